namespace Driftwake.Game;

/// <summary>Takes a banner down again a few seconds after the wave director has shown it.</summary>
public sealed class WaveMessageTimer : Behaviour
{
    public float waitTime = 3.5f;

    private float timer;

    /// <summary>Showing the object is all that it takes to start the timer.</summary>
    public void TurnOn() { }

    public void ShutOff() => Entity.Deactivate();

    protected override void OnEnable() => timer = Time.After(waitTime);

    protected override void OnFrame()
    {
        if (Time.IsPast(timer))
            ShutOff();
    }
}
