namespace Driftwake.Game;

/// <summary>The beat at which things blink before they change. It starts lit, for one interval.</summary>
public struct Blinker()
{
    public const float Interval = 0.15f;

    private float nextFlash = Time.After(Interval);
    private bool lit = true;

    /// <summary>One that starts dark, so that a returning ship flickers into view rather than standing there whole at first.</summary>
    public static Blinker StartingDark() => new() { lit = false };

    /// <summary>To be asked once per frame.</summary>
    public bool IsLit()
    {
        if (Time.IsPast(nextFlash))
        {
            nextFlash = Time.After(Interval);
            lit = !lit;
        }
        return lit;
    }
}
