namespace Driftwake.Engine;

/// <summary>A span from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    internal float Draw(RandomSource random) => random.Float(Min, Max);
}

/// <summary>How the particles of one effect are born, move and fade.</summary>
public sealed record ParticleLook(Texture Texture, Colour Young, Colour Old)
{
    public Spread Life { get; init; } = 0.5f;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1f;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>The angle in degrees, centred on the emitter's nose, within which particles leave.</summary>
    public float Cone { get; init; } = 360f;

    /// <summary>How far from the emitter, on each axis, a particle may be born.</summary>
    public float Scatter { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>Above 0, a particle is drawn as a streak, longer by this many seconds of its own travel.</summary>
    public float Streak { get; init; }

    /// <summary>Whether particles travel along with their emitter, as a flame does, or are left behind, as smoke is.</summary>
    public bool RidesEmitter { get; init; }

    /// <summary>Whether each particle is turned at random, in place of taking the emitter's start rotation.</summary>
    public bool RandomTurn { get; init; }
}
