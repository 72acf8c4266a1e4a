namespace Driftwake.Game;

/// <summary>The last boss. It has no hit points of its own: it is beaten when the last of its power globes falls.</summary>
public sealed class StarDestroyerController : Behaviour
{
    public MissionController missionController;
    public Entity? playerShip;
    public Entity[] powerGlobes;
    public EnemyTurret[] turrets = [];
    public Body rb;

    public Template bullet, enemy;
    public int amountOfBullets = 50, amountOfEnemy = 8;
    public Entity[] bullets = [], enemyPool = [];
    public Body[] rbPool = [];
    public AiFollow[] aiFollowPool = [];
    public bool arrayFilled, bulletArrayFilled;
    public float bulletSpeed = 1800f;

    public Entity enemySpawnLoc00, enemySpawnLoc01, enemySpawnLoc02, enemySpawnLoc03;
    public Entity enemySpawnTarget00, enemySpawnTarget01, enemySpawnTarget02, enemySpawnTarget03;
    public float spawnTimeAmount = 10f, timer;
    public int spawnLoc;

    private bool arrowAimed;

    /// <summary>Its last globe has fallen. The wreck stays where it is, but launches and fires no more.</summary>
    public bool IsBeaten { get; private set; }

    public void Shoot(Entity muzzle)
    {
        if (bullets.FreeSlot() is { } slot)
            ShootBullet(slot, muzzle);
    }

    public void PowerGlobeDestroyed() => GetNearestGlobe();

    public void GetNearestGlobe()
    {
        arrowAimed = true;
        Entity? nearest = null;
        foreach (Entity globe in powerGlobes)
            nearest = globe.IsOn ? playerShip!.Nearer(nearest, globe) : nearest;
        Arrow.sTarget = nearest;
        if (nearest == null)
            Dead();
    }

    public void Dead()
    {
        Log.Info(" All globes destroyed");
        IsBeaten = true;
        foreach (EnemyTurret turret in turrets)
            turret.FallSilent();
        missionController.MissionComplete(true);
    }

    public void SpawnLocations() =>
        spawnLoc = LaunchCycle.Advance(spawnLoc, [SpawnEnemyLoc00, SpawnEnemyLoc01, SpawnEnemyLoc02, SpawnEnemyLoc03]);

    public void SpawnEnemyLoc00() => LaunchCycle.Launch(enemyPool, aiFollowPool, enemySpawnLoc00, enemySpawnTarget00);
    public void SpawnEnemyLoc01() => LaunchCycle.Launch(enemyPool, aiFollowPool, enemySpawnLoc01, enemySpawnTarget01);
    public void SpawnEnemyLoc02() => LaunchCycle.Launch(enemyPool, aiFollowPool, enemySpawnLoc02, enemySpawnTarget02);
    public void SpawnEnemyLoc03() => LaunchCycle.Launch(enemyPool, aiFollowPool, enemySpawnLoc03, enemySpawnTarget03);

    protected override void OnEnable()
    {
        playerShip ??= LevelController.GetPlayer();
        Entity.Position = playerShip.Position + Rng.Offset(400f, 600f);
        ScheduleLaunch();
        IsBeaten = false;

        // The globes' own enable steps, which make them whole, are still to come.
        arrowAimed = false;
    }

    protected override void OnStart()
    {
        FillBulletArray();
        FillArray();
    }

    protected override void OnFrame()
    {
        if (!arrowAimed)
            GetNearestGlobe();
        if (IsBeaten || !Time.IsPast(timer))
            return;
        SpawnLocations();
        ScheduleLaunch();
    }

    private void ScheduleLaunch() => timer = Time.After(spawnTimeAmount = Rng.Float(1f, 5f));

    private void ShootBullet(int slot, Entity muzzle) => rbPool[slot].Launch(muzzle, bulletSpeed + rb.Speed);

    private void FillBulletArray()
    {
        (bullets, rbPool) = Pool.FillWithBodies(Scene, bullet, amountOfBullets);
        bulletArrayFilled = true;
    }

    private void FillArray()
    {
        enemyPool = Pool.Fill(Scene, enemy, amountOfEnemy);
        aiFollowPool = enemyPool.Each<AiFollow>();
        arrayFilled = true;
    }
}
