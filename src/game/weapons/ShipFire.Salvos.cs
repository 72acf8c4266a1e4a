/*
 * Launches the secondary weapons: missiles, rockets and mines, each in three sizes that follow one
 * another in rocketId. Rocket gathers the bodies, and then either the Salvo routine sends them off
 * in pairs or DropMines releases them together. While a salvo is leaving, the running flag keeps
 * Ready from gathering again, because the routine still reads tempRocketRbs and the targets after
 * each wait. A whole salvo or drop costs one unit of rocketAmmo, and the last one removes the
 * weapon and restores the plain model.
 */
namespace Driftwake.Game;

public sealed partial class ShipFire
{
    private const int LargestSalvo = 6;
    private const float MissilePush = 1000f;
    private const float RocketPush = 1800f;
    private const float FifthRocketPush = 2000f;

    public int rocketId;
    public bool hasRockets;

    /// <summary>Salvos or mine drops left.</summary>
    public int rocketAmmo;
    public float rocketFireRate = 2.5f;
    public float proxSpeed = 1200f;
    public Delay missleWait = Delay.Seconds(0.1f);
    public Entity turretR_M1, turretR_M2, turretL_M1, turretL_M2;
    public Entity proxTurretL, proxTurretR, proxTurretBack;
    /// <summary>The launch of a salvo: a rocket's roar, and a missile's lock-on and whistle.</summary>
    public AudioSource rocketSound, missileSound;

    /// <summary>
    /// One longer than the largest salvo, because Ready gathers a spare: six missiles need seven
    /// places.
    /// </summary>
    private readonly Body[] tempRocketRbs = new Body[LargestSalvo + 1];
    private readonly MissileTargeting targeting = new(LargestSalvo);

    /// <summary>Whether a salvo is leaving; no other starts until it has.</summary>
    private bool running;

    /// <summary>One salvo or mine drop of the current secondary weapon, if its pool can supply it.</summary>
    public void Rocket()
    {
        switch (rocketId)
        {
            case Secondary.Missiles when Ready(rocketRbPool, 2): Load2Missles(); break;
            case Secondary.Missiles + 1 when Ready(rocketRbPool, 4): StartRoutine(Load4Missles()); break;
            case Secondary.Missiles + 2 when Ready(rocketRbPool, 6): StartRoutine(Load6Missles()); break;
            case Secondary.Rockets when Ready(rocketRbPool2, 2): Load2Missles2(); break;
            case Secondary.Rockets + 1 when Ready(rocketRbPool2, 4): StartRoutine(Load4Missles2()); break;
            case Secondary.Rockets + 2 when Ready(rocketRbPool2, 6): StartRoutine(Load6Missles2()); break;
            // A single mine is taken by its slot and bypasses tempRocketRbs. Here too proxPool and
            // proxRbPool must match index for index.
            case Secondary.Mines when proxPool.FreeSlot() is { } id: ShootProx0(id); break;
            case Secondary.Mines + 1 when Ready(proxRbPool, 2): ShootProx1(); break;
            case Secondary.Mines + 2 when Ready(proxRbPool, 4): ShootProx2(); break;
        }
    }

    /// <summary>A salvo wants one free projectile more than it fires.</summary>
    private bool Ready(Body[] pool, int count) => !running && pool.Gather(count + 1, tempRocketRbs);

    // A single pair never waits, so its routine is over within the call.
    private void Load2Missles() => StartRoutine(Salvo(2, guided: true));

    private IEnumerator<Delay> Load4Missles() => Salvo(4, guided: true);

    private IEnumerator<Delay> Load6Missles() => Salvo(6, guided: true);

    private void Load2Missles2() => StartRoutine(Salvo(2, guided: false));

    private IEnumerator<Delay> Load4Missles2() => Salvo(4, guided: false);

    private IEnumerator<Delay> Load6Missles2() => Salvo(6, guided: false);

    private void ShootProx0(int id) => DropMines([proxRbPool[id]]);

    private void ShootProx1() => DropMines(tempRocketRbs.AsSpan(0, 2));

    private void ShootProx2() => DropMines(tempRocketRbs.AsSpan(0, 4));

    private IEnumerator<Delay> Salvo(int count, bool guided)
    {
        running = true;
        (guided ? missileSound : rocketSound).Play();
        // Targets are picked once, before the first launch, so a later pair flies at what was
        // ahead when the salvo began.
        if (guided)
            targeting.Assign(Entity, count);
        for (int slot = 0; slot < count; slot++)
        {
            // Waits before slots 2 and 4 only. Six projectiles leave as 0 and 1, 2 and 3, 4 and 5,
            // which takes two waits, or 0.2 seconds by default.
            if (slot > 0 && slot % 2 == 0)
                yield return missleWait;
            if (guided)
                LaunchMissile(slot);
            else
                LaunchRocket(slot);
        }
        shipFireSounds.PlaySound();
        // Paid after the last pair has left, so rocketId and the ship's model stay as they are
        // during the salvo.
        SpendSalvo();
        running = false;
    }

    private void LaunchMissile(int slot)
    {
        // The slot is the index, so this order decides which muzzles fire together: slots 2 and 3
        // leave from turretR_M1 and turretL_M1.
        ReadOnlySpan<Entity> muzzles = [shotGunTurrets[6], shotGunTurrets[7], turretR_M1, turretL_M1, turretR_M2, turretL_M2];
        tempRocketRbs[slot].Launch(muzzles[slot], MissilePush + playerShipRigidbody.Speed, playerShip.Forward);
        MissleWeapon missile = tempRocketRbs[slot].Entity.Get<MissleWeapon>();
        // Set at every launch, since a pooled missile may still hold the target of its last
        // flight. With no target it homes on its own nose and so flies straight.
        missile.target = targeting[slot] ?? missile.nose;
        // The unguided delay runs as a routine of this component; Wait then starts the homing as a
        // routine of the missile.
        StartRoutine(missile.Wait());
    }

    private void LaunchRocket(int slot)
    {
        ReadOnlySpan<Entity> muzzles = [turretL, turretR, shotGunTurrets[6], shotGunTurrets[7], turretR_M1, turretL_M1];
        // Only a salvo of six reaches slot 4, whose rocket gets 2000 instead of 1800 before the
        // ship's speed is added.
        float push = slot == 4 ? FifthRocketPush : RocketPush;
        tempRocketRbs[slot].Launch(muzzles[slot], push + playerShipRigidbody.Speed, playerShip.Forward);
    }

    private void DropMines(ReadOnlySpan<Body> mines)
    {
        ReadOnlySpan<Entity> muzzles = [playerShip, proxTurretBack, proxTurretR, proxTurretL];
        // Only the first mine, which leaves from the ship itself, is set 2.5 forward; the others
        // start at their turrets without an offset. Four muzzles are the limit for one drop.
        for (int i = 0; i < mines.Length; i++)
            mines[i].Launch(muzzles[i], proxSpeed + playerShipRigidbody.Speed, i == 0 ? playerShip.Forward * NoseOffset : default);
        playerSounds.sounds[ShipSound.MineDrop].PlayIfIdle();
        SpendSalvo();
    }

    private void SpendSalvo()
    {
        rocketAmmo--;
        // Listeners get the new count before the weapon is cleared, so they also hear the final 0.
        RocketCount?.Invoke(rocketAmmo);
        if (rocketAmmo > 0)
            return;
        rocketId = Secondary.None;
        hasRockets = false;
        ShipMeshChange(PlainModel);
        playerSounds.sounds[ShipSound.OutOfAmmo].Play();
        playerUpgrades.OutOfAmmoSecondary();
    }
}
