namespace Driftwake.Game;

/// <summary>Turns a model steadily, for its looks alone.</summary>
public sealed class Spinner(Vector3 degreesPerSecond) : Behaviour
{
    private readonly Quaternion perStep = Rotations.Euler(degreesPerSecond * Clock.Step);

    protected override void OnPhysics() => Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * perStep);
}
