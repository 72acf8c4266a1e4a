namespace Driftwake.Tests;

/// <summary>The real game without a window, from a seed, as a fresh process would start it.</summary>
public sealed class GameHarness : Harness
{
    /// <summary>Opens on the title screen, for a player who has been through the tutorial.</summary>
    /// <param name="stored">Stored settings, by key.</param>
    /// <param name="adverts">Takes the place of the stand-in advert.</param>
    /// <param name="ticks">How many ticks to run after the scene has loaded.</param>
    public GameHarness(
        int seed = 1,
        (string Key, int Value)[]? stored = null,
        AppSettings? settings = null,
        IAdvertService? adverts = null,
        bool firstRun = false,
        int scene = SceneIndex.Level,
        int ticks = 1)
    {
        ClassWideValues.Restore();
        if (!firstRun)
        {
            Storage.Set("tutorialDone", 1);
            Storage.Set("tutorialSeen", 1);
        }
        foreach ((string key, int value) in stored ?? [])
            Storage.Set(key, value);

        settings ??= new AppSettings();
        Runtime = adverts == null
            ? GameScenes.Create(settings, Log, Storage, Links, seed)
            : GameScenes.Create(settings, new Platform(Log, Storage, adverts, Links), seed);
        Runtime.Start(scene);
        Tick(ticks);
    }

    public Entity Ship => LevelController.GetPlayer();
    public Body ShipBody => LevelController.GetPlayerRb();
    public WaveController Waves => LevelController.GetWaveController();
    public LevelController Hub => Waves.levelController;

    /// <summary>A game in which the ship is at rest, unprotected and alone: see <see cref="ClearField"/>.</summary>
    public static GameHarness InEmptySpace(int seed = 1, (string Key, int Value)[]? stored = null, IAdvertService? adverts = null)
    {
        var game = new GameHarness(seed, stored, adverts: adverts);
        game.StartGame();
        game.ClearField();
        game.RunUntil(() => game.Hub.shipCollision.canDie);
        return game;
    }

    /// <summary>Starts a game from the title screen with the Enter key, and runs until the ship can be flown.</summary>
    public void StartGame()
    {
        for (int presses = 0; presses < 3 && GameStateMachine.OnTitleScreen; presses++)
            Tap(Key.Enter);
        RunUntil(() => !GameStateMachine.OnTitleScreen && (PlayerState.IsAlive || Time.IsPaused));
    }

    /// <summary>Suspends the wave and removes all asteroids, enemies and pick-ups. Nothing more comes unless the test brings it.</summary>
    public void ClearField()
    {
        Waves.activeWave = false;
        Waves.asteroidController.level = 0;
        Waves.asteroidController.StopRoutines();
        Waves.WipeAll();
        foreach (PickUps pickUp in FindAll<PickUps>().Where(pickUp => pickUp.Entity.Parent == null).ToList())
            pickUp.Entity.Deactivate();
        Tick();
    }

    /// <summary>Brings an asteroid of an <see cref="AsteroidSize"/> into the field, at rest.</summary>
    public Entity PlaceAsteroid(int size, Vector3 at)
    {
        AsteroidController field = Waves.asteroidController;
        (Entity[] Pool, Action<Vector3> Spawn) kind = size switch
        {
            AsteroidSize.Small => (field.smallAsteroidPool, field.SpawnSmallAsteroid),
            AsteroidSize.Medium => (field.medAsteroidPool, field.SpawnMedAsteroid),
            AsteroidSize.Large => (field.largeAsteroidPool, field.SpawnLargeAsteroid),
            _ => (field.hugeAsteroidPool, field.SpawnHugeAsteroid),
        };
        Entity asteroid = kind.Pool.FirstFree()!;
        kind.Spawn(at);

        // Waking the body afresh drops the push that every new asteroid is given.
        Body body = asteroid.Get<Body>();
        body.Enabled = false;
        body.Enabled = true;
        return asteroid;
    }

    /// <summary>Runs a small asteroid into the ship, with no bomb left to stop it, and returns the asteroid.</summary>
    public Entity Crash()
    {
        Hub.shipFire.numberOfBombs = 0;
        Entity rock = PlaceAsteroid(AsteroidSize.Small, Ship.Position + Vector3.UnitX * 1.5f);
        Tick();
        return rock;
    }

    /// <summary>Crashes the last ship, and runs until the continue offer is open over the paused game.</summary>
    public void LoseLastShip()
    {
        Hub.AddContinueLives(0);
        Crash();
        RunUntil(() => CanReach("Continue offer yes") && Time.IsPaused);
    }

    public override void Dispose()
    {
        base.Dispose();
        ClassWideValues.Restore();
    }
}
