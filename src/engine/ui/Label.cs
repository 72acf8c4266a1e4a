using System.Globalization;

namespace Driftwake.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Lines of text in its object's rectangle. Text that is too wide for the rectangle is drawn smaller.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";

    /// <summary>The font size in layout units.</summary>
    public float Size { get; init; } = 32f;

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float Tracking { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;
    public Colour Colour { get; set; } = Colour.White;

    public void Show(int value) => Text = value.ToString(CultureInfo.InvariantCulture);

    public void Show(float value) => Text = (value == 0f ? 0f : value).ToString("0.####", CultureInfo.InvariantCulture);
}
