/*
 * Takes hits off one globe's health, swaps its whole model for the dead one at zero and reports to
 * the boss, until enabling restores both.
 */
namespace Driftwake.Game;

/// <summary>One of the power globes that keep the last boss alive.</summary>
public sealed class PowerGlobeCollider : BossTarget
{
    public StarDestroyerController starDestroyerController;
    public Entity powerGlobe, powerGlobeDead;
    public float maxHealth = 75f, health = 75f;

    protected override bool TakesMoreHits => health > 0f;

    public void Damage(float amount)
    {
        health -= amount;
        if (health > 0f)
            return;
        Log.Info(" I am dead now and need to do something");
        // The swap precedes the report, because the boss at once searches for a globe that is
        // still on and is beaten when it finds none.
        SetWhole(false);
        starDestroyerController.PowerGlobeDestroyed();
    }

    protected override void OnEnable()
    {
        health = maxHealth;
        SetWhole(true);
    }

    protected override void TakeDamage(float amount) => Damage(amount);

    private void SetWhole(bool whole)
    {
        coll.Enabled = whole;
        powerGlobe.SetActive(whole);
        powerGlobeDead.SetActive(!whole);
    }
}
