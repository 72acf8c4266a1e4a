/*
 * Fires the primary gun that gunId selects. Fire first secures projectiles, either one free slot
 * or a batch gathered into tempRbArray, and then calls the gun's own method, which launches them
 * with their effects. The beams need no projectiles and drive their controllers instead. Every gun
 * but the plain one ends with SpendRound, and when that reports the last round, guns with a
 * running loop or beam shut it down.
 */
namespace Driftwake.Game;

public sealed partial class ShipFire
{
    private const float NoseOffset = 2.5f;
    private const int PelletsPerVolley = 19;
    private const int FrontRowPellets = 8;
    private const int FirstBackRowPellet = 10;
    private const int MuzzleParticles = 10;

    public int gunId;
    public int upgradedAmmoCount;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.15f, standardBulletRate = 0.15f;

    /// <summary>A bullet's push is this plus the ship's speed times <see cref="bulletSpeedMultiplier"/>.</summary>
    public float bulletSpeed = 5f;
    public float bulletSpeedMultiplier = 30f;

    public Entity turretL, turretR, turretL_S, turretR_S;

    /// <summary>The shotgun's fan. Entries 6 and 7 also aim salvos.</summary>
    public Entity[] shotGunTurrets;
    public ParticleEmitter pt_blue, pt_yellow, pt_orange;
    public AudioSource[] shotGunSounds;

    private readonly Body[] tempRbArray = new Body[PelletsPerVolley];

    private bool HasMiniGun => gunId is Gun.MiniGun or Gun.HeavyMiniGun;

    /// <summary>One shot of the current gun, if its pool can supply it.</summary>
    public void Fire()
    {
        switch (gunId)
        {
            // The slot is found in bulletPool but the body is read from rbPool, so the two arrays
            // must list the same bullets in the same order. The minigun pools are paired likewise.
            case Gun.Single when bulletPool.FreeSlot() is { } id: ShootGun0(id); break;
            case Gun.Double when rbPool.Gather(2, tempRbArray): ShootGun1(); break;
            case Gun.Triple when rbPool.Gather(3, tempRbArray): ShootGun2(); break;
            case Gun.ShotGun when rbPool2.Gather(PelletsPerVolley, tempRbArray): ShootGun3(); break;
            case Gun.FastShotGun when rbPool2.Gather(PelletsPerVolley, tempRbArray): ShootGun4(); break;
            case Gun.MiniGun when bulletPool1.FreeSlot() is { } id: ShootGun5(id); break;
            case Gun.HeavyMiniGun when bulletPool1_Double.FreeSlot() is { } id: ShootGun6(id); break;
            // The beams take nothing from a pool, so their cases have no condition.
            case Gun.Axe or 9 or 10: ShootGun7(); break;
            case Gun.Laser: ShootGun11(); break;
        }
    }

    private void ShootGun0(int id)
    {
        // This gun never calls SpendRound, so it cannot run dry.
        Shoot(rbPool[id], playerShip, NoseOffset);
        Flash(pt_blue);
    }

    private void ShootGun1()
    {
        Shoot(tempRbArray[0], turretL_S, 1f);
        Shoot(tempRbArray[1], turretR_S, 1f);
        Flash(pt_blue);
        SpendRound();
    }

    private void ShootGun2()
    {
        Shoot(tempRbArray[0], turretL, NoseOffset);
        Shoot(tempRbArray[1], playerShip, NoseOffset);
        Shoot(tempRbArray[2], turretR, NoseOffset);
        Flash(pt_blue);
        SpendRound();
    }

    private void ShootGun3()
    {
        for (int i = 0; i < FrontRowPellets; i++)
            Shoot(tempRbArray[i], shotGunTurrets[i], 3.5f);
        // Pellets 10 and up form the back row, one for each turret. The fan may have at most nine
        // turrets, since 10 + 8 = 18 is the last index of the 19 bodies, and needs at least eight
        // for the front row.
        for (int i = 0; i < shotGunTurrets.Length; i++)
            Shoot(tempRbArray[FirstBackRowPellet + i], shotGunTurrets[i], 1f);
        Flash(pt_orange);
        shotGunSounds.PlayFirstIdle();
        SpendRound();
    }

    private void ShootGun4() => ShootGun3();

    private void ShootGun5(int id) => ShootMiniGun(rbPool1[id]);

    private void ShootGun6(int id) => ShootMiniGun(rbPool1_Double[id]);

    private void ShootMiniGun(Body round)
    {
        Shoot(round, playerShip, NoseOffset);
        pt_yellow.Emit(MuzzleParticles);
        // The loop runs on between rounds; without this check every round would start the spin-up
        // again.
        if (!miniGunSoundController.soundPlaying)
            miniGunSoundController.StartSound();
        // SpendRound has by now put the plain gun in place, so no later minigun round would end
        // the loop.
        if (SpendRound())
            miniGunSoundController.EndSound();
    }

    private void ShootGun7()
    {
        axeBeamController.BeamButtonDown();
        if (!SpendRound())
            return;
        // The beam is released and set to level 0 before its entity is deactivated.
        axeBeamController.BeamButtonUp();
        axeBeamController.Level(0);
        axeBeamController.Entity.Deactivate();
    }

    private void ShootGun11()
    {
        beamLaserController.BeamButtonDown();
        // The sound waits until the beam really runs, and is not started again while it plays.
        if (beamLaserController.runBeam && !beamSoundController.SoundPlaying())
            beamSoundController.StartSound();
        if (!SpendRound())
            return;
        beamLaserController.BeamOff();
        beamLaserController.Level(0);
        beamLaserController.Entity.Deactivate();
    }

    /// <summary>
    /// At a ship speed of 40 the default push is 5 + 40 * 30 = 1205. The offset follows the ship's
    /// forward direction, even for a muzzle that points elsewhere.
    /// </summary>
    private void Shoot(Body projectile, Entity muzzle, float ahead) =>
        projectile.Launch(muzzle, bulletSpeed + playerShipRigidbody.Speed * bulletSpeedMultiplier, playerShip.Forward * ahead);

    private void Flash(ParticleEmitter muzzleFlash)
    {
        shipFireSounds.PlaySound();
        muzzleFlash.Emit(MuzzleParticles);
    }

    /// <summary>Tells whether that was the last round; the plain gun has then taken over.</summary>
    private bool SpendRound()
    {
        upgradedAmmoCount--;
        // Sent while gunId still names the gun that fired, and before the check, so the final zero
        // is announced too.
        SendSpAmmoEvent();
        if (upgradedAmmoCount > 0)
            return false;
        gunId = Gun.Single;
        // The rate must change along with the gun, or the plain gun would keep the pace of the one
        // that ran out.
        fireRate = standardBulletRate;
        playerSounds.sounds[ShipSound.OutOfAmmo].Play();
        playerUpgrades.OutOfAmmoPrimary();
        return true;
    }
}
