using System.Text.Json;
using System.Text.Json.Serialization;

namespace Driftwake.Desktop;

/// <summary>Keeps the stored integers as one JSON object. Trouble with the disk costs a warning and never stops play.</summary>
internal sealed partial class SettingsFile : IIntegerStore
{
    private readonly string folder;
    private readonly string path;
    private readonly ILog log;
    private readonly Dictionary<string, int> values;
    private bool hasChanges;
    private bool hasWarned;

    public SettingsFile(string folder, ILog log)
    {
        this.folder = folder;
        this.log = log;
        path = Path.Combine(folder, "settings.json");
        values = Load();
    }

    public int Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, int value)
    {
        hasChanges |= !values.TryGetValue(key, out int old) || old != value;
        values[key] = value;
    }

    /// <summary>Writes a new file and renames it over the old, so that a kill at any moment leaves one of them whole.</summary>
    public void Save()
    {
        if (!hasChanges)
            return;
        try
        {
            Directory.CreateDirectory(folder);
            string draft = path + ".tmp";
            using (FileStream stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, values, Json.Default.DictionaryStringInt32);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            hasChanges = false;
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            WarnOnce($"{path} cannot be written, so progress lasts only until the game ends: {problem.Message}");
        }
    }

    private static bool IsDiskTrouble(Exception problem) => problem is IOException or UnauthorizedAccessException;

    private static Dictionary<string, int>? Parse(string text)
    {
        try
        {
            // A whole number too large for an integer is a hand edit rather than damage. It is read as the nearest
            // integer, and the game decides what that may mean; the other values are kept.
            Dictionary<string, double>? numbers = JsonSerializer.Deserialize(text, Json.Default.DictionaryStringDouble);
            if (numbers == null || numbers.Values.Any(number => number != Math.Floor(number)))
                return null;
            return numbers.ToDictionary(entry => entry.Key, entry => (int)Math.Clamp(entry.Value, int.MinValue, int.MaxValue));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Dictionary<string, int> Load()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            if (Parse(File.ReadAllText(path)) is { } stored)
                return stored;
            File.Move(path, path + ".bad", overwrite: true);
            log.Warning($"{path} is damaged. It is kept as settings.json.bad, and the game starts with defaults.");
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            WarnOnce($"{path} cannot be used, so the game starts with defaults: {problem.Message}");
        }
        return [];
    }

    private void WarnOnce(string line)
    {
        if (!hasWarned)
            log.Warning(line);
        hasWarned = true;
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, int>))]
    [JsonSerializable(typeof(Dictionary<string, double>))]
    private sealed partial class Json : JsonSerializerContext;
}
