namespace Driftwake.Engine;

/// <summary>Named axes and buttons, keys and touches. The host queues events at any time; they take effect at the top of a tick.</summary>
public sealed partial class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Dictionary<string, VirtualAxis> axes = [];
    private readonly Dictionary<string, VirtualButton> buttons = [];
    private readonly VirtualButton[] keys = [.. Enum.GetValues<Key>().Select(_ => new VirtualButton())];
    private readonly List<Touch> touches = [];
    private readonly Queue<InputEvent> queue = [];

    private enum EventKind
    {
        KeyDown,
        KeyUp,
        TouchDown,
        TouchMove,
        TouchUp,
        FocusLost,
    }

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse or a finger was last seen, in pixels, y up.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>
    /// A key as scripts see it. While a panel is open every key is up: keys then work that panel's buttons only. A key held as
    /// a panel opens, or pressed on one, stays up after it closes until it is pressed afresh.
    /// </summary>
    public VirtualButton this[Key key] => keys[(int)key];

    /// <summary>The axis's value; 0 while no control publishes it.</summary>
    public float Axis(string name) => axes.TryGetValue(name, out VirtualAxis? axis) ? axis.Value : 0f;

    public VirtualAxis RegisterAxis(string name) => axes[name] = new VirtualAxis(this, name);

    public VirtualButton Button(string name)
    {
        if (!buttons.TryGetValue(name, out VirtualButton? button))
            buttons[name] = button = new VirtualButton();
        return button;
    }

    public void QueueKey(Key key, bool down) => queue.Enqueue(new InputEvent(down ? EventKind.KeyDown : EventKind.KeyUp, Key: key));

    public void QueueTouchDown(long id, Vector2 position) => queue.Enqueue(new InputEvent(EventKind.TouchDown, id, position));

    public void QueueTouchMove(long id, Vector2 position) => queue.Enqueue(new InputEvent(EventKind.TouchMove, id, position));

    public void QueueTouchUp(long id, Vector2 position) => queue.Enqueue(new InputEvent(EventKind.TouchUp, id, position));

    /// <summary>Releases everything, without clicking anything.</summary>
    public void QueueFocusLost() => queue.Enqueue(new InputEvent(EventKind.FocusLost));

    internal void RemoveAxis(VirtualAxis axis)
    {
        if (axes.GetValueOrDefault(axis.Name) == axis)
            axes.Remove(axis.Name);
    }

    private readonly record struct InputEvent(EventKind Kind, long Id = 0, Vector2 Position = default, Key Key = default);
}
