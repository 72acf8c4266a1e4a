/*
 * Enabling the panel notes in state which reward offer is open, hides the three offers and starts
 * Wait. When the real-time wait ends, ShutOff answers the noted offer: continue is granted as if
 * an advert had been watched, while store and upgrade are declined. It then clears state and
 * switches the panel off.
 */
namespace Driftwake.Game;

/// <summary>The panel that takes an advert's place when none is to be had. After a moment it ends the open offer itself.</summary>
public sealed class NoAds : Behaviour
{
    public Entity rewardAd_Continue, rewardAd_Store, rewardAd_Upgrade;
    public LevelController levelController;
    public PlayerShipCollision playerShipCollision;

    /// <summary>Seconds of real time: every offer pauses the game.</summary>
    public float timeToWait = 3f;
    public float timer;
    public Offer state;

    public enum Offer
    {
        None,
        Continue,
        Store,
        Upgrade,
    }

    public void ShutOff()
    {
        switch (state)
        {
            case Offer.Continue:
                levelController.RewardAdContinueComplete();
                playerShipCollision.RewardAdContinueYes();
                break;
            case Offer.Store:
                levelController.RewardAdStoreNo();
                break;
            case Offer.Upgrade:
                levelController.RewardAdOptionUpgradeNo();
                break;
            default:
                Log.Info(" I ran ");
                break;
        }
        state = Offer.None;
        Entity.Deactivate();
    }

    protected override void OnEnable()
    {
        // The first active offer in this order wins. It has to be read before the offers are
        // hidden below, or state would come out as None.
        state = rewardAd_Continue.IsActive ? Offer.Continue
            : rewardAd_Store.IsActive ? Offer.Store
            : rewardAd_Upgrade.IsActive ? Offer.Upgrade
            : Offer.None;
        if (state != Offer.None)
            Groups.SetActive([rewardAd_Continue, rewardAd_Store, rewardAd_Upgrade], false);
        StartRoutine(Wait());
    }

    private IEnumerator<Delay> Wait()
    {
        // Holds the moment the wait began, not its end: started at 10 with a wait of 3, the loop
        // runs until 13.
        timer = Time.RealNow;
        while (Time.RealNow < timer + timeToWait)
            yield return Delay.Frame;
        ShutOff();
    }
}
