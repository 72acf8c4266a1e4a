namespace Driftwake.Game;

/// <summary>Switches and searches groups of objects.</summary>
public static class Groups
{
    public static void SetActive(this Entity[] entities, bool active)
    {
        foreach (Entity entity in entities)
            entity.SetActive(active);
    }

    /// <summary>Shows the entry with this index and hides the others; -1 hides them all.</summary>
    public static void ShowOnly(this Entity[] entities, int index)
    {
        for (int i = 0; i < entities.Length; i++)
            entities[i].SetActive(i == index);
    }

    public static void SetEnabled(this Component[] components, bool enabled)
    {
        foreach (Component component in components)
            component.Enabled = enabled;
    }

    /// <summary>Whichever of the two is nearer; the one held so far wins a tie.</summary>
    public static Entity Nearer(this Entity from, Entity? held, Entity candidate) =>
        held == null || from.DistanceTo(candidate) < from.DistanceTo(held) ? candidate : held;

    /// <summary>Removes and returns the nearest entry of a list that is not empty.</summary>
    public static Entity TakeNearest(this List<Entity> entities, Entity from)
    {
        Entity nearest = entities[0];
        foreach (Entity entity in entities)
            nearest = from.Nearer(nearest, entity);
        entities.Remove(nearest);
        return nearest;
    }
}
