namespace Driftwake.Game;

/// <summary>
/// The wave director, the main loop of play. It runs waves in cycles of seven with a coin bonus wave after each cycle,
/// counts their goals down, adds pressure to a wave that drags, and opens the store on its schedule.
/// </summary>
public sealed partial class WaveController : Behaviour
{
    public const int WavesPerCycle = 7;
    public const int WavesPerCheckpoint = 3;

    /// <summary>
    /// The highest wave that is stored as the best, and so the last checkpoint offered. It lies in the thirty-second
    /// cycle, at difficulty 31, where a survival wave lasts 340 s, no goal or clock needs more than three digits, and a
    /// spawn pulse's attempts (at most the difficulty plus 3) still fit the fighter pools. Later waves can be played
    /// all the same: they are only longer versions of these.
    /// </summary>
    public const int LastKeptWave = 222;

    private const int FirstStoreWave = 5;

    public static int controlTutorial;

    public PlayerUpgrades playerUpgrades;
    public BeamSoundController beamsSoundController;
    public MiniGunSoundController miniGunSoundController;
    public PlayerPrefScript playerPrefScript;
    public InGameOptionsController inGameOptionsController;
    public StoreController storeController;
    public AsteroidController asteroidController;
    public LevelController levelController;
    public SpawnEnemy spawnEnemy;

    public Entity controlTutorialButton;
    public Entity survivalWave, asteroidWave, coinWaveMessage, enemyWave, multiWave;
    public Entity coinBonus;
    public Entity checkPointMessage;
    public Entity waveCounterHolder;
    public Label waveCounter;
    public Label currentWaveText;
    public Entity waveTimerObj;
    public Label waveTimer;
    public Entity flashOn, flashOff;

    /// <summary>The coin, asteroid and enemy goal, in this order.</summary>
    public UiRect[] goals;
    public Vector2[] goalPos;
    public Label asteroidCountTxt, enemyShipCountTxt, coinCountTxt;
    public Entity waveMessageHolder;
    public Entity rewardAdStore, storeHolder;

    public int wave;

    /// <summary>1 to 7 during waves, 8 during the coin bonus wave.</summary>
    public int cycle;

    /// <summary>The number of cycles completed.</summary>
    public int difficulty;
    public bool activeWave;
    public bool coinWave;
    public bool survival;

    /// <summary>Set between the end of a survival wave and the next wave.</summary>
    public bool survivalHold;
    public bool startFromWaveSelect;
    public int waveSelected = 1;

    /// <summary>The wave after which the store opens next.</summary>
    public int storeCounter = FirstStoreWave;
    public int storeIncrement = 3;

    public int asteroidCount, enemyShipCount, coinCount;

    /// <summary>The "WAVE COMPLETE" message that moves on to the next wave when it ends.</summary>
    private Routine? waveMessage;

    private static readonly Listeners<WaveWiper1> EnemyWipeListeners = new(handler => handler());

    public delegate void WaveWiper1();
    public delegate void WaveWiper2();
    public delegate void PickUpWiper();

    /// <summary>Clears enemy ships and their bullets.</summary>
    public static event WaveWiper1 WaveWipe1 { add => EnemyWipeListeners.Add(value); remove => EnemyWipeListeners.Remove(value); }

    /// <summary>Clears asteroids.</summary>
    public static event WaveWiper2? WaveWipe2;
    public static event PickUpWiper? PickUpWipe;

    /// <summary>Whether a game has begun, and the asteroid level is therefore the director's to set.</summary>
    public bool HasBegun { get; private set; }

    private int WaveToKeep => Math.Min(wave, LastKeptWave);

    private bool IsNewBestWave => WaveToKeep > playerPrefScript.GetPref(Setting.HighestWave);

    public void GameStarted()
    {
        HasBegun = true;
        controlTutorial = playerPrefScript.GetPref(Setting.TutorialDone);
        if (controlTutorial == 0)
        {
            controlTutorial = 1;
            playerPrefScript.AssignSavePref(Setting.TutorialDone, 1);
            playerPrefScript.AssignSavePref(Setting.TutorialSeen, 1);
            Wave00();
        }
        else if (startFromWaveSelect)
        {
            FindDifficulty();
        }
        else
        {
            Wave01();
        }
    }

    public void ContinueFromWave00()
    {
        controlTutorialButton.Deactivate();
        inGameOptionsController.CloseOptionsMenu();
        if (wave > 0)
            return;
        wave = 1;
        levelController.BombAmmoCount(ShipFire.MaxBombs);
        Wave01();
    }

    public void AsteroidDestroyed() => CountTowardGoal(ref asteroidCount, asteroidCountTxt);

    public void EnemyDestroyed() => CountTowardGoal(ref enemyShipCount, enemyShipCountTxt);

    public void CoinGrab() => CountTowardGoal(ref coinCount, coinCountTxt);

    public void WipeAll()
    {
        EnemyWipeListeners.Raise();
        WaveWipe2?.Invoke();
    }

    public void CloseStore()
    {
        WipeWithPickUps();
        storeHolder.Deactivate();
        Time.Scale = 1f;
    }

    /// <summary>Moves on to whatever follows the current wave.</summary>
    public void WaveComplete()
    {
        // A skip in the tuning view while the message shows moves on now, in the message's place, not a second time after it.
        if (waveMessage is { IsRunning: true })
        {
            waveMessage.Stop();
            waveMessageHolder.Deactivate();
            checkPointMessage.Deactivate();
        }
        cycle++;
        encourageShipAmount = encourageType = 0;
        waveTimerObj.Activate();
        flashOn.Deactivate();
        flashOff.Deactivate();

        if (cycle == WavesPerCycle + 1)
        {
            CoinWave();
        }
        else
        {
            if (IsNewBestWave)
                playerPrefScript.AssignSavePref(Setting.HighestWave, WaveToKeep);
            currentWaveText.Show(++wave);
            KeepStoreAhead();
            if (cycle is >= 1 and <= WavesPerCycle)
                SetUpWave(cycle);
            else
                Log.Error($" Cycle number is not valid. You need to look at this to find out why {cycle}");
        }
        survivalHold = false;
    }

    protected override void OnEnable() => HomeScreenController.GameStarted += GameStarted;

    protected override void OnDisable() => HomeScreenController.GameStarted -= GameStarted;

    protected override void OnStart()
    {
        activeWave = false;
        FillCoinPool();
    }

    protected override void OnFrame()
    {
        if (GameStateMachine.OnTitleScreen || !activeWave)
            return;
        if (!coinWave)
            KeepUpPressure();
        RunClock();
    }

    /// <summary>The tutorial: empty space, with the options panel explaining the controls.</summary>
    private void Wave00()
    {
        WipeAll();
        levelController.BombAmmoCount(ShipFire.MaxBombs);
        asteroidController.level = 0;
        controlTutorialButton.Activate();
        inGameOptionsController.OpenOptionsMenu();
        spawnEnemy.ShipsAllowed(0, 0, 0, 0, 0);
        SetUpGoals(coin: false, asteroid: false, enemy: false, multi: false, survival: false);
    }

    private void FindDifficulty()
    {
        storeCounter = wave = waveSelected;

        // A little over seven, so that the seventh wave of a cycle still belongs to that cycle.
        difficulty = (int)(waveSelected / 7.1f);
        survivalTimeToWait = FirstSurvivalSeconds + difficulty * SurvivalSecondsPerCycle;
        cycle = waveSelected %= WavesPerCycle;
        StartFromAnyWave();
    }

    private void StartFromAnyWave()
    {
        if (cycle == 0)
            cycle = WavesPerCycle;
        SetUpWave(cycle);
    }

    private void CountTowardGoal(ref int remaining, Label label)
    {
        if (remaining > 0)
            label.Show(--remaining);
        WaveCompleteCheck();
    }

    private void WaveCompleteCheck()
    {
        if (!activeWave || coinWave || survival || survivalHold || asteroidCount > 0 || enemyShipCount > 0 || coinCount > 0)
            return;
        asteroidController.level = 0;
        activeWave = false;
        EndWave();
    }

    private void SurvivalComplete()
    {
        survival = false;
        survivalHold = true;
        EndWave();
    }

    private void EndWave()
    {
        WipeAll();
        if (wave == storeCounter)
        {
            storeCounter += storeIncrement;
            StartRoutine(StoreWait());
        }
        waveMessage = StartRoutine(WaveMessage());
    }

    /// <summary>
    /// The store opens when a wave ends on its wave. A skip in the tuning view can pass that wave by without ending it;
    /// the store is then due at the next wave of its schedule.
    /// </summary>
    private void KeepStoreAhead()
    {
        if (storeCounter < wave && storeIncrement > 0)
            storeCounter += (wave - storeCounter + storeIncrement - 1) / storeIncrement * storeIncrement;
    }

    private IEnumerator<Delay> WaveMessage()
    {
        waveMessageHolder.Activate();
        if (wave > 0 && wave % WavesPerCheckpoint == 0 && wave <= LastKeptWave && IsNewBestWave)
            checkPointMessage.Activate();
        levelController.PlayWaveCompleteSound();
        yield return Delay.Seconds(4f);
        waveMessage = null;
        WaveComplete();
    }

    /// <summary>Runs beside the wave message, whose last half second then passes after the store has closed.</summary>
    private IEnumerator<Delay> StoreWait()
    {
        WipeWithPickUps();
        yield return Delay.Seconds(3.5f);
        WipeWithPickUps();
        OpenStore();
    }

    private void OpenStore()
    {
        Time.Scale = 0f;
        beamsSoundController.EndIfPlaying();
        miniGunSoundController.EndIfPlaying();
        Housekeeping.Tidy();
        storeController.ResetStore();
        rewardAdStore.Activate();
        storeHolder.Activate();
    }

    private void WipeWithPickUps()
    {
        WipeAll();
        PickUpWipe?.Invoke();
    }
}
