namespace Driftwake.Game;

/// <summary>Sizes the on-screen stick to the screen, and again whenever the window changes.</summary>
public sealed class DeviceCheck : Behaviour
{
    // Shares of the screen's longer side.
    private const float SimpleRange = 0.05f;
    private const float AdvancedRange = 0.07f;
    private const float StickArea = 0.146f;

    public PlayerPrefScript playerPrefScript;

    /// <summary>The stick's base. It lies on the stick's resting place, its parent.</summary>
    public UiRect stickRect;
    public Joystick joystick;

    /// <summary>In layout units, as the scene laid them out: where the stick rests, and the base's size there.</summary>
    private (Vector2 Offset, float Size)? design;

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
        design ??= (RestingPlace.Offset, stickRect.Size.X);
        int longerSide = Math.Max(Screen.Width, Screen.Height);
        joystick.MovementRange = Maths.Round(longerSide * range);
        stickRect.PixelSize = new Vector2(Maths.Round(longerSide * StickArea));
        KeepStickInside(design.Value);
    }

    /// <summary>
    /// The base is sized by the window's longer side but laid out by its tighter one, so in a window wider than 16:9, or an
    /// upright one, it outgrows its corner. It then rests as much further in as it has grown, and keeps its gap to the edges.
    /// </summary>
    private void KeepStickInside((Vector2 Offset, float Size) design)
    {
        float growth = MathF.Max(0f, (stickRect.Size.X - design.Size) / 2f);
        RestingPlace.Offset = design.Offset + new Vector2(growth);
        joystick.FitScreen();
    }

    private UiRect RestingPlace => stickRect.Entity.Parent!.Get<UiRect>();
}
