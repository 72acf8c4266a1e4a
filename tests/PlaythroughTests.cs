/*
 * Plays the whole game through GameHarness and checks the state it ends in. Two tests let a Pilot
 * fly, looking at the panels around each step: one goes through every wave and mission it asks
 * for, the other dies, continues and quits. The rest send seeded random input through
 * PlayAtRandom, which checks the game after each move and returns a summary that two runs can be
 * compared by. Lives, score, time and stage are static, so each run creates its own harness and
 * disposes of it before the next begins.
 */
using Xunit.Abstractions;

namespace Driftwake.Tests;

public sealed class PlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void A_pilot_plays_from_the_loader_through_wave_22_and_all_seven_missions()
    {
        // This run starts in the loader scene, so it has to wait for the level to become active
        // before StartGame.
        using var game = new GameHarness(seed: 3, firstRun: true, scene: SceneIndex.Loader);
        game.RunUntil(() => Stage.ActiveIndex == SceneIndex.Level);
        game.StartGame();
        game.Tap(Key.Enter);
        game.Tap(Key.F1);
        game.Click("Invincible next");
        game.Tap(Key.F1);

        var pilot = new Pilot(game.Runtime) { FliesMissions = true };
        MissionController missions = game.Hub.missionController;
        List<int> storeWaves = [], missionsFlown = [];
        // The count reaches 7 when the last mission is accepted, not when it ends, so the index
        // must also have gone from 6 back to 0.
        bool AllMissionsOver() => missionsFlown.Count == 7 && missions.mission == 0;

        while (game.Waves.wave <= 22 || !AllMissionsOver())
        {
            // The limit is in game time, and turns a playthrough that makes no progress into a
            // failure instead of an endless loop.
            Assert.True(Time.Now < 3600f, $"Stuck in wave {game.Waves.wave}, mission {missions.mission}.");
            pilot.Fly();
            if (game.Waves.storeHolder.IsActive)
            {
                storeWaves.Add(game.Waves.wave);
                AnswerPanels(game, pilot);
            }
            else if (missions.missionButton.IsActive)
            {
                output.WriteLine($"mission {missions.mission} accepted at {Time.Now:0} s, in wave {game.Waves.wave}");
                missionsFlown.Add(missions.mission);
                game.Tap(Key.Enter);
            }
        }

        output.WriteLine($"wave {game.Waves.wave} at {Time.Now:0} s");
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], missionsFlown);
        // Stores come every third wave from 5, so the sixth is at 5 + 5 * 3 = 20. Play may go on
        // past wave 22 until the missions are over, and Take(6) drops the stores met then.
        Assert.Equal([5, 8, 11, 14, 17, 20], storeWaves.Take(6));
        // The running count is kept apart from the rocks themselves, so a rock counted twice or
        // not at all on its way in or out shows up here.
        Assert.Equal(game.FindAll<AsteroidId>().Count(asteroid => asteroid.IsLive), AsteroidController.allAsteroidCount);
        Assert.InRange(game.Storage.Saved["highestWave"], 22, int.MaxValue);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_mortal_pilot_loses_every_life_continues_once_and_returns_to_the_title()
    {
        using var game = new GameHarness(seed: 5);
        game.StartGame();
        var pilot = new Pilot(game.Runtime);

        FlyUntilGameOver();
        AnswerPanels(game, pilot);
        game.RunUntil(() => game.Hub.shipCollision.canDie);
        Assert.Equal("4", game.Hub.livesText.Text);

        FlyUntilGameOver();
        game.Tap(Key.Escape);
        game.RunUntil(() => GameStateMachine.OnTitleScreen);
        // These values are static and outlive the scene, so returning to the title has to reset
        // them.
        Assert.Equal((4, 0, 1f), (LevelController.lives, LevelController.score, Time.Scale));
        Assert.Empty(game.Log.Errors);

        void FlyUntilGameOver()
        {
            while (!game.Hub.RewardAdOption_Continue.IsActive)
            {
                Assert.True(Time.Now < 3600f, "The pilot is still alive after an hour.");
                if (game.Waves.storeHolder.IsActive)
                    AnswerPanels(game, pilot);
                pilot.Fly();
            }
            output.WriteLine($"game over at {Time.Now:0} s, in wave {game.Waves.wave}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_input_never_breaks_the_game_or_leaves_it_paused_without_a_panel(int seed) => PlayAtRandom(seed, moves: 2500);

    [Fact]
    public void One_seed_and_one_input_give_one_outcome()
    {
        // Both runs share one process, so state left over from the first would show as a
        // difference. The other seed proves that the summary can tell two games apart.
        string outcome = PlayAtRandom(seed: 9, moves: 600);
        Assert.Equal(outcome, PlayAtRandom(seed: 9, moves: 600));
        Assert.NotEqual(outcome, PlayAtRandom(seed: 10, moves: 600));
    }

    /// <summary>Takes each panel's main button until play goes on.</summary>
    private static void AnswerPanels(GameHarness game, Pilot pilot)
    {
        pilot.Engage(false);
        // One panel may follow another, so Enter is repeated, with time to react after each, until
        // none is open.
        for (int answers = 0; pilot.PanelIsOpen; answers++)
        {
            Assert.True(answers < 20, "A panel cannot be answered.");
            game.Tap(Key.Enter);
            game.Run(3.2f);
        }
    }

    /// <summary>Returns a summary of where everything ended up.</summary>
    private static string PlayAtRandom(int seed, int moves)
    {
        // Seeds 1 to 4 start with a stored highest wave of 9, 18, 0 and 9, so both new and
        // returning players are covered.
        using var game = new GameHarness(seed, stored: [("highestWave", 9 * (seed % 3))]);
        var random = new RandomSource(seed);
        var controls = new ReachableControls();
        Key[] keys = Enum.GetValues<Key>();
        Vector2 Anywhere() => Screen.Size * new Vector2(random.Float(0f, 1f), random.Float(0f, 1f));

        for (int move = 0; move < moves; move++)
        {
            long finger = random.Index(3);
            // The weights are out of 200: 110 for keys, 50 for blind touches, 35 for a click on a
            // control. The order of the cases matters: while no control is reachable, 160 to 194
            // fall through to the resize, and 199 does nothing while paused.
            switch (random.Index(200))
            {
                case < 110: Input.QueueKey(keys[random.Index(keys.Length)], random.CoinFlip()); break;
                case < 125: Input.QueueTouchDown(finger, Anywhere()); break;
                case < 145: Input.QueueTouchMove(finger, Anywhere()); break;
                case < 160: Input.QueueTouchUp(finger, Anywhere()); break;
                case < 195 when controls.Areas.Count > 0:
                    Vector2 centre = controls.Areas[random.Index(controls.Areas.Count)].Entity.Get<UiRect>().PixelPosition;
                    Input.QueueTouchDown(Touch.Mouse, centre);
                    Input.QueueTouchUp(Touch.Mouse, centre);
                    break;
                case < 198: Screen.Resize(random.Int(200, 3000), random.Int(200, 2000)); break;
                case 198: Input.QueueFocusLost(); break;
                case 199 when !Time.IsPaused: Stage.Load(SceneIndex.Level); break;
            }
            game.Tick(random.Int(1, 12));

            // Collected after the tick, so the next move picks from the controls reachable now and
            // the pause check sees the current panels.
            controls.Collect(game.Scene.Canvas);
            Assert.True(!Time.IsPaused || controls.PanelIsOpen, $"Paused without a panel after move {move}.");
            // One NaN or infinite component in either vector makes the sum of lengths non-finite,
            // so a single check covers both.
            foreach (Body body in Physics.Bodies)
                Assert.True(float.IsFinite(body.Entity.Position.Length() + body.Entity.Forward.Length()), $"{body.Entity} is nowhere.");
        }

        float places = game.FindAll<Body>().Sum(body => body.Entity.Position.X + body.Entity.Position.Z);
        return $"{LevelController.score} {game.Waves.wave} {game.Ship.Position} {places}";
    }
}
