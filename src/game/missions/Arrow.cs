namespace Driftwake.Game;

/// <summary>The arrow beside the ship that points at the mission's target while that is far off.</summary>
public sealed class Arrow : Behaviour
{
    public static Entity? sTarget;

    public Entity player, arrowMesh;
    public float onOffArrowDist = 50f;

    public static void AssignTarget(Entity newTarget) => sTarget = newTarget;

    public static void NoTarget() => sTarget = null;

    protected override void OnLateFrame()
    {
        arrowMesh.SetActive(sTarget is { IsGone: false } && Entity.DistanceTo(sTarget) >= onOffArrowDist);
        if (arrowMesh.IsOn)
            Entity.Rotation = Rotations.Looking((sTarget!.Position - player.Position) with { Y = 0f }, Entity.Rotation);
    }
}
