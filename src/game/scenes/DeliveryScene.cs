/*
 * Builds a delivery around a waiting ship with a barrier, a ring to fly into and four sets of
 * crates, all under one root that starts switched off. The DeliveryController is created first,
 * because the crates and the ring's receiver each hold a reference to it. The card's text and bar
 * both count through CratesLeft, which looks at the crates in the controller's objDistance each
 * time it is called.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>A delivery: the ship that waits for the crates, with the crates nested so that they move with it.</summary>
public static class DeliveryScene
{
    /// <summary>By the number of crates left.</summary>
    private static readonly string[] Objectives =
        ["Fly into the depot's green ring", "Collect the last crate", .. Enumerable.Range(2, 6).Select(left => $"Collect {left} crates")];

    public static Entity Build(Level level, bool second)
    {
        Entity root = level.Scene.Add(second ? "Second delivery" : "First delivery", on: false);
        root.AddChild("Model", at: new(0f, -4f, 0f)).Scaled(1.9f).With(Parts.Hull(MissionMeshes.Tender)).Add(new Spinner(new(0f, 8f, 0f)));
        root.AddChild("Barrier").With(Collider.Sphere(11f, Layers.Barrier)).With(new SafeZone())
            .Add(new Sprite(Textures.Bubble, Palette.Ally.WithAlpha(0.4f), 24f));

        // The two flags are opposites, so exactly one is set. The ring's radius of 13 puts its
        // edge just outside the barrier's 11.
        DeliveryController delivery = root.Add(new DeliveryController
        {
            playerShip = level.Ship,
            three = !second,
            five = second,
            deliveryCollider = root.AddRingZone(13f, Palette.Success),
            motherShip = MotherShipScene.BuildSetPiece(level, root),
            motherShipSpawnLocation = root.AddChild("Set piece's place", at: new(0f, 0f, 135f)),
            sound = root.AddSound(Sounds.Collect),
            completeSound = root.AddSound(Sounds.AllCollected),
        });
        delivery.deliveryCollider.Entity.Add(new ReceiveDelivery { deliveryController = delivery });
        (delivery.deliveryObjOne, delivery.deliveryObjThree) = (Crates(delivery, 1), Crates(delivery, 3));
        (delivery.deliveryObjFive, delivery.deliveryObjSeven) = (Crates(delivery, 5), Crates(delivery, 7));
        if (second)
        {
            // Ambushes wait at the second and fourth of the five crates, which are both on the
            // inner circle.
            root.AddAmbush(level, delivery.deliveryObjFive[1].LocalPosition);
            root.AddAmbush(level, delivery.deliveryObjFive[3].LocalPosition);
        }

        Image bar = root.AddCard(level, "DELIVERY", () => Objectives[CratesLeft(delivery)], ("CRATES", Palette.Success))[0];
        // With 2 of 5 crates left the bar stands at 0.6. The array must not be empty, or the
        // division gives no number.
        return root.With(new Gauge(bar, () => 1f - (float)CratesLeft(delivery) / delivery.objDistance.Length));
    }

    /// <summary>
    /// A crate counts as left while it is switched on. The result indexes Objectives, which covers
    /// 0 to 7, so no set may have more than seven crates.
    /// </summary>
    private static int CratesLeft(DeliveryController delivery)
    {
        int left = 0;
        foreach (Entity crate in delivery.objDistance)
            left += crate.IsOn ? 1 : 0;
        return left;
    }

    /// <summary>
    /// Crates alternate between radii 62 and 48, spread evenly from 20 degrees: three crates stand
    /// at 20, 140 and 260. They start switched off.
    /// </summary>
    private static Entity[] Crates(DeliveryController delivery, int count) => Parts.Many(count, i =>
    {
        Entity crate = delivery.Entity.AddChild("Crate", Parts.Polar(i % 2 == 0 ? 62f : 48f, 20f + i * 360f / count), on: false);
        crate.AddChild("Model").With(new Model(MissionMeshes.Crate)).With(new Spinner(new(0f, 50f, 0f))).With(new GrowIn())
            .Add(new Sprite(Textures.Bubble, Palette.Success.WithAlpha(0.7f), 9f));
        return crate.With(new DeliveryCollectObj { deliveryController = delivery, coll = crate.AddTrigger(4f, Layers.PlayerSensor) });
    });
}
