/*
 * Turns the fire and bomb buttons into shots and owns the projectile pools, which OnStart fills.
 * OnFrame counts down the click timers and reads the buttons; PullTrigger fires at once if the
 * timers allow and starts the RapidFire routine, which calls KeepFiring during a hold in the
 * control schemes where a held button fires. The shoot flag keeps that routine alive, so release,
 * death and Respawn end it by clearing the flag. Both firing paths reset the click timers, which
 * keeps tapping from beating the rate of fire.
 */
namespace Driftwake.Game;

/// <summary>The ship's fire controller. It owns the whole armament: guns, secondary weapon, bombs and their pools.</summary>
public sealed partial class ShipFire : Behaviour
{
    public const int PlainModel = 0;
    public const int ArmedModel = 1;

    public ShipFireSounds shipFireSounds;
    public MiniGunSoundController miniGunSoundController;
    public BeamSoundController beamSoundController;
    public PlayerUpgrades playerUpgrades;
    public BeamLaserController beamLaserController;
    public AxeBeamController axeBeamController;
    public Orbit orbit;
    public PlayerSounds playerSounds;
    public ShipControl shipControl;
    public Entity playerShip;
    public Body playerShipRigidbody;

    /// <summary>The plain model and the one that carries a secondary weapon.</summary>
    public Entity[] shipMesh;
    public Entity outline1, outline2;

    public Template bullet, bullet1, bullet1Double, bullet2, rocket, rocket2, proxBomb;
    /// <summary>
    /// Counts are per pool, and two of them serve twice: both minigun pools get numberOfBullets1,
    /// and the missile and rocket pools get numberOfRockets each, so raising 24 to 30 adds twelve
    /// objects.
    /// </summary>
    public int numberOfBullets = 100, numberOfBullets1 = 300, numberOfBullets2 = 200, numberOfRockets = 24, numberOfProx = 16;

    /// <summary>Standard bullets, the two miniguns' bullets, and pellets.</summary>
    public Entity[] bulletPool = [], bulletPool1 = [], bulletPool1_Double = [], bulletPool2 = [];
    public Body[] rbPool = [], rbPool1 = [], rbPool1_Double = [], rbPool2 = [];

    /// <summary>Guided missiles, rockets and mines.</summary>
    public Entity[] rocketPool = [], rocketPool2 = [], proxPool = [];
    public Body[] rocketRbPool = [], rocketRbPool2 = [], proxRbPool = [];

    /// <summary>Whether the fire button is held.</summary>
    public bool shoot;
    public bool wasBeam;

    // A press fires only once the click timers have run out; a held button counts on from them with its own pair.
    private float clickTimer, rocketClickTimer;
    private float timer, rocketTimer;

    public delegate void SpAmmo(int amount);
    public delegate void BombAmmo(int amount);
    public delegate void RocketAmmo(int amount);

    public static event SpAmmo? AmmoCount;
    public static event BombAmmo? BombCount;
    public static event RocketAmmo? RocketCount;

    public void SendSpAmmoEvent() => AmmoCount?.Invoke(upgradedAmmoCount);

    public void ActivateOrbit() => orbit.Activate();

    /// <summary>No pick-up fits the spinner beam.</summary>
    public void ActivateSpinnerBeam() { }

    public void ShipMeshChange(int id)
    {
        // An unknown id changes nothing, so the model and its outline stay matched.
        if (id is not (PlainModel or ArmedModel))
            return;
        shipMesh.ShowOnly(id);
        outline1.SetActive(id == PlainModel);
        outline2.SetActive(id == ArmedModel);
    }

    /// <summary>Puts the armament back to what a new ship has.</summary>
    public void Respawn()
    {
        hasRockets = shoot = false;
        gunId = Gun.Single;
        fireRate = standardBulletRate;
        rocketId = Secondary.None;
        playerUpgrades.OutOfAmmoPrimary();
        BombRefill();
        rocketAmmo = upgradedAmmoCount = 0;
        RocketCount?.Invoke(0);
        AmmoCount?.Invoke(0);
    }

    protected override void OnStart()
    {
        FillBulletArray();
        BombCount?.Invoke(numberOfBombs);
        bombTimer = bombRechargeRate;
    }

    /// <summary>A salvo that is cut short must not leave the secondary weapon locked.</summary>
    protected override void OnDisable()
    {
        StopRoutines();
        running = shoot = false;
    }

    protected override void OnFrame()
    {
        if (GameStateMachine.OnTitleScreen)
            return;
        if (!PlayerState.IsAlive)
        {
            // Clearing the flag lets a running RapidFire leave its loop and end its thrust. The
            // return also holds the click timers and the bomb recharge still until the ship lives
            // again.
            shoot = false;
            return;
        }

        // The timers move before the buttons are read, so a press in the very frame that a timer
        // runs out still fires.
        clickTimer = Time.CountDown(clickTimer);
        rocketClickTimer = Time.CountDown(rocketClickTimer);
        RechargeBombs();

        VirtualButton fire = Input.Button(Controls.Fire);
        // Press is handled before release, so a tap that does both within one frame can still fire
        // and then leaves shoot cleared.
        if (fire.WasPressed)
            PullTrigger();
        if (fire.WasReleased)
            ReleaseTrigger();
        if (Input[Key.Space].WasPressed || Input.Button(Controls.Bomb).WasPressed)
            Bomb();
    }

    private void FillBulletArray()
    {
        (bulletPool, rbPool) = Pool.FillWithBodies(Scene, bullet, numberOfBullets, Pool.Parking);
        (bulletPool1, rbPool1) = Pool.FillWithBodies(Scene, bullet1, numberOfBullets1, Pool.Parking);
        (bulletPool1_Double, rbPool1_Double) = Pool.FillWithBodies(Scene, bullet1Double, numberOfBullets1, Pool.Parking);
        (bulletPool2, rbPool2) = Pool.FillWithBodies(Scene, bullet2, numberOfBullets2, Pool.Parking);
        (rocketPool, rocketRbPool) = Pool.FillWithBodies(Scene, rocket, numberOfRockets, Pool.Parking);
        (rocketPool2, rocketRbPool2) = Pool.FillWithBodies(Scene, rocket2, numberOfRockets, Pool.Parking);
        (proxPool, proxRbPool) = Pool.FillWithBodies(Scene, proxBomb, numberOfProx, Pool.Parking);
    }

    private void PullTrigger()
    {
        if (HasMiniGun)
            miniGunSoundController.StartSound();
        if (clickTimer <= 0f)
        {
            Fire();
            shipFireSounds.PlaySound();
            clickTimer = fireRate;
        }
        if (rocketClickTimer <= 0f)
        {
            rocketClickTimer = rocketFireRate;
            if (hasRockets)
                Rocket();
        }
        // The flag must be set before the routine starts, because RapidFire ends as soon as it
        // finds it false.
        shoot = true;
        StartRoutine(RapidFire());
    }

    private void ReleaseTrigger()
    {
        shoot = false;
        if (HasMiniGun)
            miniGunSoundController.EndSound();
        StartRoutine(BeamWeapon.EndBeam());
        beamLaserController.BeamOff();
        axeBeamController.BeamButtonUp();
    }

    private IEnumerator<Delay> RapidFire()
    {
        // The hold takes over what is left of the click timers. With a fireRate of 0.2, a press
        // that fired leaves 0.2 to wait; a press that came 0.05 too early fires nothing itself,
        // and the hold fires once that 0.05 has passed.
        if (Steering.HeldButtonFires(shipControl.controlType))
            (timer, rocketTimer) = (clickTimer, rocketClickTimer);

        while (shoot)
        {
            if (Steering.FireButtonThrusts(shipControl.controlType))
                shipControl.StartThrusterFromFireButton();
            if (Steering.HeldButtonFires(shipControl.controlType))
                KeepFiring();
            yield return Delay.Frame;
        }

        if (Steering.FireButtonThrusts(shipControl.controlType))
            shipControl.EndThrust();
    }

    private void KeepFiring()
    {
        timer = Time.CountDown(timer);
        rocketTimer = Time.CountDown(rocketTimer);
        // The timer is reset, not topped up, so one call fires the gun at most once and any
        // overshoot is lost: with a fireRate of 0.1 and frames of 0.03, the shot comes on the
        // fourth frame, after 0.12.
        if (timer <= 0f)
        {
            Fire();
            timer = clickTimer = fireRate;
        }
        // The rocket timer keeps counting during a salvo, so if the wait is already over, the next
        // salvo starts in the first call that finds running cleared.
        if (hasRockets && !running && rocketTimer <= 0f)
        {
            Rocket();
            rocketTimer = rocketClickTimer = rocketFireRate;
        }
    }
}
