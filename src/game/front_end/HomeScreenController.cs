/*
 * Switches the game between its title state and play. OnEnable opens the title screen and loads
 * the stored scheme and stick setting, and OnFrame keeps releasing asteroids while homeScreenOn is
 * set. StartGameButton goes to StartGame directly or by way of the checkpoint select, and
 * StartGame undoes the title state before it raises GameStarted.
 */
namespace Driftwake.Game;

/// <summary>The title screen: asteroids drift behind it, and from it the player sets the options and starts a game.</summary>
public sealed partial class HomeScreenController : ControlSchemeMenu
{
    /// <summary>
    /// The scheme that Select compares a choice with: only a different one is saved. OnEnable
    /// brings it in line with the stored setting through SetControlType.
    /// </summary>
    public static int controlType;

    /// <summary>The stored setting, in which 1 means that the stick is hidden.</summary>
    public static int showThumbstick;

    public AsteroidController asteroidController;
    public WaveController waveController;
    public Entity[] homeScreenObj;
    public Entity[] inGameObj;
    public Entity[] controlObjs;
    public Collider playerCollider;
    public Image virtualJoystickImage;

    /// <summary>The marks that say that the stick is hidden.</summary>
    public Entity thumbstick_hi, thumbstick_hi_inGame;
    public string storeLink = "", privacyLink = "";
    public bool homeScreenOn;
    public float asteroidTimeToWait = 30f;

    private float timer;

    public delegate void StartedGame();

    public static event StartedGame? GameStarted;

    protected override ref int LastChoice => ref controlType;

    /// <summary>
    /// The ship's collider, the in-game objects and specialAmmo stay off from here until StartGame
    /// turns them on again.
    /// </summary>
    public void OpenHomeScreen()
    {
        GameStateMachine.SetCurrentState(GameStateMachine.GameState.homeScreen);
        homeScreenOn = true;
        CheckHighestWave();
        homeScreenObj.SetActive(true);
        inGameObj.SetActive(false);
        controlObjs.SetActive(false);
        levelController.specialAmmo.Deactivate();
        playerCollider.Enabled = false;
        ReleaseMoreAsteroids();
    }

    public void ReleaseMoreAsteroids()
    {
        // Set anew at each release, so the next batch comes a full asteroidTimeToWait after the
        // last one.
        timer = Time.After(asteroidTimeToWait);
        asteroidController.SpawnMenuAsteroids();
    }

    public void StartGameButton()
    {
        // Below the first stride the only checkpoint is wave 1, so there is nothing to choose.
        if (playerPrefScript.GetPref(Setting.HighestWave) >= WaveController.WavesPerCheckpoint)
            OpenWaveSelect();
        else
            StartGame();
    }

    public void OpenOptionsMenu() => ShowOptions(true);

    public void CloseOptionsMenu() => ShowOptions(false);

    public void ThumbstickSetup()
    {
        showThumbstick = playerPrefScript.GetPref(Setting.ThumbstickHidden);
        HideThumbstick(showThumbstick == 1);
    }

    public void ThumbstickImageOnOff()
    {
        // Flips the setting: at 1 it passes false, which stores 0 and shows the stick. The static
        // is read back afterwards, so that the next press flips the new value.
        HideThumbstick(showThumbstick != 1);
        levelController.PlayClickSound();
        showThumbstick = playerPrefScript.GetPref(Setting.ThumbstickHidden);
    }

    public void RateApp() => Links.Open(storeLink);

    public void PrivacyPolicy() => Links.Open(privacyLink);

    protected override void OnEnable()
    {
        OpenHomeScreen();
        SetControlType();
        ThumbstickSetup();
        waveNum.Show(startingWave);
    }

    protected override void OnDisable() => homeScreenOn = false;

    protected override void OnFrame()
    {
        if (homeScreenOn && Time.IsPast(timer))
            ReleaseMoreAsteroids();
    }

    /// <summary>
    /// Both ways into a game end here. Clearing homeScreenOn stops the timed asteroid releases.
    /// </summary>
    private void StartGame()
    {
        homeScreenOn = false;
        waveController.WipeAll();
        homeScreenObj.SetActive(false);
        levelController.SpAmmoCount(0);
        levelController.specialAmmo.Activate();
        inGameObj.SetActive(true);

        int scheme = StoredScheme();
        // A choice in the title options is only stored and fitted to the stick; the ship itself
        // takes the scheme here.
        ApplyToShip(scheme);
        deviceCheck.FitStickTo(scheme);
        playerPrefScript.AssignSavePref(Setting.ControlScheme, scheme);

        playerCollider.Enabled = true;
        asteroidController.SpawnFirstAsteroids(asteroidController.level);
        GameStateMachine.SetCurrentState(GameStateMachine.GameState.standard);
        Housekeeping.Tidy();
        // Raised last, so that subscribers find the controls applied, the collider on and the
        // state already standard.
        GameStarted?.Invoke();
    }

    private void ShowOptions(bool shown)
    {
        levelController.PlayClickSound();
        homeScreenObj.SetActive(!shown);
        optionScreenObj.SetActive(shown);
    }

    /// <summary>
    /// Stores the setting as well as showing it, so ThumbstickSetup writes back what it has just
    /// read.
    /// </summary>
    private void HideThumbstick(bool hidden)
    {
        playerPrefScript.AssignSavePref(Setting.ThumbstickHidden, hidden ? 1 : 0);
        virtualJoystickImage.Enabled = !hidden;
        thumbstick_hi.SetActive(hidden);
        thumbstick_hi_inGame.SetActive(hidden);
    }
}
