namespace Driftwake.Game;

/// <summary>Sizes the on-screen stick to the screen, and again whenever the window changes.</summary>
public sealed class DeviceCheck : Behaviour
{
    // Shares of the screen's longer side.
    private const float SimpleRange = 0.05f;
    private const float AdvancedRange = 0.07f;
    private const float StickArea = 0.146f;

    public PlayerPrefScript playerPrefScript;
    public UiRect stickRect;
    public Joystick joystick;

    public void CheckDevice() => FitStickTo(playerPrefScript.GetPref(Setting.ControlScheme));

    public void SimpleControlJoystickRange() => SizeStick(SimpleRange);

    public void AdvancedControlJoystickRange() => SizeStick(AdvancedRange);

    /// <summary>The hybrid scheme's stick is also the throttle, so it travels further.</summary>
    public void FitStickTo(int scheme)
    {
        if (scheme == Scheme.Hybrid)
            AdvancedControlJoystickRange();
        else
            SimpleControlJoystickRange();
    }

    protected override void OnEnable() => Screen.Resized += CheckDevice;

    protected override void OnDisable() => Screen.Resized -= CheckDevice;

    protected override void OnStart() => CheckDevice();

    private void SizeStick(float range)
    {
        int longerSide = Math.Max(Screen.Width, Screen.Height);
        joystick.MovementRange = Maths.Round(longerSide * range);
        stickRect.PixelSize = new Vector2(Maths.Round(longerSide * StickArea));
    }
}
