/*
 * Uses the tuning view, which F1 opens and closes and which pauses play while it is open, to
 * change weapons, values and waves in a running game. The tests click its buttons by name, close
 * the view and read the live objects. Skip presses "Wave next" several times in one visit and
 * MeetTheGoals wins the wave that follows, which together reveal timers, banners or flags left
 * behind by skipped waves. The last test presses whole groups of buttons to look for values that
 * upset the movement of objects.
 */
namespace Driftwake.Tests;

public sealed class TuningViewTests
{
    [Fact]
    public void A_step_changes_the_live_game_and_its_label()
    {
        using var game = GameHarness.InEmptySpace();
        game.Tap(Key.F1);
        Assert.True(Time.IsPaused);
        game.Click("Top speed up");
        game.Click("Shot interval down");
        game.Tap(Key.F1);

        // The tuples are compared exactly, without a tolerance, so the stepped interval has to
        // equal the float 0.14 itself and not a sum that carries a rounding error.
        Assert.Equal((23f, "23"), (game.Hub.shipControl.maxMomentum, game.Hub.topSpeedText.Text));
        Assert.Equal((0.14f, "0.14"), (game.Hub.shipFire.fireRate, game.Hub.bulletFireRateText.Text));
        Assert.False(Time.IsPaused);
    }

    [Fact]
    public void The_secondary_cycler_fits_each_weapon_in_turn_and_then_none()
    {
        using var game = GameHarness.InEmptySpace();
        game.Tap(Key.F1);
        for (int press = 1; press <= 10; press++)
        {
            game.Click("Secondary next");
            // Presses 1 to 9 give the ids 1 to 9, each with ammunition; the tenth gives 10 % 10 =
            // 0, which is no weapon and no ammunition.
            Assert.Equal((press % 10, press < 10), (game.Hub.shipFire.rocketId, game.Hub.shipFire.rocketAmmo > 0));
        }
    }

    [Fact]
    public void After_skipping_a_survival_wave_the_next_wave_is_won_by_its_goals()
    {
        using GameHarness game = GameHarness.InEmptySpace();
        // Five skips from wave 1 pass over wave 5, which is won by its clock and not by goals. If
        // that state outlived the skip, meeting the goals of wave 6 would not bring up the
        // message.
        Skip(game, 5);
        Assert.Equal((6, false), (game.Waves.wave, game.Waves.waveMessageHolder.IsActive));

        MeetTheGoals(game.Waves);
        Assert.True(game.Waves.waveMessageHolder.IsActive);
    }

    [Fact]
    public void A_skip_while_the_wave_complete_message_shows_moves_on_one_wave_only()
    {
        using GameHarness game = GameHarness.InEmptySpace();
        game.Waves.activeWave = true;
        MeetTheGoals(game.Waves);
        Assert.True(game.Waves.waveMessageHolder.IsActive);
        game.Run(1f);

        Skip(game, 1);
        Assert.Equal((2, false), (game.Waves.wave, game.Waves.waveMessageHolder.IsActive));
        // The message leads to the next wave by itself after a while. These five seconds give such
        // a step, if the skip left it pending, time to show up as a wrong wave 3.
        game.Run(5f);
        Assert.Equal(2, game.Waves.wave);
    }

    [Theory]
    [InlineData(5, 8)]
    [InlineData(8, 11)]
    public void After_any_skip_the_store_opens_at_the_next_wave_on_which_it_is_due(int skips, int storeWave)
    {
        using GameHarness game = GameHarness.InEmptySpace();
        game.Hub.shipCollision.invincible = true;
        Skip(game, skips);
        // The skips can end in or near the coin bonus, which runs by time and has no goals to
        // meet, so it has to be over before the loop starts.
        game.RunUntil(() => !game.Waves.coinWave, seconds: 25f);

        while (!Time.IsPaused)
        {
            int wave = game.Waves.wave;
            // Without this limit, a store that does not open would keep the loop winning waves for
            // ever.
            Assert.True(wave <= storeWave, $"No store after wave {storeWave}.");
            MeetTheGoals(game.Waves);
            game.RunUntil(() => Time.IsPaused || game.Waves.wave > wave, seconds: 30f);
        }
        Assert.Equal(storeWave, game.Waves.wave);
        Assert.True(game.Waves.storeHolder.IsActive);
    }

    /// <summary>
    /// Two skips lead to wave 3 with its number and goal. Seven lead into the coin bonus after wave
    /// 7, which shows its own banner and no wave number.
    /// </summary>
    [Theory]
    [InlineData(2, "Wave number", "DESTROY THE FIGHTERS")]
    [InlineData(7, "COIN BONUS")]
    public void A_second_skip_replaces_the_banners_of_the_first(int skips, params string[] banners)
    {
        using GameHarness game = GameHarness.InEmptySpace();
        Skip(game, skips);
        game.Run(2.5f);
        Assert.Equal(banners, ShownBanners(game));
    }

    [Fact]
    public void The_orbit_guns_can_be_switched_off_from_the_view()
    {
        using GameHarness game = GameHarness.InEmptySpace();
        game.Hub.playerUpgrades.AssignPickUp(PickUpCode.OrbitGun);
        Assert.Equal(1, Orbit.OrbitId());

        game.Tap(Key.F1);
        game.Click("Orbit guns off");
        game.Tap(Key.F1);
        Assert.Equal(0, Orbit.OrbitId());
        Assert.DoesNotContain(game.FindAll<Orbit>(), orbit => orbit.Entity.IsActive);
    }

    [Theory]
    [InlineData(" down", Scheme.Simple)]
    [InlineData(" down", Scheme.Hybrid)]
    [InlineData(" up", Scheme.Simple)]
    [InlineData(" up", Scheme.Hybrid)]
    [InlineData(" next", Scheme.Separated)]
    public void No_value_that_the_buttons_reach_breaks_the_game(string buttons, int scheme)
    {
        using var game = GameHarness.InEmptySpace(stored: [("controlScheme", scheme)]);
        game.Hub.shipCollision.invincible = true;
        IEnumerable<string> allNames = game.FindAll<Button>().Select(button => button.Entity.Name);
        string[] names = [.. allNames.Where(name => name.EndsWith(buttons, StringComparison.Ordinal))];
        // A suffix that matches no button would otherwise let the test pass without a single
        // click.
        Assert.NotEmpty(names);

        // Enough rounds to take every value through zero, with some flying and firing at each.
        for (int round = 0; round < 60; round++)
        {
            game.Hub.OpenCloseInputMenu();
            foreach (string name in names)
                game.Click(name);
            game.Click("Close tuning");
            Key[] keys = [round % 2 == 0 ? Key.Up : Key.Down, Key.Left, Key.J];
            game.Hold(keys);
            game.Tick(8);
            game.Release(keys);
            // One NaN or infinite coordinate makes the squared length non-finite as well, so a
            // single check covers all three axes.
            Assert.DoesNotContain(game.Scene.Entities, entity => entity.IsActive && !float.IsFinite(entity.Position.LengthSquared()));
        }
    }

    /// <summary>Opens the view, presses SKIP a number of times in quick succession and closes it again.</summary>
    private static void Skip(GameHarness game, int times)
    {
        game.Tap(Key.F1);
        for (int press = 0; press < times; press++)
            game.Click("Wave next");
        game.Tap(Key.F1);
    }

    /// <summary>
    /// Reports one asteroid, one coin and one fighter per round until the three counts add up to
    /// zero. This relies on counts that stop at zero: 1 and -1 would pass for finished. The limit
    /// of 1000 rounds turns a count that stands still into a failure instead of an endless loop.
    /// </summary>
    private static void MeetTheGoals(WaveController waves)
    {
        for (int round = 0; waves.asteroidCount + waves.coinCount + waves.enemyShipCount > 0; round++)
        {
            Assert.True(round < 1000, $"The goals of wave {waves.wave} do not count down.");
            waves.AsteroidDestroyed();
            waves.CoinGrab();
            waves.EnemyDestroyed();
        }
    }

    /// <summary>The names of the banners at the top of the screen that are on show.</summary>
    private static string[] ShownBanners(GameHarness game)
    {
        WaveController waves = game.Waves;
        // The names come back in the order of this array, so the expected lists must follow it.
        Entity[] banners =
            [waves.waveCounterHolder, waves.asteroidWave, waves.coinWaveMessage, waves.enemyWave, waves.multiWave, waves.survivalWave, waves.coinBonus];
        return [.. banners.Where(banner => banner.IsActive).Select(banner => banner.Name)];
    }
}
