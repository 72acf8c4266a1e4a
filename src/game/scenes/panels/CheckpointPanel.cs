/*
 * Builds the panel for choosing the starting wave and wires its buttons to the title controller,
 * which gets the panel and the number label to work with. The choice itself is kept there, not
 * here.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The choice of the wave that a game starts at.</summary>
public static class CheckpointPanel
{
    public static void Add(Level level)
    {
        HomeScreenController title = level.Title;
        (title.waveSelectScreen, Entity card) = level.Panels.Modal("Checkpoint select", 980, 620);
        card.Heading("CHECKPOINT");
        card.Caption("START AT WAVE", new(0, 130, 400, 40), TextAlign.Centre);
        title.waveNum = card.Text("1", new(0, 20, 260, 170), 160, Palette.Accent);
        card.Text("Every third wave that you complete is a checkpoint.", new(0, -110, 860, 40), 30, Palette.DimText);

        // Adding the delegates makes one press run both, the step first and the click sound after
        // it. The keys go to the same button, so keyboard and pointer take the same path.
        void Step(string name, Texture icon, float x, Action step, params Key[] keys) =>
            card.IconButton(name, icon, new(x, 20, 104, 104), step + level.Hub.PlayClickSound, keys);

        Step("First checkpoint", Icons.First, -340, title.WaveDownAllTheWay, Key.Down, Key.S);
        Step("Earlier checkpoint", Icons.Left, -210, title.WaveDown, Key.Left, Key.A);
        Step("Later checkpoint", Icons.Right, 210, title.WaveUp, Key.Right, Key.D);
        Step("Last checkpoint", Icons.Last, 340, title.WaveAllTheWayUp, Key.Up, Key.W);
        card.BackButton("Back", "BACK", title.CloseWaveSelect);
        card.MainButton("Play", "PLAY", title.PlayFromWaveSelect);
    }
}
