namespace Driftwake.Game;

/// <summary>Keeps a mission's card on the HUD from the mission's start until its end.</summary>
public sealed class MissionCard : Behaviour
{
    public MissionController missions;
    public Entity card;

    private int reportsAtStart;

    protected override void OnEnable() => reportsAtStart = missions.Reports;

    protected override void OnDisable() => card.Deactivate();

    protected override void OnLateFrame() => card.SetActive(missions.Reports == reportsAtStart);
}
