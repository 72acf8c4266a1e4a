/*
 * Attaches the mission sequencer to the play area, gives it its sounds, button and the seven
 * mission entities, and adds the arrow at the ship. The extension methods below it are the
 * building blocks for missions: a HUD card with bars, a ring zone, a ring of lamps and an ambush.
 * They return the images, collider or ring that a mission script must drive, and tie the
 * visibility of cards and zone rings to other state through small watching scripts.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The mission sequencer with its button and arrow, and the seven missions.</summary>
public static class MissionRegion
{
    /// <summary>
    /// Needs the HUD and play area, which the level creates before any region is built.
    /// </summary>
    public static void Build(Level level)
    {
        Entity holder = level.InPlay.AddChild("Missions");
        MissionController missions = holder.Add(level.Missions);
        missions.missionController = missions;
        missions.levelController = level.Hub;
        missions.asteroidController = level.Asteroids;
        missions.missionStartSound = holder.AddSound(Sounds.MissionOffer);
        missions.missionAcceptSound = holder.AddSound(Sounds.MissionAccept);
        missions.missionCompleteSound = holder.AddSound(Sounds.MissionWon);
        missions.missionOverNotCompleteSound = holder.AddSound(Sounds.MissionLost);
        missions.missionButton = level.Hud
            .TextButton("Mission", "ACCEPT MISSION  [ENTER]", new(0, 76, 520, 76, Anchor.Bottom),
                missions.ButtonPress, main: true, Key.Enter).Entity;
        missions.missionButton.Deactivate();

        // The convoys are built ahead of the list because two things are needed from each: its
        // entity for the list and its arrow target for the sequencer.
        EscortLerp rescue = ConvoyScene.BuildRescue(level);
        EscortLerp firstEscort = ConvoyScene.BuildFirstEscort(level), secondEscort = ConvoyScene.BuildSecondEscort(level);
        (missions.rescue, missions.cargo, missions.cargo2) = (rescue.arrowTarget, firstEscort.arrowTarget, secondEscort.arrowTarget);
        // The order is the order of the missions by index, and hub and sequencer hold the very
        // same array. Moving an entry changes which mission an index means for both.
        level.Hub.missionObj = missions.missionObj =
        [
            DeliveryScene.Build(level, second: false), rescue.Entity, DeliveryScene.Build(level, second: true), firstEscort.Entity,
            MotherShipScene.Build(level), secondEscort.Entity, StarDestroyerScene.Build(level),
        ];

        Entity pivot = level.Ship.AddChild("Arrow");
        // Sits 11 ahead of the pivot, so turning the pivot carries it around the ship on a circle.
        // It starts off, and the script sits on the pivot, which stays on.
        Entity arrow = pivot.AddChild("Chevron", at: new(0f, 0f, 11f), on: false).With(new Model(Meshes.Arrow));
        pivot.Add(new Arrow { player = level.Ship, arrowMesh = arrow, onOffArrowDist = 26f });

        Entity hit = level.Scene.Add("Allied hit");
        hit.Add(new EscortShipExplosion
        {
            pt = hit.AddEmitter(Looks.AllyHit),
            sounds = hit.AddVoices(Sounds.AllyHit, 2, positional: true),
        });
    }

    /// <summary>A card on the HUD for as long as this mission runs, with a bar for each of the captions.</summary>
    public static Image[] AddCard(
        this Entity mission, Level level, string title, string objective, params (string Caption, Colour Colour)[] bars) =>
        mission.AddCard(level, title, () => objective, bars);

    /// <summary>A card whose objective changes as the mission goes on.</summary>
    public static Image[] AddCard(
        this Entity mission, Level level, string title, Func<string> objective, params (string Caption, Colour Colour)[] bars)
    {
        // Height grows by 40 with each bar, and the centre moves down by half of it, so the upper
        // edge stays at -180. One bar gives a height of 152, a top of 76 and a centre at -256.
        float height = 112f + 40f * bars.Length, top = height / 2f;
        Entity card = level.Hud.HudPlate(title, new(244, -180 - top, 440, height, Anchor.TopLeft), on: false);
        card.Text(title, new(0, top - 32, 400, 40), 32, Palette.Accent, TextAlign.Left, tracking: 0.06f);
        mission.Add(new Caption(card.Text("", new(0, top - 72, 400, 32), 26, align: TextAlign.Left), objective));
        mission.Add(new MissionCard { missions = level.Missions, card = card });
        // Returns the inner bars in the order of the captions, each as wide as its track and thus
        // full at first. Without captions there are none, and a caller must not index the result.
        return Parts.Many(bars.Length, i =>
        {
            float y = top - 114 - 40 * i;
            card.Text(bars[i].Caption, new(-140, y, 120, 30), 24, Palette.DimText, TextAlign.Left);
            return card.Plate("Track", new(62, y, 276, 16), Palette.ButtonFill, radius: 8f)
                .Plate("Bar", new(0, 0, 276, 16), bars[i].Colour, radius: 8f).Get<Image>();
        });
    }

    /// <summary>A trigger for the ship to fly into, with a ring that shows while it is armed.</summary>
    public static Collider AddRingZone(this Entity parent, float radius, Colour colour)
    {
        // Trigger and ring share one radius, so what the player sees is what reacts. Switching the
        // returned collider is enough, since the ring follows its state. The watcher sits on the
        // zone and not on the ring, which is off at first.
        Entity zone = parent.AddChild("Zone");
        Collider trigger = zone.AddTrigger(radius, Layers.PlayerSensor);
        zone.Add(new ShownWhile(zone.AddRing(radius, colour), () => trigger.Enabled));
        return trigger;
    }

    /// <summary>A slowly circling ring of lamps, switched off.</summary>
    public static Entity AddRing(this Entity parent, float radius, Colour colour)
    {
        // The spin falls as the radius grows, so lamps move equally fast along any ring: 5 at
        // radius 12, 2 at radius 30. The radius must be above zero.
        Entity ring = parent.AddChild("Ring", on: false).With(new Spinner(new(0f, 60f / radius, 0f)));
        // Rounded down, which keeps lamps roughly 5 units apart: radius 12 gives 14 lamps, one
        // every 25.7 degrees. Below a radius of about 0.84 there would be none.
        int lamps = (int)(radius * 1.2f);
        for (int i = 0; i < lamps; i++)
            ring.Add(new Sprite(Textures.Spark, colour, 2.4f) { Offset = Parts.Polar(radius, i * 360f / lamps) });
        return ring;
    }

    /// <summary>
    /// The place is relative to the parent. The trigger's layer meets only the ship's, so rocks and
    /// fighters cannot set the ambush off.
    /// </summary>
    public static void AddAmbush(this Entity parent, Level level, Vector3 at)
    {
        Entity zone = parent.AddChild("Ambush", at);
        zone.Add(new EnemySpawnZone { coll = zone.AddTrigger(40f, Layers.PlayerSensor), spawnEnemy = level.Spawner });
    }
}
