namespace Driftwake.Game;

/// <summary>Keeps its object where the ship will be in a second. Enemies steer and aim at it.</summary>
public sealed class LeadAim : Behaviour
{
    public Entity playerShip;
    public Body rb;

    protected override void OnPhysics() => Entity.Position = playerShip.Position + rb.Velocity;
}
