/*
 * Numbers the enemy explosions and maps a fighter's tag to one: an unlisted tag gives Basic, and
 * Of never returns Ziggy.
 */
namespace Driftwake.Game;

/// <summary>Which of the enemy explosions is shown.</summary>
public static class ExplosionType
{
    public const int Basic = 0;
    public const int Aqua = 1;
    public const int Huge = 2;
    public const int Green = 3;
    public const int Ziggy = 4;

    public static int Of(string fighterTag) => fighterTag switch
    {
        Tags.AquaEnemyShip => Aqua,
        Tags.HugeEnemyShip => Huge,
        Tags.GreenEnemyShip => Green,
        _ => Basic,
    };
}
