using System.Runtime.CompilerServices;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Driftwake.Tests;

/// <summary>Drives a runtime as a host and a player would: tick by tick, with keys and fingers.</summary>
public abstract class Harness : IDisposable
{
    public Runtime Runtime { get; protected init; } = null!;
    public MemoryLog Log { get; } = new();
    public MemoryStore Storage { get; } = new();
    public MemoryLinks Links { get; } = new();

    public Scene Scene => Runtime.Scene;

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Tick();
    }

    /// <summary>Runs for seconds of real time, paused or not.</summary>
    public void Run(float seconds) => Tick(TicksIn(seconds));

    /// <summary>Runs until the condition holds, and returns the seconds that it took. Fails if that is not within the limit.</summary>
    public float RunUntil(Func<bool> condition, float seconds = 10f, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        int ticks = 0;
        for (; !condition(); ticks++)
        {
            if (ticks == TicksIn(seconds))
                Assert.Fail($"Still not true after {seconds} s: {text}");
            Tick();
        }
        return ticks * Clock.Step;
    }

    /// <summary>Every such component of the scene, active or not, in creation order.</summary>
    public IEnumerable<T> FindAll<T>() => Scene.Entities.SelectMany(entity => entity.Components).OfType<T>();

    /// <summary>The first such component of the scene, active or not.</summary>
    public T Find<T>() => FindAll<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The object of this name, an active one for preference.</summary>
    public Entity Named(string name) =>
        Scene.Entities.Where(entity => entity.Name == name).OrderByDescending(entity => entity.IsActive).FirstOrDefault()
        ?? throw new InvalidOperationException($"The scene has no '{name}'.");

    /// <summary>The active objects with this tag.</summary>
    public List<Entity> Active(string tag) => [.. Scene.Entities.Where(entity => entity.IsActive && entity.Tag == tag)];

    /// <summary>Puts keys down and runs one tick. They stay down.</summary>
    public void Hold(params Key[] keys) => SetKeys(keys, down: true);

    public void Release(params Key[] keys) => SetKeys(keys, down: false);

    /// <summary>A press and a release, one tick each.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void TouchDown(Vector2 pixel, long finger = 0)
    {
        Input.QueueTouchDown(finger, pixel);
        Tick();
    }

    public void TouchMove(Vector2 pixel, long finger = 0)
    {
        Input.QueueTouchMove(finger, pixel);
        Tick();
    }

    public void TouchUp(Vector2 pixel, long finger = 0)
    {
        Input.QueueTouchUp(finger, pixel);
        Tick();
    }

    /// <summary>Whether a control of this name is shown, enabled and under no open panel.</summary>
    public bool CanReach(string name) => Reachable().Any(area => area.Entity.Name == name);

    /// <summary>Touches the middle of the control with this name. Fails if a player could not.</summary>
    public void Click(string name) =>
        Click(Reachable().FirstOrDefault(area => area.Entity.Name == name)?.Entity
            ?? throw new InvalidOperationException(
                $"'{name}' is out of reach. In reach: {string.Join(", ", Reachable().Select(area => area.Entity.Name))}."));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Entity control)
    {
        const long Finger = 99;
        PointerArea area = control.Get<PointerArea>();
        Vector2 pixel = control.Get<UiRect>().PixelPosition;
        Assert.True(new ScreenRect(Screen.Size / 2f, Screen.Size).Contains(pixel), $"'{control}' is off the screen.");
        TouchDown(pixel, Finger);
        Assert.True(area.IsHeld, $"A touch on '{control}' does not reach it.");
        TouchUp(pixel, Finger);
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    private static int TicksIn(float seconds) => (int)MathF.Round(seconds * Clock.TicksPerSecond);

    private IReadOnlyList<PointerArea> Reachable()
    {
        var controls = new ReachableControls();
        controls.Collect(Scene.Canvas);
        return controls.Areas;
    }

    private void SetKeys(Key[] keys, bool down)
    {
        foreach (Key key in keys)
            Input.QueueKey(key, down);
        Tick();
    }
}
