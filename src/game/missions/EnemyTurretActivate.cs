namespace Driftwake.Game;

/// <summary>The trigger that wakes a boss's turret.</summary>
public sealed class EnemyTurretActivate : Behaviour
{
    public EnemyTurret enemyTurret;
    public Collider coll;

    protected override void OnEnable() => enemyTurret.Restore();

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        coll.Enabled = false;
        enemyTurret.Enabled = true;
    }
}
