namespace Driftwake.Game;

/// <summary>Keeps a label up to date. It asks every frame, so the wording must hand out texts that were made beforehand.</summary>
public sealed class Caption(Label label, Func<string> wording) : Behaviour
{
    protected override void OnLateFrame() => label.Text = wording();
}
