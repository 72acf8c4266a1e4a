namespace Driftwake.Engine;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>A finger, or the left mouse button. It belongs to the control on which it began until it ends.</summary>
public sealed class Touch
{
    /// <summary>The id under which the host reports the mouse.</summary>
    public const long Mouse = -1;

    internal Touch(long id) => Id = id;

    public long Id { get; }

    /// <summary>In pixels, y up.</summary>
    public Vector2 Position { get; internal set; }

    public TouchPhase Phase { get; internal set; }

    internal PointerArea? Owner { get; set; }
}
