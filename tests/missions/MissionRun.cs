namespace Driftwake.Tests;

/// <summary>One mission, started in empty space for a ship that cannot die.</summary>
public sealed class MissionRun : IDisposable
{
    public MissionRun(int mission)
    {
        Game.Hub.shipCollision.invincible = true;
        Missions.mission = mission;
        Game.RunUntil(() => Missions.missionButton.IsActive, 16f);
        Game.Tap(Key.Enter);
        Root = Missions.missionObj[mission];
    }

    public GameHarness Game { get; } = GameHarness.InEmptySpace();
    public MissionController Missions => Game.Hub.missionController;
    public Entity Root { get; }

    /// <summary>Puts the ship, which faces +z, at an offset from something.</summary>
    public void Visit(Entity place, float x = 0f, float z = 0f)
    {
        Game.Ship.Position = place.Position + new Vector3(x, 0f, z);
        Game.Tick(3);
    }

    /// <summary>Whether a text that begins so is shown, as the mission's card shows what the player should do.</summary>
    public bool Says(string start) =>
        Game.FindAll<Label>().Any(label => label.IsLive && label.Text.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Runs until the report, and checks that it is the only one and that the next offer follows 15 s later.</summary>
    public void ExpectEnd(bool won, float within = 1f)
    {
        int next = Array.IndexOf(Missions.missionObj, Root) + 1;
        Game.RunUntil(() => Missions.Reports > 0, within);
        Assert.Equal(won, Game.Hub.upgradeButton.IsActive);
        Assert.InRange(Game.RunUntil(() => Missions.missionButton.IsActive, 16f), 14.8f, 15.1f);
        Game.Run(125f);
        Assert.Equal((1, next), (Missions.Reports, Missions.mission));
    }

    public void Dispose() => Game.Dispose();
}
