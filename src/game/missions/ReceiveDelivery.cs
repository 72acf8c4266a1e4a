namespace Driftwake.Game;

/// <summary>The zone around the delivery ship in which the crates are handed over.</summary>
public sealed class ReceiveDelivery : Behaviour
{
    public DeliveryController deliveryController;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Player)
            deliveryController.ReceivedDelivery();
    }
}
