using Points = System.ReadOnlySpan<(float X, float Y)>;

namespace Driftwake.Game.Assets;

/// <summary>
/// Draws shapes into a distance field. The sheet is 20 units high, with the origin in its middle and y up; angles are
/// degrees clockwise from the top.
/// </summary>
internal sealed class Sketch
{
    private const float SheetHeight = 20f;
    private const float RangeInTexels = 8f;
    private const float DegreesPerChord = 12f;

    private readonly int columns, rows;
    private readonly float texelsPerUnit;

    /// <summary>In texels; negative inside the ink.</summary>
    private readonly float[] distances;
    private Matrix3x2 placement = Matrix3x2.Identity;
    private bool erasing;

    public Sketch(int columns = 64, int rows = 64)
    {
        (this.columns, this.rows, texelsPerUnit) = (columns, rows, rows / SheetHeight);
        distances = new float[columns * rows];
        Array.Fill(distances, RangeInTexels);
    }

    /// <summary>A stroke with round ends and joints.</summary>
    public Sketch Line(float width, params Points points) => Draw(points, width / 2f, filled: false);

    /// <summary>A filled polygon, its corners slightly rounded.</summary>
    public Sketch Fill(params Points corners) => Draw([.. corners, corners[0]], 0.25f, filled: true);

    /// <summary>A filled polygon, given by its right half.</summary>
    public Sketch Symmetric(params (float X, float Y)[] half) =>
        Fill([.. half, .. half.Reverse().Select(corner => (-corner.X, corner.Y))]);

    public Sketch Disc(float x, float y, float radius) => Line(radius * 2f, (x, y), (x, y));

    public Sketch Arc(float width, float radius, float from = 0f, float to = 360f)
    {
        int chords = (int)MathF.Ceiling((to - from) / DegreesPerChord);
        return Line(width, [.. Enumerable.Range(0, chords + 1).Select(i => Polar(radius, float.Lerp(from, to, (float)i / chords)))]);
    }

    public Sketch Star(int tips, float outer, float inner) =>
        Fill([.. Enumerable.Range(0, tips * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, i * 180f / tips))]);

    /// <summary>Takes the shapes out of what has been drawn so far.</summary>
    public Sketch Erase(Action<Sketch> shapes)
    {
        erasing = true;
        shapes(this);
        erasing = false;
        return this;
    }

    /// <summary>Draws shapes with their points transformed. Strokes keep their width.</summary>
    public Sketch Placed(Matrix3x2 transform, Action<Sketch> shapes)
    {
        Matrix3x2 outer = placement;
        placement = transform * outer;
        shapes(this);
        placement = outer;
        return this;
    }

    public Sketch At(float x, float y, Action<Sketch> shapes) => Placed(Matrix3x2.CreateTranslation(x, y), shapes);

    public Sketch Turned(float degrees, Action<Sketch> shapes) =>
        Placed(Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees)), shapes);

    /// <summary>Draws shapes as given and again with left and right swapped.</summary>
    public Sketch Mirrored(Action<Sketch> shapes) => Placed(Matrix3x2.Identity, shapes).Placed(Matrix3x2.CreateScale(-1f, 1f), shapes);

    /// <summary>Draws shapes several times, evenly around the origin.</summary>
    public Sketch Around(int times, Action<Sketch> shapes)
    {
        for (int i = 0; i < times; i++)
            Turned(i * 360f / times, shapes);
        return this;
    }

    public Texture ToTexture() =>
        new(columns, rows, Array.ConvertAll(distances, distance => Shading.ToTexel(0.5f - distance / RangeInTexels)), RangeInTexels);

    private static (float X, float Y) Polar(float radius, float degrees) =>
        (radius * float.SinPi(degrees / 180f), radius * float.CosPi(degrees / 180f));

    /// <summary>The distance from a point to a path; negative inside it, if it is filled.</summary>
    private static float Distance(float x, float y, Vector2[] path, bool filled)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 1; i < path.Length; i++)
        {
            float edgeX = path[i].X - path[i - 1].X, edgeY = path[i].Y - path[i - 1].Y;
            float toX = x - path[i - 1].X, toY = y - path[i - 1].Y;
            float along = Math.Clamp((toX * edgeX + toY * edgeY) / (edgeX * edgeX + edgeY * edgeY + 1e-6f), 0f, 1f);
            float offX = toX - edgeX * along, offY = toY - edgeY * along;
            nearest = MathF.Min(nearest, offX * offX + offY * offY);
            if (filled && (path[i].Y > y) != (path[i - 1].Y > y) && toX < edgeX * toY / edgeY)
                inside = !inside;
        }
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    private Sketch Draw(Points points, float swell, bool filled)
    {
        Vector2[] path = Array.ConvertAll(points.ToArray(), ToTexels);
        swell *= texelsPerUnit;

        // Farther out than this, the field is saturated whatever the shape.
        var margin = new Vector2(swell + RangeInTexels / 2f + 1f);
        Vector2 min = Vector2.Max(path.Aggregate(Vector2.Min) - margin, Vector2.Zero);
        Vector2 max = Vector2.Min(path.Aggregate(Vector2.Max) + margin, new Vector2(columns, rows));
        for (int row = (int)min.Y; row < max.Y; row++)
        {
            for (int column = (int)min.X; column < max.X; column++)
            {
                float distance = Distance(column + 0.5f, row + 0.5f, path, filled) - swell;
                ref float texel = ref distances[row * columns + column];
                texel = erasing ? MathF.Max(texel, -distance) : MathF.Min(texel, distance);
            }
        }
        return this;
    }

    private Vector2 ToTexels((float X, float Y) point)
    {
        Vector2 placed = Vector2.Transform(new Vector2(point.X, point.Y), placement) * texelsPerUnit;
        return new Vector2(columns / 2f + placed.X, rows / 2f - placed.Y);
    }
}
