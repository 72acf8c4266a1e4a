/*
 * An immutable colour value whose methods return changed copies and do not clamp their results to
 * the range.
 */
namespace Driftwake.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);

    /// <summary>
    /// The top byte of the 24 bits is red: 0xFF8000 gives 1, about 0.502 and 0, with opacity 1.
    /// </summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Colour Mixed(Colour other, float amount) =>
        new(float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount), float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));
}
