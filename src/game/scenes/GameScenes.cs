using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The game as a whole: a loader scene, then the level.</summary>
public static class GameScenes
{
    /// <summary>A runtime with the game's scenes, not yet started.</summary>
    public static Runtime Create(AppSettings settings, ILog log, IIntegerStore storage, ILinkOpener links, int seed) =>
        Create(settings, new Platform(log, storage, new StandInAdverts(settings.Adverts), links), seed);

    /// <inheritdoc cref="Create(AppSettings, ILog, IIntegerStore, ILinkOpener, int)"/>
    public static Runtime Create(AppSettings settings, Platform platform, int seed) =>
        new([scene => LoaderScene.Build(scene, settings), scene => Level.Build(scene, settings)], platform, seed);

    /// <summary>Generates the assets ahead of their first use. It may run on another thread while the loader shows.</summary>
    public static void WarmUp()
    {
        Type[] kinds = [typeof(Textures), typeof(Icons), typeof(Looks), typeof(Meshes), typeof(MissionMeshes), typeof(Sounds)];
        foreach (Type assets in kinds)
            System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(assets.TypeHandle);
    }
}
