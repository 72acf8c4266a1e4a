namespace Driftwake.Benchmarks;

/// <summary>
/// The heaviest fight that the level can hold, kept up for as long as it is ticked: a boss, every enemy and a full asteroid
/// field against a circling ship that fires the minigun, six-missile salvos and the orbit gun.
/// </summary>
internal sealed class Battle : IDisposable
{
    private readonly LevelController hub;
    private readonly Entity boss;

    public Battle()
    {
        var host = new NullHost();
        Runtime = GameScenes.Create(new AppSettings(), host, host, host, seed: 1);
        Runtime.Start(SceneIndex.Level);
        while (GameStateMachine.OnTitleScreen || !PlayerState.IsAlive)
        {
            Input.QueueKey(Key.Enter, GameStateMachine.OnTitleScreen && !Input[Key.Enter].IsHeld);
            Runtime.Tick();
        }

        hub = LevelController.GetWaveController().levelController;
        hub.waveController.activeWave = false;
        hub.shipCollision.invincible = true;
        boss = hub.missionObj[Mission.MotherShip];
        Input.QueueKey(Key.J, true);
        Input.QueueKey(Key.Left, true);
    }

    public Runtime Runtime { get; }

    /// <summary>Replaces whatever has been spent or destroyed.</summary>
    public void Replenish()
    {
        boss.Activate();
        if (hub.shipFire.gunId != Gun.HeavyMiniGun)
            hub.playerUpgrades.MiniGunUpgrade(2);
        if (hub.shipFire.rocketId != Secondary.Missiles + 2)
            hub.playerUpgrades.Rocket1Upgrade(3);
        hub.shipFire.ActivateOrbit();

        SpawnEnemy enemies = hub.waveController.spawnEnemy;
        enemies.ShipsAllowed(99, 99, 99, 99, 99);
        enemies.SpawnEnemyShips(amount: 8, SpawnEnemy.FighterKinds - 1, ziggy: true);

        AsteroidController field = hub.asteroidController;
        field.SpawnHugeAsteroid(NearShip());
        field.SpawnLargeAsteroid(NearShip());
        field.SpawnMedAsteroid(NearShip());
        field.SpawnSmallAsteroid(NearShip());
    }

    public void Dispose() => Runtime.Dispose();

    private static Vector3 NearShip() => LevelController.GetPlayer().Position + Parts.Polar(Rng.Float(30f, 110f), Rng.Float(0f, 360f));

    /// <summary>Says nothing, opens nothing, and remembers only that the tutorial is done.</summary>
    private sealed class NullHost : ILog, IIntegerStore, ILinkOpener
    {
        public void Info(string line) { }

        public void Warning(string line) { }

        public void Error(string line) => throw new InvalidOperationException(line);

        public int Get(string key) => key is "tutorialDone" or "tutorialSeen" ? 1 : 0;

        public void Set(string key, int value) { }

        public void Save() { }

        public void Open(string address) { }
    }
}
