namespace Driftwake.Game;

/// <summary>The ring into which the player flies to set a convoy off.</summary>
public sealed class StartEscortTravelCollider : PlayerTrigger
{
    public EscortLerp escortLerp;

    protected override void Entered() => escortLerp.StartTravel();
}
