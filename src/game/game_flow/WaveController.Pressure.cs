namespace Driftwake.Game;

public sealed partial class WaveController
{
    private const int FirstReinforcedWave = 5;

    /// <summary>The wave clock, in whole seconds.</summary>
    public float waveTime;
    public float waveTimeCheck;

    /// <summary>The range of the interval between spawn pulses.</summary>
    public float minWait = 2f, maxWait = 8f;
    public float timeToWait;
    public int enemyAmount = 1;
    public int enemyTypes;
    public bool ziggyCanSpawn;

    public float encourageTimeToWait = 60f;
    public float timeToContinueAmount = 33f;
    public float encourageTimeToContinue = 33f;
    public int encourageShipAmount;
    public int encourageType;

    public float survivalTimeToWait = 90f;
    public float runSurvivalStartAmount = 25f;

    /// <summary>The game time of the next survival pulse.</summary>
    public float runSurvivalAmount = 25f;

    private float enemySpawnTimer;
    private float encourageTimer;

    /// <summary>How many fighters the spawner's pools hold together. Asking for more in one go could only come to nothing.</summary>
    private int FighterRoom =>
        spawnEnemy.enemyArray.Length + spawnEnemy.enemy01Array.Length + spawnEnemy.enemy02Array.Length + spawnEnemy.enemy03Array.Length;

    private void KeepUpPressure()
    {
        if (Time.IsPast(enemySpawnTimer))
        {
            spawnEnemy.SpawnEnemyShips(enemyAmount, enemyTypes, ziggyCanSpawn);
            ScheduleSpawnPulse();
        }

        if (survival && Time.IsPast(runSurvivalAmount))
        {
            runSurvivalAmount = Time.After(runSurvivalStartAmount);
            if (!survivalHold)
                Survival();
        }
        else if (!survival && !survivalHold && Time.IsPast(encourageTimer))
        {
            encourageTimer = Time.After(encourageTimeToContinue);
            Encourage();
        }
    }

    private void ScheduleSpawnPulse()
    {
        timeToWait = Rng.Float(minWait, maxWait);
        enemySpawnTimer = Time.After(timeToWait);
    }

    private void SetClock(float seconds)
    {
        waveTime = seconds;
        waveTimeCheck = Time.After(1f);
        waveTimer.Show(waveTime);
    }

    private void RunClock()
    {
        // Every deadline here falls exactly on a tick; waiting until it is past would make each second a tick too long.
        if (waveTime <= 0f || Time.Now < waveTimeCheck)
            return;
        SetClock(waveTime - 1f);
        if (waveTime <= 0f && survival)
            SurvivalComplete();
    }

    /// <summary>Hurries a player who has let a goal wave's clock run out.</summary>
    private void Encourage()
    {
        levelController.PlayEncouragementSound();
        waveTimerObj.Deactivate();
        StartRoutine(Flasher(flashOn, flashOff));
        LowerAsteroidLevel();
        if (wave < FirstReinforcedWave)
            return;
        SendReinforcements();
        encourageTimeToContinue = MathF.Max(encourageTimeToContinue - 3f, 7f);
    }

    private void Survival()
    {
        if (!activeWave || coinWave)
            return;
        LowerAsteroidLevel();
        SendReinforcements();
        runSurvivalAmount = MathF.Max(runSurvivalAmount - 3f, 5f);
    }

    private void LowerAsteroidLevel() => asteroidController.level = Math.Max(asteroidController.level - 1, 1);

    private void SendReinforcements() =>
        spawnEnemy.SpawnEnemyShipsEncourage(Math.Min(++encourageShipAmount, FighterRoom), encourageType++);

    private IEnumerator<Delay> Flasher(Entity a, Entity b)
    {
        const int Flashes = 10;

        // The next wave takes both pictures down and shows the clock again; from then on they must stay down.
        for (int flash = 0; flash < Flashes && !waveTimerObj.IsOn; flash++)
        {
            a.SetActive(flash % 2 == 0);
            b.SetActive(flash % 2 == 1);
            yield return Delay.Seconds(0.25f);
        }
    }
}
