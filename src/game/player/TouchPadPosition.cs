namespace Driftwake.Game;

/// <summary>Moves the stick's base to the thumb that has just come down.</summary>
public sealed class TouchPadPosition : Behaviour
{
    public Joystick joystick;
    public UiRect image;

    public void StartLocation()
    {
        Log.Info(" I see the first touch and will place the control stick here");
        image.PixelPosition = joystick.m_StartPos = Input.PointerPosition;
    }

    public void ReturnHome() => image.Offset = Vector2.Zero;
}
