namespace Driftwake.Engine;

/// <summary>Looks straight down from its object, with +x to the right and +z up the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The most of the plane y = 0 that is ever shown. A window of another shape sees less, never more.</summary>
    public required Vector2 MaxView { get; init; }

    public Colour Background { get; init; }

    /// <summary>How much of the plane y = 0 the window shows.</summary>
    public Vector2 View
    {
        get
        {
            Vector2 screen = Facilities.Screen.Size;
            return screen * MathF.Min(MaxView.X / screen.X, MaxView.Y / screen.Y);
        }
    }
}
