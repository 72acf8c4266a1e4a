namespace Driftwake.Game;

/// <summary>A bullet, pellet, rocket or missile of the player's, from its launch until it hits something or runs out of time.</summary>
public sealed class PlayerBullet : Behaviour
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

    public delegate void Impact(Vector3 pos, bool player);
    public delegate void EnemyImpact(Vector3 pos, int type);
    public delegate void EnemyScore(int amount);
    public delegate void Rockets(Vector3 pos);

    public static event Impact? BulletImpact;
    public static event EnemyImpact? BulletEnemyImpact;
    public static event EnemyScore? BulletEnemyScore;
    public static event Rockets? RocketExplode;

    public void Explode()
    {
        Ballistics.Blast(Entity.Position, radius, myMask, power, radius);
        RocketExplode?.Invoke(Entity.Position);
        Entity.Deactivate();
    }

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
        if (ProjectileRules.Stop(coll, rb, other, bulletId, Shooter.Player) is not { } landing)
            return;
        if (landing.Sparks)
            BulletImpact?.Invoke(Entity.Position, player: true);
        if (landing.Blow is { } type)
            BulletEnemyImpact?.Invoke(Entity.Position, type);
        if (landing.Pays)
            BulletEnemyScore?.Invoke(LevelController.EnemyScore);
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
