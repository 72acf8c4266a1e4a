namespace Driftwake.Game;

/// <summary>Turns its object slowly toward a target and banks it, to try out bank settings.</summary>
public sealed class TiltTest : Behaviour
{
    private const float TurnRate = 5f;

    public Entity target;
    public float tiltAmount = 30f;
    public float tiltSpeed = 0.1f;
    public float lerpScale;

    public void Tilter() =>
        Entity.Rotation = Entity.Rotation.WithRoll(Banking.Toward(Entity, target.Position, ref lerpScale, tiltSpeed, tiltAmount));

    protected override void OnFrame()
    {
        Entity.TurnToward(target.Position, TurnRate * Time.Delta);
        Tilter();
    }
}
