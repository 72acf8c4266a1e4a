/*
 * Builds the title screen's layer and hands the title controller what it needs: the layer, the
 * links, the asteroids and the waves. The buttons call that controller directly.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The logo and the first buttons, over the drifting asteroid field.</summary>
public static class TitleScreen
{
    public const string Tagline = "BREAK ROCKS  ·  HOLD THE LINE  ·  KEEP DRIFTING";

    public static void Add(Level level)
    {
        HomeScreenController title = level.Title;
        Entity screen = level.Panels.Layer("Title screen");

        // The darker logo is added first and 8 lower, so it shows as an edge beneath the bright
        // one.
        screen.Icon(Icons.Logo, 0, 222, 176, Palette.Accent.Shaded(0.55f));
        screen.Icon(Icons.Logo, 0, 230, 176);

        // The backing keeps the line readable when a lit rock drifts behind it.
        screen.Plate("Tagline", new(0, 96, 1280, 58), Palette.Space.WithAlpha(0.6f), radius: 29f)
            .Text(Tagline, new(0, 0, 1240, 50), 32, Palette.Accent, tracking: 0.3f);

        screen.TextButton("Start", "START", new(0, -130, 460, 112), title.StartGameButton, main: true, Key.Enter).Hinted("ENTER");
        // Escape opens the options here, as there is nothing to go back to.
        screen.TextButton("Title options", "OPTIONS", new(0, -266, 460, 84), title.OpenOptionsMenu, main: false, Key.Escape).Hinted("ESC");

        (title.storeLink, title.privacyLink) = (level.Settings.StoreLink, level.Settings.PrivacyLink);
        // The button is made first and then enabled or disabled by its link, so a blank link
        // leaves it visible but dead.
        Button rate = screen.TextButton("Rate", "RATE THE GAME", new(180, 64, 290, 62, Anchor.BottomLeft), title.RateApp);
        Button privacy = screen.TextButton("Privacy", "PRIVACY POLICY", new(-180, 64, 290, 62, Anchor.BottomRight), title.PrivacyPolicy);
        (rate.Enabled, privacy.Enabled) = (title.storeLink != "", title.privacyLink != "");

        // The sound has its own entity in the scene, so hiding the title screen does not switch it
        // off.
        Entity fanfare = level.Scene.Add("Title fanfare");
        fanfare.Add(new PlaySoundOnStart { sounds = [fanfare.AddSound(Sounds.Title)] });

        title.homeScreenObj = [screen];
        title.asteroidController = level.Asteroids;
        title.waveController = level.Waves;
    }
}
