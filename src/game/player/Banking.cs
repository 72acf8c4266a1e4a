namespace Driftwake.Game;

/// <summary>How the computer-flown craft lean into a turn.</summary>
public static class Banking
{
    /// <summary>Moves a bank blend (0 fully left, 0.5 level, 1 fully right) toward the side on which a point lies.</summary>
    /// <returns>The roll in degrees.</returns>
    public static float Toward(Entity craft, Vector3 point, ref float lerpScale, float tiltSpeed, float tiltAmount)
    {
        float tiltTarget = Maths.Clamp01(craft.ToLocal(point).X + 0.5f);
        lerpScale = lerpScale.MovedToward(tiltTarget, tiltSpeed * Time.Delta);
        return Maths.Lerp(tiltAmount, -tiltAmount, lerpScale);
    }
}
