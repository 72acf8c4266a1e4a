/*
 * Listens to the static EscortShip.Impacted while enabled, so one instance can serve every ship:
 * it moves to the reported spot, then emits its particles and plays a sound there.
 */
namespace Driftwake.Game;

/// <summary>The sparks and clang of every hit on an allied ship.</summary>
public sealed class EscortShipExplosion : Behaviour
{
    public ParticleEmitter pt;
    public AudioSource[] sounds;

    public void BulletImpact(Vector3 pos)
    {
        Entity.Position = pos;
        pt.Emit(200);
        sounds.PlayFirstIdle();
    }

    public void PlayerShipImpact(Vector3 pos) => BulletImpact(pos);

    public void ShrapnelImpact(Vector3 pos) => BulletImpact(pos);

    public void AsteroidImpact(Vector3 pos) => BulletImpact(pos);

    protected override void OnEnable() => EscortShip.Impacted += BulletImpact;

    /// <summary>
    /// Impacted is static and would otherwise go on calling this object.
    /// </summary>
    protected override void OnDisable() => EscortShip.Impacted -= BulletImpact;
}
