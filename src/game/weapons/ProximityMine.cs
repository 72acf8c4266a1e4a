namespace Driftwake.Game;

/// <summary>A mine. It arms itself, bursts on contact or after a while into the fragments it is built of, and gathers them again.</summary>
public sealed class ProximityMine : Behaviour
{
    private const float GatherSeconds = 2.2f;

    public Entity parentObj;
    public Entity bombMesh;
    public Collider coll;
    public Entity[] shrapnel;

    /// <summary>Each fragment's place in the assembled mine.</summary>
    public Vector3[] startPos;
    public Quaternion[] startRot;
    public float radius = 10f;
    public float power = 200f;
    public LayerMask myLayers;
    public AudioSource[] sounds;

    /// <summary>Seconds from the drop until it goes off by itself, and until it is armed.</summary>
    public float chargeTime = 3f, launchTime = 0.25f;
    public bool runOnce = true;
    public bool exploded;

    private float launchTimer;
    private float timer;

    public delegate void BombParticle(Vector3 pos);

    public static event BombParticle? BombExplode;

    public void Explode()
    {
        Vector3 centre = Entity.Position;
        coll.Enabled = runOnce = false;
        BombExplode?.Invoke(centre);
        bombMesh.Deactivate();
        sounds[0].Play();
        foreach (Entity fragment in shrapnel)
        {
            fragment.SetParent(null);
            fragment.Activate();
            fragment.Find<Body>()?.AddExplosion(power, centre, radius);
        }
        Ballistics.Blast(centre, radius, myLayers, power, radius, switchGravityOn: false);
        timer = Time.After(GatherSeconds);
        exploded = true;
    }

    public void ShutOff()
    {
        Gather();
        Entity.Deactivate();
    }

    protected override void OnEnable()
    {
        // A basic fighter switches off whatever kills it, so the last life may have ended without a gathering.
        Gather();
        bombMesh.Activate();
        coll.Enabled = false;
        timer = Time.After(chargeTime);
        launchTimer = Time.After(launchTime);
        runOnce = true;
    }

    protected override void OnFrame()
    {
        if (runOnce)
        {
            coll.Enabled = Time.IsPast(launchTimer);
            if (Time.IsPast(timer))
                Explode();
        }
        else if (exploded && Time.IsPast(timer))
        {
            ShutOff();
        }
    }

    protected override void OnCollision(Collider other)
    {
        if (ProjectileRules.Classify(other.Tag) != Hit.None)
            Explode();
    }

    private void Gather()
    {
        for (int i = 0; i < shrapnel.Length; i++)
        {
            shrapnel[i].Deactivate();
            shrapnel[i].SetParent(parentObj);
            shrapnel[i].LocalPosition = startPos[i];
            shrapnel[i].LocalRotation = startRot[i];
        }
        exploded = false;
    }
}
