namespace Driftwake.Game;

/// <summary>The skirmisher. It flies to a point beyond the player, and there either hovers and fires or makes a close pass.</summary>
public sealed partial class Ziggy : AiZiggy
{
    private const float DespawnDistance = 150f;
    private const float MostLean = 5.7f;
    private const float ArrivalDistance = 3f;
    private const float ApproachDistance = 17f;
    private const float PassFireDistance = 35f;
    private const float PassSpeed = 8f;

    public Entity me;
    public Body rb;
    public Entity shipMesh;
    public ZiggyFire ziggyFire;
    public ZiggyController ziggyController;
    public AudioSource spawnSound;

    /// <summary>It turns toward its next point at seven times this, and toward anything else at <see cref="rotSpeed"/>.</summary>
    public float rotSpeedTravel = 20f;
    public float rotSpeed = 200f;
    public float speed = 20f, maxSpeed = 30f, slowSpeed = 13f;
    public float shootAngle = 25f;

    /// <summary>How long it hovers after a plain approach, and how long a leg with a pass may take.</summary>
    public float shootTimer = 10f, zagTime = 10f;
    public float outOfControlTime = 5f;
    public bool useTilt;
    public float tiltAmount = 30f, tiltSpeed = 0.75f, lerpScale = 0.5f;

    /// <summary>Whether the model stays attached; otherwise it only follows.</summary>
    public bool yellowShip;

    public Vector3 nextPos;

    /// <summary>Hovering, or travelling. With neither, it is turning toward its next point.</summary>
    public bool atPos, lookingAtPos;

    /// <summary>Whether this leg ends in a pass, and whether that has begun.</summary>
    public bool zigZag, zigZagStarted;
    public bool outOfControl;
    public bool setUp;

    private Entity playerShip, shootTarget;
    private float timer, zagTimer;

    private bool HasPlayerInSights => me.AngleTo(playerShip.Position) < shootAngle;

    public void ZigZag() => zigZag = Rng.CoinFlip();

    protected override void OnStart()
    {
        if (!yellowShip)
            shipMesh.SetParent(null);
        shootTarget = LevelController.GetEnemyTarget();
        playerShip = LevelController.GetPlayer();
        StartAfresh();
        setUp = true;
    }

    protected override void OnEnable()
    {
        shipMesh.Position = me.Position;
        if (!setUp)
        {
            spawnSound.Play();
            return;
        }
        ziggyController = LevelController.GetZiggyController();
        me.Rotation = Quaternion.Identity;
        StartAfresh();
    }

    protected override void OnDisable()
    {
        StopRoutines();
        shipMesh.Deactivate();
    }

    protected override void OnPhysics()
    {
        shipMesh.Position = me.Position;
        if (me.DistanceTo(playerShip) > DespawnDistance)
        {
            Entity.Deactivate();
            return;
        }
        if (!outOfControl && Tumbling.IsPitched(rb.Entity, MostLean))
            StartRoutine(RegainControl());
        if (running)
            Avoid();
        if (outOfControl || blocked)
            return;

        LookOut();
        if (atPos)
            Hover();
        else
            Travel();
    }

    private void StartAfresh()
    {
        rb.Halt();
        outOfControl = blocked = running = false;
        BeginLeg();
    }

    private void BeginLeg()
    {
        nextPos = PickLocation(shootTarget.Position, me.Position);
        atPos = lookingAtPos = zigZagStarted = false;
        ZigZag();
    }

    private void Travel()
    {
        LookAtNextTarget(rb, me, nextPos, 7f * rotSpeedTravel);
        if (!lookingAtPos)
        {
            if (me.AngleTo(nextPos) >= 90f)
                return;
            lookingAtPos = true;
            speed = 0f;
            rb.Spin = Vector3.Zero;

            // A pass that a dodge has called off keeps its deadline.
            if (zigZag)
                zagTimer = Time.After(zagTime);
        }

        float distance = Vector3.Distance(me.Position, nextPos);
        if (distance < ArrivalDistance)
            BeginHover(zigZag ? 2f : shootTimer);
        else if (zigZagStarted && Time.IsPast(zagTimer))
            BeginHover(3f);
        else if (!blocked)
            FlyOn(distance);
    }

    private void FlyOn(float distance)
    {
        bool near = distance < ApproachDistance;
        if (near && zigZag)
        {
            zigZagStarted = true;
            ChangeSpeed(PassSpeed, 17f);
            FacePlayer(PassFireDistance);
        }
        else
        {
            ChangeSpeed(near ? slowSpeed : maxSpeed, near ? 15f : 20f);
            Tilter();
        }
        MoveToNextTarget(rb, speed);
    }

    private void BeginHover(float seconds)
    {
        atPos = true;
        lookingAtPos = zigZagStarted = false;
        rb.Spin = Vector3.Zero;
        timer = Time.After(seconds);
    }

    private void Hover()
    {
        FacePlayer(fireWithin: float.PositiveInfinity);
        rb.Velocity = rb.Velocity.MovedToward(Vector3.Zero, 0.75f * Time.Delta);
        if (Time.IsPast(timer))
            BeginLeg();
    }

    private void FacePlayer(float fireWithin)
    {
        TilterAtShip();
        LookAtShip(rb, me, playerShip.Position, rotSpeed);
        if (HasPlayerInSights && me.DistanceTo(playerShip) < fireWithin)
            ziggyFire.Fire();
    }

    private void ChangeSpeed(float wanted, float rate) => speed = speed.MovedToward(wanted, rate * Time.Delta);

    private void Tilter() => BankToward(nextPos);

    private void TilterAtShip() => BankToward(playerShip.Position);

    private void BankToward(Vector3 point)
    {
        if (useTilt)
            Tilt(shipMesh, Banking.Toward(me, point, ref lerpScale, tiltSpeed, tiltAmount));
    }

    private IEnumerator<Delay> RegainControl()
    {
        // The end of a dodge clears the flag, and so cuts the drift short.
        outOfControl = true;
        float driftEnd = Time.After(outOfControlTime);
        while (outOfControl && Time.Now < driftEnd)
            yield return Delay.Frame;
        foreach (Delay delay in Tumbling.Recover(rb))
            yield return delay;

        speed = 0f;
        blocked = outOfControl = false;
        BeginLeg();
    }
}
