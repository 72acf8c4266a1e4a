namespace Driftwake.Game;

/// <summary>The bullets that all fighters and Ziggies share.</summary>
public sealed class EnemyBulletPool : Behaviour
{
    private const float PushPerUnitOfSpeed = 15f;

    public static EnemyBulletPool? staticBulletPool;

    /// <summary>The pool to publish; normally this one.</summary>
    public EnemyBulletPool bulletPool;
    public SoundController shotSound;
    public Template bullet;
    public int numberOfBullets = 50;
    public Entity[] bullets = [];
    public Body[] rbPool = [];

    public static EnemyBulletPool? GetBulletPool() => staticBulletPool;

    /// <summary>Fires the first free bullet from a muzzle, along the nose of the ship that carries it.</summary>
    public void Fire(Entity muzzle, Body ship, float basePush)
    {
        if (bullets.FreeSlot() is not { } slot)
            return;
        bullets[slot].Get<EnemyBullet>().shooter = ship.Entity;
        rbPool[slot].Launch(muzzle, basePush + PushPerUnitOfSpeed * ship.Speed, direction: ship.Entity.Forward);
        shotSound.PlaySound(muzzle.Position);
    }

    public void BulletsOff() => bullets.SetActive(false);

    protected override void OnEnable()
    {
        staticBulletPool = bulletPool;
        WaveController.WaveWipe1 += BulletsOff;
        if (bullets.Length == 0)
            (bullets, rbPool) = Pool.FillWithBodies(Scene, bullet, numberOfBullets);
    }

    protected override void OnDisable() => WaveController.WaveWipe1 -= BulletsOff;
}
