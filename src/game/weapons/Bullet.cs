/*
 * Carries an ally's shot from its enabling to a hit or the end of its time. OnCollision lets
 * ProjectileRules judge the contact and turns the verdict into static events, and both endings
 * meet in EndFlight, where a rocket explodes and a bullet is just deactivated.
 */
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
        // One radius serves as both the reach of the blast and the range of its push. The blast
        // removes enemy bullets and throws other bodies, but does no damage.
        Ballistics.Blast(Entity.Position, radius, myMask, power, radius);
        RocketExplode?.Invoke(Entity.Position);
        Entity.Deactivate();
    }

    protected override void OnEnable()
    {
        timer = Time.After(timeToWait);
        // Switched on for each flight, so a collider left off by the last one cannot carry over.
        coll.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (Time.IsPast(timer))
            EndFlight();
    }

    protected override void OnCollision(Collider other)
    {
        // Null means that this contact does not stop the shot, which then flies on with its timer
        // running.
        if (ProjectileRules.Stop(coll, rb, other, bulletId, Shooter.Ally) is not { } landing)
            return;
        // The events come before EndFlight, while the shot is still active at the point of impact.
        // Passing true for player makes an ally's hit heard as well.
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
