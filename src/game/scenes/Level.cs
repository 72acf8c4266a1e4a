namespace Driftwake.Game.Scenes;

/// <summary>
/// The level scene while it is being built: the title screen and the play area in one. The scripts that many others refer to
/// are made first, so that each region can add its own to objects and wire them to the rest in any order.
/// </summary>
public sealed class Level
{
    private Level(Scene scene, AppSettings settings)
    {
        Scene = scene;
        Settings = settings;

        // Enable steps run in creation order: the hub publishes the ship before anything asks for it.
        scene.Add("Level hub").Add(Hub);
        Ship = scene.Add("Ship", tag: Tags.Player);
        InPlay = scene.Add("In play", on: false);
        Hud = scene.Canvas.Layer("HUD", on: false);
        Panels = scene.Canvas.Layer("Panels");
    }

    public Scene Scene { get; }
    public AppSettings Settings { get; }

    public Entity Ship { get; }
    public Body ShipBody { get; } = new() { Drag = 0.5f, CanSpin = false };

    /// <summary>The parent of whatever must only run once a game has started.</summary>
    public Entity InPlay { get; }

    /// <summary>The interface of play, shown once a game has started.</summary>
    public Entity Hud { get; }

    /// <summary>The layer of all panels, over the HUD.</summary>
    public Entity Panels { get; }

    public LevelController Hub { get; } = new();
    public WaveController Waves { get; } = new();
    public PlayerPrefScript Prefs { get; } = new();

    public ShipControl Control { get; } = new();
    public PlayerShipCollision Collision { get; } = new();
    public PlayerUpgrades Upgrades { get; } = new();
    public PlayerSounds ShipSounds { get; } = new();
    public ShipFire Fire { get; } = new();
    public AxeBeamController Axe { get; } = new();
    public BeamLaserController Laser { get; } = new();
    public BeamSoundController LaserSounds { get; } = new();
    public MiniGunSoundController MiniGunSounds { get; } = new();

    public AsteroidController Asteroids { get; } = new();
    public BackgroundTileController Stars { get; } = new();
    public SpawnEnemy Spawner { get; } = new();
    public MissionController Missions { get; } = new();

    public HomeScreenController Title { get; } = new();
    public InGameOptionsController Options { get; } = new();
    public StoreController Store { get; } = new();
    public AdsController Ads { get; } = new();
    public DeviceCheck Device { get; } = new();

    public static void Build(Scene scene, AppSettings settings)
    {
        var level = new Level(scene, settings);
        Layers.Fill(scene.Physics.Layers);
        ShipRegion.Build(level);
        WeaponsRegion.Build(level);
        SkyRegion.Build(level);
        FieldRegion.Build(level);
        EnemyRegion.Build(level);
        FlowRegion.Build(level);
        ControlsRegion.Build(level);
        HudRegion.Build(level);
        MissionRegion.Build(level);

        // Last, because the title screen's enable step spawns from the asteroid field.
        FrontEndRegion.Build(level);
    }
}
