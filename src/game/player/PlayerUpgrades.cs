/*
 * Raises the level of a weapon when its pick-up is taken and fits the gun that belongs to that
 * level. AssignPickUp receives the pick-up event and adds one to the level, up to a cap; the
 * matching upgrade method then writes gun, fire rate and ammunition to ShipFire and refreshes the
 * display. Fitting a primary weapon clears the levels of the other primaries, while the
 * secondaries share one level. The primary upgrade methods fit the level they are given but do not
 * store it, so a caller that skips AssignPickUp has to set the level field itself.
 */
namespace Driftwake.Game;

/// <summary>Turns a pick-up or a purchase into a fitted weapon, and keeps the ammunition display's icons in step.</summary>
public sealed class PlayerUpgrades : Behaviour
{
    private const int TopGunLevel = 2;
    private const int TopLevel = 3;
    private const int BeamAmmo = 300;

    public MiniGunSoundController miniGunSoundController;
    public WaveController waveController;
    public LevelController levelController;
    public BeamLaserController beamLaserController;
    public AxeBeamController axeBeamController;
    public PlayerSounds playerSounds;
    public PlayerShipCollision playerShipCollision;
    public ShipFire shipFire;

    public Entity secondaryAmmoObj;

    /// <summary>Guided missiles, rockets, mines.</summary>
    public Entity[] secondaryIcons;

    /// <summary>The icons of the primary guns, by <see cref="Family"/>.</summary>
    public Entity[] primaryAmmoColors;
    public Label primaryAmmoText, secondaryAmmoText;
    public Colour ammoBlue, ammoOrange, ammoYellow, ammoPink, ammoGreen;
    public Colour rocketBlue, rocketPink, proxPurple;

    /// <summary>
    /// 0 means that no upgrade of that family is held. After KeepOnlyLevelOf, at most one of the
    /// five primary levels is above 0.
    /// </summary>
    public int standardGunLevel, miniGunLevel, shotGunLevel;

    /// <summary>The levels of the axe and of the laser.</summary>
    public int beam1Level, beam2Level;

    /// <summary>Shared by all three secondary weapons.</summary>
    public int secondaryGunLevel;
    public int orbitLevel;

    public delegate void StartOrbit();

#pragma warning disable CS0067 // Declared for listeners, but never raised.
    public static event StartOrbit? AddOrbit;
#pragma warning restore CS0067

    /// <summary>
    /// The order is also that of the icons in primaryAmmoColors, since each value is cast to an
    /// index there. A new family needs its icon at the same place.
    /// </summary>
    private enum Family
    {
        Standard,
        MiniGun,
        ShotGun,
        Axe,
        Laser,
    }

    public void AssignPickUp(int type)
    {
        // Has to come before the switch, because the upgrade there sets miniGunLevel to 0 and the
        // test could no longer see that a mini gun was fitted. The pattern binds tighter than &&,
        // so the level counts for all four types. Another mini gun is not listed and leaves the
        // sound alone.
        if (type is PickUpCode.StandardGun or PickUpCode.ShotGun or PickUpCode.AxeBeam or PickUpCode.LaserBeam && miniGunLevel >= 1)
            miniGunSoundController.EndSound();

        switch (type)
        {
            case PickUpCode.Bomb: shipFire.AddBomb(); break;
            case PickUpCode.Shield: PlayerShipCollision.ShieldOn(); break;
            case PickUpCode.Invincibility: playerShipCollision.MakeInvincible(); break;
            // The level is raised first and the upgrade gets the result: from 0, three standard
            // pick-ups give levels 1, 2 and 2. The third refits the triple gun with its full 350
            // rounds.
            case PickUpCode.StandardGun: StandardGunUpgrade(Raise(ref standardGunLevel, TopGunLevel)); break;
            case PickUpCode.MiniGun: MiniGunUpgrade(Raise(ref miniGunLevel, TopGunLevel)); break;
            case PickUpCode.ShotGun: ShotGunUpgrade(Raise(ref shotGunLevel, TopGunLevel)); break;
            case PickUpCode.AxeBeam: Beam1Upgrade(Raise(ref beam1Level, TopLevel)); break;
            case PickUpCode.LaserBeam: Beam2Upgrade(Raise(ref beam2Level, TopLevel)); break;
            case PickUpCode.GuidedMissiles: Rocket1Upgrade(Raise(ref secondaryGunLevel, TopLevel)); break;
            case PickUpCode.Rockets: Rocket2Upgrade(Raise(ref secondaryGunLevel, TopLevel)); break;
            case PickUpCode.Mines: ProxBombUpgrade(Raise(ref secondaryGunLevel, TopLevel)); break;
            case PickUpCode.OrbitGun: OrbitUpgrade(Raise(ref orbitLevel, TopLevel)); break;
            case PickUpCode.Coin: TakeCoin(ShipSound.Coin); break;
            case PickUpCode.RareCoin: TakeCoin(ShipSound.WeaponPickUp); break;
        }

        // Weapons and coins have played their sound by now, in the methods called above; these
        // three get theirs here.
        if (type is PickUpCode.Bomb or PickUpCode.Shield or PickUpCode.Invincibility)
            playerSounds.PlayPickUpNonWeapon();
    }

    public void StandardGunUpgrade(int level)
    {
        KeepOnlyLevelOf(Family.Standard);
        // Level 0 is the plain gun: beams, icon and gun id change, while the fire rate and the
        // ammunition count stay as they were and no pick-up sound plays.
        if (level == 0)
        {
            ShowBeamOf(Family.Standard);
            primaryAmmoColors.ShowOnly((int)Family.Standard);
            shipFire.gunId = Gun.Single;
        }
        else if (level is 1 or 2)
        {
            ShowIcon(Family.Standard, ammoBlue);
            Fit(Family.Standard, level == 1 ? Gun.Double : Gun.Triple, shipFire.standardBulletRate, ammo: 350);
        }
        ShowAmmo();
    }

    public void MiniGunUpgrade(int level)
    {
        KeepOnlyLevelOf(Family.MiniGun);
        if (level is 1 or 2)
        {
            ShowIcon(Family.MiniGun, ammoYellow);
            Fit(Family.MiniGun, level == 1 ? Gun.MiniGun : Gun.HeavyMiniGun, fireRate: 0.02f, ammo: 600);
        }
        ShowAmmo();
    }

    public void ShotGunUpgrade(int level)
    {
        KeepOnlyLevelOf(Family.ShotGun);
        primaryAmmoText.Colour = ammoOrange;
        if (level is 1 or 2)
            ShowIcon(Family.ShotGun, ammoOrange);
        if (level == 1)
            Fit(Family.ShotGun, Gun.ShotGun, fireRate: 0.55f, ammo: 50);
        else if (level == 2)
            Fit(Family.ShotGun, Gun.FastShotGun, fireRate: 0.25f, ammo: 75);
        ShowAmmo();
    }

    public void Beam1Upgrade(int level)
    {
        if (FitBeam(Family.Axe, Gun.Axe, level, ammoPink))
            axeBeamController.Level(level);
    }

    public void Beam2Upgrade(int level)
    {
        if (FitBeam(Family.Laser, Gun.Laser, level, ammoGreen))
            beamLaserController.Level(level);
    }

    public void Rocket1Upgrade(int level) => FitSecondary(Secondary.Missiles, level, rocketPink, ammo: 30, icon: 0);

    public void Rocket2Upgrade(int level) => FitSecondary(Secondary.Rockets, level, rocketBlue, ammo: 30, icon: 1);

    public void ProxBombUpgrade(int level) => FitSecondary(Secondary.Mines, level, proxPurple, ammo: 15, icon: 2);

    /// <summary>Fits the secondary weapon with this <see cref="ShipFire.rocketId"/>, fully loaded and at its level.</summary>
    public void FitSecondary(int rocketId)
    {
        // The level is worked out from the id and set, not raised, so this refits a weapon without
        // advancing it.
        secondaryGunLevel = Secondary.LevelOf(rocketId);
        // Tested from the highest ids down, which relies on the missiles' ids lying below those of
        // the rockets, and those below the mines'.
        if (rocketId >= Secondary.Mines)
            ProxBombUpgrade(secondaryGunLevel);
        else if (rocketId >= Secondary.Rockets)
            Rocket2Upgrade(secondaryGunLevel);
        else
            Rocket1Upgrade(secondaryGunLevel);
    }

    /// <summary>The orbit gun counts its own level.</summary>
    public void OrbitUpgrade(int level)
    {
        shipFire.ActivateOrbit();
        playerSounds.PlayPickUpWeapon();
    }

    public void OutOfAmmoPrimary()
    {
        // No family equals null, so all five levels go to 0 and the next primary pick-up starts
        // again at level 1. The gun id in ShipFire is not changed here.
        KeepOnlyLevelOf(null);
        primaryAmmoColors.ShowOnly((int)Family.Standard);
    }

    /// <summary>
    /// The orbit gun's level falls together with the secondary one, so the next pick-up of either
    /// kind starts at 1.
    /// </summary>
    public void OutOfAmmoSecondary() => secondaryGunLevel = orbitLevel = 0;

    public void Reset()
    {
        KeepOnlyLevelOf(null);
        OutOfAmmoSecondary();
    }

    public void EndBeam() => shipFire.wasBeam = false;

    /// <summary>
    /// Paired with OnDisable: without the removal, a disabled component would go on taking
    /// pick-ups, and enabling it again would count each of them twice.
    /// </summary>
    protected override void OnEnable() => PickUps.PickedUp += AssignPickUp;

    protected override void OnDisable() => PickUps.PickedUp -= AssignPickUp;

    /// <summary>
    /// The ref parameter updates the caller's level field in place, and the return value hands the
    /// same number to the upgrade method.
    /// </summary>
    private static int Raise(ref int level, int top) => level = Math.Clamp(level + 1, 0, top);

    private void TakeCoin(int sound)
    {
        playerSounds.sounds[sound].Play();
        levelController.AddCoins();
        waveController.CoinGrab();
    }

    /// <summary>
    /// Keeps the family's level as it stands, so that level has to be raised or set before this
    /// runs.
    /// </summary>
    private void KeepOnlyLevelOf(Family? kept)
    {
        standardGunLevel = kept == Family.Standard ? standardGunLevel : 0;
        miniGunLevel = kept == Family.MiniGun ? miniGunLevel : 0;
        shotGunLevel = kept == Family.ShotGun ? shotGunLevel : 0;
        beam1Level = kept == Family.Axe ? beam1Level : 0;
        beam2Level = kept == Family.Laser ? beam2Level : 0;
    }

    private void ShowIcon(Family family, Colour colour)
    {
        primaryAmmoColors.ShowOnly((int)family);
        primaryAmmoText.Colour = colour;
    }

    private void ShowBeamOf(Family family)
    {
        axeBeamController.Entity.SetActive(family == Family.Axe);
        beamLaserController.Entity.SetActive(family == Family.Laser);
    }

    private void ShowAmmo() => levelController.SpAmmoCount(shipFire.upgradedAmmoCount);

    /// <summary>
    /// Both beams go off unless the family is one of them, so a change from beam to gun leaves no
    /// beam burning. The count is written before the event is sent, so that a handler reading
    /// ShipFire finds the new value.
    /// </summary>
    private void Fit(Family family, int gunId, float fireRate, int ammo)
    {
        ShowBeamOf(family);
        (shipFire.gunId, shipFire.fireRate, shipFire.upgradedAmmoCount) = (gunId, fireRate, ammo);
        shipFire.SendSpAmmoEvent();
        playerSounds.PlayPickUpWeapon();
    }

    /// <summary>Tells whether the level is one that the beam has.</summary>
    private bool FitBeam(Family family, int gunId, int level, Colour colour)
    {
        KeepOnlyLevelOf(family);
        Fit(family, gunId, shipFire.standardBulletRate, BeamAmmo);
        ShowAmmo();
        // By now the weapon is fitted and loaded whatever the level. A level out of range skips
        // the icon, and the false keeps the caller from passing it to the beam's controller.
        if (level is < 1 or > TopLevel)
            return false;
        ShowIcon(family, colour);
        return true;
    }

    private void FitSecondary(int firstId, int level, Colour colour, int ammo, int icon)
    {
        // Each kind has three consecutive ids, so level 3 gives firstId + 2. As the level is
        // shared, rockets taken with missiles at level 1 come at level 2. Outside 1 to 3 the id
        // and the text colour stay, but the ammunition is still refilled.
        if (level is >= 1 and <= TopLevel)
        {
            secondaryAmmoText.Colour = colour;
            shipFire.rocketId = firstId + level - 1;
        }
        shipFire.ShipMeshChange(ShipFire.ArmedModel);
        shipFire.hasRockets = true;
        playerSounds.PlayPickUpWeapon();
        secondaryAmmoObj.Activate();
        secondaryIcons.ShowOnly(icon);
        levelController.RocketAmmoCount(shipFire.rocketAmmo = ammo);
    }
}
