namespace Driftwake.Game;

/// <summary>The one advert placement that the game uses.</summary>
public static class RewardedVideo
{
    private const string Placement = "rewardedVideo";

    public static bool IsReady => Adverts.IsReady(Placement);

    public static void Show(Action<AdvertResult> onResult) => Adverts.Show(Placement, onResult);

    /// <summary>Logs how an advert ended. Returns false for a result that means nothing, which is to be ignored.</summary>
    public static bool Report(AdvertResult result)
    {
        if (result == AdvertResult.Finished)
            Log.Info("The ad was successfully shown.");
        else if (result == AdvertResult.Skipped)
            Log.Info("The ad was skipped before reaching the end.");
        else if (result == AdvertResult.Failed)
            Log.Error("The ad failed to be shown.");
        return Enum.IsDefined(result);
    }
}
