namespace Driftwake.Game;

/// <summary>The asteroid field. It keeps a pool for each size, fills the space ahead of the ship and recycles what falls behind.</summary>
public sealed partial class AsteroidController : Behaviour
{
    private static readonly Vector3 Parking = new(1000f, -1000f, 1000f);

    public static int hugeAsteroidCount;
    public static int allAsteroidCount;

    public ShipControl shipControl;
    public Entity playerShip;
    public Body playerShipRb;

    public Template hugeAsteroid, largeAsteroid, medAsteroid, smallAsteroid;
    public int hugeAsteroidSpawnAmount = 3, largeAsteroidSpawnAmount = 40, medAsteroidSpawnAmount = 80, smallAsteroidSpawnAmount = 125;
    public Entity[] hugeAsteroidPool = [], largeAsteroidPool = [], medAsteroidPool = [], smallAsteroidPool = [];
    public AsteroidId[] hugeId = [], largeId = [], medId = [], smallId = [];

    /// <summary>Set for a slot from its asteroid's break until its next use, so that nothing breaks twice.</summary>
    public bool[] hugeAsteroidBusy = [], largeAsteroidBusy = [], medAsteroidBusy = [], smallAsteroidBusy = [];
    public bool arrayFilled;

    /// <summary>How densely a spawn pass fills the zones, from 1 to 10; anything else places nothing.</summary>
    public int level = 1;
    public int totalAsteroidsAllowed = 65;

    /// <summary>Seconds between distance sweeps. Each sweep checks one size.</summary>
    public float waitTime = 5f;
    public float asteroidTimer;
    public int checkCount;

    /// <summary>The countdown to the next spawn pass, and its full length.</summary>
    public float timer, timerLength = 4f;

    public static void DecreaseHugeAsteroidCount() => hugeAsteroidCount = Math.Max(hugeAsteroidCount - 1, 0);

    public static void DecreaseAsteroidCount() => allAsteroidCount = Math.Max(allAsteroidCount - 1, 0);

    public void Wiper()
    {
        DeathParticleController.Wipe(hugeAsteroidPool, DeathParticleController.HugeAsteroidDeath);
        DeathParticleController.Wipe(largeAsteroidPool, DeathParticleController.LargeAsteroidDeath);
        DeathParticleController.Wipe(medAsteroidPool, DeathParticleController.MedAsteroidDeath);
        DeathParticleController.Wipe(smallAsteroidPool, DeathParticleController.SmallAsteroidDeath);
    }

    public void CheckAsteroids()
    {
        foreach (AsteroidId asteroid in PoolOf(AsteroidSize.Huge - checkCount).Ids)
            asteroid.Check();
        checkCount = checkCount < AsteroidSize.Huge ? checkCount + 1 : 0;
    }

    /// <summary>The faster the ship flies, the sooner the next pass comes; at rest none does.</summary>
    public void AsteroidSpawnTimer()
    {
        if (!arrayFilled || allAsteroidCount >= totalAsteroidsAllowed)
            return;
        float speed = playerShipRb.Speed;
        if (speed == 0f)
        {
            timer = timerLength;
            return;
        }

        timerLength = Maths.Lerp(10f, 4f, speed / shipControl.maxMomentum);
        timer = Time.CountDown(timer);
        if (timer > 0f)
            return;
        StartRoutine(SpawnAsteroids(level));
        timer = timerLength;
    }

    protected override void OnEnable()
    {
        if (!arrayFilled)
            FillAsteroidArrays();
        AsteroidId.Break += BreakRequest;
        AsteroidId.Force += ForceRequest;
        EnemyCollision.EnemyHit += ReleaseEnemyPickup;
        WaveController.WaveWipe2 += Wiper;
    }

    protected override void OnDisable()
    {
        AsteroidId.Break -= BreakRequest;
        AsteroidId.Force -= ForceRequest;
        EnemyCollision.EnemyHit -= ReleaseEnemyPickup;
        WaveController.WaveWipe2 -= Wiper;
    }

    protected override void OnFrame()
    {
        if (GameStateMachine.OnTitleScreen)
            return;
        if (Time.IsPast(asteroidTimer))
        {
            CheckAsteroids();
            asteroidTimer = Time.After(waitTime);
        }
        AsteroidSpawnTimer();
    }

    private void FillAsteroidArrays()
    {
        (hugeAsteroidPool, hugeId, hugeAsteroidBusy) = FillPool(hugeAsteroid, hugeAsteroidSpawnAmount);
        (largeAsteroidPool, largeId, largeAsteroidBusy) = FillPool(largeAsteroid, largeAsteroidSpawnAmount);
        (medAsteroidPool, medId, medAsteroidBusy) = FillPool(medAsteroid, medAsteroidSpawnAmount);
        (smallAsteroidPool, smallId, smallAsteroidBusy) = FillPool(smallAsteroid, smallAsteroidSpawnAmount);
        hugeAsteroidCount = allAsteroidCount = 0;
        arrayFilled = true;
    }

    private SizePool FillPool(Template template, int size)
    {
        Entity[] pool = Pool.Fill(Scene, template, size, Parking);
        AsteroidId[] ids = pool.Each<AsteroidId>();
        for (int i = 0; i < size; i++)
            ids[i].poolId = i;
        return new SizePool(pool, ids, new bool[size]);
    }

    private SizePool PoolOf(int size) => size switch
    {
        AsteroidSize.Huge => new(hugeAsteroidPool, hugeId, hugeAsteroidBusy),
        AsteroidSize.Large => new(largeAsteroidPool, largeId, largeAsteroidBusy),
        AsteroidSize.Medium => new(medAsteroidPool, medId, medAsteroidBusy),
        _ => new(smallAsteroidPool, smallId, smallAsteroidBusy),
    };

    /// <summary>The one way into the field, which keeps the counts true. The way out is the asteroid's disable step.</summary>
    private Body Bring(int size, int slot, Vector3 position)
    {
        SizePool pool = PoolOf(size);
        pool.Busy[slot] = false;
        pool.Objects[slot].ActivateAt(position);
        allAsteroidCount++;
        if (size == AsteroidSize.Huge)
            hugeAsteroidCount++;
        return pool.Ids[slot].rb;
    }

    private readonly record struct SizePool(Entity[] Objects, AsteroidId[] Ids, bool[] Busy);
}
