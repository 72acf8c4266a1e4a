namespace Driftwake.Game;

/// <summary>Lights a control up while it is held.</summary>
public sealed class ButtonHighlight : Behaviour
{
    public Image highlight;

    public void ImageOn() => highlight.Enabled = true;

    public void ImageOff() => highlight.Enabled = false;
}
