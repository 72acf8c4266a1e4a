namespace Driftwake.Engine;

/// <summary>A set of objects with their physics, particles and interface. Nothing in it runs until it is completely built.</summary>
public sealed class Scene
{
    private readonly List<Entity> entities = [];
    private readonly Queue<Behaviour> dueToStart = [];

    // Used as a stack: an enable step may switch further objects while its own batch is still being worked off.
    private readonly List<Component> affected = [];

    internal Scene()
    {
        Canvas = Add("Canvas");
        Canvas.Add(UiRect.Filling());
    }

    /// <summary>Every object, active or not, in creation order.</summary>
    public IReadOnlyList<Entity> Entities => entities;

    /// <summary>The root of the interface. Later children are drawn over earlier ones.</summary>
    public Entity Canvas { get; }

    public Camera? Camera { get; set; }

    /// <summary>Where positional sounds are heard from.</summary>
    public Entity? Listener { get; set; }

    public PhysicsWorld Physics { get; } = new();
    public ParticleField Particles { get; } = new();
    public LiveList<Model> Models { get; } = new();
    public LiveList<Sprite> Sprites { get; } = new();
    public LiveList<Backdrop> Backdrops { get; } = new();

    internal bool IsRunning { get; private set; }
    internal LiveList<Behaviour> Behaviours { get; } = new();
    internal LiveList<ParticleEmitter> Emitters { get; } = new();
    internal LiveList<Animator> Animators { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    public Entity Add(string name, Vector3 at = default, string tag = "", bool on = true) =>
        Add(new Entity(name, tag, on) { LocalPosition = at });

    public Entity Add(Entity root)
    {
        root.Join(this);
        return root;
    }

    /// <summary>Builds an object and puts it into the scene. If it is built switched on, its enable steps run at once.</summary>
    public Entity Instantiate(Template template, Vector3 at = default)
    {
        Entity copy = template();
        copy.LocalPosition = at;
        return Add(copy);
    }

    public Entity? FindTagged(string tag)
    {
        foreach (Entity entity in entities)
        {
            if (entity.Tag == tag)
                return entity;
        }
        return null;
    }

    internal void Remember(Entity entity) => entities.Add(entity);

    internal void Forget(Entity entity) => entities.Remove(entity);

    internal void QueueStart(Behaviour behaviour) => dueToStart.Enqueue(behaviour);

    internal void Begin()
    {
        SetRunning(true);
        RunStartSteps();
    }

    internal void End()
    {
        SetRunning(false);
        foreach (Entity entity in entities)
            entity.Abandon();
        entities.Clear();
        Physics.Dispose();
    }

    internal void UpdateActivity(Entity root)
    {
        int first = affected.Count;
        root.SettleTree(affected);
        WorkOff(first);
    }

    internal void RunStartSteps()
    {
        while (dueToStart.TryDequeue(out Behaviour? behaviour))
            behaviour.RunStart();
    }

    internal void RunPhysicsSteps()
    {
        foreach (Behaviour behaviour in Behaviours)
            behaviour.RunPhysics();
    }

    internal void RunFrameSteps()
    {
        foreach (Behaviour behaviour in Behaviours)
            behaviour.RunFrame();
    }

    internal void RunLateFrameSteps()
    {
        foreach (Behaviour behaviour in Behaviours)
            behaviour.RunLateFrame();
    }

    internal void Animate(float delta)
    {
        foreach (Animator animator in Animators)
            animator.Advance(delta);
        Particles.Advance(delta);
        foreach (ParticleEmitter emitter in Emitters)
            emitter.Advance(delta);

        Behaviours.Compact();
        Emitters.Compact();
        Animators.Compact();
        Models.Compact();
        Sprites.Compact();
        Backdrops.Compact();
    }

    private void SetRunning(bool running)
    {
        IsRunning = running;
        int first = affected.Count;
        foreach (Entity entity in entities)
        {
            if (running)
                entity.Settle(affected);
            else
                entity.SettleTree(affected);
        }
        WorkOff(first);
    }

    /// <summary>The engine's own components go first, so that a script's enable step finds its body and sounds live.</summary>
    private void WorkOff(int first)
    {
        int end = affected.Count;
        for (int i = first; i < end; i++)
        {
            if (affected[i] is not Behaviour)
                affected[i].UpdateLiveness();
        }
        for (int i = first; i < end; i++)
        {
            if (affected[i] is Behaviour)
                affected[i].UpdateLiveness();
        }
        affected.RemoveRange(first, end - first);
    }
}
