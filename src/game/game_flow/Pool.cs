namespace Driftwake.Game;

/// <summary>Fixed arrays of objects that are made once and reused. An object is free while it is switched off.</summary>
public static class Pool
{
    /// <summary>A place far outside the play area for objects that have not been used yet.</summary>
    public static readonly Vector3 Parking = new(2000f, -2000f, 2000f);

    public static Entity[] Fill(Scene scene, Template template, int size, Vector3 at = default)
    {
        var pool = new Entity[size];
        for (int i = 0; i < size; i++)
        {
            pool[i] = scene.Instantiate(template, at);
            pool[i].Deactivate();
        }
        return pool;
    }

    /// <summary>A pool together with its objects' bodies, slot for slot.</summary>
    public static (Entity[] Objects, Body[] Bodies) FillWithBodies(Scene scene, Template template, int size, Vector3 at = default)
    {
        Entity[] pool = Fill(scene, template, size, at);
        return (pool, pool.Each<Body>());
    }

    public static T[] Each<T>(this Entity[] pool) where T : Component => Array.ConvertAll(pool, entity => entity.Get<T>());

    /// <summary>The index of the first free slot, or null when the pool is exhausted.</summary>
    public static int? FreeSlot(this Entity[] pool)
    {
        for (int i = 0; i < pool.Length; i++)
        {
            if (!pool[i].IsOn)
                return i;
        }
        return null;
    }

    public static Entity? FirstFree(this Entity[] pool) => pool.FreeSlot() is { } slot ? pool[slot] : null;

    /// <summary>Writes the first free bodies to the front of <paramref name="into"/>, and tells whether there were enough.</summary>
    public static bool Gather(this Body[] pool, int count, Body[] into)
    {
        int found = 0;
        for (int i = 0; i < pool.Length && found < count; i++)
        {
            if (!pool[i].Entity.IsOn)
                into[found++] = pool[i];
        }
        return found == count;
    }

    public static void ActivateAt(this Entity entity, Vector3 position)
    {
        entity.Position = position;
        entity.Activate();
    }
}
