namespace Driftwake.Desktop;

/// <summary>Rounded boxes, pictures and letters, drawn over each other in the order in which they are added.</summary>
internal sealed class InterfaceBatch(Device device, Atlas atlas)
{
    private readonly QuadBuffer<Vertex> quads = new(device, "interface", Blend.Premultiplied, [2, 2, 4, 4, 4]);

    public void Begin(Vector2 screen) => quads.Screen = screen;

    /// <summary>Adds a box, of which <paramref name="fill"/> is the share shown from the left. Lengths are in pixels.</summary>
    public void AddBox(ScreenRect rect, Colour colour, float radius, float border, Colour borderColour, float fill)
    {
        if (colour.A <= 0f && (border <= 0f || borderColour.A <= 0f))
            return;

        // Whole pixels keep thin borders even and crisp.
        Vector2 min = Vector2.Round(rect.Min);
        Vector2 half = Vector2.Max(Vector2.Round(rect.Max) - min, Vector2.One) / 2f;
        border = border > 0f ? MathF.Max(MathF.Round(border), 1f) : 0f;
        var shape = new Vector4(half, MathF.Min(radius, MathF.Min(half.X, half.Y)), border);
        var look = new Vertex(default, default, shape, Premultiplied(colour), Premultiplied(border > 0f ? borderColour : colour));
        Add(new ScreenRect(min + half, half * 2f), -half, half, fill, look);
    }

    public void AddPicture(ScreenRect rect, Texture picture, Colour colour, float fill = 1f)
    {
        if (colour.A <= 0f)
            return;

        // Contrast squeezes a distance field's outline into one pixel; at 1 it leaves a plain picture as it is.
        float contrast = MathF.Max(picture.DistanceRange * rect.Size.Y / picture.Height, 1f);
        AtlasRegion region = atlas[picture];
        var look = new Vertex(default, default, new Vector4(0f, 0f, 0f, contrast), Premultiplied(colour), default);
        Add(rect, new(region.Left, region.Bottom), new(region.Right, region.Top), fill, look);
    }

    public void End() => quads.Flush();

    private static Vector4 Premultiplied(Colour colour) => new Vector4(colour.R, colour.G, colour.B, 1f) * Maths.Clamp01(colour.A);

    private void Add(ScreenRect rect, Vector2 bottomLeft, Vector2 topRight, float fill, in Vertex look)
    {
        ReadOnlySpan<Vector2> shares = [new(0f, 0f), new(fill, 0f), new(fill, 1f), new(0f, 1f)];
        Span<Vertex> corners = quads.Next();
        for (int i = 0; i < corners.Length; i++)
            corners[i] = look with { Pixel = rect.Min + rect.Size * shares[i], Point = Vector2.Lerp(bottomLeft, topRight, shares[i]) };
    }

    /// <param name="Point">For a box, pixels from its centre; for a picture, the place in the atlas.</param>
    /// <param name="Shape">For a box, its half size, corner radius and border width; for a picture, three zeros and the contrast.</param>
    private readonly record struct Vertex(Vector2 Pixel, Vector2 Point, Vector4 Shape, Vector4 Colour, Vector4 BorderColour);
}
