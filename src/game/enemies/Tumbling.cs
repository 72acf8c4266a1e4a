namespace Driftwake.Game;

/// <summary>How a craft that a blast has pitched out of the plane is noticed, and how it rights itself.</summary>
public static class Tumbling
{
    /// <param name="tolerance">The sine of half the pitch that the craft can take.</param>
    public static bool IsPitched(Entity craft, float tolerance) => MathF.Abs(craft.Rotation.X) > tolerance;

    /// <summary>One second in which each of the craft's angles runs back to 0.</summary>
    public static IEnumerable<Delay> Recover(Body craft)
    {
        Vector3 start = craft.Entity.Rotation.ToEuler();
        craft.Spin = Vector3.Zero;
        for (float left = 1f; left > 0f;)
        {
            left = Time.CountDown(left);
            craft.Entity.Rotation = Rotations.Euler(start * left);
            yield return Delay.Frame;
        }
        craft.Spin = Vector3.Zero;
    }
}
