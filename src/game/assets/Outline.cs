namespace Driftwake.Game.Assets;

/// <summary>A shape seen from above, with its corners kept anticlockwise. It may be concave but must not cross itself.</summary>
internal sealed class Outline
{
    private readonly Vector2[] corners;

    private Outline(Vector2[] corners) => this.corners = corners;

    public static Outline Through(ReadOnlySpan<(float X, float Z)> points)
    {
        Vector2[] corners = [.. points.ToArray().Select(point => new Vector2(point.X, point.Z))];
        if (corners.Select((corner, i) => Turn(Vector2.Zero, corner, corners[(i + 1) % corners.Length])).Sum() < 0f)
            Array.Reverse(corners);
        return new Outline(corners);
    }

    public Vector3[] AtHeight(float y) => [.. corners.Select(corner => new Vector3(corner.X, y, corner.Y))];

    /// <summary>The shape with every edge moved inward.</summary>
    public Outline Inset(float distance) => new([.. corners.Select((corner, i) =>
    {
        Vector2 before = Inward(corners[(i + corners.Length - 1) % corners.Length], corner);
        Vector2 after = Inward(corner, corners[(i + 1) % corners.Length]);

        // The limit keeps a needle-sharp corner from retreating through the rest of the shape.
        return corner + (before + after) * distance / MathF.Max(1f + Vector2.Dot(before, after), 0.1f);
    })]);

    /// <summary>Corner indices that cover the shape, found by clipping ears.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        while (left.Count >= 3)
        {
            (int A, int B, int C) ear = left
                .Select((corner, i) => (A: left[(i + left.Count - 1) % left.Count], B: corner, C: left[(i + 1) % left.Count]))
                .FirstOrDefault(candidate => IsEar(candidate.A, candidate.B, candidate.C, left), (A: left[0], B: left[1], C: left[2]));
            yield return ear;
            left.Remove(ear.B);
        }
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private bool IsEar(int a, int b, int c, List<int> others)
    {
        bool IsInside(Vector2 point) =>
            Turn(corners[a], corners[b], point) >= 0f
            && Turn(corners[b], corners[c], point) >= 0f
            && Turn(corners[c], corners[a], point) >= 0f;

        return Turn(corners[a], corners[b], corners[c]) > 0f && !others.Exists(i => i != a && i != b && i != c && IsInside(corners[i]));
    }
}
