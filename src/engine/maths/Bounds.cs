namespace Driftwake.Engine;

/// <summary>An axis-aligned box in the world.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 NearestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => NearestPoint(point) == point;
}
