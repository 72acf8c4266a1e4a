namespace Driftwake.Game;

/// <summary>The part of a boss's turret that takes the player's hits. A wreck goes on taking them, to no further effect.</summary>
public sealed class EnemyTurretCollider : BossTarget
{
    public EnemyTurret enemyTurret;

    protected override void TakeDamage(float amount) => enemyTurret.Damage(amount);
}
