/*
 * Times the run from the loader scene until Start can be reached; with the full loader, adverts
 * add a second, 5.7 against 4.7.
 */
namespace Driftwake.Tests;

public sealed class LoaderTests
{
    [Theory]
    [InlineData(false, true, 2.15f)]
    [InlineData(true, true, 5.7f)]
    [InlineData(true, false, 4.7f)]
    public void The_loader_reaches_the_title_screen_on_time(bool full, bool adverts, float seconds)
    {
        using var game = new GameHarness(settings: new AppSettings(Adverts: adverts, FullLoader: full), scene: SceneIndex.Loader);
        Assert.Equal(seconds, game.RunUntil(() => game.CanReach("Start")), tolerance: 0.1f);
    }
}
