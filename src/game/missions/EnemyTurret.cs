namespace Driftwake.Game;

/// <summary>A boss's turret. It sleeps, disabled, until the ship comes near; then it turns toward it and fires shells or a beam.</summary>
public sealed class EnemyTurret : Behaviour
{
    public StarDestroyerController starDestroyerController;
    public Entity turretMesh, turretDeadMesh;
    public Visual[] renderers;

    /// <summary>The wake-up trigger, as death and as falling asleep switch it.</summary>
    public Collider activateTurretColl, coll;

    /// <summary>Whether it carries a beam emitter in place of a gun.</summary>
    public bool beamWeapon;
    public float maxHealth = 50f, health = 50f;

    /// <summary>The muzzle.</summary>
    public Entity turret;
    public Entity? target;
    public float maxDist = 75f;
    public float angleThreshhold = 30f;
    public float turretSpeed = 5f;
    public float fireRate, timer;

    public void Damage(float amount)
    {
        health -= amount;
        if (health <= 0f)
            Dead();
    }

    public void Dead()
    {
        Log.Info(" I am dead now and need to do something");
        ShowState();
        activateTurretColl.Enabled = false;
        PutOutBeam();
    }

    /// <summary>Puts it to sleep for good, deaf to the ship, with its beam put out: its boss is beaten.</summary>
    public void FallSilent()
    {
        Enabled = false;
        activateTurretColl.Enabled = coll.Enabled = false;
        PutOutBeam();
    }

    /// <summary>Makes it whole and asleep, for a new run of its mission.</summary>
    public void Restore()
    {
        health = maxHealth;
        ShowState();
        Sleep();
    }

    protected override void OnEnable()
    {
        target ??= beamWeapon ? LevelController.GetPlayer() : LevelController.GetEnemyTarget();
        ShowState();
        timer = fireRate;
    }

    protected override void OnFrame()
    {
        if (Entity.DistanceTo(target!) > maxDist)
            Sleep();
        if (health <= 0f)
            return;

        Quaternion targetRot = Rotations.Looking(target!.Position - Entity.Position, Entity.LocalRotation);
        Entity.LocalRotation = Entity.LocalRotation.TurnedToward(targetRot, turretSpeed * Time.Delta);
        timer = Time.CountDown(timer);
        if (beamWeapon || timer > 0f || Entity.LocalRotation.AngleTo(targetRot) >= angleThreshhold)
            return;
        starDestroyerController.Shoot(turret);
        timer = fireRate;
    }

    private void Sleep()
    {
        coll.Enabled = health > 0f;
        Enabled = false;
    }

    private void PutOutBeam()
    {
        if (beamWeapon)
            Entity.FindBelow<MotherShipWeapon>()!.Reset();
    }

    private void ShowState()
    {
        renderers.SetEnabled(health > 0f);
        turretMesh.SetActive(health > 0f);
        turretDeadMesh.SetActive(health <= 0f);
    }
}
