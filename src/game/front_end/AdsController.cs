/*
 * Remembers in three flags which offer asked for a rewarded advert, and turns the advert's result
 * into a single call on the level controller. ShowRewardedAd sets the flags, RewardedVideo calls
 * back HandleShowResult, and Outcome picks the method for a finished or unfinished advert.
 */
namespace Driftwake.Game;

/// <summary>Shows the advert behind the store, continue and upgrade offers, and hands its result to the offer that asked.</summary>
public sealed class AdsController : Behaviour
{
    public LevelController levelController;
    public Entity rewardAd_NoAds;

    /// <summary>Whose advert is running; at most one is set.</summary>
    public bool fromStore, fromCont, fromUpgrade;

    public void ShowRewardedAd(bool store, bool cont, bool upgrade)
    {
        if (!RewardedVideo.IsReady)
        {
            rewardAd_NoAds.Activate();
            return;
        }
        // Store wins over cont, and cont over upgrade. With none requested, the flags stay as they
        // were.
        if (store || cont || upgrade)
            (fromStore, fromCont, fromUpgrade) = (store, !store && cont, !store && !cont);
        RewardedVideo.Show(HandleShowResult);
    }

    public void ShowAd()
    {
        if (RewardedVideo.IsReady)
            RewardedVideo.Show(HandleShowResult);
    }

    public void HandleShowResult(AdvertResult result)
    {
        if (!RewardedVideo.Report(result))
            return;
        // Outcome reads the flags, so it runs before they are cleared.
        Action? outcome = Outcome(result == AdvertResult.Finished);
        fromStore = fromCont = fromUpgrade = false;
        outcome?.Invoke();
    }

    private Action? Outcome(bool finished)
    {
        if (fromStore)
            return finished ? levelController.RewardAdStoreComplete : levelController.RewardAdStoreNo;
        if (fromCont)
            return finished ? levelController.RewardAdContinueComplete : levelController.RewardAdContinueNo;
        if (fromUpgrade)
            return finished ? levelController.RewardAdOptionUpgradeComplete : levelController.RewardAdOptionUpgradeNo;
        return null;
    }
}
