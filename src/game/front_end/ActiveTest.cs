namespace Driftwake.Game;

/// <summary>A diagnostic: logs where an interface element is whenever it is switched on or off.</summary>
public sealed class ActiveTest : Behaviour
{
    public UiRect rect;

    protected override void OnEnable() => Report("on");

    protected override void OnDisable() => Report("off");

    private void Report(string state) => Log.Info($"{Entity.Name} was switched {state}. My position is {rect.Offset}");
}
