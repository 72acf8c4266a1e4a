/*
 * Builds three missions from one set of parts: allied ships with turrets, five lanes of waypoints,
 * zones, warning rings and a HUD card. Each public method gets a switched-off root and its lanes
 * from Convoy, fills the ship arrays, and returns the EscortLerp that the ships share. Both
 * escorts finish in Escort, which reads those arrays, so they must be filled first and hold at
 * least one cargo ship. The card's texts and gauges are closures that read the ships' current
 * state whenever they are called.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The rescue and the two escorts: allied ships, their turrets and their lanes.</summary>
public static class ConvoyScene
{
    private const float LaneSpacing = 15f;
    private const float LegLength = 150f;
    private const int Legs = 8;

    /// <summary>How long the player must stay by an escort after touching its ring: well within the convoy's journey.</summary>
    private const float GuardSeconds = 60f;

    /// <summary>
    /// The order carries meaning: the rescue ship turns each value into an angle, and Turret treats
    /// everything up to TripleGun as a gun.
    /// </summary>
    private enum Armament
    {
        Gun,
        TripleGun,
        Rockets,
        Mines,
    }

    public static EscortLerp BuildRescue(Level level)
    {
        EscortLerp convoy = Convoy(level, "Rescue");
        convoy.rescueMission = true;
        // This body is not kinematic, unlike those of the escorts, so forces can push and spin the
        // ship.
        var body = new Body { Mass = 200f, Drag = 0.5f, SpinDrag = 0.05f };
        EscortShip ship = Ship(convoy, lane: 0, MissionMeshes.Tender, body, Collider.Sphere(5f, Layers.Ally), stern: 5f);
        // Must be set before the turrets are built, because Turret reads it to decide shoot4.
        ship.rescueShip = true;
        // One turret for each armament, a quarter turn apart and facing outwards: Gun at 0
        // degrees, TripleGun at 90, Rockets at 180 and Mines at 270.
        ship.turrets =
            [.. Enum.GetValues<Armament>().Select(arms => Turret(ship, Parts.Polar(4.4f, 90f * (int)arms), 90f * (int)arms, arms))];
        (convoy.escortShipScript, convoy.arrowTarget) = ([ship], ship.Entity);

        // The rings go with the ship but are not part of it, so that they lie flat however it tumbles.
        Entity rings = convoy.Entity.AddChild("Rings").With(new FixedUpdateFollow { target = ship.Entity, offset = Vector3.Zero });
        Entity limit = rings.AddRing(ship.tooFarDamage, Palette.Danger);
        // The limit is drawn only between the moment the ship becomes vulnerable and the end of
        // its countdown, and not once it is dead.
        rings.Add(new ShownWhile(limit, () => ship is { IsVulnerable: true, IsDead: false, timer: > 0f }));
        Collider near = rings.AddRingZone(28f, Palette.Ally);
        near.Entity.Add(new ActivateDamageCollider { coll = near, escortShip = ship });
        ship.Entity.AddAmbush(level, Vector3.Zero);

        // Built in advance so that reading the objective makes no new text. The extra entry is for
        // zero: a timer of 30 needs indices 0 to 30. Since the index is rounded up, 12.3 seconds
        // left reads as 13, and repairTimer must be a whole number for the top index to exist.
        string[] waiting = Parts.Many((int)ship.repairTimer + 1, seconds => $"Stay close for {seconds} s");
        // The tests run in order of precedence: being out of range replaces the countdown, and
        // neither appears before the ship has been found.
        string Objective() =>
            !ship.IsVulnerable ? "Find the stranded ship"
            : ship.IsAbandoned ? "Too far! It is breaking up"
            : waiting[(int)MathF.Ceiling(ship.timer)];
        Image[] bars = convoy.Entity.AddCard(level, "RESCUE", Objective, ("REPAIR", Palette.Success), ("HULL", Palette.Ally));
        convoy.Entity.Add(new Gauge(bars[0], () => 1f - ship.timer / ship.repairTimer));
        // The cast keeps the division from being done in whole numbers, which would show an empty
        // bar after the first loss of health.
        convoy.Entity.Add(new Gauge(bars[1], () => (float)ship.health / ship.maxHealth));
        return convoy;
    }

    /// <summary>
    /// The lone freighter holds the centre lane and both frigates fly off-centre, so each frigate
    /// gets a guard ring in Escort.
    /// </summary>
    public static EscortLerp BuildFirstEscort(Level level)
    {
        EscortLerp convoy = Convoy(level, "First escort");
        convoy.cargoShipScript = [Freighter(convoy, 0)];
        convoy.escortShipScript = [Frigate(convoy, -1, Armament.Gun), Frigate(convoy, 1, Armament.TripleGun)];
        return Escort(level, convoy);
    }

    /// <summary>
    /// The freighters fly at -15 and 15 with a frigate between them. That frigate is on the centre
    /// line, so only the two outer ships, at -30 and 30, get guard rings.
    /// </summary>
    public static EscortLerp BuildSecondEscort(Level level)
    {
        EscortLerp convoy = Convoy(level, "Second escort");
        convoy.cargoShipScript = [Freighter(convoy, -1), Freighter(convoy, 1)];
        convoy.escortShipScript = [Frigate(convoy, 0, Armament.TripleGun)];
        convoy.bomberShipScript = [Frigate(convoy, -2, Armament.Rockets), Frigate(convoy, 2, Armament.Mines)];
        return Escort(level, convoy);
    }

    /// <summary>
    /// The ship arrays start empty rather than null, so Escort can join them even when a mission
    /// has no bombers.
    /// </summary>
    private static EscortLerp Convoy(Level level, string name)
    {
        Entity root = level.Scene.Add(name, on: false);
        // Waypoints begin at leg 1, since leg 0 is the start itself. A lane is the same course
        // moved sideways: lane -2 lies 30 units to the negative side throughout.
        Entity[] Lane(int lane) =>
            Parts.Many(Legs, leg => root.AddChild("Waypoint", Course(leg + 1) + Vector3.UnitX * (lane * LaneSpacing)));
        return root.Add(new EscortLerp
        {
            wayPointsL2 = Lane(-2),
            wayPointsL = Lane(-1),
            wayPointsC = Lane(0),
            wayPointsR = Lane(1),
            wayPointsR2 = Lane(2),
            cargoShipScript = [],
            escortShipScript = [],
            bomberShipScript = [],
        });
    }

    /// <summary>
    /// A weaving course from the origin: leg 1 is at about x 39.5, z 150, and leg 2 at about x 55,
    /// z 300.
    /// </summary>
    private static Vector3 Course(int leg) => new(55f * MathF.Sin(leg * 0.8f), 0f, leg * LegLength);

    private static EscortLerp Escort(Level level, EscortLerp convoy)
    {
        Entity root = convoy.Entity;
        EscortShip[] cargo = convoy.cargoShipScript;
        convoy.arrowTarget = cargo[0].Entity;
        Collider start = root.AddRingZone(44f, Palette.Success);
        start.Entity.Add(new StartEscortTravelCollider { coll = start, escortLerp = convoy });
        // Ambushes lie on the centre course at legs 1, 3, 5 and 7.
        for (int leg = 1; leg < Legs; leg += 2)
            root.AddAmbush(level, Course(leg));
        // Picks the ships that start off the centre line. It relies on their starting positions,
        // so it has to run before the convoy moves.
        EscortShip[] flanks = [.. convoy.escortShipScript.Concat(convoy.bomberShipScript).Where(ship => ship.Entity.LocalPosition.X != 0f)];
        Collider[] rings = Array.ConvertAll(flanks, AddGuardRing);

        string[] staying = Parts.Many((int)GuardSeconds + 1, seconds => $"Stay by the escort for {seconds} s");
        // If several countdowns run at once, the first in the order of flanks is the one shown on
        // the card.
        EscortShip? Guarded() => Array.Find(flanks, ship => ship.IsCountingDown);
        // A running countdown comes first, then joining the convoy. The blue rings are mentioned
        // only while at least one is still enabled.
        string Objective() =>
            Guarded() is { } ship ? ship.IsAbandoned ? "Too far! It is breaking up" : staying[(int)MathF.Ceiling(ship.timer)]
            : start.Enabled ? "Join the convoy"
            : Array.Exists(rings, ring => ring.Enabled) ? "Guard the cargo, or touch a blue ring"
            : "Guard the cargo; do not touch it";
        Image[] bars = root.AddCard(
            level, "ESCORT", Objective, ("ROUTE", Palette.Success), ("CARGO", Palette.Ally), ("GUARD", Palette.Success));
        // Progress is that of the cargo ship further ahead, over a route of 8 x 150 = 1200 units,
        // so z 600 fills half the bar. With one freighter both indices name the same ship; with
        // more than two, those in the middle would not count.
        root.Add(
            new Gauge(bars[0], () => MathF.Max(cargo[0].Entity.LocalPosition.Z, cargo[^1].Entity.LocalPosition.Z) / (Legs * LegLength)));
        // Shows the healthier freighter, measured against the first one's maximum, so the cargo
        // ships are expected to share one maximum.
        root.Add(new Gauge(bars[1], () => (float)Math.Max(cargo[0].health, cargo[^1].health) / cargo[0].maxHealth));
        root.Add(new Gauge(bars[2], () => Guarded() is { } ship ? 1f - ship.timer / ship.repairTimer : 0f));
        return convoy;
    }

    /// <summary>
    /// The ring beside a flanking escort. Touching it makes the escort's countdown run, with its limit marked; an escort that is
    /// still whole when it ends wins the mission.
    /// </summary>
    private static Collider AddGuardRing(EscortShip ship)
    {
        // Escort sizes its countdown texts from the same constant, so the two must stay equal.
        ship.repairTimer = GuardSeconds;
        // Callers pass only ships off the centre line; a zero here would put the ring on top of
        // the ship. For a ship at -15 the ring's centre is at -28.
        float outward = MathF.Sign(ship.Entity.LocalPosition.X);
        Collider ring = ship.Entity.AddChild("Guard", at: new(outward * 13f, 0f, 0f)).AddRingZone(7f, Palette.Ally);
        ring.Entity.Add(new ActivateDamageCollider { coll = ring, escortShip = ship });
        ship.Entity.Add(new ShownWhile(ship.Entity.AddRing(ship.tooFarDamage, Palette.Danger), () => ship.IsCountingDown));
        return ring;
    }

    private static EscortShip Freighter(EscortLerp convoy, int lane)
    {
        var hull = Collider.Box(new(8f, 40f, 20f), Layers.Ally);
        EscortShip ship = Ship(convoy, lane, MissionMeshes.Freighter, new Body { IsKinematic = true }, hull, stern: 10f);
        ship.cargoShip = true;
        ship.turrets = [Turret(ship, new(0f, 0f, 9.5f), 0f, Armament.Gun)];
        return ship;
    }

    /// <summary>
    /// The nose turret carries the given armament, while the one on the outer side is always a
    /// plain gun. Lane 0 has no outer side and counts as positive.
    /// </summary>
    private static EscortShip Frigate(EscortLerp convoy, int lane, Armament arms)
    {
        var hull = Collider.Box(new(5.5f, 40f, 9f), Layers.Ally);
        EscortShip ship = Ship(convoy, lane, MissionMeshes.Frigate, new Body { IsKinematic = true }, hull, stern: 4.5f);
        float outward = lane < 0 ? -1f : 1f;
        ship.turrets = [Turret(ship, new(0f, 0f, 3.6f), 0f, arms), Turret(ship, new(outward * 2.4f, 0f, -2f), outward * 90f, Armament.Gun)];
        return ship;
    }

    private static EscortShip Ship(EscortLerp convoy, int lane, Mesh mesh, Body body, Collider hull, float stern)
    {
        Entity ship =
            convoy.Entity.AddChild("Allied ship", at: new(lane * LaneSpacing, 0f, 0f), tag: Tags.EscortShip).With(body).With(hull);
        // The model is a child of its own so that Flight can tilt it without tilting the hull's
        // collider.
        Entity model = ship.AddChild("Model").With(Parts.Hull(mesh));
        Entity engine = ship.AddChild("Engine", at: new(0f, 0f, -stern), yaw: 180f);
        engine.AddGlow(Palette.Ally, 6f);
        engine.AddEmitter(Looks.Exhaust(Palette.Ally, 2f), 60f, emitting: true);
        // Starts disabled. One lane flag is set for lanes -2 to 2; any other lane would leave them
        // all false.
        var flight = new Flight { escortLerp = convoy, tiltMesh = model, rotateSpeed = 60f, tiltAmount = 12f, Enabled = false };
        (flight.left2, flight.left1, flight.center, flight.right1, flight.right2) =
            (lane == -2, lane == -1, lane == 0, lane == 1, lane == 2);
        return ship.Add(new EscortShip
        {
            escortLerp = convoy,
            flight = ship.Add(flight),
            myMesh = [model],
            thruster = [engine],
            rb = body,
            coll = hull,
            rescueShip = false,
            sounds = [ship.AddSound(Sounds.Repaired)],
        });
    }

    private static EscortTurret Turret(EscortShip ship, Vector3 at, float yaw, Armament arms)
    {
        Entity mount = ship.Entity.AddChild("Turret", at, yaw);
        // Replaces the ship's mesh array with a longer one, so the ship must exist before its
        // turrets, and an array read earlier lacks this model.
        ship.myMesh = [.. ship.myMesh, mount.AddChild("Model", at: new(0f, 0.9f, 0f)).With(Parts.Hull(MissionMeshes.AllyTurret))];
        // The spread is both the angle and, divided by ten, the sideways offset: 15 gives 15
        // degrees and 1.5 units.
        Entity Muzzle(float spread) => mount.AddChild("Muzzle", at: new(spread / 10f, 0f, 3f), spread);
        // The armament sets the three flags and the ammunition: both gun types get 15 bullets and
        // the others none, while Mines gets 3 rockets and the rest 8.
        return mount.Add(new EscortTurret
        {
            coll = mount.AddTrigger(26f, Layers.TurretSensor),
            ship = ship.Entity,
            shipRb = ship.rb,
            rb = ship.rb,
            turret = Muzzle(0f),
            rocketPos0 = Muzzle(0f),
            rocketPos1 = Muzzle(-7f),
            rocketPos2 = Muzzle(7f),
            rocketPos3 = Muzzle(15f),
            useShotGun = arms == Armament.TripleGun,
            useRockets = arms == Armament.Rockets,
            useProxBomb = arms == Armament.Mines,
            shoot4 = !ship.rescueShip,
            bullet = ProjectileTemplates.AllyBullet,
            rocket2 = ProjectileTemplates.AllyRocket,
            proxBomb = ProjectileTemplates.Mine,
            numberOfBullets = arms <= Armament.TripleGun ? 15 : 0,
            numberOfRockets = arms == Armament.Mines ? 3 : 8,
            bulletSpeed = 2000f,
        });
    }
}
