namespace Driftwake.Game;

/// <summary>A floating item. It scatters from where it was dropped, is pulled toward a nearby ship, blinks, and expires.</summary>
public sealed class PickUps : Behaviour
{
    private const float BlinkSeconds = 3.5f;

    public Entity? playerShip;
    public Collider coll;
    public Body rb;

    /// <summary>One picture for each <see cref="PickUpCode"/>.</summary>
    public Entity[] types;
    public int pickUpTypeId;
    public int id;

    /// <summary>Whether the next activation draws a type of its own.</summary>
    public bool pickRandom = true;

    /// <summary>Whether the next activation makes a coin; with <see cref="coinWave"/>, every one does.</summary>
    public bool isCoin;
    public bool coinWave;

    public bool vacuum;
    public float vacuumPower = 10f;
    public float maxVacuumDist = 20f;
    public float timeToWait = 10f;
    public float timer;
    public float flashTimer;

    public delegate void PickUpCollect(int type);

    public static event PickUpCollect? PickedUp;

    public int GetRandomPickUp() => Rng.Index(types.Length);

    /// <summary>The early waves' table: half secondary weapons, half the plainer items.</summary>
    public int GetRandomPickUpClamped()
    {
        bool secondary = Rng.CoinFlip();
        int plain = Rng.Int(PickUpCode.Bomb, PickUpCode.AxeBeam);
        if (secondary)
            return Rng.Int(PickUpCode.GuidedMissiles, PickUpCode.Mines);
        return plain == PickUpCode.Invincibility ? PickUpCode.StandardGun : plain;
    }

    public void MakeCoin()
    {
        types.ShowOnly(pickUpTypeId = PickUpCode.Coin);
        isCoin = coinWave;
    }

    public void PickRandomType() => types.ShowOnly(pickUpTypeId = GetRandomPickUp());

    public void SetType()
    {
        types.ShowOnly(pickUpTypeId);
        pickRandom = true;
    }

    protected override void OnEnable()
    {
        vacuum = false;
        playerShip ??= LevelController.GetPlayer();
        coll.Enabled = true;
        Vector3 offset = Rng.Jitter(10f);
        rb.AddExplosion(Rng.Int(1500, 3000), Entity.Position + offset, 250f);

        if (isCoin)
            MakeCoin();
        else if (pickRandom)
            PickRandomType();
        else
            SetType();

        timer = Time.After(timeToWait);
        flashTimer = Time.After(timeToWait - BlinkSeconds);
    }

    protected override void OnFrame()
    {
        if (Time.IsPast(flashTimer))
        {
            types[pickUpTypeId].SetActive(!types[pickUpTypeId].IsOn);
            flashTimer = Time.After(Blinker.Interval);
        }

        if (Time.IsPast(timer))
            Leave();
        else if (vacuum && !Time.IsPaused)
            Attract();
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag is Tags.Player or Tags.SpawnCollider)
        {
            coll.Enabled = false;
            PickedUp?.Invoke(pickUpTypeId);
            Leave();
        }
        else if (other.Tag == Tags.Vacuum)
        {
            vacuum = true;
        }
    }

    /// <summary>Like a spring: the pull grows with the distance, until it snaps.</summary>
    private void Attract()
    {
        Vector3 dir = playerShip!.Position - Entity.Position;
        vacuum = dir.Length() <= maxVacuumDist;
        if (vacuum)
            rb.AddAcceleration(dir * vacuumPower);
    }

    private void Leave()
    {
        vacuum = false;
        Entity.Deactivate();
    }
}
