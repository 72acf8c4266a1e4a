namespace Driftwake.Game;

/// <summary>Spends a bomb for the player when an asteroid is about to hit an unprotected ship.</summary>
public sealed class AutoBomb : Behaviour
{
    public PlayerShipCollision playerShipCollision;
    public ShipFire shipFire;
    public Collider coll;
    public bool on = true;
    public float timerAmount = 1f;
    public float timer;

    private bool IsProtected => PlayerShipCollision.hasShield || playerShipCollision.invinciblePickup;

    protected override void OnTrigger(Collider other)
    {
        if (!other.Tag.IsAsteroid() || shipFire.numberOfBombs <= 0 || IsProtected)
            return;
        timer = Time.After(timerAmount);
        on = coll.Enabled = false;
        shipFire.Bomb();
    }

    protected override void OnFrame()
    {
        if (!on && Time.IsPast(timer))
            on = coll.Enabled = true;
    }
}
