/*
 * Describes particle effects as plain values: fixed looks in static fields, and methods that build
 * a look for a given colour and scale or radius. Each one begins in Fading, directly or by way of
 * Burning, Glowing or another look, and a with expression then sets its motion and size. Such a
 * copy keeps whatever it does not name, so a change to Sparks, BombWave or ThrusterFlame also
 * reaches the looks made from them. Fields are set from top to bottom, so a look must stand below
 * the fields it draws on.
 */
namespace Driftwake.Game.Assets;

/// <summary>How each kind of particle looks and moves. Most are born nearly white, and cool to their colour as they fade.</summary>
public static class Looks
{
    /// <summary>
    /// Burning reads this too, so it must be set before any field that is built through Fireball,
    /// such as RocketBlast.
    /// </summary>
    private static readonly Colour Hot = Colour.Hex(0xFFE9B8);
    private static readonly Colour Ember = Colour.Hex(0xFF6A1E);
    private static readonly Colour DeepBlue = Colour.Hex(0x2A50FF);

    public static readonly ParticleLook Sparks = Fading(Textures.Spark, Hot, Ember) with
    {
        Life = (0.18f, 0.42f),
        Speed = (12f, 36f),
        Size = (0.8f, 1.4f),
        Growth = 0.4f,
        Drag = 4f,
        Streak = 0.06f,
    };

    public static readonly ParticleLook RockDust = Fading(Textures.Smoke, Palette.Rock.WithAlpha(0.2f), Ember.Shaded(0.5f)) with
    {
        Life = (0.7f, 1.4f),
        Speed = (3f, 12f),
        Size = (5f, 9f),
        Growth = 2f,
        Scatter = 2.5f,
        Drag = 2f,
        RandomTurn = true,
    };

    /// <summary>
    /// Keeps the texture, Size, Growth, Streak and final ember colour of Sparks; the pieces live
    /// longer, start further apart and are slowed less.
    /// </summary>
    public static readonly ParticleLook RockSplinters = Sparks with
    {
        Young = Colour.Hex(0xFFB060).WithAlpha(0.5f),
        Life = (0.4f, 1.1f),
        Speed = (14f, 52f),
        Scatter = 3.5f,
        Drag = 2.2f,
    };

    /// <summary>
    /// The scale of 1.7 gives speeds of 3.4 to 34 and sizes of about 4.8 to 8.5. Young and Life do
    /// not depend on it and are replaced here.
    /// </summary>
    public static readonly ParticleLook RocketBlast =
        Fireball(Ember, 1.7f) with { Young = Colour.Hex(0xFF9A48).WithAlpha(0.6f), Life = (0.3f, 0.6f) };

    /// <summary>
    /// Old is the colour itself here, in place of the copy with alpha 0 that Shockwave gets from
    /// Fading.
    /// </summary>
    public static readonly ParticleLook MineBlast = Shockwave(Palette.Mine) with { Old = Palette.Mine, Life = (0.22f, 0.45f) };

    /// <summary>
    /// Growth is a factor on Size, so these rings end 24 times as large as they began: 3 becomes 72
    /// and 6.5 becomes 156.
    /// </summary>
    public static readonly ParticleLook BombWave = Fading(Textures.Ring, Palette.Bomb, DeepBlue) with
    {
        Life = (0.4f, 0.7f),
        Size = (3f, 6.5f),
        Growth = 24f,
    };

    public static readonly ParticleLook SpawnWave = BombWave with { Young = Palette.Player.WithAlpha(0.8f), Growth = 20f };

    public static readonly ParticleLook ThrusterFlame = Fading(Textures.Glow, Palette.Player.Mixed(Colour.White, 0.15f), DeepBlue) with
    {
        Life = (0.12f, 0.22f),
        Speed = (14f, 22f),
        Size = (1.8f, 2.4f),
        Growth = 0.35f,
        Cone = 10f,
        Streak = 0.04f,
        RidesEmitter = true,
    };

    /// <summary>
    /// The faint, lasting layer behind ThrusterFlame: it lives about four times as long, widens
    /// where the flame shrinks, and does not set RidesEmitter.
    /// </summary>
    public static readonly ParticleLook ThrusterTrail = Fading(Textures.Glow, Palette.Player.WithAlpha(0.2f), DeepBlue) with
    {
        Life = (0.5f, 0.9f),
        Speed = (4f, 8f),
        Size = (1.3f, 1.8f),
        Growth = 1.7f,
        Cone = 16f,
        Drag = 1f,
        Streak = 0.3f,
    };

    /// <summary>
    /// Takes its colours, Growth, Cone, Streak and RidesEmitter from ThrusterFlame, so tuning the
    /// main flame alters this one as well.
    /// </summary>
    public static readonly ParticleLook ReverseFlame = ThrusterFlame with
    {
        Life = (0.08f, 0.15f),
        Speed = (10f, 16f),
        Size = (0.9f, 1.3f),
    };

    public static readonly ParticleLook ReverseGlow = Fading(Textures.Glow, Palette.Player.WithAlpha(0.25f), DeepBlue) with
    {
        Life = 0.15f,
        Size = (2f, 3f),
        RidesEmitter = true,
    };

    public static readonly ParticleLook Aura = Fading(Textures.Flare, Palette.Power, Palette.Coin) with
    {
        Life = (0.3f, 0.6f),
        Speed = (2f, 7f),
        Size = (1.5f, 3f),
        Growth = 0.3f,
        Scatter = 2f,
        RidesEmitter = true,
    };

    public static readonly ParticleLook AxeSparks = Glowing(Textures.Spark, Palette.Axe) with
    {
        Life = (0.2f, 0.45f),
        Speed = (1f, 6f),
        Size = (0.6f, 1.2f),
        Growth = 0.3f,
        Scatter = 1.2f,
    };

    /// <summary>
    /// At a scale of 0.7 Debris gives speeds of 5.6 to 30.8. Size has to be set by hand, since
    /// Debris does not scale it.
    /// </summary>
    public static readonly ParticleLook AllyHit = Debris(Palette.Ally, 0.7f) with { Life = (0.2f, 0.7f), Size = (0.45f, 0.9f) };

    /// <summary>
    /// Scale stretches speed and size together and leaves Life alone, so a bigger flash reaches
    /// further in the same time.
    /// </summary>
    public static ParticleLook MuzzleFlash(Colour colour, float scale = 1f) => Glowing(Textures.Spark, colour) with
    {
        Life = (0.05f, 0.11f),
        Speed = (4f * scale, 32f * scale),
        Size = (0.8f * scale, 1.8f * scale),
        Growth = 0.4f,
        Cone = 55f,
        Streak = 0.03f,
        RidesEmitter = true,
    };

    /// <summary>
    /// Replaces the Young that Burning works out, so only the smoke texture and the transparent
    /// final colour come from there. Growth is a ratio and needs no scaling.
    /// </summary>
    public static ParticleLook Fireball(Colour colour, float scale = 1f) => Burning(Textures.Smoke, colour) with
    {
        Young = colour.Mixed(Colour.White, 0.25f).WithAlpha(0.5f),
        Life = (0.3f, 0.8f),
        Speed = (2f * scale, 20f * scale),
        Size = (2.8f * scale, 5f * scale),
        Growth = 1.8f,
        Scatter = 0.7f * scale,
        Drag = 3.5f,
        RandomTurn = true,
    };

    /// <summary>
    /// Scale makes the pieces fly faster and start further apart, but not larger: a big explosion
    /// throws the same splinters over a wider area.
    /// </summary>
    public static ParticleLook Debris(Colour colour, float scale = 1f) => Glowing(Textures.Spark, colour) with
    {
        Life = (0.4f, 1.2f),
        Speed = (8f * scale, 44f * scale),
        Size = (0.55f, 1.2f),
        Growth = 0.4f,
        Scatter = 0.6f * scale,
        Drag = 2.4f,
        Streak = 0.07f,
    };

    public static ParticleLook Exhaust(Colour colour, float scale = 1f) => Burning(Textures.Glow, colour) with
    {
        Life = (0.25f, 0.45f),
        Speed = (4f * scale, 8f * scale),
        Size = (1.6f * scale, 2f * scale),
        Growth = 0.4f,
        Cone = 12f,
        Streak = 0.25f,
    };

    /// <summary>Its particles barely move, but are drawn out along the emitter's nose so that they join into a ribbon.</summary>
    public static ParticleLook Trail(Colour colour, float scale = 1f) => Fading(Textures.Glow, colour.WithAlpha(0.45f), colour) with
    {
        Life = 0.45f,
        Speed = 1f,
        Size = 2f * scale,
        Growth = 0.6f,
        Cone = 0f,
        Streak = 0.7f * scale,
    };

    /// <summary>A ring that grows to a radius of about 10 times the scale.</summary>
    public static ParticleLook Shockwave(Colour colour, float scale = 1f) => Glowing(Textures.Ring, colour) with
    {
        Life = 0.45f,
        Size = 2.8f * scale,
        Growth = 8f,
    };

    /// <summary>Motes that swell and shrink away around a weapon that is gathering its power.</summary>
    public static ParticleLook Charge(Colour colour, float scale = 1f) => Glowing(Textures.Flare, colour) with
    {
        Life = (0.25f, 0.5f),
        Speed = (0f, 3f * scale),
        Size = (2.5f * scale, 5f * scale),
        Growth = 0.1f,
        Scatter = 2.5f * scale,
        RidesEmitter = true,
        RandomTurn = true,
    };

    /// <summary>The dust left by something of this radius.</summary>
    public static ParticleLook Puff(Colour colour, float radius) => Fading(Textures.Smoke, colour.WithAlpha(0.5f), colour.Shaded(0.5f)) with
    {
        Life = (0.35f, 0.8f),
        Speed = (1.5f * radius, 5f * radius),
        Size = (1.2f * radius, 2f * radius),
        Growth = 1.8f,
        Scatter = 0.4f * radius,
        Drag = 3.5f,
        RandomTurn = true,
    };

    /// <summary>
    /// Sets the final alpha to 0 whatever alpha the caller's colour has, so particles thin out to
    /// nothing instead of vanishing at full strength.
    /// </summary>
    private static ParticleLook Fading(Texture texture, Colour young, Colour old) => new(texture, young, old.WithAlpha(0f));

    /// <summary>
    /// Shifts the young colour 35% towards Hot and starts it at alpha 0.6, for a warmer and softer
    /// start than Glowing, which goes halfway to white and sets no alpha.
    /// </summary>
    private static ParticleLook Burning(Texture texture, Colour colour) =>
        Fading(texture, colour.Mixed(Hot, 0.35f).WithAlpha(0.6f), colour);

    private static ParticleLook Glowing(Texture texture, Colour colour) => Fading(texture, colour.Mixed(Colour.White, 0.5f), colour);
}
