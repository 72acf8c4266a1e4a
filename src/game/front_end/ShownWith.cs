namespace Driftwake.Game;

/// <summary>Shows an object for as long as a component is enabled: a stick's base with its knob, a ring with its trigger.</summary>
public sealed class ShownWith : Behaviour
{
    public Component leader;
    public Entity follower;

    protected override void OnLateFrame() => follower.SetActive(leader.Enabled);
}
