/*
 * Builds the player's craft, its projectiles, the collectable pieces and a few tinted markers, and
 * supplies the paints that the fighters use too. Airframe and Warhead return open builders, to
 * which a field may add parts before Build. All these meshes are static fields of one class, so
 * its initialiser makes them together, along with the fighters and rocks.
 */
namespace Driftwake.Game.Assets;

/// <summary>The models of the player's ship, its weapons and what it collects, in world units.</summary>
public static partial class Meshes
{
    /// <summary>
    /// Each call to Airframe starts a new builder, so what ArmedShip adds to its own never shows up
    /// here.
    /// </summary>
    public static readonly Mesh Ship = Airframe().Build();

    /// <summary>
    /// Hangs a gun pod at x = 1.1 and its mirror image. The barrel starts inside the pod and leaves
    /// it at z = 0.7, and the ball at 1.45 covers its end. The light strip spans y = 0.45 to 0.55.
    /// A hull section has six corners and none at the very top, so a half-height of 0.28 rises only
    /// 0.28 × sin 60° ≈ 0.24, to y = 0.49, and the strip shows.
    /// </summary>
    public static readonly Mesh ArmedShip = Airframe()
        .Mirrored(side => side
            .Prism(Steel, new(1.1f, 0.25f, 0.3f), new(1.1f, 0.25f, 1.45f), 0.13f, 0.11f)
            .Hull(White, new(1.1f, 0.25f, 0f), (-1.1f, 0.16f, 0.16f), (-0.8f, 0.3f, 0.28f), (0.3f, 0.3f, 0.28f), (0.7f, 0.14f, 0.14f))
            .Box(Paint.Glowing(Palette.Coin), new(1.1f, 0.5f, -0.2f), new(0.24f, 0.1f, 0.7f))
            .Ball(Paint.Glowing(Palette.Coin), new(1.1f, 0.25f, 1.45f), 0.16f, detail: 0))
        .Build();

    /// <summary>
    /// The ring's width is centred on its radius, so it runs from 0.3 to 0.6 and just meets the
    /// ball of radius 0.3 inside it.
    /// </summary>
    public static readonly Mesh Drone = new MeshBuilder()
        .Ball(Paint.Glowing(Palette.Orbit), new(0f, 0.1f, 0f), 0.3f)
        .Ring(White, Vector3.Zero, 0.45f, 0.3f, 0.3f, sides: 6)
        .Mirrored(side => side.Slab(Palette.Orbit, -0.1f, 0.12f, 0.06f, (0.35f, -0.6f), (0.7f, -0.1f), (0.3f, 0.9f)))
        .Build();

    /// <summary>
    /// The bevel of 0 puts shoulder and upper edge in the same place, and Triangle drops the flat
    /// quads between them. These fins sit ahead of the tail fins from Warhead.
    /// </summary>
    public static readonly Mesh Missile = Warhead(Palette.Missile, girth: 0.2f)
        .Mirrored(side => side.Slab(Lit(Palette.Missile), -0.03f, 0.03f, 0f, (0.1f, 0.45f), (0.4f, 0.1f), (0.1f, 0.1f)))
        .Build();

    /// <summary>
    /// A larger girth thickens body and nose but not the fins, whose size Warhead fixes.
    /// </summary>
    public static readonly Mesh Rocket = Warhead(Palette.Rocket, girth: 0.27f).Build();

    /// <summary>
    /// Spikes start at z = 0.5, inside the ball of radius 0.62, which hides their bases; Radial
    /// turns each by a further 45 degrees.
    /// </summary>
    public static readonly Mesh Mine = new MeshBuilder()
        .Ball(Lit(Palette.Mine.Shaded(0.6f)), Vector3.Zero, 0.62f)
        .Ring(Steel, Vector3.Zero, 0.6f, 0.2f, 0.3f, sides: 8)
        .Radial(8, spoke => spoke.Prism(Lit(Palette.Mine), new(0f, 0f, 0.5f), new(0f, 0f, 1.15f), 0.22f, 0f, sides: 4))
        .Ball(Paint.Glowing(Palette.Mine.Mixed(Colour.White, 0.6f)), new(0f, 0.5f, 0f), 0.27f)
        .Build();

    /// <summary>
    /// Both end sections have no size, so the hull closes in points and its empty caps are dropped.
    /// </summary>
    public static readonly Mesh Fragment = new MeshBuilder()
        .Hull(Lit(Palette.Mine), Vector3.Zero, (-0.25f, 0f, 0f), (-0.08f, 0.17f, 0.12f), (0.35f, 0f, 0f))
        .Build();

    /// <summary>The badge under a pick-up's icon. It is colourless, to be tinted, and lies below y = 0, where the icon goes.</summary>
    public static readonly Mesh Token = new MeshBuilder()
        .Prism(Paint.Glowing(Colour.White.Shaded(0.1f)), new(0f, -0.3f, 0f), new(0f, -0.15f, 0f), 1.75f, 1.75f)
        .Ring(Paint.Glowing(Colour.White), new(0f, -0.15f, 0f), 1.77f, 0.26f, 0.2f, sides: 6)
        .Build();

    /// <summary>
    /// Disc and ring both have 14 sides and start their corners at +z, so their edges line up. The
    /// ring covers radii 0.7 to 1.1, hiding the disc's rim at 1, and the gem's points at 0.68 fit
    /// just inside.
    /// </summary>
    public static readonly Mesh Coin = new MeshBuilder()
        .Prism(Lit(Palette.Coin.Mixed(Colour.Hex(0xC86A00), 0.6f)), new(0f, -0.1f, 0f), new(0f, 0.1f, 0f), 1f, 1f, sides: 14)
        .Ring(new Paint(Palette.Coin, 0.55f), Vector3.Zero, 0.9f, 0.4f, 0.55f, sides: 14)
        .Hull(new Paint(Palette.Power, 0.55f), Vector3.Zero, (-0.68f, 0f, 0f), (0f, 0.48f, 0.36f), (0.68f, 0f, 0f))
        .Build();

    /// <summary>A white chevron, to be tinted.</summary>
    public static readonly Mesh Arrow = new MeshBuilder()
        .Slab(Paint.Glowing(Colour.White), Paint.Glowing(Colour.White.Shaded(0.6f)), 0f, 0.15f, 0.13f,
            (0f, 1.3f), (1.5f, -0.4f), (1.5f, -1.3f), (0f, -0.1f), (-1.5f, -1.3f), (-1.5f, -0.4f))
        .Build();

    // Properties, not fields: the order in which the parts of a class initialise their fields is undefined.
    private static Paint White => new(Colour.Hex(0xF2F7FF), 0.15f);

    private static Paint Steel => Colour.Hex(0x8793AB);

    private static Paint Graphite => Colour.Hex(0x3A4258);

    /// <summary>Hull paint that shines a little, so that a craft keeps its colour on the side away from the light.</summary>
    private static Paint Lit(Colour colour) => new(colour, 0.25f);

    /// <summary>
    /// Later hulls sit higher, so that each rises out of the one below. The flame begins where the
    /// nozzle ends, at z = -1.5, and its radius of 0.28 against 0.34 leaves a steel rim. Wings
    /// start at x = 0.2, inside the body, which hides the seam between the mirrored halves.
    /// </summary>
    private static MeshBuilder Airframe() => new MeshBuilder()
        .Hull(White, Vector3.Zero, (-1.3f, 0.36f, 0.25f), (-0.6f, 0.58f, 0.45f), (0.6f, 0.48f, 0.4f), (2.3f, 0.04f, 0.04f))
        .Hull(Colour.Hex(0x0C2A55), new(0f, 0.3f, 0f), (-0.45f, 0.14f, 0.1f), (0.2f, 0.32f, 0.26f), (1.25f, 0.06f, 0.02f))
        .Hull(Paint.Glowing(Palette.Player), new(0f, 0.45f, 0f), (0f, 0.1f, 0.1f), (0.3f, 0.17f, 0.14f), (0.9f, 0f, 0f))
        .Prism(Steel, new(0f, 0f, -1.1f), new(0f, 0f, -1.5f), 0.42f, 0.34f)
        .Prism(Paint.Glowing(Palette.Player), new(0f, 0f, -1.5f), new(0f, 0f, -1.62f), 0.28f, 0.2f)
        .Mirrored(side => side
            .Slab(White, Lit(Palette.Player), -0.1f, 0.14f, 0.17f, (0.2f, 1.1f), (1.6f, -0.65f), (1.65f, -1.4f), (0.2f, -0.8f))
            .Slab(Lit(Palette.Player.Shaded(0.6f)), 0.1f, 0.2f, 0.04f, (0.55f, 0.1f), (1.2f, -0.6f), (1.2f, -0.95f), (0.55f, -0.5f))
            .Hull(Paint.Glowing(Palette.Player), new(1.58f, 0.1f, 0f), (-1.7f, 0f, 0f), (-1f, 0.15f, 0.15f), (0.2f, 0f, 0f))
            .Hull(Steel, new(0.55f, 0.15f, 0f), (-1.4f, 0.13f, 0.13f), (-1f, 0.2f, 0.22f), (-0.4f, 0.08f, 0.08f)));

    /// <summary>
    /// The nose's base is 1.15 times the girth, so it overhangs the body: at 0.27 the body widens
    /// from 0.216 to 0.27 and the nose starts at 0.31. The fin roots stay at x = 0.1, so a much
    /// thinner body would leave them hanging clear.
    /// </summary>
    private static MeshBuilder Warhead(Colour colour, float girth) => new MeshBuilder()
        .Prism(White, new(0f, 0f, -0.7f), new(0f, 0f, 0.3f), girth * 0.8f, girth)
        .Prism(Paint.Glowing(colour), new(0f, 0f, 0.3f), new(0f, 0f, 0.8f), girth * 1.15f, 0f)
        .Mirrored(side => side.Slab(Lit(colour), -0.04f, 0.04f, 0.03f, (0.1f, -0.05f), (0.52f, -0.55f), (0.52f, -0.8f), (0.1f, -0.6f)));
}
