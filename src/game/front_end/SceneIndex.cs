namespace Driftwake.Game;

/// <summary>The build indices of the game's scenes.</summary>
public static class SceneIndex
{
    public const int Loader = 0;
    public const int Level = 1;
}
