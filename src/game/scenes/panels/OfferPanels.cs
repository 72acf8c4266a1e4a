/*
 * Builds the two advert offers and the notice for when no advert is to be had, then links them to
 * the hub, the ship's collision code and the advert service. The notice's component is given the
 * offers as they stand at that moment, so the offers must exist first.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The continue and upgrade offers, and the panel that is shown when there is no advert for an offer.</summary>
public static class OfferPanels
{
    public static void Add(Level level)
    {
        LevelController hub = level.Hub;
        // This fills RewardAdOption_Continue, which the NoAds component below reads, so it has to
        // come before it.
        AddContinue(level);
        hub.RewardAdOption_Upgrade = level.Panels.Question(
            "Upgrade offer", "MISSION REWARD", "Watch an advert for extra upgrade points\nbefore you tune your ship?",
            yes: new("WATCH", hub.RewardAdOptionUpgradeYes), no: new("NO THANKS", hub.RewardAdOptionUpgradeNo));

        (Entity panel, Entity card) = level.Panels.Modal("No advert", 920, 320);
        card.Heading("NO ADVERT AVAILABLE");
        card.Text("The game goes on in a moment.", new(0, -50, 820, 60), 34, Palette.DimText);
        // The initialiser reads these fields once. The store's bonus button is put in
        // rewardAdStore by StorePanel, so that panel must be added before this one.
        panel.Add(new NoAds
        {
            rewardAd_Continue = hub.RewardAdOption_Continue,
            rewardAd_Store = level.Waves.rewardAdStore,
            rewardAd_Upgrade = hub.RewardAdOption_Upgrade,
            levelController = hub,
            playerShipCollision = level.Collision,
        });
        level.Ads.levelController = hub;
        level.Ads.rewardAd_NoAds = panel;
    }

    private static void AddContinue(Level level)
    {
        LevelController hub = level.Hub;
        PlayerShipCollision ship = level.Collision;
        (Entity panel, Entity card) = level.Panels.Modal("Continue offer", 980, 520);
        // Lowers the card to clear the GAME OVER line. The card is 520 high, so its top comes to
        // 180, while the line's box reaches down to 215.
        card.Get<UiRect>().Offset = new(0, -80);
        hub.RewardAdOption_Continue = panel;
        // The line is a child of the panel, so it can show only while the panel does, and it also
        // has to be activated by itself.
        ship.gameOver = panel.Text("GAME OVER", new(0, 290, 1200, 150), 132, Palette.Danger, tracking: 0.12f).Entity;
        ship.gameOver.Deactivate();

        panel.Add(new RewardAdMessageController
        {
            waveController = level.Waves,
            levelController = hub,
            nextCheckpoint = card.Text("", new(0, 170, 200, 110), 104, Palette.Accent),
            checkpointMessage = card.Text("", new(0, 92, 880, 44), 32, Palette.Accent, tracking: 0.08f),
            txt = card.Text("", new(0, -48, 880, 56), 44, tracking: 0.04f),
        });
        card.Text("Watch an advert to", new(0, 4, 880, 40), 30, Palette.DimText);
        // One press runs the hub's handler and then the ship's. The cast is needed because C#
        // cannot add two bare method names.
        card.BackButton("Continue offer no", "GIVE UP", (Action)hub.RewardAdContinueNo + ship.RewardAddContinueNo);
        card.MainButton("Continue offer yes", "CONTINUE", (Action)hub.RewardAdContinueYes + ship.RewardAdContinueYes);
    }
}
