namespace Driftwake.Engine;

/// <summary>Rotations in a space with x right, y up and z forward. Positive yaw turns +z toward +x. Angles are in degrees.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    /// <summary>The upright rotation that faces along a direction, or <paramref name="otherwise"/> for a zero vector.</summary>
    public static Quaternion Looking(Vector3 direction, Quaternion otherwise)
    {
        Vector3 unit = direction.Unit();
        if (unit == Vector3.Zero)
            return otherwise;
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(unit.X, unit.Z), -MathF.Asin(Math.Clamp(unit.Y, -1f, 1f)), 0f);
    }

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        float pitch = MathF.Asin(Math.Clamp(2f * (q.W * q.X - q.Y * q.Z), -1f, 1f));
        float yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        float roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    /// <summary>The same pitch and yaw with another roll.</summary>
    public static Quaternion WithRoll(this Quaternion rotation, float roll) => Euler(rotation.ToEuler() with { Z = roll });

    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        Quaternion turn = Quaternion.Conjugate(from) * to;
        return float.RadiansToDegrees(2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    public static Quaternion TurnedToward(this Quaternion from, Quaternion to, float maxDegrees)
    {
        if (maxDegrees <= 0f)
            return from;
        float angle = from.AngleTo(to);
        return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
    }

    public static Vector3 Forward(this Quaternion rotation) => Vector3.Transform(Vector3.UnitZ, rotation);

    private static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360f) % 360f;
}
