/*
 * Runs as a chain of routines that ends in loading the level. SetUpScreen fixes the orientation
 * and asks for an advert; ShowRewardedAd then shows it, retries through TryAgain, or gives up.
 * Both an advert's accepted result and giving up lead to NextScene, which fades the logo and
 * loads.
 */
namespace Driftwake.Game;

/// <summary>The full loader: it turns the screen to landscape, offers an advert, fades its logo and loads the level.</summary>
public sealed class EmptyScene2 : Behaviour
{
    private const int Retries = 2;

    public Image logo;
    public Label copyrightText;

    /// <summary>Alpha per second.</summary>
    public float fadeSpeed = 10f;

    /// <summary>How often the advert has been found not ready.</summary>
    public int check;

    public void ScreenSetUp() => StartRoutine(SetUpScreen());

    /// <summary>
    /// With Retries at 2, an advert that stays unready is looked for three times, a second apart:
    /// check goes 0, 1, 2, and the third look moves on.
    /// </summary>
    public void ShowRewardedAd()
    {
        if (RewardedVideo.IsReady)
            RewardedVideo.Show(HandleShowResult);
        else if (check >= Retries)
            NextScene();
        else
            StartRoutine(TryAgain());
    }

    public void HandleShowResult(AdvertResult result)
    {
        if (RewardedVideo.Report(result))
            NextScene();
    }

    public void NextScene() => StartRoutine(NextSceneWait());

    protected override void OnStart() => ScreenSetUp();

    private IEnumerator<Delay> SetUpScreen()
    {
        // A screen already in LandscapeRight stays there; upright ones turn left.
        bool turnLeft = Screen.Orientation is Orientation.Portrait or Orientation.PortraitUpsideDown or Orientation.LandscapeLeft;
        Screen.Orientation = turnLeft ? Orientation.LandscapeLeft : Orientation.LandscapeRight;
        yield return Delay.Frame;
        Screen.AutoRotations = [Orientation.LandscapeLeft, Orientation.LandscapeRight];
        Screen.Orientation = Orientation.Automatic;
        yield return Delay.Seconds(2f);
        ShowRewardedAd();
    }

    private IEnumerator<Delay> TryAgain()
    {
        check++;
        yield return Delay.Seconds(1f);
        ShowRewardedAd();
    }

    private IEnumerator<Delay> NextSceneWait()
    {
        Colour colour = logo.Colour;
        yield return Delay.Seconds(0.5f);
        // At a fadeSpeed of 10 an opaque logo takes about 0.1 seconds. The speed must be above 0,
        // or the loop never ends.
        while (colour.A > 0f)
        {
            colour = colour.WithAlpha(colour.A.MovedToward(0f, Time.Delta * fadeSpeed));
            logo.Colour = copyrightText.Colour = colour;
            yield return Delay.Frame;
        }
        yield return Delay.Seconds(0.1f);
        Stage.Load(SceneIndex.Level);
    }
}
