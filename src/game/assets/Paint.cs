namespace Driftwake.Game.Assets;

/// <summary>The finish of a surface. A plain colour is a matte paint, seen only by the light that falls on it.</summary>
public readonly record struct Paint(Colour Colour, float Glow)
{
    public static implicit operator Paint(Colour colour) => new(colour, 0f);

    public static Paint Glowing(Colour colour) => new(colour, 1f);

    public Paint Shaded(float brightness) => this with { Colour = Colour.Shaded(brightness) };
}
