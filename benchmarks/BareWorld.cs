using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Driftwake.Benchmarks;

/// <summary>The yardstick: drifting, bouncing spheres in the physics library alone, set up as the engine sets it up.</summary>
internal sealed class BareWorld : IDisposable
{
    private const float Radius = 1.5f;
    private const float Speed = 10f;

    private readonly World world = new() { Gravity = JVector.Zero, AllowDeactivation = false, SolveMode = SolveMode.Deterministic };
    private readonly List<RigidBody> bodies = [];
    private readonly float reach;

    /// <param name="reach">Half the side of the square that the spheres fill.</param>
    public BareWorld(int count, float reach)
    {
        this.reach = reach;
        var random = new RandomSource(1);
        for (int i = 0; i < count; i++)
        {
            RigidBody body = world.CreateRigidBody();
            body.AddShape(new SphereShape(Radius));
            body.AllowedMotion = MotionAxes.LinearX | MotionAxes.LinearZ | MotionAxes.Angular;
            (body.Damping, body.Friction, body.Restitution) = ((0f, 0f), 0f, 1f);
            (body.Position, body.Velocity) = (random.Jitter(reach), random.Jitter(Speed));
            bodies.Add(body);
        }
    }

    public void Step() => world.Step(Clock.Step, multiThread: false);

    /// <summary>Turns back the spheres that are leaving, so that the density holds.</summary>
    public void Confine()
    {
        foreach (RigidBody body in bodies)
        {
            Vector3 position = body.Position, velocity = body.Velocity;
            Vector3 outside = Vector3.GreaterThan(Vector3.Abs(position), new Vector3(reach));
            body.Velocity = Vector3.ConditionalSelect(outside, Vector3.CopySign(velocity, -position), velocity);
        }
    }

    public void Dispose() => world.Dispose();
}
