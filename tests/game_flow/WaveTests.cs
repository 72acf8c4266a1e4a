/*
 * Follows the waves from the tutorial to beyond the last checkpoint: their goals, timers, store
 * visits, coin bonus and the best wave kept in storage. Most tests begin at a chosen wave through
 * StartAt, and many meet its goals at once with Win and let time run until the next wave, the
 * store or the bonus arrives. Waves go in cycles of seven, with the coin bonus after the seventh,
 * and difficulty rises by one per cycle. The store opens on the wave held in storeCounter, so
 * tests that it must not interrupt set a number that none of their waves has.
 */
namespace Driftwake.Tests;

public sealed class WaveTests
{
    [Fact]
    public void The_first_game_is_a_tutorial_whose_button_starts_wave_1()
    {
        using var game = new GameHarness(firstRun: true);
        game.StartGame();
        game.Run(5f);
        Assert.Equal((0, false), (game.Waves.wave, game.Waves.activeWave));
        Assert.Equal((1, 1), (game.Storage.Saved["tutorialDone"], game.Storage.Saved["tutorialSeen"]));

        game.Tap(Key.Enter);
        Assert.Equal(("1", "35"), (game.Waves.currentWaveText.Text, game.Waves.asteroidCountTxt.Text));
        Assert.False(Time.IsPaused);
    }

    [Theory]
    [InlineData(1, new[] { 5, 8, 11 })]
    [InlineData(6, new[] { 6, 9, 12 })]
    public void The_store_opens_after_every_third_wave(int firstWave, int[] expected)
    {
        using GameHarness game = StartAt(firstWave);
        List<int> stores = [];
        while (game.Waves.wave <= 12)
        {
            int wave = game.Waves.wave;
            Win(game);
            // The wait ends at a pause, which here means the store, or at the next wave. Its 30
            // seconds leave room for the coin bonus of about 20 after wave 7.
            game.RunUntil(() => Time.IsPaused || game.Waves.wave > wave, seconds: 30f);
            if (!Time.IsPaused)
                continue;

            Assert.True(game.Waves.storeHolder.IsActive);
            stores.Add(wave);
            game.Run(2f);
            game.Waves.CloseStore();
            // The half second counts from the closing of the store; the two seconds spent inside
            // must not use it up.
            Assert.Equal(0.5f, game.RunUntil(() => game.Waves.wave > wave), 0.04f);
        }

        Assert.Equal(expected, stores);
        Assert.Equal(12, game.Storage.Saved["highestWave"]);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Difficulty is (wave - 1) / 7 in whole numbers: wave 9 gives 8 / 7 = 1 and wave 21 gives 20 /
    /// 7 = 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0, 5)]
    [InlineData(6, 0, 60, 5, 5)]
    [InlineData(9, 1, 0, 10, 0)]
    [InlineData(15, 2, 80, 0, 0)]
    [InlineData(21, 2, 0, 0, 25)]
    public void A_checkpoint_starts_with_its_own_difficulty_and_goals(int wave, int difficulty, int asteroids, int coins, int enemies)
    {
        using GameHarness game = StartAt(wave);
        WaveController waves = game.Waves;

        Assert.Equal(($"Wave {wave}", difficulty), (waves.waveCounter.Text, waves.difficulty));
        Assert.Equal((asteroids, coins, enemies), (waves.asteroidCount, waves.coinCount, waves.enemyShipCount));
        // The goal displays stand in the order coins, asteroids, enemies, unlike the counts
        // compared above.
        Assert.Equal([coins > 0, asteroids > 0, enemies > 0], waves.goals.Select(goal => goal.Entity.IsActive));
    }

    [Fact]
    public void The_seventh_wave_is_followed_by_the_coin_bonus_and_stored_only_after_it()
    {
        using GameHarness game = StartAt(7, best: 6);
        game.Waves.storeCounter = 0;
        Win(game);
        game.RunUntil(() => game.Waves.coinWave);
        Assert.Equal(100, game.Waves.coin.Count(coin => coin.IsActive));

        game.Hold(Key.Right);
        game.Run(19f);
        Assert.True(LevelController.coins > 0);
        // After 19 seconds the bonus still belongs to wave 7 and the stored best is unchanged. By
        // 20.1 seconds it is over, and wave 7 is stored as wave 8 begins.
        Assert.Equal((7, 6), (game.Waves.wave, game.Storage.Get("highestWave")));

        game.Run(1.1f);
        Assert.Equal((8, 1, 7), (game.Waves.wave, game.Waves.difficulty, game.Storage.Saved["highestWave"]));
    }

    [Fact]
    public void The_coin_bonus_wave_shows_no_goal_left_over_from_the_wave_before()
    {
        using GameHarness game = StartAt(7, best: 7);
        game.Waves.storeCounter = 0;
        Assert.Equal([false, false, true], game.Waves.goals.Select(goal => goal.Entity.IsActive));
        Win(game);
        game.RunUntil(() => game.Waves.coinWave);
        Assert.DoesNotContain(game.Waves.goals, goal => goal.Entity.IsActive);

        game.RunUntil(() => game.Waves.wave == 8, seconds: 21f);
        Assert.Equal([false, true, false], game.Waves.goals.Select(goal => goal.Entity.IsActive));
    }

    /// <summary>
    /// Each condition fails once on its own: wave 3 against a best of 3 is no new best, and wave 4
    /// against 3 is a new best but no multiple of 3.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(3, 3, false)]
    [InlineData(4, 3, false)]
    public void The_checkpoint_banner_is_for_a_new_best_that_is_a_multiple_of_3(int wave, int best, bool shown)
    {
        using GameHarness game = StartAt(wave, best);
        Win(game);
        Assert.Equal((true, shown), (game.Waves.waveMessageHolder.IsActive, game.Waves.checkPointMessage.IsActive));
    }

    [Fact]
    public void A_survival_wave_ends_by_its_clock_and_not_by_kills()
    {
        using GameHarness game = StartAt(5);
        game.Waves.EnemyDestroyed();
        // Timing starts when the clock reads 20, so the test does not depend on the full length of
        // the wave.
        game.RunUntil(() => game.Waves.waveTimer.Text == "20");
        Assert.Equal(20f, game.RunUntil(() => game.Waves.waveMessageHolder.IsActive, seconds: 30f), 0.02f);
    }

    [Fact]
    public void A_wave_that_drags_sounds_the_alarm_and_sends_reinforcements()
    {
        using GameHarness game = StartAt(6);
        // A coin goal of 1000 keeps the wave from being won. The alarm must be on at 57 seconds
        // with no extra ship yet, and off again at 61 with one sent.
        game.Waves.coinCount = 1000;
        game.Run(57f);
        Assert.Equal((true, 0), (game.Waves.waveTimerObj.IsActive, game.Waves.encourageShipAmount));
        game.Run(4f);
        Assert.Equal((false, 1), (game.Waves.waveTimerObj.IsActive, game.Waves.encourageShipAmount));
    }

    [Fact]
    public void Waves_beyond_the_last_checkpoint_are_played_but_not_kept()
    {
        using GameHarness game = StartAt(223, best: 221);
        game.Waves.storeCounter = int.MaxValue;
        // Wave 225 is a multiple of 3 above the stored best and still brings no checkpoint
        // message. Winning 223 lifts the best from 221 to 222, where it stays. Wave 224 ends a
        // cycle of seven, so the wait after it has to cover the coin bonus.
        for (int wave = 223; wave <= 225; wave++)
        {
            Win(game);
            Assert.False(game.Waves.checkPointMessage.IsActive);
            game.RunUntil(() => game.Waves.wave > wave, seconds: 30f);
            Assert.Equal(222, game.Storage.Saved["highestWave"]);
        }
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void A_spawn_pulse_never_asks_for_more_fighters_than_the_pools_hold()
    {
        using GameHarness game = StartAt(1);
        SpawnEnemy spawner = game.Waves.spawnEnemy;
        int fighters = spawner.enemyArray.Length + spawner.enemy01Array.Length + spawner.enemy02Array.Length + spawner.enemy03Array.Length;

        // As far into the game as uninterrupted play could ever take anyone.
        game.Waves.difficulty = 100;
        // Wave and cycle are equal only up to 7, after which the cycle starts over, so the loop
        // covers the rest of the first cycle.
        for (int wave = 2; wave <= 7; wave++)
        {
            game.Hub.WaveUp();
            Assert.Equal(wave, game.Waves.cycle);
            Assert.InRange(game.Waves.enemyAmount, 4, fighters);
        }
    }

    /// <summary>A game begun at a wave, with a ship that nothing can harm.</summary>
    private static GameHarness StartAt(int wave, int best = 0)
    {
        // The chosen wave has to be set before StartGame, which begins it. The best is written
        // afterwards, so the title screen does not act on it but a later win is measured against
        // it.
        var game = new GameHarness();
        (game.Waves.startFromWaveSelect, game.Waves.waveSelected) = (true, wave);
        game.Hub.shipCollision.invincible = true;
        game.StartGame();
        game.Storage.Set("highestWave", best);
        return game;
    }

    private static void Win(GameHarness game)
    {
        WaveController waves = game.Waves;
        // Kills do not end a survival wave, so its clock is waited out before the goals are met.
        game.RunUntil(() => !waves.survival, seconds: 60f);
        for (int round = 0; waves.asteroidCount + waves.coinCount + waves.enemyShipCount > 0; round++)
        {
            Assert.True(round < 1000, $"The goals of wave {waves.wave} do not count down.");
            waves.AsteroidDestroyed();
            waves.CoinGrab();
            waves.EnemyDestroyed();
        }
    }
}
