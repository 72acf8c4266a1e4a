namespace Driftwake.Engine;

/// <summary>
/// The live components of one kind, in the order in which they woke. Anything may join or leave during a walk:
/// those that leave are skipped, and those that join wait for the next walk.
/// </summary>
public sealed class LiveList<T> where T : Component
{
    private T?[] items = new T?[64];
    private int used;
    private int gaps;

    public int Count => used - gaps;

    public Enumerator GetEnumerator() => new(this);

    internal void Add(T item)
    {
        if (used == items.Length)
            Array.Resize(ref items, used * 2);
        item.Slot = used;
        items[used++] = item;
    }

    internal void Remove(T item)
    {
        items[item.Slot] = null;
        gaps++;
    }

    /// <summary>Closes the gaps once there are enough to be worth it. Never call this during a walk.</summary>
    internal void Compact()
    {
        if (gaps * 4 <= used)
            return;
        int kept = 0;
        for (int i = 0; i < used; i++)
        {
            if (items[i] is not { } item)
                continue;
            item.Slot = kept;
            items[kept++] = item;
        }
        Array.Clear(items, kept, used - kept);
        used = kept;
        gaps = 0;
    }

    public struct Enumerator(LiveList<T> list)
    {
        private readonly int end = list.used;
        private int index = -1;

        public readonly T Current => list.items[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (list.items[index] != null)
                    return true;
            }
            return false;
        }
    }
}
