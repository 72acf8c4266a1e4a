namespace Driftwake.Game;

/// <summary>A Ziggy's gun, which fires in bursts.</summary>
public sealed class ZiggyFire : Behaviour
{
    /// <summary>Seconds from the start of one burst to the earliest next, and between the shots of a burst.</summary>
    public float fireRate = 1.5f, burstTime = 0.2f;
    public int burstAmount = 3;
    public float bulletSpeed = 1500f;

    /// <summary>Whether both muzzles fire.</summary>
    public bool greenShip;
    public EnemyBulletPool? bulletPool;
    public Entity turretL, turretR;
    public Body rb;
    public Ziggy ziggy;

    public float timer, burstTimer;
    public int count;
    public bool firing;

    public void Fire()
    {
        if (!PlayerState.IsAlive || !Entity.IsActive || !Time.IsPast(timer))
            return;
        timer = Time.After(fireRate);
        burstTimer = Time.After(burstTime);
        count = -1;
        firing = true;
    }

    protected override void OnEnable()
    {
        bulletPool ??= EnemyBulletPool.GetBulletPool();
        firing = false;
        timer = Time.After(fireRate);
    }

    protected override void OnFrame()
    {
        if (!firing || ziggy.outOfControl || !Time.IsPast(burstTimer))
            return;
        burstTimer = Time.After(burstTime);
        firing = ++count < burstAmount;
        if (!firing)
            return;
        bulletPool!.Fire(turretR, rb, bulletSpeed);
        if (greenShip)
            bulletPool.Fire(turretL, rb, bulletSpeed);
    }
}
