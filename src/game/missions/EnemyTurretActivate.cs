namespace Driftwake.Game;

/// <summary>The trigger that wakes a boss's turret. Falling asleep switches it on again.</summary>
public sealed class EnemyTurretActivate : PlayerTrigger
{
    public EnemyTurret enemyTurret;

    protected override void OnEnable() => enemyTurret.Restore();

    protected override void Entered() => enemyTurret.Enabled = true;
}
