/*
 * Writes small JSON files into a temporary folder and checks what AppSettingsFile.Read makes of
 * them: defaults for a missing file, values for a good one, and a StartupException for a faulty
 * one. xUnit creates the class anew for each case, so no case sees another's file.
 */
using Driftwake.Desktop;
using Driftwake.Game;

namespace Driftwake.Tests;

public sealed class AppSettingsFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_missing_file_means_the_defaults() => Assert.Equal(new AppSettings(), AppSettingsFile.Read(folder.PathOf("absent.json")));

    [Fact]
    public void Every_key_is_read()
    {
        string path = folder.Write("app.json", """{ "storeLink": "a", "privacyLink": "b", "adverts": "none", "loader": "full" }""");

        Assert.Equal(new AppSettings("a", "b", Adverts: false, FullLoader: true), AppSettingsFile.Read(path));
    }

    [Theory]
    [InlineData("""{ "adverts": "real" }""", "adverts")]
    [InlineData("""{ "loader": true }""", "loader")]
    [InlineData("""{ "storeLink": null }""", "storeLink")]
    [InlineData("""{ "lodaer": "full" }""", "lodaer")]
    [InlineData("{\n\"loader\" }", "line 2")]
    [InlineData("[]", "object")]
    public void A_fault_is_reported_with_the_file_and_the_place(string text, string place)
    {
        string path = folder.Write("app.json", text);

        string message = Assert.Throws<StartupException>(() => AppSettingsFile.Read(path)).Message;

        Assert.Contains(path, message);
        Assert.Contains(place, message);
    }
}
