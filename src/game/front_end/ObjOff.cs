namespace Driftwake.Game;

/// <summary>Switches its object off a while after it appeared.</summary>
public sealed class ObjOff : Behaviour
{
    public float timeToWait = 1f;

    private float timer;

    protected override void OnEnable() => timer = Time.After(timeToWait);

    protected override void OnFrame()
    {
        if (Time.IsPast(timer))
            Entity.Deactivate();
    }
}
