/*
 * Builds templates, switched off, for the floating items. Both public methods go through PickUp,
 * which gives the item a body, a trigger and a child picture for each code. They differ in
 * lifetime and in the function that makes the pictures.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The floating items.</summary>
public static class PickUpTemplates
{
    /// <summary>An item that can show itself as any of the fourteen.</summary>
    public static Entity Item() => PickUp(seconds: 10f, Picture);

    /// <summary>A coin of the bonus wave, which lasts nearly as long as that wave.</summary>
    public static Entity BonusCoin() =>
        PickUp(seconds: 19.5f, code => code == PickUpCode.Coin ? Picture(code) : new Entity("Unused", on: false));

    /// <summary>
    /// Slot i of types holds the picture for code i, so the function must return an entity for each
    /// code, even one that is not wanted. A skipped code would shift the later pictures.
    /// </summary>
    private static Entity PickUp(float seconds, Func<int, Entity> picture)
    {
        var item = new Entity("Pick-up", on: false);
        Entity pictures = item.AddChild("Pictures").With(new GrowIn());
        return item.With(new PickUps
        {
            rb = item.Add(new Body { Mass = 4f, Drag = 1.5f, CanSpin = false }),
            coll = item.AddTrigger(1.8f, Layers.PickUp),
            types = Parts.Many(PickUpCode.Count, code => pictures.AddChild(picture(code))),
            vacuumPower = 22f,
            timeToWait = seconds,
        });
    }

    private static Entity Picture(int code)
    {
        // Palette.PickUp and Icons.PickUp are indexed by code, so a new code needs an entry in
        // both.
        Colour colour = Palette.PickUp[code];
        var picture = new Entity("Picture", on: false);
        if (code == PickUpCode.Coin)
        {
            picture.AddGlow(colour.WithAlpha(0.35f), 5.5f);
            picture.AddChild("Coin").With(new Model(Meshes.Coin)).Add(new Spinner(new(0f, 0f, 200f)));
            return picture;
        }

        picture.Add(new Model(Meshes.Token, colour));
        picture.Add(new Sprite(Icons.PickUp[code], colour.Mixed(Colour.White, 0.3f), 2.7f));
        picture.Add(new Sprite(Textures.Bubble, colour.WithAlpha(0.45f), 5.6f));
        return picture;
    }
}
