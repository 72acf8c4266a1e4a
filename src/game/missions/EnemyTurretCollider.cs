namespace Driftwake.Game;

/// <summary>The part of a boss's turret that takes the player's hits.</summary>
public sealed class EnemyTurretCollider : Behaviour
{
    public Collider coll;
    public EnemyTurret enemyTurret;

    protected override void OnCollision(Collider other)
    {
        if (other.Tag == Tags.PlayerBullet)
            enemyTurret.Damage(1f);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.PlayerBeam)
            return;
        coll.Enabled = false;
        enemyTurret.Damage(PowerGlobeCollider.BeamDamage);
        coll.Enabled = true;
    }
}
