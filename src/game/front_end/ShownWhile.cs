namespace Driftwake.Game;

/// <summary>Shows something elsewhere while this object is active and a condition holds.</summary>
public sealed class ShownWhile(Entity shown, Func<bool> condition) : Behaviour
{
    protected override void OnDisable() => shown.Deactivate();

    protected override void OnLateFrame() => shown.SetActive(condition());
}
