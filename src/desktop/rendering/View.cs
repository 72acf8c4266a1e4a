namespace Driftwake.Desktop;

/// <summary>
/// A perspective straight down on the plane of play. Positions are made relative to the eye before anything else is
/// done with them, so the picture stays steady far from the origin.
/// </summary>
/// <param name="Focal">The pixels that one unit covers when it lies one unit below the eye.</param>
internal readonly record struct View(Vector3 Eye, float Focal, Vector2 Screen)
{
    public const float Near = 2f;
    public const float Far = 1000f;

    /// <summary>A scene without a camera is seen from this height, through a window as many units tall.</summary>
    private const float DefaultHeight = 70f;

    public static View Of(Camera? camera, Vector2 screen) => camera == null
        ? new View(Vector3.UnitY * DefaultHeight, screen.Y, screen)
        : new View(camera.Entity.Position, camera.Entity.Position.Y * screen.Y / camera.View.Y, screen);

    /// <summary>Where a point appears, and the pixels that a unit covers there: none for a point above the eye.</summary>
    public (Vector2 Pixel, float Scale) Project(Vector3 point)
    {
        Vector3 offset = point - Eye;
        float scale = -offset.Y > Near ? Focal / -offset.Y : 0f;
        return (Screen / 2f + new Vector2(offset.X, offset.Z) * scale, scale);
    }

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        Vector3 offset = centre - Eye;
        Vector2 reach = Screen / 2f * ((radius - offset.Y) / Focal) + new Vector2(radius);
        return MathF.Abs(offset.X) < reach.X && MathF.Abs(offset.Z) < reach.Y;
    }
}
