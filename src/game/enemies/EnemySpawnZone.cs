namespace Driftwake.Game;

/// <summary>An ambush: the first time that the ship enters it in a run of its mission, two to four fighters appear.</summary>
public sealed class EnemySpawnZone : Behaviour
{
    public Collider coll;
    public SpawnEnemy spawnEnemy;
    public bool always2, always3, always4;

    protected override void OnEnable() => coll.Enabled = true;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        Log.Info(" I see the player collider");
        coll.Enabled = false;
        StartRoutine(Spawn(always2 ? 2 : always3 ? 3 : always4 ? 4 : Rng.Int(2, 5)));
    }

    private IEnumerator<Delay> Spawn(int ships)
    {
        for (int i = 0; i < ships; i++)
        {
            spawnEnemy.SpawnEnemyShip();
            yield return spawnEnemy.waiter;
        }
    }
}
