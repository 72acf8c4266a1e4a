namespace Driftwake.Game;

/// <summary>
/// A boss that launches fighters from four bays, from a pool of its own: the bays one at a time, then in pairs. Each fighter
/// leaves toward its bay's exit and from there goes for the player.
/// </summary>
public abstract class FighterBays : Behaviour
{
    public Template enemy;
    public int amountOfEnemy = 8;
    public Entity[] enemyPool = [];
    public AiFollow[] aiFollowPool = [];
    public bool arrayFilled;
    public Entity enemySpawnLoc00, enemySpawnLoc01, enemySpawnLoc02, enemySpawnLoc03;
    public Entity enemySpawnTarget00, enemySpawnTarget01, enemySpawnTarget02, enemySpawnTarget03;

    /// <summary>The time from one launch to the next, and when the next is due.</summary>
    public float spawnTimeAmount = 10f, timer;

    /// <summary>The step of the launch cycle: 0 to 3 one bay each, 4 and 5 a pair each.</summary>
    public int spawnLoc;

    /// <summary>Launches this step's fighters and moves on to the next step.</summary>
    public void SpawnLocations()
    {
        int first = spawnLoc < 4 ? spawnLoc : (spawnLoc - 4) * 2;
        Launch(first);
        if (spawnLoc >= 4)
            Launch(first + 1);
        spawnLoc = (spawnLoc + 1) % 6;
    }

    public void SpawnEnemyLoc00() => Launch(0);
    public void SpawnEnemyLoc01() => Launch(1);
    public void SpawnEnemyLoc02() => Launch(2);
    public void SpawnEnemyLoc03() => Launch(3);

    protected void FillArray()
    {
        enemyPool = Pool.Fill(Scene, enemy, amountOfEnemy);
        aiFollowPool = enemyPool.Each<AiFollow>();
        arrayFilled = true;
    }

    /// <summary>Sends the first free fighter out of a bay. With every fighter out, the bay launches nothing.</summary>
    private void Launch(int bay)
    {
        if (enemyPool.FreeSlot() is not { } slot)
            return;
        (Entity from, Entity exit) = bay switch
        {
            0 => (enemySpawnLoc00, enemySpawnTarget00),
            1 => (enemySpawnLoc01, enemySpawnTarget01),
            2 => (enemySpawnLoc02, enemySpawnTarget02),
            _ => (enemySpawnLoc03, enemySpawnTarget03),
        };
        aiFollowPool[slot].target = exit;
        enemyPool[slot].Position = from.Position;
        enemyPool[slot].LookAt(exit.Position);
        enemyPool[slot].Activate();
    }
}
