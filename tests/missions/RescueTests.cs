namespace Driftwake.Tests;

public sealed class RescueTests
{
    [Fact]
    public void Turrets_come_on_as_the_time_left_halves_and_the_repaired_ship_flies_off()
    {
        using var run = new MissionRun(Mission.Rescue);
        EscortShip ship = run.Missions.rescue.Get<EscortShip>();
        foreach ((float secondsLeft, int turrets) in ((float, int)[])[(61f, 0), (59f, 1), (29f, 2), (14f, 3)])
        {
            run.Game.RunUntil(() => ship.timer < secondsLeft, 60f);
            Assert.Equal(turrets, ship.turrets.Count(turret => turret.turretOn));
        }
        Vector3 repairedAt = ship.Entity.Position;
        run.Game.Run(30f);
        Assert.True(Vector3.Distance(repairedAt, ship.Entity.Position) > 50f);
    }

    [Fact]
    public void The_card_warns_exactly_while_distance_costs_the_ship_its_hull()
    {
        using var run = new MissionRun(Mission.Rescue);
        EscortShip ship = run.Missions.rescue.Get<EscortShip>();
        foreach ((float distance, bool hurts) in ((float, bool)[])[(100f, false), (20f, false), (85f, true), (70f, false)])
        {
            run.Visit(ship.Entity, x: distance);
            int health = ship.health;
            run.Game.Run(1.1f);
            bool warned = run.Game.FindAll<Label>()
                .Any(label => label.IsLive && label.Text.StartsWith("Too far", StringComparison.Ordinal));
            Assert.Equal((hurts, hurts), (ship.health < health, warned));
        }
    }
}
