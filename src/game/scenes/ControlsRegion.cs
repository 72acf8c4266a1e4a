/*
 * Builds the touch stick and the hold buttons on the HUD, and feeds keys into the same objects as
 * touches. AddStick ties a large touch zone to the joystick, its placement and the ship's control,
 * while HoldButton ties a pointer area to a named virtual button and its highlight. Build then
 * hands the resulting entities, images and labels to the hub, the title and the options. Handlers
 * run in the order in which they are attached, which matters for the stick.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The on-screen stick and buttons, and the keys that work them.</summary>
public static class ControlsRegion
{
    /// <summary>
    /// Names the highlight in HoldButton and filters it out in Build, so both must use this
    /// constant.
    /// </summary>
    private const string Highlight = "Highlight";

    private static readonly Colour Glass = Colour.White.WithAlpha(0.05f);
    private static readonly Colour Mark = Colour.White.WithAlpha(0.4f);

    public static void Build(Level level)
    {
        (Entity turnMarks, Entity throttleMarks) = AddStick(level);

        Entity buttons = level.Hud.Layer("Buttons");
        Entity fire = HoldButton(buttons, "Fire", Controls.Fire, Icons.Fire, "J / X", -170, 170, 220, Key.J, Key.X, Key.MouseRight);
        Entity bomb = HoldButton(buttons, "Bomb", Controls.Bomb, Icons.Bomb, "SPACE", -385, 115, 150, Key.Space, Key.K);
        // The two thrust buttons share a layer of their own, so that one switch shows or hides
        // both; it starts off.
        Entity thrustButtons = buttons.Layer("Thrust buttons", on: false);
        HoldButton(thrustButtons, "Thrust", Controls.Thrust, Icons.Up, "W", -130, 385, 150, Key.Up);
        HoldButton(thrustButtons, "Reverse", Controls.Reverse, Icons.Down, "S", -335, 305, 130, Key.Down);

        // Hub and title receive the same collection, so the order of its three entries has to suit
        // both.
        level.Hub.controlObj = level.Title.controlObjs = [turnMarks, thrustButtons, throttleMarks];
        Entity[] overlays = [fire, bomb, .. fire.Children, .. bomb.Children];
        // A press highlight is left to its button: it shows only while the button is held, and a panel lets go of every button.
        level.Options.overlayImages =
            [.. overlays.Where(part => part.Name != Highlight).Select(part => part.Find<Image>()).OfType<Image>()];
        // OfType drops the nulls left by parts that have no label, as it does for the images
        // above.
        level.Options.overlayText = [.. overlays.Select(part => part.Find<Label>()).OfType<Label>()];
    }

    private static (Entity TurnMarks, Entity ThrottleMarks) AddStick(Level level)
    {
        // Centred a quarter of the way across and half as wide as the screen, the zone covers the
        // left half at full height.
        Entity zone = level.Hud.AddChild("Stick zone").With(new UiRect { Anchor = new(0.25f, 0.5f), Stretch = new(0.5f, 1f) });
        Entity home = level.Hud.Element("Stick", new(220, 215, 0, 0, Anchor.BottomLeft));
        Entity pad = Disc(home, "Base", new(0, 0, 280, 280), Glass);
        Entity knob = Disc(home, "Knob", new(0, 0, 110, 110), Colour.White.WithAlpha(0.16f));
        Image knobImage = level.Title.virtualJoystickImage = knob.Get<Image>();
        // The base has no switch of its own: disabling the knob's image, which the title also
        // holds, hides the base too.
        home.Add(new ShownWhile(pad, () => knobImage.Enabled));

        Joystick joystick = knob.Add(new Joystick());
        TouchPadPosition placer = home.Add(new TouchPadPosition { joystick = joystick, image = pad.Get<UiRect>() });
        PointerArea area = zone.Add(new PointerArea());
        // The stick is placed before the joystick handles the press, and on release the joystick
        // lets go before the stick returns home. Swapping either pair would have the joystick work
        // from the wrong position.
        area.Pressed += placer.StartLocation;
        area.Pressed += joystick.Press;
        area.Pressed += level.Control.MobileStickTouched;
        area.Dragged += joystick.Drag;
        area.Released += joystick.Release;
        area.Released += placer.ReturnHome;
        area.Released += level.Control.MobileStickNoTouch;

        // On the hub's object it steps before the ship does, so a key steers in the tick in which it goes down.
        level.Hub.Entity.Add(new KeyboardStick { joystick = joystick, touchZone = area, shipControl = level.Control });

        level.Control.touchImage = level.Hub.joyStickTouchZone = zone.Add(new Image { Colour = default });
        level.Device.joystick = joystick;
        level.Device.stickRect = pad.Get<UiRect>();

        Entity turn = pad.Layer("Turn marks"), throttle = pad.Layer("Throttle marks");
        turn.Icon(Icons.Left, 32, 0, 36, Mark, Anchor.Left);
        turn.Icon(Icons.Right, -32, 0, 36, Mark, Anchor.Right);
        throttle.Icon(Icons.Up, 0, -32, 36, Mark, Anchor.Top);
        throttle.Icon(Icons.Down, 0, 32, 36, Mark, Anchor.Bottom);
        return (turn, throttle);
    }

    /// <summary>
    /// Positions are measured from the bottom right corner, so a negative x moves left. The icon,
    /// the hint and their offsets are shares of the size: at 220 the icon is 96.8 wide and the hint
    /// sits 59.4 below the centre.
    /// </summary>
    private static Entity HoldButton(
        Entity parent, string name, string input, Texture icon, string hint, float x, float y, float size, params Key[] keys)
    {
        Entity face = Disc(parent, name, new(x, y, size, size, Anchor.BottomRight), Glass);
        Image lit = Disc(face, Highlight, new(0, 0, size, size), Palette.Accent.WithAlpha(0.22f)).Get<Image>();
        lit.Enabled = false;
        face.Icon(icon, 0, size * 0.08f, size * 0.44f, Colour.White.WithAlpha(0.55f));
        face.Text(hint, new(0, -size * 0.27f, size * 0.7f, 30), 24, Mark);

        ButtonHighlight highlight = face.Add(new ButtonHighlight { highlight = lit });
        // Looked up once and captured by both handlers, so the press and the release act on the
        // same button.
        VirtualButton button = Input.Button(input);
        PointerArea area = face.Add(new PointerArea { Keys = keys });
        area.Pressed += () => button.Set(true);
        area.Pressed += highlight.ImageOn;
        area.Released += () => button.Set(false);
        area.Released += highlight.ImageOff;
        return face;
    }

    /// <summary>
    /// The corner radius far exceeds half of the largest disc used here, 140, which rounds the
    /// square plate into a circle.
    /// </summary>
    private static Entity Disc(Entity parent, string name, Box box, Colour fill) =>
        parent.Plate(name, box, fill, Colour.White.WithAlpha(0.2f), radius: 1000f);
}
