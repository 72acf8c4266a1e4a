namespace Driftwake.Game;

/// <summary>A volume that the player flies into to make something happen once: it switches itself off and acts.</summary>
public abstract class PlayerTrigger : Behaviour
{
    public Collider coll;

    /// <summary>Whether it would act now. One that would not ignores the player and stays as it is.</summary>
    protected virtual bool IsReady => true;

    protected abstract void Entered();

    protected override void OnEnable() => coll.Enabled = true;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Player || !IsReady)
            return;
        coll.Enabled = false;
        Entered();
    }
}
