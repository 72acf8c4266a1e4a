namespace Driftwake.Game;

/// <summary>The steering moves of a Ziggy, each good for one physics step.</summary>
public class AiZiggy : Behaviour
{
    private const float Acceleration = 20f;

    public static Quaternion TargetRotation(Entity me, Vector3 target) => me.RotationFacing(target);

    public static void LookAtShip(Body rb, Entity me, Vector3 target, float rotSpeed) => LookAtNextTarget(rb, me, target, rotSpeed);

    public static void LookAtNextTarget(Body rb, Entity me, Vector3 target, float rotSpeed) =>
        rb.Entity.Rotation = rb.Entity.Rotation.TurnedToward(TargetRotation(me, target), rotSpeed * Time.Delta);

    public static void MoveToNextTarget(Body rb, float speed) =>
        rb.Velocity = rb.Velocity.MovedToward(rb.Entity.Forward * speed, Acceleration * Time.Delta);

    public static void Tilt(Entity model, float roll) => model.LocalRotation = model.LocalRotation.WithRoll(roll);

    /// <summary>A point to one side of the reference, and beyond it along z as seen from <paramref name="myPosition"/>.</summary>
    public static Vector3 PickLocation(Vector3 reference, Vector3 myPosition) =>
        reference + new Vector3(Rng.Signed(Rng.Float(6f, 15f)), 0f, Rng.Float(6f, 10f) * (myPosition.Z > reference.Z ? -1f : 1f));
}
