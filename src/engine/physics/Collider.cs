namespace Driftwake.Engine;

public enum ColliderKind
{
    /// <summary>Bounces off other solids and reports collisions.</summary>
    Solid,

    /// <summary>Reports collisions like a solid, but neither pushes nor is pushed.</summary>
    Projectile,

    /// <summary>Reports entries, to itself and to whatever entered.</summary>
    Trigger,
}

/// <summary>A sphere or box centred on its object that follows the object's position, rotation and scale. One per object.</summary>
public sealed class Collider : Component
{
    private Collider(ColliderKind kind, int layer, float radius, Vector3 size)
    {
        Kind = kind;
        Layer = layer;
        Radius = radius;
        Size = size;
    }

    public ColliderKind Kind { get; }
    public int Layer { get; }

    /// <summary>A sphere's radius before scaling; 0 for a box.</summary>
    public float Radius { get; }

    /// <summary>A box's size before scaling; zero for a sphere.</summary>
    public Vector3 Size { get; }

    /// <summary>The one behaviour that hears of this collider's contacts, in place of those on its own object.</summary>
    public Behaviour? Receiver { get; set; }

    public string Tag => Entity.Tag;

    /// <summary>The body on this collider's own object.</summary>
    public Body? Body => Entity.Proxy?.Body;

    public Bounds Bounds
    {
        get
        {
            Vector3 reach = ColliderShape.Reach(WorldHalfSize, WorldRadius, Entity.Rotation);
            return new Bounds(Entity.Position - reach, Entity.Position + reach);
        }
    }

    /// <summary>
    /// A number that is new each time the collider is switched on, and 0 while it is off. Contacts are kept by ticket,
    /// so a re-armed beam or a reused pool slot is a stranger to everything that it touched before.
    /// </summary>
    internal int Ticket { get; private set; }

    internal Vector3 WorldHalfSize => Vector3.Abs(Size * Entity.Scale) / 2f;

    internal float WorldRadius
    {
        get
        {
            Vector3 scale = Vector3.Abs(Entity.Scale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public static Collider Sphere(float radius, int layer, ColliderKind kind = ColliderKind.Solid) => new(kind, layer, radius, default);

    public static Collider Box(Vector3 size, int layer, ColliderKind kind = ColliderKind.Solid) => new(kind, layer, 0f, size);

    internal void Tell(Collider other, bool trigger)
    {
        if (Receiver != null)
        {
            Receiver.RunContact(other, trigger);
            return;
        }
        IReadOnlyList<Component> components = Entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { Enabled: true } behaviour)
                behaviour.RunContact(other, trigger);
        }
    }

    internal override void OnJoinScene() => Scene.Physics.ProxyOf(Entity).Attach(this);

    private protected override void OnWake()
    {
        Ticket = Scene.Physics.IssueTicket();
        Entity.Proxy!.MarkChanged();
    }

    private protected override void OnSleep()
    {
        Ticket = 0;
        Entity.Proxy!.MarkChanged();
    }
}
