/*
 * Listens while enabled to the rocket events of both PlayerBullet and Bullet, and moves to each
 * blast before emitting. Both subscriptions must be dropped in OnDisable, or a disabled instance
 * would still react.
 */
namespace Driftwake.Game;

/// <summary>The fireball and bang of every rocket and missile.</summary>
public sealed class RocketExplosion : Behaviour
{
    public ParticleEmitter pt;
    public AudioSource[] sounds;

    public void BulletImpact(Vector3 pos)
    {
        Entity.Position = pos;
        pt.Emit(LooksRng.Int(5, 15));
        PlaySound();
    }

    public void PlaySound() => sounds.PlayFirstIdle();

    protected override void OnEnable()
    {
        PlayerBullet.RocketExplode += BulletImpact;
        Bullet.RocketExplode += BulletImpact;
    }

    protected override void OnDisable()
    {
        PlayerBullet.RocketExplode -= BulletImpact;
        Bullet.RocketExplode -= BulletImpact;
    }
}
