/*
 * Checks the mission sequencer around the missions themselves: when the first offer comes, what
 * the arrow shows, and that a game left for the title screen frees its scene. The last of these
 * combines two checks. ClassWideValues lists static fields that still refer to departed objects,
 * and a weak reference shows whether the scene can be collected.
 */
using System.Runtime.CompilerServices;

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
        // The clock is read from the moment the sequencer is live, and the field is cleared so
        // that no rock can end the game during the wait.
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
        // A second sequencer joins a game already under way; its start must not overwrite the
        // level of the shared asteroid field.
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
        // The ship is turned so that an arrow pointing relative to the ship, and not along the
        // world's -X, would fail.
        game.Ship.Rotation = Rotations.Yaw(130f);

        // Starts 0.1 beyond the switching distance; moving 0.2 closer then leaves the target 0.1
        // inside it.
        target.Position = game.Ship.Position - Vector3.UnitX * (arrow.onOffArrowDist + 0.1f);
        game.Tick();
        Assert.True(arrow.arrowMesh.IsActive);
        Near.Equal(-Vector3.UnitX, arrow.arrowMesh.Forward);

        target.Position += Vector3.UnitX * 0.2f;
        game.Tick();
        Assert.False(arrow.arrowMesh.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_left_for_the_title_screen_is_let_go_wholly(bool byDecliningTheContinue)
    {
        using var game = GameHarness.InEmptySpace();
        // Only a weak reference comes back, so this method does not itself keep the scene alive.
        // The callee must not be inlined, or its locals could linger in this frame.
        WeakReference played = PlayIntoAMission(game);
        if (byDecliningTheContinue)
        {
            game.LoseLastShip();
            game.Click("Continue offer no");
        }
        else
        {
            game.Tap(Key.Escape);
            game.Click("Exit");
            game.Click("Exit yes");
        }
        game.RunUntil(() => game.CanReach("Start"));
        game.Tick();

        // Looks at the values of static fields and at the targets of their delegates. It comes
        // before the collection so that a failure names the field at fault.
        List<string> held = HeldFromClassWideFields();
        Assert.True(held.Count == 0, $"Still held: {string.Join(", ", held)}.");
        // The second collection takes objects that the first one could only hand to their
        // finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(played.IsAlive, "The old game's scene is still reachable.");
    }

    /// <summary>Accepts the first escort, whose cargo ship the arrow then points at.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayIntoAMission(GameHarness game)
    {
        MissionController missions = game.Hub.missionController;
        missions.mission = Mission.FirstEscort;
        game.RunUntil(() => missions.missionButton.IsActive, 16f);
        game.Tap(Key.Enter);
        game.Run(1f);
        // Makes sure a class-wide field really refers into the scene before the game is left;
        // otherwise the test could pass without anything having been let go.
        Assert.NotNull(Arrow.sTarget);
        return new WeakReference(game.Scene);
    }

    /// <summary>The class-wide fields of the scripts that still refer to an object of a scene that has gone.</summary>
    private static List<string> HeldFromClassWideFields() =>
    [
        .. from field in ClassWideValues.Fields
           let value = field.GetValue(null)
           where (ClassWideValues.HandlersOf(value)?.Cast<Delegate>() ?? (value as Delegate)?.GetInvocationList() ?? [])
               .Select(handler => handler.Target).Append(value).Any(IsLeftBehind)
           select $"{field.DeclaringType!.Name}.{field.Name}",
    ];

    /// <summary>
    /// A component counts by the entity it sits on. Null and values of other types match neither
    /// pattern and so are never reported.
    /// </summary>
    private static bool IsLeftBehind(object? value) =>
        value is Entity { IsGone: true } || value is Component { Entity.IsGone: true };
}
