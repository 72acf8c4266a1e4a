namespace Driftwake.Engine;

/// <summary>A control that shows hover and press, and is drawn dimmed while it is disabled.</summary>
public sealed class Button : PointerArea
{
    /// <summary>A touch began and ended on the button, or one of its keys went down.</summary>
    public event Action? Clicked;

    internal override void Click() => Clicked?.Invoke();
}
