/*
 * Builds the mother ship for two uses that share Assemble: a mission of its own with a HUD card,
 * and a set piece under another mission with a bare hull bar. Each caller first creates a root
 * that is switched off and a health bar, since the controller needs both. Assemble then hangs
 * core, hull, beam emitters, bays and death effects from that root, so that moving or switching
 * the root affects the whole ship.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The mother ship, as the boss of its own mission and as the second delivery's set piece.</summary>
public static class MotherShipScene
{
    private const float Radius = 20f;
    /// <summary>
    /// Tied to the step of 60 degrees in Assemble: 6 times 60 closes the circle, so change both
    /// together.
    /// </summary>
    private const int Emitters = 6;

    public static Entity Build(Level level)
    {
        Entity root = level.Scene.Add("Mother ship", on: false);
        Image bar = root.AddCard(level, "MOTHER SHIP", "Destroy it, and mind its beams", ("HULL", Palette.Danger))[0];
        return Assemble(level, root, bar).Entity;
    }

    public static Entity BuildSetPiece(Level level, Entity parent)
    {
        Entity root = parent.AddChild("Set piece", on: false);
        Entity track = level.Hud.Plate("Set piece's hull", new(0, -186, 400, 14, Anchor.Top), Palette.ButtonFill, radius: 7f, on: false);
        // The bar is as wide as its track, which stays hidden until the condition below holds.
        MotherShipController ship = Assemble(level, root, track.Plate("Bar", new(0, 0, 400, 14), Palette.Danger, radius: 7f).Get<Image>());
        ship.deliveryMission = true;
        // The track hangs on the HUD and not on the ship, so it needs its own rule: shown only
        // while the ship lives and the player is within 70.
        return root.With(new ShownWhile(track, () => !ship.IsDead && root.DistanceTo(level.Ship) < 70f));
    }

    /// <summary>
    /// The root must already exist, but its position does not matter, as everything here is placed
    /// relative to it.
    /// </summary>
    private static MotherShipController Assemble(Level level, Entity root, Image healthBar)
    {
        // Separate from the hull, so that the spin given below turns the core alone and leaves
        // emitters and bays in place.
        Entity core = root.AddChild("Core");
        Entity hull = root.AddChild("Hull", tag: Tags.MotherShip);
        Entity[] mounts = Parts.Many(Emitters, i => root.AddChild("Emitter", Parts.Polar(Radius, i * 60f), i * 60f));
        // All death effects hang from this one entity, which is off until the ship dies. The
        // fireballs sit at 0.6 of the emitters' distance, 12 from the centre.
        Entity blast = root.AddChild("Death", on: false).WithBurst(Looks.Shockwave(Palette.EnemyFire, 6f), 1);
        blast.Add(new PlaySoundOnStart { sounds = [blast.AddSound(Sounds.BossExplosion)] });
        foreach (Entity mount in mounts)
            blast.AddChild("Blast", mount.LocalPosition * 0.6f).WithBurst(Looks.Fireball(Palette.EnemyFire, 2.5f), 14)
                .WithBurst(Looks.Debris(Palette.ShotGun, 2f), 50);

        MotherShipController ship = root.Add(new MotherShipController
        {
            missionController = level.Missions,
            healthFill = healthBar,
            deathBlast = blast,
            maxHealth = 300f,
            enemy = EnemyTemplates.BayFighter,
            spinObj = core,
            spinSpeed = new(0f, 1.2f, 0f),
            shipColliders = [hull.Add(Collider.Sphere(Radius, Layers.Boss))],
            beams = Array.ConvertAll(mounts, BeamEmitterRig.AddTo),
            renderers =
            [
                hull.Add(Parts.Hull(MissionMeshes.MotherShip)),
                core.Add(Parts.Hull(MissionMeshes.MotherShipCore)),
                core.AddGlow(Palette.EnemyFire.WithAlpha(0.6f), 16f),
                .. mounts.Select(mount => mount.Add(Parts.Hull(MissionMeshes.Emitter))),
            ],
        });
        // Placed on the hull, where the collider is, and given the same collider that the
        // controller holds.
        hull.Add(new MotherShipCollider { motherShipController = ship, coll = ship.shipColliders[0] });

        (Entity, Entity) Bay(float heading) =>
            (root.AddChild("Bay", Parts.Polar(Radius + 3f, heading)), root.AddChild("Bay exit", Parts.Polar(Radius + 50f, heading)));
        (ship.enemySpawnLoc00, ship.enemySpawnTarget00) = Bay(30f);
        (ship.enemySpawnLoc01, ship.enemySpawnTarget01) = Bay(210f);
        (ship.enemySpawnLoc02, ship.enemySpawnTarget02) = Bay(150f);
        (ship.enemySpawnLoc03, ship.enemySpawnTarget03) = Bay(330f);
        // The four bays lie midway between emitters, which stand at multiples of 60, so fighters
        // leave between the beams: they start at 23 from the centre and head for 70.
        return ship;
    }
}
