using System.Collections.Concurrent;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Driftwake.Desktop;

/// <summary>A letter. Lengths are shares of the font size, and the centre is measured from the pen on the baseline, y up.</summary>
internal sealed record Glyph(Texture? Picture, Vector2 Centre, Vector2 Size, float Advance);

/// <summary>The game's typeface, as one distance field for each letter.</summary>
internal sealed unsafe class Font
{
    public const float CapitalHeight = 0.71f;
    public const float LineHeight = 1.3f;

    private const float TexelsPerEm = 48f;
    private const int Padding = 5;
    private const byte Outline = 128;

    private readonly stbtt_fontinfo face = CreateFont(Resources.Read("Roboto-Bold.ttf"), 0);
    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];

    /// <summary>Makes the common letters in the background, or the first panel full of text would stall a frame.</summary>
    public Font() => Task.Run(() =>
    {
        for (char letter = ' '; letter <= '~'; letter++)
            _ = this[letter];
    });

    public Glyph this[char letter] => glyphs.GetOrAdd(letter, static (letter, font) => font.Render(letter), this);

    /// <summary>The width of a line, as a multiple of the font size.</summary>
    public float Measure(ReadOnlySpan<char> line, float tracking)
    {
        float width = tracking * Math.Max(line.Length - 1, 0);
        foreach (char letter in line)
            width += this[letter].Advance;
        return width;
    }

    private Glyph Render(char letter)
    {
        float scale = stbtt_ScaleForMappingEmToPixels(face, TexelsPerEm);
        int advance, bearing, width, height, left, top;
        stbtt_GetCodepointHMetrics(face, letter, &advance, &bearing);
        byte* field = stbtt_GetCodepointSDF(face, scale, letter, Padding, Outline, (float)Outline / Padding, &width, &height, &left, &top);
        var blank = new Glyph(null, default, default, advance * scale / TexelsPerEm);
        if (field == null)
            return blank;

        var picture = new Texture(width, height, new ReadOnlySpan<byte>(field, width * height).ToArray(), distanceRange: 2 * Padding);
        stbtt_FreeSDF(field, null);
        return blank with
        {
            Picture = picture,
            Centre = new Vector2(left + width / 2f, -top - height / 2f) / TexelsPerEm,
            Size = new Vector2(width, height) / TexelsPerEm,
        };
    }
}
