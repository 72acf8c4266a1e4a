namespace Driftwake.Game;

/// <summary>The floating thumbstick: its centre jumps to wherever a touch begins in the left half of the screen. All in pixels.</summary>
public sealed class Joystick : Behaviour
{
    public int MovementRange = 100;
    public AxisOption axesToUse = AxisOption.Both;
    public string horizontalAxisName = Controls.Horizontal;
    public string verticalAxisName = Controls.Vertical;

    /// <summary>Where the knob rests.</summary>
    public Vector2 home;

    /// <summary>The stick's current centre.</summary>
    public Vector2 m_StartPos;
    public float m_SceenWidth;

    private StickAxes axes;

    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    private UiRect Knob => Entity.Get<UiRect>();

    public void CreateVirtualAxes() => axes = new StickAxes(axesToUse, horizontalAxisName, verticalAxisName);

    public void UpdateVirtualAxes(Vector2 value) => axes.Publish(value - m_StartPos, MovementRange);

    public void Press()
    {
        if (StickAxes.NewTouchLeftOf(m_SceenWidth) is { } touch)
            Knob.PixelPosition = m_StartPos = touch;
    }

    public void Drag(Vector2 pointer) => MoveKnob(axes.Travel(pointer - m_StartPos, MovementRange));

    /// <summary>Pushes the stick from its home as a thumb would; each axis of the direction is in [-1, 1].</summary>
    public void Deflect(Vector2 direction)
    {
        m_StartPos = home;
        MoveKnob(direction * MovementRange);
    }

    public void Release()
    {
        UpdateVirtualAxes(m_StartPos);
        Knob.PixelPosition = home;
    }

    /// <summary>After the window or the stick's resting place has changed. The knob is laid out there, and home with it.</summary>
    public void FitScreen()
    {
        m_SceenWidth = Screen.Width / 2;
        Knob.Offset = Vector2.Zero;
        home = Knob.PixelPosition;
    }

    protected override void OnEnable()
    {
        m_SceenWidth = Screen.Width / 2;
        CreateVirtualAxes();
        Screen.Resized += FitScreen;
    }

    protected override void OnDisable()
    {
        axes.Remove();
        Screen.Resized -= FitScreen;
    }

    protected override void OnStart() => m_StartPos = home = Knob.PixelPosition;

    private void MoveKnob(Vector2 travel) => UpdateVirtualAxes(Knob.PixelPosition = m_StartPos + travel);
}
