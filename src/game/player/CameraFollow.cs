namespace Driftwake.Game;

/// <summary>Keeps the camera over the ship, softly, and a little toward where it is going.</summary>
public sealed class CameraFollow : Behaviour
{
    public Body ship;

    /// <summary>The share of the remaining way that is covered per second.</summary>
    public float stiffness = 5f;

    /// <summary>How many seconds of the ship's travel the camera aims ahead.</summary>
    public float lead = 0.25f;

    protected override void OnLateFrame()
    {
        Vector3 goal = (ship.Entity.Position + ship.Velocity * lead) with { Y = Entity.Position.Y };
        Entity.Position = Maths.Lerp(Entity.Position, goal, stiffness * Time.Delta);
    }
}
