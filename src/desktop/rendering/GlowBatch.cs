namespace Driftwake.Desktop;

/// <summary>Pictures that lie flat in the world and add their light to what is behind them.</summary>
internal sealed class GlowBatch(Device device, Atlas atlas)
{
    private const float FaintestLight = 1f / 255f;

    private readonly QuadBuffer<Vertex> quads = new(device, "glow", Blend.Additive, [2, 2, 3]);
    private View view;

    /// <summary>The direction on the screen of a heading in radians.</summary>
    public static Vector2 Heading(float radians)
    {
        (float sin, float cos) = MathF.SinCos(radians);
        return new Vector2(sin, cos);
    }

    /// <summary>The direction on the screen of a direction in the world.</summary>
    public static Vector2 Heading(Vector3 direction)
    {
        var flat = new Vector2(direction.X, direction.Z);
        return flat.LengthSquared() > 1e-8f ? Vector2.Normalize(flat) : Vector2.UnitY;
    }

    public void Begin(in View view)
    {
        this.view = view;
        quads.Screen = view.Screen;
    }

    /// <summary>Adds a picture with its top toward <paramref name="heading"/>, unless it is out of view or too faint to see.</summary>
    public void Add(Texture picture, Vector3 centre, Vector2 size, Vector2 heading, Colour colour)
    {
        (Vector2 pixel, float scale) = view.Project(centre);
        Vector2 up = heading * (size.Y * scale / 2f);
        Vector2 right = new Vector2(heading.Y, -heading.X) * (size.X * scale / 2f);
        Vector2 reach = view.Screen / 2f + Vector2.Abs(up) + Vector2.Abs(right);
        if (scale == 0f || colour.A < FaintestLight || !Vector2.LessThanAll(Vector2.Abs(pixel - view.Screen / 2f), reach))
            return;

        AtlasRegion region = atlas[picture];
        Vector3 light = new Vector3(colour.R, colour.G, colour.B) * colour.A;
        Span<Vertex> corners = quads.Next();
        corners[0] = new Vertex(pixel - right - up, new(region.Left, region.Bottom), light);
        corners[1] = new Vertex(pixel + right - up, new(region.Right, region.Bottom), light);
        corners[2] = new Vertex(pixel + right + up, new(region.Right, region.Top), light);
        corners[3] = new Vertex(pixel - right + up, new(region.Left, region.Top), light);
    }

    public void End() => quads.Flush();

    private readonly record struct Vertex(Vector2 Pixel, Vector2 Uv, Vector3 Light);
}
