namespace Driftwake.Game;

/// <summary>A part of a boss that the player's bullets and beams wear down: a piece of hull, a turret or a power globe.</summary>
public abstract class BossTarget : Behaviour
{
    public const float BulletDamage = 1f;

    public Collider coll;

    /// <summary>What each sweep of a beam into it takes off from a globe or a turret; the mother ship's hull takes less.</summary>
    protected virtual float BeamDamage => 0.35f;

    /// <summary>Whether a beam can strike it again. One that a beam has finished off stays closed, so that it dies once.</summary>
    protected virtual bool TakesMoreHits => true;

    protected abstract void TakeDamage(float amount);

    protected override void OnCollision(Collider other)
    {
        if (other.Tag == Tags.PlayerBullet)
            TakeDamage(BulletDamage);
    }

    /// <summary>The collider is off while the blow lands and on again afterwards, so that a beam held on it keeps burning.</summary>
    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.PlayerBeam)
            return;
        coll.Enabled = false;
        TakeDamage(BeamDamage);
        coll.Enabled = TakesMoreHits;
    }
}
