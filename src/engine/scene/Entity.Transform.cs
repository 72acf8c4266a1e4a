namespace Driftwake.Engine;

public sealed partial class Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is worked out when it is asked for. Below a stale object everything is stale too.
    private bool stale = true;
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Refreshed().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down the hierarchy, axis by axis.</summary>
    public Vector3 Scale => Refreshed().worldScale;

    public Vector3 Forward => Rotation.Forward();

    /// <summary>The object's stand-in in the simulation, if it has a body or a collider.</summary>
    internal PhysicsProxy? Proxy { get; set; }

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>The rotation with which this object would face a point.</summary>
    public Quaternion RotationFacing(Vector3 point) => Rotations.Looking(point - Position, Rotation);

    public void LookAt(Vector3 point) => Rotation = RotationFacing(point);

    public void TurnToward(Vector3 point, float maxDegrees) => Rotation = Rotation.TurnedToward(RotationFacing(point), maxDegrees);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(eulerAngles));

    /// <summary>The angle in degrees between this object's nose and the direction to a point.</summary>
    public float AngleTo(Vector3 point) => Forward.AngleTo(point - Position);

    public float DistanceTo(Entity other) => Vector3.Distance(Position, other.Position);

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * Scale, Rotation);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation)) / Scale;

    private Entity Refreshed()
    {
        if (stale)
            Refresh();
        return this;
    }

    private void Refresh()
    {
        stale = false;
        worldPosition = Parent?.ToWorld(localPosition) ?? localPosition;
        worldRotation = Parent?.Rotation * localRotation ?? localRotation;
        worldScale = Parent?.Scale * localScale ?? localScale;
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        if (IsActive)
            Proxy?.MarkChanged();
        foreach (Entity child in children)
            child.Invalidate();
    }
}
