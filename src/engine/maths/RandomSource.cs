namespace Driftwake.Engine;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine and .NET version.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Int(int min, int max) => max <= min ? min : min + (int)((Next() >> 32) * (ulong)(max - min) >> 32);

    /// <summary>An index into something of the given length.</summary>
    public int Index(int length) => Int(0, length);

    /// <summary>A float between the two bounds, both included.</summary>
    public float Float(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)0xFFFFFF);

    public bool CoinFlip() => Int(0, 2) == 1;

    /// <summary>The value, negated half of the time.</summary>
    public float Signed(float value) => CoinFlip() ? -value : value;

    /// <summary>An offset in the plane of play of at most <paramref name="reach"/> on each axis.</summary>
    public Vector3 Jitter(float reach) => new(Float(-reach, reach), 0f, Float(-reach, reach));

    /// <summary>An offset in the plane of play that is between the two distances on each axis, in any quadrant.</summary>
    public Vector3 Offset(float min, float max) => new(Signed(Float(min, max)), 0f, Signed(Float(min, max)));

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
