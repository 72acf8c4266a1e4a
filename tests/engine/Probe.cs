/*
 * Passes the engine's callbacks to a test as short step names, and logs the names of the entities
 * it touches, collisions and triggers apart. The lists only grow, so a contact reported twice
 * shows up twice.
 */
namespace Driftwake.Tests;

/// <summary>A script that passes its steps on to the test and remembers what it touched.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>
    /// Steps that run before this is set go unheard.
    /// </summary>
    public Action<string>? Stepped { get; set; }
    public Action<Collider>? Touched { get; set; }
    public List<string> Collisions { get; } = [];
    public List<string> Triggers { get; } = [];

    protected override void OnEnable() => Stepped?.Invoke("enable");

    protected override void OnDisable() => Stepped?.Invoke("disable");

    protected override void OnStart() => Stepped?.Invoke("start");

    protected override void OnPhysics() => Stepped?.Invoke("physics");

    protected override void OnFrame() => Stepped?.Invoke("frame");

    protected override void OnLateFrame() => Stepped?.Invoke("late");

    protected override void OnCollision(Collider other) => Note(Collisions, other);

    protected override void OnTrigger(Collider other) => Note(Triggers, other);

    private void Note(List<string> contacts, Collider other)
    {
        // Noted before the handler runs, so the entry survives whatever the handler does to either
        // entity.
        contacts.Add(other.Entity.Name);
        Touched?.Invoke(other);
    }
}
