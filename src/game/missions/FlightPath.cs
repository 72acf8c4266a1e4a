namespace Driftwake.Game;

/// <summary>The moves of lane flight, each good for one physics step.</summary>
public static class FlightPath
{
    public static Vector3 Travel(Entity ship, Entity endpos, float travelSpeed, float currentY) =>
        (ship.Position + ship.Forward * (travelSpeed * Time.Delta)) with { Y = currentY };

    /// <summary>The ship itself stays level; only its model banks.</summary>
    public static Quaternion Turn(
        Entity ship, Entity rotateTarget, Entity tiltMesh, float rotateSpeed, float tiltAmount, float tiltSpeed, float tilter)
    {
        tiltMesh.LocalRotation = tiltMesh.LocalRotation.WithRoll(tilter);
        return ship.Rotation.TurnedToward(ship.RotationFacing(rotateTarget.Position), rotateSpeed * Time.Delta).WithRoll(0f);
    }

    public static bool ReachedGoal(Entity ship, Entity endGoal) => ship.DistanceTo(endGoal) < 0.5f;
}
