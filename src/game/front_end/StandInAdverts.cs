namespace Driftwake.Game;

/// <summary>A desktop has no advert network, so an advert is a countdown in real time that the player may skip.</summary>
public sealed class StandInAdverts(bool available) : IAdvertService
{
    private const int Length = 3 * Clock.TicksPerSecond;

    private Action<AdvertResult>? waiting;
    private int ticksLeft;
    private bool skipped;

    public bool IsShowing => waiting != null;
    public float SecondsLeft => (float)ticksLeft / Clock.TicksPerSecond;
    public float Progress => 1f - (float)ticksLeft / Length;

    public bool IsReady(string placement) => available;

    public void Show(string placement, Action<AdvertResult> onResult) => (waiting, ticksLeft, skipped) = (onResult, Length, false);

    public void Skip() => skipped = true;

    public void Deliver()
    {
        if (waiting is not { } onResult || (!skipped && --ticksLeft > 0))
            return;
        waiting = null;
        onResult(skipped ? AdvertResult.Skipped : AdvertResult.Finished);
    }
}
