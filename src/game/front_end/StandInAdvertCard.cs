namespace Driftwake.Game;

/// <summary>Shows the stand-in advert's card for as long as it runs.</summary>
public sealed class StandInAdvertCard(StandInAdverts adverts) : Behaviour
{
    public Entity card;
    public Label countdown;
    public Image progress;

    protected override void OnLateFrame()
    {
        card.SetActive(adverts.IsShowing);
        if (!adverts.IsShowing)
            return;
        countdown.Show((int)MathF.Ceiling(adverts.SecondsLeft));
        progress.Fill = adverts.Progress;
    }
}
