/*
 * Turns a small JSON file into AppSettings, starting from the defaults and replacing one property
 * for each key found. Load does the reading and parsing, and Read checks the keys and values.
 * Faults in the file leave as StartupException, which Main prints as one line before it returns 1.
 */
using System.Text.Json;
using Driftwake.Game;

namespace Driftwake.Desktop;

/// <summary>Reads the configuration that lies beside the program. A missing file or key means the default.</summary>
internal static class AppSettingsFile
{
    /// <exception cref="StartupException">The file is malformed, or holds an unknown key or value.</exception>
    public static AppSettings Read(string path)
    {
        var settings = new AppSettings();
        if (!File.Exists(path))
            return settings;

        using JsonDocument document = Load(path);
        // EnumerateObject throws InvalidOperationException on an array or a bare value, which Main
        // does not catch, so the kind is checked first.
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new StartupException($"{path} must hold one JSON object.");

        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            // Names match by exact case, and when a key occurs twice the later entry wins.
            settings = entry.Name switch
            {
                "storeLink" => settings with { StoreLink = Text(entry) },
                "privacyLink" => settings with { PrivacyLink = Text(entry) },
                "adverts" => settings with { Adverts = Choice(entry, yes: "standin", no: "none") },
                "loader" => settings with { FullLoader = Choice(entry, yes: "full", no: "simple") },
                _ => throw Fault(entry, "is not a known key"),
            };
        }
        return settings;

        string Text(JsonProperty entry) =>
            entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : throw Fault(entry, "must be a string");

        // For "adverts", "standin" gives true and "none" false, while "off" is a fault. A value
        // that is no string already fails in Text.
        bool Choice(JsonProperty entry, string yes, string no) =>
            Text(entry) == yes || (Text(entry) == no ? false : throw Fault(entry, $"must be \"{yes}\" or \"{no}\""));

        StartupException Fault(JsonProperty entry, string complaint) => new($"{path}: \"{entry.Name}\" {complaint}.");
    }

    private static JsonDocument Load(string path)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(path));
        }
        catch (JsonException problem)
        {
            // LineNumber counts from zero, people from one.
            throw new StartupException($"{path} is not valid JSON (line {problem.LineNumber + 1}).");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // This also covers a file that vanishes after Read has seen it.
            throw new StartupException($"{path} cannot be read: {problem.Message}");
        }
    }
}
