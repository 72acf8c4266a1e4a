/*
 * Charges and fires a beam by two paths that share the animator flags and end in Shot. A ship in
 * the trigger starts Timer, which shoots if the ship stays in front and otherwise backs out
 * through UnCharge; ChargeUp starts a salvo charge that takes its full time wherever the ship is.
 * BeginCharge turns the trigger off, and the shot or the retreat turns it back on.
 */
namespace Driftwake.Game;

/// <summary>
/// A boss's beam emitter. It charges at a ship that lingers in front of it, or on command, and its animator shows the beam.
/// </summary>
public sealed class MotherShipWeapon : Behaviour
{
    public const string ResetFlag = "reset", ShootFlag = "shoot", ChargeFlag = "charge", ExitFlag = "exit";

    private const float ShotSeconds = 1.1f;
    private const float Cone = 30f;

    public Animator anim;

    /// <summary>The trigger that notices the ship.</summary>
    public Collider coll;
    public Entity? playerShip;
    public float chargeTime = 2f;
    public bool started, shooting, chargingForMultiBeam;

    private Routine? singleCharge;

    public void Reset()
    {
        anim.Set(ShootFlag, false);
        anim.Set(ChargeFlag, false);
        anim.Set(ExitFlag, false);
        anim.Set(ResetFlag, true);
    }

    public void ChargeUp()
    {
        // Stops a charge still in Timer. A shot already begun is a routine of its own and runs on.
        singleCharge?.Stop();
        if (!chargingForMultiBeam)
            StartRoutine(ChargeForMultiBeam());
    }

    protected override void OnEnable()
    {
        anim.Set(ResetFlag, false);
        // OnDisable stops routines midway, so the flags and the trigger may still be as a charge
        // left them.
        started = shooting = chargingForMultiBeam = false;
        coll.Enabled = true;
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnStart() => playerShip ??= LevelController.GetPlayer();

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Player && !chargingForMultiBeam)
            singleCharge = StartRoutine(Timer());
    }

    private IEnumerator<Delay> Timer()
    {
        BeginCharge();
        float timer = Time.After(chargeTime);
        while (Time.Now < timer && Entity.AngleTo(playerShip!.Position) < Cone)
            yield return Delay.Frame;
        // The time alone decides, so a ship that leaves the cone on the very frame the charge
        // completes is still shot at.
        if (Time.Now >= timer)
            StartRoutine(Shooting());
        else
            UnCharge();
    }

    private IEnumerator<Delay> ChargeForMultiBeam()
    {
        chargingForMultiBeam = true;
        BeginCharge();
        yield return Delay.Seconds(chargeTime);
        StartRoutine(ShootingMultiBeam());
    }

    private IEnumerator<Delay> Shooting() => Shot(multi: false);

    private IEnumerator<Delay> ShootingMultiBeam() => Shot(multi: true);

    private IEnumerator<Delay> Shot(bool multi)
    {
        shooting = true;
        anim.Set(ChargeFlag, false);
        anim.Set(ShootFlag, true);
        yield return Delay.Seconds(ShotSeconds);
        anim.Set(ShootFlag, false);
        started = shooting = false;
        // A single shot that ends during a salvo charge leaves the flag as it is; the salvo's own
        // shot clears it.
        chargingForMultiBeam &= !multi;
        coll.Enabled = true;
    }

    private void BeginCharge()
    {
        coll.Enabled = false;
        started = true;
        anim.Set(ExitFlag, false);
        anim.Set(ChargeFlag, true);
    }

    private void UnCharge()
    {
        anim.Set(ChargeFlag, false);
        anim.Set(ExitFlag, true);
        started = false;
        coll.Enabled = true;
    }
}
