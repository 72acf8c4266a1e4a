namespace Driftwake.Game;

/// <summary>The last boss. It has no hit points of its own: it is beaten when the last of its power globes falls.</summary>
public sealed class StarDestroyerController : FighterBays
{
    public MissionController missionController;
    public Entity? playerShip;
    public Entity[] powerGlobes;
    public EnemyTurret[] turrets = [];
    public Body rb;

    public Template bullet;
    public int amountOfBullets = 50;
    public Entity[] bullets = [];
    public Body[] rbPool = [];
    public bool bulletArrayFilled;
    public float bulletSpeed = 1800f;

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

    /// <summary>Each launch waits a fresh, random time.</summary>
    private void ScheduleLaunch() => timer = Time.After(spawnTimeAmount = Rng.Float(1f, 5f));

    private void ShootBullet(int slot, Entity muzzle) => rbPool[slot].Launch(muzzle, bulletSpeed + rb.Speed);

    private void FillBulletArray()
    {
        (bullets, rbPool) = Pool.FillWithBodies(Scene, bullet, amountOfBullets);
        bulletArrayFilled = true;
    }
}
