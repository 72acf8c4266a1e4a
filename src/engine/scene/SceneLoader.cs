namespace Driftwake.Engine;

/// <summary>Swaps scenes by their build index. Class-wide values, the clocks and the time scale live on.</summary>
public sealed class SceneLoader
{
    private readonly IReadOnlyList<Action<Scene>> builders;
    private readonly Runtime runtime;
    private Scene? current;
    private int? requested;

    internal SceneLoader(IReadOnlyList<Action<Scene>> builders, Runtime runtime)
    {
        this.builders = builders;
        this.runtime = runtime;
    }

    public Scene Current => current ?? throw new InvalidOperationException("No scene is loaded.");

    public int ActiveIndex { get; private set; }

    /// <summary>Asks for a scene; it replaces the current one at the end of the tick.</summary>
    public void Load(int index) => requested = index;

    internal void LoadRequested()
    {
        if (requested is not { } index)
            return;
        requested = null;
        Unload();
        ActiveIndex = index;
        current = new Scene();
        builders[index](current);
        current.Begin();
    }

    internal void Unload()
    {
        runtime.Input.LetGoOfControls();
        current?.End();
        current = null;
    }
}
