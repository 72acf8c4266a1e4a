using System.Runtime.CompilerServices;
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

    /// <summary>
    /// Generates the assets ahead of their first use. It runs on another thread while the window opens and the loader
    /// shows, and a scene that needs a kind of asset waits until that kind is made. The loader's logo is an icon, so the
    /// icons come first. One thread is enough: the loader shows for two seconds, and more threads would compete with
    /// the opening of the window for the cores.
    /// </summary>
    public static void WarmUp()
    {
        Type[] kinds = [typeof(Icons), typeof(Textures), typeof(Looks), typeof(Meshes), typeof(MissionMeshes), typeof(Sounds)];
        foreach (Type assets in kinds)
            RuntimeHelpers.RunClassConstructor(assets.TypeHandle);
    }
}
