namespace Driftwake.Game;

/// <summary>Sets a convoy up when its own object, elsewhere in the mission, is switched on.</summary>
public sealed class EscortGroupStartUp : Behaviour
{
    public EscortLerp escortLerp;

    protected override void OnEnable() => escortLerp.StartUp();
}
