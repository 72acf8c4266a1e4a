namespace Driftwake.Game;

/// <summary>The guidance of a missile: a moment after launch it starts to home, and finds a new target when its own is gone.</summary>
public sealed class MissleWeapon : Behaviour
{
    private const float UnguidedSeconds = 0.35f;
    private const float SearchLead = 20f;

    public Entity? target;

    /// <summary>A point ahead of the tip. Homing on it is flying straight.</summary>
    public Entity nose;
    public Body rb;
    public float maxTime = 5f;
    public float thrust;
    public float rotSpeed = 5f;
    public float maxMomentum = 20f;

    /// <summary>The radius of the search for a new target.</summary>
    public float radius = 10f;

    public IEnumerator<Delay> Wait()
    {
        yield return Delay.Seconds(UnguidedSeconds);
        StartRoutine(MissleMove());
    }

    public IEnumerator<Delay> MissleMove()
    {
        for (float timer = maxTime; timer > 0f; timer = Time.CountDown(timer))
        {
            if (target is not { IsActive: true })
                CheckForTarget();
            Entity.TurnToward(target!.Position, rotSpeed * Time.Delta);
            rb.AddForce(Entity.Forward * thrust);
            rb.LimitSpeed(maxMomentum);
            yield return Delay.Step;
        }
    }

    public void CheckForTarget()
    {
        target = null;
        foreach (Collider collider in Physics.Overlap(Entity.Position + Entity.Forward * SearchLead, radius, LayerMask.All))
        {
            if (collider.Tag.IsAsteroid() || collider.Tag.IsFighter())
                target = Entity.Nearer(target, collider.Entity);
        }
        target ??= nose;
    }

    protected override void OnDisable() => StopRoutines();
}
