namespace Driftwake.Engine;

/// <summary>A rectangle on the screen, in pixels, y up.</summary>
public readonly record struct ScreenRect(Vector2 Centre, Vector2 Size)
{
    public Vector2 Min => Centre - Size / 2f;
    public Vector2 Max => Centre + Size / 2f;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;
}

/// <summary>
/// Gives an object a place in the interface, hung from a point of its parent's rectangle.
/// Offsets and sizes are in the units of a 1920 x 1080 layout, y up.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The point of the parent that the centre hangs from: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Anchor { get; init; } = new(0.5f);

    /// <summary>The share of the parent's width and height that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; init; }

    public Vector2 Offset { get; set; }
    public Vector2 Size { get; set; }

    public ScreenRect OnScreen => Within(ParentOnScreen);

    /// <summary>The centre, in pixels.</summary>
    public Vector2 PixelPosition
    {
        get => OnScreen.Centre;
        set => Offset += (value - PixelPosition) / Facilities.Screen.InterfaceScale;
    }

    public Vector2 PixelSize
    {
        get => OnScreen.Size;
        set => Size += (value - PixelSize) / Facilities.Screen.InterfaceScale;
    }

    private ScreenRect ParentOnScreen =>
        Entity.Parent?.Find<UiRect>()?.OnScreen ?? new ScreenRect(Facilities.Screen.Size / 2f, Facilities.Screen.Size);

    public static UiRect Filling() => new() { Stretch = Vector2.One };

    public ScreenRect Within(ScreenRect parent)
    {
        float scale = Facilities.Screen.InterfaceScale;
        return new ScreenRect(parent.Min + parent.Size * Anchor + Offset * scale, parent.Size * Stretch + Size * scale);
    }
}
