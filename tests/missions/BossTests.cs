/*
 * Plays the mother ship and star destroyer missions, and the mother ship set piece of the second
 * delivery, through a MissionRun that has already started the mission with an invincible ship.
 * Some tests fight with the ship's held fire key, others call Damage or SpawnLocations directly to
 * reach a state quickly. Results are read from the report count, from the bosses' own fields and
 * from the class-wide Arrow.sTarget and PlayerState. A test in which the ship must be able to die
 * switches invincible off first.
 */
namespace Driftwake.Tests;

public sealed class BossTests
{
    [Theory]
    [InlineData(PickUpCode.MiniGun)]
    [InlineData(PickUpCode.LaserBeam)]
    public void The_mother_ship_falls_to_bullets_and_to_a_beam(int weapon)
    {
        using var run = new MissionRun(Mission.MotherShip);
        run.Game.Hub.playerUpgrades.AssignPickUp(weapon);
        // The ship faces +z, so standing 40 behind the root on z puts the boss straight in its
        // line of fire.
        run.Visit(run.Root, z: -40f);
        run.Game.Hold(Key.J);
        run.ExpectEnd(won: true, within: 44f);
        Assert.False(run.Root.IsActive);
    }

    [Fact]
    public void An_emitter_warns_for_two_seconds_and_then_kills_a_ship_that_stayed()
    {
        using var run = new MissionRun(Mission.MotherShip);
        MotherShipWeapon emitter = run.Root.Get<MotherShipController>().beams[0];
        run.Game.Hub.shipCollision.invincible = false;
        // The offset is in the emitter's own frame, so the ship sits 30 units ahead of it however
        // the emitter is turned.
        run.Game.Ship.Position = emitter.Entity.ToWorld(new Vector3(0f, 0f, 30f));
        run.Game.RunUntil(() => emitter.started);
        // The warning lasts 120 ticks from the moment started is set: still dark after 119,
        // shooting on the next. The kill comes one tick later still, which is why the ship is
        // checked as alive in between.
        run.Game.Tick(119);
        Assert.False(emitter.shooting);
        run.Game.Tick();
        Assert.True(emitter.shooting && PlayerState.IsAlive);
        run.Game.Tick();
        Assert.False(PlayerState.IsAlive);
    }

    [Fact]
    public void Leaving_an_emitters_cone_aborts_its_charge_but_not_a_multi_beam()
    {
        using var run = new MissionRun(Mission.MotherShip);
        MotherShipController ship = run.Root.Get<MotherShipController>();
        run.Visit(ship.beams[0].Entity, z: 30f);
        Assert.True(ship.beams[0].started);
        run.Visit(run.Root, x: 150f);
        Assert.False(ship.beams[0].started);

        // Leaves 100 health, which brings on the multi-beam. The ship is still 150 to the side, so
        // the beams cannot owe their charge to its being in a cone; 2.1 s covers the two-second
        // warning.
        ship.Damage(ship.health - 100f);
        run.Game.Run(2.1f);
        Assert.All(ship.beams, beam => Assert.True(beam.shooting));
    }

    [Fact]
    public void The_mother_ship_launches_from_single_bays_then_from_pairs_and_dies_on_the_hit_after_its_bar_is_empty()
    {
        using var run = new MissionRun(Mission.MotherShip);
        MotherShipController ship = run.Root.Get<MotherShipController>();
        // Empties the pool before launching, so the count covers this one call. The argument is
        // ignored and only fits the method to Parts.Many.
        int Launch(int _)
        {
            ship.enemyPool.SetActive(false);
            ship.SpawnLocations();
            return ship.enemyPool.Count(fighter => fighter.IsActive);
        }

        // The boss remembers its place between calls: four launches from single bays, two from
        // pairs, and the seventh is back to one fighter.
        Assert.Equal([1, 1, 1, 1, 2, 2, 1], Parts.Many(7, Launch));
        // Damage equal to the full health empties the bar but does not kill; the next hit, even of
        // 1, is what brings the report.
        ship.Damage(ship.maxHealth);
        Assert.Equal((0f, 0), (ship.healthFill.Fill, run.Missions.Reports));
        ship.Damage(1f);
        Assert.Equal(1, run.Missions.Reports);
    }

    [Fact]
    public void The_deliverys_set_piece_dies_without_ending_the_mission()
    {
        using var run = new MissionRun(Mission.SecondDelivery);
        // Remembered before the boss dies, so the comparison below shows that its death did not
        // move the arrow off the crate.
        Entity? crate = Arrow.sTarget;
        MotherShipController ship = run.Root.Get<DeliveryController>().motherShip.Get<MotherShipController>();
        ship.Damage(ship.maxHealth);
        ship.Damage(1f);
        Assert.Equal((true, 0, crate), (ship.IsDead, run.Missions.Reports, Arrow.sTarget));
    }

    [Theory]
    [InlineData(PickUpCode.MiniGun)]
    [InlineData(PickUpCode.LaserBeam)]
    public void The_last_boss_falls_with_its_globes_and_nothing_is_offered_after_it(int weapon)
    {
        using var run = new MissionRun(Mission.StarDestroyer);
        run.Game.Hub.playerUpgrades.AssignPickUp(weapon);
        run.Game.Hold(Key.J);
        // The arrow moves to another globe when one falls, so reading it afresh on each pass leads
        // through all five.
        for (int globes = 0; globes < 5; globes++)
        {
            Entity globe = Arrow.sTarget!;
            // Refilled for each globe so that the upgraded weapon cannot run dry halfway through
            // the fight.
            run.Game.Hub.shipFire.upgradedAmmoCount = 600;
            // Picks the side the globe's mount faces. A mount at X = -12 gives (-1, 0, 0), so the
            // ship stands 15 to that side and looks back along +X; a mount at X = 0 is approached
            // from +Z.
            Vector3 outward =
                globe.Parent!.LocalPosition.X == 0f ? Vector3.UnitZ : Vector3.UnitX * MathF.Sign(globe.Parent.LocalPosition.X);
            run.Game.Ship.Place(globe.Position + outward * 15f, Rotations.Looking(-outward, Quaternion.Identity));
            run.Game.RunUntil(() => !globe.IsActive, 15f);
        }

        // Longer than the 15 s after which an offer would otherwise follow, so a button that is
        // still off means that none is coming.
        run.Game.Run(20f);
        Assert.Equal((1, 0, false), (run.Missions.Reports, run.Missions.mission, run.Missions.missionButton.IsOn));
        Assert.Equal(100f, run.Game.Hub.asteroidController.allowedMissionDist);

        run.Missions.StartMission(Mission.StarDestroyer);
        run.Game.Tick();
        Assert.All(run.Root.Get<StarDestroyerController>().powerGlobes, globe => Assert.True(globe.IsActive));
        // The count is still 1: restarting the beaten mission must not report it again.
        Assert.Equal((1, true), (run.Missions.Reports, Arrow.sTarget!.IsActive));
    }

    [Fact]
    public void A_beaten_star_destroyer_stays_put_and_no_longer_launches_or_fires_at_a_ship_beside_its_turrets()
    {
        using var run = new MissionRun(Mission.StarDestroyer);
        var boss = run.Root.Get<StarDestroyerController>();
        MotherShipWeapon emitter = run.Root.FindBelow<MotherShipWeapon>()!;
        EnemyTurret beamMount = emitter.Entity.Parent!.Get<EnemyTurret>();
        run.Visit(beamMount.Entity, x: -30f, z: -4f);
        // Shows that both weapons work against a ship in this spot; without it, the silence
        // checked later would prove nothing.
        run.Game.RunUntil(() => emitter.started && boss.bullets.Any(shell => shell.IsActive), 3f);

        foreach (PowerGlobeCollider globe in run.Game.FindAll<PowerGlobeCollider>())
            globe.Damage(globe.maxHealth);
        Vector3 wreck = run.Root.Position;
        // Shells in flight get time to run out and launched fighters are cleared, so whatever is
        // active in the loop below was sent by the wreck.
        run.Game.Run(2.5f);
        boss.enemyPool.SetActive(false);
        run.Game.Hub.shipCollision.invincible = false;
        // Looks after each tick, because a shell that came and went between two looks would be
        // missed.
        for (int tick = 0; tick < 600; tick++)
        {
            run.Game.Tick();
            Assert.False(boss.bullets.Any(shell => shell.IsActive) || boss.enemyPool.Any(fighter => fighter.IsActive));
        }
        Assert.True(PlayerState.IsAlive && run.Root.IsActive);
        Assert.Equal((1, wreck), (run.Missions.Reports, run.Root.Position));

        // Protection must be back before the restart, since the revived guns are expected to fire
        // at the ship.
        run.Game.Hub.shipCollision.invincible = true;
        run.Missions.StartMission(Mission.StarDestroyer);
        run.Visit(beamMount.Entity, x: -30f, z: -4f);
        run.Game.RunUntil(
            () => emitter.started && boss.bullets.Any(shell => shell.IsActive) && boss.enemyPool.Any(fighter => fighter.IsActive), 6f);
    }

    [Fact]
    public void A_dead_turret_stays_a_wreck_until_its_mission_starts_again()
    {
        using var run = new MissionRun(Mission.StarDestroyer);
        EnemyTurret turret = run.Root.FindBelow<EnemyTurret>()!;
        run.Visit(turret.Entity, x: -20f, z: -10f);
        run.Game.RunUntil(() => turret.starDestroyerController.bullets.Any(shell => shell.IsActive), 3f);

        turret.Damage(turret.maxHealth);
        // Flying off and coming back must not wake the turret: it keeps its dead mesh and stays
        // disabled.
        run.Visit(turret.Entity, x: -200f);
        run.Visit(turret.Entity, x: -20f);
        Assert.Equal((false, true, false), (turret.turretMesh.IsActive, turret.turretDeadMesh.IsActive, turret.Enabled));

        run.Missions.StartMission(Mission.StarDestroyer);
        Assert.Equal((true, turret.maxHealth), (turret.turretMesh.IsActive, turret.health));
    }
}
