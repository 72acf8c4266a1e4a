namespace Driftwake.Game;

/// <summary>
/// A fighter's guns, which fire when the ship is near and in front. A fighter that appears also shoves loose things away.
/// </summary>
public sealed class EnemyFire : Behaviour
{
    public float fireRate = 1.5f;
    public float shootDist = 40f, shootAngle = 35f;
    public float bulletSpeed = 1500f;
    public float bombPower = 2000f, bombRadius = 200f;

    /// <summary>Whether only the left muzzle fires.</summary>
    public bool level1;
    public EnemyBulletPool? bulletPool;
    public Entity turretL, turretR;
    public Body rb;
    public Collider coll;
    public AiFollow aiFollow;

    private Entity playerShip;
    private float timer;

    public void Shoot()
    {
        bulletPool!.Fire(turretL, rb, bulletSpeed);
        if (!level1)
            bulletPool.Fire(turretR, rb, bulletSpeed);
    }

    /// <summary>One attempt at an aimed shot.</summary>
    public void Fire()
    {
        if (!PlayerState.IsAlive || aiFollow.outOfControl || Entity.AngleTo(playerShip.Position) >= shootAngle)
            return;
        Shoot();
        timer = Time.After(fireRate);
    }

    protected override void OnEnable()
    {
        bulletPool ??= EnemyBulletPool.staticBulletPool;
        Bomb();
        playerShip = LevelController.GetPlayer();
        timer = Time.After(fireRate);
    }

    protected override void OnFrame()
    {
        if (Time.IsPast(timer) && Entity.DistanceTo(playerShip) < shootDist)
            Fire();
    }

    private void Bomb()
    {
        foreach (Collider near in Physics.Overlap(Entity.Position, bombRadius, LayerMask.All))
        {
            if (near != coll && near.Tag is not (Tags.Player or Tags.PlayerBullet or Tags.EnemyBullet))
                near.Body?.AddExplosion(bombPower, Entity.Position, bombRadius, Ballistics.BlastLift);
        }
    }
}
