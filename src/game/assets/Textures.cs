using static Driftwake.Game.Assets.Shading;

namespace Driftwake.Game.Assets;

/// <summary>The pictures of everything that shines. Each fades to nothing at its edges, except at the ends of a beam.</summary>
public static class Textures
{
    public static readonly Texture Glow = Round(64, r => (0.6f * Bell(r, 0.25f) + 0.4f * Bell(r, 0.58f)) * Ramp(r, 1f, 0.6f));

    public static readonly Texture Spark = Round(32, r => (Bell(r, 0.34f) + 0.2f * Bell(r, 0.7f)) * Ramp(r, 1f, 0.6f));

    /// <summary>A star with four rays.</summary>
    public static readonly Texture Flare = Paint(96, (x, y) =>
        (Bell(Radius(x, y), 0.13f) + 0.3f * Bell(Radius(x, y), 0.38f) + Ray(x, y) + Ray(y, x)) * Ramp(Radius(x, y), 1f, 0.7f));

    /// <summary>A thin front at 0.9 of the radius, with a faint wake inside it.</summary>
    public static readonly Texture Ring = Round(192, r =>
        0.85f * Bell(r - 0.9f, 0.022f) + 0.2f * Bell(r - 0.88f, r < 0.88f ? 0.13f : 0.04f));

    public static readonly Texture Bubble = Round(128, r =>
        0.6f * Bell(r - 0.88f, 0.035f) + (0.05f + 0.4f * Bell(r - 0.9f, 0.22f)) * Ramp(r, 0.98f, 0.86f));

    public static readonly Texture Smoke = Puff(new Noise(3));

    /// <summary>A shot, its head at the top.</summary>
    public static readonly Texture Bolt = Paint(64, (x, y) => Teardrop(x, y, headAt: 0.4f, width: 0.5f) * 1.5f);

    /// <summary>A jet, its root at the top.</summary>
    public static readonly Texture Flame = Paint(64, (x, y) => Teardrop(x, y, headAt: 0.6f, width: 0.6f));

    /// <summary>The same all along its length, so that it can be stretched.</summary>
    public static readonly Texture Beam = Paint(32, (x, _) =>
        (0.7f * Bell(x, 0.3f) + 0.35f * Bell(x, 0.7f)) * Ramp(MathF.Abs(x), 1f, 0.6f));

    /// <summary>Two strands that wind round each other along its length.</summary>
    public static readonly Texture Helix = Paint(128, (x, y) =>
        (Strand(x, 3f * y) + Strand(x, 3f * y + 1f)) * Ramp(MathF.Abs(y), 1f, 0.9f));

    /// <summary>A crescent, its edge at the top.</summary>
    public static readonly Texture Blade = Paint(96, (x, y) =>
    {
        float behindEdge = 0.7f - 1.35f * x * x - y;
        float thickness = 0.04f + 0.75f * Ramp(MathF.Abs(x), 1.1f, 0f);
        float body = 0.55f * Bell(behindEdge, behindEdge > 0f ? thickness : 0.1f) + 0.6f * Bell(behindEdge, 0.07f);
        return body * Ramp(MathF.Abs(x), 1f, 0.8f) * Ramp(y, -1f, -0.6f);
    });

    /// <summary>Each cloud with its densest parts as a second picture, so that those can glow in another colour.</summary>
    public static readonly (Texture Gas, Texture Highlights)[] Clouds = Array.ConvertAll([11, 23, 37, 58], seed => Cloud(new Noise(seed)));

    public static readonly Texture Galaxy = Spiral(new Noise(5));

    private static float Ray(float along, float across)
    {
        float left = 1f - MathF.Abs(along);
        return left * left * Bell(across, 0.015f + 0.035f * left);
    }

    private static float Teardrop(float x, float y, float headAt, float width)
    {
        float ahead = MathF.Max(y - headAt, 0f) / (1f - headAt);
        float body = MathF.Min((y + 1f) / (headAt + 1f), 1f);
        float offCentre = Radius(x, ahead);
        return body * Bell(offCentre, width * (0.3f + 0.7f * body)) * Ramp(offCentre, 1f, 0.6f);
    }

    /// <summary>Brighter where it passes in front.</summary>
    private static float Strand(float x, float halfTurns) =>
        Bell(x - 0.7f * float.SinPi(halfTurns), 0.13f) * (0.65f + 0.35f * float.CosPi(halfTurns)) * Ramp(MathF.Abs(x), 1f, 0.85f);

    private static Texture Puff(Noise noise) => Paint(64, (x, y) =>
    {
        float billow = noise.At(2.6f * x, 2.6f * y, 3);
        return Ramp(Radius(x, y) - 0.3f * billow, 0.9f, 0.1f) * (0.7f + 0.5f * billow) * Ramp(Radius(x, y), 1f, 0.75f);
    });

    private static (Texture Gas, Texture Highlights) Cloud(Noise noise)
    {
        Texture gas = Paint(256, (x, y) => Radius(x, y) < 1f ? Gas(noise, x, y) : 0f);
        return (gas, Remap(gas, density => MathF.Pow(density, 3.2f) * 1.3f));
    }

    private static float Gas(Noise noise, float x, float y)
    {
        // Noise looked up at a place that is itself displaced by noise is drawn out into wisps.
        float u = 2.6f * x + 0.42f * noise.At(2f * x + 20f, 2f * y, 2);
        float v = 2.6f * y + 0.42f * noise.At(2f * x, 2f * y + 20f, 2);
        float r = Radius(x, y);
        float density = MathF.Max(0.72f + 0.55f * noise.At(u, v, 6) - 0.4f * r * r, 0f);
        float vein = 1f - MathF.Min(MathF.Abs(noise.At(0.8f * u + 40f, 0.8f * v, 5)) * 1.8f, 1f);
        return (1f - MathF.Exp(-density * density * (0.6f + 1.2f * vein * vein))) * Ramp(r, 1f, 0.5f);
    }

    private static Texture Spiral(Noise noise) => Paint(192, (x, y) =>
    {
        float r = Radius(x, y);
        float clumps = noise.At(9f * x, 9f * y, 3);
        float arms = 0.5f + 0.5f * MathF.Cos(2f * MathF.Atan2(y, x) + 6f * MathF.Log(r + 0.08f) + 0.8f * clumps);
        float disc = 0.16f + arms * arms * (0.5f + 0.45f * clumps) * Ramp(r, 0f, 0.25f);
        return (0.7f * Bell(r, 0.13f) + disc * Bell(r, 0.6f)) * Ramp(r, 1f, 0.7f);
    });
}
