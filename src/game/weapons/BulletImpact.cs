/*
 * Answers the impact events of bullets, beams, ships and asteroids with one shared emitter, which
 * is moved to each hit and fired there. The sources are static events, so this object finds them
 * without references, and it listens only while it is enabled.
 */
namespace Driftwake.Game;

/// <summary>The one shower of sparks that answers every hit in the game. Only the player's hits are also heard.</summary>
public sealed class BulletImpact : Behaviour
{
    public ParticleEmitter pt;
    public SoundController soundController;

    public void Impact(Vector3 pos, bool player)
    {
        // The move must come before Emit, or the sparks would appear at the previous hit.
        Entity.Position = pos;
        pt.Emit(LooksRng.Int(3, 10));
        if (player)
            soundController.PlaySound(pos);
    }

    protected override void OnEnable()
    {
        // A new source needs a line here and its twin in OnDisable.
        Bullet.BulletImpact += Impact;
        EnemyBullet.BulletImpact += Impact;
        PlayerBullet.BulletImpact += Impact;
        BeamWeapon.BeamImpact += Impact;
        PlayerShipCollision.BulletImpact += Impact;
        Shrapnel.BulletImpact += Impact;
        AsteroidCollider.BulletImpact += Impact;
        SmallAsteroidCollider.BulletImpact += Impact;
        SpinnerBeamWeapon.BeamImpact += Impact;
        BeamLaserController.BeamImpact += Impact;
        BeamLaserRelease.BeamImpact += Impact;
        AxeBeamController.BeamImpact += Impact;
    }

    protected override void OnDisable()
    {
        // Static events outlive this object. A handler left on would still be called after
        // disabling, and enabling again would add it twice, giving double sparks for one hit.
        Bullet.BulletImpact -= Impact;
        EnemyBullet.BulletImpact -= Impact;
        PlayerBullet.BulletImpact -= Impact;
        BeamWeapon.BeamImpact -= Impact;
        PlayerShipCollision.BulletImpact -= Impact;
        Shrapnel.BulletImpact -= Impact;
        AsteroidCollider.BulletImpact -= Impact;
        SmallAsteroidCollider.BulletImpact -= Impact;
        SpinnerBeamWeapon.BeamImpact -= Impact;
        BeamLaserController.BeamImpact -= Impact;
        BeamLaserRelease.BeamImpact -= Impact;
        AxeBeamController.BeamImpact -= Impact;
    }
}
