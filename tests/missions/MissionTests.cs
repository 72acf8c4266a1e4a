/*
 * Takes the missions through their main outcomes: deliveries, the rescue and the escorts, won or
 * lost. The steps are mostly ship placements by MissionRun.Visit, and ExpectEnd then checks the
 * result, that it is reported once and that the next mission is offered. Other tests look at the
 * title screen, the depot's defences and the allied turrets.
 */
namespace Driftwake.Tests;

public sealed class MissionTests
{
    [Fact]
    public void No_mission_is_offered_on_the_title_screen_and_the_first_wave_keeps_its_asteroid_level()
    {
        using var game = new GameHarness();
        // Longer than the 15 s that lead to an offer in a running game, so time spent on the title
        // screen must not count towards it.
        game.Run(20f);
        game.StartGame();
        Assert.False(game.Hub.missionController.missionButton.IsOn);
        Assert.Equal(10, game.Hub.asteroidController.level);
    }

    [Theory]
    [InlineData(Mission.FirstDelivery, 3)]
    [InlineData(Mission.SecondDelivery, 5)]
    public void A_delivery_is_won_by_following_the_arrow(int mission, int crates)
    {
        using var run = new MissionRun(mission);
        Entity first = Arrow.sTarget!;
        Assert.Equal(run.Root.Get<DeliveryController>().objDistance.MinBy(run.Game.Ship.DistanceTo), first);
        // Calling at the depot before the crates are aboard must not end the mission.
        run.Visit(run.Root);
        Assert.Equal(0, run.Missions.Reports);

        for (int i = 0; i < crates; i++)
            run.Visit(Arrow.sTarget!);
        // Only when the last crate is taken does the arrow turn to the depot.
        Assert.Equal(run.Root, Arrow.sTarget);
        run.Visit(run.Root);
        run.ExpectEnd(won: true);
    }

    [Theory]
    [InlineData(20f, true, 121f)]
    [InlineData(100f, false, 55f)]
    public void The_rescue_is_won_by_staying_close_and_lost_by_leaving(float distance, bool won, float seconds)
    {
        using var run = new MissionRun(Mission.Rescue);
        run.Game.Hub.waveController.spawnEnemy.playerShip = run.Game.Named("No mission");
        run.Game.Run(5f);
        EscortShip ship = run.Missions.rescue.Get<EscortShip>();
        run.Visit(ship.Entity, x: 20f);
        // The countdown runs from the start of the mission and not from this first visit: the 5 s
        // above and the three ticks of Visit are already off it.
        Assert.InRange(ship.timer, 114f, 115f);

        // The ship has been near once, so 100 away now counts as leaving, while 20 keeps the
        // repairs going to the end.
        run.Visit(ship.Entity, x: distance);
        run.ExpectEnd(won, seconds);
        Assert.Equal(won, ship.turrets.All(turret => turret.turretOn));
        Assert.Equal(won, ship.coll.IsLive);
    }

    [Theory]
    [InlineData(Mission.FirstEscort)]
    [InlineData(Mission.SecondEscort)]
    public void An_escort_is_won_when_the_convoy_arrives_and_starts_whole_when_shown_again(int mission)
    {
        using var run = new MissionRun(mission);
        EscortShip cargo = run.Root.Get<EscortLerp>().cargoShipScript[0];
        run.Visit(run.Root, z: -30f);
        run.ExpectEnd(won: true, within: 95f);

        // Kills the cargo ship after the win, so the restart has to undo a death as well as the
        // distance flown.
        cargo.Dead();
        run.Missions.StartMission(mission);
        Assert.Equal((0f, false, true), (cargo.Entity.LocalPosition.Z, cargo.IsDead, cargo.coll.IsLive));
    }

    [Fact]
    public void An_escort_is_lost_with_its_last_cargo_ship()
    {
        using var run = new MissionRun(Mission.SecondEscort);
        run.Visit(run.Root, z: -30f);
        foreach (EscortShip cargo in run.Root.Get<EscortLerp>().cargoShipScript)
        {
            // Checked at the start of each pass: the loss of the ships before this one has ended
            // nothing, and the arrow has moved on to it.
            Assert.Equal((0, cargo.Entity), (run.Missions.Reports, Arrow.sTarget));
            cargo.health = 1;
            // One rock on each side, 6 behind the centre; with 1 health left, either would do.
            run.Game.PlaceAsteroid(AsteroidSize.Small, cargo.Entity.Position + new Vector3(4.5f, 0f, -6f));
            run.Game.PlaceAsteroid(AsteroidSize.Small, cargo.Entity.Position + new Vector3(-4.5f, 0f, -6f));
            run.Game.Tick(2);
        }
        run.ExpectEnd(won: false);
    }

    [Fact]
    public void The_depot_breaks_rocks_that_touch_it_and_its_ambush_springs_once()
    {
        using var run = new MissionRun(Mission.SecondDelivery);
        Entity rock = run.Game.PlaceAsteroid(AsteroidSize.Small, run.Root.Position + new Vector3(11.5f, 0f, 0f));
        run.Game.Tick(2);
        Assert.False(rock.IsActive);

        // Flies well away, clears the field and comes back, so the fighters counted 1.6 s later
        // stem from this approach. Those launched by the mother ship, which this mission also has,
        // are left out.
        int FightersAfterVisit()
        {
            run.Visit(run.Root, x: -200f);
            run.Game.Waves.WipeAll();
            run.Visit(run.Root, x: -20f);
            run.Game.Run(1.6f);
            return run.Game.FindAll<AiFollow>().Count(fighter => fighter.IsLive && !fighter.spawnFromMotherShip);
        }

        Assert.InRange(FightersAfterVisit(), 2, 4);
        // The same approach a second time finds nothing, so the order of these two calls matters.
        Assert.Equal(0, FightersAfterVisit());
    }

    [Fact]
    public void Every_kind_of_allied_turret_fires_at_a_rock_ahead()
    {
        using var run = new MissionRun(Mission.SecondEscort);
        EscortLerp convoy = run.Root.Get<EscortLerp>();
        run.Visit(run.Root, z: -60f);
        foreach (EscortShip ship in (EscortShip[])[convoy.cargoShipScript[0], .. convoy.escortShipScript, .. convoy.bomberShipScript])
        {
            EscortTurret turret = ship.turrets[0];
            run.Game.Waves.WipeAll();
            // Lets shots from earlier passes run out; one still flying would satisfy the check
            // below at once.
            run.Game.Run(6f);
            run.Game.PlaceAsteroid(AsteroidSize.Medium, turret.Entity.ToWorld(new Vector3(0f, 0f, 20f)));
            // Both pools are searched, as a turret may fire from either.
            run.Game.RunUntil(() => turret.bullets.Concat(turret.rocketPool2).Any(shot => shot.IsActive), 1f);
        }
    }
}
