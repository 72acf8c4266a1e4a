namespace Driftwake.Game;

/// <summary>Once the player has come this close, an allied ship can be hurt and its countdown runs.</summary>
public sealed class ActivateDamageCollider : Behaviour
{
    public Collider coll;
    public EscortShip escortShip;

    /// <summary>A lost ship, or one whose mission has already ended, has nothing left to start.</summary>
    private bool Armed => !escortShip.IsDead && !escortShip.escortLerp.HasReported;

    protected override void OnEnable() => coll.Enabled = true;

    protected override void OnFrame()
    {
        if (coll.Enabled && !Armed)
            coll.Enabled = false;
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Player || escortShip.cargoShip || !Armed)
            return;
        coll.Enabled = false;
        escortShip.canTakeDamage = true;
        escortShip.StartRepairTime();
    }
}
