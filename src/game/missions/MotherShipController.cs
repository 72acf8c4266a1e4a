namespace Driftwake.Game;

/// <summary>
/// The mother ship: it launches fighters, fires all its beams together now and then, and dies on the hit after its bar is empty.
/// </summary>
public sealed class MotherShipController : Behaviour
{
    /// <summary>Whether this is the delivery's set piece, which stays where it is put and reports nothing.</summary>
    public bool deliveryMission;
    public MissionController missionController;
    public Entity? playerShip;
    public Collider[] shipColliders;
    public Visual[] renderers;
    public MotherShipWeapon[] beams;
    public Image healthFill;
    public Entity deathBlast;
    public Entity spinObj;

    /// <summary>In degrees per frame.</summary>
    public Vector3 spinSpeed;
    public float maxHealth = 100f, health = 100f, healthLerpScale = 1f;
    public float spawnTimeAmount = 10f, timer;
    public float multiBeamTime = 30f, multiBeamTimer;

    public Template enemy;
    public int amountOfEnemy = 8;
    public Entity[] enemyPool = [];
    public AiFollow[] aiFollowPool = [];
    public bool arrayFilled;
    public Entity enemySpawnLoc00, enemySpawnLoc01, enemySpawnLoc02, enemySpawnLoc03;
    public Entity enemySpawnTarget00, enemySpawnTarget01, enemySpawnTarget02, enemySpawnTarget03;
    public int spawnLoc;

    public bool IsDead { get; private set; }

    public void Damage(float amount)
    {
        if (health <= 0f)
        {
            Dead();
            return;
        }
        health -= amount;
        UpdateHealthBar();
        if (health is 250f or 100f or 50f)
            MultiBeam();
    }

    public void MultiBeam()
    {
        multiBeamTimer = Time.After(multiBeamTime);
        Log.Info(" Charge for MultiBeam");
        foreach (MotherShipWeapon beam in beams)
        {
            if (!beam.chargingForMultiBeam)
                beam.ChargeUp();
        }
    }

    public void Dead()
    {
        Log.Info(" Mother Ship is dead. Need to run Some effect and spawn pickups and such");
        if (!deliveryMission)
            missionController.MissionComplete(true);
        SetAlive(false);
        foreach (MotherShipWeapon beam in beams)
            beam.Reset();
        StartRoutine(Wait());
    }

    public void UpdateHealthBar() => healthFill.Fill = healthLerpScale = Maths.Clamp01(health / maxHealth);

    public void SpawnLocations() =>
        spawnLoc = LaunchCycle.Advance(spawnLoc, [SpawnEnemyLoc00, SpawnEnemyLoc01, SpawnEnemyLoc02, SpawnEnemyLoc03]);

    public void SpawnEnemyLoc00() => LaunchCycle.Launch(enemyPool, aiFollowPool, enemySpawnLoc00, enemySpawnTarget00);
    public void SpawnEnemyLoc01() => LaunchCycle.Launch(enemyPool, aiFollowPool, enemySpawnLoc01, enemySpawnTarget01);
    public void SpawnEnemyLoc02() => LaunchCycle.Launch(enemyPool, aiFollowPool, enemySpawnLoc02, enemySpawnTarget02);
    public void SpawnEnemyLoc03() => LaunchCycle.Launch(enemyPool, aiFollowPool, enemySpawnLoc03, enemySpawnTarget03);

    protected override void OnEnable()
    {
        playerShip ??= LevelController.GetPlayer();
        if (!deliveryMission)
        {
            Entity.Position = playerShip.Position + Rng.Offset(75f, 150f);
            Arrow.AssignTarget(Entity);
        }
        SetAlive(true);
        timer = Time.After(spawnTimeAmount);
        multiBeamTimer = Time.After(multiBeamTime);
        health = maxHealth;
        UpdateHealthBar();
    }

    protected override void OnStart() => FillArray();

    protected override void OnFrame()
    {
        spinObj.Rotate(spinSpeed);
        if (Time.IsPast(timer))
        {
            SpawnLocations();
            timer = Time.After(spawnTimeAmount);
        }
        if (Time.IsPast(multiBeamTimer))
            MultiBeam();
    }

    private void FillArray()
    {
        enemyPool = Pool.Fill(Scene, enemy, amountOfEnemy);
        aiFollowPool = enemyPool.Each<AiFollow>();
        arrayFilled = true;
    }

    private void SetAlive(bool alive)
    {
        IsDead = !alive;
        renderers.SetEnabled(alive);
        shipColliders.SetEnabled(alive);
        deathBlast.SetActive(!alive);
    }

    private IEnumerator<Delay> Wait()
    {
        yield return Delay.Seconds(2f);
        Entity.Deactivate();
    }
}
