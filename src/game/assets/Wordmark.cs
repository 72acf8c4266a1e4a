namespace Driftwake.Game.Assets;

/// <summary>The game's name in slanted strokes, with a wake streaming from its first letter and under the rest.</summary>
internal static class Wordmark
{
    private const float Stroke = 2.3f, Gap = 4.5f, Slant = 0.28f, Left = -59f;

    /// <summary>Each letter as its strokes, from x = 0 rightward and from y = -5 to 5.</summary>
    private static readonly (float X, float Y)[][][] Letters =
    [
        [[(-6f, 5f), (8f, 5f), (11f, 2f), (11f, -2f), (8f, -5f), (0f, -5f), (0f, 1f)]],
        [[(0f, -5f), (0f, 5f), (9f, 5f), (11f, 3.3f), (11f, 1.3f), (9f, -0.4f), (4.5f, -0.4f), (11f, -5f)]],
        [[(0f, -5f), (0f, 5f)]],
        [[(0f, -5f), (0f, 2.5f), (2.5f, 5f), (10f, 5f)], [(0f, -0.4f), (7.5f, -0.4f)]],
        [[(-0.8f, 5f), (10.2f, 5f)], [(4.7f, 5f), (4.7f, -5f)]],
        [[(-0.5f, 5f), (2.5f, -5f), (7.5f, 2.5f), (12.5f, -5f), (15.5f, 5f)]],
        [[(-2.5f, -5f), (4f, 5f), (10.5f, -5f)], [(3.2f, -2.6f), (8.8f, -2.6f)]],
        [[(0f, -5f), (0f, 5f)], [(10f, 5f), (3.6f, 0f), (10f, -5f)]],
        [[(0f, 5f), (10f, 5f)], [(0f, 0f), (8f, 0f)], [(10f, -5f), (0f, -5f), (0f, 0f)]],
    ];

    public static Texture Draw() =>
        new Sketch(768, 96).Placed(new Matrix3x2(1f, 0f, Slant, 1f, Left, 1.6f), sheet => Wake(sheet, Spell(sheet))).ToTexture();

    /// <returns>Where the last letter ends.</returns>
    private static float Spell(Sketch sheet)
    {
        float start = 0f;
        foreach ((float X, float Y)[][] letter in Letters)
        {
            foreach ((float X, float Y)[] stroke in letter)
                sheet.At(start, 0f, s => s.Line(Stroke, stroke));
            start += letter.Max(stroke => stroke.Max(point => point.X)) + Gap;
        }
        return start - Gap;
    }

    private static void Wake(Sketch sheet, float end) => sheet
        .Line(1f, (-10f, 1.4f), (-3.6f, 1.4f))
        .Line(1f, (-7f, -1.8f), (-3.6f, -1.8f))
        .Fill((-5f, -8.6f), (end + 1f, -8.2f), (end + 1f, -9f));
}
