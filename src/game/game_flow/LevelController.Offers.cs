/*
 * Runs three advert offers: a continue, bonus coins in the store, and upgrade points. A Yes method
 * asks adsController for the advert, the matching Complete method pays the reward, and a No method
 * closes the offer without one. The continue and upgrade offers open through OpenOffer, which
 * stops game time, so their closing paths must start it again, directly or by way of the tuning
 * view.
 */
namespace Driftwake.Game;

public sealed partial class LevelController
{
    private const int UpgradePointsPerAdvert = 3;

    public AdsController adsController;
    public Entity upgradeButton;
    public Entity RewardAdOption_Upgrade, RewardAdOption_Continue;
    public int coinRewardAmont = 50;

    /// <summary>The lives that the next continue grants.</summary>
    public int continueLives = StartingLives;

    public void OpenRewardAdContinueOption()
    {
        Log.Info(" This opens the continue option. The yes and no button will be hooked up to both the Levelcontroller script and the PLayerCollider Script");
        OpenOffer(RewardAdOption_Continue);
    }

    public void RewardAdContinueYes()
    {
        Log.Info(" This would start the reward ad. Extra lives would be added on the ad complete event.");
        adsController.ShowRewardedAd(store: false, cont: true, upgrade: false);
    }

    public void RewardAdContinueComplete()
    {
        // With continueLives starting at 4, successive continues grant 4, 3, 2, 1 and then 1 each
        // time.
        AddContinueLives(continueLives);
        continueLives = Math.Max(continueLives - 1, 1);
        CloseContinueOffer();
    }

    public void RewardAdContinueNo() => CloseContinueOffer();

    public void RewardAdStoreYes() => adsController.ShowRewardedAd(store: true, cont: false, upgrade: false);

    public void RewardAdStoreComplete()
    {
        coinsText.Show(coins += coinRewardAmont);
        CloseStoreOffer(InterfaceSound.BonusPaid);
    }

    public void RewardAdStoreNo() => CloseStoreOffer(InterfaceSound.BonusMissed);

    public void UpgradeButtonTouch()
    {
        Log.Info(" I see that you pressed the upgrade button. I will pause the game and offer a reward");
        RewardAdOptionUpgrade();
    }

    public void RewardAdOptionUpgrade() => OpenOffer(RewardAdOption_Upgrade);

    public void RewardAdOptionUpgradeYes()
    {
        Log.Info(" This would start the reward ad and the points would be added upon completeion event");
        adsController.ShowRewardedAd(store: false, cont: false, upgrade: true);
    }

    public void RewardAdOptionUpgradeComplete()
    {
        upgradePointsToSpend += UpgradePointsPerAdvert;
        // Paid or refused, the offer leaves the same way: the panel closes and the upgrade menu
        // opens.
        RewardAdOptionUpgradeNo();
    }

    public void RewardAdOptionUpgradeNo()
    {
        RewardAdOption_Upgrade.Deactivate();
        OpenUpgradeMenu();
    }

    public void OpenUpgradeMenu()
    {
        Log.Info(" Need to add the actual menu in here, For now Ill just open the cheat view");
        Housekeeping.Tidy();
        upgradeButton.Deactivate();
        // This is a toggle. From a closed view it opens it and keeps Time.Scale at 0, so play
        // resumes when the view is closed.
        OpenCloseInputMenu();
    }

    private static void OpenOffer(Entity panel)
    {
        Time.Scale = 0f;
        Housekeeping.Tidy();
        panel.Activate();
    }

    private void CloseContinueOffer()
    {
        Time.Scale = 1f;
        RewardAdOption_Continue.Deactivate();
        // Game over resets the counts but not the labels, so the labels catch up here after a
        // refusal too.
        ShowLivesAndScore();
    }

    private void CloseStoreOffer(int sound)
    {
        sounds[sound].Play();
        waveController.rewardAdStore.Deactivate();
        storeController.ResetStore();
    }
}
