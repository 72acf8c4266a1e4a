using Jitter2.Collision;

namespace Driftwake.Engine;

/// <summary>Finds the pairs of colliders that began to touch in a step, and tells both sides of each.</summary>
internal sealed class ContactTracker
{
    private readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> examine;
    private readonly List<Contact> begun = new(256);
    private HashSet<long> touching = new(256);
    private HashSet<long> touchedBefore = new(256);
    private int steps;

    public ContactTracker() => examine = Examine;

    public void Collect(DynamicTree tree)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        begun.Clear();
        tree.EnumerateOverlaps(examine);
        begun.Sort(static (a, b) => a.Key.CompareTo(b.Key));
    }

    public void Deliver()
    {
        // A beam re-arms at every hit, which drops its later contacts of that step. Starting one further along each step
        // keeps a hull that it lies across from shutting out everything else in it for ever.
        int first = begun.Count == 0 ? 0 : steps++ % begun.Count;
        for (int i = 0; i < begun.Count; i++)
        {
            (Collider a, Collider b, long key) = begun[(first + i) % begun.Count];
            if (KeyOf(a, b) != key)
                continue;
            bool trigger = a.Kind == ColliderKind.Trigger || b.Kind == ColliderKind.Trigger;
            a.Tell(b, trigger);
            b.Tell(a, trigger);
        }
    }

    private static long KeyOf(Collider a, Collider b) => (long)a.Ticket << 32 | (uint)b.Ticket;

    private void Examine(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (one, other) = ((ColliderShape)first, (ColliderShape)second);
        if (!one.Touches(other))
            return;
        var (a, b) = one.Collider.Ticket < other.Collider.Ticket ? (one.Collider, other.Collider) : (other.Collider, one.Collider);
        long key = KeyOf(a, b);
        if (touching.Add(key) && !touchedBefore.Contains(key))
            begun.Add(new Contact(a, b, key));
    }

    private readonly record struct Contact(Collider A, Collider B, long Key);
}
