/*
 * Covers convoys: setting off, losing cargo ships, guarding an escort through its repair
 * countdown, and the turrets of the allied ships. A test starts a MissionRun, takes the convoy's
 * EscortLerp from its root and calls SetOff, as the convoy stays in its berth until the player
 * comes near. SetOffAndTouchARing goes on from there to start an escort's countdown, and Pelt
 * supplies rock hits. The turret test leaves SetOff out and places the ship itself.
 */
namespace Driftwake.Tests;

public sealed class EscortTests
{
    [Fact]
    public void A_convoy_waits_unharmed_for_the_player_and_is_at_cruise_speed_3_s_later()
    {
        using var run = new MissionRun(Mission.FirstEscort);
        GameHarness game = run.Game;
        var convoy = run.Root.Get<EscortLerp>();
        EscortShip cargo = convoy.cargoShipScript[0];
        Vector3 berth = cargo.Entity.Position;
        // The rock strikes while the convoy is still waiting, when it must cost neither health nor
        // position.
        Pelt(game, cargo, 1);
        game.Run(2f);
        Assert.Equal((berth, cargo.maxHealth), (cargo.Entity.Position, cargo.health));

        SetOff(run);
        // RunUntil returns the seconds it took, so the range checks the length of the run-up to
        // cruise speed.
        Assert.InRange(game.RunUntil(() => cargo.flight.travelSpeed == convoy.convoySpeed), 2.9f, 3.1f);
    }

    [Fact]
    public void Cargo_ships_die_once_under_a_hail_of_rocks_and_are_whole_in_the_next_run()
    {
        using var run = new MissionRun(Mission.SecondEscort);
        GameHarness game = run.Game;
        var convoy = run.Root.Get<EscortLerp>();
        EscortShip[] cargo = convoy.cargoShipScript;
        Vector3 berth = cargo[0].Entity.LocalPosition;
        int deaths = 0;
        EscortShip.DeadCargoEvent += () => deaths++;
        SetOff(run);
        game.Run(3f);

        // With 1 health left, a single rock is enough to kill. Three landing together must still
        // count as one death, and the mission goes on while the second cargo ship lives.
        cargo[0].health = cargo[1].health = 1;
        Pelt(game, cargo[0], 3);
        Assert.Equal((1, 0), (deaths, run.Missions.Reports));
        Assert.Same(cargo[1].Entity, Arrow.sTarget);
        Pelt(game, cargo[1], 3);
        run.ExpectEnd(won: false);
        Assert.Equal(2, deaths);

        run.Missions.StartMission(Mission.SecondEscort);
        game.Tick();
        // The restart has to undo the deaths: place, health, collider, mesh and turrets are all
        // checked, and then that the ship can set off again.
        Near.Equal(berth, cargo[0].Entity.LocalPosition);
        Assert.All(cargo, ship => Assert.True(ship.health == ship.maxHealth && ship.coll.IsLive && ship.myMesh[0].IsActive));
        Assert.All(cargo[0].turrets, turret => Assert.True(turret.turretOn));
        SetOff(run);
        Assert.True(cargo[0].flight.IsLive);
    }

    [Fact]
    public void A_countdown_that_finishes_before_the_convoy_arrives_is_the_only_report()
    {
        using var run = new MissionRun(Mission.FirstEscort);
        GameHarness game = run.Game;
        var convoy = run.Root.Get<EscortLerp>();
        SetOff(run);
        // All the frigates count down together and finish in 2 s, long before the convoy arrives.
        // ExpectEnd runs on for over two minutes after the report, so a second one from the
        // arrival would be caught.
        foreach (EscortShip frigate in convoy.escortShipScript)
        {
            frigate.repairTimer = 2f;
            frigate.StartRepairTime();
        }
        run.ExpectEnd(won: true, within: 3f);
    }

    [Fact]
    public void Staying_by_an_escort_whose_ring_the_player_touched_wins_before_the_convoy_arrives()
    {
        using var run = new MissionRun(Mission.FirstEscort);
        (EscortShip escort, Collider ring) = SetOffAndTouchARing(run);
        // The text is matched by its beginning only, so "6" also fits a longer number of seconds.
        Assert.True(run.Says("Stay by the escort for 6"));
        Assert.Same(escort.Entity, Arrow.sTarget);

        float seconds = 0f;
        for (; run.Missions.Reports == 0; seconds += 0.5f)
        {
            // Ends the loop with a clear message if the countdown never reports.
            Assert.True(seconds < escort.repairTimer + 10f, $"The escort has not reported {seconds} s after its ring was touched.");
            // The escort keeps moving, so the ship is put back beside it every half second. The
            // sign of its local X picks the outer side: an escort at X = -18 gets the ship at -30
            // in its own frame.
            run.Game.Ship.Position = escort.Entity.ToWorld(new Vector3(MathF.Sign(escort.Entity.LocalPosition.X) * 30f, 0f, 0f));
            run.Game.Run(0.5f);
        }
        Assert.InRange(seconds, escort.repairTimer - 1f, escort.repairTimer + 1f);
        Assert.True(escort.health == escort.maxHealth && escort.flight.IsLive && !ring.Enabled);
        run.ExpectEnd(won: true);
        Assert.False(escort.Entity.IsActive);
    }

    [Fact]
    public void An_escort_left_behind_in_its_countdown_breaks_up_and_the_cargo_can_still_win_by_arriving()
    {
        using var run = new MissionRun(Mission.SecondEscort);
        (EscortShip escort, _) = SetOffAndTouchARing(run);
        // The ship stays where the ring was while the convoy flies on, so the distance grows
        // without further help.
        run.Game.RunUntil(() => run.Says("Too far"), 10f);
        // The hull is worn down over time, so the limit grows with the escort's full health.
        run.Game.RunUntil(() => escort.IsDead, escort.maxHealth + 10f);
        // A lost escort is no report, and the arrow goes back to the cargo ship, whose arrival can
        // still win.
        Assert.Equal((0, run.Root.Get<EscortLerp>().cargoShipScript[0].Entity), (run.Missions.Reports, Arrow.sTarget));
        run.ExpectEnd(won: true, within: 40f);
    }

    [Theory]
    [InlineData("gun", 1)]
    [InlineData("triple gun", 3)]
    [InlineData("rockets", 4)]
    [InlineData("mines", 1)]
    public void A_turret_answers_a_rock_ahead_with_shots_that_clear_its_own_hull(string weapon, int shots)
    {
        using var run = new MissionRun(Mission.SecondEscort);
        GameHarness game = run.Game;
        EscortTurret[] turrets = [.. game.FindAll<EscortTurret>().Where(turret => turret.IsLive)];
        EscortTurret turret = turrets.First(turret => WeaponOf(turret) == weapon);
        // With the other turrets off, none of them can break the rock before the chosen one
        // answers it.
        foreach (EscortTurret other in turrets)
            other.turretOn = other == turret;
        run.Visit(turret.Entity, z: 70f);

        game.PlaceAsteroid(AsteroidSize.Large, turret.Entity.Position + turret.Entity.Forward * 24f);
        game.Tick(6);
        Entity[] flying = [.. turret.bullets.Concat(turret.rocketPool2).Where(shot => shot.IsActive)];
        Assert.Equal(shots, flying.Length);
        // Speed along the ship's forward axis, so a shot that flies fast but sideways or backwards
        // fails.
        Assert.All(flying, shot => Assert.True(Vector3.Dot(shot.Get<Body>().Velocity, turret.ship.Forward) > 20f));
        // The turret's own collider has to be on within 3 s of its shots.
        game.RunUntil(() => turret.coll.Enabled, 3f);
    }

    /// <summary>
    /// The flags are tested in order: mines win over rockets, and rockets over the triple gun. The
    /// names must match those in the test's InlineData.
    /// </summary>
    private static string WeaponOf(EscortTurret turret) =>
        turret.useProxBomb ? "mines" : turret.useRockets ? "rockets" : turret.useShotGun ? "triple gun" : "gun";

    private static void SetOff(MissionRun run) => run.Visit(run.Root, z: -35f);

    /// <summary>Sets the convoy off and flies through the ring beside the first escort that has one.</summary>
    private static (EscortShip Escort, Collider Ring) SetOffAndTouchARing(MissionRun run)
    {
        var convoy = run.Root.Get<EscortLerp>();
        SetOff(run);
        run.Game.Run(2f);
        // Other missions have escorts with rings too, so the ring must be live and its ship must
        // belong to this convoy.
        ActivateDamageCollider? guard =
            run.Game.FindAll<ActivateDamageCollider>().FirstOrDefault(ring => ring.IsLive && ring.escortShip.escortLerp == convoy);
        Assert.NotNull(guard);
        // The timer is zero before the visit and running after it, which shows that the touch
        // started the countdown.
        Assert.True(guard.escortShip.timer == 0f && run.Says("Guard the cargo, or touch a blue ring"));
        run.Visit(guard.Entity);
        Assert.True(guard.escortShip.timer > 0f);
        return (guard.escortShip, guard.coll);
    }

    /// <summary>Drops small asteroids on an allied ship, all within one step.</summary>
    private static void Pelt(GameHarness game, EscortShip ship, int rocks)
    {
        // Spreads the rocks along the ship's length: three of them lie at -2, 0.5 and 3. No tick
        // runs between the placements, so they strike together.
        for (int i = 0; i < rocks; i++)
            game.PlaceAsteroid(AsteroidSize.Small, ship.Entity.Position + ship.Entity.Forward * (i * 2.5f - 2f));
        game.Tick(2);
    }
}
