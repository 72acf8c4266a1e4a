using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The pieces that panels have in common.</summary>
public static class Dialogs
{
    /// <summary>Where a card's button for going back lies, at its bottom left.</summary>
    public static readonly Box BackPlace = new(230, 88, 380, 92, Anchor.BottomLeft);

    /// <summary>Where a card's button for going on lies, at its bottom right.</summary>
    public static readonly Box MainPlace = new(-230, 88, 380, 92, Anchor.BottomRight);

    /// <summary>A card's title, with a rule under it.</summary>
    public static void Heading(this Entity card, string text, Colour? colour = null)
    {
        card.Text(text, new(0, -68, 760, 70, Anchor.Top), 54, colour, tracking: 0.1f);
        card.Plate("Rule", new(0, -116, 120, 5, Anchor.Top), colour ?? Palette.Accent, radius: 2f);
    }

    public static void Caption(this Entity parent, string text, Box box, TextAlign align = TextAlign.Left) =>
        parent.Text(text, box, 26, Palette.DimText, align, tracking: 0.12f);

    /// <summary>The button that Enter and any further keys work, at the bottom right of a card.</summary>
    public static Button MainButton(this Entity card, string name, string caption, Action onClick, params Key[] keys) =>
        card.TextButton(name, caption, MainPlace, onClick, main: true, [Key.Enter, .. keys]).Hinted("ENTER");

    /// <summary>The button that Esc works, at the bottom left of a card.</summary>
    public static Button BackButton(this Entity card, string name, string caption, Action onClick) =>
        card.TextButton(name, caption, BackPlace, onClick, main: false, Key.Escape).Hinted("ESC");

    /// <summary>Names a button's key on a tab at its lower edge.</summary>
    public static Button Hinted(this Button button, string key)
    {
        float width = 30 + 16 * key.Length;
        button.Entity.Plate("Key", new(0, -2, width, 30, Anchor.Bottom), Palette.PanelEdge, radius: 8f)
            .Text(key, new(0, 0, width, 30), 22, tracking: 0.05f);
        return button;
    }

    /// <summary>The frame that marks a button as chosen; it starts hidden.</summary>
    public static Entity ChosenMark(this Entity button)
    {
        Entity mark = button.Layer("Chosen", on: false);
        mark.Add(new Image { Colour = Palette.Accent.WithAlpha(0.16f), CornerRadius = 16, BorderColour = Palette.Accent, BorderWidth = 5 });
        mark.Plate("Badge", new(-8, -8, 40, 40, Anchor.TopRight), Palette.Accent, radius: 20).Icon(Icons.Check, 0, 0, 28, Palette.Space);
        return mark;
    }

    /// <summary>A closed yes-or-no panel, whose buttons are named "<paramref name="name"/> yes" and "… no".</summary>
    public static Entity Question(this Entity parent, string name, string heading, string text, Answer yes, Answer no)
    {
        (Entity panel, Entity card) = parent.Modal(name, 920, 440);
        card.Heading(heading);
        card.Text(text, new(0, 10, 820, 110), 34, Palette.DimText);
        card.BackButton($"{name} no", no.Caption, no.OnClick);
        card.MainButton($"{name} yes", yes.Caption, yes.OnClick);
        return panel;
    }

    public readonly record struct Answer(string Caption, Action OnClick);
}
