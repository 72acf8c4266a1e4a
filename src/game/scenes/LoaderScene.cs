/*
 * Builds the loader screen with logo and tagline, then picks its script by setting: the full
 * loader receives both to work with, the short one neither. The advert card comes after the screen
 * layer, so that it lies on top.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The first scene: the logo, shown while the game gets ready.</summary>
public static class LoaderScene
{
    public static void Build(Scene scene, AppSettings settings)
    {
        Entity screen = scene.Canvas.Layer("Loader").With(new Image { Colour = Palette.Space });
        Image logo = screen.Icon(Icons.Logo, 0, 40, 150);
        Label line = screen.Text(TitleScreen.Tagline, new(0, -90, 1200, 50), 32, tracking: 0.3f);
        screen.Add<Behaviour>(settings.FullLoader ? new EmptyScene2 { logo = logo, copyrightText = line } : new EmptyScene());
        AdvertCard.Add(scene.Canvas);
    }
}
