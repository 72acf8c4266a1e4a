namespace Driftwake.Game;

/// <summary>The two ways in which weapons move things: a launch and a blast.</summary>
public static class Ballistics
{
    /// <summary>How far below its centre a blast pushes from, which is what sets fighters tumbling.</summary>
    public const float BlastLift = 3f;

    /// <summary>Takes a pooled projectile into play at a muzzle and gives it one push, by default along the muzzle.</summary>
    public static void Launch(this Body projectile, Entity muzzle, float force, Vector3 offset = default, Vector3? direction = null)
    {
        projectile.Entity.Place((muzzle.Position + offset) with { Y = 0f }, muzzle.Rotation);
        projectile.Entity.Activate();
        projectile.AddForce((direction ?? muzzle.Forward) * force);
    }

    /// <summary>Removes the enemy bullets within <paramref name="reach"/> and throws everything else back. It damages nothing.</summary>
    public static void Blast(Vector3 centre, float reach, LayerMask mask, float power, float pushRadius, bool switchGravityOn = true)
    {
        foreach (Collider caught in Physics.Overlap(centre, reach, mask))
        {
            if (caught.Tag == Tags.EnemyBullet)
            {
                caught.Entity.Deactivate();
            }
            else if (caught.Body is { } body)
            {
                body.UsesGravity |= switchGravityOn;
                body.AddExplosion(power, centre, pushRadius, BlastLift);
            }
        }
    }
}
