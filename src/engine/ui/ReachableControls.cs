/*
 * Holds a snapshot of the usable controls, which Collect rebuilds by walking the canvas and which
 * goes stale until the next Collect. At and WorkedBy return the first match, so the walk's order
 * decides between controls that overlap or share a key.
 */
namespace Driftwake.Engine;

/// <summary>The controls that the player can work right now, topmost first: those that are shown and under no open panel.</summary>
public sealed class ReachableControls
{
    private readonly List<PointerArea> areas = [];

    public IReadOnlyList<PointerArea> Areas => areas;
    public bool PanelIsOpen { get; private set; }

    public void Collect(Entity canvas)
    {
        Clear();
        Visit(canvas);
    }

    internal void Clear()
    {
        areas.Clear();
        PanelIsOpen = false;
    }

    internal bool Contains(PointerArea area) => areas.Contains(area);

    internal PointerArea? At(Vector2 pixel)
    {
        foreach (PointerArea area in areas)
        {
            if (area.Entity.Get<Image>() is { Enabled: true, CatchesPointer: true } && area.Entity.Get<UiRect>().OnScreen.Contains(pixel))
                return area;
        }
        return null;
    }

    internal PointerArea? WorkedBy(Key key)
    {
        foreach (PointerArea area in areas)
        {
            if (Array.IndexOf(area.Keys, key) >= 0)
                return area;
        }
        return null;
    }

    private void Visit(Entity element)
    {
        // Later siblings are drawn on top, so they are visited first. An open panel's children are
        // gathered before its own Panel component ends the walk, so they stay reachable while
        // earlier siblings are left out.
        for (int i = element.Children.Count - 1; i >= 0 && !PanelIsOpen; i--)
        {
            if (element.Children[i].IsActive)
                Visit(element.Children[i]);
        }
        for (int i = 0; i < element.Components.Count && !PanelIsOpen; i++)
        {
            if (element.Components[i] is PointerArea { IsLive: true } area)
                areas.Add(area);
            else if (element.Components[i] is Panel)
                PanelIsOpen = true;
        }
    }
}
