namespace Driftwake.Tests;

/// <summary>Keeps the log's lines by their level.</summary>
public sealed class MemoryLog : ILog
{
    public List<string> Infos { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    public void Info(string line) => Infos.Add(line);

    public void Warning(string line) => Warnings.Add(line);

    public void Error(string line) => Errors.Add(line);
}

/// <summary>Stored integers that tell what has only been set from what has been saved.</summary>
public sealed class MemoryStore : IIntegerStore
{
    private readonly Dictionary<string, int> values = [];

    public IReadOnlyDictionary<string, int> Saved { get; private set; } = new Dictionary<string, int>();

    public int Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, int value) => values[key] = value;

    public void Save() => Saved = new Dictionary<string, int>(values);
}

public sealed class MemoryLinks : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}

/// <summary>Adverts that all end at the next tick, in the way that the test chooses.</summary>
public sealed class ScriptedAdverts(AdvertResult result = AdvertResult.Finished) : IAdvertService
{
    private Action<AdvertResult>? waiting;

    public bool IsReady(string placement) => true;

    public void Show(string placement, Action<AdvertResult> onResult) => waiting = onResult;

    public void Deliver() => Interlocked.Exchange(ref waiting, null)?.Invoke(result);
}
