/*
 * Builds the controls panel twice, once for the title screen and once for play, from one shared
 * AddPanel. The title's copy has a plain Done button; the other has two hidden sets of buttons,
 * for a pause and for the tutorial, of which one is meant to show at a time. Each scheme has a tab
 * and a help page, and the menu controller receives both as one array to switch together.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The options of the title screen and of play, which are also the tutorial, and the exit confirmation.</summary>
public static class OptionsPanels
{
    /// <summary>
    /// The key rows stand in two columns, centred this far to the left and right of the card's
    /// middle.
    /// </summary>
    private const float Column = 350f;

    /// <summary>By <see cref="Scheme"/>.</summary>
    private static readonly SchemeHelp[] Schemes =
    [
        new("Simple", Key.Digit1, "Push the stick the way that you want to go.\nThe ship turns and flies there by itself.",
            "Fly up or down", "Fly left or right"),
        new("Hybrid", Key.Digit2, "Push the stick left or right to turn,\nforward to thrust and back to reverse.",
            "Thrust, reverse", "Turn left, turn right"),
        new("Separated", Key.Digit3, "The stick only turns the ship.\nTwo buttons on the right thrust and reverse.",
            "Thrust, reverse", "Turn left, turn right"),
    ];

    public static void Add(Level level)
    {
        HomeScreenController title = level.Title;
        (Entity titleCard, title.thumbstick_hi) = AddPanel(level, title, "Title options panel");
        // Escape works this button as well as Enter, since the card has no button for going back.
        titleCard.MainButton("Done", "DONE", title.CloseOptionsMenu, Key.Escape);

        InGameOptionsController options = level.Options;
        (Entity card, title.thumbstick_hi_inGame) = AddPanel(level, options, "Options panel");
        // This layer and the tutorial layer below put their main buttons in the same place and on
        // the same keys, so both must not be on at once.
        Entity paused = options.duringGameOpenClose = card.Layer("Pause buttons", on: false);
        // Has no key of its own, because Escape resumes the game here.
        paused.TextButton("Exit", "EXIT TO TITLE", Dialogs.BackPlace, options.ExitToMenu);
        paused.MainButton("Resume", "RESUME", options.CloseOptionsMenu, Key.Escape);

        Entity tutorial = level.Waves.controlTutorialButton = card.Layer("Tutorial buttons", on: false);
        tutorial.MainButton("Launch", "LAUNCH", level.Waves.ContinueFromWave00, Key.Escape);

        options.exitConfirm = level.Panels.Question(
            "Exit", "LEAVE THIS GAME?", "The checkpoints that you have reached are kept.",
            yes: new("LEAVE", options.ExitAreYouSureAccept), no: new("STAY", options.ExitAreYouSureDecline));
    }

    /// <summary>
    /// Fills the fields that both controllers inherit from ControlSchemeMenu. It returns the card,
    /// for the caller to add its own buttons, and the check mark of the stick toggle.
    /// </summary>
    private static (Entity Card, Entity StickHiddenMark) AddPanel(Level level, ControlSchemeMenu menu, string name)
    {
        menu.deviceCheck = level.Device;
        menu.playerPrefScript = level.Prefs;
        menu.levelController = level.Hub;
        (menu.optionScreenObj, Entity card) = level.Panels.Modal(name, 1480, 980);
        card.Heading("CONTROLS");
        menu.simpleControl = AddScheme(card, Scheme.Simple, menu.SelectSimpleControl);
        menu.hybridControl = AddScheme(card, Scheme.Hybrid, menu.SelectHybridControl);
        menu.separatedControl = AddScheme(card, Scheme.Separated, menu.SelectSeparatedControl);

        // The left column starts at row 2 because the help page of the chosen scheme fills rows 0
        // and 1.
        KeyRow(card, -Column, 2, "J / X / RIGHT CLICK", "Fire");
        KeyRow(card, -Column, 3, "SPACE / K", "Bomb");
        KeyRow(card, Column, 0, "ENTER", "Accept a mission");
        KeyRow(card, Column, 1, "ESC", "Pause");
        KeyRow(card, Column, 2, "F1", "Tuning view");
        KeyRow(card, Column, 3, "F11", "Full screen");
        card.Text(
            "With a finger or the mouse, drag anywhere on the left half of the screen to work the stick.",
            new(0, -292, 1380, 40), 28, Palette.DimText);

        // Both panels call the title controller's handler, and Add stores both check marks there,
        // so one controller can keep the two copies alike.
        Entity toggle = card.BlankButton("Hide stick", new(0, 88, 380, 72, Anchor.Bottom), level.Title.ThumbstickImageOnOff).Entity;
        toggle.Text("HIDE THE STICK", new(30, 0, 280, 50), 30, tracking: 0.05f);
        Entity box = toggle.Plate("Box", new(46, 0, 42, 42, Anchor.Left), Palette.Space, Palette.DimText, radius: 8f);
        return (card, box.Icon(Icons.Check, 0, 0, 34, Palette.Accent).Entity);
    }

    /// <summary>Returns what is shown while the scheme is the chosen one.</summary>
    private static Entity[] AddScheme(Entity card, int scheme, Action select)
    {
        // The scheme number serves as index, position and key hint, so it must be from 0 to 2 and
        // match the order of Schemes.
        SchemeHelp help = Schemes[scheme];
        // The tabs are centred on the middle scheme: numbers 0, 1 and 2 give x -470, 0 and 470.
        Box box = new((scheme - 1) * 470, 290, 440, 92);
        Button tab = card.TextButton(help.Name, help.Name.ToUpperInvariant(), box, select, main: false, help.Key);
        Entity mark = tab.Entity.ChosenMark();
        // The hint is worked out from the number, while the key that works the tab comes from the
        // table, so Digit1 must stay with scheme 0 and so on.
        tab.Hinted($"{scheme + 1}");

        Entity page = card.Layer($"{help.Name} help", on: false);
        page.Text(help.Summary, new(0, 146, 1300, 110), 38);
        KeyRow(page, -Column, 0, "W, S / UP, DOWN", help.UpDown);
        KeyRow(page, -Column, 1, "A, D / LEFT, RIGHT", help.LeftRight);
        // The frame on the tab and the help page travel together, so switching the array shows or
        // hides both.
        return [mark, page];
    }

    private static void KeyRow(Entity parent, float x, int row, string keys, string effect)
    {
        // Rows go down by 74 from 14, so row 3 lies at -208, still above the stick advice at -292.
        float y = 14 - 74 * row;
        parent.Plate("Keys", new(x - 180, y, 320, 58), Palette.Space, Palette.PanelEdge, radius: 12f)
            .Text(keys, new(0, 0, 296, 50), 28, Palette.Accent);
        parent.Text(effect, new(x + 170, y, 330, 50), 32, align: TextAlign.Left);
    }

    /// <summary>
    /// UpDown and LeftRight say what the two pairs of movement keys do under the scheme, and fill
    /// rows 0 and 1.
    /// </summary>
    private sealed record SchemeHelp(string Name, Key Key, string Summary, string UpDown, string LeftRight);
}
