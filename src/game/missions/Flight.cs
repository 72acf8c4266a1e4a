/*
 * Steers toward one waypoint at a time: each physics step banks the model, moves the ship at its
 * own height, turns it, and asks for the next waypoint once the goal is near. The lane flags
 * choose which of escortLerp's lanes is read.
 */
namespace Driftwake.Game;

/// <summary>Flies an allied ship along one of its convoy's five lanes.</summary>
public sealed class Flight : Behaviour
{
    public bool left1, left2, center, right1, right2;
    public EscortLerp escortLerp;
    public Entity tiltMesh;
    public Entity? endpos;
    public int waypoint;
    public float travelSpeed, rotateSpeed;
    public float tiltAmount = 30f, tiltSpeed = 0.75f, lerpScale = 0.5f;

    public float Tilter() => Banking.Toward(Entity, endpos!.Position, ref lerpScale, tiltSpeed, tiltAmount);

    public void NextWayPoint()
    {
        if (WayPointAfter(waypoint) is { } next)
            (endpos, waypoint) = (next, waypoint + 1);
        else
            Log.Error(" You must not have checked a left, right or center position");
    }

    /// <summary>
    /// Index -1 asks for the lane's first waypoint; with no lane flag set, the endpos already
    /// assigned stays.
    /// </summary>
    protected override void OnEnable() => (endpos, waypoint) = (WayPointAfter(-1) ?? endpos, 0);

    protected override void OnPhysics()
    {
        if (endpos == null)
            return;
        float tilter = Tilter();
        Entity.Position = FlightPath.Travel(Entity, endpos, travelSpeed, Entity.Position.Y);
        Entity.Rotation = FlightPath.Turn(Entity, endpos, tiltMesh, rotateSpeed, tiltAmount, tiltSpeed, tilter);
        if (FlightPath.ReachedGoal(Entity, endpos))
            NextWayPoint();
    }

    /// <summary>
    /// The first flag found set, in this order, decides the lane.
    /// </summary>
    private Entity? WayPointAfter(int index) =>
        left1 ? escortLerp.GetNextLWayPoint(index)
        : left2 ? escortLerp.GetNextL2WayPoint(index)
        : center ? escortLerp.GetNextCWayPoint(index)
        : right1 ? escortLerp.GetNextRWayPoint(index)
        : right2 ? escortLerp.GetNextR2WayPoint(index)
        : null;
}
