namespace Driftwake.Desktop;

/// <summary>Rounded boxes, pictures and letters, drawn over each other in the order in which they are added.</summary>
internal sealed class InterfaceBatch(Device device, Atlas atlas)
{
    /// <summary>The share of the window from which a box's inside is worth a draw call of its own on a software renderer.</summary>
    private const float LargeShare = 0.15f;

    private static readonly Vector2[] Corners = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];

    private readonly QuadBuffer<PlainVertex> plainQuads = new(device, "plain", Blend.Premultiplied, [2, 4]);
    private readonly QuadBuffer<Vertex> quads = new(device, "interface", Blend.Premultiplied, [2, 2, 4, 4, 4]);

    public void Begin(Vector2 screen) => quads.Screen = plainQuads.Screen = screen;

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
        float frame = MathF.Ceiling(MathF.Max(shape.Z, border));
        Vector2 inside = Vector2.Max(half - new Vector2(frame), Vector2.Zero) * 2f;
        if (fill == 1f && inside.X * inside.Y > LargeShare * quads.Screen.X * quads.Screen.Y)
            AddLargeBox(min + half, half, frame, look);
        else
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

    /// <summary>Adds the frame of a box, and draws its inside, where every pixel is the same, without working out the shape.</summary>
    private void AddLargeBox(Vector2 centre, Vector2 half, float frame, in Vertex look)
    {
        Vector2 inner = half - new Vector2(frame);
        AddBoxPart(centre, -half, new(half.X, -inner.Y), look);
        AddBoxPart(centre, new(-half.X, inner.Y), half, look);
        AddBoxPart(centre, new(-half.X, -inner.Y), new(-inner.X, inner.Y), look);
        AddBoxPart(centre, new(inner.X, -inner.Y), new(half.X, inner.Y), look);
        quads.Flush();

        Span<PlainVertex> corners = plainQuads.Next();
        for (int i = 0; i < corners.Length; i++)
            corners[i] = new PlainVertex(centre + Vector2.Lerp(-inner, inner, Corners[i]), look.Colour);
        plainQuads.Flush();
    }

    private void AddBoxPart(Vector2 centre, Vector2 from, Vector2 to, in Vertex look) =>
        Add(new ScreenRect(centre + (from + to) / 2f, to - from), from, to, fill: 1f, look);

    private void Add(ScreenRect rect, Vector2 bottomLeft, Vector2 topRight, float fill, in Vertex look)
    {
        Span<Vertex> corners = quads.Next();
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 share = Corners[i] * new Vector2(fill, 1f);
            corners[i] = look with { Pixel = rect.Min + rect.Size * share, Point = Vector2.Lerp(bottomLeft, topRight, share) };
        }
    }

    private readonly record struct PlainVertex(Vector2 Pixel, Vector4 Colour);

    /// <param name="Point">For a box, pixels from its centre; for a picture, the place in the atlas.</param>
    /// <param name="Shape">For a box, its half size, corner radius and border width; for a picture, three zeros and the contrast.</param>
    private readonly record struct Vertex(Vector2 Pixel, Vector2 Point, Vector4 Shape, Vector4 Colour, Vector4 BorderColour);
}
