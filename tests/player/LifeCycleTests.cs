/*
 * Checks what hits, respawns, shields, invincibility and continues do to the lives, the ship and
 * the display. Each test owns a harness in empty space and disposes of it at the end. Tests stage
 * a hit with Crash, wait with RunUntil for the ship to live or to be open to hits again, and call
 * ClearField where an old rock could hit twice. Lives and the alive state are read from static
 * members, and a game here starts with 4 lives.
 */
namespace Driftwake.Tests;

public sealed class LifeCycleTests
{
    [Fact]
    public void A_crash_costs_a_life_and_the_ship_returns_at_rest_and_briefly_safe()
    {
        using var game = GameHarness.InEmptySpace();
        game.Hold(Key.Up);
        game.Run(1f);
        game.Crash();
        Assert.Equal("3", game.Hub.livesText.Text);
        Assert.False(PlayerState.IsAlive || game.Hub.shipControl.playerShipMesh.IsActive);

        game.Release(Key.Up);
        game.RunUntil(() => PlayerState.IsAlive);
        Assert.Equal(Vector3.Zero, game.ShipBody.Velocity);
        // The ship is alive but still safe, so this hit must leave the 3 lives as they are.
        game.Crash();
        Assert.Equal(3, LevelController.lives);

        // A rock left over from the harmless hit could strike as soon as the ship can die, and
        // spoil the count.
        game.ClearField();
        game.RunUntil(() => game.Hub.shipCollision.canDie, seconds: 2f);
        Assert.All(game.Hub.shipControl.rndrs, part => Assert.True(part.Enabled));
        game.Crash();
        Assert.Equal(2, LevelController.lives);
    }

    [Fact]
    public void A_respawned_ship_appears_dark_and_blinks_until_it_can_be_hit_again()
    {
        using var game = GameHarness.InEmptySpace();
        ShipControl ship = game.Hub.shipControl;
        game.Crash();
        game.RunUntil(() => PlayerState.IsAlive);
        Assert.True(ship.playerShipMesh.IsActive);

        var shown = new List<bool>();
        for (; !game.Hub.shipCollision.canDie; game.Tick())
        {
            Assert.True(shown.Count < 5 * Clock.TicksPerSecond, "The respawned ship still cannot be hit after 5 s.");
            // A tick counts as lit only if all the renderers are on, so a ship shown in part
            // counts as dark.
            shown.Add(ship.rndrs.All(part => part.Enabled));
            Assert.All(ship.respawnOnObj[1..4], part => Assert.Equal(shown[^1], part.IsActive));
        }
        Assert.False(shown[0]);

        // The lengths of the dark and lit spells, in ticks.
        var spells = new List<int> { 1 };
        // The first tick is already in the list's 1, so counting starts at the second: dark, dark,
        // lit gives 2, 1.
        for (int tick = 1; tick < shown.Count; tick++)
        {
            if (shown[tick] == shown[tick - 1])
                spells[^1]++;
            else
                spells.Add(1);
        }
        Assert.InRange(spells.Count, 11, 12);
        // The last spell is left out because the end of the safe time may cut it short.
        Assert.All(spells[..^1], ticks => Assert.InRange(ticks, 9, 10));
        Assert.All(ship.rndrs, part => Assert.True(part.Enabled));
    }

    [Fact]
    public void Two_rocks_at_once_cost_one_life()
    {
        using var game = GameHarness.InEmptySpace();
        game.PlaceAsteroid(AsteroidSize.Small, game.Ship.Position - Vector3.UnitX * 1.5f);
        game.Crash();
        Assert.Equal(3, LevelController.lives);
    }

    [Fact]
    public void A_shield_of_at_most_three_levels_takes_one_hit_for_each()
    {
        using var game = GameHarness.InEmptySpace();
        game.Hub.shipCollision.ShieldIncrease(5);
        for (int level = 3; level > 0; level--)
        {
            // The pictures show the level and do not add up: at level 3 just the third is on.
            Assert.Equal([level == 1, level == 2, level == 3], game.Hub.shipCollision.shield.Select(picture => picture.IsActive));
            game.Crash();
            game.ClearField();
        }

        Assert.Equal((4, false), (LevelController.lives, PlayerShipCollision.hasShield));
        Assert.DoesNotContain(game.Hub.shipCollision.shield, picture => picture.IsActive);
    }

    [Fact]
    public void A_bomb_goes_off_by_itself_before_a_rock_hits()
    {
        using var game = GameHarness.InEmptySpace();
        // At 10 units per second the rock would reach the ship's position after 1 s, within the 2
        // s run, and no key is pressed.
        game.PlaceAsteroid(AsteroidSize.Small, game.Ship.Position + Vector3.UnitX * 10f).Get<Body>().Velocity = Vector3.UnitX * -10f;
        game.Run(2f);
        Assert.Equal((4, "14"), (LevelController.lives, game.Hub.bombText.Text));
    }

    [Fact]
    public void A_second_invincibility_restarts_the_full_countdown_and_its_end_restores_the_flight()
    {
        using var game = GameHarness.InEmptySpace();
        PlayerShipCollision ship = game.Hub.shipCollision;
        float topSpeed = game.Hub.shipControl.maxMomentum;
        ship.MakeInvincible();
        Assert.False(game.Crash().IsActive);
        Assert.True(PlayerState.IsAlive && game.Hub.shipControl.maxMomentum > topSpeed);

        game.ClearField();
        game.Run(20f);
        ship.MakeInvincible();
        // The time runs from the second call: 37.5 s, not the 17.5 s left of the first nor the 55
        // s of both added up.
        Assert.Equal(37.5f, game.RunUntil(() => !ship.invinciblePickup, seconds: 60f), 0.05f);
        // The second pick-up came while the speed was raised, so that raised speed must not be
        // taken for the normal one.
        Assert.Equal(topSpeed, game.Hub.shipControl.maxMomentum);
    }

    [Theory]
    [InlineData(AdvertResult.Finished)]
    [InlineData(AdvertResult.Skipped)]
    [InlineData(AdvertResult.Failed)]
    public void A_continue_starts_one_respawn_and_shows_the_true_lives(AdvertResult result)
    {
        using var game = GameHarness.InEmptySpace(adverts: new ScriptedAdverts(result));
        int respawns = 0;
        ShipControl.Respawned += () => respawns++;
        game.Hub.AddScore(1200);
        string finalScore = game.Hub.scoreText.Text;
        game.LoseLastShip();
        Assert.Equal((finalScore, "0"), (game.Hub.scoreText.Text, game.Hub.livesText.Text));

        game.Tap(Key.Enter);
        // Accepts the same offer a second time, which must not start a second respawn. The 5 s
        // that follow give one time to show.
        game.Hub.shipCollision.RewardAdContinueYes();
        game.Run(5f);
        Assert.Equal((1, "0", "4"), (respawns, game.Hub.scoreText.Text, game.Hub.livesText.Text));
    }

    [Fact]
    public void Each_continue_grants_one_life_fewer_and_declining_returns_to_the_title()
    {
        using var game = GameHarness.InEmptySpace(adverts: new ScriptedAdverts());
        foreach (int lives in (int[])[4, 3, 2])
        {
            game.LoseLastShip();
            game.Tap(Key.Enter);
            // The next loss needs a ship that can be hit, so the wait goes on past the respawn.
            game.RunUntil(() => game.Hub.shipCollision.canDie);
            Assert.Equal(lives, LevelController.lives);
        }

        game.LoseLastShip();
        game.Tap(Key.Escape);
        game.RunUntil(() => GameStateMachine.OnTitleScreen && !Time.IsPaused);
    }
}
