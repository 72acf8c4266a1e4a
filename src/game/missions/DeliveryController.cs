namespace Driftwake.Game;

/// <summary>A delivery: collect a set of crates, in any order, and bring them to this ship. It cannot fail.</summary>
public sealed class DeliveryController : Behaviour
{
    public Entity playerShip;
    public MissionController? missionController;
    public Entity[] deliveryObjOne, deliveryObjThree, deliveryObjFive, deliveryObjSeven;

    /// <summary>Which set the next run shows; the first that is true wins.</summary>
    public bool one, three, five, seven;

    /// <summary>The route along which the arrow leads.</summary>
    public Entity[] objDistance = [];
    public Collider deliveryCollider;
    public Entity motherShip, motherShipSpawnLocation;
    public AudioSource sound, completeSound;

    public void PlaceOne() => Place(deliveryObjOne);

    public void PlaceThree() => Place(deliveryObjThree);

    public void PlaceFive()
    {
        Place(deliveryObjFive);
        motherShip.ActivateAt(motherShipSpawnLocation.Position);
    }

    public void PlaceSeven() => Place(deliveryObjSeven);

    public void PlaySound() => sound.Play();

    public void PlayCompleteSound() => completeSound.Play();

    public void ShutOffMotherShip() => motherShip.Deactivate();

    public void PickedUp(Entity obj)
    {
        obj.Deactivate();
        if (Array.Find(objDistance, crate => crate.IsOn) is { } next)
        {
            Arrow.sTarget = next;
            PlaySound();
            return;
        }
        Log.Info(" make the delivery ship the target ");
        Arrow.sTarget = Entity;
        PlayCompleteSound();
        deliveryCollider.Enabled = true;
    }

    public void ReceivedDelivery()
    {
        Log.Info(" I received the delivery");
        deliveryCollider.Enabled = false;
        if (three || five)
            (three, five, seven) = (false, three, !three);
        (missionController ??= MissionController.GetMissionController()).MissionComplete(true);
        PlaySound();
    }

    protected override void OnEnable()
    {
        deliveryCollider.Enabled = false;
        foreach (Entity[] set in (Entity[][])[deliveryObjOne, deliveryObjThree, deliveryObjFive, deliveryObjSeven])
            set.SetActive(false);

        // The crates move with this ship, so it goes first: the route must start at the crate that ends up nearest.
        Entity.Position = playerShip.Position + Rng.Offset(75f, 300f);
        if (one)
        {
            PlaceOne();
        }
        else if (three)
        {
            PlaceThree();
            ShutOffMotherShip();
        }
        else if (five)
        {
            PlaceFive();
        }
        else if (seven)
        {
            PlaceSeven();
        }
    }

    /// <summary>Each stop of the route is the remaining crate nearest to the last.</summary>
    private void Place(Entity[] set)
    {
        List<Entity> remaining = [.. set];
        objDistance = new Entity[set.Length];
        for (int i = 0; i < set.Length; i++)
            objDistance[i] = remaining.TakeNearest(i == 0 ? playerShip : objDistance[i - 1]);
        set.SetActive(true);
        Arrow.sTarget = objDistance[0];
    }
}
