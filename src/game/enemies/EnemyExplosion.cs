/*
 * Listens to three static events, from enemy collisions, the player's ship and shrapnel, and sends
 * them all to Burst. That moves this one object to the place of death and emits there, so it must
 * stay enabled to show anything.
 */
namespace Driftwake.Game;

/// <summary>The one effect that goes to each enemy's death and bursts in that kind's colours.</summary>
public sealed class EnemyExplosion : Behaviour
{
    private const int Fireballs = 25;

    /// <summary>Fire and sparks for each <see cref="ExplosionType"/>.</summary>
    public ParticleEmitter pt, pt_a, pt1, pt1_a, pt2, pt2_a, pt3, pt3_a, pt4, pt4_a;
    public AudioSource[] sounds;

    public void AsteroidImpact(Vector3 pos, int type) => Burst(pos, type);

    public void PlayerShipImpact(Vector3 pos, int type) => Burst(pos, type);

    public void ShrapnelImpact(Vector3 pos, int type) => Burst(pos, type);

    protected override void OnEnable()
    {
        EnemyCollision.EnemyHit += AsteroidImpact;
        PlayerShipCollision.BulletEnemyImpact += PlayerShipImpact;
        Shrapnel.BulletEnemyImpact += ShrapnelImpact;
    }

    protected override void OnDisable()
    {
        EnemyCollision.EnemyHit -= AsteroidImpact;
        PlayerShipCollision.BulletEnemyImpact -= PlayerShipImpact;
        Shrapnel.BulletEnemyImpact -= ShrapnelImpact;
    }

    private void Burst(Vector3 position, int type)
    {
        // The type is the index into this table, so the order must match the values of
        // ExplosionType. Type 3, for example, emits 25 fireballs from pt3 and 30 sparks from
        // pt3_a.
        ReadOnlySpan<(ParticleEmitter Fire, ParticleEmitter Sparks, int Count)> byType =
            [(pt, pt_a, 50), (pt1, pt1_a, 75), (pt2, pt2_a, 100), (pt3, pt3_a, 30), (pt4, pt4_a, 100)];
        // An unknown type is dropped before anything moves or sounds.
        if (type < 0 || type >= byType.Length)
            return;
        Entity.Position = position;
        byType[type].Fire.Emit(Fireballs);
        byType[type].Sparks.Emit(byType[type].Count);
        sounds.PlayFirstIdle();
    }
}
