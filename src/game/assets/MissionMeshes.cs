/*
 * Builds the convoy craft, turrets and large enemy structures once, as static fields made by
 * chaining solids on a MeshBuilder. The colours and paints stand first because the fields of a
 * class are set in the order they are written; a mesh placed above them would be built with unset
 * paint. Turret returns a finished mesh for two fields, while Spar adds to the builder it is
 * given. Mirrored, Radial and At each hand their callback a fresh builder and copy its triangles
 * out, so nested calls multiply the parts.
 */
namespace Driftwake.Game.Assets;

/// <summary>The allied ships and the bosses.</summary>
public static class MissionMeshes
{
    /// <summary>
    /// Where a part takes one of these as a paint, it is converted with a glow of 0 and so is
    /// matte.
    /// </summary>
    private static readonly Colour Pearl = Colour.Hex(0xE4EBF5), Navy = Colour.Hex(0x3566C9), Iron = Colour.Hex(0x5A6078);
    private static readonly Colour Soot = Colour.Hex(0x2B2D3A), Wine = Colour.Hex(0x8C2F4B), Plum = Colour.Hex(0x62508F);
    private static readonly Paint AllyLamp = Paint.Glowing(Palette.Ally), Ember = Paint.Glowing(Palette.EnemyFire);

    /// <summary>
    /// The corner blocks span 0.9 to 1.9 in x and z, so they stand 0.3 proud of the body, whose
    /// half-width is 1.6.
    /// </summary>
    public static readonly Mesh Crate = new MeshBuilder()
        .Box(Pearl, Vector3.Zero, new(3.2f, 2f, 3.2f), 0.4f)
        .Radial(2, part => part.Box(AllyLamp, new(0f, 1f, 0f), new(0.5f, 0.2f, 2.4f)))
        .Radial(4, part => part.Box(Navy, new(1.4f, 0f, 1.4f), new(1f, 2.3f, 1f), 0.2f))
        .Build();

    /// <summary>8 by 20: a spine with containers slung along it.</summary>
    public static readonly Mesh Freighter = new MeshBuilder()
        .Hull(Pearl, Vector3.Zero, (-10f, 2f, 1.2f), (-7f, 2.4f, 1.5f), (-6f, 1.1f, 1.2f),
            (5f, 1.1f, 1.2f), (6.5f, 3f, 1.7f), (10.5f, 1f, 0.5f))
        .Box(AllyLamp, new(0f, 1.5f, 7.4f), new(2f, 0.4f, 0.9f))
        .Mirrored(
            side => side.Repeated(4, i => side.Box(i % 2 == 0 ? Navy : Pearl, new(2.6f, 0f, i * 2.9f - 4.8f), new(2.8f, 2f, 2.6f), 0.3f))
            .Prism(Iron, new(2.8f, 0f, -10f), new(2.8f, 0f, -6.6f), 1.1f, 0.7f))
        .Build();

    /// <summary>6 by 9: the convoy's guard.</summary>
    public static readonly Mesh Frigate = new MeshBuilder()
        .Hull(Pearl, Vector3.Zero, (-4.5f, 1.2f, 0.8f), (0f, 1.6f, 1.1f), (5.2f, 0.2f, 0.2f))
        .Box(AllyLamp, new(0f, 1f, 0.8f), new(0.8f, 0.3f, 1.4f))
        .Mirrored(side => side.Slab(Navy, -0.2f, 0.4f, 0.35f, (1f, 2.2f), (3.2f, -0.5f), (3.2f, -4.6f), (1f, -3f)))
        .Build();

    /// <summary>A round tender of radius 5; twice the size, it is the delivery ship.</summary>
    public static readonly Mesh Tender = new MeshBuilder()
        .Ring(Pearl, Vector3.Zero, 4.2f, 1.5f, 0.8f)
        .Hull(Pearl, Vector3.Zero, (-5f, 1f, 0.7f), (0f, 1.7f, 1.3f), (5.2f, 0.5f, 0.4f))
        .Box(Navy, Vector3.Zero, new(8f, 0.7f, 1.5f), 0.2f)
        .Ball(AllyLamp, new(0f, 1.1f, 0.8f), 0.8f)
        .Radial(6, part => part.Box(Navy, new(4.2f, 0.4f, 0f), new(1.5f, 0.7f, 0.8f), 0.15f))
        .Build();

    /// <summary>
    /// Scale applies to the barrels as well: they end at 1.7 × 0.9 = 1.53 from the centre.
    /// </summary>
    public static readonly Mesh AllyTurret = Turret(Navy, AllyLamp, 0.9f);
    /// <summary>
    /// The same shape at 2.4, with muzzles 4.08 out.
    /// </summary>
    public static readonly Mesh BossTurret = Turret(Wine, Ember, 2.4f);

    /// <summary>
    /// The outline is concave at (1, -0.5), which Outline allows. The ball reaches x = 1.2 and so
    /// sinks into both arms, bridging the gap between them.
    /// </summary>
    public static readonly Mesh Emitter = new MeshBuilder()
        .Mirrored(side => side.Slab(Iron, -0.5f, 1.2f, 0.5f, (0.7f, -3f), (2.6f, -2f), (2.4f, 1f), (1.2f, 2.6f), (1f, -0.5f)))
        .Ball(Ember, new(0f, 0.5f, -0.5f), 1.2f)
        .Build();

    /// <summary>A six-petalled fortress of radius 20.</summary>
    public static readonly Mesh MotherShip = new MeshBuilder()
        .Prism(Soot, new(0f, -2f, 0f), new(0f, -0.2f, 0f), 20f, 19f, sides: 24)
        .Radial(6, petal => petal.Mirrored(side => side
                .Slab(Plum, -0.5f, 2f, 1.1f, (0.5f, 8f), (3.6f, 7.5f), (7.2f, 14.5f), (3.4f, 20f), (0.5f, 18.5f))
                .Slab(Wine, 1.8f, 2.5f, 0.4f, (1.7f, 10.5f), (3.4f, 10.3f), (5.3f, 14.3f), (3f, 17.2f), (1.7f, 16.6f)))
            .Box(Ember, new(0f, 0.5f, 13f), new(0.6f, 1f, 11f))
            .At(Vector3.Zero, bay => bay.Repeated(3,
                i => bay.Box(Paint.Glowing(Palette.ShotGun), new(0f, 0f, 16.6f + i), new(1.2f + i, 0.3f, 0.35f))), yaw: 30f))
        .Ring(Iron, new(0f, 1f, 0f), 7.5f, 2.2f, 1.6f, sides: 18)
        .Build();

    /// <summary>
    /// The vane's outline is lopsided, so three copies turned by 120 degrees seem to swirl. The
    /// ball tops out at y = 3.8, above the vanes' 3.2.
    /// </summary>
    public static readonly Mesh MotherShipCore = new MeshBuilder()
        .Ball(Ember, new(0f, 1f, 0f), 2.8f)
        .Radial(3, vane => vane.Slab(Iron, 1f, 3.2f, 0.6f, (-1.2f, 2f), (1.4f, 2.4f), (4f, 5.4f), (0f, 6.2f)))
        .Build();

    /// <summary>A keel 110 long, crossed by two spars that hold the globes out.</summary>
    public static readonly Mesh StarDestroyer = new MeshBuilder()
        .Box(Soot, Vector3.Zero, new(16f, 2f, 110f), 0.8f)
        .Hull(Iron, new(0f, 1f, 0f), (-55f, 4f, 1.5f), (-25f, 5f, 3f), (30f, 3.5f, 2.2f), (55f, 1.5f, 1f))
        .Ring(Plum, new(0f, 3.6f, -25f), 5f, 2f, 1.2f)
        .Ball(Ember, new(0f, 3.5f, -25f), 2.6f)
        .Mirrored(side =>
        {
            // Blocks are 7 long and 8.3 apart, which leaves gaps of 1.3. Their centres run from z
            // = -50 to 12 × 8.3 - 50 = 49.6, so the row stays within the keel's 55 either way.
            // Parts must go to side, not the outer builder, to be mirrored.
            side.Repeated(13, i => side
                .Box(i % 3 == 0 ? Wine : Plum, new(6.2f, 1f, i * 8.3f - 50f), new(3.6f, 1.8f, 7f), 0.6f)
                .Box(Paint.Glowing(Palette.ShotGun), new(6.2f, 1.95f, i * 8.3f - 50f), new(0.4f, 0.1f, 2.6f)));
            // Shares its z with the ring and ball on the keel, so the long spar crosses beneath
            // them.
            Spar(side, reach: 35f, z: -25f, depth: 14f);
            Spar(side, reach: 22f, z: 20f, depth: 10f);
        })
        .Build();

    /// <summary>
    /// The ring's inner edge is 3.9 - 0.5 = 3.4, the ball's own radius, so the two meet.
    /// </summary>
    public static readonly Mesh Globe = new MeshBuilder()
        .Ball(new Paint(Palette.Coin.Shaded(0.85f), 0.2f), Vector3.Zero, 3.4f)
        .Ring(Iron, Vector3.Zero, 3.9f, 1f, 1.2f)
        .Build();

    /// <summary>What is left of a globe or a turret, at radius 1.</summary>
    public static readonly Mesh Wreck = new MeshBuilder()
        .Ball(Paint.Glowing(Palette.EnemyFire.Shaded(0.5f)), Vector3.Zero, 0.4f, detail: 0)
        .Radial(5, shard => shard.Slab(Soot, -0.1f, 0.4f, 0.1f, (0f, 0.3f), (0.45f, 0.5f), (0.2f, 1f), (-0.25f, 0.7f)))
        .Build();

    /// <summary>
    /// Modelled at radius 1 with its base at y = 0, then scaled evenly, so the parts keep their
    /// proportions. The barrels begin at z = 0.3, inside the body.
    /// </summary>
    private static Mesh Turret(Colour armour, Paint lamp, float radius) => new MeshBuilder()
        .Scaled(new Vector3(radius), turret => turret
            .Prism(armour, Vector3.Zero, new(0f, 0.9f, 0f), 1f, 0.7f, sides: 8)
            .Ball(lamp, new(0f, 0.9f, -0.1f), 0.3f, detail: 0)
            .Mirrored(side => side.Prism(Pearl.Shaded(0.7f), new(0.32f, 0.6f, 0.3f), new(0.32f, 0.6f, 1.7f), 0.2f, 0.14f)))
        .Build();

    /// <summary>
    /// Centre and width are chosen together so that the beam runs from x = 6 to reach, and the
    /// light strip from 8 to reach. With a reach of 35 the beam's centre is 20.5 and its width 29.
    /// Starting at 6 overlaps the keel, which is 8 wide on each side. The wine plate runs from 9 to
    /// reach - 2, so reach must exceed 11.
    /// </summary>
    private static void Spar(MeshBuilder side, float reach, float z, float depth) => side
        .Box(Iron, new(reach / 2f + 3f, 0f, z), new(reach - 6f, 2.4f, depth), 1.2f)
        .Slab(Wine, 1f, 2.2f, 0.7f, (9f, z - depth * 0.36f), (reach - 2f, z - depth * 0.15f),
            (reach - 2f, z + depth * 0.15f), (9f, z + depth * 0.36f))
        .Box(Paint.Glowing(Palette.Coin), new(reach / 2f + 4f, 2.2f, z), new(reach - 8f, 0.2f, 0.5f));
}
