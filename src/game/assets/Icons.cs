/*
 * Draws the symbols once, when the class is initialised, and keeps them as shared textures. A
 * drawing adds shapes to a new Sketch, cuts holes with Erase and ends in ToTexture; shapes that
 * are turned, or listed in PickUp, are mostly methods that Turned runs on a fresh sketch. The
 * origin is the centre, y points up and angles run clockwise. Static fields are set from top to
 * bottom, so PickUp, which reuses Bomb and Coin, must stay below them.
 */
namespace Driftwake.Game.Assets;

/// <summary>The symbols of the interface and of the pick-ups, as distance fields.</summary>
public static class Icons
{
    public static readonly Texture Ship = new Sketch()
        .Symmetric((0f, 8.6f), (2.4f, 1.5f), (7.8f, -4.5f), (7.8f, -8f), (2.8f, -5f), (0f, -6.6f))
        .Erase(s => s.Symmetric((0f, 2.5f), (0.9f, -1.5f), (0f, -2.6f))).ToTexture();

    public static readonly Texture Coin = new Sketch()
        .Disc(0f, 0f, 8.4f).Erase(s => s.Arc(1.1f, 6f).Line(2f, (0f, 2.6f), (0f, -2.6f))).ToTexture();

    public static readonly Texture Asteroid = new Sketch()
        .Fill((-2f, 8.4f), (5f, 6.4f), (8.5f, 0.4f), (4.8f, -7.4f), (-3.6f, -8f), (-8.5f, -2.6f), (-6.4f, 2f), (-6.4f, 5.2f))
        .Erase(s => s.Line(0.9f, (5.2f, 6.8f), (3f, 0.6f), (-2.4f, -3f), (-9f, -2.6f)).Line(0.9f, (3f, 0.6f), (5f, -7.8f)))
        .ToTexture();

    public static readonly Texture Enemy = new Sketch()
        .Symmetric((0f, 4.5f), (2.6f, 3.4f), (4.6f, 8f), (8.4f, 2f), (6f, -8f), (4.6f, -1.6f), (2.6f, -2f), (0f, -6f))
        .Erase(s => s.Mirrored(eye => eye.Line(1.3f, (1.1f, 0.2f), (3f, 1.3f)))).ToTexture();

    public static readonly Texture Bomb = new Sketch()
        .Disc(-1.8f, -2.2f, 6.4f).Line(3.4f, (1.5f, 1.6f), (3.1f, 3.4f)).At(5.8f, 5.9f, s => s.Star(5, 3f, 1f))
        .Erase(s => s.At(-1.8f, -2.2f, shine => shine.Arc(1.2f, 4f, 275f, 345f))).ToTexture();

    public static readonly Texture Fire = new Sketch()
        .Arc(1.4f, 6f).Disc(0f, 0f, 1.3f).Around(4, s => s.Line(1.4f, (0f, 4f), (0f, 8.3f))).ToTexture();

    /// <summary>
    /// The arc leaves out the 90 degrees that face the middle. Its ends lie 3.3 x 0.707, or about
    /// 2.33, from the loop's centre on both axes, so at x = 4.7 - 2.33 = 2.37, where the diagonal
    /// begins. Move one and the other must follow.
    /// </summary>
    public static readonly Texture Infinity = new Sketch()
        .Mirrored(s => s.At(4.7f, 0f, loop => loop.Arc(1.9f, 3.3f, -45f, 225f)).Line(1.9f, (2.35f, 2.35f), (-2.35f, -2.35f))).ToTexture();

    public static readonly Texture Clock = new Sketch().Arc(1.8f, 7.6f).Line(1.8f, (0f, 4.4f), (0f, 0f), (3.2f, -2f)).ToTexture();

    public static readonly Texture Warning = new Sketch()
        .Symmetric((0.4f, 8f), (8.6f, -6.6f), (8.2f, -7.3f))
        .Erase(s => s.Line(2f, (0f, 2.8f), (0f, -1.6f)).Disc(0f, -4.6f, 1.2f)).ToTexture();

    public static readonly Texture Pause = new Sketch()
        .Mirrored(s => s.Fill((2f, 6.5f), (5.4f, 6.5f), (5.4f, -6.5f), (2f, -6.5f))).ToTexture();

    public static readonly Texture Tuning = new Sketch()
        .At(0f, 5.4f, s => Slider(s, 3f)).At(0f, 0f, s => Slider(s, -3.5f)).At(0f, -5.4f, s => Slider(s, 1.5f)).ToTexture();

    public static readonly Texture Up = Turned(0f, Chevron);
    public static readonly Texture Right = Turned(90f, Chevron);
    public static readonly Texture Down = Turned(180f, Chevron);
    public static readonly Texture Left = Turned(270f, Chevron);
    public static readonly Texture First = Turned(270f, ChevronToStop);
    public static readonly Texture Last = Turned(90f, ChevronToStop);
    public static readonly Texture Plus = Turned(0f, Cross);
    public static readonly Texture Close = Turned(45f, Cross);
    public static readonly Texture Minus = new Sketch().Line(Stroke, (-7f, 0f), (7f, 0f)).ToTexture();
    public static readonly Texture Check = new Sketch().Line(Stroke, (-7f, -0.5f), (-2.4f, -5f), (7f, 5.4f)).ToTexture();
    public static readonly Texture Play = new Sketch().Fill((-5f, 7.4f), (7.6f, 0f), (-5f, -7.4f)).ToTexture();

    public static readonly Texture Flag = new Sketch()
        .Line(1.7f, (-6f, 8f), (-6f, -8f)).Fill((-6f, 7.4f), (7.6f, 7.4f), (4.4f, 3.4f), (7.6f, -0.6f), (-6f, -0.6f)).ToTexture();

    /// <summary>
    /// The three cuts run from the centre to every second corner of the hexagon, which makes it a
    /// cube seen corner on. At 9 long they pass the corners, about 8.6 away, and so split the rim
    /// too.
    /// </summary>
    public static readonly Texture Crate = new Sketch()
        .Symmetric((0f, 8.5f), (7.5f, 4.3f), (7.5f, -4.3f), (0f, -8.5f))
        .Erase(s => s.Around(3, edge => edge.Line(1.2f, (0f, 0f), (0f, -9f)))).ToTexture();

    /// <summary>
    /// The jaw's cut ends at y = 11, beyond the head's top at 5.2 + 4.6 = 9.8, so the jaw is open
    /// and not a hole.
    /// </summary>
    public static readonly Texture Wrench = Turned(45f, s => s
        .Line(3.4f, (0f, 3f), (0f, -8.6f)).Disc(0f, 5.2f, 4.6f).Erase(jaw => jaw.Line(3.6f, (0f, 6f), (0f, 11f)).Disc(0f, -8.4f, 0.8f)));

    /// <summary>By <see cref="PickUpCode"/>.</summary>
    public static readonly Texture[] PickUp =
    [
        Bomb, Upright(Shield), Upright(Lightning), Upright(TwinShots), Upright(Barrels), Upright(Scatter),
        Turned(30f, Axe), Turned(45f, Laser), Upright(GuidedMissile), Turned(45f, Rocket), Upright(Mine), Upright(Orbit),
        Coin, Upright(StarredCoin),
    ];

    /// <summary>The game's name, eight times as wide as it is high.</summary>
    public static readonly Texture Logo = Wordmark.Draw();

    /// <summary>
    /// Has to be a constant: the fields above use it while they are being set, when a static field
    /// declared down here would still be 0.
    /// </summary>
    private const float Stroke = 2.6f;

    private static Texture Upright(Action<Sketch> shapes) => Turned(0f, shapes);

    private static Texture Turned(float degrees, Action<Sketch> shapes) => new Sketch().Turned(degrees, shapes).ToTexture();

    private static void Slider(Sketch s, float knob) => s.Line(1.4f, (-7.6f, 0f), (7.6f, 0f)).Disc(knob, 0f, 2.2f);

    private static void Chevron(Sketch s) => s.Line(Stroke, (-6.4f, -3f), (0f, 3.4f), (6.4f, -3f));

    /// <summary>
    /// Lowering the chevron by 2.4 brings its tip from 3.4 to 1, clear of the bar at 5.4. A quarter
    /// turn clockwise puts the bar on the right, as Last needs.
    /// </summary>
    private static void ChevronToStop(Sketch s) => s.At(0f, -2.4f, Chevron).Line(Stroke, (-6.4f, 5.4f), (6.4f, 5.4f));

    private static void Cross(Sketch s) => s.Around(4, arm => arm.Line(Stroke, (0f, 0f), (0f, 7f)));

    /// <summary>
    /// The cut stays at x = 0.3 and above, so the right half is hollowed to a rim while the left
    /// half stays solid.
    /// </summary>
    private static void Shield(Sketch s) => s
        .Symmetric((0f, 8.5f), (3.4f, 6.8f), (7f, 6.2f), (6.9f, 0f), (5.8f, -3.4f), (3.5f, -6.3f), (0f, -8.6f))
        .Erase(half => half.Fill((0.3f, 6f), (2.8f, 4.8f), (4.8f, 4.4f), (4.7f, 0.2f), (3.8f, -2.4f), (2.2f, -4.4f), (0.3f, -5.8f)));

    private static void Lightning(Sketch s) =>
        s.Fill((3f, 8.8f), (-5.8f, -1.4f), (-0.8f, -1.4f), (-3f, -8.8f), (5.8f, 1.8f), (0.8f, 1.8f));

    /// <summary>
    /// Each shot is drawn about its own axis, then moved out by 3.7; with a half-width of 2.1 that
    /// leaves a gap of 3.2 between the two. The band is cut wider than the body, so it severs the
    /// base completely.
    /// </summary>
    private static void TwinShots(Sketch s) => s.Mirrored(side => side.At(3.7f, 0f, shot => shot
        .Symmetric((0f, 8.2f), (1.4f, 6.2f), (2.1f, 3.2f), (2.1f, -7.6f)).Erase(band => band.Line(1f, (-2.6f, -4.6f), (2.6f, -4.6f)))));

    /// <summary>
    /// Neighbouring bores are 5.1 apart, the same as their distance from the centre because there
    /// are six. With a diameter of 3.8 each, walls of 1.3 remain between them.
    /// </summary>
    private static void Barrels(Sketch s) =>
        s.Disc(0f, 0f, 8.5f).Erase(bores => bores.Around(6, bore => bore.Disc(0f, 5.1f, 1.9f)).Disc(0f, 0f, 1.2f));

    private static void Scatter(Sketch s)
    {
        // At is outside Turned so that the shots swing about the muzzle at (0, -8) and not about
        // the icon's centre. The middle one ends at -8 + 13.2 + 2.3 = 7.5.
        foreach (float degrees in (float[])[-30f, 0f, 30f])
            s.At(0f, -8f, muzzle => muzzle.Turned(degrees, shot => shot.Symmetric((0f, 1.5f), (0.9f, 9.4f)).Disc(0f, 13.2f, 2.3f)));
    }

    private static void Axe(Sketch s) => s
        .Line(1.7f, (0f, 7.4f), (0f, -8.8f))
        .Mirrored(head => head.Fill(
            (0f, 4.2f), (2.6f, 4.8f), (4.6f, 7.6f), (6.4f, 5.4f), (7f, 2.8f), (6.4f, 0.2f), (4.6f, -2f), (2.6f, 0.8f), (0f, 1.4f)));

    private static void Laser(Sketch s) => s
        .Line(2f, (0f, -6f), (0f, 4f)).Symmetric((1.4f, -4.4f), (2.4f, -6f), (2.4f, -9.4f))
        .At(0f, 4.4f, hit => hit.Star(8, 5.2f, 1.9f));

    /// <summary>
    /// Only the missile is tilted; the corner brackets must stay square, so PickUp takes this shape
    /// upright.
    /// </summary>
    private static void GuidedMissile(Sketch s) => s
        .Around(4, corner => corner.Line(1.4f, (4.4f, 8f), (8f, 8f), (8f, 4.4f)))
        .Turned(45f, missile => missile.Symmetric((0f, 7.4f), (1.4f, 4.6f), (1.4f, -2.4f), (3.8f, -5.6f), (0f, -4.8f)));

    /// <summary>
    /// Reaches 10.4 from the centre, further than the upright shapes, because PickUp turns it by 45
    /// degrees: its tip then lies only about 7.4 along each axis.
    /// </summary>
    private static void Rocket(Sketch s) => s
        .Symmetric((0f, 10.4f), (2.3f, 7.4f), (3.1f, 3.6f), (2.9f, -0.4f), (5.4f, -3.4f), (5.4f, -6.4f), (2f, -4f))
        .Symmetric((1.3f, -5.8f), (0f, -10.4f)).Erase(port => port.Disc(0f, 4f, 1.5f));

    private static void Mine(Sketch s) =>
        s.Disc(0f, 0f, 5.6f).Around(8, horn => horn.Line(1.7f, (0f, 5f), (0f, 8f))).Erase(eye => eye.Arc(1.2f, 2.3f));

    private static void Orbit(Sketch s) => s.Disc(0f, 0f, 2.6f).Arc(1.1f, 6.5f).Around(3, moon => moon.Disc(0f, 6.5f, 2.3f));

    private static void StarredCoin(Sketch s) => s.Disc(0f, 0f, 8.6f).Erase(face => face.Star(5, 6.2f, 2.5f));
}
