namespace Driftwake.Game;

/// <summary>Once the player has come this close, an allied ship can be hurt and its countdown runs.</summary>
public sealed class ActivateDamageCollider : PlayerTrigger
{
    public EscortShip escortShip;

    /// <summary>A lost ship, or one whose mission has already ended, has nothing left to start.</summary>
    private bool Armed => !escortShip.IsDead && !escortShip.escortLerp.HasReported;

    protected override bool IsReady => !escortShip.cargoShip && Armed;

    protected override void Entered()
    {
        escortShip.canTakeDamage = true;
        escortShip.StartRepairTime();
    }

    protected override void OnFrame()
    {
        if (coll.Enabled && !Armed)
            coll.Enabled = false;
    }
}
