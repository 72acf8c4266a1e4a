/*
 * Runs one allied ship from Restore, through the hits in OnCollision, to its end in Dead or
 * Complete. A rescue ship starts a countdown in OnEnable and lives or dies by that routine;
 * another ship blows up straight from the collision that empties its health. Both endings pass
 * through the one-second Wait2, and a mission result goes through MissionOver, where escortLerp
 * decides whether the report still counts. Hits and lost cargo ships are announced by static
 * events, so a listener hears of them from every ship.
 */
namespace Driftwake.Game;

/// <summary>An allied ship: part of a convoy, or the stranded ship that must outlast its repairs with the player close by.</summary>
public sealed class EscortShip : Behaviour
{
    public EscortLerp escortLerp;
    public MissionController? missionController;
    public Flight flight;
    public Entity[] myMesh, thruster;
    public Body rb;
    public Collider coll;
    public EscortTurret[] turrets;
    public AudioSource[] sounds;

    public int maxHealth = 50, health = 50;
    public float repairTimer = 120f, timer;
    /// <summary>
    /// rescueShip ties the ship to the repair countdown and makes its death a failed mission;
    /// cargoShip makes its death raise DeadCargoEvent and selects the second damage flag below.
    /// </summary>
    public bool rescueShip = true, cargoShip;
    public bool canTakeDamage, cargoShipCanTakeDamage;

    /// <summary>False for a second after a huge asteroid's blow.</summary>
    public bool runOnce = true;

    /// <summary>Farther from the player than this, a ship under repair loses a point every so many seconds.</summary>
    public float tooFarDamage = 80f, tooFarDamageTimer = 1f;

    private Routine? repair;
    private (Vector3 Position, Quaternion Rotation)? berth;

    public delegate void Impact(Vector3 pos);
    public delegate void CargoDead();

    public static event Impact? Impacted;
    public static event CargoDead? DeadCargoEvent;

    public bool IsDead { get; private set; }

    public bool IsVulnerable
    {
        get => cargoShip ? cargoShipCanTakeDamage : canTakeDamage;
        // The conditional ref picks the field itself, so one assignment reaches whichever flag the
        // getter reads for this kind of ship.
        set => (cargoShip ? ref cargoShipCanTakeDamage : ref canTakeDamage) = value;
    }

    /// <summary>Whether its countdown is running: the player must stay close until it ends.</summary>
    public bool IsCountingDown => repair is { IsRunning: true } && !IsDead;

    /// <summary>Whether the player is too far off for a repair to go on without harm.</summary>
    public bool IsAbandoned => IsVulnerable && Entity.DistanceTo(LevelController.GetPlayer()) > tooFarDamage;

    /// <summary>Makes it whole and puts it back in its berth, for a new run of its mission.</summary>
    public void Restore()
    {
        berth ??= (Entity.LocalPosition, Entity.LocalRotation);
        // A rescue ship is not put back, since OnEnable sets it down at a random offset from the
        // player.
        if (!rescueShip)
        {
            (Entity.LocalPosition, Entity.LocalRotation) = berth.Value;
            TurnOnTurrets();
        }
        health = maxHealth;
        // Cleared before Activate, because OnEnable calls StartRepairTime for a rescue ship, and
        // that refuses a dead one. Hits cost no health until IsVulnerable is set again.
        IsDead = IsVulnerable = false;
        runOnce = coll.Enabled = true;
        Entity.Activate();
        TurnOnMesh();
    }

    public void StartFlight()
    {
        // Flight moves by this speed but does not raise it, so the ship holds its place until the
        // speed is set elsewhere.
        flight.travelSpeed = 0f;
        thruster.SetActive(flight.Enabled = !IsDead);
    }

    public void StopFlight() => thruster.SetActive(flight.Enabled = false);

    public void TurnOnMesh() => myMesh.SetActive(true);

    public void TurnOnTurrets() => Array.ForEach(turrets, turret => turret.turretOn = true);

    public void TurnOffAllTurrets() => Array.ForEach(turrets, turret => turret.turretOn = false);

    public void TurnOnTurretsOneAtATime()
    {
        Log.Info(" I started on of the turret ");
        // Takes the first turret that is off; with all of them on, Find gives null and nothing
        // happens.
        Array.Find(turrets, turret => !turret.turretOn)?.turretOn = true;
    }

    /// <summary>A second start joins the countdown that is running. Once the mission has ended, none starts.</summary>
    public void StartRepairTime()
    {
        if (repair is { IsRunning: true } || IsDead || escortLerp.HasReported)
            return;
        repair = StartRoutine(RepairTime());
        escortLerp.PointArrow();
    }

    public void BombParticle() => Impacted?.Invoke(Entity.Position);

    public void Dead()
    {
        if (IsDead)
            return;
        Log.Info(" Need to create a better way to spawn particle");
        // Set before the steps below, so that the guard above keeps a second call from raising the
        // event and starting Wait2 again.
        IsDead = true;
        coll.Enabled = false;
        myMesh.SetActive(false);
        StopFlight();
        TurnOffAllTurrets();
        if (cargoShip)
        {
            DeadCargoEvent?.Invoke();
            escortLerp.CargoLost(this);
        }
        else
        {
            escortLerp.PointArrow();
        }
        StartRoutine(Wait2());
        if (rescueShip)
            MissionOver(false);
    }

    public void Complete()
    {
        Log.Info(" need to make some sort of pick up release here");
        StartRoutine(Wait2());
        MissionOver(true);
    }

    public void MissionOver(bool complete)
    {
        // MissionComplete moves on to the next mission at each call, so a ship whose claim is
        // refused must not reach it.
        if (escortLerp.ClaimReport())
            (missionController ??= MissionController.GetMissionController()).MissionComplete(complete);
    }

    protected override void OnEnable()
    {
        DeadCargoEvent += DeadCargoShip;
        StopFlight();
        if (!rescueShip)
            return;
        StartRepairTime();
        rb.AddExplosion(25000f, Entity.Position + Rng.Jitter(7f), 100f);
        Entity.Position = LevelController.GetPlayer().Position + Rng.Offset(75f, 300f);
        TurnOffAllTurrets();
    }

    protected override void OnDisable() => DeadCargoEvent -= DeadCargoShip;

    protected override void OnCollision(Collider other)
    {
        bool rock = other.Tag.IsAsteroid(), huge = other.Tag == Tags.HugeAsteroid;
        if (!rock && other.Tag is not (Tags.EnemyShip or Tags.EnemyBullet))
            return;
        if (rock)
            AsteroidId.Strike(other, 1, Entity.Position, rb.Speed, rb.Velocity, player: false);
        Impacted?.Invoke(rock ? other.Entity.Position : Entity.Position);
        // Within a second of a huge asteroid's blow, another such touch still strikes the rock and
        // raises Impacted but costs no health. Smaller rocks and shots are not held back.
        if (huge && !runOnce)
            return;
        if (huge)
            StartRoutine(Wait());
        if (IsVulnerable)
            health--;
        // A rescue ship is left to RepairTime, whose loop sees the empty health and blows it up.
        if (!rescueShip && health <= 0)
            BlowUp();
    }

    private void BlowUp()
    {
        BombParticle();
        Dead();
    }

    private void DeadCargoShip()
    {
        if (!cargoShip && !rescueShip)
            Log.Info(" Im not a cargo ship and I am not a rescue ship so I need to know what to do when the cargo ship explodes");
    }

    private IEnumerator<Delay> RepairTime()
    {
        float tooFarDamageTime = Time.After(tooFarDamageTimer);
        // Turrets come on as the time left halves: with 120 seconds, one just under 60, the next
        // near 30, then near 15, and so on.
        float nextTurretAt = repairTimer / 2f;
        for (timer = repairTimer; timer > 0f && health > 0 && !escortLerp.HasReported; timer = Time.CountDown(timer))
        {
            // The deadline moves only when a point is taken. If the player stayed close for longer
            // than the delay, the first frame out of range costs a point, and then each delay
            // costs one more.
            if (IsAbandoned && Time.IsPast(tooFarDamageTime))
            {
                health--;
                tooFarDamageTime = Time.After(tooFarDamageTimer);
            }
            if (timer < nextTurretAt)
            {
                TurnOnTurretsOneAtATime();
                nextTurretAt = timer / 2f;
            }
            yield return Delay.Frame;
        }

        // The mission has ended another way, so this countdown no longer counts.
        if (escortLerp.HasReported)
            yield break;
        // Checked before success, so a ship that loses its last point on the frame the timer runs
        // out counts as dead.
        if (health <= 0)
        {
            Log.Info(" Escort ship is dead");
            BlowUp();
            yield break;
        }
        Log.Info(" I am still alive and the repair timer has finished");
        sounds[0].Play();
        Complete();
    }

    private IEnumerator<Delay> Wait()
    {
        runOnce = false;
        yield return Delay.Seconds(1f);
        runOnce = true;
    }

    private IEnumerator<Delay> Wait2()
    {
        yield return Delay.Seconds(1f);
        if (rescueShip)
            escortLerp.StartTravel();
        else
            Entity.Deactivate();
    }
}
