namespace Driftwake.Engine;

/// <summary>What the engine needs from the machine that it runs on.</summary>
public sealed record Platform(ILog Log, IIntegerStore Storage, IAdvertService Adverts, ILinkOpener Links);

public interface ILog
{
    /// <summary>A developer's note, normally hidden.</summary>
    void Info(string line);

    void Warning(string line);

    /// <summary>A state that should not occur.</summary>
    void Error(string line);
}

/// <summary>Integers that outlive the process.</summary>
public interface IIntegerStore
{
    /// <summary>The stored value, or 0 when there is none.</summary>
    int Get(string key);

    void Set(string key, int value);

    /// <summary>Makes everything set so far durable.</summary>
    void Save();
}

public interface ILinkOpener
{
    /// <summary>Shows a web page outside the game.</summary>
    void Open(string address);
}

public enum AdvertResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

/// <summary>A source of rewarded video adverts.</summary>
public interface IAdvertService
{
    bool IsReady(string placement);

    void Show(string placement, Action<AdvertResult> onResult);

    /// <summary>Called at the top of every tick: the one place where a result may be handed to its callback.</summary>
    void Deliver();
}
