namespace Driftwake.Game;

/// <summary>Keeps its object at a fixed offset from a target, without turning with it.</summary>
public sealed class FixedUpdateFollow : Behaviour
{
    public Entity target;
    public Vector3 offset = new(0f, 7.5f, 0f);

    protected override void OnPhysics() => Entity.Position = target.Position + offset;
}
