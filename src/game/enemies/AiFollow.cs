/*
 * Steers a fighter in OnPhysics, with routines that take over through two shared flags. The chase
 * runs only while avoidCollision and outOfControl are both clear: Swerve holds the first and does
 * its own pushing, and RegainControl holds the second until the ship has recovered. OnEnable
 * prepares each life and starts the routines, and OnDisable stops them. Meanwhile the player's
 * death and return switch the target through events.
 */
namespace Driftwake.Game;

/// <summary>Flies an enemy fighter: it chases its target, swerves around what lies ahead, and drifts when a blast has upset it.</summary>
public sealed class AiFollow : Behaviour
{
    private const float DespawnDistance = 200f;
    private const float MostLean = 23f;
    private const float BayExitSeconds = 4f;
    private const float FullExhaustRate = 80f;
    private const float ModelYawLag = 2.5f;

    public Body rb;
    public Entity? target;

    /// <summary>A point ahead of the fighter, which it flies at while the player is dead.</summary>
    public Entity forwardTarget;

    /// <summary>The point from which the heading toward the target is worked out.</summary>
    public Entity myRot;

    /// <summary>The model, which is detached and made to follow.</summary>
    public Entity mesh;
    public Entity exhaust;
    public ParticleEmitter ps;
    public EnemyFire enemyFire;

    public float rotSpeed = 5f;
    public float thrust, maxThrust = 35f, thrustIncreaseSpeed = 10f;

    /// <summary>The speed cap, drawn anew for each life from between the two bounds.</summary>
    public float maxMomentum = 20f, minRandom = 16f, maxRandom = 25f;
    public float outOfControlTime = 5f;
    public float sweepTimer = 1f, avoidTimer = 1f;

    /// <summary>Whether it ploughs through small and medium asteroids, and whether it avoids nothing at all.</summary>
    public bool level2, level3;
    public bool spawnFromMotherShip;
    public bool avoidCollision, outOfControl;

    public void OffScreenTarget() => target = forwardTarget;

    public void PlayerTarget() => target = LevelController.GetEnemyTarget();

    protected override void OnEnable()
    {
        PlayerShipCollision.PDead += OffScreenTarget;
        ShipControl.Respawned += PlayerTarget;
        myRot.SetParent(null);
        // A life that ended in mid-swerve or mid-tumble had its routine stopped before it could
        // clear its flag or relight the exhaust, so both are reset here.
        avoidCollision = outOfControl = false;
        exhaust.Activate();

        if (spawnFromMotherShip)
            StartRoutine(ExitMotherShip());
        else
            PlayerTarget();
        // The second look is reached only through a swerve, so without this routine a level3
        // fighter never swerves.
        if (!level3)
            StartRoutine(CollisionCheck());
        // IncreaseThrust only climbs, so a reused fighter would otherwise start with the thrust of
        // its last life.
        thrust = 0f;
        StartRoutine(IncreaseThrust());
        maxMomentum = Rng.Float(minRandom, maxRandom);

        mesh.SetParent(null);
        mesh.Place(Entity.Position, Entity.Rotation);
        mesh.Activate();
    }

    protected override void OnDisable()
    {
        PlayerShipCollision.PDead -= OffScreenTarget;
        ShipControl.Respawned -= PlayerTarget;
        StopRoutines();
        // The model has no parent, so deactivating the fighter alone would leave it on show.
        mesh.Deactivate();
    }

    protected override void OnPhysics()
    {
        // A ship can stay pitched for many steps, and the flag keeps each of them from starting
        // another recovery.
        if (!outOfControl && Tumbling.IsPitched(Entity, MostLean))
            StartRoutine(RegainControl());
        if (!avoidCollision && !outOfControl)
            Chase(target!);
        ps.Rate = Maths.Lerp(0f, FullExhaustRate, rb.Speed / maxMomentum);
    }

    /// <summary>The model is placed after the simulation, or it would trail the collider by a step.</summary>
    protected override void OnLateFrame()
    {
        // Only yaw lags: pitch and roll are the fighter's own, and the model is turned from the
        // fighter's rotation back toward its own last yaw.
        Quaternion lagging = Rotations.Euler(Entity.Rotation.ToEuler() with { Y = mesh.Rotation.ToEuler().Y });
        mesh.Place(Entity.Position, Entity.Rotation.TurnedToward(lagging, ModelYawLag * Time.Delta));
    }

    private void Chase(Entity quarry)
    {
        Entity.Rotation = myRot.Rotation = Entity.Rotation.TurnedToward(myRot.RotationFacing(quarry.Position), rotSpeed * Time.Delta);
        Push((quarry.Position - Entity.Position).Unit());
        if (Entity.DistanceTo(quarry) > DespawnDistance)
            Entity.Deactivate();
    }

    private void Push(Vector3 direction)
    {
        // The direction may be longer or shorter than one. Swerve passes the difference of two
        // unit vectors, so its force runs from nothing to twice the thrust.
        rb.AddForce(direction * thrust);
        rb.LimitSpeed(maxMomentum);
    }

    private IEnumerator<Delay> IncreaseThrust()
    {
        while (thrust < maxThrust)
        {
            thrust = thrust.MovedToward(maxThrust, thrustIncreaseSpeed * Time.Delta);
            yield return Delay.Frame;
        }
    }

    private IEnumerator<Delay> ExitMotherShip()
    {
        yield return Delay.Seconds(BayExitSeconds);
        PlayerTarget();
    }

    private IEnumerator<Delay> CollisionCheck()
    {
        while (true)
        {
            yield return Delay.Seconds(sweepTimer);
            // Waits out a swerve in progress, so that this loop does not start a second one on top
            // of it.
            while (avoidCollision)
                yield return Delay.Step;

            // The reach grows with speed: 15 units at a speed of 20.
            if (rb.SweepAhead(0.75f * rb.Speed) is not { } ahead)
                continue;
            if (ahead.Tag == Tags.EscortShip || (level2 ? ahead.Tag.IsBigAsteroid() : ahead.Tag.IsAsteroid()))
                StartRoutine(Avoid(ahead));
            else if (ahead.Tag.IsFighter())
                StartRoutine(AvoidEnemyShip(ahead));
        }
    }

    /// <summary>The second look after a swerve. It reaches farther, and heeds fewer things.</summary>
    private void CollisionOnceAfter()
    {
        // At a speed of 20 this reaches 20 units, not 15. A hit starts another swerve, which ends
        // in another look, so swerves can follow on without waiting for sweepTimer.
        Collider? ahead = rb.SweepAhead(rb.Speed);
        if (ahead?.Tag is Tags.Asteroid or Tags.HugeAsteroid)
            StartRoutine(Avoid(ahead));
        else if (ahead?.Tag == Tags.EnemyShip)
            StartRoutine(AvoidEnemyShip(ahead));
    }

    private IEnumerator<Delay> Avoid(Collider obstacle) => Swerve(obstacle, shooting: true);

    private IEnumerator<Delay> AvoidEnemyShip(Collider ship) => Swerve(ship, shooting: false);

    private IEnumerator<Delay> Swerve(Collider obstacle, bool shooting)
    {
        avoidCollision = true;
        float untilShot = 0f;
        for (float left = avoidTimer; avoidCollision && left > 0f; left = Time.CountDown(left))
        {
            // An obstacle that has gone ends the swerve early, though the rest of this pass still
            // runs.
            avoidCollision = obstacle.Entity.IsActive;
            untilShot = Time.CountDown(untilShot);
            if (shooting && untilShot <= 0f)
            {
                enemyFire.Shoot();
                // With a fireRate of 1.5 the shots are 0.75 seconds apart, so a swerve of one
                // second fires twice, the first time at once.
                untilShot = enemyFire.fireRate / 2f;
            }
            Entity.TurnToward(obstacle.Entity.Position, rotSpeed * Time.Delta);
            // Pushes along the obstacle's course and against the ship's own. For an obstacle that
            // has no body, this is pure braking.
            Push((obstacle.Body?.Velocity ?? Vector3.Zero).Unit() - rb.Velocity.Unit());
            yield return Delay.Step;
        }
        // Cleared before the second look, which may start a swerve that needs the flag set.
        avoidCollision = false;
        CollisionOnceAfter();
    }

    private IEnumerator<Delay> RegainControl()
    {
        outOfControl = true;
        exhaust.Deactivate();
        yield return Delay.Seconds(outOfControlTime);
        foreach (Delay delay in Tumbling.Recover(rb))
            yield return delay;
        exhaust.Activate();
        // Cleared last, so that the chase stays off until Tumbling.Recover has run to its end.
        outOfControl = false;
    }
}
