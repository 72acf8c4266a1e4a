namespace Driftwake.Engine;

/// <summary>
/// The whole engine without a window: it owns the clocks, the input, the mixer and the current scene, and advances them
/// one tick at a time. The desktop program, the tests and the benchmark all drive this same class.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    public Runtime(IReadOnlyList<Action<Scene>> scenes, Platform platform, int seed)
    {
        current = this;
        Platform = platform;
        Rng = new RandomSource(seed);
        LooksRng = new RandomSource(~seed);
        Scenes = new SceneLoader(scenes, this);
    }

    /// <summary>Scripts keep class-wide state, so a process runs one runtime at a time: the one made last.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime has been created.");

    public Platform Platform { get; }
    public Clock Time { get; } = new();
    public InputState Input { get; } = new();
    public Display Screen { get; } = new();
    public Mixer Mixer { get; } = new();
    public SceneLoader Scenes { get; }
    public Scene Scene => Scenes.Current;

    /// <summary>The generator that decides play.</summary>
    public RandomSource Rng { get; }

    /// <summary>The generator for particles and other looks, kept apart so that they cannot change play.</summary>
    public RandomSource LooksRng { get; }

    /// <summary>Loads the first scene.</summary>
    public void Start(int sceneIndex = 0)
    {
        Scenes.Load(sceneIndex);
        Scenes.LoadRequested();
    }

    public void Tick()
    {
        Scene scene = Scene;

        Input.Deliver(scene.Canvas);
        Platform.Adverts.Deliver();
        Time.Advance();
        scene.RunStartSteps();

        if (!Time.IsPaused)
        {
            scene.RunPhysicsSteps();
            scene.Physics.Step();
        }

        scene.RunFrameSteps();
        scene.Routines.Resume(Time);
        scene.RunLateFrameSteps();

        scene.Animate(Time.Delta);
        Mixer.Mix(scene.Listener?.Position ?? Vector3.Zero);
        Scenes.LoadRequested();
    }

    public void Dispose()
    {
        Scenes.Unload();
        if (current == this)
            current = null;
    }
}
