/*
 * Checks how queued touches and keys become button states and clicks, and who may receive them.
 * Tests build buttons with AddButton, which logs clicks by name in the shared list, then feed
 * input through the Input queue or the harness and look at the state after a tick. An open panel
 * takes input away from the controls below it. The list and the harness are new for each test.
 */
namespace Driftwake.Tests;

public sealed class InputTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly List<string> clicks = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_instant_tap_is_a_press_and_then_a_release()
    {
        Button fire = AddButton(engine.Scene.Canvas, "fire", x: 0f);
        VirtualButton named = Input.Button("Fire");
        // The on-screen button drives the named one, so a touch has to pass through both within
        // the same tick.
        fire.Pressed += () => named.Set(true);
        fire.Released += () => named.Set(false);
        // Press and release are queued before a single tick runs. If both were applied at once,
        // the press would never be seen.
        Input.QueueTouchDown(0, Middle(fire));
        Input.QueueTouchUp(0, Middle(fire));
        Input.QueueKey(Key.J, down: true);
        Input.QueueKey(Key.J, down: false);

        foreach ((bool pressed, bool released) in (ReadOnlySpan<(bool, bool)>)[(true, false), (false, true), (false, false)])
        {
            engine.Tick();
            // Held follows pressed here: true in the first tick, then false as the release shows
            // in the second. The third tick is quiet.
            Assert.All([named, Input[Key.J]], b => Assert.Equal((pressed, pressed, released), (b.WasPressed, b.IsHeld, b.WasReleased)));
        }
        Assert.Equal(["fire"], clicks);
    }

    [Fact]
    public void A_touch_belongs_to_the_control_on_which_it_began()
    {
        Button left = AddButton(engine.Scene.Canvas, "left", x: -400f), right = AddButton(engine.Scene.Canvas, "right", x: 400f);
        engine.TouchDown(Middle(left), finger: 1);
        // Sliding onto another button does not hand the touch over: left stays held, right stays
        // up.
        engine.TouchMove(Middle(right), finger: 1);
        Assert.Equal((true, false), (left.IsHeld, right.IsHeld));

        engine.TouchDown(Middle(right), finger: 2);
        // Finger 1 lifts over the right button, which frees left without a click, since it is no
        // longer on it. Right is still held by finger 2.
        engine.TouchUp(Middle(right), finger: 1);
        Assert.Equal((false, true), (left.IsHeld, right.IsHeld));
        Assert.Empty(clicks);
    }

    [Fact]
    public void Losing_focus_releases_everything_without_a_click()
    {
        Button button = AddButton(engine.Scene.Canvas, "button", x: 0f);
        engine.TouchDown(Middle(button));
        engine.Hold(Key.W);
        // Must let go of the touch and the key alike, but a release forced this way is not a
        // click.
        Input.QueueFocusLost();
        engine.Tick();

        Assert.False(button.IsHeld || Input[Key.W].IsHeld);
        Assert.Empty(clicks);
    }

    [Fact]
    public void An_open_panel_takes_touches_and_keys_from_what_lies_beneath()
    {
        Button beneath = AddButton(engine.Scene.Canvas, "beneath", x: -400f);
        Entity panel = engine.Scene.Canvas.AddChild("panel", on: false);
        panel.Add(UiRect.Filling());
        panel.Add(new Panel());
        AddButton(panel, "close", x: 400f).Clicked += panel.Deactivate;

        engine.TouchDown(Middle(beneath));
        // Opens while the finger is down, so the touch that began beneath is dropped and lifting
        // it clicks nothing.
        panel.Activate();
        engine.TouchUp(Middle(beneath));
        Assert.False(beneath.IsHeld || engine.CanReach("beneath"));

        // Both buttons answer to Enter. The first tap reaches only the panel's button, which
        // closes the panel; the second then reaches the one beneath.
        engine.Tap(Key.Enter);
        engine.Tap(Key.Enter);
        Assert.Equal(["close", "beneath"], clicks);
    }

    [Fact]
    public void A_key_held_through_a_panel_or_pressed_on_one_is_up_until_pressed_afresh()
    {
        Entity panel = engine.Scene.Canvas.AddChild("panel", on: false);
        panel.Add(UiRect.Filling());
        panel.Add(new Panel());
        AddButton(panel, "close", x: 400f).Clicked += panel.Deactivate;

        engine.Hold(Key.W);
        panel.Activate();
        engine.Tick();
        // Opening the panel counts as a release of the key, although the finger never left it.
        Assert.True(Input[Key.W].WasReleased);
        // This press closes the panel while Enter is still down. Neither key may now read as held
        // until it has gone up and down again.
        engine.Hold(Key.Enter);
        Assert.Equal(["close"], clicks);
        foreach (Key key in (Key[])[Key.W, Key.Enter])
        {
            Assert.False(Input[key].IsHeld || Input[key].WasPressed);
            engine.Release(key);
            engine.Hold(key);
            Assert.True(Input[key].WasPressed);
        }
    }

    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(3840, 1080, 1f)]
    [InlineData(960, 2000, 0.5f)]
    public void An_element_keeps_to_its_anchor_in_any_window(int width, int height, float scale)
    {
        UiRect rect = engine.Scene.Canvas.AddChild("corner").Add(new UiRect { Anchor = Vector2.One, Offset = new(-100f), Size = new(80f) });
        Screen.Resize(width, height);
        // In a 960 by 2000 window the scale is 0.5, so the centre is at (910, 1950) and the size
        // is 40. The wide window stays at 1, so the tighter side decides.
        Assert.Equal(new ScreenRect(new Vector2(width, height) - new Vector2(100f * scale), new(80f * scale)), rect.OnScreen);
    }

    private static Vector2 Middle(Button button) => button.Entity.Get<UiRect>().PixelPosition;

    /// <summary>
    /// Each button answers to Enter and logs its own click before any handler that a test adds
    /// later.
    /// </summary>
    private Button AddButton(Entity parent, string name, float x)
    {
        Entity element = parent.AddChild(name);
        element.Add(new UiRect { Offset = new(x, 0f), Size = new(200f) });
        element.Add(new Image());
        Button button = element.Add(new Button { Keys = [Key.Enter] });
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
