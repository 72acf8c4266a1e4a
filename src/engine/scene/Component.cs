namespace Driftwake.Engine;

/// <summary>A part of an object. It is live while it is enabled and its object is active.</summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object that carries this component; set when it is added.</summary>
    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            UpdateLiveness();
        }
    }

    public bool IsLive { get; private set; }

    /// <summary>This component's place in the <see cref="LiveList{T}"/> of its kind.</summary>
    internal int Slot { get; set; }

    protected Scene Scene => Entity.Scene ?? throw new InvalidOperationException($"'{Entity.Name}' is not in a scene.");

    internal void UpdateLiveness()
    {
        bool live = enabled && Entity is { IsActive: true };
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            OnWake();
        else
            OnSleep();
    }

    internal virtual void OnJoinScene() { }

    internal virtual void OnObjectDeactivated() { }

    private protected virtual void OnWake() { }

    private protected virtual void OnSleep() { }
}
