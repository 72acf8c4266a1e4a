namespace Driftwake.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Delay
{
    private Delay(double gameTicks) => GameTicks = gameTicks;

    /// <summary>The next tick, paused or not.</summary>
    public static Delay Frame => default;

    /// <summary>The next tick that is not paused: for routines that push a body, whose forces would pile up in a pause.</summary>
    public static Delay Step => new(1);

    internal double GameTicks { get; }

    /// <summary>Seconds of game time.</summary>
    public static Delay Seconds(float seconds) => new(Clock.ToTicks(seconds));
}

/// <summary>A timed sequence that a behaviour has started.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly IEnumerator<Delay> steps;
    private readonly int generation;
    private bool ended;
    private long lastTick;
    private double dueGameTicks;

    internal Routine(Behaviour owner, IEnumerator<Delay> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
        ended = !owner.Entity.IsActive;
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal bool IsDue(Clock clock) => IsRunning && lastTick != clock.Ticks && clock.GameTicks >= dueGameTicks;

    internal void Advance(Clock clock)
    {
        lastTick = clock.Ticks;
        if (steps.MoveNext())
            dueGameTicks = clock.GameTicks + steps.Current.GameTicks;
        else
            ended = true;
    }
}

/// <summary>Resumes a scene's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> waiting = [];

    public void Start(Routine routine, Clock clock)
    {
        routine.Advance(clock);
        if (routine.IsRunning)
            waiting.Add(routine);
    }

    public void Resume(Clock clock)
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].IsDue(clock))
                waiting[i].Advance(clock);
        }
        waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
