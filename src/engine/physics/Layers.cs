namespace Driftwake.Engine;

/// <summary>A set of the 32 collision layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;
}

/// <summary>Which layers meet at all. No two do until the scene says so.</summary>
public sealed class LayerTable
{
    private readonly uint[] rows = new uint[32];

    public LayerMask this[int layer] => new(rows[layer]);

    public bool Meets(int layer, int other) => (rows[layer] & (1u << other)) != 0;

    public void Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            rows[layer] |= 1u << other;
            rows[other] |= 1u << layer;
        }
    }
}
