namespace Driftwake.Game;

/// <summary>The names under which the on-screen controls publish their axes and buttons.</summary>
public static class Controls
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Thrust = "Jump";
    public const string Reverse = "RevThrust";
    public const string Fire = "Button1";
    public const string Bomb = "Fire2";
}

/// <summary>The values of <see cref="ShipControl.controlType"/>. Only the tuning view reaches 2 to 4.</summary>
public static class Steering
{
    /// <summary>The stick turns; two buttons thrust and reverse.</summary>
    public const int Separated = 0;

    /// <summary>The stick's x turns and its y is the throttle.</summary>
    public const int Hybrid = 1;

    /// <summary>The ship turns toward the stick's direction and flies that way.</summary>
    public const int Simple = 5;

    public static bool FireButtonThrusts(int controlType) => controlType is 2 or 3 or 4;

    public static bool HeldButtonFires(int controlType) => controlType is not (2 or 3);
}
