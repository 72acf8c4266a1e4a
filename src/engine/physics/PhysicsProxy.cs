using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Driftwake.Engine;

/// <summary>
/// Stands for one object's body and collider in the simulation. Changes are only noted when they happen and carried over
/// before the next step or query, so a beam can re-arm many times in a tick at no cost.
/// </summary>
internal sealed class PhysicsProxy(PhysicsWorld world, Entity entity, RigidBody native)
{
    // A kinematic body that moves farther than this in one step was put there, and shoves nothing on its way.
    private const float JumpDistance = 5f;

    private ColliderShape? shape;
    private bool shapeInWorld;
    private bool queued;
    private bool restarted;
    private Vector3? positionAtLastStep;

    public Body? Body { get; private set; }
    public Collider? Collider => shape?.Collider;

    public void Attach(Collider collider)
    {
        if (shape != null)
            throw new InvalidOperationException($"'{entity.Name}' already has a collider.");
        shape = new ColliderShape(collider);
    }

    public void Attach(Body body)
    {
        Body = body;
        native.SetMassInertia(JSymmetricMatrix.Identity * body.Inertia, body.Mass);
        native.Restitution = body.Bounce;
        native.AllowedMotion = MotionAxes.LinearX | MotionAxes.LinearZ | MotionAxes.Angular;
    }

    /// <summary>Begins a new life, which inherits no contacts and no motion from the last.</summary>
    public void Restart()
    {
        restarted = true;
        positionAtLastStep = null;
        MarkChanged();
    }

    public void MarkChanged()
    {
        if (queued)
            return;
        queued = true;
        world.Enqueue(this);
    }

    public void Synchronise()
    {
        queued = false;
        bool wantsShape = Collider is { IsLive: true } && Resize();
        if (shapeInWorld && (!wantsShape || restarted))
        {
            native.RemoveShape(shape!, MassInertiaUpdateMode.Preserve);
            shapeInWorld = false;
        }
        restarted = false;

        MotionType motion = Body is { IsLive: true } body
            ? body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic
            : wantsShape ? MotionType.Kinematic : MotionType.Static;
        if (native.MotionType != motion)
        {
            native.MotionType = motion;
            // A sleeping body wakes at the start of the next step, before anything in it moves.
            if (motion == MotionType.Static)
                world.Sleep(native);
            else
                native.SetActivationState(true);
        }
        if (!entity.IsActive)
            return;

        // Jitter refits the shape at every write of either property, so the orientation goes in behind its back.
        native.Data.Orientation = entity.Rotation;
        if (!MovedWithinTreeBox())
            native.Position = entity.Position;
        if (wantsShape && !shapeInWorld)
        {
            native.AddShape(shape!, MassInertiaUpdateMode.Preserve);
            shapeInWorld = true;
        }
    }

    public void BeforeStep(Body body)
    {
        if (body.IsKinematic)
        {
            // Replay the move that the scripts made, so that whatever stands in the way is given speed.
            Vector3 move = entity.Position - (positionAtLastStep ?? entity.Position);
            if (move.Length() > JumpDistance)
                move = Vector3.Zero;
            positionAtLastStep = entity.Position;
            body.Velocity = move / Clock.Step;
            native.Data.Position = entity.Position - move;
        }
        else
        {
            body.Accelerate();
            native.Data.AngularVelocity = body.Spin;
        }
        native.Data.Velocity = body.Velocity;
    }

    public void AfterStep(Body body)
    {
        if (body.IsKinematic)
            return;
        ref RigidBodyData data = ref native.Data;
        body.Velocity = data.Velocity;
        body.Spin = data.AngularVelocity;

        // This move came from the simulation and need not be sent back. Reading the pose makes the next one count again.
        queued = true;
        entity.Position = data.Position;
        if (body.Spin != Vector3.Zero)
            entity.Rotation = data.Orientation;
        _ = entity.Position;
        queued = false;
    }

    /// <summary>
    /// Does what writing the position does, less the one costly part: taking the shape out of the broad phase's tree and
    /// putting it back. A shape's box in the tree has room to spare, and one that stays inside it can stay where it is.
    /// A sleeping shape, or one that leaves its box, goes the whole way, as does a static body, whose move wakes others.
    /// </summary>
    private bool MovedWithinTreeBox()
    {
        DynamicTree tree = native.World.DynamicTree;
        if (!shapeInWorld || native.MotionType == MotionType.Static || !tree.IsActive(shape!))
            return false;
        ref RigidBodyData data = ref native.Data;
        data.Position = entity.Position;
        shape!.UpdateWorldBoundingBox();
        if (!tree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.Contains(shape.WorldBoundingBox))
            return false;

        // The rest of the write: the inertia turned with the body (ours turn freely about every axis, so nothing is locked),
        // the contact points kept for the next step forgotten, and the body woken.
        if (data.MotionType == MotionType.Dynamic)
            JSymmetricMatrix.Transform(native.InverseInertia, JMatrix.CreateFromQuaternion(data.Orientation), out data.InverseInertiaWorld);
        native.ClearContactCache();
        native.SetActivationState(true);
        return true;
    }

    private bool Resize()
    {
        shape!.HalfSize = shape.Collider.WorldHalfSize;
        shape.Radius = shape.Collider.WorldRadius;
        return shape.HasVolume;
    }
}
