/*
 * Checks in one play-through that the lights on the fire and bomb buttons follow new key presses
 * and are put out by a pause.
 */
namespace Driftwake.Tests;

public sealed class InGameOptionsTests
{
    [Fact]
    public void After_the_tutorial_or_a_pause_the_fire_and_bomb_buttons_light_only_while_held()
    {
        using var game = new GameHarness(firstRun: true);
        game.StartGame();
        game.RunUntil(() => game.CanReach("Launch"));
        ButtonHighlight fire = Highlight(game, "Fire"), bomb = Highlight(game, "Bomb");
        game.Tap(Key.Escape);
        Assert.False(fire.highlight.Enabled || bomb.highlight.Enabled);

        game.Hold(Key.J);
        Assert.True(fire.highlight.Enabled);
        // J is not released from here on. After the pause the fire button's picture returns but
        // its light stays out, even while K is held later, so a key held through a pause does not
        // count as a new press.
        game.Tap(Key.Escape);
        Assert.False(game.Named("Fire").Get<Image>().Enabled);
        game.Tap(Key.Escape);
        Assert.True(game.Named("Fire").Get<Image>().Enabled);
        Assert.False(fire.highlight.Enabled || bomb.highlight.Enabled);

        game.Hold(Key.K);
        Assert.Equal((false, true), (fire.highlight.Enabled, bomb.highlight.Enabled));
        game.Release(Key.K);
        Assert.False(bomb.highlight.Enabled);
    }

    private static ButtonHighlight Highlight(GameHarness game, string button) => game.Named(button).Get<ButtonHighlight>();
}
