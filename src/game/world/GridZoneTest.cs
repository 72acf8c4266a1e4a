namespace Driftwake.Game;

/// <summary>Keeps a traversal grid's marker in view for a while after its cell was last marked.</summary>
public sealed class GridZoneTest : Behaviour
{
    public bool turnOff;
    public float timeToWait = 4f;

    private float timer;

    public void TurnOff() => (timer, turnOff) = (Time.After(timeToWait), true);

    protected override void OnFrame()
    {
        if (!turnOff || !Time.IsPast(timer))
            return;
        turnOff = false;
        Entity.Deactivate();
    }
}
