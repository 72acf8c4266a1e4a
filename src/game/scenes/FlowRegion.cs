/*
 * Attaches the stored settings, the wave director and the upgrades to one entity, and fills in the
 * references that these and the level hub hold to each other. The hub is only wired here, because
 * the level has attached it already. Since the scripts exist before any wiring starts, the
 * references can run in circles, as between hub and waves, and the order of the three wiring steps
 * does not matter for them.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The level hub, the wave director with its late-game tables, the upgrades and the stored settings.</summary>
public static class FlowRegion
{
    public static void Build(Level level)
    {
        Entity flow = level.Scene.Add("Game flow");
        PlayerPrefScript prefs = flow.Add(level.Prefs);
        prefs.prefNames = ["controlScheme", "tutorialDone", "tutorialSeen", "thumbstickHidden", "highestWave"];
        // Runs parallel to the names: the number at an index belongs to the name at that index.
        // The length follows the names, so a new setting needs only a new name, and each number
        // starts at zero.
        prefs.prefNums = new int[prefs.prefNames.Length];

        WireHub(level, level.Hub);
        WireWaves(level, flow.Add(level.Waves));
        WireUpgrades(level, flow.Add(level.Upgrades));
    }

    private static void WireHub(Level level, LevelController hub)
    {
        hub.playerShipRef = level.Ship;
        hub.playerShipRbRef = level.ShipBody;
        hub.waveController = level.Waves;
        hub.storeController = level.Store;
        hub.asteroidController = level.Asteroids;
        hub.adsController = level.Ads;
        hub.missionController = level.Missions;
        hub.shipControl = level.Control;
        hub.shipFire = level.Fire;
        hub.shipCollision = level.Collision;
        hub.playerUpgrades = level.Upgrades;
        hub.beamLaserController = level.Laser;
        // One sound for each index below Count, in index order, because the position in the array
        // is the sound's identity. An index without a case of its own gets the click, so a new
        // interface sound works before it has its own asset.
        hub.sounds = Parts.Many(InterfaceSound.Count, index => hub.Entity.AddSound(index switch
        {
            InterfaceSound.BonusPaid => Sounds.BonusPaid,
            InterfaceSound.BonusMissed => Sounds.BonusMissed,
            InterfaceSound.WaveComplete => Sounds.WaveComplete,
            InterfaceSound.Encouragement => Sounds.Warning,
            _ => Sounds.Click,
        }));
    }

    /// <summary>
    /// Adds only references and tables; the labels, banners and goal plates of the same controller
    /// are filled in by HudRegion.
    /// </summary>
    private static void WireWaves(Level level, WaveController waves)
    {
        waves.playerUpgrades = level.Upgrades;
        waves.beamsSoundController = level.LaserSounds;
        waves.miniGunSoundController = level.MiniGunSounds;
        waves.playerPrefScript = level.Prefs;
        waves.inGameOptionsController = level.Options;
        waves.storeController = level.Store;
        waves.asteroidController = level.Asteroids;
        waves.levelController = level.Hub;
        waves.spawnEnemy = level.Spawner;
        waves.coinPickup = PickUpTemplates.BonusCoin;
        waves.cycle = 1;

        // The late game starts from each wave's quotas of the second cycle.
        static int[] Quotas(int wave) => [.. WavePlan.ByDifficulty[1][wave - 1].Quotas];
        (waves.wave01_enemyShipAllowed, waves.wave01_WaveSetUps) = (Quotas(1), [70]);
        (waves.wave02_enemyShipAllowed, waves.wave02_WaveSetUps) = (Quotas(2), [5]);
        (waves.wave03_enemyShipAllowed, waves.wave03_WaveSetUps) = (Quotas(3), [5]);
        (waves.wave04_enemyShipAllowed, waves.wave04_WaveSetUps) = (Quotas(4), [55, 5]);
        (waves.wave05_enemyShipAllowed, waves.wave05_WaveSetUps) = (Quotas(5), []);
        (waves.wave06_enemyShipAllowed, waves.wave06_WaveSetUps) = (Quotas(6), [55, 5, 5]);
        (waves.wave07_enemyShipAllowed, waves.wave07_WaveSetUps) = (Quotas(7), [15]);
    }

    /// <summary>
    /// The colour fields have colour words in their names, but what they show comes from the
    /// palette entry of the weapon: ammoPink, for one, is whatever Palette.Axe holds.
    /// </summary>
    private static void WireUpgrades(Level level, PlayerUpgrades upgrades)
    {
        upgrades.miniGunSoundController = level.MiniGunSounds;
        upgrades.waveController = level.Waves;
        upgrades.levelController = level.Hub;
        upgrades.beamLaserController = level.Laser;
        upgrades.axeBeamController = level.Axe;
        upgrades.playerSounds = level.ShipSounds;
        upgrades.playerShipCollision = level.Collision;
        upgrades.shipFire = level.Fire;
        (upgrades.ammoBlue, upgrades.ammoYellow, upgrades.ammoOrange) = (Palette.StandardGun, Palette.MiniGun, Palette.ShotGun);
        (upgrades.ammoPink, upgrades.ammoGreen) = (Palette.Axe, Palette.Laser);
        (upgrades.rocketPink, upgrades.rocketBlue, upgrades.proxPurple) = (Palette.Missile, Palette.Rocket, Palette.Mine);
    }
}
