namespace Driftwake.Game;

/// <summary>Turns a piece of the sky about its own z axis, by so many degrees per frame.</summary>
public sealed class NebRotation : Behaviour
{
    public float speed = 2f;

    protected override void OnFrame() => Entity.Rotate(Vector3.UnitZ * speed);
}
