namespace Driftwake.Game;

/// <summary>The beat at which things blink before they change. It starts lit.</summary>
public struct Blinker()
{
    public const float Interval = 0.15f;

    private float nextFlash = Time.After(Interval);
    private bool lit = true;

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
