/*
 * Ids that pick an enemy type; Ziggy's comes from the spawner's own constant.
 */
namespace Driftwake.Tests;

/// <summary>The spawner's ids.</summary>
internal static class EnemyKind
{
    public const int Basic = 0;
    public const int Green = 1;
    public const int Aqua = 2;
    public const int Huge = 3;
    public const int Ziggy = SpawnEnemy.ZiggyId;
}
