namespace Driftwake.Game;

/// <summary>A crate of a delivery.</summary>
public sealed class DeliveryCollectObj : PlayerTrigger
{
    public DeliveryController deliveryController;

    protected override void Entered() => deliveryController.PickedUp(Entity);
}
