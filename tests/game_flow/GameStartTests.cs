/*
 * Checks how a game begins: with the stored control scheme, and with a steering key that was
 * already down on the title screen.
 */
namespace Driftwake.Tests;

public sealed class GameStartTests
{
    /// <summary>
    /// The unknown scheme 7 becomes the simple one both in play and in storage. The Thrust button
    /// can be reached in the separated scheme only.
    /// </summary>
    [Theory]
    [InlineData(Scheme.Simple, Steering.Simple, Scheme.Simple)]
    [InlineData(Scheme.Hybrid, Steering.Hybrid, Scheme.Hybrid)]
    [InlineData(Scheme.Separated, Steering.Separated, Scheme.Separated)]
    [InlineData(7, Steering.Simple, Scheme.Simple)]
    public void A_game_starts_with_the_stored_scheme(int stored, int steering, int storedAfter)
    {
        using var game = new GameHarness(stored: [("controlScheme", stored)]);
        game.StartGame();

        Assert.Equal((steering, storedAfter), (game.Hub.shipControl.controlType, game.Storage.Saved["controlScheme"]));
        Assert.Equal(stored == Scheme.Separated, game.CanReach("Thrust"));
    }

    [Fact]
    public void A_key_held_since_the_title_screen_steers_and_leaves_the_stick_at_home()
    {
        using var game = new GameHarness();
        // No new press comes once play has begun, so the ship moves only if the key's held state
        // carries over.
        game.Hold(Key.Right);
        game.StartGame();
        game.Run(0.5f);
        Assert.True(game.ShipBody.Velocity.X > 0f);

        game.Release(Key.Right);
        Assert.True(game.Find<Joystick>().Entity.Get<UiRect>().Offset.Length() < 0.01f);
    }
}
