/*
 * Each method steps one setting to its next value, wraps at the end, applies it to the running
 * game and shows it on a label. The choices are static, so they outlive this controller, and
 * ApplyCyclers puts gun, rocket and invincibility back onto the ship. The number shown for a gun
 * is gunType, which can differ from shipFire.gunId because several types are mapped to another id
 * before being fitted.
 */
namespace Driftwake.Game;

// The tuning view's cyclers and toggles.
public sealed partial class LevelController
{
    private const int FirstTunedLaserType = 17;

    public static int invincible;
    public static int gunType;
    public static int rocketType;
    public static int orbitType;
    /// <summary>
    /// Starts at -1 so that the first press of MissionTypeUp selects entry 0.
    /// </summary>
    public static int missionType = -1;
    public static int controlType;
    public static OrbitOff? OffOrbit;

    /// <summary>Objects that can be hidden to see what drawing them costs.</summary>
    public Entity[] drawCallTest;
    public int testid;
    public int gunTotal = 17;
    /// <summary>
    /// The highest control type, not a count: 4 lets the cycler run through 0 to 4.
    /// </summary>
    public int totalControlTypes = 4;
    public Entity[] missionObj;
    public MissionController missionController;
    public BeamLaserController beamLaserController;
    public Label invincibleText, bulletTypeText, rocketTypeText, orbitTypeText, missionTypeText, controlTypeText, wave;

    public delegate void OrbitOff();

    public void Invincible()
    {
        invincibleText.Show(invincible = invincible == 0 ? 1 : 0);
        shipCollision.invincible = invincible == 1;
    }

    public void GunTypeUp()
    {
        // Both numbers start equal, then the branches below may move gunId alone. Type 11, for
        // example, keeps its number on the label while the ship is given gun 13.
        shipFire.gunId = ++gunType;
        if (gunType is 8 or 13)
        {
            playerUpgrades.AssignPickUp(gunType);
            shipFire.gunId++;
        }
        else if (gunType is 11 or 12)
        {
            shipFire.gunId = 13;
        }
        SelectTunedLaser();
        // Tested after the laser mapping, so that a type past the end overrides it: with a
        // gunTotal of 17, stepping up from 17 makes 18, and both numbers return to 1.
        if (gunType > gunTotal)
            shipFire.gunId = gunType = 1;
        FitTunedGun();
    }

    public void GunTypeDown()
    {
        // The wrap depends on the gun the ship holds, not on gunType: at 0 or below, the next type
        // is gunTotal.
        gunType = shipFire.gunId <= 0 ? gunTotal : gunType - 1;
        shipFire.gunId = gunType;
        if (gunType is 8 or 13)
            playerUpgrades.AssignPickUp(gunType);
        // Stepping down maps differently from stepping up: types 11 to 13 all give gun 10 here.
        // From 14, the type becomes 13, pick-up 13 is assigned, and then gun 10 is fitted by
        // FitTunedGun.
        if (gunType == 8)
            shipFire.gunId--;
        else if (gunType is 11 or 12 or 13)
            shipFire.gunId = 10;
        SelectTunedLaser();
        FitTunedGun();
    }

    public void RocketTypeUp()
    {
        if (shipFire.rocketId < Secondary.Last)
        {
            // The next id is counted from what the ship carries, and rocketType is copied back
            // afterwards, so the label shows what was really fitted.
            playerUpgrades.FitSecondary(shipFire.rocketId + 1);
        }
        else if (shipFire.rocketId == Secondary.Last)
        {
            // Past the last secondary the cycle returns to none, which also clears the rocket
            // flag, the ammunition and its display.
            shipFire.hasRockets = false;
            shipFire.rocketId = Secondary.None;
            RocketAmmoCount(shipFire.rocketAmmo = 0);
        }
        rocketTypeText.Show(rocketType = shipFire.rocketId);
    }

    public void OrbitTypeUp()
    {
        // Every step that reaches 4 or more raises OffOrbit. Going from 6 to 7 raises it too, and
        // then wraps to 0.
        if (++orbitType >= 4)
            OrbitTypeOff();
        if (orbitType >= 7)
            orbitType = 0;
        orbitTypeText.Show(orbitType);
    }

    public void OrbitTypeOff() => OffOrbit?.Invoke();

    public void MissionTypeUp()
    {
        missionController.mission = 0;
        // All mission objects go off first, so only the one chosen below is left on.
        missionObj.SetActive(false);
        missionType = missionType + 1 < missionObj.Length ? missionType + 1 : 0;

        // Both deliveries are run by the one controller on the second delivery's object, so it is
        // fetched whatever the mission, and that entry must exist. Flag three marks the first
        // delivery and five the second.
        DeliveryController delivery = missionObj[Mission.SecondDelivery].Get<DeliveryController>();
        if (missionType is Mission.FirstDelivery or Mission.SecondDelivery)
        {
            delivery.one = delivery.seven = false;
            delivery.three = missionType == Mission.FirstDelivery;
            delivery.five = missionType == Mission.SecondDelivery;
        }
        else if (missionType == Mission.FirstEscort)
        {
            delivery.ShutOffMotherShip();
        }
        // Switched on only after the delivery flags are set. The asteroid settings follow: the
        // star destroyer keeps the current target and changes only the distance, to 900.
        missionObj[missionType].Activate();

        (asteroidController.currentMission, asteroidController.allowedMissionDist) = missionType switch
        {
            Mission.Rescue => (missionController.rescue, 75f),
            Mission.FirstEscort => (missionController.cargo, 75f),
            Mission.SecondEscort => (missionController.cargo2, 75f),
            Mission.StarDestroyer => (asteroidController.currentMission, 900f),
            _ => (missionObj[missionType], 100f),
        };
        missionTypeText.Show(missionType);
    }

    public void ControlTypeUp()
    {
        controlType = controlType < totalControlTypes ? controlType + 1 : 0;
        SetControls(controlType, controlType switch
        {
            Steering.Separated or Steering.Simple => [0, 1],
            Steering.Hybrid => [0, 2],
            3 => [0],
            _ => [],
        });
        controlTypeText.Show(controlType);
    }

    public void WaveUp()
    {
        // The counts are emptied before the wave is completed, and the label is written last, so
        // it shows the wave number that WaveComplete leaves.
        waveController.asteroidCount = waveController.enemyShipCount = waveController.coinCount = 0;
        waveController.WaveComplete();
        wave.Show(waveController.wave);
    }

    public void DrawCallTest()
    {
        testid = testid == 0 ? 1 : 0;
        drawCallTest.SetActive(testid == 0);
    }

    private void SelectTunedLaser()
    {
        if (gunType is < FirstTunedLaserType or > FirstTunedLaserType + 2)
            return;
        // Types 17, 18 and 19 become laser levels 0, 1 and 2, all under the single id Gun.Laser.
        beamLaserController.level = gunType - FirstTunedLaserType;
        shipFire.gunId = Gun.Laser;
    }

    /// <summary>The gun id is handed out as if it were a pick-up code, with whatever that brings.</summary>
    private void FitTunedGun()
    {
        bulletTypeText.Show(gunType);
        playerUpgrades.AssignPickUp(shipFire.gunId);
    }

    private void ApplyCyclers()
    {
        // The orbit goes the other way: its number is read from Orbit into orbitType, while gun
        // and rocket are written from the statics to the ship.
        orbitTypeText.Show(orbitType = Orbit.OrbitId());
        bulletTypeText.Show(shipFire.gunId = gunType);
        rocketTypeText.Show(shipFire.rocketId = rocketType);
        // Type 0 means no gun was chosen here, so no pick-up is handed out.
        if (gunType != 0)
            playerUpgrades.AssignPickUp(shipFire.gunId);
        if (rocketType is >= Secondary.Mines and <= Secondary.Last)
            shipFire.rocketId--;
        shipCollision.invincible = invincible != 0;
        invincibleText.Show(invincible);
        missionTypeText.Show(missionType);
        controlTypeText.Show(controlType);
    }
}
