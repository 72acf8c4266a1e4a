using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The points of a parent's rectangle that elements hang from.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0f, 1f), Top = new(0.5f, 1f), TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f), Bottom = new(0.5f, 0f), BottomRight = new(1f, 0f);
}

/// <summary>Where an element lies: its centre's offset from an anchor (by default the parent's centre, y up), and its size.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height, Vector2? From = null);

/// <summary>The pieces that the HUD and all panels are built from, in one style.</summary>
public static class Ui
{
    /// <summary>An element that covers its parent.</summary>
    public static Entity Layer(this Entity parent, string name, bool on = true) => parent.AddChild(name, on: on).With(UiRect.Filling());

    public static Entity Element(this Entity parent, string name, Box box, bool on = true) =>
        parent.AddChild(name, on: on)
            .With(new UiRect { Anchor = box.From ?? Anchor.Centre, Offset = new(box.X, box.Y), Size = new(box.Width, box.Height) });

    public static Label Text(
        this Entity parent, string text, Box box, float size,
        Colour? colour = null, TextAlign align = TextAlign.Centre, float tracking = 0f) =>
        parent.Element("Text", box)
            .Add(new Label { Text = text, Size = size, Colour = colour ?? Palette.Text, Align = align, Tracking = tracking });

    public static Image Icon(this Entity parent, Texture icon, float x, float y, float size, Colour? colour = null, Vector2? from = null) =>
        parent.Element("Icon", new(x, y, size * icon.Width / icon.Height, size, from))
            .Add(new Image { Texture = icon, Colour = colour ?? Palette.Text });

    /// <summary>A rounded box, to put other elements on.</summary>
    public static Entity Plate(
        this Entity parent, string name, Box box, Colour fill, Colour? edge = null, float radius = 16f, bool on = true) =>
        parent.Element(name, box, on)
            .With(new Image { Colour = fill, CornerRadius = radius, BorderColour = edge ?? fill, BorderWidth = edge == null ? 0f : 3f });

    /// <summary>The translucent backing of a group of HUD readings.</summary>
    public static Entity HudPlate(this Entity parent, string name, Box box, bool on = true) =>
        parent.Plate(name, box, Palette.PanelFill.WithAlpha(0.75f), Palette.PanelEdge.WithAlpha(0.5f), on: on);

    /// <summary>A closed panel: it dims and blocks everything beneath it. Its content goes on the card.</summary>
    public static (Entity Panel, Entity Card) Modal(this Entity parent, string name, float width, float height)
    {
        Entity panel = parent.Layer(name, on: false).With(new Panel()).With(new Image { Colour = Palette.Space.WithAlpha(0.6f) });
        return (panel, panel.Plate("Card", new(0, 0, width, height), Palette.PanelFill, Palette.PanelEdge, radius: 28f));
    }

    /// <summary>A button with nothing on it yet.</summary>
    public static Button BlankButton(this Entity parent, string name, Box box, Action onClick, bool main = false, params Key[] keys)
    {
        Colour fill = main ? Palette.Accent.Shaded(0.42f) : Palette.ButtonFill;
        Button button = parent.Plate(name, box, fill, main ? Palette.Accent : Palette.PanelEdge).Add(new Button { Keys = keys });
        button.Clicked += onClick;
        return button;
    }

    public static Button TextButton(
        this Entity parent, string name, string caption, Box box, Action onClick, bool main = false, params Key[] keys)
    {
        Button button = parent.BlankButton(name, box, onClick, main, keys);
        button.Entity.Text(caption, new(0, 0, box.Width - 32, box.Height), MathF.Min(box.Height * 0.44f, 40f), tracking: 0.05f);
        return button;
    }

    public static Button IconButton(this Entity parent, string name, Texture icon, Box box, Action onClick, params Key[] keys)
    {
        Button button = parent.BlankButton(name, box, onClick, main: false, keys);
        button.Entity.Icon(icon, 0, 0, MathF.Min(box.Width, box.Height) * 0.62f);
        return button;
    }
}
