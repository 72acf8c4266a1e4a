namespace Driftwake.Desktop;

/// <summary>Keeps the account of how many ticks real time is owed.</summary>
internal sealed class TickPacer
{
    public const int MostTicksInARow = 5;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Clock.TicksPerSecond);

    private TimeSpan due;

    public TimeSpan TimeUntilDue(TimeSpan now) => due > now ? due - now : TimeSpan.Zero;

    /// <summary>The ticks to run now, at least one. The debt of a long stall is let go, so that game time does not leap.</summary>
    public int TakeDueTicks(TimeSpan now)
    {
        int owed = 1 + (int)Math.Clamp((now - due) / Step, 0, MostTicksInARow);
        due = owed > MostTicksInARow ? now + Step : due + owed * Step;
        return Math.Min(owed, MostTicksInARow);
    }
}
