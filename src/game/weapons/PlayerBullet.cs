namespace Driftwake.Game;

/// <summary>A bullet, pellet, rocket or missile of the player's, from its launch until it hits something or runs out of time.</summary>
public sealed class PlayerBullet : FriendlyProjectile
{
    public delegate void Impact(Vector3 pos, bool player);
    public delegate void EnemyImpact(Vector3 pos, int type);
    public delegate void EnemyScore(int amount);
    public delegate void Rockets(Vector3 pos);

    public static event Impact? BulletImpact;
    public static event EnemyImpact? BulletEnemyImpact;
    public static event EnemyScore? BulletEnemyScore;
    public static event Rockets? RocketExplode;

    protected override Shooter Shooter => Shooter.Player;

    protected override void Sparked(Vector3 pos) => BulletImpact?.Invoke(pos, player: true);

    protected override void Blew(Vector3 pos, int type) => BulletEnemyImpact?.Invoke(pos, type);

    protected override void Paid(int amount) => BulletEnemyScore?.Invoke(amount);

    protected override void Blasted(Vector3 pos) => RocketExplode?.Invoke(pos);
}
