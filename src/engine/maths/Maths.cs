namespace Driftwake.Engine;

/// <summary>The scalar and vector operations that System.Numerics lacks. Angles are in degrees.</summary>
public static class Maths
{
    private const float Tiny = 1e-6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates, never going beyond either end.</summary>
    public static float Lerp(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Clamp01(amount));

    /// <summary>The nearest integer; a half goes to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float MovedToward(this float value, float target, float maxChange) =>
        MathF.Abs(target - value) <= maxChange ? target : value + MathF.Sign(target - value) * maxChange;

    public static Vector3 MovedToward(this Vector3 value, Vector3 target, float maxChange) =>
        Vector3.Distance(value, target) <= maxChange ? target : value + (target - value).Unit() * maxChange;

    /// <summary>The vector at length 1; a zero vector stays zero.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        float length = vector.Length();
        return length > Tiny ? vector / length : Vector3.Zero;
    }

    public static Vector3 LimitedTo(this Vector3 vector, float maxLength) =>
        vector.Length() > maxLength ? vector.Unit() * MathF.Max(maxLength, 0f) : vector;

    /// <summary>The angle between two directions; 90 when either is zero.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from.Unit(), to.Unit()), -1f, 1f)));
}
