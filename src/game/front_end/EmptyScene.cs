namespace Driftwake.Game;

/// <summary>The simple loader: it turns the screen to landscape and loads the level after a short wait.</summary>
public sealed class EmptyScene : Behaviour
{
    public void ScreenSetUp() => StartRoutine(SetUpScreen());

    protected override void OnStart() => ScreenSetUp();

    private static IEnumerator<Delay> SetUpScreen()
    {
        yield return Delay.Seconds(0.15f);
        Screen.Orientation = Orientation.LandscapeLeft;
        yield return Delay.Seconds(2f);
        Stage.Load(SceneIndex.Level);
    }
}
