/*
 * Runs the enemy spawner inside a whole game and checks its quota, its choice of places and
 * whether a wave comes to an end. xUnit builds a new instance, and so a new game, per test. The
 * first two tests set the quota with ShipsAllowed before they spawn; WipeAll hands it back.
 */
namespace Driftwake.Tests;

public sealed class EnemySpawnTests : IDisposable
{
    private readonly GameHarness game = GameHarness.InEmptySpace().WithGhostShip();

    private SpawnEnemy Spawner => game.Waves.spawnEnemy;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Spawns_keep_to_the_quota_and_a_wipe_gives_it_back_without_kills()
    {
        game.Waves.enemyShipCount = 5;
        Spawner.ShipsAllowed(2, 0, 0, 0, 0);

        // Three are asked for but two allowed, so two arrive and the allowance falls to 0.
        Spawner.SpawnEnemyShips(3, types: 0, ziggy: true);
        Assert.Equal((2, 0), (game.Active(Tags.EnemyShip).Count, Spawner.enemy00Allowed));
        Assert.Empty(game.Active(Tags.HugeEnemyShip));

        game.Waves.WipeAll();
        Assert.Equal((0, 2, 5), (game.Active(Tags.EnemyShip).Count, Spawner.enemy00Allowed, game.Waves.enemyShipCount));
    }

    [Fact]
    public void Fighters_arrive_from_every_side_in_turn_and_never_in_view()
    {
        Spawner.ShipsAllowed(1, 0, 0, 0, 0);
        List<Vector3> places = [];
        // Two laps of offsetArray must use each place exactly twice. The quota of one makes the
        // wipe in each round necessary.
        for (int i = 0; i < 2 * Spawner.offsetArray.Length; i++)
        {
            Spawner.SpawnEnemyShips(1, types: 0, ziggy: false);
            Entity enemy = Assert.Single(game.Active(Tags.EnemyShip));
            Assert.False(game.Sees(enemy));
            places.Add(enemy.Position);
            game.Waves.WipeAll();
        }
        Assert.All(places.CountBy(place => place), uses => Assert.Equal(2, uses.Value));
    }

    [Fact]
    public void An_enemy_wave_does_not_run_dry_however_its_fighters_are_lost()
    {
        (game.Waves.wave, game.Waves.cycle) = (3, 3);
        game.Waves.Wave03();

        for (int lost = 0; game.Waves.activeWave; lost++)
        {
            // Fails a wave that would never end.
            Assert.InRange(lost, 0, 24);
            game.RunUntil(() => Spawner.enemyArray.Any(enemy => enemy.IsActive), seconds: 6f);
            Entity enemy = Spawner.enemyArray.First(enemy => enemy.IsActive);
            // Losses rotate by remainder: 0 moves the fighter 300 units ahead, 1 drops an asteroid
            // on it, 2 a bullet.
            if (lost % 3 == 0)
                enemy.Position = game.Ahead(300f);
            else if (lost % 3 == 1)
                game.PlaceAsteroid(AsteroidSize.Large, enemy.Position + Vector3.UnitX);
            else
                game.Find<ShipFire>().bulletPool[0].ActivateAt(enemy.Position + Vector3.UnitX);
            game.RunUntil(() => !enemy.IsActive, seconds: 1f);
        }
        Assert.Equal(0, game.Waves.enemyShipCount);
    }
}
