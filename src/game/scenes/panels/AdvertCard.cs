/*
 * Builds the card for the built-in advert service and hands its moving pieces to a
 * StandInAdvertCard. With another service in use it builds nothing.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>What the player sees of the stand-in advert. Any other advert service draws its own.</summary>
public static class AdvertCard
{
    public static void Add(Entity parent)
    {
        // The test comes before anything is made, and it also yields the typed service that the
        // skip button and the card's component need.
        if (Adverts is not StandInAdverts adverts)
            return;
        (Entity panel, Entity card) = parent.Modal("Advert", 1100, 680);
        panel.Get<Image>().Colour = Palette.Space;
        card.Heading("ADVERT");
        card.Text("This card stands in for an advert.\nLet the count run out for the reward.", new(0, 130, 1000, 100), 34, Palette.DimText);
        Label countdown = card.Text("", new(0, -20, 300, 150), 140, Palette.Accent);
        Entity track = card.Plate("Track", new(0, -130, 800, 14), Palette.ButtonFill, radius: 7f);
        Image progress = track.Plate("Progress", new(0, 0, 800, 14), Palette.Accent, radius: 7f).Get<Image>();
        card.TextButton("Skip advert", "SKIP", new(0, 88, 300, 80, Anchor.Bottom), adverts.Skip, main: false, Key.Escape).Hinted("ESC");
        // The component goes on the parent, not on the panel that it controls, so closing the
        // panel does not switch off its own component with it.
        parent.Add(new StandInAdvertCard(adverts) { card = panel, countdown = countdown, progress = progress });
    }
}
