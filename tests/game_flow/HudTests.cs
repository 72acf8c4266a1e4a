/*
 * Compares the figures on the game screen with the counters behind them after a hit, at the coin
 * limit and across a reload of the level.
 */
namespace Driftwake.Tests;

public sealed class HudTests
{
    [Fact]
    public void Shooting_an_asteroid_moves_the_score_and_the_goal()
    {
        using var game = GameHarness.InEmptySpace();
        // Both values are taken before the shot, because the test is about how far they move.
        int goal = game.Waves.asteroidCount, score = LevelController.score;
        Entity asteroid = game.PlaceAsteroid(AsteroidSize.Small, game.Ship.Position + game.Ship.Forward * 15f);
        game.Hold(Key.J);
        game.RunUntil(() => !asteroid.IsActive);

        Assert.True(LevelController.score > score);
        Assert.Equal(($"{LevelController.score}", $"{goal - 1}"), (game.Hub.scoreText.Text, game.Waves.asteroidCountTxt.Text));
    }

    [Fact]
    public void Coins_stop_at_9999_but_the_advert_bonus_goes_beyond_and_is_shown()
    {
        using var game = GameHarness.InEmptySpace(adverts: new ScriptedAdverts());
        LevelController.coins = 9999;
        game.Hub.AddCoins();
        Assert.Equal("9999", game.Hub.coinsText.Text);

        // The limit applies to AddCoins but not to the advert, which adds 50 to 9999 and so gives
        // 10049.
        game.Hub.RewardAdStoreYes();
        game.Tick(2);
        Assert.Equal("10049", game.Hub.coinsText.Text);
    }

    [Fact]
    public void Lives_score_and_shield_carry_into_the_next_game_and_are_shown_there()
    {
        using var game = GameHarness.InEmptySpace();
        game.Hub.AddScore(700);
        game.Hub.ExtraShip();
        game.Hub.shipCollision.ShieldIncrease(2);
        // The score is static in LevelController and outlives the scene, so the labels of the
        // reloaded level have to be filled from it again.
        int score = LevelController.score;
        Stage.Load(SceneIndex.Level);
        game.Tick(2);
        Assert.True(GameStateMachine.OnTitleScreen);

        game.StartGame();
        Assert.Equal(("5", $"{score}"), (game.Hub.livesText.Text, game.Hub.scoreText.Text));
        // Shield level 2 shows the second picture alone, not the first two.
        Assert.Equal([false, true, false], game.Hub.shipCollision.shield.Select(picture => picture.IsActive));
    }
}
