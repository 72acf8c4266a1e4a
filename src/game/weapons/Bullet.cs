namespace Driftwake.Game;

/// <summary>An ally's bullet or rocket. It flies like a <see cref="PlayerBullet"/>, but its breaks do not count toward the wave.</summary>
public sealed class Bullet : Behaviour
{
    public Collider coll;
    public Body rb;
    public int bulletId = 1;
    public float timeToWait = 60f, timer;
    public bool rocket;
    public float radius = 20f, power = 2000f;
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
        Hit hit = ProjectileRules.Classify(other.Tag);
        if (hit == Hit.None)
            return;

        ProjectileRules.Land(coll, rb, other, bulletId, player: false);
        if (hit == Hit.Obstacle)
            BulletImpact?.Invoke(Entity.Position, player: true);
        else
            BulletEnemyImpact?.Invoke(Entity.Position, ExplosionType.Basic);
        if (hit == Hit.Kill && PlayerState.IsAlive)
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
