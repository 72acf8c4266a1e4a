namespace Driftwake.Game;

/// <summary>
/// The flight of a friendly bullet or rocket from its launch until it hits something or runs out of time. Whose it is decides
/// what it stops on; each kind tells its hits through events of its own.
/// </summary>
public abstract class FriendlyProjectile : Behaviour
{
    public Collider coll;
    public Body rb;

    /// <summary>The damage to an asteroid.</summary>
    public int bulletId = 1;
    public float timeToWait = 2f;
    public float timer;

    /// <summary>Whether it ends in a blast.</summary>
    public bool rocket;
    public float radius = 20f;
    public float power = 2000f;
    public LayerMask myMask;

    protected abstract Shooter Shooter { get; }

    public void Explode()
    {
        Ballistics.Blast(Entity.Position, radius, myMask, power, radius);
        Blasted(Entity.Position);
        Entity.Deactivate();
    }

    protected abstract void Sparked(Vector3 pos);

    protected abstract void Blew(Vector3 pos, int type);

    protected abstract void Paid(int amount);

    protected abstract void Blasted(Vector3 pos);

    protected override void OnEnable()
    {
        timer = Time.After(timeToWait);
        coll.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (Time.IsPast(timer))
            EndFlight();
    }

    protected override void OnCollision(Collider other)
    {
        if (ProjectileRules.Stop(coll, rb, other, bulletId, Shooter) is not { } landing)
            return;
        if (landing.Sparks)
            Sparked(Entity.Position);
        if (landing.Blow is { } type)
            Blew(Entity.Position, type);
        if (landing.Pays)
            Paid(LevelController.EnemyScore);
        EndFlight();
    }

    private void EndFlight()
    {
        if (rocket)
            Explode();
        else
            Entity.Deactivate();
    }
}
