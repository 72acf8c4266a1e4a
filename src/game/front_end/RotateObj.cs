namespace Driftwake.Game;

/// <summary>Spins its object, by Euler angles in proportion to its forward direction.</summary>
public sealed class RotateObj : Behaviour
{
    public float spiralSpeed = 1500f;

    protected override void OnFrame() => Entity.Rotate(Entity.Forward * (Time.Delta * spiralSpeed));
}
