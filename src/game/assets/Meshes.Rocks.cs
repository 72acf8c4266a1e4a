namespace Driftwake.Game.Assets;

public static partial class Meshes
{
    /// <summary>Small asteroids, of radius about 1.</summary>
    public static readonly Mesh[] Rocks = [.. Enumerable.Range(0, 6).Select(seed => new RockShape(seed, craters: 5).Build(detail: 2))];

    /// <summary>Asteroids of radius about 1 with enough facets to be drawn large.</summary>
    public static readonly Mesh[] BigRocks = [.. Enumerable.Range(6, 3).Select(seed => new RockShape(seed, craters: 9).Build(detail: 3))];
}
