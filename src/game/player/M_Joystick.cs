/*
 * Publishes the knob's distance from a stored centre as axis values, through axes that are created
 * on enabling and removed on disabling, so drags and releases need an enabled stick.
 */
namespace Driftwake.Game;

/// <summary>A stick like <see cref="Joystick"/> that all but never floats: only a touch on the screen's left edge moves it.</summary>
public sealed class M_Joystick : Behaviour
{
    private const string Note = " This should be running and it isnt";

    public int MovementRange = 100;
    public Joystick.AxisOption axesToUse = Joystick.AxisOption.Both;
    public string horizontalAxisName = Controls.Horizontal, verticalAxisName = Controls.Vertical;
    public Vector2 home, m_StartPos;

    private StickAxes axes;

    private UiRect Knob => Entity.Get<UiRect>();

    public void CreateVirtualAxes() => axes = new StickAxes(axesToUse, horizontalAxisName, verticalAxisName);

    public void UpdateVirtualAxes(Vector2 value) => axes.Publish(value - m_StartPos, MovementRange);

    public void Press()
    {
        Log.Info(Note);
        if (StickAxes.NewTouchLeftOf(0.5f) is { } touch)
            Knob.PixelPosition = m_StartPos = touch;
    }

    /// <summary>
    /// The assignment hands the new knob position on, and the centre is subtracted again: with the
    /// centre at x 200 and a travel of 60, the knob goes to 260 and 60 is published.
    /// </summary>
    public void Drag(Vector2 pointer) =>
        UpdateVirtualAxes(Knob.PixelPosition = m_StartPos + axes.Travel(pointer - m_StartPos, MovementRange));

    public void Release()
    {
        Log.Info(Note);
        // Passing the centre itself makes the difference zero, which returns the axes to neutral.
        UpdateVirtualAxes(m_StartPos);
        Knob.PixelPosition = home;
    }

    protected override void OnEnable() => CreateVirtualAxes();

    protected override void OnDisable() => axes.Remove();

    protected override void OnStart() => m_StartPos = home = Knob.PixelPosition;
}
