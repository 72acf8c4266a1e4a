namespace Driftwake.Game;

/// <summary>One of the power globes that keep the last boss alive.</summary>
public sealed class PowerGlobeCollider : Behaviour
{
    public const float BeamDamage = 0.35f;

    public StarDestroyerController starDestroyerController;
    public Entity powerGlobe, powerGlobeDead;
    public Collider coll;
    public float maxHealth = 75f, health = 75f;

    public void Damage(float amount)
    {
        health -= amount;
        if (health > 0f)
            return;
        Log.Info(" I am dead now and need to do something");
        SetWhole(false);
        starDestroyerController.PowerGlobeDestroyed();
    }

    protected override void OnEnable()
    {
        health = maxHealth;
        SetWhole(true);
    }

    protected override void OnCollision(Collider other)
    {
        if (other.Tag == Tags.PlayerBullet)
            Damage(1f);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.PlayerBeam)
            return;
        coll.Enabled = false;
        Damage(BeamDamage);
        coll.Enabled = health > 0f;
    }

    private void SetWhole(bool whole)
    {
        coll.Enabled = whole;
        powerGlobe.SetActive(whole);
        powerGlobeDead.SetActive(!whole);
    }
}
