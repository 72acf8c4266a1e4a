/*
 * Checks two kinds of four-spoked beam that the tests mount by hand. Spokes builds hit volumes a
 * quarter turn apart, and TargetsAllRound puts one asteroid in line with each, in the same order,
 * so a target that has gone tells which spoke was live. The first test drives its beam through
 * static members and routines, the second through the controller on the mount.
 */
namespace Driftwake.Tests;

/// <summary>No pick-up fits these two beams, so the tests mount them.</summary>
public sealed class DormantBeamTests : FiringRange
{
    /// <summary>
    /// The flags run ahead, right, behind, left, and true means destroyed: id 9 must cut the
    /// targets ahead and to the left and spare the other two.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { true, false, false, false })]
    [InlineData(9, new[] { true, false, false, true })]
    [InlineData(10, new[] { true, true, true, true })]
    public void The_animated_beams_stay_away_until_turned_on_then_cut_and_are_put_away_again(int beamId, bool[] shown)
    {
        var mount = new Entity("Beams");
        var weapon = mount.Add(new BeamWeapon { target = Game.Ship, beamEnd = mount, animsHolder = [] });
        weapon.beamHolder = Spokes(mount, collider => new BeamCollider { coll = collider, beamWeapon = weapon });
        Game.Scene.Add(mount);
        Assert.False(mount.IsOn);

        Entity[] targets = TargetsAllRound();
        BeamWeapon.TurnBeamOn(beamId);
        BeamWeapon.HasAmmo();
        Weapons.StartRoutine(BeamWeapon.RunBeam());
        Game.Run(0.6f);
        Assert.Equal(0.5f, BeamWeapon.animTime);
        Assert.Equal(shown, targets.Select(target => !target.IsOn));

        Weapons.StartRoutine(BeamWeapon.TurnBeamOff());
        Assert.InRange(Game.RunUntil(() => !mount.IsOn), 0.4f, 0.6f);
    }

    [Fact]
    public void The_spinner_gains_spokes_by_level_sweeps_all_round_and_burns_out()
    {
        var mount = new Entity("Spinner");
        var weapon = mount.Add(new SpinnerBeamWeapon { beamEnd = mount });
        Entity[] spokes = Spokes(mount, collider => new SpinnerBeamCollider { coll = collider, beamWeapon = weapon });
        var spinner = mount.Add(new SpinnerBeamController { target = Game.Ship, beams = [mount.AddChild("Hub"), .. spokes] });
        Game.Scene.Add(mount);
        // The third call goes from two spokes straight to four, and the fourth changes nothing.
        foreach (int expected in (int[])[1, 2, 4, 4])
        {
            spinner.Level();
            Assert.Equal(expected, spokes.Count(spoke => spoke.IsOn));
        }

        Entity[] targets = TargetsAllRound();
        // Two idle seconds show that spokes already on do no harm until the fire button goes down.
        Game.Run(2f);
        Assert.All(targets, target => Assert.True(target.IsOn));
        spinner.FireButtonDown();
        Game.RunUntil(() => !targets.Any(target => target.IsOn), seconds: 1f);
        Game.RunUntil(() => !mount.IsOn, seconds: 51f);
    }

    private static Entity[] Spokes(Entity mount, Func<Collider, Behaviour> hitVolume) => Parts.Many(4, i =>
    {
        // Yaw turns the spoke about the hub and carries the shaft, 9 units out, round with it.
        Entity spoke = mount.AddChild("Spoke", yaw: i * 90f);
        Entity shaft = spoke.AddChild("Shaft", at: new(0f, 0f, 9f), tag: Tags.PlayerBeam);
        shaft.Add(hitVolume(shaft.AddTrigger(new Vector3(1f, 1f, 14f), Layers.Beam)));
        return spoke;
    });

    private Entity[] TargetsAllRound() => [Target(0f, 12f), Target(12f, 0f), Target(0f, -12f), Target(-12f, 0f)];
}
