/*
 * Turns requests for thrust into a force on the ship's body, with its sound and particles. A start
 * method launches a routine that sets the flags and ramps up the force frame by frame, while
 * OnPhysics applies that force for as long as the matching flag is on. A second routine runs the
 * particles and ends by itself once the flag goes off. Forward and reverse share the force in
 * speed, so code that switches engines has to mind which stop method resets it.
 */
namespace Driftwake.Game;

public sealed partial class ShipControl
{
    public ThrusterSounds thrusterSounds;
    public ParticleEmitter thruster, thruster_trail;
    public ParticleEmitter revThrusterL, revGlowL, revThrusterR, revGlowR;

    /// <summary>The thrust force, shared by forward and reverse. It ramps up from <see cref="minSpeed"/> at each press.</summary>
    public float speed = 4f;
    public float minSpeed = 2f, maxSpeed = 20f, revMaxSpeed = 10f;

    /// <summary>How fast the force ramps up, per second.</summary>
    public float thrustDamp = 1f, revThrustDamp = 1f;

    /// <summary>The cap on the ship's speed while it thrusts.</summary>
    public float maxMomentum = 8f;
    public float verticalThrust;

    /// <summary>
    /// On means that the engine pushes, Started blocks a second start while the input is held, and
    /// Running tells that the particle routine is still alive. Started can be set while On is not,
    /// as Idle does.
    /// </summary>
    public bool thrustOn, thrustStarted, thrustRunning;
    public bool revThrustOn, revThrustStarted, revThrustRunning;

    /// <summary>The ship's heading in radians, as particles want it.</summary>
    public float HeadingRadians => float.DegreesToRadians(Entity.Rotation.ToEuler().Y);

    private static bool ThrustInputReleased => Input[Key.W].WasReleased || Input.Button(Controls.Thrust).WasReleased;

    /// <summary>
    /// For control types whose fire button also thrusts, since OnFrame only turns the ship for
    /// them.
    /// </summary>
    public void StartThrusterFromFireButton() => StartThruster();

    /// <summary>Whatever asked for forward thrust has been let go.</summary>
    public void EndThrust()
    {
        StopThruster();
        speed = minSpeed;
    }

    public void Thrust() => Push(playerShip.Forward);

    public void RevThrust() => Push(-playerShip.Forward);

    public void ThrustParticlesDead()
    {
        // A stopped routine never reaches its last line, which clears the flag. Left set, the flag
        // would keep the next thrust from starting its particles.
        thrustRunning = revThrustRunning = false;
        StopRoutines();
    }

    protected override void OnPhysics()
    {
        if (GameStateMachine.OnTitleScreen)
            return;
        // Forward wins when both flags are set.
        if (thrustOn)
            Thrust();
        else if (revThrustOn)
            RevThrust();
    }

    private void Push(Vector3 direction)
    {
        playerRb.AddForce(direction * speed);
        playerRb.LimitSpeed(maxMomentum);
    }

    private void StartThruster()
    {
        if (!thrustStarted)
            StartRoutine(Thruster());
    }

    private void StartRevThruster()
    {
        if (!revThrustStarted)
            StartRoutine(RevThruster());
    }

    private void StopThruster()
    {
        // Leaves speed alone, because under ControlType1 the reverse engine has just been started
        // and uses it. EndThrust also resets the force.
        thrustOn = thrustStarted = false;
        playerSounds.StopThruster();
    }

    private void StopRevThruster()
    {
        revThrustOn = revThrustStarted = false;
        playerSounds.StopRevThruster();
    }

    private void CutEngines()
    {
        EndThrust();
        StopRevThruster();
    }

    /// <summary>While the ship is dead or the game paused. Forward thrust then needs a release and a new press.</summary>
    private void Idle()
    {
        // Read before CutEngines clears thrustStarted. With W held as the game pauses, the flag
        // stays set, and after the pause StartThruster does nothing until the key is released.
        bool awaitsRelease = thrustStarted && !(controlType == Steering.Separated && ThrustInputReleased);
        CutEngines();
        thrustStarted = awaitsRelease;
        tiltRunning = false;
    }

    private IEnumerator<Delay> Thruster()
    {
        thrustOn = thrustStarted = true;
        playerSounds.PlayThruster();
        thrusterSounds.PlaySound();
        // After a quick release and press, the old particle routine may not have noticed the stop.
        // It then simply carries on, and a second one would run beside it.
        if (!thrustRunning)
            StartRoutine(ThrustParticle());
        while (thrustOn && speed < maxSpeed)
        {
            Ramp(maxSpeed, thrustDamp, verticalThrust);
            yield return Delay.Frame;
        }
    }

    private IEnumerator<Delay> RevThruster()
    {
        revThrustOn = revThrustStarted = true;
        thrusterSounds.PlaySound();
        if (!revThrustRunning)
            StartRoutine(RevThrustParticle());
        while (revThrustOn && speed < revMaxSpeed)
        {
            // Under Hybrid verticalThrust is negative in reverse, and Clamp01 would turn it into
            // no force at all.
            Ramp(revMaxSpeed, revThrustDamp, MathF.Abs(verticalThrust));
            yield return Delay.Frame;
        }
    }

    /// <summary>
    /// Hybrid takes the force straight from the stick: a throttle of 0.5 with a full force of 20
    /// gives 10. The other types climb steadily, from 2 to 20 in 18 seconds at a rate of 1.
    /// </summary>
    private void Ramp(float fullForce, float rate, float throttle) =>
        speed = controlType == Steering.Hybrid ? fullForce * Maths.Clamp01(throttle) : speed.MovedToward(fullForce, rate * Time.Delta);

    private IEnumerator<Delay> ThrustParticle()
    {
        thrustRunning = thruster.Emitting = thruster_trail.Emitting = true;
        while (thrustOn)
        {
            thruster.StartRotation = HeadingRadians;
            yield return Delay.Frame;
        }
        thrustRunning = thruster.Emitting = thruster_trail.Emitting = false;
    }

    private IEnumerator<Delay> RevThrustParticle()
    {
        playerSounds.PlayRevThruster();
        revThrustRunning = revThrusterL.Emitting = revGlowL.Emitting = revThrusterR.Emitting = revGlowR.Emitting = true;
        while (revThrustOn)
            yield return Delay.Frame;
        revThrustRunning = revThrusterL.Emitting = revGlowL.Emitting = revThrusterR.Emitting = revGlowR.Emitting = false;
    }
}
