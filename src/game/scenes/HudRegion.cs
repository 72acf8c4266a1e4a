/*
 * Builds the HUD under the level's HUD layer: score, lives and coins, the wave plate with clock
 * and goals, the ammunition rows and the wave banners. Each part creates its labels and icons and
 * stores them in the hub, the wave controller or the upgrades, which hold them from then on.
 * Whatever depends on the state of the game is created or left switched off, and the whole layer
 * is passed to the title screen's controller along with the play area.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The readings around the edges of the screen, and the banners that announce and end a wave.</summary>
public static class HudRegion
{
    private const float BannerHeight = 270f;

    /// <summary>
    /// Reads the ship's collider from the collision script at once instead of through a reference,
    /// so that field must be set by then; the level therefore builds the ship's region earlier.
    /// </summary>
    public static void Build(Level level)
    {
        Entity hud = level.Hud;
        AddStanding(level.Hub, hud);
        AddWaveReadings(level.Waves, hud);
        AddAmmunition(level.Hub, level.Upgrades, hud);
        AddBanners(level.Waves, hud);

        hud.IconButton("Options", Icons.Pause, new(-66, -66, 84, 84, Anchor.TopRight), level.Options.OpenOptionsMenuDuringGame, Key.Escape);
        hud.IconButton("Tuning", Icons.Tuning, new(-156, -56, 64, 64, Anchor.TopRight), level.Hub.OpenCloseInputMenu, Key.F1);
        level.Hub.upgradeButton =
            hud.TextButton("Upgrade", "UPGRADE", new(-320, -56, 230, 64, Anchor.TopRight), level.Hub.UpgradeButtonTouch, main: true).Entity;

        level.Title.inGameObj = [hud, level.InPlay];
        level.Title.playerCollider = level.Collision.coll;
    }

    private static void AddStanding(LevelController hub, Entity hud)
    {
        Entity plate = hud.HudPlate("Standing", new(184, -94, 320, 140, Anchor.TopLeft));
        hub.scoreText = plate.Text("0", new(0, 32, 276, 60), 54, align: TextAlign.Left, tracking: 0.04f);
        plate.Icon(Icons.Ship, -118, -34, 44, Palette.Player);
        hub.livesText = plate.Text("0", new(-53, -34, 70, 44), 38, align: TextAlign.Left);
        plate.Icon(Icons.Coin, 10, -34, 42, Palette.Coin);
        hub.coinsText = plate.Text("0", new(92, -34, 104, 44), 38, Palette.Coin, TextAlign.Left);
    }

    private static void AddWaveReadings(WaveController waves, Entity hud)
    {
        Entity plate = hud.HudPlate("Wave", new(0, -58, 380, 68, Anchor.Top));
        plate.Text("WAVE", new(-116, 0, 110, 40), 30, Palette.DimText, tracking: 0.08f);
        waves.currentWaveText = plate.Text("0", new(-14, 0, 76, 50), 44, align: TextAlign.Left);

        // A layer of its own, so that switching it hides the icon and the time together.
        waves.waveTimerObj = plate.Layer("Clock");
        waves.waveTimerObj.Icon(Icons.Clock, 66, 0, 40, Palette.DimText);
        waves.waveTimer = waves.waveTimerObj.Text("0", new(134, 0, 80, 50), 44, align: TextAlign.Left);
        // Two warning signs at the same spot, in different sizes and colours, for the controller
        // to alternate. Both start off, or they would lie over each other from the first frame.
        waves.flashOn = plate.Icon(Icons.Warning, 110, 0, 56, Palette.Coin).Entity;
        waves.flashOff = plate.Icon(Icons.Warning, 110, 0, 48, Palette.Danger).Entity;
        waves.flashOn.Deactivate();
        waves.flashOff.Deactivate();

        // Returns the label only; the plate around it starts hidden and is found again through the
        // label's parent.
        Label Goal(Texture icon, Colour colour)
        {
            Entity goal = hud.HudPlate("Goal", new(0, 0, 160, 60, Anchor.Top), on: false);
            goal.Icon(icon, -44, 0, 44, colour);
            return goal.Text("0", new(28, 0, 84, 48), 40);
        }

        waves.coinCountTxt = Goal(Icons.Coin, Palette.Coin);
        waves.asteroidCountTxt = Goal(Icons.Asteroid, Palette.Rock);
        waves.enemyShipCountTxt = Goal(Icons.Enemy, Palette.BasicFighter);
        Label[] counts = [waves.coinCountTxt, waves.asteroidCountTxt, waves.enemyShipCountTxt];
        // Relies on the label being a direct child of its plate: a layer put between them would
        // make this move or show the wrong element. The order is coins, asteroids, ships.
        waves.goals = Array.ConvertAll(counts, count => count.Entity.Parent!.Get<UiRect>());
        // Middle, right and left. Plates 160 wide at steps of 170 leave a gap of 10. All three are
        // built at the middle, so they overlap unless they are moved to these places.
        waves.goalPos = [new(0, -130), new(170, -130), new(-170, -130)];
    }

    private static void AddAmmunition(LevelController hub, PlayerUpgrades upgrades, Entity hud)
    {
        // Rows are 64 high and 74 apart, so index 0, 1 and 2 give -160, -234 and -308, with gaps
        // of 10.
        Entity Row(string name, int index) => hud.HudPlate(name, new(-119, -160 - 74 * index, 190, 64, Anchor.TopRight));
        static Label Count(Entity row, string text) => row.Text(text, new(30, 0, 100, 50), 40);
        // Stacks the icons of consecutive pick-up codes at one spot and shows the first. Entry i
        // of the result stands for firstCode + i, so the codes of a group must stay adjacent and
        // in this order.
        static Entity[] Choice(Entity row, int firstCode, int count)
        {
            Entity[] icons =
                Parts.Many(count, i => row.Icon(Icons.PickUp[firstCode + i], -54, 0, 48, Palette.PickUp[firstCode + i]).Entity);
            icons.ShowOnly(0);
            return icons;
        }

        Entity bombs = Row("Bombs", 0);
        // There is only one kind of bomb, so nothing needs to switch the icon and the result is
        // dropped.
        Choice(bombs, PickUpCode.Bomb, 1);
        hub.bombText = Count(bombs, $"{ShipFire.MaxBombs}");

        hub.specialAmmo = Row("Primary", 1);
        upgrades.primaryAmmoColors = Choice(hub.specialAmmo, PickUpCode.StandardGun, 5);
        // Hub and upgrades share this one label, so the last of them to write decides what it
        // shows. The infinity sign below is centred on the same point, and the hub gets both as
        // entities to switch separately.
        upgrades.primaryAmmoText = hub.ammoText = Count(hub.specialAmmo, "0");
        hub.ammoTextobj = hub.ammoText.Entity;
        hub.ammoInfinity = hub.specialAmmo.Icon(Icons.Infinity, 30, 0, 56, Palette.StandardGun).Entity;

        upgrades.secondaryAmmoObj = hub.rocketAmmo = Row("Secondary", 2);
        upgrades.secondaryIcons = Choice(hub.rocketAmmo, PickUpCode.GuidedMissiles, 3);
        upgrades.secondaryAmmoText = hub.rocketText = Count(hub.rocketAmmo, "0");
        // Hidden until a script switches the row on; the upgrades hold the same entity.
        hub.rocketAmmo.Deactivate();
    }

    private static void AddBanners(WaveController waves, Entity hud)
    {
        Entity Banner(string name, float y) => hud.Element(name, new(0, y, 1000, 100), on: false).With(new WaveMessageTimer());
        // By default a line sits at 194, 76 below the wave number. The five instructions for a
        // wave all use that place, so two shown together would overlap.
        Entity Line(string text, Colour colour, float y = BannerHeight - 76, float size = 40)
        {
            Entity banner = Banner(text, y);
            banner.Text(text, new(0, 0, 1000, 100), size, colour, tracking: 0.12f);
            return banner;
        }

        waves.waveCounterHolder = Banner("Wave number", BannerHeight);
        waves.waveCounter = waves.waveCounterHolder.Text("", new(0, 0, 1000, 100), 88, tracking: 0.04f);
        waves.asteroidWave = Line("BREAK THE ASTEROIDS", Palette.Rock);
        waves.coinWaveMessage = Line("BREAK ROCKS, COLLECT THE COINS", Palette.Coin);
        waves.enemyWave = Line("DESTROY THE FIGHTERS", Palette.Danger);
        waves.multiWave = Line("MEET EVERY GOAL", Palette.Accent);
        waves.survivalWave = Line("SURVIVE UNTIL THE CLOCK RUNS OUT", Palette.Danger);
        waves.coinBonus = Line("COIN BONUS", Palette.Coin, BannerHeight, 80);

        // Below the ship, so that a wave won within seconds does not write over its own announcement.
        waves.waveMessageHolder = Line("WAVE COMPLETE", Palette.Success, -170, 72);
        waves.checkPointMessage = Line("CHECKPOINT REACHED", Palette.Accent, -240);
    }
}
