namespace Driftwake.Engine;

/// <summary>A key or named button. It shows at most one edge per tick, so the quickest tap is a press and then a release.</summary>
public sealed class VirtualButton
{
    private bool latest;
    private int queuedEdges;

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    public void Set(bool down)
    {
        if (down == latest)
            return;
        latest = down;
        queuedEdges++;
    }

    internal void Advance()
    {
        bool edge = queuedEdges > 0;
        if (edge)
        {
            queuedEdges--;
            IsHeld = !IsHeld;
        }
        WasPressed = edge && IsHeld;
        WasReleased = edge && !IsHeld;
    }
}
