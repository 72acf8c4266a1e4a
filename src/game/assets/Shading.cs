namespace Driftwake.Game.Assets;

/// <summary>Paints pictures of plain brightness from formulas.</summary>
internal static class Shading
{
    /// <param name="brightness">Of x and y, each from -1 to 1 with y up. The outermost texels lie exactly at those bounds.</param>
    public static Texture Paint(int size, Func<float, float, float> brightness)
    {
        byte[] texels = new byte[size * size];
        float step = 2f / (size - 1);
        for (int row = 0; row < size; row++)
        {
            for (int column = 0; column < size; column++)
                texels[row * size + column] = ToTexel(brightness(column * step - 1f, 1f - row * step));
        }
        return new Texture(size, size, texels);
    }

    /// <summary>A picture that is the same all the way round, from its brightness at each radius.</summary>
    public static Texture Round(int size, Func<float, float> brightness) => Paint(size, (x, y) => brightness(Radius(x, y)));

    /// <summary>A copy with the brightness of each texel changed.</summary>
    public static Texture Remap(Texture picture, Func<float, float> change) =>
        new(picture.Width, picture.Height, Array.ConvertAll(picture.Texels.ToArray(), texel => ToTexel(change(texel / 255f))));

    public static byte ToTexel(float value) => (byte)(Maths.Clamp01(value) * 255f + 0.5f);

    public static float Radius(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// <summary>1 at an offset of 0, down to about a third at <paramref name="width"/> to either side.</summary>
    public static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));

    /// <summary>Eases from 0 to 1 as the value goes from one bound to the other, which may be the lower one.</summary>
    public static float Ramp(float value, float zeroAt, float oneAt)
    {
        float share = Maths.Clamp01((value - zeroAt) / (oneAt - zeroAt));
        return share * share * (3f - 2f * share);
    }
}
