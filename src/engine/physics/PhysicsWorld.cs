using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Driftwake.Engine;

public readonly record struct CastHit(Collider Collider, float Distance);

/// <summary>A scene's simulation, on Jitter2. Queries see everything moved or switched earlier in the tick and allocate nothing.</summary>
public sealed class PhysicsWorld
{
    private readonly World world = new()
    {
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        SolveMode = SolveMode.Deterministic,
        EnableAuxiliaryContactPoints = false,
        NarrowPhaseFilter = null,
        BroadPhaseFilter = new SolidsOnly(),
    };

    private readonly List<PhysicsProxy> changed = [];
    private readonly List<IDynamicTreeProxy> candidates = new(512);
    private readonly List<Collider> overlapping = new(512);
    private readonly ContactTracker contacts = new();
    private readonly DynamicTree.SweepCastFilterPre castFilter;
    private readonly DynamicTree.SweepCastFilterPost castTieBreak;
    private (LayerMask Mask, Collider? Ignored, Vector3 Origin, Vector3 Path, float Radius) currentCast;
    private (float Distance, int Ticket) bestHit;
    private int tickets;

    internal PhysicsWorld()
    {
        world.DynamicTree.Filter = (a, b) => Layers.Meets(((ColliderShape)a).Layer, ((ColliderShape)b).Layer);
        castFilter = proxy => ColliderOf(proxy) is { Kind: not ColliderKind.Trigger } collider
            && currentCast.Mask.Has(collider.Layer)
            && collider != currentCast.Ignored
            && ((ColliderShape)proxy).LiesNear(currentCast.Origin, currentCast.Path, currentCast.Radius);

        // The tree hears of every hit no farther than the best so far. Of those equally near, which it meets last hangs on
        // the shape of the tree; the oldest collider wins instead, so that a sweep that starts inside several always
        // names the same one.
        castTieBreak = hit =>
        {
            int ticket = ColliderOf(hit.Entity!).Ticket;
            if (hit.Lambda == bestHit.Distance && ticket > bestHit.Ticket)
                return false;
            bestHit = (hit.Lambda, ticket);
            return true;
        };
    }

    public LayerTable Layers { get; } = new();

    public LiveList<Body> Bodies { get; } = new();

    /// <summary>Every collider that touches a sphere, oldest first. The result is good until the next such query.</summary>
    public ReadOnlySpan<Collider> Overlap(Vector3 centre, float radius, LayerMask mask)
    {
        Synchronise();
        candidates.Clear();
        overlapping.Clear();
        world.DynamicTree.Query(candidates, new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius)));
        foreach (IDynamicTreeProxy candidate in candidates)
        {
            var shape = (ColliderShape)candidate;
            if (mask.Has(shape.Collider.Layer) && shape.TouchesSphere(centre, radius))
                overlapping.Add(shape.Collider);
        }
        overlapping.Sort(static (a, b) => a.Ticket.CompareTo(b.Ticket));
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(overlapping);
    }

    /// <summary>The first collider, triggers aside, that a sphere meets on its way along a direction.</summary>
    public CastHit? Cast(Vector3 origin, float radius, Vector3 direction, float distance, LayerMask mask, Collider? ignored = null)
    {
        Vector3 unit = direction.Unit();
        if (unit == Vector3.Zero)
            return null;
        Synchronise();
        currentCast = (mask, ignored, origin, unit * distance, radius);
        bestHit = (float.NaN, 0);
        bool hit = world.DynamicTree.SweepCastSphere(
            radius, origin, unit, distance, castFilter, castTieBreak, out IDynamicTreeProxy? proxy, out _, out _, out _, out float travelled);
        return hit ? new CastHit(ColliderOf(proxy!), travelled) : null;
    }

    internal void Step()
    {
        Synchronise();
        Bodies.Compact();
        foreach (Body body in Bodies)
            body.Entity.Proxy!.BeforeStep(body);
        world.Step(Clock.Step, multiThread: false);
        foreach (Body body in Bodies)
            body.Entity.Proxy!.AfterStep(body);

        // Colliders that ride on a body have just been moved with it.
        Synchronise();
        contacts.Collect(world.DynamicTree);
        contacts.Deliver();
    }

    internal PhysicsProxy ProxyOf(Entity entity)
    {
        if (entity.Proxy != null)
            return entity.Proxy;
        RigidBody native = world.CreateRigidBody();
        native.Damping = (0f, 0f);
        native.Friction = 0f;
        native.MotionType = MotionType.Static;
        Sleep(native);
        return entity.Proxy = new PhysicsProxy(this, entity, native);
    }

    /// <summary>
    /// Takes a parked body out of the step. Left awake, it would be carried through every stage of every step, and with
    /// deactivation off nothing else would ever put it to sleep. A body still tied to others stays awake, as before.
    /// </summary>
    internal void Sleep(RigidBody native)
    {
        if (native.Island.Bodies.Count == 1)
            world.ForceSleepIsland(native.Island);
    }

    internal int IssueTicket() => ++tickets;

    internal void Enqueue(PhysicsProxy proxy) => changed.Add(proxy);

    internal void Dispose() => world.Dispose();

    private static Collider ColliderOf(IDynamicTreeProxy proxy) => ((ColliderShape)proxy).Collider;

    private void Synchronise()
    {
        foreach (PhysicsProxy proxy in changed)
            proxy.Synchronise();
        changed.Clear();
    }

    /// <summary>Keeps everything but solids that really touch away from Jitter's narrow phase and solver.</summary>
    private sealed class SolidsOnly : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is ColliderShape { Collider.Kind: ColliderKind.Solid } a
            && proxyB is ColliderShape { Collider.Kind: ColliderKind.Solid } b
            && a.Touches(b);
    }
}
