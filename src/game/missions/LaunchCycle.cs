namespace Driftwake.Game;

/// <summary>The order in which a boss uses its four bays: one at a time, then in pairs.</summary>
public static class LaunchCycle
{
    /// <summary>Launches this step's fighters, and returns the next step.</summary>
    public static int Advance(int step, ReadOnlySpan<Action> bays)
    {
        int first = step < 4 ? step : (step - 4) * 2;
        bays[first]();
        if (step >= 4)
            bays[first + 1]();
        return (step + 1) % 6;
    }

    public static void Launch(Entity[] pool, AiFollow[] pilots, Entity bay, Entity exit)
    {
        if (pool.FreeSlot() is not { } slot)
            return;
        pilots[slot].target = exit;
        pool[slot].Position = bay.Position;
        pool[slot].LookAt(exit.Position);
        pool[slot].Activate();
    }
}
