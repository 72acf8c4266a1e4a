/*
 * Fills five static pools from its templates when it starts, so that other code can play a puff
 * through a static call without a reference to this object. Each call takes the first free entity
 * of its pool and activates it at the given position. If none is free, no puff appears.
 */
namespace Driftwake.Game;

/// <summary>Class-wide pools of the puffs that things leave when they are wiped or spent. Each effect switches itself off.</summary>
public sealed class DeathParticleController : Behaviour
{
    private static Entity[] s_EnemyBullets = [], s_SmallAsteroids = [], s_MedAsteroids = [], s_LargeAsteroids = [], s_HugeAsteroids = [];

    public Template enemyBullet, smallAsteroid, medAsteroid, largeAsteroid, hugeAsteroid;

    public static void EnemyBulletDeath(Vector3 position) => s_EnemyBullets.FirstFree()?.ActivateAt(position);

    public static void SmallAsteroidDeath(Vector3 position) => s_SmallAsteroids.FirstFree()?.ActivateAt(position);

    public static void MedAsteroidDeath(Vector3 position) => s_MedAsteroids.FirstFree()?.ActivateAt(position);

    public static void LargeAsteroidDeath(Vector3 position) => s_LargeAsteroids.FirstFree()?.ActivateAt(position);

    public static void HugeAsteroidDeath(Vector3 position) => s_HugeAsteroids.FirstFree()?.ActivateAt(position);

    /// <summary>Returns every active object of a pool to it, each with a death effect.</summary>
    public static void Wipe(Entity[] pool, Action<Vector3> effect)
    {
        foreach (Entity entity in pool)
        {
            // The position is read before the entity is deactivated. Entities that are not on get
            // no puff, but are deactivated all the same.
            if (entity.IsOn)
                effect(entity.Position);
            entity.Deactivate();
        }
    }

    protected override void OnStart() => FillBulletArray();

    private void FillBulletArray()
    {
        // Replaces the arrays that an earlier instance left in the static fields. The sizes cap
        // simultaneous puffs: a 16th bullet puff is dropped while 15 are in use.
        s_EnemyBullets = Pool.Fill(Scene, enemyBullet, 15, Pool.Parking);
        s_SmallAsteroids = Pool.Fill(Scene, smallAsteroid, 10, Pool.Parking);
        s_MedAsteroids = Pool.Fill(Scene, medAsteroid, 10, Pool.Parking);
        s_LargeAsteroids = Pool.Fill(Scene, largeAsteroid, 10, Pool.Parking);
        s_HugeAsteroids = Pool.Fill(Scene, hugeAsteroid, 6, Pool.Parking);
    }
}
