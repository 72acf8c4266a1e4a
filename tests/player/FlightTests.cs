/*
 * Drives the ship through simulated keys and touches, then checks its heading, speed and
 * thrusters. xUnit builds a new instance for each test case, so the harness in the game field
 * starts afresh, and Dispose ends it. A test picks a control scheme first, then presses keys or
 * calls Push to move the on-screen stick, lets game time pass and reads the result. Heading turns
 * the ship's forward vector into degrees, and TurnInOneTick compares it before and after one tick.
 */
namespace Driftwake.Tests;

public sealed class FlightTests : IDisposable
{
    private static readonly Vector2 Thumb = new(300f, 300f);

    private readonly GameHarness game = GameHarness.InEmptySpace();

    private ShipControl Control => game.Hub.shipControl;
    private static Vector2 Stick => new(Input.Axis(Controls.Horizontal), Input.Axis(Controls.Vertical));

    /// <summary>In degrees from straight up the screen; to the right is positive.</summary>
    private float Heading => float.RadiansToDegrees(MathF.Atan2(game.Ship.Forward.X, game.Ship.Forward.Z));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0, new[] { Key.Right })]
    [InlineData(0, -1, new[] { Key.S })]
    [InlineData(-1, 1, new[] { Key.A, Key.Up })]
    [InlineData(1, -1, new Key[0])]
    public void In_the_simple_scheme_the_ship_flies_where_keys_or_thumb_point_and_drifts_to_rest(int x, int y, Key[] keys)
    {
        game.Hub.SimpleControls();
        if (keys.Length == 0)
            Push(x, y);
        game.Hold(keys);
        game.Run(4f);
        // The input gives a direction, not a share of the speed: (-1, 1) is normalised to about
        // (-0.71, 0.71), so -15.6 along X and 15.6 along Z are expected.
        Near.Equal(Vector3.Normalize(new(x, 0f, y)) * 22f, game.ShipBody.Velocity, tolerance: 1f);

        game.Release(keys);
        game.TouchUp(Thumb);
        // An exact zero is awaited, so the drift has to end in a full stop and not just fade
        // towards one.
        game.RunUntil(() => game.ShipBody.Speed == 0f, seconds: 15f);
        Assert.Equal(0f, Control.tilt);
    }

    [Fact]
    public void In_the_simple_scheme_a_light_push_does_nothing_and_a_middling_one_only_turns()
    {
        game.Hub.SimpleControls();
        Push(0.4f, 0f);
        game.Run(1f);
        Assert.Equal(0f, Heading);

        // Turning starts somewhere between 0.4 and 0.52 of the full travel, and thrust above 0.52.
        // The thumb is already down, so this Push just moves it.
        Push(0.52f, 0f);
        game.Run(1f);
        Assert.Equal(90f, Heading, 0.5f);
        Assert.Equal(0f, game.ShipBody.Speed);
    }

    [Fact]
    public void In_the_hybrid_scheme_the_stick_is_rudder_and_throttle()
    {
        game.Hub.HybridControls();
        Push(0.2f, 0.5f);
        game.Run(0.5f);
        Assert.Equal(27.5f, Control.speed, 1f);
        Assert.True(Heading == 0f && game.ShipBody.Velocity.Z > 0f);

        Push(0f, 0f);
        Push(0f, -1f);
        game.RunUntil(() => game.ShipBody.Velocity.Z < 0f, seconds: 2f);

        game.TouchUp(Thumb);
        game.Hold(Key.Left);
        game.Tick(14);
        // A quarter of a second's turn to the left at 290 degrees per second: -72.5 degrees. Hold
        // has already let the game advance before the 14 ticks.
        Assert.Equal(-290f / 4f, Heading, 1f);
        Assert.True(Control.tilt < 0f && !Control.thrustOn && !Control.revThrustOn);
    }

    [Theory]
    [InlineData(Key.W, 1)]
    [InlineData(Key.Up, 1)]
    [InlineData(Key.S, -1)]
    [InlineData(Key.Down, -1)]
    public void In_the_separated_scheme_up_thrusts_and_down_reverses(Key key, int direction)
    {
        game.Hub.SeparatedControls();
        game.Hold(key);
        game.Run(1f);
        Assert.True(game.ShipBody.Velocity.Z * direction > 10f);
        Assert.Equal((direction > 0, direction < 0), (Control.thruster.Emitting, Control.revThrusterL.Emitting));

        game.Release(key);
        Assert.False(Control.thruster.Emitting || Control.revThrusterL.Emitting);
    }

    [Theory]
    [InlineData(Key.D, Key.A, 0)]
    [InlineData(Key.D, Key.A, 30)]
    [InlineData(Key.Right, Key.Left, 0)]
    [InlineData(Key.Right, Key.Left, 30)]
    public void In_the_separated_scheme_keys_turn_at_the_sticks_rate_and_never_set_off_the_wrong_way(Key right, Key left, int ticksBetween)
    {
        game.Hub.SeparatedControls();
        game.Hold(right);
        game.Tick(15);
        Assert.Equal(290f * Clock.Step, TurnInOneTick(), 0.01f);

        // Queued keys take no tick of their own, so ticksBetween is the whole gap. With 0, the
        // release and the opposite press reach the same tick.
        Input.QueueKey(right, down: false);
        game.Tick(ticksBetween);
        Input.QueueKey(left, down: true);
        // Checking tick by tick catches even a single tick of leftover right turn, which the total
        // over 15 ticks would hide.
        for (int i = 0; i < 15; i++)
            Assert.True(TurnInOneTick() < 0f);
    }

    [Fact]
    public void One_thumb_steers_while_another_thrusts()
    {
        game.Hub.SeparatedControls();
        Push(1f, 0f);
        // A finger number of its own keeps this touch apart from the thumb. Push has to come
        // first, as it puts the thumb down only while there is no touch at all.
        game.TouchDown(game.Named("Thrust").Get<UiRect>().PixelPosition, finger: 1);
        game.Run(0.3f);
        Assert.True(Heading > 45f && game.ShipBody.Speed > 2f);

        game.TouchUp(Thumb);
        Assert.Equal(0f, TurnInOneTick());
        Assert.True(Control.thrustOn);
    }

    [Theory]
    [InlineData(Scheme.Simple, Key.Up)]
    [InlineData(Scheme.Simple, Key.W)]
    [InlineData(Scheme.Hybrid, Key.Up)]
    [InlineData(Scheme.Hybrid, Key.W)]
    [InlineData(Scheme.Separated, Key.Up)]
    [InlineData(Scheme.Separated, Key.W)]
    public void After_a_pause_thrust_needs_a_new_press(int scheme, Key key)
    {
        game.Tap(Key.Escape);
        game.Tap(Key.Digit1 + scheme);
        game.Tap(Key.Escape);
        game.Hold(key);
        game.Run(0.5f);
        game.Tap(Key.Escape);
        Vector3 position = game.Ship.Position;
        game.Run(1f);
        Assert.Equal(position, game.Ship.Position);

        game.Tap(Key.Escape);
        // The key has been down all through the pause, and must not count as a press on return.
        game.Tick(5);
        Assert.False(Time.IsPaused || Control.thrustOn || Control.thruster.Emitting);
        game.Release(key);
        game.Hold(key);
        Assert.True(Control.thrustOn);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 450)]
    [InlineData(3840, 2160)]
    [InlineData(700, 1000)]
    [InlineData(1280, 450)]
    [InlineData(1920, 450)]
    public void The_stick_floats_in_the_left_half_of_any_window_and_returns_home(int width, int height)
    {
        Screen.Resize(width, height);
        game.Tick();
        Joystick stick = game.Find<Joystick>();
        UiRect knob = stick.Entity.Get<UiRect>();
        // The thumb lands 5 pixels left of the middle: at 635 in a window 1280 wide.
        Vector2 home = stick.Entity.Parent!.Get<UiRect>().PixelPosition, thumb = new(width / 2 - 5, height / 2);
        Assert.InRange(stick.MovementRange / Screen.InterfaceScale, 60f, 260f);
        ScreenRect pad = game.Find<DeviceCheck>().stickRect.OnScreen;
        Assert.True(pad.Min.X > 0f && pad.Min.Y > 0f && pad.Centre == home, $"The resting stick is at {pad}.");

        game.TouchDown(thumb);
        // The drag crosses the middle, yet still steers. The 10.9 pixels count as 10 whole ones,
        // and the 1000 downwards are cut to -1 without shrinking the sideways share.
        game.TouchMove(thumb + new Vector2(10.9f, -1000f));
        Assert.Equal(new Vector2(10f / stick.MovementRange, -1f), Stick);

        game.TouchUp(thumb);
        Assert.Equal(Vector2.Zero, Stick);
        Assert.True(Vector2.Distance(home, knob.PixelPosition) < 0.01f);

        // This touch begins 5 pixels right of the middle, so it must not take the stick even after
        // it slides into the left half.
        game.TouchDown(thumb + new Vector2(10f, 0f));
        game.TouchMove(Vector2.Zero);
        Assert.Equal(Vector2.Zero, Stick);
    }

    /// <summary>Puts a thumb on the stick, if it is not there yet, and pushes by shares of the full travel.</summary>
    private void Push(float x, float y)
    {
        if (Input.Touches.Count == 0)
            game.TouchDown(Thumb);
        game.TouchMove(Thumb + new Vector2(x, y) * game.Find<Joystick>().MovementRange);
    }

    /// <summary>
    /// Heading wraps between 180 and -180 degrees, so the difference holds only while the ship does
    /// not turn past straight down the screen in that tick.
    /// </summary>
    private float TurnInOneTick()
    {
        float before = Heading;
        game.Tick();
        return Heading - before;
    }
}
