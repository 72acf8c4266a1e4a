/*
 * Builds the enemy craft once each, when the class initialises its static fields. Every craft
 * starts from Fuselage, which returns an open builder holding the shared body, stretched by girth
 * across and by length along z. The field then chains its own parts onto that same builder and
 * ends with Build, which turns the collected triangles into a mesh. Wing and gun parts are written
 * for positive x, and Mirrored adds them there and again at negative x. Paints come from
 * properties and methods, so no mesh depends on another part of the class having set its fields
 * first.
 */
namespace Driftwake.Game.Assets;

public static partial class Meshes
{
    /// <summary>A pair of pincers around a stubby body.</summary>
    public static readonly Mesh BasicFighter = Fuselage(Palette.BasicFighter, length: 1.25f, girth: 0.6f)
        .Mirrored(side => side
            .Slab(Steel, -0.1f, 0.08f, 0.08f, (0.3f, 0.1f), (1.2f, -0.1f), (1.1f, -0.8f), (0.3f, -0.7f))
            .Slab(Lit(Palette.BasicFighter), -0.1f, 0.3f, 0.22f,
                (0.8f, 1.9f), (1.7f, 0.3f), (1.6f, -0.7f), (0.9f, -1.5f), (0.7f, -0.5f), (0.95f, 0.4f))
            .Box(Lamp(Palette.BasicFighter), new(1.25f, 0.3f, -0.1f), new(0.16f, 0.1f, 0.8f)))
        .Build();

    /// <summary>A needle with wings swept far back.</summary>
    public static readonly Mesh GreenFighter = Fuselage(Palette.GreenFighter, length: 1.3f, girth: 0.45f)
        .Hull(Lit(Palette.GreenFighter), Vector3.Zero, (0.5f, 0.36f, 0.25f), (2.2f, 0f, 0f))
        .Mirrored(side => side
            .Slab(Lit(Palette.GreenFighter), -0.1f, 0.18f, 0.17f,
                (0.2f, 0.6f), (1.2f, -0.3f), (1.65f, -1.9f), (0.8f, -0.9f), (0.2f, -0.7f))
            .Slab(Lit(Palette.GreenFighter.Shaded(0.65f)), -0.1f, 0.05f, 0.07f, (0.1f, 1.5f), (0.9f, 0.6f), (0.1f, 0.75f))
            .Prism(Lamp(Palette.GreenFighter), new(0.6f, 0.2f, -0.15f), new(1.25f, 0.2f, -1.05f), 0.12f, 0.04f))
        .Build();

    /// <summary>A broad ray with twin guns and a sting.</summary>
    public static readonly Mesh AquaFighter = Fuselage(Palette.AquaFighter, length: 1.5f, girth: 0.65f)
        .Prism(Lit(Palette.AquaFighter), new(0f, 0.3f, -0.9f), new(0f, 0.4f, -2.5f), 0.24f, 0f, sides: 4)
        .Mirrored(side => side
            .Slab(Lit(Palette.AquaFighter), -0.1f, 0.25f, 0.27f,
                (0.1f, 1.35f), (1.4f, 1.15f), (2.2f, 0.3f), (2.4f, -1.1f), (1.4f, -0.45f), (0.1f, -1.3f))
            .Slab(Graphite, 0.2f, 0.33f, 0.06f, (0.75f, 0.85f), (1.3f, 0.75f), (1.8f, 0.2f), (1.85f, -0.25f), (0.75f, -0.15f))
            .Ball(Lamp(Palette.AquaFighter), new(1.2f, 0.3f, 0.3f), 0.25f, detail: 0)
            .Prism(Steel, new(0.75f, 0f, 1f), new(0.7f, 0f, 2.1f), 0.22f, 0.11f))
        .Build();

    /// <summary>An armoured gunship with a hull on either side.</summary>
    public static readonly Mesh HugeFighter = Fuselage(Palette.HugeFighter, length: 2.5f, girth: 1.15f)
        .Mirrored(side => side
            .Slab(Steel, -0.2f, 0.15f, 0.15f, (0.5f, 0.9f), (2f, 0.4f), (2f, -1.5f), (0.5f, -1.7f))
            .Slab(Lit(Palette.HugeFighter.Shaded(0.7f)), -0.2f, 0.15f, 0.2f, (2.1f, 1f), (3.3f, -0.5f), (3.2f, -1.9f), (2.1f, -1.2f))
            .Hull(Lit(Palette.HugeFighter), new(1.9f, 0f, 0f),
                (-2.3f, 0.35f, 0.3f), (-1.5f, 0.65f, 0.6f), (0.9f, 0.6f, 0.55f), (2f, 0.3f, 0.25f))
            .Box(Graphite, new(1.9f, 0.5f, -0.35f), new(0.6f, 0.2f, 2f), bevel: 0.08f)
            .Box(Lamp(Palette.HugeFighter), new(1.9f, 0.6f, -0.35f), new(0.2f, 0.1f, 1.5f))
            .Prism(Steel, new(1.9f, 0f, 2f), new(1.9f, 0f, 2.9f), 0.2f, 0.14f)
            .Prism(Paint.Glowing(Palette.EnemyFire), new(1.9f, 0f, -2.3f), new(1.9f, 0f, -2.6f), 0.32f, 0.2f))
        .Build();

    /// <summary>A ring with lightning bolts for wings.</summary>
    public static readonly Mesh Ziggy = Fuselage(Palette.Ziggy, length: 1.1f, girth: 0.5f)
        .Ring(Lit(Palette.Ziggy), Vector3.Zero, 1f, 0.45f, 0.5f, sides: 8)
        .Hull(Lit(Palette.Ziggy), Vector3.Zero, (0.9f, 0.42f, 0.3f), (2.1f, 0f, 0f))
        .Mirrored(side => side
            .Slab(Lit(Palette.Ziggy), -0.1f, 0.15f, 0.13f,
                (1.5f, 1.6f), (1.6f, 0.35f), (2.3f, 0.3f), (1.45f, -1.9f), (1.55f, -0.4f), (0.85f, -0.3f))
            .Ball(Paint.Glowing(Palette.EnemyFire), new(1.5f, 0.15f, 0f), 0.2f, detail: 0))
        .Build();

    /// <summary>
    /// Blends the livery with white and gives it a glow of 1, where Lit stops at 0.25; Triangle
    /// stores that number as the alpha of each vertex colour. Lamps are thin, so they must be
    /// placed to break the surface beneath. On BasicFighter the box is centred at y = 0.3 and 0.1
    /// high, reaching from 0.25 to 0.35, while the plate under it ends at 0.3, which leaves 0.05
    /// showing. On HugeFighter the strip ends at 0.65, again 0.05 above the graphite box. Raising a
    /// plate without its lamp would bury the light.
    /// </summary>
    private static Paint Lamp(Colour livery) => Paint.Glowing(livery.Mixed(Colour.White, 0.6f));

    /// <summary>The dark-backed body with one burning eye that all fighters share. It reaches its length fore and aft.</summary>
    private static MeshBuilder Fuselage(Colour livery, float length, float girth) => new MeshBuilder()
        .Scaled(new Vector3(girth, girth, length), body => body
            .Hull(Lit(livery.Shaded(0.85f)), Vector3.Zero,
                (-0.85f, 0.6f, 0.45f), (-0.3f, 1f, 0.8f), (0.35f, 0.9f, 0.7f), (1f, 0.25f, 0.2f))
            .Hull(Graphite, new(0f, 0.5f, 0f), (-0.7f, 0.3f, 0.15f), (0.1f, 0.65f, 0.45f), (0.75f, 0.25f, 0.1f))
            .Hull(Paint.Glowing(Colour.Hex(0xFFB070)), new(0f, 0.85f, 0f), (-0.1f, 0f, 0f), (0.2f, 0.38f, 0.2f), (0.6f, 0f, 0f))
            .Prism(Paint.Glowing(Palette.EnemyFire), new(0f, 0f, -0.85f), new(0f, 0f, -1f), 0.5f, 0.35f));
}
