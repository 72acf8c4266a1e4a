namespace Driftwake.Game.Assets;

/// <summary>One asteroid's form: a ball with slices broken off it and craters sunk into it.</summary>
internal sealed class RockShape
{
    private const int Slices = 18;
    private const float CraterDepth = 0.17f;

    private static readonly Colour Rust = Colour.Hex(0xB9805A);
    private static readonly Colour Slate = Colour.Hex(0x9A9CA6);

    private readonly RandomSource random;
    private readonly Plane[] slices;
    private readonly (Vector3 Centre, float Radius)[] craters;
    private readonly Dictionary<Vector3, Vector3> corners = [];

    public RockShape(int seed, int craters)
    {
        random = new RandomSource(seed);
        slices = [.. Spread(Slices).Select(normal => new Plane(normal, random.Float(0.76f, 1.08f)))];
        this.craters = [.. Spread(craters).Select(centre => (centre, random.Float(0.26f, 0.44f)))];
    }

    public Mesh Build(int detail)
    {
        // A share of a facet's width, so that no facet folds over.
        float roughness = 0.13f / (1 << detail);
        Colour stone = Palette.Rock.Mixed(random.CoinFlip() ? Rust : Slate, random.Float(0.1f, 0.5f));
        Vector3 vein = Scatter(1f).Unit() * 4f;
        var builder = new MeshBuilder();
        foreach ((Vector3 a, Vector3 b, Vector3 c) in Geodesic.Facets(detail))
        {
            Vector3 middle = (a + b + c).Unit();
            Colour colour = stone
                .Mixed(Rust, 0.35f * Maths.Clamp01(MathF.Sin(Vector3.Dot(middle, vein))))
                .Shaded(random.Float(0.92f, 1.05f) - 0.4f * Maths.Clamp01(2f * Hollow(middle)));
            builder.Triangle(colour, Corner(a, roughness), Corner(b, roughness), Corner(c, roughness), middle);
        }
        return builder.Build();
    }

    /// <summary>Remembered, so that the facets which share a corner agree on where it is.</summary>
    private Vector3 Corner(Vector3 direction, float roughness)
    {
        if (corners.TryGetValue(direction, out Vector3 corner))
            return corner;

        float radius = 1.15f;
        foreach (Plane slice in slices)
            radius = MathF.Min(radius, slice.D / MathF.Max(Vector3.Dot(slice.Normal, direction), 0.01f));
        return corners[direction] = direction * (radius - CraterDepth * Hollow(direction)) + Scatter(roughness);
    }

    /// <summary>1 at the bottom of a crater, 0 on open ground and a little below 0 on a crater's raised lip.</summary>
    private float Hollow(Vector3 direction)
    {
        float hollow = 0f;
        foreach ((Vector3 centre, float radius) in craters)
        {
            float distance = Vector3.Distance(direction, centre) / radius;
            hollow += distance < 1f ? 1f - 1.3f * distance * distance * distance : MathF.Min(0f, 0.6f * (distance - 1.5f));
        }
        return MathF.Min(hollow, 1f);
    }

    /// <summary>Directions all around the ball: a golden spiral, shaken up.</summary>
    private IEnumerable<Vector3> Spread(int count) => Enumerable.Range(0, count).Select(i =>
    {
        float height = 1f - (2f * i + 1f) / count, ring = MathF.Sqrt(1f - height * height);
        (float sin, float cos) = MathF.SinCos(i * MathF.PI * (3f - MathF.Sqrt(5f)));
        return (new Vector3(ring * cos, height, ring * sin) + Scatter(0.3f)).Unit();
    });

    private Vector3 Scatter(float reach) => random.Jitter(reach) with { Y = random.Float(-reach, reach) };
}
