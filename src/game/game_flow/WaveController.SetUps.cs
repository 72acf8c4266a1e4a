/*
 * Starts the seven waves of a cycle, each from a plan that is spread over the director's fields,
 * the spawner and the asteroid controller. SetUpWave does the work, whether it is reached through
 * Wave01 to Wave07, from WaveComplete or from the wave select. Its plan comes from the hand-made
 * tables at difficulties 0 and 1 and from PlanLateWave after that. The goal counts set here are
 * the ones that kills and coins later count down; a survival wave has none.
 */
namespace Driftwake.Game;

public sealed partial class WaveController
{
    /// <summary>
    /// This must be the position whose plan has no goals, both in the tables and in PlanLateWave.
    /// Without the survival flag, a wave with no goals would end at the first kill or coin.
    /// </summary>
    private const int SurvivalWaveOfCycle = 5;
    private const float FirstSurvivalSeconds = 30f;
    private const float SurvivalSecondsPerCycle = 10f;

    /// <summary>The range of each wave's asteroid level from difficulty 2 on, the upper bound excluded.</summary>
    private static readonly (int Low, int High)[] LateLevels = [(3, 6), (1, 5), (3, 8), (1, 5), (7, 9), (2, 4), (4, 7)];

    /// <summary>The quotas from difficulty 2 on. Every run of a wave raises its array for good.</summary>
    public int[] wave01_enemyShipAllowed, wave02_enemyShipAllowed, wave03_enemyShipAllowed, wave04_enemyShipAllowed,
        wave05_enemyShipAllowed, wave06_enemyShipAllowed, wave07_enemyShipAllowed;

    /// <summary>The base goals from difficulty 2 on: asteroids, coins, enemies, leaving out what the wave does not ask for.</summary>
    public int[] wave01_WaveSetUps, wave02_WaveSetUps, wave03_WaveSetUps, wave04_WaveSetUps,
        wave05_WaveSetUps, wave06_WaveSetUps, wave07_WaveSetUps;

    public void Wave01() => SetUpWave(1);

    public void Wave02() => SetUpWave(2);

    public void Wave03() => SetUpWave(3);

    public void Wave04() => SetUpWave(4);

    public void Wave05() => SetUpWave(5);

    public void Wave06() => SetUpWave(6);

    public void Wave07() => SetUpWave(7);

    public void WaveSetUp(int asteroid, int coin, int enemy)
    {
        asteroidCountTxt.Show(asteroidCount = asteroid);
        coinCountTxt.Show(coinCount = coin);
        enemyShipCountTxt.Show(enemyShipCount = enemy);
    }

    public void SetUpGoals(bool coin, bool asteroid, bool enemy, bool multi, bool survival)
    {
        // The first match wins, so multi comes first: the sixth wave has all three goals and would
        // otherwise show the coin banner. The tutorial passes only false and gets the counter
        // alone.
        Entity? banner = multi ? multiWave
            : survival ? survivalWave
            : coin ? coinWaveMessage
            : asteroid ? asteroidWave
            : enemy ? enemyWave
            : null;
        waveCounter.Text = $"Wave {wave}";
        ShowBanners(banner, waveCounterHolder);

        ReadOnlySpan<bool> wanted = [coin, asteroid, enemy];
        // Both arrays keep the order coin, asteroid, enemy, while shown counts visible goals only
        // and so closes the gaps. With asteroids and enemies wanted, they take goalPos[0] and
        // goalPos[1].
        for (int i = 0, shown = 0; i < goals.Length; i++)
        {
            goals[i].Entity.SetActive(wanted[i]);
            if (wanted[i])
                goals[i].Offset = goalPos[shown++];
        }
    }

    private void SetUpWave(int position)
    {
        bool opensTheGame = position == 1 && difficulty == 0;
        bool isSurvival = position == SurvivalWaveOfCycle;
        if (opensTheGame)
        {
            // A start at wave 1 from the wave select has set this to 1; here the first store goes
            // back to wave 5.
            storeCounter = FirstStoreWave;
            wave = 1;
        }
        currentWaveText.Show(wave);
        activeWave = true;

        // A skip can cut a survival wave short; the wave after it is won by its goals all the same.
        survival = false;

        bool byHand = difficulty < WavePlan.ByDifficulty.Length;
        WavePlan plan = byHand ? WavePlan.ByDifficulty[difficulty][position - 1] : PlanLateWave(position);
        (minWait, maxWait) = plan.Wait;
        ScheduleSpawnPulse();
        spawnEnemy.ShipsAllowed(plan.Quotas[0], plan.Quotas[1], plan.Quotas[2], plan.Quotas[3], plan.Quotas[4]);
        (ziggyCanSpawn, enemyAmount, enemyTypes) = (plan.Ziggy, Math.Min(plan.Attempts, FighterRoom), plan.Types);

        (int asteroids, int coins, int enemies) = plan.Goal;
        WaveSetUp(asteroids, coins, enemies);
        SetUpGoals(coins > 0, asteroids > 0, enemies > 0, multi: asteroids > 0 && enemies > 0, isSurvival);

        if (isSurvival)
            BeginSurvival();
        else
            BeginGoalClock();

        asteroidController.level = plan.Level;
        if (opensTheGame)
        {
            playerUpgrades.MiniGunUpgrade(1);
            playerUpgrades.miniGunLevel = 1;
        }
        asteroidController.AsteroidsForWaveStart();
    }

    /// <summary>
    /// Takes down every banner at the top of the screen and puts up these, each for its full time. Waves that follow
    /// each other within seconds, as skips do, would otherwise write over each other there.
    /// </summary>
    private void ShowBanners(params ReadOnlySpan<Entity?> shown)
    {
        // Taking a banner down first also gives one that is still up its full time again, since
        // its timer is set on enabling.
        ReadOnlySpan<Entity> all = [waveCounterHolder, survivalWave, asteroidWave, coinWaveMessage, enemyWave, multiWave, coinBonus];
        foreach (Entity banner in all)
            banner.Deactivate();
        foreach (Entity? banner in shown)
            banner?.Activate();
    }

    private void BeginGoalClock()
    {
        encourageTimeToContinue = timeToContinueAmount;
        encourageTimer = Time.After(encourageTimeToWait);
        SetClock(encourageTimeToWait);
    }

    private void BeginSurvival()
    {
        if (difficulty == 0)
            survivalTimeToWait = FirstSurvivalSeconds;
        runSurvivalAmount = Time.After(runSurvivalStartAmount);
        SetClock(survivalTimeToWait);
        // All goal counts are 0 here, so this flag is what keeps a kill from completing the wave.
        survival = true;
        Survival();
        // Raised only after this wave's clock is set, so it counts for the next cycle: 30 s at
        // difficulty 0, 40 s at difficulty 1.
        survivalTimeToWait += SurvivalSecondsPerCycle;
    }

    private WavePlan PlanLateWave(int position)
    {
        // Goals are worked out from an unchanged base: 40 gives 50 at difficulty 2 and 55 at
        // difficulty 3.
        int Goal(int[] bases, int entry = 0) => bases[entry] + 5 * difficulty;

        (int[] quotas, WaveGoal goal) = position switch
        {
            1 => (wave01_enemyShipAllowed, new WaveGoal(Asteroids: Goal(wave01_WaveSetUps))),
            2 => (wave02_enemyShipAllowed, new WaveGoal(Coins: Goal(wave02_WaveSetUps))),
            3 => (wave03_enemyShipAllowed, new WaveGoal(Enemies: Goal(wave03_WaveSetUps))),
            4 => (wave04_enemyShipAllowed, new WaveGoal(Asteroids: Goal(wave04_WaveSetUps), Enemies: Goal(wave04_WaveSetUps, 1))),
            5 => (wave05_enemyShipAllowed, new WaveGoal()),
            6 => (wave06_enemyShipAllowed, new WaveGoal(Goal(wave06_WaveSetUps), Goal(wave06_WaveSetUps, 1), Goal(wave06_WaveSetUps, 2))),
            _ => (wave07_enemyShipAllowed, new WaveGoal(Enemies: Goal(wave07_WaveSetUps))),
        };

        // Quotas build on the last run instead: 4 becomes 6 at difficulty 2 and 9 at difficulty 3.
        // Kinds 1 and 3 are set outright, whatever the array held.
        quotas[0] += difficulty;
        quotas[1] = 2;
        quotas[2] += difficulty;
        quotas[3] = 1;
        quotas[4] += position == 1 ? 2 * difficulty : difficulty;

        (float, float) wait = position switch
        {
            3 => (Rng.Float(1f, 3f), Rng.Float(4f, 6f)),
            7 => (Rng.Float(2f, 3f), Rng.Float(5f, 8f)),
            _ => (Rng.Float(3f, 6f), Rng.Float(7f, 15f)),
        };
        (int low, int high) = LateLevels[position - 1];
        // Upper bounds are excluded: at difficulty 2 the draw is 1 or 2, giving 4 or 5 attempts,
        // which SetUpWave caps at FighterRoom.
        return new WavePlan(wait, quotas, Ziggy: true, Attempts: Rng.Int(1, difficulty + 1) + 3, Types: 3, goal, Rng.Int(low, high));
    }
}
