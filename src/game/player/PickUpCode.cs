namespace Driftwake.Game;

/// <summary>What a pick-up gives.</summary>
public static class PickUpCode
{
    public const int Bomb = 0;
    public const int Shield = 1;
    public const int Invincibility = 2;
    public const int StandardGun = 3;
    public const int MiniGun = 4;
    public const int ShotGun = 5;
    public const int AxeBeam = 6;
    public const int LaserBeam = 7;
    public const int GuidedMissiles = 8;
    public const int Rockets = 9;
    public const int Mines = 10;
    public const int OrbitGun = 11;
    public const int Coin = 12;
    public const int RareCoin = 13;
    public const int Count = 14;

    /// <summary>Neither a primary gun nor a coin: such an item goes with any other in one drop.</summary>
    public static bool IsExtra(int code) => code is <= Invincibility or (>= GuidedMissiles and <= OrbitGun);
}
