namespace Driftwake.Game;

/// <summary>The timing for a missile that unfolds after launch. No missile has an animation for it to start.</summary>
public sealed class Missle2Weapon : Behaviour
{
    public IEnumerator<Delay> Wait()
    {
        yield return Delay.Seconds(0.35f);
        StartRoutine(StartAnim());
    }

    public IEnumerator<Delay> StartAnim()
    {
        yield return Delay.Frame;
    }

    protected override void OnDisable() => StopRoutines();
}
