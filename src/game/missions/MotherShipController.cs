/*
 * Times a boss's attacks and takes its damage. OnFrame launches fighters through the inherited
 * bays and orders salvos from the beams, each on its own timer, while Damage, called by the hull
 * pieces, lowers health and ends in Dead. SetAlive switches between hull and blast in one place,
 * and enabling the object again starts a fresh fight with full health.
 */
namespace Driftwake.Game;

/// <summary>
/// The mother ship: it launches fighters, fires all its beams together now and then, and dies on the hit after its bar is empty.
/// </summary>
public sealed class MotherShipController : FighterBays
{
    /// <summary>Whether this is the delivery's set piece, which stays where it is put and reports nothing.</summary>
    public bool deliveryMission;
    public MissionController missionController;
    public Entity? playerShip;
    public Collider[] shipColliders;
    public Visual[] renderers;
    public MotherShipWeapon[] beams;
    public Image healthFill;
    public Entity deathBlast;
    public Entity spinObj;

    /// <summary>In degrees per frame.</summary>
    public Vector3 spinSpeed;
    public float maxHealth = 100f, health = 100f, healthLerpScale = 1f;
    public float multiBeamTime = 30f, multiBeamTimer;

    public bool IsDead { get; private set; }

    public void Damage(float amount)
    {
        if (health <= 0f)
        {
            Dead();
            return;
        }
        // Health may go below zero, but the bar is clamped: 25 of 100 shows a quarter, and
        // anything under zero shows empty.
        health -= amount;
        UpdateHealthBar();
        if (health is 250f or 100f or 50f)
            MultiBeam();
    }

    public void MultiBeam()
    {
        // Restarting the wait here means that a salvo set off by damage also puts back the timed
        // one.
        multiBeamTimer = Time.After(multiBeamTime);
        Log.Info(" Charge for MultiBeam");
        foreach (MotherShipWeapon beam in beams)
        {
            // A beam already in a salvo is left to finish it.
            if (!beam.chargingForMultiBeam)
                beam.ChargeUp();
        }
    }

    public void Dead()
    {
        Log.Info(" Mother Ship is dead. Need to run Some effect and spawn pickups and such");
        if (!deliveryMission)
            missionController.MissionComplete(true);
        // Sets IsDead, at which MotherShipCollider takes no more hits. That keeps Damage from
        // calling Dead, and reporting the mission, a second time.
        SetAlive(false);
        foreach (MotherShipWeapon beam in beams)
            beam.Reset();
        StartRoutine(Wait());
    }

    public void UpdateHealthBar() => healthFill.Fill = healthLerpScale = Maths.Clamp01(health / maxHealth);

    protected override void OnEnable()
    {
        playerShip ??= LevelController.GetPlayer();
        if (!deliveryMission)
        {
            Entity.Position = playerShip.Position + Rng.Offset(75f, 150f);
            Arrow.AssignTarget(Entity);
        }
        SetAlive(true);
        timer = Time.After(spawnTimeAmount);
        multiBeamTimer = Time.After(multiBeamTime);
        health = maxHealth;
        UpdateHealthBar();
    }

    protected override void OnStart() => FillArray();

    protected override void OnFrame()
    {
        spinObj.Rotate(spinSpeed);
        if (Time.IsPast(timer))
        {
            SpawnLocations();
            timer = Time.After(spawnTimeAmount);
        }
        if (Time.IsPast(multiBeamTimer))
            MultiBeam();
    }

    private void SetAlive(bool alive)
    {
        IsDead = !alive;
        renderers.SetEnabled(alive);
        shipColliders.SetEnabled(alive);
        deathBlast.SetActive(!alive);
    }

    private IEnumerator<Delay> Wait()
    {
        yield return Delay.Seconds(2f);
        Entity.Deactivate();
    }
}
