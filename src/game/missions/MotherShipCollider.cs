namespace Driftwake.Game;

/// <summary>A piece of the mother ship's hull, which takes the player's hits.</summary>
public sealed class MotherShipCollider : Behaviour
{
    public MotherShipController motherShipController;
    public Collider coll;

    protected override void OnCollision(Collider other)
    {
        if (other.Tag == Tags.PlayerBullet)
            motherShipController.Damage(1f);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.PlayerBeam)
            return;
        coll.Enabled = false;
        motherShipController.Damage(0.15f);
        coll.Enabled = !motherShipController.IsDead;
    }
}
