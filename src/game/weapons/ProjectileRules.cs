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

/// <summary>Whose a friendly projectile is, which decides what it stops on and how its hits are told.</summary>
public enum Shooter
{
    /// <summary>The ship's guns and salvos.</summary>
    Player,

    /// <summary>An allied ship: its breaks do not count toward the wave, and every fighter it hits blows up as a basic one.</summary>
    Ally,

    /// <summary>A mine's fragment, which flies through enemy fire.</summary>
    Fragment,
}

/// <summary>How a hit is told: sparks where the projectile stopped, or a fighter's explosion of a type; and whether it pays.</summary>
public readonly record struct Landing(bool Sparks, int? Blow, bool Pays);

/// <summary>What bullets, rockets and fragments have in common. Ships take their damage on their own side.</summary>
public static class ProjectileRules
{
    public static Hit Classify(string tag) =>
        tag.IsLightFighter() ? Hit.Kill
        : tag.IsObstacle() ? Hit.Obstacle
        : tag == Tags.EnemyBullet ? Hit.EnemyBullet
        : Hit.None;

    /// <summary>Stops a friendly projectile on what it has run into, if that stops it, and tells how the hit is to be told.</summary>
    public static Landing? Stop(Collider projectile, Body body, Collider other, int damage, Shooter shooter)
    {
        Hit hit = Classify(other.Tag);
        if (hit == Hit.None || (hit == Hit.EnemyBullet && shooter == Shooter.Fragment))
            return null;

        Land(projectile, body, other, damage, player: shooter != Shooter.Ally);
        bool pays = hit == Hit.Kill && PlayerState.IsAlive;
        return (shooter, hit) switch
        {
            (_, Hit.Obstacle) => new Landing(Sparks: true, Blow: null, pays),
            (Shooter.Ally, _) => new Landing(Sparks: false, ExplosionType.Basic, pays),
            (_, Hit.Kill) => new Landing(Sparks: false, ExplosionType.Of(other.Tag), pays),
            _ => new Landing(Sparks: true, Blow: null, pays),
        };
    }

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
