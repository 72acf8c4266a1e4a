/*
 * Checks how asteroids are fed into the space around the ship. Some tests call one spawn method or
 * one filling pass and look at the result after a few ticks at most; others let the game run and
 * watch it tick by tick. The pools, read through AsteroidsInPlay, serve as the truth against which
 * static counters, zone shares and the view are compared. The last test plays the real game with
 * simulated keys, the others start from empty space.
 */
using Xunit.Abstractions;

namespace Driftwake.Tests;

public sealed class AsteroidFieldTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(10, new[] { Key.W })]
    [InlineData(10, new[] { Key.D })]
    [InlineData(8, new[] { Key.S, Key.A })]
    [InlineData(7, new[] { Key.W })]
    public void At_cruise_the_view_stays_busy_and_nothing_appears_or_vanishes_in_it(int level, Key[] course)
    {
        using GameHarness game = GameHarness.InEmptySpace().WithGhostShip();
        game.Waves.asteroidController.level = level;

        // Without collisions there are no pieces, which do appear in view.
        foreach (AsteroidCollider rock in game.FindAll<AsteroidCollider>())
            rock.limit = float.MaxValue;
        game.Hold(course);
        // Twelve seconds at cruise let the field settle before anything is measured.
        game.Run(12f);

        List<int> inView = [];
        int emptyTicks = 0, longestEmpty = 0;
        Entity[] before = game.AsteroidsInPlay();
        for (int tick = 0; tick < 60 * Clock.TicksPerSecond; tick++)
        {
            game.Tick();
            Entity[] now = game.AsteroidsInPlay();
            // The two differences hold the rocks that came into play and those that left it during
            // this tick; none of them may show in the window.
            Assert.DoesNotContain(now.Except(before).Concat(before.Except(now)), game.Sees);
            inView.Add(now.Count(game.Sees));
            // Counts ticks in a row with nothing in view and starts again at zero as soon as a
            // rock shows.
            emptyTicks = inView[^1] == 0 ? emptyTicks + 1 : 0;
            longestEmpty = Math.Max(longestEmpty, emptyTicks);
            before = now;
        }

        output.WriteLine($"In view: {inView.Min()} to {inView.Max()}, {inView.Average():F1} on average.");
        // Level 7 fills half of the zones, so its lower bound is smaller.
        Assert.InRange(inView.Average(), level == 7 ? 5 : 8, 25);
        Assert.InRange(longestEmpty * Clock.Step, 0f, 2f);
    }

    [Theory]
    [InlineData(AsteroidSize.Small)]
    [InlineData(AsteroidSize.Medium)]
    [InlineData(AsteroidSize.Large)]
    public void Every_third_asteroid_heads_for_the_ship_even_from_a_far_zone(int size)
    {
        using var game = GameHarness.InEmptySpace();
        AsteroidController field = game.Waves.asteroidController;
        Action<Vector3>[] spawn = [field.SpawnSmallAsteroid, field.SpawnMedAsteroid, field.SpawnLargeAsteroid];
        // Six rocks stand 60 degrees apart and 90 units out, so one in three makes two that head
        // for the ship.
        for (int i = 0; i < 6; i++)
            spawn[size](game.Ship.Position + Parts.Polar(90f, 60f * i));

        game.Tick();

        // The speed test leaves out rocks that hardly move, whose direction would mean nothing.
        // The angle is in degrees.
        Assert.Equal(2, game.AsteroidsInPlay().Count(rock =>
            rock.Get<Body>() is { Speed: > 0.5f } body && body.Velocity.AngleTo(game.Ship.Position - rock.Position) < 0.5f));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f)]
    [InlineData(2, 6f / 7f)]
    [InlineData(7, 0.5f)]
    [InlineData(10, 1f)]
    [InlineData(11, 0f)]
    public void A_pass_fills_the_levels_share_of_the_zones(int level, float share)
    {
        using var game = GameHarness.InEmptySpace();
        AsteroidController field = game.Waves.asteroidController;
        field.level = level;

        // With the huge ones at their cap, every zone can be served from a roomy pool.
        AsteroidController.hugeAsteroidCount = 99;
        field.AsteroidsForWaveStart();
        game.Tick(4);

        // The share need not give a whole number of zones, hence the tolerance: 6/7 of 40 zones
        // would be 34.3, and 34 or 35 rocks would pass.
        Assert.Equal(share * field.asteroidSpawnZones.Length, game.AsteroidsInPlay().Length, tolerance: 1f);
    }

    [Fact]
    public void A_pass_leaves_out_the_space_behind_the_ship_and_around_a_mission()
    {
        using var game = GameHarness.InEmptySpace();
        AsteroidController field = game.Waves.asteroidController;
        field.level = 10;
        // The mission lies 45 degrees off the course, well inside the arc that gets filled, so the
        // gap around it cannot come from the rule about the space behind.
        field.currentMission.Position = game.Ship.Position + new Vector3(60f, 0f, 60f);
        game.ShipBody.Velocity = Vector3.UnitZ * 20f;

        field.AsteroidsForWaveStart();

        // Assert.All passes on an empty array, so this line keeps the test from succeeding with no
        // rocks at all.
        Assert.NotEmpty(game.AsteroidsInPlay());
        Assert.All(game.AsteroidsInPlay(), rock =>
        {
            // Up to 120 degrees to either side of the course is allowed, which leaves a 120 degree
            // wedge empty behind the ship.
            Assert.InRange(Vector3.UnitZ.AngleTo(rock.Position - game.Ship.Position), 0f, 120f);
            Assert.True(rock.DistanceTo(field.currentMission) > field.allowedMissionDist);
        });
    }

    [Fact]
    public void The_first_two_waves_can_be_won_with_the_keys_and_the_counts_stay_true()
    {
        using var game = new GameHarness();
        game.StartGame();
        // Spare ships let the clumsy pilot crash often without ending the game.
        LevelController.lives = 99;
        PickUps[] items = game.Find<PickUpController>().pickUpScript;
        game.Hold(Key.J);

        for (int wave = 1; wave <= 2; wave++)
        {
            float start = Time.Now;
            while (game.Waves.wave == wave)
            {
                Assert.True(Time.Now - start < 180f, $"Wave {wave} drags on.");
                Entity[] rocks = game.AsteroidsInPlay();
                // The counters are kept apart from the pools, so a missed or doubled change shows
                // up here within one round of the loop.
                Assert.Equal(rocks.Length, AsteroidController.allAsteroidCount);
                Assert.Equal(rocks.Count(rock => rock.Tag == Tags.HugeAsteroid), AsteroidController.hugeAsteroidCount);

                // A floating item comes before any rock, and with neither in play the ship flies
                // straight on. SteerToward also runs the two ticks that move this loop forward.
                Entity? target = items.Select(item => item.Entity).FirstOrDefault(item => item.IsActive)
                    ?? rocks.MinBy(game.Ship.DistanceTo);
                game.SteerToward(target?.Position ?? game.Ahead(1f));
            }
            output.WriteLine($"Wave {wave} took {Time.Now - start:F0} s; {99 - LevelController.lives} ships lost so far.");
        }
    }
}
