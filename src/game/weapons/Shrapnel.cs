namespace Driftwake.Game;

/// <summary>A fragment of a mine. It hits like a bullet, but flies through enemy fire.</summary>
public sealed class Shrapnel : Behaviour
{
    /// <summary>What is switched off when the fragment is spent.</summary>
    public Entity shrapnel;
    public Collider coll;
    public Body rb;
    public int bulletId = 1;
    public float timeToWait = 2f;

    private float timer;

    public delegate void Impact(Vector3 pos, bool player);
    public delegate void EnemyImpact(Vector3 pos, int type);
    public delegate void EnemyScore(int amount);

    public static event Impact? BulletImpact;
    public static event EnemyImpact? BulletEnemyImpact;
    public static event EnemyScore? BulletEnemyScore;

    protected override void OnEnable()
    {
        timer = timeToWait;
        coll.Enabled = true;
    }

    protected override void OnFrame()
    {
        timer = Time.CountDown(timer);
        if (timer <= 0f)
            shrapnel.Deactivate();
    }

    protected override void OnCollision(Collider other)
    {
        Hit hit = ProjectileRules.Classify(other.Tag);
        if (hit is Hit.None or Hit.EnemyBullet)
            return;

        ProjectileRules.Land(coll, rb, other, bulletId, player: true);
        if (hit == Hit.Obstacle)
        {
            BulletImpact?.Invoke(Entity.Position, player: true);
        }
        else
        {
            BulletEnemyImpact?.Invoke(Entity.Position, ExplosionType.Of(other.Tag));
            if (PlayerState.IsAlive)
                BulletEnemyScore?.Invoke(LevelController.EnemyScore);
        }
        shrapnel.Deactivate();
    }
}
