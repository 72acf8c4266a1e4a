namespace Driftwake.Game.Assets;

/// <summary>Covers the unit sphere with nearly equal triangles.</summary>
internal static class Geodesic
{
    /// <summary>The 20 faces of an icosahedron, each cut in four once per level of detail.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Facets(int detail) =>
        detail == 0 ? Enumerable.Range(0, 5).SelectMany(Segment) : Facets(detail - 1).SelectMany(Quarters);

    private static (Vector3, Vector3, Vector3)[] Segment(int index)
    {
        Vector3 a = Zigzag(2 * index), b = Zigzag(2 * index + 1), c = Zigzag(2 * index + 2), d = Zigzag(2 * index + 3);
        return [(Vector3.UnitY, a, c), (a, b, c), (b, c, d), (-Vector3.UnitY, b, d)];
    }

    /// <summary>One of the ten corners that lie alternately above and below the equator.</summary>
    private static Vector3 Zigzag(int index)
    {
        (float sin, float cos) = MathF.SinCos(index % 10 * MathF.Tau / 10f);
        return new Vector3(sin, index % 2 == 0 ? 0.5f : -0.5f, cos).Unit();
    }

    private static (Vector3, Vector3, Vector3)[] Quarters((Vector3 A, Vector3 B, Vector3 C) facet)
    {
        (Vector3 a, Vector3 b, Vector3 c) = facet;
        Vector3 ab = (a + b).Unit(), bc = (b + c).Unit(), ca = (c + a).Unit();
        return [(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)];
    }
}
