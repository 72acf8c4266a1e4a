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
            Assert.Equal((press % 10, press < 10), (game.Hub.shipFire.rocketId, game.Hub.shipFire.rocketAmmo > 0));
        }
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
            Assert.DoesNotContain(game.Scene.Entities, entity => entity.IsActive && !float.IsFinite(entity.Position.LengthSquared()));
        }
    }
}
