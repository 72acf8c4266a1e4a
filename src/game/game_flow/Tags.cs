/*
 * Names the kinds of things that can touch and sorts them into groups. The group tests are
 * extension methods on the tag itself, and IsObstacle is built from three of them, so a kind added
 * to one of those groups becomes an obstacle too. They compare whole strings, case included, and a
 * null tag belongs to no group.
 */
namespace Driftwake.Game;

/// <summary>What things are called when they touch.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerBullet = "PlayerBullet";
    public const string PlayerBeam = "PlayerBeam";
    public const string EnemyBullet = "EnemyBullet";
    public const string EnemyShip = "EnemyShip";
    public const string AquaEnemyShip = "AquaEnemyShip";
    public const string HugeEnemyShip = "HugeEnemyShip";
    public const string GreenEnemyShip = "GreenEnemyShip";
    public const string MotherShip = "MotherShip";
    public const string MotherShipBeam = "MotherShipBeam";
    public const string EscortShip = "EscortShip";
    public const string Asteroid = "Asteroid";
    public const string MedAsteroid = "MedAsteroid";
    public const string LargeAsteroid = "LargeAsteroid";
    public const string HugeAsteroid = "HugeAsteroid";
    public const string BackgroundTrigger = "BackgroundTrigger";
    public const string SpawnCollider = "SpawnCollider";
    public const string Vacuum = "Vacuum";

    /// <summary>
    /// Covers all four sizes. A new size must be added here, or shots would not count it as an
    /// obstacle.
    /// </summary>
    public static bool IsAsteroid(this string tag) => tag is Asteroid or MedAsteroid or LargeAsteroid or HugeAsteroid;

    /// <summary>
    /// A subset of IsAsteroid: Asteroid and MedAsteroid fail this test.
    /// </summary>
    public static bool IsBigAsteroid(this string tag) => tag is LargeAsteroid or HugeAsteroid;

    /// <summary>
    /// MotherShip and EscortShip are left to IsHull.
    /// </summary>
    public static bool IsFighter(this string tag) => tag is EnemyShip or AquaEnemyShip or HugeEnemyShip or GreenEnemyShip;

    /// <summary>The fighters that fall to a single hit.</summary>
    public static bool IsLightFighter(this string tag) => tag is EnemyShip or GreenEnemyShip;

    /// <summary>The big ships of the missions, friend or foe.</summary>
    public static bool IsHull(this string tag) => tag is EscortShip or MotherShip;

    /// <summary>Rocks and ships: everything that stops a shot.</summary>
    public static bool IsObstacle(this string tag) => tag.IsAsteroid() || tag.IsFighter() || tag.IsHull();
}
