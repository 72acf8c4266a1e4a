/*
 * Raises the drones' level with each pick-up and fires their volleys on a timer. OnEnable fills
 * the bullet pool once and starts RapidFire, which calls Fire every fireRate seconds; Fire gathers
 * the bodies for the current level and a Volley launches them and spends one unit of ammo. The
 * last volley, or LevelController's OffOrbit event, leads to TurnOff, which ends the loop and
 * deactivates orbitParent. The level and orbitParent are mirrored in statics, so they can be
 * reached without an instance.
 */
namespace Driftwake.Game;

/// <summary>The orbit gun: drones that turn with the ship and fire by themselves until their volleys are spent.</summary>
public sealed class Orbit : Behaviour
{
    private const int TopLevel = 3;
    private const int VolleysPerPickUp = 100;
    private const int LargestVolley = 5;

    public static Entity? staticObj;
    public static int gunIdStatic;

    public Entity orbitParent;
    public Entity playerShip;
    public Body playerShipRigidbody;
    public Entity turretL_S, turretR_S, turretL, turretR;
    public AudioSource[] sounds;

    /// <summary>The level, from 0 (none) to 3.</summary>
    public int gunId;
    public int upgradedAmmoCount;
    public float fireRate;
    public float bulletSpeed = 1800f;
    public bool shoot;

    public Template bullet;
    public int numberOfBullets;
    public Entity[] bulletPool = [];
    public Body[] rbPool = [];
    public bool arraysFull;

    /// <summary>
    /// Filled by Gather just before each volley, so its contents hold only until the next one.
    /// </summary>
    private readonly Body[] tempRbArray = new Body[LargestVolley];

    public static int OrbitId() => gunIdStatic;

    public static void OrbitDead() => staticObj?.Deactivate();

    /// <summary>A pick-up: one level more and a refill, except at the top level.</summary>
    public void Activate()
    {
        if (!orbitParent.IsOn)
        {
            // TurnOff clears only the static level, so gunId may still hold the old one. Without
            // this reset, drones that ran out at level 2 would return at level 3 instead of 1.
            gunId = 0;
            orbitParent.Activate();
        }
        if (gunId is < 0 or >= TopLevel)
            return;
        gunIdStatic = ++gunId;
        upgradedAmmoCount = VolleysPerPickUp;
    }

    public void TurnOff()
    {
        shoot = false;
        gunIdStatic = upgradedAmmoCount = 0;
        orbitParent.Deactivate();
    }

    public void Fire()
    {
        switch (gunId)
        {
            // When Gather fails no case matches: nothing is launched and no ammo is spent, and
            // RapidFire waits a full fireRate before it tries again.
            case 1 when rbPool.Gather(2, tempRbArray): ShootGun0(); break;
            case 2 when rbPool.Gather(3, tempRbArray): ShootGun1(); break;
            case 3 when rbPool.Gather(LargestVolley, tempRbArray): ShootGun2(); break;
        }
    }

    protected override void OnEnable()
    {
        staticObj = orbitParent;
        LevelController.OffOrbit += TurnOff;
        if (!arraysFull)
            FillBulletArray();
        StartRoutine(RapidFire());
    }

    protected override void OnDisable()
    {
        // The event outlives this component, which would still be called after it was disabled.
        LevelController.OffOrbit -= TurnOff;
        gunIdStatic = 0;
        StopRoutines();
    }

    protected override void OnPhysics() => Entity.Rotation = playerShip.Rotation;

    private void FillBulletArray()
    {
        (bulletPool, rbPool) = Pool.FillWithBodies(Scene, bullet, numberOfBullets);
        arraysFull = true;
    }

    private IEnumerator<Delay> RapidFire()
    {
        shoot = true;
        // The first volley also waits a full fireRate.
        float timer = fireRate;
        while (shoot)
        {
            timer = Time.CountDown(timer);
            if (timer <= 0f)
            {
                Fire();
                timer = fireRate;
            }
            yield return Delay.Frame;
        }
    }

    private void ShootGun0() => Volley((turretL_S, 0f), (turretR_S, 0f));

    private void ShootGun1() => Volley((turretL, 0f), (Entity, 2.5f), (turretR, 0f));

    private void ShootGun2() => Volley((Entity, 1f), (turretL, 0f), (turretR, 0f), (turretL_S, 0f), (turretR_S, 0f));

    /// <summary>
    /// The number of shots must equal the count that Fire gathered for this level, because shot i
    /// takes body i.
    /// </summary>
    private void Volley(params ReadOnlySpan<(Entity Muzzle, float Ahead)> shots)
    {
        for (int i = 0; i < shots.Length; i++)
            tempRbArray[i].Launch(shots[i].Muzzle, bulletSpeed + playerShipRigidbody.Speed, Entity.Forward * shots[i].Ahead);
        sounds[0].PlayIfIdle();
        // With 100 volleys from a pick-up, the hundredth brings the count to 0 and switches the
        // drones off.
        if (--upgradedAmmoCount <= 0)
            TurnOff();
    }
}
