namespace Driftwake.Game.Scenes;

/// <summary>The collision layers. Whatever has no rule for meeting is kept apart.</summary>
public static class Layers
{
    public const int Ship = 0;

    /// <summary>The player's and the allies' projectiles.</summary>
    public const int Shot = 1;
    public const int Beam = 2;
    public const int Asteroid = 3;
    public const int Enemy = 4;
    public const int EnemyShot = 5;
    public const int Ally = 6;
    public const int Boss = 7;
    public const int BossBeam = 8;
    public const int PickUp = 9;

    /// <summary>The ship's volumes that only pick-ups notice.</summary>
    public const int Collector = 10;

    /// <summary>Volumes that only asteroids meet: the automatic bomb's zone, safe zones.</summary>
    public const int Barrier = 11;

    /// <summary>Triggers that wait for the ship.</summary>
    public const int PlayerSensor = 12;

    /// <summary>The triggers with which allied turrets pick targets.</summary>
    public const int TurretSensor = 13;
    public const int Tile = 14;
    public const int TileProbe = 15;

    /// <summary>What the player's blasts throw back or remove.</summary>
    public static readonly LayerMask Blastable = LayerMask.Of(Asteroid, Enemy, EnemyShot);

    /// <summary>What the laser stops at.</summary>
    public static readonly LayerMask Obstacles = LayerMask.Of(Asteroid, Enemy, Ally, Boss);

    public static void Fill(LayerTable table)
    {
        table.Meet(Ship, Asteroid, Enemy, EnemyShot, Ally, Boss, BossBeam, PickUp, PlayerSensor);
        table.Meet(Shot, Asteroid, Enemy, EnemyShot, Ally, Boss);
        table.Meet(Beam, Asteroid, Enemy, EnemyShot, Ally, Boss);
        table.Meet(Asteroid, Asteroid, Enemy, EnemyShot, Ally, Boss, BossBeam, Barrier, TurretSensor);
        table.Meet(Enemy, Enemy, EnemyShot, Ally, Boss, TurretSensor);
        table.Meet(EnemyShot, Ally, Boss);
        table.Meet(PickUp, Collector);
        table.Meet(Tile, TileProbe);
    }
}
