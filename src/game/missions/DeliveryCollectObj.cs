namespace Driftwake.Game;

/// <summary>A crate of a delivery.</summary>
public sealed class DeliveryCollectObj : Behaviour
{
    public DeliveryController deliveryController;
    public Collider coll;

    protected override void OnEnable() => coll.Enabled = true;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        coll.Enabled = false;
        deliveryController.PickedUp(Entity);
    }
}
