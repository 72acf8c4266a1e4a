namespace Driftwake.Game;

/// <summary>How a craft that a blast has pitched out of the plane is noticed, and how it rights itself.</summary>
public static class Tumbling
{
    /// <summary>Whether the craft leans out of the plane of play by more than it can fly with, whichever way it is heading.</summary>
    /// <param name="mostLean">The angle, in degrees, between the craft's up and the world's up that it can take.</param>
    public static bool IsPitched(Entity craft, float mostLean) => Lean(craft.Rotation) > mostLean;

    /// <summary>The angle between the craft's up and the world's up.</summary>
    public static float Lean(Quaternion rotation) => Vector3.Transform(Vector3.UnitY, rotation).AngleTo(Vector3.UnitY);

    /// <summary>
    /// One second in which each of the craft's angles runs back to 0 the short way: a craft pitched a little comes straight back,
    /// not over the top.
    /// </summary>
    public static IEnumerable<Delay> Recover(Body craft)
    {
        Vector3 start = Signed(craft.Entity.Rotation.ToEuler());
        craft.Spin = Vector3.Zero;
        for (float left = 1f; left > 0f;)
        {
            left = Time.CountDown(left);
            craft.Entity.Rotation = Rotations.Euler(start * left);
            yield return Delay.Frame;
        }
        craft.Spin = Vector3.Zero;
    }

    /// <summary>Angles in [0, 360) as the same angles in [-180, 180).</summary>
    private static Vector3 Signed(Vector3 angles) => new(Signed(angles.X), Signed(angles.Y), Signed(angles.Z));

    private static float Signed(float degrees) => degrees >= 180f ? degrees - 360f : degrees;
}
