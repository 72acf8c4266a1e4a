namespace Driftwake.Tests;

/// <summary>Puts things in front of the ship and looks at what becomes of them.</summary>
internal static class Staging
{
    /// <summary>A point on the line of fire.</summary>
    public static Vector3 Ahead(this GameHarness game, float distance) => game.Ship.Position + game.Ship.Forward * distance;

    /// <summary>Taps the fire key for a single standard bullet, and runs until that is spent.</summary>
    public static void FireOneBullet(this GameHarness game)
    {
        game.Find<PlayerUpgrades>().StandardGunUpgrade(0);
        game.Hold(Key.J);
        game.RunUntil(() => game.Active(Tags.PlayerBullet).Count > 0);
        Entity bullet = Assert.Single(game.Active(Tags.PlayerBullet));
        game.Release(Key.J);
        game.RunUntil(() => !bullet.IsActive);
    }

    /// <summary>Drops a pick-up onto the ship, and runs until the ship has taken it, which must be at once.</summary>
    public static void Collect(this GameHarness game, int code)
    {
        PickUps item = game.Find<PickUpController>().pickUpScript.First(item => !item.Entity.IsOn);
        (item.pickUpTypeId, item.pickRandom) = (code, false);
        item.Entity.ActivateAt(game.Ship.Position);
        game.RunUntil(() => !item.Entity.IsOn, seconds: 0.1f);
    }

    /// <summary>Whether any part of a round object shows in the window.</summary>
    public static bool Sees(this GameHarness game, Entity entity)
    {
        Camera camera = game.Scene.Camera!;
        Vector3 offset = Vector3.Abs(entity.Position - camera.Entity.Position);
        Vector2 beyondEdge = Vector2.Max(new Vector2(offset.X, offset.Z) - camera.View / 2f, Vector2.Zero);
        return beyondEdge.Length() < entity.Get<Collider>().Radius;
    }

    public static Entity[] AsteroidsInPlay(this GameHarness game)
    {
        AsteroidController field = game.Waves.asteroidController;
        Entity[] all = [.. field.smallAsteroidPool, .. field.medAsteroidPool, .. field.largeAsteroidPool, .. field.hugeAsteroidPool];
        return Array.FindAll(all, asteroid => asteroid.IsActive);
    }

    /// <summary>The sizes of the asteroids in play, smallest first, as in "SSM".</summary>
    public static string AsteroidSizes(this GameHarness game) =>
        string.Concat(game.AsteroidsInPlay().Select(asteroid => "SMLH"[asteroid.Get<AsteroidId>().id]));

    /// <summary>Brings an enemy of one of the spawner's kinds into play, facing up the screen.</summary>
    public static Entity PlaceEnemy(this GameHarness game, int kind, Vector3 at)
    {
        SpawnEnemy spawner = game.Waves.spawnEnemy;
        Entity[][] pools = [spawner.enemyArray, spawner.enemy01Array, spawner.enemy02Array, spawner.enemy03Array, spawner.ziggyArray];
        Entity enemy = pools[kind].FirstFree()!;
        enemy.Place(at, Quaternion.Identity);
        enemy.Activate();
        return enemy;
    }

    /// <summary>Makes the ship a bystander that nothing can hit.</summary>
    public static GameHarness WithGhostShip(this GameHarness game)
    {
        PlayerShipCollision collision = game.Find<PlayerShipCollision>();
        collision.invincible = true;
        collision.coll.Enabled = false;
        game.Find<AutoBomb>().Entity.Deactivate();
        return game;
    }

    /// <summary>Holds the direction keys that point most nearly at a place, for two ticks.</summary>
    public static void SteerToward(this GameHarness game, Vector3 place)
    {
        Vector3 way = (place - game.Ship.Position).Unit();
        (Key Key, float Share)[] keys = [(Key.D, way.X), (Key.A, -way.X), (Key.W, way.Z), (Key.S, -way.Z)];
        foreach ((Key key, float share) in keys)
            Input.QueueKey(key, share > 0.38f);
        game.Tick(2);
    }
}
