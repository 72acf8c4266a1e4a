namespace Driftwake.Game;

/// <summary>Tells a traversal grid, if it has one, where its body will be in a second.</summary>
public sealed class FutureGridPos(TraversalGrid? traversalGrid) : Behaviour
{
    public Body rb;
    public int level;
    public Vector3 futurePos;

    protected override void OnFrame()
    {
        futurePos = rb.Entity.Position + rb.Velocity;
        traversalGrid?.CheckPos(futurePos, level);
    }
}
