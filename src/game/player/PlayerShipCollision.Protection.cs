/*
 * Keeps the two protections that OnTrigger and TakeHit consult: shield levels, which absorb one
 * hit each, and a timed power-up, during which contacts go to Ram instead. Shield changes go
 * through SetShield, which keeps the level, the flag and the picture in step. MakeInvincible
 * starts a routine that swaps in the power-up's flight stats, counts down, blinks as a warning and
 * then restores the usual ones.
 */
namespace Driftwake.Game;

public sealed partial class PlayerShipCollision
{
    private const int MaxShieldLevel = 3;
    private const float WarningSeconds = 2.5f;

    public static bool hasShield;
    public static int shieldLevel;
    /// <summary>
    /// The enabled ship's own shield array, held statically so that ShieldOn can reach the pictures
    /// without an instance.
    /// </summary>
    private static Entity[] shieldS = [];

    public InvinSounds invinSounds;

    /// <summary>One picture for each shield level.</summary>
    public Entity[] shield;
    public Entity shieldHolder;

    /// <summary>Whether the power-up is running, its closing blink included.</summary>
    public bool invinciblePickup;

    /// <summary>Whether the power-up is still at full strength.</summary>
    public bool invinStart;
    public float invincibleTimer = 35f;
    public float invinTimer;
    public float invinMaxSpeed, invinMaxThrustSpeed, invinAcceleration, invinRevMaxSpeed, invinRevAcceleration, invinRot;
    public Entity invincibleObj;
    public ParticleEmitter invincibleParticle, pt1, pt2;

    private Routine? powerUp;

    public static void ShieldOn() => SetShield(shieldLevel + 1);

    public void ShieldIncrease(int amount) => SetShield(shieldLevel + amount);

    public void ShieldDecrease(int amount)
    {
        invinSounds.PlayShieldDeath();
        SetShield(shieldLevel - amount);
    }

    /// <summary>A second pick-up restarts the one countdown at its full length.</summary>
    public void MakeInvincible()
    {
        invinciblePickup = true;
        shieldHolder.Deactivate();
        // A restart may come during the closing blink, which could have left the ship hidden.
        shipControl.ShowShip(true);
        // The old routine must end first, or it would restore the stats and clear invinciblePickup
        // in the middle of the new countdown.
        powerUp?.Stop();
        powerUp = StartRoutine(InvincibleTimer());
    }

    private static void SetShield(int level)
    {
        shieldLevel = Math.Clamp(level, 0, MaxShieldLevel);
        hasShield = shieldLevel > 0;
        // Level 1 shows picture 0 and level 3 shows picture 2. Level 0 gives -1, which is no
        // picture's index.
        shieldS.ShowOnly(shieldLevel - 1);
    }

    private IEnumerator<Delay> InvincibleTimer()
    {
        invinSounds.PlayPulse();
        shipControl.maxMomentum = invinMaxSpeed;
        shipControl.maxSpeed = invinMaxThrustSpeed;
        shipControl.thrustDamp = invinAcceleration;
        shipControl.revMaxSpeed = invinRevMaxSpeed;
        shipControl.revThrustDamp = invinRevAcceleration;
        shipControl.horzSpeed = invinRot;
        invinStart = invincibleParticle.Emitting = true;
        invincibleObj.Activate();
        for (invinTimer = invincibleTimer; invinTimer > 0f; invinTimer = Time.CountDown(invinTimer))
        {
            TurnAura();
            yield return Delay.Frame;
        }

        // Only the look and sound change here. The stats and the ramming last through the warning,
        // so a 35 second countdown protects for about 37.5 seconds in all.
        invinStart = invincibleParticle.Emitting = false;
        invinSounds.PlayFinish();
        var blinker = new Blinker();
        for (float left = WarningSeconds; left > 0f; left = Time.CountDown(left))
        {
            TurnAura();
            bool lit = blinker.IsLit();
            shipControl.ShowShip(lit);
            invincibleObj.SetActive(lit);
            yield return Delay.Frame;
        }

        shipControl.ShowShip(true);
        shipControl.RestoreStats();
        shieldHolder.Activate();
        invincibleObj.Deactivate();
        invinciblePickup = false;
    }

    private void TurnAura() => pt1.StartRotation = pt2.StartRotation = shipControl.HeadingRadians;

    /// <summary>
    /// Stands in for TakeHit while the power-up runs, so enemy bullets and beams, being neither
    /// asteroid nor fighter, have no effect.
    /// </summary>
    private void Ram(Collider other)
    {
        const int BlowsToHugeAsteroid = 4;
        Vector3 position = Entity.Position;
        if (other.Tag.IsAsteroid())
        {
            bool huge = other.Tag == Tags.HugeAsteroid;
            // A huge asteroid takes four separate strikes of 1 from a single contact, where the
            // others take one.
            for (int blow = 0; blow < (huge ? BlowsToHugeAsteroid : 1); blow++)
                AsteroidId.Strike(other, 1, position, rb.Speed, rb.Velocity, player: true);
            BulletImpact?.Invoke(position, player: !huge);
            if (!huge)
                shipFire.bombSoundController.PlaySound();
            invinSounds.PlayHitSound();
        }
        else if (other.Tag.IsFighter())
        {
            BulletEnemyImpact?.Invoke(position, ExplosionType.Of(other.Tag));
            if (PlayerState.IsAlive)
                BulletEnemyScore?.Invoke(LevelController.EnemyScore);
            invinSounds.PlayHitSound();
        }
    }
}
