namespace Driftwake.Game.Assets;

/// <summary>One picture for a tile of nebula, some with a galaxy behind them.</summary>
public sealed record Nebula(Speck[] Clouds, Vector3? GalaxyAt = null);

/// <summary>
/// What the sky is made of. The deeper a thing lies, the more of its layer the camera sees: about 290 units to either side
/// at the greatest depth. The pitches are wide enough that tiles only ever move beyond that.
/// </summary>
public static class Sky
{
    public const float StarPitch = 330f;
    public const float NebulaPitch = 440f;

    /// <summary>How far a nebula may lie off the middle of its tile, on each axis.</summary>
    public const float NebulaDrift = 20f;

    private const float CameraHeight = 70f;
    private const float NearestStarDepth = 25f, NearDepth = 110f, FarDepth = 260f;
    private const int StarsPerTile = 700, StarsPerCloud = 30;

    private static readonly Tint Violet = new(0x5A28E0, 0xE070D0), Blue = new(0x1842E0, 0x40C8E8), Teal = new(0x0A78B0, 0x50E0B0);
    private static readonly Tint Magenta = new(0xA01C98, 0xFF8060), Amber = new(0xA83050, 0xFFB040), Jade = new(0x0C8088, 0x90E070);
    private static readonly Colour[] StarColours = [Colour.White, Colour.Hex(0xA8C4FF), Colour.Hex(0xCFE0FF), Colour.Hex(0xFFDDB0)];

    public static readonly Nebula[] Nebulae =
    [
        new(Clouds(1, Blue, Violet, Magenta), GalaxyAt: new(135f, -FarDepth, 122f)),
        new(Clouds(2, Blue, Teal, Jade)),
        new(Clouds(3, Violet, Magenta, Amber)),
        new(Clouds(4, Teal, Blue, Violet), GalaxyAt: new(-120f, -FarDepth, -110f)),
        new(Clouds(5, Violet, Blue, Teal)),
        new(Clouds(6, Blue, Magenta, Teal)),
    ];

    public static readonly Speck[] Galaxy =
    [
        new(Textures.Galaxy, Vector3.Zero, 64f, Colour.Hex(0x9FB4FF).WithAlpha(0.9f)),
        new(Textures.Glow, Vector3.Zero, 26f, Colour.Hex(0xFFC080).WithAlpha(0.4f)),
    ];

    /// <summary>A tile of stars at all depths, most of them far and faint.</summary>
    public static Speck[] Stars(int seed)
    {
        var random = new RandomSource(seed);
        return [.. Enumerable.Range(0, StarsPerTile).Select(_ => Star(random, random.Jitter(StarPitch / 2f) with { Y = -Depth() }))];

        float Depth() => float.Lerp(FarDepth, NearestStarDepth, MathF.Pow(random.Float(0f, 1f), 1.5f));
    }

    /// <summary>Broad banks far down and smaller, brighter wisps nearer by.</summary>
    private static Speck[] Clouds(int seed, params Tint[] tints)
    {
        var random = new RandomSource(seed);
        List<Speck> specks = [];
        for (int i = 0; i < tints.Length; i++)
        {
            float bearing = 120f * i + random.Float(-20f, 20f);
            AddCloud(bearing + 60f, random.Float(115f, 145f), FarDepth, random.Float(330f, 350f), tints[i], 0.46f);
            AddCloud(bearing, random.Float(130f, 240f), NearDepth, random.Float(190f, 250f), tints[^(i + 1)], 0.3f);
        }
        return [.. specks];

        void AddCloud(float bearing, float distance, float depth, float size, Tint tint, float strength)
        {
            Vector3 centre = (Rotations.Yaw(bearing).Forward() * distance) with { Y = -depth };
            (Texture gas, Texture highlights) = Textures.Clouds[random.Index(Textures.Clouds.Length)];
            float yaw = random.Float(0f, 360f);
            specks.Add(new Speck(gas, centre, size, Colour.Hex(tint.Gas).WithAlpha(strength), yaw));
            specks.Add(new Speck(highlights, centre, size, Colour.Hex(tint.Highlights).WithAlpha(0.8f * strength), yaw));
            for (int i = 0; i < StarsPerCloud; i++)
                specks.Add(Star(random, centre + random.Jitter(size / 8f) + random.Jitter(size / 8f)));
        }
    }

    private static Speck Star(RandomSource random, Vector3 position)
    {
        float brilliance = MathF.Pow(random.Float(0f, 1f), 3f);
        Colour colour = StarColours[random.Index(StarColours.Length)].WithAlpha(float.Lerp(0.38f, 0.95f, brilliance));

        // Sized as seen, or the far ones would fall between pixels and flicker.
        float perspective = 1f - position.Y / CameraHeight;
        return brilliance > 0.95f
            ? new Speck(Textures.Flare, position, random.Float(1.4f, 2.6f) * perspective, colour)
            : new Speck(Textures.Spark, position, float.Lerp(0.3f, 0.52f, brilliance) * perspective, colour);
    }

    private readonly record struct Tint(uint Gas, uint Highlights);
}
