namespace Driftwake.Engine;

/// <summary>Game time and real time. Both count ticks; only game time follows the time scale.</summary>
public sealed class Clock
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of one tick, and so of one physics step, in seconds.</summary>
    public const float Step = 1f / TicksPerSecond;

    /// <summary>How fast game time runs: 1 in play, 0 in a pause.</summary>
    public float Scale { get; set; } = 1f;

    public bool IsPaused => Scale <= 0f;

    /// <summary>Game time in seconds.</summary>
    public float Now { get; private set; }

    /// <summary>The game time that this tick covers.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds since start-up, pauses included.</summary>
    public float RealNow => (float)((double)Ticks / TicksPerSecond);

    /// <summary>Ticks since start-up, pauses included.</summary>
    public long Ticks { get; private set; }

    internal double GameTicks { get; private set; }

    /// <summary>
    /// The game time some seconds from now. Unlike <c>Now + seconds</c> it is rounded the way <see cref="Now"/> is,
    /// so a deadline that falls on a tick equals that tick's time exactly.
    /// </summary>
    public float After(float seconds) => (float)((GameTicks + ToTicks(seconds)) / TicksPerSecond);

    /// <summary>Whether game time is strictly beyond the deadline.</summary>
    public bool IsPast(float deadline) => Now > deadline;

    /// <summary>A countdown after this tick's share has been taken off it; it stops at 0.</summary>
    public float CountDown(float seconds)
    {
        // What is left below this is rounding error, and must not cost a further tick.
        const float Remainder = 1e-5f;
        float left = seconds - Delta;
        return left < Remainder ? 0f : left;
    }

    internal static double ToTicks(float seconds) => Math.Round((double)seconds * TicksPerSecond, 3);

    internal void Advance()
    {
        Ticks++;
        GameTicks += Scale;
        Delta = Scale * Step;
        Now = (float)(GameTicks / TicksPerSecond);
    }
}
