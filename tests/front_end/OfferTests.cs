/*
 * Plays three advert offers, for store coins, a continue and upgrade points, through four ways an
 * advert can end. Start picks the advert source for the ending, and Accept clicks the offer, sees
 * the advert through and checks the error log, so both must be given the same ending. The tests
 * then compare the reward with the state the player is left in. One more test reads the text of
 * the continue offer and declines it, with no advert involved.
 */
namespace Driftwake.Tests;

public sealed class OfferTests
{
    public enum Ending
    {
        Finished,
        Skipped,
        Failed,
        NotReady,
    }

    [Theory]
    [InlineData(Ending.Finished, 60)]
    [InlineData(Ending.Skipped, 10)]
    [InlineData(Ending.Failed, 10)]
    [InlineData(Ending.NotReady, 10)]
    public void The_store_bonus_is_offered_once_and_pays_only_for_a_finished_advert(Ending ending, int coins)
    {
        using GameHarness game = Start(ending);
        game.OpenStore(coins: 10);
        Accept(game, "Store bonus", ending);

        Assert.Equal((coins, $"{coins}"), (LevelController.coins, game.Hub.storeController.coins.Text));
        Assert.False(game.CanReach("Store bonus"));
        Assert.True(game.CanReach("Checkout"));
    }

    /// <summary>
    /// The grant of 2 set below differs from the 4 lives that follow a skipped or failed advert, so
    /// the expected number shows which path was taken.
    /// </summary>
    [Theory]
    [InlineData(Ending.Finished, 2)]
    [InlineData(Ending.Skipped, 4)]
    [InlineData(Ending.Failed, 4)]
    [InlineData(Ending.NotReady, 2)]
    public void Every_accepted_continue_brings_the_ship_back(Ending ending, int lives)
    {
        using GameHarness game = Start(ending);
        game.Hub.continueLives = 2;
        game.LoseLastShip();
        Accept(game, "Continue offer yes", ending);

        game.RunUntil(() => PlayerState.IsAlive);
        Assert.Equal((lives, $"{lives}"), (LevelController.lives, game.Hub.livesText.Text));
        Assert.True(game.CanReach("Options"));
    }

    /// <summary>
    /// The one mission point is kept whatever happens, and a finished advert adds three to it: 1 +
    /// 3 = 4.
    /// </summary>
    [Theory]
    [InlineData(Ending.Finished, 4)]
    [InlineData(Ending.Skipped, 1)]
    [InlineData(Ending.Failed, 1)]
    [InlineData(Ending.NotReady, 1)]
    public void The_upgrade_offer_always_ends_in_the_tuning_view(Ending ending, int points)
    {
        using GameHarness game = Start(ending);
        game.Hub.AddMissionPoints(1);
        game.Click("Upgrade");
        Accept(game, "Upgrade offer yes", ending);

        Assert.Equal(points, LevelController.upgradePointsToSpend);
        game.Click("Close tuning");
        Assert.False(Time.IsPaused);
    }

    /// <summary>
    /// The count includes the wave being played and runs to the next multiple of 3: on wave 5 both
    /// 5 and 6 are still to be won, on wave 6 just that one, and on wave 7 three.
    /// </summary>
    [Theory]
    [InlineData(6, 1, "1 WAVE AWAY", "1 LIFE")]
    [InlineData(5, 4, "2 WAVES AWAY", "4 LIVES")]
    [InlineData(7, 2, "3 WAVES AWAY", "2 LIVES")]
    public void The_continue_offer_counts_waves_and_lives_and_giving_up_returns_to_the_title(int wave, int lives, string away, string grant)
    {
        using var game = GameHarness.InEmptySpace();
        (game.Waves.wave, game.Hub.continueLives) = (wave, lives);
        game.LoseLastShip();

        RewardAdMessageController texts = game.Find<RewardAdMessageController>();
        Assert.Equal($"{away} FROM NEXT CHECKPOINT!", $"{texts.nextCheckpoint.Text} {texts.checkpointMessage.Text}");
        Assert.Equal($"CONTINUE PLAYING WITH {grant}", texts.txt.Text);
        game.Click("Continue offer no");
        Assert.True(game.CanReach("Start"));
        Assert.False(Time.IsPaused);
    }

    /// <summary>
    /// Finished and Skipped share one source; what separates them is the click on "Skip advert" in
    /// Accept.
    /// </summary>
    private static GameHarness Start(Ending ending) => GameHarness.InEmptySpace(
        adverts: ending == Ending.Failed ? new ScriptedAdverts(AdvertResult.Failed) : new StandInAdverts(ending != Ending.NotReady));

    private static void Accept(GameHarness game, string button, Ending ending)
    {
        game.Click(button);
        if (ending == Ending.Skipped)
            game.Click("Skip advert");
        bool waits = ending is Ending.Finished or Ending.NotReady;
        if (waits)
        {
            // The outcome is due at about three seconds: the panel must still show at 2.9, and the
            // callers expect the result by 3.1.
            game.Run(2.9f);
            Assert.True(game.Named(ending == Ending.Finished ? "Advert" : "No advert").IsActive);
        }
        game.Run(0.2f);
        Assert.Equal(ending == Ending.Failed ? ["The ad failed to be shown."] : [], game.Log.Errors);
    }
}
