/*
 * Follows the rescued ship through its repair countdown, which runs even while the player stays
 * away. The tests read the ship's timer, turrets and health as time passes, and move the player in
 * and out of range to see when distance does harm.
 */
namespace Driftwake.Tests;

public sealed class RescueTests
{
    [Fact]
    public void Turrets_come_on_as_the_time_left_halves_and_the_repaired_ship_flies_off()
    {
        using var run = new MissionRun(Mission.Rescue);
        EscortShip ship = run.Missions.rescue.Get<EscortShip>();
        // Turrets come on as the timer passes 60, 30 and 15 s: none at 61, one at 59, two at 29
        // and three at 14.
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
    public void A_rescue_won_from_afar_leaves_no_ring_to_restart_the_repairs_and_the_saved_ship_stays_whole()
    {
        using var run = new MissionRun(Mission.Rescue);
        EscortShip ship = run.Missions.rescue.Get<EscortShip>();
        Collider ring = run.Root.FindBelow<ActivateDamageCollider>()!.coll;
        run.Game.RunUntil(() => run.Missions.Reports == 1, 121f);
        Assert.True(run.Game.Hub.upgradeButton.IsActive);

        run.Game.Run(2f);
        Assert.False(ring.Enabled);
        // Coming near and leaving again is what wears the hull down during the mission; after the
        // win it must do nothing, even over a minute.
        run.Visit(ship.Entity, x: 20f);
        run.Visit(ship.Entity, x: 100f);
        run.Game.Run(60f);
        Assert.Equal((false, ship.maxHealth, 1), (ship.IsDead, ship.health, run.Missions.Reports));

        run.Missions.StartMission(Mission.Rescue);
        run.Game.Tick();
        Assert.True(ring.Enabled && ship.timer > ship.repairTimer - 1f);
    }

    [Fact]
    public void The_card_warns_exactly_while_distance_costs_the_ship_its_hull()
    {
        using var run = new MissionRun(Mission.Rescue);
        EscortShip ship = run.Missions.rescue.Get<EscortShip>();
        // The order matters: 100 away is harmless before the player has been near, but after the
        // visit at 20, being 85 away hurts. At 70 the harm stops.
        foreach ((float distance, bool hurts) in ((float, bool)[])[(100f, false), (20f, false), (85f, true), (70f, false)])
        {
            run.Visit(ship.Entity, x: distance);
            int health = ship.health;
            // Just over a second, enough for a loss of hull to show.
            run.Game.Run(1.1f);
            Assert.Equal((hurts, hurts), (ship.health < health, run.Says("Too far")));
        }
    }
}
