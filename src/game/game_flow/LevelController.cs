/*
 * Keeps the counts that the whole game shares and puts them on screen. Other classes raise static
 * events for kills, lost ships and ammunition; OnEnable joins them to the methods here, which
 * change a static count and refresh its label, and OnDisable parts them again. OnEnable also
 * copies the scene's references into statics, so that code without a link to this object can find
 * the ship, its body, the enemies' target and two controllers through the Get methods. OnStart
 * then applies the tuning and shows the counts carried over from before.
 */
namespace Driftwake.Game;

/// <summary>The indices of <see cref="LevelController.sounds"/>.</summary>
public static class InterfaceSound
{
    public const int BonusPaid = 1;
    public const int BonusMissed = 3;
    public const int Click = 4;
    public const int WaveComplete = 5;
    public const int Encouragement = 6;
    /// <summary>
    /// One past the highest index, so a sounds array that covers every name above has at least this
    /// many entries.
    /// </summary>
    public const int Count = 7;
}

/// <summary>
/// The level's hub. It keeps lives, score and coins and shows them, tells everyone else where the ship is, and runs the
/// advert offers and the tuning view. Its class-wide values outlive a reload of the level.
/// </summary>
public sealed partial class LevelController : Behaviour
{
    /// <summary>What a kill is worth.</summary>
    public const int EnemyScore = 500;

    private const int StartingLives = 4;
    private const int MaxCoins = 9999;

    /// <summary>Spare ships.</summary>
    public static int lives = StartingLives;
    public static int score;
    public static int coins;
    /// <summary>
    /// Filled by missions through AddMissionPoints and by the upgrade advert.
    /// </summary>
    public static int upgradePointsToSpend;

    /// <summary>
    /// Static copies of the scene references below, replaced at each OnEnable. The Get methods
    /// return nothing useful before the first one has run.
    /// </summary>
    private static Entity playerShip;
    private static Body playerShipRb;
    private static Entity targetForEnemy;
    private static WaveController s_WaveController;
    private static ZiggyController ziggyController;

    public Entity playerShipRef;
    public Body playerShipRbRef;
    public Entity targetForEnemyRef;
    public ZiggyController ziggyControllerRef;

    public WaveController waveController;
    public StoreController storeController;
    public AsteroidController asteroidController;
    public ShipControl shipControl;
    public ShipFire shipFire;
    public PlayerShipCollision shipCollision;
    public PlayerUpgrades playerUpgrades;

    /// <summary>On-screen controls: 0 the stick's turn marks, 1 the thrust buttons, 2 the stick's throttle marks.</summary>
    public Entity[] controlObj;
    public Label livesText, scoreText, coinsText;
    public Entity specialAmmo;
    public Entity ammoInfinity, ammoTextobj;
    public Label ammoText;
    public Label bombText;
    public Entity rocketAmmo;
    public Label rocketText;
    public AudioSource[] sounds;

    public static Entity GetPlayer() => playerShip;

    public static Body GetPlayerRb() => playerShipRb;

    /// <summary>The point that enemies steer and aim at.</summary>
    public static Entity GetEnemyTarget() => targetForEnemy;

    public static WaveController GetWaveController() => s_WaveController;

    public static ZiggyController GetZiggyController() => ziggyController;

    public void AddScore(int amount) => scoreText.Show(score += amount);

    public void Score(int amount) => AddScore(amount);

    /// <summary>Returns the new count. Below 0 the game is over: the counts start afresh, but the labels keep the final ones.</summary>
    public int AddSubtractLives(int amount)
    {
        // With 1 left, a loss gives 0: the label shows it and play can go on. With 0 left, a loss
        // gives -1: lives goes back to 4 and score to 0, yet -1 is returned. The caller must
        // therefore judge by the result, since the static no longer shows that the game ended.
        int remaining = lives += amount;
        if (remaining < 0)
            (lives, score) = (StartingLives, 0);
        else
            livesText.Show(lives);
        return remaining;
    }

    public void ExtraShip() => livesText.Show(++lives);

    /// <summary>
    /// Replaces the count rather than adding to it, which also discards the fresh count that game
    /// over put there.
    /// </summary>
    public void AddContinueLives(int amount) => livesText.Show(lives = amount);

    /// <summary>
    /// Adds a single coin and stops at the cap: 9998 becomes 9999, and 9999 stays.
    /// </summary>
    public void AddCoins() => coinsText.Show(coins = Math.Min(coins + 1, MaxCoins));

    public void SubtractCoins(int amount) => coinsText.Show(coins -= amount);

    public void SpAmmoCount(int amount)
    {
        // Zero or less stands for a weapon without a limit: the infinity sign takes the place of
        // the number.
        ammoInfinity.SetActive(amount <= 0);
        ammoTextobj.SetActive(amount > 0);
        ammoText.Show(amount);
    }

    public void BombAmmoCount(int amount)
    {
        if (!GameStateMachine.OnTitleScreen)
            bombText.Show(amount);
    }

    public void RocketAmmoCount(int amount)
    {
        rocketAmmo.SetActive(amount > 0);
        rocketText.Show(amount);
    }

    public void AddMissionPoints(int amount)
    {
        Log.Info(" I add the mission points and activate the upgrade button");
        upgradePointsToSpend += amount;
        // The button is off from OnEnable, and again after each OpenUpgradeMenu, until mission
        // points arrive.
        upgradeButton.Activate();
    }

    public void PlayWaveCompleteSound() => sounds[InterfaceSound.WaveComplete].Play();

    public void PlayEncouragementSound() => sounds[InterfaceSound.Encouragement].Play();

    public void PlayClickSound() => sounds[InterfaceSound.Click].Play();

    public void SimpleControls() => SetControls(Steering.Simple, 0, 2);

    public void HybridControls() => SetControls(Steering.Hybrid, 0, 2);

    public void SeparatedControls() => SetControls(Steering.Separated, 0, 1);

    protected override void OnEnable()
    {
        // These events are static and outlive the level. Each line needs its counterpart in
        // OnDisable, or a reloaded level would leave the old controller listening and every kill
        // would count twice.
        PlayerShipCollision.LivesCheck += AddSubtractLives;
        AsteroidController.Score += AddScore;
        Bullet.BulletEnemyScore += AddScore;
        PlayerBullet.BulletEnemyScore += AddScore;
        PlayerShipCollision.BulletEnemyScore += AddScore;
        Shrapnel.BulletEnemyScore += AddScore;
        SpinnerBeamWeapon.BeamEnemyScore += AddScore;
        BeamLaserController.BeamEnemyScore += AddScore;
        BeamLaserRelease.BeamEnemyScore += AddScore;
        AxeBeamController.BeamEnemyScore += AddScore;
        ShipFire.AmmoCount += SpAmmoCount;
        ShipFire.BombCount += BombAmmoCount;
        ShipFire.RocketCount += RocketAmmoCount;

        playerShip = playerShipRef;
        playerShipRb = playerShipRbRef;
        targetForEnemy = targetForEnemyRef;
        s_WaveController = waveController;
        ziggyController = ziggyControllerRef;

        upgradeButton.Deactivate();
        coinsText.Show(coins);
    }

    protected override void OnDisable()
    {
        PlayerShipCollision.LivesCheck -= AddSubtractLives;
        AsteroidController.Score -= AddScore;
        Bullet.BulletEnemyScore -= AddScore;
        PlayerBullet.BulletEnemyScore -= AddScore;
        PlayerShipCollision.BulletEnemyScore -= AddScore;
        Shrapnel.BulletEnemyScore -= AddScore;
        SpinnerBeamWeapon.BeamEnemyScore -= AddScore;
        BeamLaserController.BeamEnemyScore -= AddScore;
        BeamLaserRelease.BeamEnemyScore -= AddScore;
        AxeBeamController.BeamEnemyScore -= AddScore;
        ShipFire.AmmoCount -= SpAmmoCount;
        ShipFire.BombCount -= BombAmmoCount;
        ShipFire.RocketCount -= RocketAmmoCount;
    }

    protected override void OnStart()
    {
        // Must come before StoreStats, so that the ship already carries the tuned numbers when
        // that call is made.
        ApplyTuning();
        ShowLivesAndScore();
        shipControl.StoreStats();
    }

    private void ShowLivesAndScore()
    {
        livesText.Show(lives);
        scoreText.Show(score);
    }

    private void SetControls(int steering, params ReadOnlySpan<int> shown)
    {
        // Switches on the listed entries of controlObj and switches off the rest. Separated passes
        // 0 and 1, so entry 2 goes dark; the other two schemes pass 0 and 2, so entry 1 does.
        shipControl.controlType = steering;
        for (int i = 0; i < controlObj.Length; i++)
            controlObj[i].SetActive(shown.Contains(i));
    }
}
