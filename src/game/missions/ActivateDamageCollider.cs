namespace Driftwake.Game;

/// <summary>Once the player has come this close, an allied ship can be hurt and its countdown runs.</summary>
public sealed class ActivateDamageCollider : Behaviour
{
    public Collider coll;
    public EscortShip escortShip;

    protected override void OnEnable() => coll.Enabled = true;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Player || escortShip.cargoShip)
            return;
        coll.Enabled = false;
        escortShip.canTakeDamage = true;
        escortShip.StartRepairTime();
    }
}
