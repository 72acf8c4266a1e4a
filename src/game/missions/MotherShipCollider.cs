namespace Driftwake.Game;

/// <summary>A piece of the mother ship's hull, which takes the player's hits.</summary>
public sealed class MotherShipCollider : BossTarget
{
    public MotherShipController motherShipController;

    protected override float BeamDamage => 0.15f;

    protected override bool TakesMoreHits => !motherShipController.IsDead;

    protected override void TakeDamage(float amount) => motherShipController.Damage(amount);
}
