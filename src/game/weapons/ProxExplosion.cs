/*
 * Subscribes to the static BombExplode event while enabled, and moves itself to each blast before
 * it emits, so that one instance can serve many mines.
 */
namespace Driftwake.Game;

/// <summary>The shock rings and bang of every mine.</summary>
public sealed class ProxExplosion : Behaviour
{
    private const int Rings = 2;

    public ParticleEmitter pt;
    public AudioSource[] sounds;

    public void BulletImpact(Vector3 pos)
    {
        Entity.Position = pos;
        pt.Emit(Rings);
        PlaySound();
    }

    public void PlaySound() => sounds.PlayFirstIdle();

    protected override void OnEnable() => ProximityMine.BombExplode += BulletImpact;

    protected override void OnDisable() => ProximityMine.BombExplode -= BulletImpact;
}
