namespace Driftwake.Game;

/// <summary>Lets the arrows and W A S D push the on-screen stick. A real thumb on the stick comes first.</summary>
public sealed class KeyboardStick : Behaviour
{
    public Joystick joystick;
    public PointerArea touchZone;
    public ShipControl shipControl;

    private Vector2 lastDirection;

    protected override void OnFrame()
    {
        if (touchZone.IsHeld || !joystick.IsLive)
        {
            lastDirection = Vector2.Zero;
            return;
        }

        // In the separated scheme up and down belong to the thrust buttons.
        bool separated = shipControl.controlType == Steering.Separated;
        var direction = new Vector2(
            Held(Key.Right, Key.D) - Held(Key.Left, Key.A),
            separated ? 0f : Held(Key.Up, Key.W) - Held(Key.Down, Key.S));
        bool pushed = direction != Vector2.Zero;
        if (!pushed && lastDirection == Vector2.Zero)
            return;

        // Swapping keys within one tick is still a release, or the smoothed turn would carry on the old way for a while.
        if (separated && direction.X * lastDirection.X < 0f)
            shipControl.MobileStickNoTouch();
        lastDirection = direction;
        if (pushed)
            joystick.Deflect(direction);
        else
            joystick.Release();

        // There the ship also turns for A and D by itself, and a thumb on top of that would turn it twice as fast.
        bool asThumb = pushed && !(separated && Held(Key.A, Key.D) > 0f);
        if (asThumb)
            shipControl.mobileStickTouched = true;
        else if (shipControl.mobileStickTouched)
            shipControl.MobileStickNoTouch();
    }

    private static float Held(Key key, Key twin) => Input[key].IsHeld || Input[twin].IsHeld ? 1f : 0f;
}
