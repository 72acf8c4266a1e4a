namespace Driftwake.Game;

/// <summary>The handlers of an event that every fighter joins and leaves. A plain event would copy its whole list each time.</summary>
public sealed class Listeners<T>(Action<T> call) where T : Delegate
{
    private readonly List<T> handlers = [];

    public void Add(T handler) => handlers.Add(handler);

    public void Remove(T handler) => handlers.Remove(handler);

    /// <summary>Goes through a copy, since a handler may leave while it is told.</summary>
    public void Raise() => Array.ForEach([.. handlers], call);
}
