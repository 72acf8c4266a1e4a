/*
 * Places a convoy around the player, brings its ships up to speed together, hands out the
 * waypoints of five lanes and settles how the journey ends. StartUp has to run before StartTravel,
 * because it fills the ship list that the later steps go through. Arrival and the loss of the last
 * cargo ship both lead to MissionOver, and the reported flag, cleared by StartUp, marks the run as
 * over.
 */
namespace Driftwake.Game;

/// <summary>
/// A convoy. It waits near the player, sets off along its lanes when told to, and sees that its mission reports exactly once.
/// </summary>
public sealed class EscortLerp : Behaviour
{
    public bool rescueMission;
    public Entity arrowTarget;
    public Entity[] wayPointsL, wayPointsL2, wayPointsC, wayPointsR, wayPointsR2;
    public EscortShip[] cargoShipScript, escortShipScript, bomberShipScript;
    public Entity? playerShip;
    public float convoySpeed = 15f, convoySmooth = 5f;

    private EscortShip[] ships = [];
    private bool reported;

    private bool HasCargo => Array.Exists(cargoShipScript, ship => !ship.IsDead);

    /// <summary>Whether this run's mission has ended, one way or another.</summary>
    public bool HasReported => reported;

    public Vector3 RandomPosition(Entity obj, float minRange, float maxRange) =>
        Rng.Offset(minRange, maxRange) with { Y = Entity.Position.Y };

    public void StartUp()
    {
        playerShip ??= LevelController.GetPlayer();
        Entity.Position = playerShip.Position + RandomPosition(Entity, 75f, 300f);
        Arrow.sTarget = arrowTarget;
        reported = false;
        // The order matters to PointArrow, which takes the first ship counting down: cargo, then
        // escorts, then bombers.
        ships = [.. cargoShipScript, .. escortShipScript, .. bomberShipScript];
        foreach (EscortShip ship in ships)
            ship.Restore();
    }

    public void StartTravel() => StartRoutine(SmoothInConvoySpeed());

    public Entity GetNextLWayPoint(int waypoint) => NextOf(wayPointsL, waypoint);
    public Entity GetNextL2WayPoint(int waypoint) => NextOf(wayPointsL2, waypoint);
    public Entity GetNextCWayPoint(int waypoint) => NextOf(wayPointsC, waypoint);
    public Entity GetNextRWayPoint(int waypoint) => NextOf(wayPointsR, waypoint);
    public Entity GetNextR2WayPoint(int waypoint) => NextOf(wayPointsR2, waypoint);

    public void ReachedGoal()
    {
        Log.Info(" we reached the end and now I will do something ");
        foreach (EscortShip ship in ships)
        {
            ship.IsVulnerable = false;
            ship.StopFlight();
        }
        Log.Info(" we need a new system for reaching the end ");
        // Any surviving cargo ship makes this a success; the first in the array merely passes the
        // report on.
        if (HasCargo)
            cargoShipScript[0].MissionOver(true);
    }

    /// <summary>Tells whether this is the first outcome of the run; any later one must stay unreported.</summary>
    public bool ClaimReport()
    {
        bool first = !reported;
        reported = true;
        return first;
    }

    public void CargoLost(EscortShip ship)
    {
        // The lost ship must already count as dead here, or the last one would pass for remaining
        // cargo and the mission would not fail.
        if (!HasCargo)
            ship.MissionOver(false);
        else
            PointArrow();
    }

    /// <summary>Points the arrow at the ship whose countdown is running, else at the cargo that is left.</summary>
    public void PointArrow()
    {
        // Once the run is over, the arrow may belong to another target and is left alone.
        if (reported)
            return;
        EscortShip? guarded = Array.Find(ships, ship => ship.IsCountingDown);
        Arrow.sTarget = (guarded ?? Array.Find(cargoShipScript, ship => !ship.IsDead))?.Entity ?? arrowTarget;
    }

    protected override void OnEnable() => StartUp();

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Delay> SmoothInConvoySpeed()
    {
        Log.Info(" I should start moving now");
        foreach (EscortShip ship in ships)
        {
            ship.IsVulnerable = true;
            ship.StartFlight();
        }
        // At the default values the ramp takes 3 seconds, from 0 to 15 at 5 per second, and all
        // ships share one speed throughout.
        for (float speed = 0f; speed < convoySpeed;)
        {
            speed = speed.MovedToward(convoySpeed, convoySmooth * Time.Delta);
            foreach (EscortShip ship in ships)
                ship.flight.travelSpeed = speed;
            yield return Delay.Frame;
        }
    }

    /// <summary>
    /// Takes the index of the current waypoint. In a lane of four, 2 gives the last stop, while 3
    /// ends the journey for the whole convoy and gives that stop again. A lane needs at least one
    /// waypoint.
    /// </summary>
    private Entity NextOf(Entity[] lane, int waypoint)
    {
        if (waypoint + 1 < lane.Length)
            return lane[waypoint + 1];
        ReachedGoal();
        return lane[^1];
    }
}
