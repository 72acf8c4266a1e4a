namespace Driftwake.Game;

/// <summary>The values of <see cref="ShipFire.gunId"/>. 9 and 10 fire like the axe; 8 fires nothing.</summary>
public static class Gun
{
    public const int Single = 0;
    public const int Double = 1;
    public const int Triple = 2;
    public const int ShotGun = 3;
    public const int FastShotGun = 4;
    public const int MiniGun = 5;
    public const int HeavyMiniGun = 6;
    public const int Axe = 7;
    public const int Laser = 11;
}

/// <summary>The values of <see cref="ShipFire.rocketId"/>: each weapon has three in a row, one per level.</summary>
public static class Secondary
{
    public const int None = 0;
    public const int Missiles = 1;
    public const int Rockets = 4;
    public const int Mines = 7;
    public const int Last = 9;

    public static int LevelOf(int rocketId) => (rocketId - 1) % 3 + 1;
}
