/*
 * Plays the level unattended, so that Program.cs can time it under a steady load. The constructor
 * starts the level with a fixed seed, gets past the title screen and keeps references to the
 * level's controllers. Each Tick then queues the steering keys, tops up the fight and advances
 * Runtime by one tick. Those references are taken once, so Tick suits only the level loaded here:
 * after a reload, Program.cs ticks Runtime directly.
 */
namespace Driftwake.Benchmarks;

/// <summary>
/// The heaviest fight that the level can hold, kept up for as long as it is ticked: a boss, every enemy and a full asteroid
/// field against a circling ship that fires the minigun, six-missile salvos and the orbit gun. Lost ships return every second.
/// </summary>
internal sealed class Battle : IDisposable
{
    private const int TicksPerHeading = 45;
    private const float BossDistance = 45f;

    private static readonly Key[] Headings = [Key.Up, Key.Right, Key.Down, Key.Left];

    private readonly LevelController hub;
    private readonly MotherShipController boss;
    private int ticks;

    public Battle()
    {
        var host = new NullHost();
        Runtime = GameScenes.Create(new AppSettings(), host, host, host, seed: 1);
        Runtime.Start(SceneIndex.Level);
        while (GameStateMachine.OnTitleScreen || !PlayerState.IsAlive)
        {
            // Enter goes down only when it is not already held, so the title screen sees presses
            // and releases in turn rather than one long hold.
            Input.QueueKey(Key.Enter, GameStateMachine.OnTitleScreen && !Input[Key.Enter].IsHeld);
            Runtime.Tick();
        }

        hub = LevelController.GetWaveController().levelController;
        hub.waveController.activeWave = false;
        hub.shipCollision.invincible = true;
        boss = hub.missionObj[Mission.MotherShip].Get<MotherShipController>();
        Input.QueueKey(Key.J, true);
    }

    public Runtime Runtime { get; }

    public void Tick()
    {
        // All four keys are queued every tick, so that the old heading is released as the next
        // begins: ticks 0 to 44 hold Up, 45 to 89 Right, and tick 180 is back at Up.
        for (int i = 0; i < Headings.Length; i++)
            Input.QueueKey(Headings[i], i == ticks / TicksPerHeading % Headings.Length);
        // The count is tested before it goes up, so the very first tick already brings the ships.
        if (ticks++ % Clock.TicksPerSecond == 0)
            ReplenishShips();
        ReplenishAsteroids();
        Runtime.Tick();
    }

    public void Dispose() => Runtime.Dispose();

    private static Vector3 FromShip(float distance) => LevelController.GetPlayer().Position + Parts.Polar(distance, Rng.Float(0f, 360f));

    private void ReplenishShips()
    {
        // A boss more than 90 units away, twice BossDistance, is brought back to 45.
        if (!boss.Entity.IsOn || boss.Entity.DistanceTo(LevelController.GetPlayer()) > 2f * BossDistance)
        {
            boss.Entity.Activate();
            boss.Entity.Position = FromShip(BossDistance);
        }
        boss.health = boss.maxHealth;

        if (hub.shipFire.gunId != Gun.HeavyMiniGun)
            hub.playerUpgrades.MiniGunUpgrade(2);
        if (hub.shipFire.rocketId != Secondary.Missiles + 2)
            hub.playerUpgrades.Rocket1Upgrade(3);
        hub.shipFire.ActivateOrbit();

        SpawnEnemy enemies = hub.waveController.spawnEnemy;
        enemies.ShipsAllowed(99, 99, 99, 99, 99);
        enemies.SpawnEnemyShips(amount: 32, SpawnEnemy.FighterKinds - 1, ziggy: true);
    }

    private void ReplenishAsteroids()
    {
        AsteroidController field = hub.asteroidController;
        field.SpawnHugeAsteroid(FromShip(Rng.Float(30f, 110f)));
        field.SpawnLargeAsteroid(FromShip(Rng.Float(30f, 110f)));
        field.SpawnMedAsteroid(FromShip(Rng.Float(30f, 110f)));
        field.SpawnSmallAsteroid(FromShip(Rng.Float(30f, 110f)));
    }

    /// <summary>Says nothing, opens nothing, and remembers only that the tutorial is done.</summary>
    private sealed class NullHost : ILog, IIntegerStore, ILinkOpener
    {
        public void Info(string line) { }

        public void Warning(string line) { }

        /// <summary>
        /// An error that the engine logs ends the benchmark, so no figures are printed for a faulty
        /// run.
        /// </summary>
        public void Error(string line) => throw new InvalidOperationException(line);

        public int Get(string key) => key is "tutorialDone" or "tutorialSeen" ? 1 : 0;

        public void Set(string key, int value) { }

        public void Save() { }

        public void Open(string address) { }
    }
}
