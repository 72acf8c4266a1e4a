/*
 * Checks what is left, paid and counted when asteroids break. A test places rocks in an otherwise
 * empty field, breaks them with a real bullet, a direct call to Strike or a collision, and then
 * compares the sizes in play, written as a string such as "SSH", with the wave's asteroidCount.
 * That count starts at Goal and goes down as breaks are credited, so Goal - 1 means one credited
 * break.
 */
namespace Driftwake.Tests;

public sealed class AsteroidBreakTests : IDisposable
{
    private const int Goal = 20;

    private readonly GameHarness game = GameHarness.InEmptySpace();

    public AsteroidBreakTests() => game.Waves.asteroidCount = Goal;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AsteroidSize.Small, "", 10)]
    [InlineData(AsteroidSize.Medium, "SS", 25)]
    [InlineData(AsteroidSize.Large, "MMMM", 50)]
    public void One_bullet_breaks_an_asteroid_pays_and_counts_once(int size, string pieces, int baseScore)
    {
        // The body is kept because its speed enters the score after the break: a large rock at
        // speed 4.2 pays 50 + 3 * 4 = 62.
        Body rock = game.PlaceAsteroid(size, game.Ahead(25f)).Get<Body>();
        (int score, int objects) = (LevelController.score, game.Scene.Entities.Count);

        game.FireOneBullet();

        Assert.Equal(pieces, game.AsteroidSizes());
        Assert.Equal(baseScore + 3 * Maths.Round(rock.Speed), LevelController.score - score);
        Assert.Equal(Goal - 1, game.Waves.asteroidCount);
        // An unchanged entity count shows that pieces and effects are reused and not added to the
        // scene.
        Assert.Equal(objects, game.Scene.Entities.Count);
    }

    [Theory]
    [InlineData(AsteroidSize.Medium)]
    [InlineData(AsteroidSize.Large)]
    public void Pieces_fly_apart_without_breaking_each_other(int size)
    {
        int intact = 0;
        for (int trial = 0; trial < 20; trial++)
        {
            game.ClearField();
            Break(game.PlaceAsteroid(size, game.Ahead(40f)), damage: 1, player: true);
            string pieces = game.AsteroidSizes();
            game.Run(1f);
            intact += game.AsteroidSizes() == pieces ? 1 : 0;
        }
        // Headings vary between trials, so up to two of the twenty may lose a piece within the
        // second.
        Assert.InRange(intact, 18, 20);
    }

    [Fact]
    public void A_huge_asteroid_sheds_chips_and_then_breaks_into_three_with_a_drop()
    {
        Entity rock = game.PlaceAsteroid(AsteroidSize.Huge, game.Ahead(30f));

        game.FireOneBullet();
        // The first blow leaves the huge rock in play with two small chips beside it, and the
        // wave's count does not move.
        Assert.Equal(("SSH", Goal), (game.AsteroidSizes(), game.Waves.asteroidCount));

        Break(rock, damage: 1, player: true);
        // The chips are still there, so the break itself adds M, L and L.
        Assert.Equal(("SSMLL", Goal - 1), (game.AsteroidSizes(), game.Waves.asteroidCount));
        Assert.Contains(game.Find<PickUpController>().pickUpScript, item => item.Entity.IsActive && item.pickUpTypeId != PickUpCode.Coin);
    }

    [Fact]
    public void A_huge_asteroid_makes_up_for_a_short_large_pool_with_medium_pieces()
    {
        AsteroidController field = game.Waves.asteroidController;
        // The slice leaves a pool of one large asteroid, so the second large piece has to come out
        // as a medium one: MML in place of MLL.
        field.largeAsteroidPool = field.largeAsteroidPool[..1];

        // Damage 2 breaks a huge rock in one blow, without the chips that a first blow of 1 sheds.
        Break(game.PlaceAsteroid(AsteroidSize.Huge, game.Ahead(30f)), damage: 2, player: true);

        Assert.Equal("MML", game.AsteroidSizes());
    }

    [Theory]
    [InlineData(AsteroidSize.Small, 0)]
    [InlineData(AsteroidSize.Large, 0)]
    [InlineData(AsteroidSize.Huge, 1)]
    public void Of_the_asteroids_that_others_break_only_huge_ones_count(int size, int steps)
    {
        Break(game.PlaceAsteroid(size, game.Ahead(30f)), damage: 2, player: false);

        Assert.Equal(Goal - steps, game.Waves.asteroidCount);
    }

    [Fact]
    public void Two_blows_in_one_instant_break_an_asteroid_once()
    {
        Entity rock = game.PlaceAsteroid(AsteroidSize.Large, game.Ahead(30f));

        // No tick passes between the blows, so the second meets a rock that has already broken and
        // must add neither pieces nor a count.
        Break(rock, damage: 1, player: true);
        Break(rock, damage: 1, player: true);

        Assert.Equal(("MMMM", Goal - 1), (game.AsteroidSizes(), game.Waves.asteroidCount));
    }

    [Fact]
    public void The_break_that_wins_a_wave_leaves_no_pieces_behind()
    {
        (game.Waves.activeWave, game.Waves.asteroidCount) = (true, 1);
        game.PlaceAsteroid(AsteroidSize.Large, game.Ahead(25f));

        game.FireOneBullet();

        // The last break ends the wave, and the static total must reach zero along with the field.
        Assert.Equal(("", 0), (game.AsteroidSizes(), AsteroidController.allAsteroidCount));
    }

    /// <summary>
    /// Each rock gets half the closing speed. Two small ones bounce at 16 and both go at 26, while
    /// two large ones still bounce at 30 and at 46 leave four medium pieces each. Against a huge
    /// rock only the small one breaks. The count stays at Goal throughout.
    /// </summary>
    [Theory]
    [InlineData(AsteroidSize.Small, AsteroidSize.Small, 16f, "SS")]
    [InlineData(AsteroidSize.Small, AsteroidSize.Small, 26f, "")]
    [InlineData(AsteroidSize.Huge, AsteroidSize.Small, 26f, "H")]
    [InlineData(AsteroidSize.Large, AsteroidSize.Large, 30f, "LL")]
    [InlineData(AsteroidSize.Large, AsteroidSize.Large, 46f, "MMMMMMMM")]
    public void Asteroids_that_meet_fast_break_the_smaller_and_slow_ones_bounce(int left, int right, float closingSpeed, string after)
    {
        Body a = game.PlaceAsteroid(left, game.Ahead(40f) - 10f * Vector3.UnitX).Get<Body>();
        Body b = game.PlaceAsteroid(right, game.Ahead(40f) + 10f * Vector3.UnitX).Get<Body>();
        (a.Velocity, b.Velocity) = (Vector3.UnitX * closingSpeed / 2f, -Vector3.UnitX * closingSpeed / 2f);

        // The right-hand rock starts out moving left, so it has met the other once it stops or
        // turns back, or is gone.
        game.RunUntil(() => b.Velocity.X >= 0f || !b.Entity.IsActive);

        Assert.Equal((after, Goal), (game.AsteroidSizes(), game.Waves.asteroidCount));
    }

    /// <summary>
    /// Strikes the collider directly, so a test can set the damage and say whether the player gets
    /// the credit, with no bullet in flight.
    /// </summary>
    private static void Break(Entity rock, int damage, bool player) =>
        AsteroidId.Strike(rock.Get<Collider>(), damage, rock.Position, 0f, Vector3.UnitZ, player);
}
