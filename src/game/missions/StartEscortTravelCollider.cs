namespace Driftwake.Game;

/// <summary>The ring into which the player flies to set a convoy off.</summary>
public sealed class StartEscortTravelCollider : Behaviour
{
    public Collider coll;
    public EscortLerp escortLerp;

    protected override void OnEnable() => coll.Enabled = true;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        coll.Enabled = false;
        escortLerp.StartTravel();
    }
}
