/*
 * Sorts each contact into ignored, rammed under the power-up, or taken as a hit. A hit costs a
 * shield level or, with none left, a life, and the answer of LivesCheck chooses between Explode
 * and GameOver. Both wreck the ship first. Explode then goes on to the respawn by itself, while
 * GameOver waits for RewardAdContinueYes or for RewardAddContinueNo, which reloads the stage.
 */
namespace Driftwake.Game;

/// <summary>Decides what each contact does to the player's ship, and takes it through death, game over and the continue.</summary>
public sealed partial class PlayerShipCollision : Behaviour
{
    public BeamSoundController beamsSoundController;
    public MiniGunSoundController miniGunSoundController;
    public LevelController levelController;
    public BeamLaserController beamLaserController;
    public AxeBeamController axeBeamController;
    public PlayerUpgrades playerUpgrades;
    public Body rb;
    public ShipControl shipControl;
    public ShipFire shipFire;
    public PlayerSounds playerSounds;

    /// <summary>What death hides.</summary>
    public Entity[] playerShip;
    public Collider coll;
    public Entity explosion;
    public Entity gameOver;

    /// <summary>The tuning view's switch: every contact is ignored.</summary>
    public bool invincible;
    /// <summary>
    /// Contacts count only while this is set; the wreck clears it.
    /// </summary>
    public bool canDie;

    /// <summary>
    /// Set when game over offers a continue and spent by the first yes, so that a second yes cannot
    /// start another respawn.
    /// </summary>
    private bool awaitsContinue;

    private static readonly Listeners<PlayerDead> DeathListeners = new(handler => handler());

    public delegate int CheckLives(int amount);
    public delegate void PlayerDead();
    public delegate void Impact(Vector3 pos, bool player);
    public delegate void EnemyImpact(Vector3 pos, int type);
    public delegate void EnemyScore(int amount);

    /// <summary>Changes the count of lives and answers with the new one; below 0 the game is over.</summary>
    public static event CheckLives? LivesCheck;
    public static event PlayerDead PDead { add => DeathListeners.Add(value); remove => DeathListeners.Remove(value); }
    public static event Impact? BulletImpact;
    public static event EnemyImpact? BulletEnemyImpact;
    public static event EnemyScore? BulletEnemyScore;

    /// <summary>Both the offer's button and the no-advert fallback say yes; only the first starts a respawn.</summary>
    public void RewardAdContinueYes()
    {
        gameOver.Deactivate();
        if (awaitsContinue)
            StartRoutine(RespawnPalyer());
        awaitsContinue = false;
    }

    public void RewardAddContinueNo() => Stage.Load(Stage.ActiveIndex);

    protected override void OnEnable()
    {
        // Must come before SetShield, which shows the pictures through this static array. The
        // level is static too and can outlive a ship object, so it is applied again here.
        shieldS = shield;
        SetShield(shieldLevel);
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnTrigger(Collider other)
    {
        if (GameStateMachine.OnTitleScreen || invincible || !canDie)
            return;

        if (invinciblePickup)
            Ram(other);
        else if (other.Tag.IsObstacle() || other.Tag is Tags.EnemyBullet or Tags.MotherShipBeam)
            TakeHit();
    }

    private void TakeHit()
    {
        if (hasShield)
        {
            shipFire.ShieldBomb();
            ShieldDecrease(1);
            return;
        }

        // Switched off first, so that further contacts do not cost a second life.
        coll.Enabled = false;
        PlayerState.SetCurrentState(PlayerState.State.dead);
        playerSounds.PlayExplosionSound();
        // The answer is the count after the loss: 1 becomes 0 and the ship returns, 0 becomes -1
        // and the game is over. Without a subscriber neither routine starts.
        if (LivesCheck != null)
            StartRoutine(LivesCheck(-1) < 0 ? GameOver() : Explode());
    }

    private IEnumerator<Delay> Explode()
    {
        Wreck();
        yield return Delay.Seconds(1f);
        // The respawn waits another 0.2 seconds of its own, so the ship returns about 1.2 seconds
        // after the wreck.
        StartRoutine(RespawnPalyer());
    }

    private IEnumerator<Delay> GameOver()
    {
        Wreck();
        yield return Delay.Seconds(2f);
        // Set before the offer opens, so that a yes given during that call still starts the
        // respawn.
        awaitsContinue = true;
        levelController.OpenRewardAdContinueOption();
        gameOver.Activate();
    }

    private IEnumerator<Delay> RespawnPalyer()
    {
        yield return Delay.Seconds(0.2f);
        explosion.Deactivate();
        shipControl.Respawn();
        shipFire.Respawn();
    }

    private void Wreck()
    {
        canDie = false;
        PlayerState.SetCurrentState(PlayerState.State.spawning);
        BeamWeapon.BeamDead();
        Orbit.OrbitDead();
        explosion.Activate();
        beamsSoundController.EndIfPlaying();
        miniGunSoundController.EndIfPlaying();
        beamLaserController.BeamOff();
        beamLaserController.Entity.Deactivate();
        axeBeamController.BeamOff();
        axeBeamController.Entity.Deactivate();
        SetShield(0);
        playerShip.SetActive(false);
        // Listeners run with the ship hidden and the shield at zero, but before the upgrades are
        // reset.
        DeathListeners.Raise();
        playerUpgrades.Reset();
    }
}
