namespace Driftwake.Engine;

/// <summary>The base of every script: the engine calls its steps, tells it of contacts and runs its routines.</summary>
public abstract class Behaviour : Component
{
    private bool started;
    private bool listed;

    // The steps that a script does not override strike themselves off. With none left, the scene stops visiting it.
    // An override must therefore never call its base.
    private Steps used = Steps.Physics | Steps.Frame | Steps.LateFrame;

    [Flags]
    private enum Steps { None = 0, Physics = 1, Frame = 2, LateFrame = 4 }

    /// <summary>Routines remember this number and stop when it changes.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait, and from then on once per tick. An inactive object starts none.</summary>
    public Routine StartRoutine(IEnumerator<Delay> steps)
    {
        var routine = new Routine(this, steps);
        if (Entity.IsActive)
            Scene.Routines.Start(routine, Facilities.Time);
        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, before the first frame or physics step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs before each simulation step; not in a pause.</summary>
    protected virtual void OnPhysics() => used &= ~Steps.Physics;

    /// <summary>Runs every tick, also in a pause.</summary>
    protected virtual void OnFrame() => used &= ~Steps.Frame;

    /// <summary>Runs after all frame steps and routines.</summary>
    protected virtual void OnLateFrame() => used &= ~Steps.LateFrame;

    /// <summary>Two colliders began to touch, and neither is a trigger.</summary>
    protected virtual void OnCollision(Collider other) { }

    /// <summary>Two colliders began to touch, and at least one is a trigger.</summary>
    protected virtual void OnTrigger(Collider other) { }

    internal void RunStart()
    {
        if (started || !IsLive)
            return;
        started = true;
        OnStart();
    }

    internal void RunPhysics()
    {
        if (IsReady())
            OnPhysics();
    }

    internal void RunFrame()
    {
        if (IsReady())
            OnFrame();
    }

    internal void RunLateFrame()
    {
        if (IsReady())
            OnLateFrame();
        if (used == Steps.None)
            Unlist();
    }

    internal void RunContact(Collider other, bool trigger)
    {
        if (trigger)
            OnTrigger(other);
        else
            OnCollision(other);
    }

    internal sealed override void OnObjectDeactivated() => StopRoutines();

    private protected sealed override void OnWake()
    {
        listed = used != Steps.None;
        if (listed)
            Scene.Behaviours.Add(this);
        if (!started)
            Scene.QueueStart(this);
        OnEnable();
    }

    private protected sealed override void OnSleep()
    {
        Unlist();
        OnDisable();
    }

    private void Unlist()
    {
        if (listed)
            Scene.Behaviours.Remove(this);
        listed = false;
    }

    private bool IsReady()
    {
        RunStart();
        return IsLive;
    }
}
