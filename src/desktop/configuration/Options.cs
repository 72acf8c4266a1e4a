/*
 * Defines the command line with System.CommandLine and turns the arguments into an Options record.
 * The parsers and validators only attach errors to the parse result, and Parse throws the first of
 * them as a StartupException. Without errors, Invoke runs either the action that fills in the
 * record or the library's own help or version output, which leaves it null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Driftwake.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options((int Width, int Height) Size, bool Fullscreen, string DataFolder, int Seed, bool Verbose)
{
    private const int LargestSide = 16384;

    /// <summary>The options to play with, or null when the command line only asked for help or the version.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static Options? Parse(string[] args, TextWriter output)
    {
        var size = new Option<(int, int)>("--size")
        {
            Description = $"The window's size, at least {Window.SmallestSize.Width}x{Window.SmallestSize.Height} (default: 1280x720).",
            HelpName = "WxH",
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches." };
        var data =
            new Option<string>("--data-dir") { Description = "Where progress is kept (default: your data folder).", HelpName = "DIR" };
        var seed = new Option<int?>("--seed") { Description = "The seed of the random numbers (default: a new one).", HelpName = "N" };
        var verbose = new Option<bool>("--verbose") { Description = "Show information lines, and frame times on exit." };
        size.CustomParser = ParseSize;
        seed.CustomParser = ParseSeed;
        data.Validators.Add(RejectBlank);

        Options? options = null;
        var command = new RootCommand("Driftwake, an arcade space shooter.") { size, fullscreen, data, seed, verbose };
        command.SetAction(given =>
        {
            // An absent --size would read as (0, 0), the default of its type, so its presence is
            // tested instead. The seed is nullable for the same reason: 0 is a seed that a player
            // may ask for.
            options = new Options(
                given.GetResult(size) == null ? (1280, 720) : given.GetValue(size),
                given.GetValue(fullscreen),
                given.GetValue(data) ?? UserDataFolder(),
                given.GetValue(seed) ?? Random.Shared.Next(),
                given.GetValue(verbose));
        });

        ParseResult result = command.Parse(args);
        // Errors must be dealt with before Invoke. The library would print them itself and skip
        // the action, and Main would take the null options for success and return 0.
        if (result.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");
        result.Invoke(new InvocationConfiguration { Output = output });
        return options;
    }

    private static (int, int) ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        (int smallestWidth, int smallestHeight) = Window.SmallestSize;
        // "1280x720" splits into two sides, while "1280" or "1x2x3" does not fit the pattern. Both
        // limits are inclusive.
        if (text.Split('x', 'X') is [var first, var second]
            && IsSide(first, smallestWidth, out int width) && IsSide(second, smallestHeight, out int height))
            return (width, height);
        argument.AddError(
            $"--size takes WxH, from {smallestWidth}x{smallestHeight} to {LargestSide}x{LargestSide}, not '{text}'.");
        return default;

        static bool IsSide(string text, int smallest, out int side) =>
            int.TryParse(text, out side) && side >= smallest && side <= LargestSide;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        if (!int.TryParse(argument.Tokens[0].Value, out int seed))
            argument.AddError($"--seed takes a 32-bit whole number, not '{argument.Tokens[0].Value}'.");
        // After a failed parse this is 0, but it is not used, because the added error makes Parse
        // throw.
        return seed;
    }

    private static void RejectBlank(OptionResult option)
    {
        // Catches a blank argument, such as a quoted shell variable that is not set.
        if (option.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            option.AddError($"{option.Option.Name} cannot be empty.");
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet, where the default would
    /// give an empty string. SettingsFile creates the folder when it first saves.
    /// </summary>
    private static string UserDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Driftwake");
}
