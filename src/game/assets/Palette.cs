/*
 * Gathers the colours that the mesh classes turn into paints, together with those for text, panels
 * and buttons. Fields are set in the order they are written, and both Accent and PickUp read
 * others, so the colours they use must stay above them.
 */
namespace Driftwake.Game.Assets;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Colour Space = Colour.Hex(0x04050D);

    public static readonly Colour Player = Colour.Hex(0x45E3FF);
    public static readonly Colour Ally = Colour.Hex(0x6FA8FF);
    public static readonly Colour BasicFighter = Colour.Hex(0xFF4545);
    public static readonly Colour GreenFighter = Colour.Hex(0x5BEA4B);
    public static readonly Colour AquaFighter = Colour.Hex(0x1FE0B5);
    public static readonly Colour HugeFighter = Colour.Hex(0xAE5CFF);
    public static readonly Colour Ziggy = Colour.Hex(0xFFDD33);
    public static readonly Colour EnemyFire = Colour.Hex(0xFF4A1C);
    public static readonly Colour Rock = Colour.Hex(0xCDB79E);

    /// <summary>
    /// The order here is free as long as these stay above PickUp, which fixes its own: StandardGun
    /// comes first here but has index 3 there.
    /// </summary>
    public static readonly Colour StandardGun = Colour.Hex(0x5CC8FF);
    public static readonly Colour MiniGun = Colour.Hex(0xFFF06A);
    public static readonly Colour ShotGun = Colour.Hex(0xFFC27A);
    public static readonly Colour Axe = Colour.Hex(0xFF6AD5);
    public static readonly Colour Laser = Colour.Hex(0x66FF8C);
    public static readonly Colour Missile = Colour.Hex(0xFF8FC0);
    public static readonly Colour Rocket = Colour.Hex(0x6E9BFF);
    public static readonly Colour Mine = Colour.Hex(0xC08CFF);
    public static readonly Colour Orbit = Colour.Hex(0x8CFFE6);
    public static readonly Colour Bomb = Colour.Hex(0xE6F2FF);
    public static readonly Colour Power = Colour.Hex(0xFFE9A0);
    /// <summary>
    /// Fills the last two places of PickUp, so two codes share it.
    /// </summary>
    public static readonly Colour Coin = Colour.Hex(0xFFC83C);

    public static readonly Colour Text = Colour.Hex(0xEEF6FF);
    public static readonly Colour DimText = Colour.Hex(0x93A7C4);
    /// <summary>
    /// Takes its value from Player, so changing that colour changes this one too.
    /// </summary>
    public static readonly Colour Accent = Player;
    public static readonly Colour Danger = Colour.Hex(0xFF5C5C);
    public static readonly Colour Success = Colour.Hex(0x6CF0A0);
    /// <summary>
    /// A mesh would lose this alpha, since Triangle puts the paint's glow in its place.
    /// </summary>
    public static readonly Colour PanelFill = Colour.Hex(0x0A1226).WithAlpha(0.95f);
    public static readonly Colour PanelEdge = Colour.Hex(0x2B4A7A);
    public static readonly Colour ButtonFill = Colour.Hex(0x172849);

    /// <summary>By <see cref="PickUpCode"/>.</summary>
    public static readonly Colour[] PickUp =
        [Bomb, Player, Power, StandardGun, MiniGun, ShotGun, Axe, Laser, Missile, Rocket, Mine, Orbit, Coin, Coin];
}
