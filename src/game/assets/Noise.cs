namespace Driftwake.Game.Assets;

/// <summary>Smooth random hills and valleys, the stuff of clouds and smoke.</summary>
internal sealed class Noise
{
    private const int Period = 64;

    private readonly float[] heights = new float[Period * Period];

    public Noise(int seed)
    {
        var random = new RandomSource(seed);
        for (int i = 0; i < heights.Length; i++)
            heights[i] = random.Float(-1f, 1f);
    }

    /// <summary>Within about -1 to 1, with features a unit across; each further octave adds detail of half the size.</summary>
    public float At(float x, float y, int octaves)
    {
        float sum = 0f, weight = 0.6f;
        for (int i = 0; i < octaves; i++)
        {
            sum += weight * Octave(x, y);
            weight *= 0.56f;

            // Each octave is turned against the last, which hides the lattice.
            (x, y) = (1.6f * x + 1.2f * y + 7.3f, 1.6f * y - 1.2f * x + 3.1f);
        }
        return sum;
    }

    private float Octave(float x, float y)
    {
        float left = MathF.Floor(x), bottom = MathF.Floor(y);
        float u = x - left, v = y - bottom;
        u *= u * (3f - 2f * u);
        v *= v * (3f - 2f * v);
        int x0 = (int)left & Period - 1, x1 = x0 + 1 & Period - 1;
        int y0 = ((int)bottom & Period - 1) * Period, y1 = ((int)bottom + 1 & Period - 1) * Period;
        float below = heights[y0 + x0] + (heights[y0 + x1] - heights[y0 + x0]) * u;
        float above = heights[y1 + x0] + (heights[y1 + x1] - heights[y1 + x0]) * u;
        return below + (above - below) * v;
    }
}
