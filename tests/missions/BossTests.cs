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
        run.Visit(emitter.Entity, z: 30f);
        Assert.InRange(run.Game.RunUntil(() => !PlayerState.IsAlive, 3f), 1.9f, 2.1f);
        Assert.True(emitter.shooting);
    }

    [Theory]
    [InlineData(PickUpCode.MiniGun)]
    [InlineData(PickUpCode.LaserBeam)]
    public void The_last_boss_falls_with_its_globes_and_nothing_is_offered_after_it(int weapon)
    {
        using var run = new MissionRun(Mission.StarDestroyer);
        run.Game.Hub.playerUpgrades.AssignPickUp(weapon);
        run.Game.Hold(Key.J);
        for (int globes = 0; globes < 5; globes++)
        {
            Entity globe = Arrow.sTarget!;
            run.Game.Hub.shipFire.upgradedAmmoCount = 600;
            Vector3 outward =
                globe.Parent!.LocalPosition.X == 0f ? Vector3.UnitZ : Vector3.UnitX * MathF.Sign(globe.Parent.LocalPosition.X);
            run.Game.Ship.Place(globe.Position + outward * 15f, Rotations.Looking(-outward, Quaternion.Identity));
            run.Game.RunUntil(() => !globe.IsActive, 15f);
        }

        run.Game.Run(20f);
        Assert.Equal((1, 0, false), (run.Missions.Reports, run.Missions.mission, run.Missions.missionButton.IsOn));
        Assert.Equal(100f, run.Game.Hub.asteroidController.allowedMissionDist);
    }

    [Fact]
    public void A_dead_turret_stays_a_wreck_until_its_mission_starts_again()
    {
        using var run = new MissionRun(Mission.StarDestroyer);
        EnemyTurret turret = run.Root.FindBelow<EnemyTurret>()!;
        run.Visit(turret.Entity, x: -20f, z: -10f);
        run.Game.RunUntil(() => turret.starDestroyerController.bullets.Any(shell => shell.IsActive), 3f);

        turret.Damage(turret.maxHealth);
        run.Visit(turret.Entity, x: -200f);
        run.Visit(turret.Entity, x: -20f);
        Assert.Equal((false, true, false), (turret.turretMesh.IsActive, turret.turretDeadMesh.IsActive, turret.Enabled));

        run.Missions.StartMission(Mission.StarDestroyer);
        Assert.Equal((true, turret.maxHealth), (turret.turretMesh.IsActive, turret.health));
    }
}
