/*
 * Moves a released piece of the laser through a short wait, a flight and, after a hit, a shrinking
 * end. Enabling it resets the timers, the collider and the shrink flag, but not the scale, which
 * has to be set from outside for each use. BeamRules decides in OnTrigger what counts as a hit and
 * calls back the touch methods, and from then on OnFrame only shrinks the segment until it
 * deactivates itself.
 */
namespace Driftwake.Game;

/// <summary>A length of laser that has been let go. It flies on, hits at most one thing, and then shrinks into it.</summary>
public sealed class BeamLaserRelease : Behaviour, IBeamTouch
{
    /// <summary>
    /// The speed reported to asteroids. It is separate from exitSpeed, so changing one leaves the
    /// other as it was.
    /// </summary>
    private const float ImpactSpeed = 200f;
    private const float Vanished = 0.01f;

    public Entity glow;
    public Collider coll;
    public float exitSpeed = 200f;

    /// <summary>Seconds before it flies, and until it is gone.</summary>
    public float setDelayTime = 0.1f, setTime = 1f;
    public float shrinkSpeed = 10f;
    public float delayTimer, timer;
    public bool shrink;

    public delegate void ImpactBeam(Vector3 pos, bool player);
    public delegate void EnemyImpactBeam(Vector3 pos);
    public delegate void EnemyScoreBeam(int amount);

#pragma warning disable CS0067 // The sparks listen, but a segment's hits make none.
    public static event ImpactBeam? BeamImpact;
#pragma warning restore CS0067
    public static event EnemyImpactBeam? BeamEnemyImpact;
    public static event EnemyScoreBeam? BeamEnemyScore;

    public void AsteroidTouch(Collider asteroid) =>
        asteroid.Entity.Get<AsteroidId>().AsteroidDamage(1, Entity.Position, ImpactSpeed, Entity.Forward, player: true);

    public void HugeAsteroidTouch(Collider asteroid) =>
        asteroid.Entity.Get<AsteroidId>().HugeAsteroidDamage(1, Entity.Position, ImpactSpeed, Entity.Forward, player: true);

    public void EnemyTouch(Vector3 position)
    {
        BeamEnemyImpact?.Invoke(position);
        // The segment flies on without the ship, so it can hit after the player's death; the
        // impact still shows, but nothing is paid.
        if (PlayerState.IsAlive)
            BeamEnemyScore?.Invoke(LevelController.EnemyScore);
    }

    protected override void OnEnable()
    {
        shrink = false;
        coll.Enabled = true;
        glow.Deactivate();
        // Both times count from here, so the wait is part of the lifetime: with 0.1 and 1 it flies
        // for about 0.9 seconds, some 180 units at speed 200.
        delayTimer = Time.After(setDelayTime);
        timer = Time.After(setTime);
    }

    protected override void OnFrame()
    {
        // Shrinking comes first, so a segment that has hit no longer moves or times out.
        if (shrink)
        {
            Shrink();
        }
        else if (Time.IsPast(delayTimer))
        {
            Entity.Position += Entity.Forward * (exitSpeed * Time.Delta);
            if (Time.IsPast(timer))
                Entity.Deactivate();
        }
    }

    /// <summary>
    /// The Released rules leave the collider off after a hit. An allied ship or boss also starts
    /// the shrinking, though no touch method is called for it.
    /// </summary>
    protected override void OnTrigger(Collider other) => shrink |= BeamRules.Released.Apply(this, [coll], other);

    private void Shrink()
    {
        // Only Z goes to zero, so the segment loses length and keeps its width.
        Entity.LocalScale = Entity.LocalScale.MovedToward(Entity.LocalScale with { Z = 0f }, shrinkSpeed * Time.Delta);
        bool remains = Entity.LocalScale.Z >= Vanished;
        glow.SetActive(remains);
        Entity.SetActive(remains);
    }
}
