namespace Driftwake.Engine;

/// <summary>Fills its object's rectangle with a picture or, without one, a rounded box.</summary>
public sealed class Image : Component
{
    public Texture? Texture { get; init; }
    public Colour Colour { get; set; } = Colour.White;
    public float CornerRadius { get; init; }
    public float BorderWidth { get; init; }
    public Colour BorderColour { get; init; }

    /// <summary>How much of the width is drawn, from the left.</summary>
    public float Fill { get; set; } = 1f;

    /// <summary>Whether a touch can begin on the <see cref="PointerArea"/> of this image's object.</summary>
    public bool CatchesPointer { get; set; } = true;
}
