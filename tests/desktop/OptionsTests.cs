/*
 * Runs command lines through Options.Parse and checks the options, the defaults, the help text and
 * the messages for bad input. Most tests go through the local Parse, which splits one line at its
 * spaces and discards the output.
 */
using Driftwake.Desktop;

namespace Driftwake.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Every_option_is_read() => Assert.Equal(
        new Options((800, 450), Fullscreen: true, "saves", Seed: -7, Verbose: true),
        Parse("--size 800x450 --fullscreen --data-dir saves --seed -7 --verbose"));

    [Fact]
    public void Without_options_the_game_is_a_quiet_720p_window()
    {
        Options options = Options.Parse([], TextWriter.Null)!;

        Assert.Equal(((1280, 720), false, false), (options.Size, options.Fullscreen, options.Verbose));
        // The default folder must be absolute, so that it does not depend on where the game is
        // started from.
        Assert.True(Path.IsPathRooted(options.DataFolder));
    }

    [Fact]
    public void Help_is_shown_in_place_of_playing()
    {
        var output = new StringWriter();

        // A null result tells the caller not to play; the help itself goes to the writer.
        Assert.Null(Options.Parse(["--help"], output));
        Assert.Contains("--data-dir", output.ToString());
    }

    /// <summary>
    /// 799x450 is one short of the smallest width. "--data-dir " ends in a space, which Split turns
    /// into an empty value, unlike the bare "--size", which has none.
    /// </summary>
    [Theory]
    [InlineData("--cheat")]
    [InlineData("--size")]
    [InlineData("--size 1280")]
    [InlineData("--size 0x720")]
    [InlineData("--size 799x450")]
    [InlineData("--size 99999x720")]
    [InlineData("--seed many")]
    [InlineData("--seed 1 --seed 2")]
    [InlineData("--data-dir ")]
    public void A_bad_command_line_gets_one_line_naming_the_option(string line)
    {
        string message = Assert.Throws<StartupException>(() => Parse(line)).Message;

        Assert.Contains(line.Split(' ')[0], message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// Each size fails in one dimension only: 300 is below 450, and 640 is below 800.
    /// </summary>
    [Theory]
    [InlineData("1280x300")]
    [InlineData("640x480")]
    public void A_window_too_small_for_the_controls_is_refused_with_the_smallest_size(string size)
    {
        string message = Assert.Throws<StartupException>(() => Parse($"--size {size}")).Message;

        Assert.Contains("800x450", message);
        Assert.Contains(size, message);
    }

    private static Options? Parse(string line) => Options.Parse(line.Split(' '), TextWriter.Null);
}
