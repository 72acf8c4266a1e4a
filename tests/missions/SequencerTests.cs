namespace Driftwake.Tests;

public sealed class SequencerTests
{
    [Fact]
    public void The_first_offer_comes_15_s_into_a_game_and_never_on_the_title_screen()
    {
        using var game = new GameHarness();
        MissionController missions = game.Find<MissionController>();
        game.Run(20f);
        Assert.False(missions.missionButton.IsOn);

        game.Tap(Key.Enter);
        game.RunUntil(() => missions.IsLive);
        game.ClearField();
        Assert.InRange(game.RunUntil(() => missions.missionButton.IsActive, 16f), 14.9f, 15.1f);

        game.Click("Mission");
        Assert.False(missions.missionButton.IsOn);
        Assert.Same(missions.missionObj[Mission.FirstDelivery], Assert.Single(missions.missionObj, root => root.IsOn));
    }

    [Fact]
    public void A_sequencer_that_starts_late_leaves_the_waves_asteroid_level_alone()
    {
        using var game = GameHarness.InEmptySpace();
        AsteroidController field = game.Waves.asteroidController;
        game.Scene.Add("Late sequencer").Add(new MissionController { levelController = game.Hub, asteroidController = field });
        game.Tick(2);
        Assert.Equal(0, field.level);
    }

    [Fact]
    public void The_arrow_points_at_a_far_target_and_hides_beside_a_near_one()
    {
        using var game = GameHarness.InEmptySpace();
        Arrow arrow = game.Find<Arrow>();
        Entity target = game.Scene.Add("Target");
        Arrow.AssignTarget(target);
        game.Ship.Rotation = Rotations.Yaw(130f);

        target.Position = game.Ship.Position - Vector3.UnitX * (arrow.onOffArrowDist + 0.1f);
        game.Tick();
        Assert.True(arrow.arrowMesh.IsActive);
        Near.Equal(-Vector3.UnitX, arrow.arrowMesh.Forward);

        target.Position += Vector3.UnitX * 0.2f;
        game.Tick();
        Assert.False(arrow.arrowMesh.IsActive);
    }
}
