namespace Driftwake.Game;

/// <summary>What a wave asks of the player. A wave with no goal at all is won by surviving it.</summary>
public readonly record struct WaveGoal(int Asteroids = 0, int Coins = 0, int Enemies = 0);

/// <summary>Everything that makes one wave differ from another.</summary>
/// <param name="Wait">The range of seconds between spawn pulses.</param>
/// <param name="Quotas">How many of fighter kinds 0 to 3, and then of Ziggies, may be in play.</param>
/// <param name="Attempts">Spawn attempts per pulse.</param>
/// <param name="Types">The highest fighter kind that an attempt may draw.</param>
/// <param name="Level">The asteroid level.</param>
public sealed record WavePlan((float Min, float Max) Wait, int[] Quotas, bool Ziggy, int Attempts, int Types, WaveGoal Goal, int Level)
{
    /// <summary>The first two cycles, which are laid out by hand.</summary>
    public static readonly WavePlan[][] ByDifficulty =
    [
        [
            new((15, 35), [0, 0, 0, 0, 0], Ziggy: false, Attempts: 1, Types: 0, new(Asteroids: 35), Level: 10),
            new((15, 30), [0, 0, 0, 0, 0], Ziggy: false, Attempts: 1, Types: 0, new(Coins: 5), Level: 9),
            new((3, 5), [4, 1, 0, 0, 0], Ziggy: false, Attempts: 1, Types: 0, new(Enemies: 5), Level: 10),
            new((3, 6), [2, 2, 0, 0, 0], Ziggy: false, Attempts: 1, Types: 1, new(Asteroids: 40, Enemies: 5), Level: 9),
            new((3, 6), [2, 1, 1, 0, 1], Ziggy: true, Attempts: 1, Types: 2, new(), Level: 10),
            new((3, 6), [3, 1, 2, 0, 2], Ziggy: true, Attempts: 1, Types: 2, new(Asteroids: 60, Coins: 5, Enemies: 5), Level: 7),
            new((2, 5), [4, 4, 1, 1, 2], Ziggy: true, Attempts: 1, Types: 3, new(Enemies: 10), Level: 8),
        ],
        [
            new((6, 15), [2, 1, 0, 0, 2], Ziggy: true, Attempts: 2, Types: 2, new(Asteroids: 70), Level: 8),
            new((6, 15), [4, 2, 1, 0, 2], Ziggy: true, Attempts: 2, Types: 2, new(Coins: 10), Level: 7),
            new((3, 5), [5, 3, 5, 0, 3], Ziggy: true, Attempts: 2, Types: 2, new(Enemies: 10), Level: 8),
            new((2, 6), [4, 3, 4, 1, 3], Ziggy: true, Attempts: 1, Types: 3, new(Asteroids: 60, Enemies: 10), Level: 7),
            new((3, 6), [5, 3, 2, 2, 4], Ziggy: true, Attempts: 1, Types: 3, new(), Level: 9),
            new((5, 10), [4, 3, 3, 2, 4], Ziggy: true, Attempts: 2, Types: 3, new(Asteroids: 60, Coins: 10, Enemies: 10), Level: 5),
            new((2, 5), [6, 6, 3, 3, 4], Ziggy: true, Attempts: 2, Types: 3, new(Enemies: 20), Level: 7),
        ],
    ];
}
