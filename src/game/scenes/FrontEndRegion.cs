namespace Driftwake.Game.Scenes;

/// <summary>The title screen and every panel. A panel that is added later lies over those before it.</summary>
public static class FrontEndRegion
{
    public static void Build(Level level)
    {
        TitleScreen.Add(level);
        CheckpointPanel.Add(level);
        OptionsPanels.Add(level);
        StorePanel.Add(level);
        TuningPanel.Add(level);
        OfferPanels.Add(level);
        AdvertCard.Add(level.Panels);

        level.Device.playerPrefScript = level.Prefs;
        level.Scene.Add("Front end").With(level.Device).With(level.Ads).With(level.Options).With(level.Title);
    }
}
