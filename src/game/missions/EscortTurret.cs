/*
 * Works in a cycle: OnTrigger takes a target and switches the trigger off, OnFrame fires, and the
 * trigger comes back on for the next target. A gun turret shoots through Fire until its burst time
 * is up or the target is inactive, then goes to Rest. A rocket or mine turret shoots once and gets
 * its trigger back when the reload ends. Projectiles come from pools filled in OnStart.
 */
namespace Driftwake.Game;

/// <summary>
/// An allied ship's automatic turret. It answers the first rock or basic fighter in reach with a burst, rockets or a mine.
/// </summary>
public sealed class EscortTurret : Behaviour
{
    private const int RocketsNeeded = 5;
    private const float RocketPush = 1800f, MinePush = 2400f;

    public bool turretOn;

    /// <summary>The trigger that picks targets; off while one is engaged.</summary>
    public Collider coll;
    public Entity ship;
    public Body shipRb, rb;
    public Entity turret, rocketPos0, rocketPos1, rocketPos2, rocketPos3;
    public bool useShotGun, useRockets, shoot4, useProxBomb;

    public Template bullet, rocket2, proxBomb;
    public Entity[] bullets = [], rocketPool2 = [];
    public Body[] rbPool = [], rocketRbPool2 = [];
    public int numberOfBullets = 15, numberOfRockets = 8;

    public float rocketFireRate = 2.5f, fireRate = 0.15f, bulletSpeed = 1500f;
    public float burstTime = 0.25f, burstTimer;

    /// <summary>It shoots only within this many degrees of its rest orientation.</summary>
    public float turretRotAmount = 45f;
    public float turretSpeed = 0.05f;
    public bool rocketsReady = true, firing;

    /// <summary>
    /// Holds the bodies of the latest Gather and is overwritten by the next, so Volley must follow
    /// at once. Its length must cover the largest Gather.
    /// </summary>
    private readonly Body[] tempRbArray = new Body[RocketsNeeded];
    private Quaternion? startQ;
    private Entity? targeted;
    private float rocketTimer, timer;

    /// <summary>
    /// Heads for the nearer edge of the arc, not for the rest orientation, and chooses that edge
    /// anew at each call, whereas RotateBackE chooses it once.
    /// </summary>
    public void RotateBack() =>
        Entity.LocalRotation = Entity.LocalRotation.TurnedToward(NearerLimit(startQ!.Value), turretSpeed * Time.Delta);

    public IEnumerator<Delay> RotateBackE(Quaternion startRot)
    {
        for (Quaternion limit = NearerLimit(startRot); Entity.LocalRotation != limit;)
        {
            Entity.LocalRotation = Entity.LocalRotation.TurnedToward(limit, turretSpeed * Time.Delta);
            yield return Delay.Frame;
        }
    }

    protected override void OnStart()
    {
        (bullets, rbPool) = Pool.FillWithBodies(Scene, bullet, numberOfBullets);
        if (useRockets || useProxBomb)
            (rocketPool2, rocketRbPool2) = Pool.FillWithBodies(Scene, useRockets ? rocket2 : proxBomb, numberOfRockets);
    }

    protected override void OnEnable()
    {
        // Kept from the first enabling, so switching the turret off in mid-turn does not shift the
        // centre of its arc.
        startQ ??= Entity.LocalRotation;
        rocketsReady = true;
        Rest();
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnTrigger(Collider other)
    {
        if (!other.Tag.IsAsteroid() && other.Tag != Tags.EnemyShip)
            return;
        coll.Enabled = false;
        (targeted, burstTimer, firing) = (other.Entity, Time.After(burstTime), true);
    }

    protected override void OnFrame()
    {
        if (!turretOn)
            return;
        if (firing && (useRockets || useProxBomb) && rocketsReady)
        {
            // Clearing firing here, without Rest, leaves the trigger off until the reload below is
            // over. The reload is spent even if no projectile was free.
            rocketsReady = firing = false;
            rocketTimer = Time.After(rocketFireRate);
            if (useProxBomb)
                LoadProxBomb();
            else
                Rocket();
        }
        else if (firing)
        {
            Fire(targeted!);
        }
        if (!rocketsReady && Time.IsPast(rocketTimer))
            rocketsReady = coll.Enabled = true;
    }

    private Quaternion NearerLimit(Quaternion rest)
    {
        // With 45 degrees, a turret turned 20 degrees to the right is 25 from the right limit and
        // 65 from the left, so it gets the right one. A tie also goes right.
        Quaternion left = rest * Rotations.Yaw(-turretRotAmount), right = rest * Rotations.Yaw(turretRotAmount);
        return Entity.LocalRotation.AngleTo(left) < Entity.LocalRotation.AngleTo(right) ? left : right;
    }

    private void Rest()
    {
        firing = false;
        Entity.LocalRotation = startQ!.Value;
        coll.Enabled = true;
    }

    private void Fire(Entity target)
    {
        // With 0.25 seconds of burst and 0.15 between shots, a burst has room for two shots at
        // most.
        if (!target.IsActive || Time.Now >= burstTimer)
        {
            Rest();
            return;
        }
        Entity.LookAt(target.Position);
        // Measured after LookAt, so the turret follows a target beyond its arc but holds its fire
        // there.
        if (!Time.IsPast(timer) || startQ!.Value.AngleTo(Entity.LocalRotation) >= turretRotAmount)
            return;
        timer = Time.After(fireRate);
        if (useShotGun)
            LoadGun2();
        else
            Shoot();
    }

    private void Shoot()
    {
        if (bullets.FreeSlot() is { } id)
            ShootBullet(id);
    }

    private void ShootBullet(int id) => rbPool[id].Launch(turret, bulletSpeed + rb.Speed);

    private void LoadGun2()
    {
        if (rbPool.Gather(3, tempRbArray))
            ShootGun2();
    }

    private void ShootGun2() => Volley(bulletSpeed + rb.Speed, Vector3.Zero, rocketPos0, rocketPos1, rocketPos2);

    private void Rocket()
    {
        // Five bodies are asked for although two or four are launched, and a refusal cancels the
        // whole volley.
        if (!rocketRbPool2.Gather(RocketsNeeded, tempRbArray))
            return;
        if (shoot4)
            Load4Missles2();
        else
            Load2Missles2();
    }

    private void Load2Missles2() => Volley(RocketPush + shipRb.Speed, ship.Forward, rocketPos1, rocketPos2);

    private void Load4Missles2() => Volley(RocketPush + shipRb.Speed, ship.Forward, rocketPos0, rocketPos1, rocketPos2, rocketPos3);

    private void LoadProxBomb()
    {
        if (rocketPool2.FreeSlot() is { } id)
            ShootProx0(id);
    }

    private void ShootProx0(int id) => rocketRbPool2[id].Launch(rocketPos0, MinePush + rb.Speed);

    private void Volley(float push, Vector3 offset, params ReadOnlySpan<Entity> muzzles)
    {
        // Body i goes to muzzle i, so the caller must have gathered at least as many bodies as it
        // passes muzzles.
        for (int i = 0; i < muzzles.Length; i++)
            tempRbArray[i].Launch(muzzles[i], push, offset);
    }
}
