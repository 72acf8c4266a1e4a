/*
 * Drives the title screen, its options and the checkpoint chooser, often from values put into
 * storage before the game is built, and checks what play makes of them. Stored values out of range
 * are replaced, and the tests count the warnings that report them. The checkpoint tests open the
 * chooser with Start or Enter, step through it with keys and leave it by Play, which must begin at
 * the wave last shown. The remaining tests cover saving the options, opening links and the way
 * back from a paused game.
 */
namespace Driftwake.Tests;

public sealed class TitleScreenTests
{
    /// <summary>
    /// With a best wave below 3 there is no checkpoint to choose, so Start leaves the title screen
    /// at once. That is why one expected value serves both the Play button and OnTitleScreen.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(3, true, 0)]
    [InlineData(-5, false, 1)]
    [InlineData(int.MaxValue, true, 1)]
    public void Start_offers_checkpoints_once_wave_3_is_stored(int highestWave, bool offered, int warnings)
    {
        using var game = new GameHarness(stored: [("highestWave", highestWave)]);
        game.Click("Start");
        Assert.Equal(offered, game.CanReach("Play"));
        Assert.Equal(offered, GameStateMachine.OnTitleScreen);
        Assert.Equal(warnings, game.Log.Warnings.Count);
    }

    /// <summary>
    /// The two ends are treated differently: a negative wave counts as 0, which offers no
    /// checkpoint, while a huge one is cut to 222, the last checkpoint.
    /// </summary>
    [Theory]
    [InlineData(-5, "The stored highest wave, -5, is below the first wave. It counts as 0.")]
    [InlineData(int.MaxValue, "The stored highest wave, 2147483647, is beyond what play can reach. It counts as 222.")]
    public void A_hand_edited_highest_wave_is_told_once_for_what_it_is(int highestWave, string warning)
    {
        using var game = new GameHarness(stored: [("highestWave", highestWave)]);
        game.Click("Start");
        Assert.Equal([warning], game.Log.Warnings);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_hand_edited_control_scheme_lights_simple_in_the_title_options_as_play_then_uses(int stored)
    {
        using var game = new GameHarness(stored: [("controlScheme", stored)]);
        game.Click("Title options");
        Assert.True(game.Named("Simple help").IsActive);
        Assert.Equal([$"The stored control scheme, {stored}, is none of the three. It counts as 0, simple."], game.Log.Warnings);

        // The scheme is needed again when the game starts; the single warning at the end shows
        // that the bad value is not reported a second time.
        game.Tap(Key.Escape);
        game.StartGame();
        Assert.Equal(Steering.Simple, game.Hub.shipControl.controlType);
        Assert.Single(game.Log.Warnings);
    }

    [Fact]
    public void A_hand_edited_highest_wave_offers_the_last_checkpoint_that_play_can_reach_and_never_wraps()
    {
        using var game = new GameHarness(stored: [("highestWave", int.MaxValue)]);
        Label shown = game.Find<HomeScreenController>().waveNum;
        (Key Key, string Wave)[] steps = [(Key.Enter, "222"), (Key.Right, "222"), (Key.Left, "219"), (Key.Right, "222"), (Key.Up, "222")];
        foreach ((Key key, string wave) in steps)
        {
            game.Tap(key);
            Assert.Equal(wave, shown.Text);
        }

        game.Click("Play");
        game.Run(20f);
        WaveController waves = game.Waves;
        // Difficulty rises by one every seven waves, so wave 222 has (222 - 1) / 7 = 31 in whole
        // numbers. Even there a spawn must not ask for more fighters than the four pools hold
        // together.
        SpawnEnemy spawner = waves.spawnEnemy;
        int fighters = spawner.enemyArray.Length + spawner.enemy01Array.Length + spawner.enemy02Array.Length + spawner.enemy03Array.Length;
        Assert.Equal((222, 31), (waves.wave, waves.difficulty));
        Assert.InRange(waves.enemyAmount, 1, fighters);
        Assert.Single(game.Log.Warnings);
    }

    [Fact]
    public void Checkpoints_step_in_threes_and_the_game_starts_at_the_one_shown()
    {
        // A best of 10 rounds down to checkpoint 9, so the choices are 1, 3, 6 and 9. Left and
        // Right move by one place and stop at the ends; Down and Up jump to the first and the
        // last.
        using var game = new GameHarness(stored: [("highestWave", 10)]);
        Label shown = game.Find<HomeScreenController>().waveNum;
        (Key Key, string Wave)[] steps =
        [
            (Key.Enter, "9"), (Key.Right, "9"), (Key.Left, "6"), (Key.Down, "1"), (Key.Left, "1"),
            (Key.Right, "3"), (Key.Left, "1"), (Key.Up, "9"), (Key.Left, "6"),
        ];
        foreach ((Key key, string wave) in steps)
        {
            game.Tap(key);
            Assert.Equal(wave, shown.Text);
        }
        game.Click("Play");
        Assert.Equal(6, game.Waves.wave);
    }

    /// <summary>
    /// The unknown scheme 7 is played as the simple one and also overwritten with it in storage.
    /// The hybrid scheme is the one with a wider range for the stick.
    /// </summary>
    [Theory]
    [InlineData(Scheme.Simple, Steering.Simple, Scheme.Simple, 96)]
    [InlineData(Scheme.Hybrid, Steering.Hybrid, Scheme.Hybrid, 134)]
    [InlineData(Scheme.Separated, Steering.Separated, Scheme.Separated, 96)]
    [InlineData(7, Steering.Simple, Scheme.Simple, 96)]
    public void A_game_starts_with_the_stored_scheme_and_a_stick_that_follows_the_window(int stored, int steering, int kept, int range)
    {
        using var game = new GameHarness(stored: [("controlScheme", stored)]);
        game.StartGame();
        // The window changes after the game has started, so the stick has to adapt during play and
        // not just when the scene is set up.
        Screen.Resize(1920, 1080);

        DeviceCheck device = game.Find<DeviceCheck>();
        Assert.Equal(steering, game.Hub.shipControl.controlType);
        Assert.Equal(kept, game.Storage.Saved["controlScheme"]);
        Assert.Equal(range, device.joystick.MovementRange);
        Assert.Equal(280f, device.stickRect.PixelSize.X, tolerance: 0.01f);
    }

    [Fact]
    public void Options_store_the_scheme_and_the_hidden_stick()
    {
        using var game = new GameHarness();
        game.Click("Title options");
        // The keys count from 1 but the stored schemes from 0, so the third scheme is saved as 2.
        game.Tap(Key.Digit3);
        game.Click("Hide stick");
        Assert.True(game.Named("Separated help").IsActive);
        game.Tap(Key.Escape);

        Assert.True(game.CanReach("Start"));
        Assert.Equal((2, 1), (game.Storage.Saved["controlScheme"], game.Storage.Saved["thumbstickHidden"]));
        Assert.False(game.Find<HomeScreenController>().virtualJoystickImage.Enabled);
    }

    [Fact]
    public void Only_a_link_with_an_address_can_be_opened()
    {
        // Only the store link is set here; the privacy link keeps its default, and its button must
        // then be out of reach.
        using var game = new GameHarness(settings: new AppSettings(StoreLink: "https://example.org/game"));
        game.Click("Rate");
        Assert.Equal(["https://example.org/game"], game.Links.Opened);
        Assert.False(game.CanReach("Privacy"));
    }

    [Fact]
    public void Declining_the_exit_keeps_the_pause_and_accepting_returns_to_the_title()
    {
        using var game = GameHarness.InEmptySpace();
        game.Tap(Key.Escape);
        game.Click("Exit");
        // The question lies on top of the pause, so answering no must lead back to the pause and
        // not into play.
        game.Click("Exit no");
        Assert.True(Time.IsPaused);

        game.Click("Exit");
        game.Click("Exit yes");
        Assert.False(Time.IsPaused);
        Assert.True(game.CanReach("Start"));
    }
}
