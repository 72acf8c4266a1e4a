/*
 * Reads the player's input each frame and turns it into heading, bank and engine requests. OnFrame
 * picks a handler by controlType, and the handlers call RotateShip to turn and the thruster
 * methods to push. RotateShip keeps the heading in dummyRot, copies it to the physics body, and
 * leaves the smoothed turn input in horz for a routine that banks the model. While the ship is not
 * alive or the game is paused, Idle runs instead, so the handlers need no check of their own.
 */
namespace Driftwake.Game;

/// <summary>Flies the player's ship: reads the stick under the current control type, turns, thrusts and banks.</summary>
public sealed partial class ShipControl : Behaviour
{
    public const string TiltParameter = "shipTilt";

    /// <summary>
    /// Static, so all ships share one snapshot. It holds zeros until StoreStats has run, so
    /// RestoreStats must come later; GameStarted and Respawn both take a snapshot.
    /// </summary>
    private static float maxMomentumStored, maxSpeedStored, thrustDampStored, revMaxSpeedStored, revThrustDampStored, horzSpeedStored;

    /// <summary>Holds the ship's heading. It stands at the origin, so looking at the stick's value gives the stick's direction.</summary>
    public Entity dummyRot;
    public PlayerSounds playerSounds;
    public Entity playerShipMesh;
    public Animator anim;
    public Entity playerShip;
    public Body playerRb;
    public Image touchImage;

    public int controlType;
    public bool mobileStickTouched;
    public float deadZone = 0.2f, deadZoneX = 0.4f;
    public float roundDeadZone = 0.5f, roundDeadZoneX = 0.25f;

    /// <summary>The turn rate in degrees per second.</summary>
    public float horzSpeed = 250f;

    /// <summary>The turn input, smoothed at <see cref="horzDamp"/> per second.</summary>
    public float horz;
    public float horzTarget;
    public float horzDamp = 1f;
    public bool rotating;

    public float tilt;
    public float tiltSpeed = 1f, untiltSpeed = 1.5f;
    public bool tiltRunning;

    /// <summary>
    /// The stick as ControlType5 leaves it after the round dead zone: same direction, but with a
    /// length that starts from 0 at the zone's edge.
    /// </summary>
    private Vector2 stickInput;

    public void StoreStats() =>
        (maxMomentumStored, maxSpeedStored, thrustDampStored, revMaxSpeedStored, revThrustDampStored, horzSpeedStored) =
        (maxMomentum, maxSpeed, thrustDamp, revMaxSpeed, revThrustDamp, horzSpeed);

    public void RestoreStats() =>
        (maxMomentum, maxSpeed, thrustDamp, revMaxSpeed, revThrustDamp, horzSpeed) =
        (maxMomentumStored, maxSpeedStored, thrustDampStored, revMaxSpeedStored, revThrustDampStored, horzSpeedStored);

    public void MobileStickTouched()
    {
        mobileStickTouched = true;
        touchImage.CatchesPointer = false;
    }

    public void MobileStickNoTouch()
    {
        mobileStickTouched = false;
        touchImage.CatchesPointer = true;
        EndTurn();
        // Under Hybrid the same stick sets the thrust, so letting go has to stop the engines as
        // well as the turn.
        if (controlType == Steering.Hybrid)
            CutEngines();
    }

    public void ControlType0()
    {
        if (mobileStickTouched)
            RotateShip();
        // The key only tells that a turn is wanted; RotateShip takes the direction from the
        // horizontal axis.
        TurnByKey(Input[Key.A]);
        TurnByKey(Input[Key.D]);

        // W asks again in every frame that it is held, and thrustStarted makes StartThruster
        // ignore the repeats.
        if (Input[Key.W].IsHeld || Input.Button(Controls.Thrust).WasPressed)
            StartThruster();
        if (ThrustInputReleased)
            EndThrust();

        if (Input[Key.S].IsHeld || Input.Button(Controls.Reverse).WasPressed)
            StartRevThruster();
        if (Input[Key.S].WasReleased || Input.Button(Controls.Reverse).WasReleased)
        {
            StopRevThruster();
            // StopRevThruster does not touch speed, so without this the next press would begin at
            // the force that this one had reached.
            speed = minSpeed;
        }
    }

    public void ControlType1()
    {
        TurnByStick();
        verticalThrust = Input.Axis(Controls.Vertical);
        // With a deadZone of 0.2, a stick at 0.3 thrusts forward, at -0.3 in reverse and at 0.1
        // not at all. Exactly on the edge, the engines stay as they are.
        if (verticalThrust > deadZone)
        {
            StartThruster();
            StopRevThruster();
        }
        else if (verticalThrust < -deadZone)
        {
            StartRevThruster();
            StopThruster();
        }
        else if (MathF.Abs(verticalThrust) < deadZone)
        {
            CutEngines();
        }
    }

    public void ControlType2() => TurnByStick();

    public void ControlType3() => TurnByStick();

    public void ControlType4() => TurnByStick();

    public void ControlType5()
    {
        TurnByStick();
        var stick = new Vector2(Input.Axis(Controls.Horizontal), Input.Axis(Controls.Vertical));
        float push = BeyondDeadZone(stick.Length(), roundDeadZone);
        // Normalizing a stick at rest would divide by zero, hence the test on push.
        stickInput = push > 0f ? Vector2.Normalize(stick) * push : Vector2.Zero;
        // The zone counts twice, as push has already been rescaled by it. At 0.5, a stick at 0.7
        // gives a push of 0.4, enough to turn but not to thrust, while 0.8 gives 0.6 and thrusts.
        if (push > roundDeadZone)
        {
            StartThruster();
            StopRevThruster();
        }
        else
        {
            CutEngines();
        }
    }

    public void RotateShip()
    {
        rotating = true;
        horzTarget = Input.Axis(Controls.Horizontal);
        bool turned = controlType switch
        {
            Steering.Simple => TurnTowardStick(),
            Steering.Hybrid => TurnAtStickRate(),
            _ => TurnAtSmoothedRate(),
        };
        // TiltAnimation sets tiltRunning itself, so a turn that lasts many frames starts it once.
        if (turned && !tiltRunning)
            StartRoutine(TiltAnimation());
    }

    protected override void OnEnable()
    {
        Screen.TargetFrameRate = 60;
        // Until a spawn routine sets the state to alive, OnFrame does no more than idle.
        PlayerState.SetCurrentState(PlayerState.State.prepareToSpawn);
        HomeScreenController.GameStarted += GameStarted;
    }

    protected override void OnDisable()
    {
        ThrustParticlesDead();
        HomeScreenController.GameStarted -= GameStarted;
    }

    protected override void OnFrame()
    {
        if (GameStateMachine.OnTitleScreen)
            return;
        if (!PlayerState.IsAlive || Time.IsPaused)
            Idle();
        else if (controlType == Steering.Separated)
            ControlType0();
        else if (controlType == Steering.Hybrid)
            ControlType1();
        else if (controlType == Steering.Simple)
            ControlType5();
        else if (Steering.FireButtonThrusts(controlType))
            TurnByStick();
    }

    /// <summary>A deflection rescaled to run from 0 at the zone's edge to 1 at full travel. A zone of 1 leaves nothing.</summary>
    private static float BeyondDeadZone(float deflection, float zone) =>
        deflection > zone && zone < 1f ? (deflection - zone) / (1f - zone) : 0f;

    private void TurnByStick()
    {
        if (mobileStickTouched)
            RotateShip();
        else
            rotating = false;
    }

    private void TurnByKey(VirtualButton key)
    {
        if (key.IsHeld)
            RotateShip();
        if (key.WasReleased)
            EndTurn();
    }

    /// <summary>The smoothed input goes too, or the next turn would set off in the direction of this one.</summary>
    private void EndTurn()
    {
        // Clearing tiltRunning makes TiltAnimation leave its loop at the next step and hand over
        // to BlendOutTilt.
        tiltRunning = rotating = false;
        horz = 0f;
    }

    private bool TurnTowardStick()
    {
        const float OnCourse = 0.2f;
        if (stickInput.Length() <= roundDeadZoneX)
            return false;

        // Taken before the ship turns, so that the cross product below compares the old heading
        // with the wanted one.
        Vector3 heading = Entity.Forward;
        Quaternion wanted = dummyRot.RotationFacing(new Vector3(horzTarget, 0f, Input.Axis(Controls.Vertical)));
        float remaining = dummyRot.Rotation.AngleTo(wanted);
        playerRb.Entity.Rotation = dummyRot.Rotation = dummyRot.Rotation.TurnedToward(wanted, horzSpeed * Time.Delta);
        // Close enough counts as arrived: the bank ends and the ship levels out even though the
        // stick is still held.
        if (remaining <= OnCourse)
        {
            tiltRunning = false;
            return false;
        }
        // The sign of Y tells the side to turn to: a heading of +Z and a wanted +X give Y = 1, so
        // horz moves toward 1. In this mode horz drives the bank alone, as the turn has been made
        // above.
        SmoothTurnInput(Vector3.Cross(heading, wanted.Forward()).Y > 0f ? 1f : -1f);
        return true;
    }

    private bool TurnAtStickRate()
    {
        // Only the size goes through the dead zone, so the sign is put back below. With a zone of
        // 0.4, a stick at -0.7 becomes -0.5 and turns the ship at 125 degrees per second.
        float rate = BeyondDeadZone(MathF.Abs(horzTarget), deadZoneX);
        if (rate == 0f)
            return false;
        horzTarget = MathF.CopySign(rate, horzTarget);
        SmoothTurnInput(horzTarget);
        Yaw(horzTarget);
        return true;
    }

    private bool TurnAtSmoothedRate()
    {
        // Here horz sets the turn itself, so a turn builds up: at a horzDamp of 1 it takes a
        // second to reach the full 250 degrees per second.
        SmoothTurnInput(horzTarget);
        Yaw(horz);
        return true;
    }

    private void SmoothTurnInput(float target) => horz = horz.MovedToward(target, horzDamp * Time.Delta);

    private void Yaw(float rate)
    {
        dummyRot.Rotate(Vector3.UnitY * (rate * horzSpeed * Time.Delta));
        // The body is set from dummyRot and not turned by itself, so any other rotation it has
        // picked up is overwritten.
        playerRb.Entity.Rotation = dummyRot.Rotation;
    }

    private IEnumerator<Delay> TiltAnimation()
    {
        tiltRunning = true;
        while (tiltRunning)
        {
            Bank(horz, tiltSpeed);
            yield return Delay.Frame;
        }
        StartRoutine(BlendOutTilt());
    }

    private IEnumerator<Delay> BlendOutTilt()
    {
        // Gives way as soon as a new turn sets tiltRunning, so that two routines do not pull tilt
        // in different directions.
        while (!tiltRunning && tilt != 0f)
        {
            Bank(0f, untiltSpeed);
            yield return Delay.Frame;
        }
    }

    private void Bank(float target, float rate)
    {
        tilt = tilt.MovedToward(target, rate * Time.Delta);
        // tilt goes on changing while the model is inactive; just the animator is left out.
        if (playerShipMesh.IsActive)
            anim.Set(TiltParameter, tilt);
    }
}
