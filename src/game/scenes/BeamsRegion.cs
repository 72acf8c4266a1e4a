/*
 * Builds the two beam weapons as children of the player's ship, both switched off, and wires their
 * parts into controllers that the level already holds. BuildAxe and BuildLaser each add a
 * controller to its mount and then fill its fields. Both draw their shafts through AddShaft, whose
 * unit-sized sprites and trigger take their real size from the scale of the entity above them. The
 * loose laser segments are pooled in the scene rather than under the ship.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>
/// The axe and the laser. A beam is one unit long and wide before it is scaled, and touches nothing while its scale is zero.
/// </summary>
public static class BeamsRegion
{
    /// <summary>
    /// The distance from the ship to the blade. The shaft's greatest length is derived from it, so
    /// the two meet when the axe is fully grown.
    /// </summary>
    private const float AxeReach = 15f;
    private const float AxeHeadWidth = 8f;

    /// <summary>How far the laser reaches past the point where its cast stops, so that it touches what it is aimed at.</summary>
    private const float LaserBite = 1.6f;
    private const int LaserSegments = 6;

    public static void Build(Level level)
    {
        BuildAxe(level.Axe, level.Ship.AddChild("Axe", on: false));
        level.Axe.shipControl = level.Control;
        BuildLaser(level.Laser, level.Ship.AddChild("Laser", at: new(0f, 0f, 2f), on: false));
        level.Laser.beamSoundController = level.LaserSounds;
        level.Laser.playerBulletPool = level.Scene.Add("Laser segments")
            .Add(new PlayerBulletPool { beamLaser = Pool.Fill(level.Scene, LaserSegment, LaserSegments, Pool.Parking) });
    }

    private static void BuildAxe(AxeBeamController axe, Entity mount)
    {
        mount.Add(axe);
        // Opposite arms are neighbours here: 0 and 180 fill the fields numbered 1 and 2, 90 and
        // -90 those numbered 3 and 4. In each arm the shaft takes the odd collider field and the
        // blade the even one.
        float[] headings = [0f, 180f, 90f, -90f];
        var arms = Array.ConvertAll(headings, heading => AxeArm(mount.AddChild("Arm", yaw: heading), axe));
        (axe.beamCore1, axe.axeHead1, axe.coll, axe.coll2) = arms[0];
        (axe.beamCore2, axe.axeHead2, axe.coll3, axe.coll4) = arms[1];
        (axe.beamCore3, axe.axeHead3, axe.coll5, axe.coll6) = arms[2];
        (axe.beamCore4, axe.axeHead4, axe.coll7, axe.coll8) = arms[3];
        // One emitter for each collider, in the same order as the collider fields: pt[2] sits on
        // the second arm's shaft, which is coll3.
        axe.pt =
            [.. arms.SelectMany(arm => (Collider[])[arm.Shaft, arm.Blade]).Select(part => part.Entity.AddEmitter(Looks.AxeSparks, 70f))];
        axe.beamEnd = mount.AddChild("Tip", at: new(0f, 0f, AxeReach));
        // The core starts 2 units out and its shaft is one unit long, so a scale of 13 ends it at
        // 2 + 13 = 15, which is AxeReach.
        axe.beamMaxSize1 = new(1.2f, 1f, AxeReach - 2f);
        axe.spiralMaxSize1 = Vector3.One;
        axe.beamGrowSpeed = axe.spiralGrowSpeed = 9f;
        axe.sounds = [mount.AddSound(Sounds.AxeStart), mount.AddSound(Sounds.AxeEnd), mount.AddSound(Sounds.AxeLoop)];
    }

    private static (Entity Core, Entity Head, Collider Shaft, Collider Blade) AxeArm(Entity arm, AxeBeamController axe)
    {
        Entity core = arm.AddChild("Core", at: new(0f, 0f, 2f)).Scaled(0f);
        Collider shaft = AddShaft(core, Palette.Axe, centre: 0.5f);

        // The head is scaled about the ship, so it travels out with the tip of the shaft as it grows.
        Entity head = arm.AddChild("Head").Scaled(0f);
        // The distance is in the head's own scale: with the head at half size the blade is 7.5
        // units out, at full size 15.
        Entity edge = head.AddChild("Blade", at: new(0f, 0f, AxeReach), tag: Tags.PlayerBeam);
        edge.Add(new Sprite(Textures.Blade, Palette.Axe, new Vector2(AxeHeadWidth + 2f, 7f)));
        edge.Add(new Sprite(Textures.Blade, Colour.White.WithAlpha(0.6f), new Vector2(AxeHeadWidth, 5.6f)));
        edge.AddGlow(Palette.Axe.WithAlpha(0.35f), 12f);
        Collider blade = edge.AddTrigger(new Vector3(AxeHeadWidth, 1f, 4f), Layers.Beam);

        // Both triggers report to the one axe controller, and they start disabled along with the
        // zero scale.
        shaft.Receiver = blade.Receiver = axe;
        shaft.Enabled = blade.Enabled = false;
        return (core, head, shaft, blade);
    }

    private static void BuildLaser(BeamLaserController laser, Entity mount)
    {
        mount.Add(laser);
        laser.target = mount;
        laser.mask = Layers.Obstacles;
        laser.beamGrowSpeed = 7f;
        laser.spiralGrowSpeed = 20f;

        laser.beamCore = mount.AddChild("Core").Scaled(0f);
        laser.coll = AddShaft(laser.beamCore, Palette.Laser, centre: 0.5f);
        laser.coll.Receiver = laser;
        // One unit along the core is the far end of its shaft, so this marker follows the beam's
        // tip as the core is stretched.
        laser.beamEnd = laser.beamCore.AddChild("End", at: Vector3.UnitZ);

        laser.beamSpiral = mount.AddChild("Spiral").Scaled(0f);
        laser.beamSpiral.Add(new Sprite(Textures.Helix, Palette.Laser.WithAlpha(0.8f), 1f) { Offset = new(0f, 0f, 0.5f) });

        laser.beamGlow = mount.AddChild("Burn", on: false).With(new Spinner(new(0f, 500f, 0f)));
        laser.beamGlow.Add(new Sprite(Textures.Flare, Colour.White, 8f));
        laser.beamGlow.AddGlow(Palette.Laser, 8f);

        // The box is 4 units long and centred 2 ahead of the mount, so it begins at the mount
        // itself. Its trigger is shared by the laser controller and the component on the box.
        Entity safeBox = mount.AddChild("Safe box", at: new(0f, 0f, 2f));
        laser.safeCollider = safeBox.AddTrigger(new Vector3(4f, 1f, 4f), Layers.Beam);
        laser.safeCollider.Enabled = false;
        safeBox.Add(new BeamWeaponSafeCollider { coll = laser.safeCollider });

        (laser.beamMinSize1, laser.beamMaxSize1, laser.spiralMinSize1, laser.spiralMaxSize1) = LaserSizes(width: 1.5f);
        (laser.beamMinSize2, laser.beamMaxSize2, laser.spiralMinSize2, laser.spiralMaxSize2) = LaserSizes(width: 2.4f);
        (laser.beamMinSize3, laser.beamMaxSize3, laser.spiralMinSize3, laser.spiralMaxSize3) = LaserSizes(width: 3.6f);
        laser.Level(0);
    }

    /// <summary>
    /// The order is least and greatest beam, then least and greatest spiral, and must match the
    /// tuples that receive it. A width of 1.5 gives a beam 1.5 wide that is never shorter than
    /// LaserBite, and a spiral 3.5 wide that starts with no length.
    /// </summary>
    private static (Vector3, Vector3, Vector3, Vector3) LaserSizes(float width) => (
        new(width, 1f, LaserBite),
        new(width, 1f, LaserBite + BeamLaserController.CoreLength),
        new(width + 2f, 1f, 0f),
        new(width + 2f, 1f, BeamLaserController.SpiralLength));

    /// <summary>A segment is placed by its tip, and its length trails behind.</summary>
    private static Entity LaserSegment()
    {
        var segment = new Entity("Laser segment", on: false);
        Entity glow = segment.AddChild("Glow", at: new(0f, 0f, -0.5f))
            .With(new Sprite(Textures.Beam, Palette.Laser.WithAlpha(0.5f), new Vector2(3f, 1f)));
        // A centre of -0.5 makes the shaft run from -1 to 0, behind the origin, where the ship's
        // beams use 0.5 to run from 0 to 1.
        Collider shaft = AddShaft(segment, Palette.Laser, centre: -0.5f);
        shaft.Receiver = segment.Add(new BeamLaserRelease { glow = glow, coll = shaft, shrinkSpeed = 260f });
        return segment;
    }

    /// <summary>
    /// Scaling the parent stretches the shaft from one end only, because the centre lies half a
    /// unit from the parent's origin. The sprites are wider and narrower than the trigger: at a
    /// width of 1.5 the colour spans 2.7 and the white core 0.9, while the trigger spans 1.5.
    /// </summary>
    private static Collider AddShaft(Entity scaled, Colour colour, float centre) =>
        scaled.AddChild("Shaft", at: new(0f, 0f, centre), tag: Tags.PlayerBeam)
            .With(new Sprite(Textures.Beam, colour, new Vector2(1.8f, 1f)))
            .With(new Sprite(Textures.Beam, Colour.White.WithAlpha(0.85f), new Vector2(0.6f, 1f)))
            .AddTrigger(Vector3.One, Layers.Beam);
}
