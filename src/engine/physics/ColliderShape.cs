using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Driftwake.Engine;

/// <summary>A collider as Jitter sees it: a box (of no size, for a sphere) grown by a radius (0, for a box).</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>The collider's, kept at hand for the pair filter, which runs for every pair in every step.</summary>
    public int Layer { get; } = collider.Layer;
    public Vector3 HalfSize { get; set; }
    public float Radius { get; set; }

    public bool HasVolume => Radius > 0f || HalfSize.X * HalfSize.Y * HalfSize.Z > 0f;

    private bool IsSphere => Radius > 0f;

    /// <summary>How far such a shape reaches from its centre along each world axis.</summary>
    public static Vector3 Reach(Vector3 halfSize, float radius, Quaternion rotation)
    {
        if (halfSize == Vector3.Zero)
            return new Vector3(radius);
        return Vector3.Abs(Vector3.Transform(Vector3.UnitX * halfSize.X, rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY * halfSize.Y, rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * halfSize.Z, rotation));
    }

    public bool Touches(ColliderShape other)
    {
        if (other.IsSphere)
            return TouchesSphere(other.RigidBody.Position, other.Radius);
        if (IsSphere)
            return other.TouchesSphere(RigidBody.Position, Radius);
        return NarrowPhase.Overlap(
            this, other, RigidBody.Orientation, other.RigidBody.Orientation, RigidBody.Position, other.RigidBody.Position);
    }

    public bool TouchesSphere(Vector3 centre, float radius)
    {
        Vector3 offset = centre - (Vector3)RigidBody.Position;
        if (!IsSphere)
        {
            offset = Vector3.Transform(offset, Quaternion.Conjugate(RigidBody.Orientation));
            offset -= Vector3.Clamp(offset, -HalfSize, HalfSize);
        }
        return offset.LengthSquared() <= (Radius + radius) * (Radius + radius);
    }

    /// <summary>Whether a sphere moved along a path could touch this shape. It spares most candidates the exact, slow sweep.</summary>
    public bool LiesNear(Vector3 origin, Vector3 path, float radius)
    {
        Vector3 offset = (Vector3)RigidBody.Position - origin;
        float along = path == Vector3.Zero ? 0f : Maths.Clamp01(Vector3.Dot(offset, path) / path.LengthSquared());
        return Vector3.Distance(offset, path * along) <= radius + Radius + HalfSize.Length();
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + ((Vector3)direction).Unit() * Radius;

    public override void GetCenter(out JVector point) => point = JVector.Zero;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        JVector reach = Reach(HalfSize, Radius, orientation);
        box = new JBoundingBox(position - reach, position + reach);
    }
}
