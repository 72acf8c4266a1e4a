namespace Driftwake.Game;

/// <summary>The values of <see cref="AsteroidId.id"/>.</summary>
public static class AsteroidSize
{
    public const int Small = 0;
    public const int Medium = 1;
    public const int Large = 2;
    public const int Huge = 3;
}

/// <summary>A pooled asteroid: its size, its slot and its health. Every blow to it, from anything, comes through here.</summary>
public sealed class AsteroidId : Behaviour
{
    public Body rb;

    /// <summary>The <see cref="AsteroidSize"/>.</summary>
    public int id;
    public int poolId;
    public int health = 1;

    /// <summary>The distance from the ship beyond which it is recycled.</summary>
    public float distCheck = 150f;

    /// <summary>False until the first disable, which is the pool putting it away and is not counted.</summary>
    public bool skipOne;

    private Entity? playerShip;

    public delegate void RequestBreak(
        int idAsteroid, int poolNum, int bulletId, Vector3 impactPos, float impactVel, Vector3 bulletDir, bool player);
    public delegate void RequestForce(int idAsteroid, int poolNum, int bulletId, Vector3 impactPos, float impactVel, Vector3 bulletDir);

    public static event RequestBreak? Break;

    /// <summary>A huge asteroid has survived a blow and sheds chips.</summary>
    public static event RequestForce? Force;

    /// <summary>Damages an asteroid by its tag: a huge one is hit at <paramref name="surfacePoint"/>, any other at its centre.</summary>
    public static void Strike(Collider asteroid, int damage, Vector3 surfacePoint, float speed, Vector3 direction, bool player)
    {
        AsteroidId struck = asteroid.Entity.Get<AsteroidId>();
        if (asteroid.Tag == Tags.HugeAsteroid)
            struck.HugeAsteroidDamage(damage, surfacePoint, speed, direction, player);
        else
            struck.AsteroidDamage(damage, asteroid.Entity.Position, speed, direction, player);
    }

    public void AsteroidDamage(int damage, Vector3 impactPosition, float impactVelocity, Vector3 bulletDirection, bool player)
    {
        health -= damage;
        if (health > 0)
            return;
        Break?.Invoke(id, poolId, damage, impactPosition, impactVelocity, bulletDirection, player);
        Entity.Deactivate();
    }

    public void HugeAsteroidDamage(int damage, Vector3 impactPosition, float impactVelocity, Vector3 bulletDirection, bool player)
    {
        AsteroidDamage(damage, impactPosition, impactVelocity, bulletDirection, player);
        if (health > 0)
            Force?.Invoke(id, poolId, damage, impactPosition, impactVelocity, bulletDirection);
    }

    public void Check()
    {
        if (Entity.IsActive && Entity.DistanceTo(playerShip!) > distCheck)
            Entity.Deactivate();
    }

    protected override void OnEnable()
    {
        health = id == AsteroidSize.Huge ? 2 : 1;
        playerShip ??= Scene.FindTagged(Tags.Player);
    }

    protected override void OnDisable()
    {
        if (skipOne)
        {
            if (id == AsteroidSize.Huge)
                AsteroidController.DecreaseHugeAsteroidCount();
            AsteroidController.DecreaseAsteroidCount();
        }
        skipOne = true;
    }
}
