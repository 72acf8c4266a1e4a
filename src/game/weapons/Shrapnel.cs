/*
 * Gives a reusable fragment a limited flight and reports what it hits. Enabling it restarts the
 * timer and turns its collider on; after that, either OnFrame switches it off when the time is up,
 * or OnCollision does so once ProjectileRules.Stop returns a landing, whose parts decide which
 * static events are raised.
 */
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
        // Without a landing the fragment flies on: no event is raised and its timer keeps running.
        if (ProjectileRules.Stop(coll, rb, other, bulletId, Shooter.Fragment) is not { } landing)
            return;
        if (landing.Sparks)
            BulletImpact?.Invoke(Entity.Position, player: true);
        if (landing.Blow is { } type)
            BulletEnemyImpact?.Invoke(Entity.Position, type);
        if (landing.Pays)
            BulletEnemyScore?.Invoke(LevelController.EnemyScore);
        shrapnel.Deactivate();
    }
}
