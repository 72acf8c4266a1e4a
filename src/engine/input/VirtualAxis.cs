namespace Driftwake.Engine;

/// <summary>A named value in [-1, 1] that an on-screen control publishes.</summary>
public sealed class VirtualAxis
{
    private readonly InputState registry;

    internal VirtualAxis(InputState registry, string name)
    {
        this.registry = registry;
        Name = name;
    }

    public string Name { get; }
    public float Value { get; set; }

    public void Remove() => registry.RemoveAxis(this);
}
