namespace Driftwake.Game.Assets;

public sealed partial class MeshBuilder
{
    /// <summary>A plate between two heights. Its upper edge slopes inward by <paramref name="bevel"/>.</summary>
    /// <param name="outline">The corners as seen from above, in either order. It may be concave.</param>
    public MeshBuilder Slab(Paint paint, float bottom, float top, float bevel, params ReadOnlySpan<(float X, float Z)> outline) =>
        Slab(paint, paint, bottom, top, bevel, outline);

    /// <summary>A plate whose bevel and sides have a paint of their own.</summary>
    public MeshBuilder Slab(Paint face, Paint edge, float bottom, float top, float bevel, params ReadOnlySpan<(float X, float Z)> outline)
    {
        var rim = Outline.Through(outline);
        Outline plateau = rim.Inset(bevel);
        Vector3[] floor = rim.AtHeight(bottom), roof = plateau.AtHeight(top);
        Vector3[] shoulder = rim.AtHeight(MathF.Max(bottom, top - bevel));
        for (int i = 0; i < floor.Length; i++)
        {
            int next = (i + 1) % floor.Length;
            Vector3 outward = Vector3.Cross(Vector3.UnitY, floor[next] - floor[i]);
            Quad(edge, floor[i], floor[next], shoulder[next], shoulder[i], outward);
            Quad(edge, shoulder[i], shoulder[next], roof[next], roof[i], outward);
        }
        foreach ((int a, int b, int c) in rim.Triangles())
            Triangle(face, roof[a], roof[b], roof[c], Vector3.UnitY).Triangle(edge, floor[a], floor[b], floor[c], -Vector3.UnitY);
        return this;
    }

    /// <summary>A rectangular plate.</summary>
    public MeshBuilder Box(Paint paint, Vector3 centre, Vector3 size, float bevel = 0f)
    {
        Vector3 min = centre - size / 2f, max = centre + size / 2f;
        return Slab(paint, min.Y, max.Y, bevel, (min.X, min.Z), (max.X, min.Z), (max.X, max.Z), (min.X, max.Z));
    }

    /// <summary>A six-sided body with a flat back, stretched over cross-sections along z. A section of no size makes a point.</summary>
    public MeshBuilder Hull(Paint paint, Vector3 origin, params ReadOnlySpan<(float Z, float HalfWidth, float HalfHeight)> sections)
    {
        var loops = new List<Vector3[]>();
        foreach ((float z, float halfWidth, float halfHeight) in sections)
            loops.Add(Loop(origin + Vector3.UnitZ * z, Vector3.UnitX * halfWidth, Vector3.UnitY * halfHeight, 6));
        return Loft(paint, loops);
    }

    /// <summary>A prism between two points, tapering from one radius to the other. An end of no radius makes a cone.</summary>
    public MeshBuilder Prism(Paint paint, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 6)
    {
        Vector3 axis = (to - from).Unit();
        Vector3 across = MathF.Abs(axis.Y) > 0.99f ? Vector3.UnitZ : Vector3.Cross(Vector3.UnitY, axis).Unit();
        Vector3 up = Vector3.Cross(axis, across);
        return Loft(paint, [Loop(from, across * fromRadius, up * fromRadius, sides), Loop(to, across * toRadius, up * toRadius, sides)]);
    }

    /// <summary>A ball of 20 facets, times four for each level of detail.</summary>
    public MeshBuilder Ball(Paint paint, Vector3 centre, float radius, int detail = 1)
    {
        foreach ((Vector3 a, Vector3 b, Vector3 c) in Geodesic.Facets(detail))
            Triangle(paint, centre + a * radius, centre + b * radius, centre + c * radius, a);
        return this;
    }

    /// <summary>A ring lying flat, with a ridge along its middle. The radius is the ridge's.</summary>
    public MeshBuilder Ring(Paint paint, Vector3 centre, float radius, float width, float height, int sides = 16)
    {
        Vector3 up = Vector3.UnitY * height / 2f;
        Vector3[] ridge = Loop(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, sides);
        Vector3[][] loops = [.. ridge.Select(outward => Loop(centre + outward * radius, outward * width / 2f, up, 4))];
        for (int i = 0; i < sides; i++)
            Band(paint, loops[i], loops[(i + 1) % sides]);
        return this;
    }

    private static Vector3[] Loop(Vector3 centre, Vector3 across, Vector3 up, int sides)
    {
        var corners = new Vector3[sides];
        for (int i = 0; i < sides; i++)
            corners[i] = centre + across * MathF.Cos(MathF.Tau * i / sides) + up * MathF.Sin(MathF.Tau * i / sides);
        return corners;
    }

    private static Vector3 Middle(Vector3[] loop) => loop.Aggregate(Vector3.Add) / loop.Length;

    private MeshBuilder Loft(Paint paint, List<Vector3[]> loops)
    {
        for (int i = 1; i < loops.Count; i++)
            Band(paint, loops[i - 1], loops[i]);
        Vector3 along = Middle(loops[^1]) - Middle(loops[0]);
        Cap(paint, loops[0], -along);
        Cap(paint, loops[^1], along);
        return this;
    }

    private void Band(Paint paint, Vector3[] from, Vector3[] to)
    {
        Vector3 inside = (Middle(from) + Middle(to)) / 2f;
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            Quad(paint, from[i], from[next], to[next], to[i], from[i] - inside);
        }
    }

    private void Cap(Paint paint, Vector3[] loop, Vector3 outward)
    {
        for (int i = 2; i < loop.Length; i++)
            Triangle(paint, loop[0], loop[i - 1], loop[i], outward);
    }

    private void Quad(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward) =>
        Triangle(paint, a, b, c, outward).Triangle(paint, a, c, d, outward);
}
