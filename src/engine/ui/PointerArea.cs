namespace Driftwake.Engine;

/// <summary>Makes its object's image a control that fingers and keys can hold, drag and click.</summary>
public class PointerArea : Component
{
    private int holders;

    /// <summary>The first finger or key took hold.</summary>
    public event Action? Pressed;

    /// <summary>The last one let go, or the control went out of reach.</summary>
    public event Action? Released;

    /// <summary>A finger that began here moved to this pixel.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>The keys that work this control while it can be reached.</summary>
    public Key[] Keys { get; init; } = [];

    public bool IsHeld => holders > 0;
    public bool IsHovered { get; internal set; }

    internal void Press()
    {
        if (holders++ == 0)
            Pressed?.Invoke();
    }

    internal void Release()
    {
        if (--holders == 0)
            Released?.Invoke();
    }

    internal void Drag(Vector2 position) => Dragged?.Invoke(position);

    internal virtual void Click() { }
}
