namespace Driftwake.Game;

/// <summary>The pair of axes that an on-screen stick publishes, and the geometry of its knob.</summary>
public readonly struct StickAxes(Joystick.AxisOption used, string horizontalName, string verticalName)
{
    private readonly VirtualAxis? horizontal = used == Joystick.AxisOption.OnlyVertical ? null : Input.RegisterAxis(horizontalName);
    private readonly VirtualAxis? vertical = used == Joystick.AxisOption.OnlyHorizontal ? null : Input.RegisterAxis(verticalName);

    /// <summary>Where the last touch that has just begun left of a bound lies.</summary>
    public static Vector2? NewTouchLeftOf(float bound)
    {
        Vector2? found = null;
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is { Phase: TouchPhase.Began } touch && touch.Position.X < bound)
                found = touch.Position;
        }
        return found;
    }

    /// <summary>The knob's offset for a drag, in whole pixels. Each axis is limited by itself: the knob moves in a square.</summary>
    public Vector2 Travel(Vector2 drag, int range) => new(
        horizontal == null ? 0 : Math.Clamp((int)drag.X, -range, range),
        vertical == null ? 0 : Math.Clamp((int)drag.Y, -range, range));

    public void Publish(Vector2 travel, int range)
    {
        Vector2 value = Vector2.Round(travel) / Math.Max(range, 1);
        horizontal?.Value = value.X;
        vertical?.Value = value.Y;
    }

    public void Remove()
    {
        horizontal?.Remove();
        vertical?.Remove();
    }
}
