namespace Driftwake.Game;

/// <summary>An enemy's bullet or a boss's shell. It breaks rocks; whatever else it meets takes the damage on its own side.</summary>
public sealed class EnemyBullet : Behaviour
{
    public int bulletId = 1;
    public float timeToWait = 2f;
    public Collider coll;
    public Body rb;

    /// <summary>A tumbling fighter can fly into its own shot, which must not harm it.</summary>
    public Entity? shooter;

    private float timer;

    public delegate void Impact(Vector3 pos, bool player);

    public static event Impact? BulletImpact;

    protected override void OnEnable()
    {
        timer = Time.After(timeToWait);
        coll.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (Time.IsPast(timer))
            Vanish(sparks: false);
    }

    protected override void OnCollision(Collider other)
    {
        if (!other.Tag.IsObstacle())
            return;
        ProjectileRules.Land(coll, rb, other, bulletId, player: false);
        Vanish(sparks: true);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag is Tags.Player or Tags.PlayerBeam)
            Vanish(sparks: other.Tag == Tags.PlayerBeam);
    }

    private void Vanish(bool sparks)
    {
        if (sparks)
            BulletImpact?.Invoke(Entity.Position, player: false);
        DeathParticleController.EnemyBulletDeath(Entity.Position);
        Entity.Deactivate();
    }
}
