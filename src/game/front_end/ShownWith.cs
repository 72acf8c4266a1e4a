namespace Driftwake.Game;

/// <summary>Shows an object for as long as an image is enabled, so that a picture of several parts can be hidden as one.</summary>
public sealed class ShownWith : Behaviour
{
    public Image leader;
    public Entity follower;

    protected override void OnLateFrame() => follower.SetActive(leader.Enabled);
}
