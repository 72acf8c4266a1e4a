/*
 * Checks that SettingsFile keeps integers between starts and copes with files it cannot read or
 * write. A new instance on the same folder stands for the next start of the game. Folder and log
 * are fresh for each case, and the log is shared by the instances within one, so a warning count
 * covers all of them.
 */
using Driftwake.Desktop;

namespace Driftwake.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly WarningLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Saved_values_are_there_at_the_next_start_and_unsaved_ones_are_not()
    {
        // None of these nested folders exists yet, so saving has to create them.
        string data = folder.PathOf("not/yet/made");
        var first = new SettingsFile(data, log);
        first.Set("highestWave", 3);
        first.Save();
        first.Set("highestWave", 7);
        first.Save();
        first.Set("tutorialDone", 1);

        var second = new SettingsFile(data, log);

        Assert.Equal((7, 0), (second.Get("highestWave"), second.Get("tutorialDone")));
        // No temporary file may stay behind after a save.
        Assert.Equal(["settings.json"], Directory.GetFiles(data).Select(Path.GetFileName));
        Assert.Empty(log.Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{ "highestWave": 3""")]
    [InlineData("""{ "highestWave": 3, "tutorialDone": "yes" }""")]
    [InlineData("""{ "highestWave": 3.5 }""")]
    public void A_damaged_file_is_kept_aside_with_one_warning(string damaged)
    {
        // An older casualty is already there, so setting the damaged file aside has to replace it.
        folder.Write("settings.json.bad", "an earlier casualty");
        folder.Write("settings.json", damaged);

        Assert.Equal(0, new SettingsFile(folder.Root, log).Get("highestWave"));
        // The damaged file has been moved away by now, so a second start must not warn again.
        _ = new SettingsFile(folder.Root, log);

        Assert.Equal(damaged, File.ReadAllText(folder.PathOf("settings.json.bad")));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void A_hand_edited_number_beyond_the_integers_is_read_as_the_nearest_one_and_the_rest_is_kept()
    {
        // 99999999999 is above int.MaxValue, 2147483647, and -1e12 is below int.MinValue, so both
        // are clamped.
        folder.Write("settings.json", """{ "highestWave": 99999999999, "controlScheme": -1e12, "tutorialDone": 1 }""");
        var settings = new SettingsFile(folder.Root, log);

        Assert.Equal((int.MaxValue, int.MinValue, 1), (settings.Get("highestWave"), settings.Get("controlScheme"), settings.Get("tutorialDone")));
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void Failed_saves_warn_once_keep_the_values_in_memory_and_leave_the_old_file_whole()
    {
        folder.Write("settings.json", """{ "highestWave": 2 }""");
        // A folder under the name of the temporary file makes writing that file fail, on every
        // system alike.
        Directory.CreateDirectory(folder.PathOf("settings.json.tmp"));
        var settings = new SettingsFile(folder.Root, log);

        foreach (int wave in (int[])[3, 4])
        {
            settings.Set("highestWave", wave);
            settings.Save();
        }

        Assert.Equal(4, settings.Get("highestWave"));
        // A new instance reads from disk, where the failed saves must have left the 2.
        Assert.Equal(2, new SettingsFile(folder.Root, log).Get("highestWave"));
        Assert.Single(log.Warnings);
    }
}
