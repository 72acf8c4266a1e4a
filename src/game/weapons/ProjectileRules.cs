namespace Driftwake.Game;

/// <summary>What a friendly projectile has run into.</summary>
public enum Hit
{
    /// <summary>Nothing that stops it.</summary>
    None,

    /// <summary>A rock, a tough fighter or a hull: sparks fly.</summary>
    Obstacle,

    /// <summary>A fighter that falls to one hit, which pays.</summary>
    Kill,
    EnemyBullet,
}

/// <summary>What bullets, rockets and fragments have in common. Ships take their damage on their own side.</summary>
public static class ProjectileRules
{
    public static Hit Classify(string tag) =>
        tag.IsLightFighter() ? Hit.Kill
        : tag.IsObstacle() ? Hit.Obstacle
        : tag == Tags.EnemyBullet ? Hit.EnemyBullet
        : Hit.None;

    /// <summary>Stops a projectile on what it has hit, and damages that if it is an asteroid.</summary>
    public static void Land(Collider projectile, Body body, Collider other, int damage, bool player)
    {
        projectile.Enabled = false;
        if (other.Tag.IsAsteroid())
            AsteroidId.Strike(other, damage, body.Entity.Position, body.Speed, body.Velocity, player);
        else if (other.Tag == Tags.EnemyBullet)
            other.Entity.Deactivate();
    }
}
