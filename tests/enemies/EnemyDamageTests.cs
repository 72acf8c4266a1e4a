/*
 * Checks what destroys an enemy, and whether it counts as a kill, in a field that starts out
 * empty. Each test places an enemy that cannot act, brings a bullet, a rock or the ship to it, and
 * then compares who is still active with Kills. Kills is read from the wave's countdown of
 * enemies, which the constructor sets to Goal.
 */
namespace Driftwake.Tests;

public sealed class EnemyDamageTests : IDisposable
{
    private const int Goal = 20;

    private readonly GameHarness game = GameHarness.InEmptySpace();

    public EnemyDamageTests() => game.Waves.enemyShipCount = Goal;

    /// <summary>
    /// The wave counts down with each kill, so 18 left of 20 means 2.
    /// </summary>
    private int Kills => Goal - game.Waves.enemyShipCount;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EnemyKind.Basic, 1)]
    [InlineData(EnemyKind.Green, 1)]
    [InlineData(EnemyKind.Aqua, 3)]
    [InlineData(EnemyKind.Huge, 7)]
    [InlineData(EnemyKind.Ziggy, 7)]
    public void Each_kind_takes_its_number_of_hits_in_every_life(int kind, int hits)
    {
        // The second life shows that the hits taken are reset when an enemy is placed again.
        for (int life = 1; life <= 2; life++)
        {
            Entity enemy = PlaceSittingDuck(kind);
            for (int hit = 0; hit < hits; hit++)
            {
                // Checked before each hit, so an enemy that dies too early fails as well as one
                // that lasts too long.
                Assert.True(enemy.IsActive);
                // Put back and halted each time, so that a push from the last hit cannot carry it
                // out of the line of fire.
                enemy.Position = game.Ahead(20f);
                enemy.Get<Body>().Halt();
                game.FireOneBullet();
            }
            Assert.Equal((false, life), (enemy.IsActive, Kills));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_bullet_on_a_basic_fighter_pays_500_and_one_kill_whichever_came_first(bool bulletFirst)
    {
        int score = LevelController.score;
        Entity bullet = game.Find<ShipFire>().bulletPool[0];
        if (bulletFirst)
            bullet.ActivateAt(game.Ahead(19f));
        else
            PlaceSittingDuck(EnemyKind.Basic);
        // This tick lets the first one settle before the other arrives one unit away, so both
        // orders of arrival are really tried.
        game.Tick();
        if (bulletFirst)
            PlaceSittingDuck(EnemyKind.Basic);
        else
            bullet.ActivateAt(game.Ahead(19f));

        // Several ticks pass after the contact, so a hit that was counted twice would show in the
        // score.
        game.Tick(5);

        Assert.Equal((500, 1, false), (LevelController.score - score, Kills, bullet.IsActive));
    }

    [Theory]
    [InlineData(EnemyKind.Basic, AsteroidSize.Small, false, true)]
    [InlineData(EnemyKind.Green, AsteroidSize.Medium, true, false)]
    [InlineData(EnemyKind.Aqua, AsteroidSize.Large, false, true)]
    [InlineData(EnemyKind.Huge, AsteroidSize.Huge, true, false)]
    public void A_crash_into_a_rock_goes_to_the_stronger_and_is_no_kill(int kind, int size, bool enemySurvives, bool rockSurvives)
    {
        Entity enemy = PlaceSittingDuck(kind);
        Entity rock = game.PlaceAsteroid(size, game.Ahead(35f));
        // The rock is 15 units beyond the enemy, so they meet after about a second.
        enemy.Get<Body>().Velocity = game.Ship.Forward * 15f;

        game.RunUntil(() => !enemy.IsActive || !rock.IsActive);

        Assert.Equal((enemySurvives, rockSurvives, 0), (enemy.IsActive, rock.IsActive, Kills));
    }

    [Fact]
    public void Ramming_kills_even_the_toughest_at_the_cost_of_a_ship()
    {
        int lives = LevelController.lives;
        Entity enemy = PlaceSittingDuck(EnemyKind.Huge);
        enemy.Get<Body>().Velocity = -game.Ship.Forward * 15f;

        game.RunUntil(() => !enemy.IsActive);

        // A huge enemy takes 7 bullets, yet one collision is enough, and unlike a crash into a
        // rock it counts as a kill.
        Assert.Equal((1, lives - 1), (Kills, LevelController.lives));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_basic_fighter_falls_to_anothers_bullet_but_never_to_its_own(bool own)
    {
        Entity enemy = PlaceSittingDuck(EnemyKind.Basic);
        Entity bullet = game.Find<EnemyBulletPool>().bullets[0];
        // A bullet spares only its own shooter; with none set, it counts as another's.
        bullet.Get<EnemyBullet>().shooter = own ? enemy : null;
        bullet.ActivateAt(enemy.Position + Vector3.UnitX);

        game.Tick(3);

        Assert.Equal((own, 0), (enemy.IsActive, Kills));
    }

    /// <summary>An enemy on the line of fire that neither steers nor shoots.</summary>
    private Entity PlaceSittingDuck(int kind)
    {
        Entity enemy = game.PlaceEnemy(kind, game.Ahead(20f));
        // Only steering and shooting are switched off; collisions still work, and the tests can
        // set the velocity themselves.
        foreach (Component script in enemy.Components.Where(script => script is AiFollow or EnemyFire or Ziggy))
            script.Enabled = false;
        return enemy;
    }
}
