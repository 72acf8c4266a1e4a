namespace Driftwake.Engine;

/// <summary>Makes an object move under forces in the plane y = 0. It starts from rest whenever it is activated.</summary>
public sealed class Body : Component
{
    private const float MaxSpin = 7f;
    private const float RestSpeed = 0.05f;

    private Vector3 force;
    private Vector3 torque;

    public float Mass { get; init; } = 1f;

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float Drag { get; init; }

    public float SpinDrag { get; init; }
    public bool CanSpin { get; init; } = true;

    /// <summary>How much of a collision's speed comes back, from 0 to 1.</summary>
    public float Bounce { get; init; }

    /// <summary>A kinematic body is moved by its scripts alone; it shoves others and nothing shoves it.</summary>
    public bool IsKinematic { get; init; }

    /// <summary>The world has no gravity, so this switch moves nothing.</summary>
    public bool UsesGravity { get; set; }

    /// <summary>Stays readable after the body is deactivated.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    public float Speed => Velocity.Length();

    /// <summary>That of a solid ball as big as the collider.</summary>
    internal float Inertia => 0.4f * Mass * Radius * Radius;

    private Collider? Collider => Entity.Proxy?.Collider;

    private float Radius => Collider is { } collider ? MathF.Max(collider.Radius, collider.Size.Length() / 2f) : 1f;

    public void Halt()
    {
        Velocity = Vector3.Zero;
        Spin = Vector3.Zero;
    }

    public void LimitSpeed(float maxSpeed) => Velocity = Velocity.LimitedTo(maxSpeed);

    /// <summary>Adds a force that acts for the next step only. It waits through a pause.</summary>
    public void AddForce(Vector3 amount) => force += amount;

    public void AddAcceleration(Vector3 amount) => force += amount * Mass;

    /// <summary>
    /// Pushes the body away from a centre, less the farther off it is. The push comes from <paramref name="lift"/> below
    /// the centre and acts on the nearest point of the body's bounds, so it also sets the body spinning.
    /// </summary>
    public void AddExplosion(float power, Vector3 centre, float radius, float lift = 0f)
    {
        Vector3 position = Entity.Position;
        float distance = Vector3.Distance(position, centre);
        if (distance >= radius)
            return;

        Vector3 source = centre - Vector3.UnitY * lift;
        Vector3 push = (position - source).Unit() * (power * (1f - distance / radius));
        force += push;
        if (Collider is { } collider)
            torque += Vector3.Cross(collider.Bounds.NearestPoint(source) - position, push);
    }

    /// <summary>The first solid thing that this body's collider would meet on its way along its velocity.</summary>
    public Collider? SweepAhead(float distance)
    {
        if (Collider is not { } own)
            return null;
        PhysicsWorld world = Scene.Physics;
        return world.Cast(Entity.Position, own.WorldRadius, Velocity, distance, world.Layers[own.Layer], own)?.Collider;
    }

    /// <summary>Turns the forces gathered since the last step into motion.</summary>
    internal void Accelerate()
    {
        Vector3 velocity = (Velocity + force * (Clock.Step / Mass)) * (1f - Drag * Clock.Step);
        bool comesToRest = Drag > 0f && force == Vector3.Zero && velocity.LengthSquared() < RestSpeed * RestSpeed;
        Velocity = comesToRest ? Vector3.Zero : velocity with { Y = 0f };

        if (!CanSpin)
            Spin = Vector3.Zero;
        else if (torque != Vector3.Zero)
            Spin = (Spin + torque * (Clock.Step / Inertia)).LimitedTo(MaxSpin);
        Spin *= 1f - SpinDrag * Clock.Step;

        force = torque = Vector3.Zero;
    }

    internal override void OnJoinScene() => Scene.Physics.ProxyOf(Entity).Attach(this);

    private protected override void OnWake()
    {
        Halt();
        force = torque = Vector3.Zero;
        Scene.Physics.Bodies.Add(this);
        Entity.Proxy!.Restart();
    }

    private protected override void OnSleep()
    {
        Scene.Physics.Bodies.Remove(this);
        Entity.Proxy!.MarkChanged();
    }
}
