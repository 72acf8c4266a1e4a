/*
 * Checks the order in which scripts, routines and scene loads run, and how entities follow their
 * parents. Record puts a Probe on an entity that writes "name step" into the shared list, and
 * Expect compares that list with a string and then empties it. Each Expect therefore covers only
 * what happened since the last one. The lines expected are the engine's contract on order, so a
 * change to its tick shows up here first.
 */
namespace Driftwake.Tests;

public sealed class SceneTests
{
    private readonly List<string> steps = [];

    [Fact]
    public void Steps_run_in_order_and_a_pause_skips_only_physics()
    {
        IEnumerator<Delay> EveryTick()
        {
            while (true)
            {
                yield return Delay.Frame;
                steps.Add("routine");
            }
        }

        using var engine = new EngineHarness(scene =>
        {
            Record(scene.Add("a"));
            Record(scene.Add("b"));
            // Adding scripts during the build runs nothing; they are enabled together once the
            // build is over.
            Assert.Empty(steps);
        });
        Expect("a enable, b enable, a start, b start");

        engine.Find<Probe>().StartRoutine(EveryTick());
        engine.Tick();
        Expect("a physics, b physics, a frame, b frame, routine, a late, b late");

        // Routines that wait by frame go on in a pause, and so does RealNow, which reaches two
        // steps while Now stays at one.
        Time.Scale = 0f;
        engine.Tick();
        Expect("a frame, b frame, routine, a late, b late");
        Assert.Equal((Clock.Step, 2 * Clock.Step), (Time.Now, Time.RealNow));
    }

    [Fact]
    public void Activation_enables_parents_first_with_their_colliders_live_and_starts_only_once()
    {
        using var engine = new EngineHarness();
        Entity parent = engine.Scene.Add("parent", on: false);
        Record(parent.AddChild("child"));
        Record(parent.AddChild("switched off", on: false));
        // The collider is added after this probe, yet it must already be live when the probe's
        // enable step runs.
        Record(parent).Stepped += step => Assert.True(step == "disable" || parent.Get<Collider>().IsLive);
        parent.Add(Collider.Sphere(1f, EngineHarness.Meeting));

        parent.Activate();
        Expect("parent enable, child enable");
        engine.Tick();
        parent.Deactivate();
        parent.Activate();
        engine.Tick();
        // The second activation enables again but does not start again, and the child that is
        // switched off never starts.
        Assert.Equal(["parent start", "child start"], steps.Where(step => step.EndsWith("start")));
    }

    [Fact]
    public void A_step_may_switch_and_destroy_objects_while_the_engine_walks_them()
    {
        using var engine = new EngineHarness();
        Entity[] all = [.. "abcde".Select(name => engine.Scene.Add($"{name}", on: name != 'e'))];
        Array.ForEach(all, entity => Record(entity));
        engine.Tick();
        // Replaces a's recorder, so none of a's own steps are logged from here on, its disable
        // included.
        all[0].Get<Probe>().Stepped = step =>
        {
            if (step != "frame")
                return;
            steps.Clear();
            all[1].Deactivate();
            all[2].Destroy();
            all[4].Activate();
            all[0].Destroy();
        };
        engine.Tick();

        // The changes act at once, in the middle of the walk: b and c get no frame step, and d
        // still does. The new e has missed the frame steps, but it starts and gets its late step
        // in the same tick.
        Expect("b disable, c disable, e enable, d frame, d late, e start, e late");
    }

    [Fact]
    public void A_routine_waits_in_game_time_outlives_a_disabled_script_and_ends_with_its_object()
    {
        int laps = 0;
        IEnumerator<Delay> Laps()
        {
            for (laps = 1; ; laps++)
                yield return Delay.Seconds(0.1f);
        }

        using var engine = new EngineHarness();
        Probe owner = engine.Scene.Add("owner").Add(new Probe());
        Routine routine = owner.StartRoutine(Laps());
        // Starting a routine runs it up to its first wait straight away.
        Assert.Equal(1, laps);

        owner.Enabled = false;
        // A wait of 0.1 seconds is six ticks. Five pass with the script disabled, the twenty
        // paused ones do not count, and the sixth brings lap 2.
        engine.Tick(5);
        Time.Scale = 0f;
        engine.Tick(20);
        Assert.Equal(1, laps);
        Time.Scale = 1f;
        engine.Tick();
        Assert.Equal(2, laps);

        // Switching the object off ends the routine for good; switching it back on does not revive
        // it.
        owner.Entity.Deactivate();
        owner.Entity.Activate();
        engine.Run(1f);
        Assert.Equal((2, false), (laps, routine.IsRunning));
    }

    [Fact]
    public void A_routine_is_not_resumed_in_the_tick_in_which_it_began_to_wait()
    {
        List<long> ticks = [];
        IEnumerator<Delay> Twice()
        {
            ticks.Add(Time.Ticks);
            yield return Delay.Frame;
            ticks.Add(Time.Ticks);
        }

        using var engine = new EngineHarness();
        Probe owner = engine.Scene.Add("owner").Add(new Probe());
        // The start step comes before routines are resumed in the same tick, so a careless engine
        // would run both halves in tick 1.
        owner.Stepped = step => _ = step == "start" ? owner.StartRoutine(Twice()) : null;
        engine.Tick(3);
        Assert.Equal([1, 2], ticks);
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_tick_and_ignores_what_disable_steps_switch_on()
    {
        using var engine = new EngineHarness(scene =>
        {
            Entity puff = Record(scene.Add("puff", on: false)).Entity;
            // Tries to switch puff on while the old scene is being torn down. Puff must not log an
            // enable.
            Record(scene.Add("rock")).Stepped += step => puff.SetActive(step == "disable");
        });
        Entity old = engine.Named("rock");
        steps.Clear();
        Time.Scale = 0f;
        // Asked for before the tick, yet the old rock still gets its frame and late steps, then
        // goes. The pause carries over into the new scene.
        Stage.Load(0);
        engine.Tick();

        Expect("rock frame, rock late, rock disable, rock enable, rock start");
        Assert.True(old.IsGone && Time.IsPaused);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_their_place_when_they_leave_it()
    {
        using var engine = new EngineHarness();
        Entity ship = engine.Scene.Add("ship", new(10f, 0f, 0f));
        Entity muzzle = ship.AddChild("muzzle", at: Vector3.UnitZ);
        Near.Equal(new(10f, 0f, 1f), muzzle.Position);

        ship.Rotation = Rotations.Yaw(90f);
        ship.LocalScale = new(2f);
        // The yaw turns the offset of 1 from Z to X and the scale doubles it: 10 + 2 = 12.
        Near.Equal(new(12f, 0f, 0f), muzzle.Position);

        muzzle.SetParent(null);
        ship.Position = Vector3.Zero;
        // Looking at its own position gives no direction, so the muzzle must keep the one it has.
        muzzle.LookAt(muzzle.Position);
        Near.Equal(new(12f, 0f, 0f), muzzle.Position);
        Near.Equal(Vector3.UnitX, muzzle.Forward);

        // It faces yaw 90 and the target lies at yaw 0, within the limit of 100 degrees, so it
        // gets there. The next target is at -90, but only 30 degrees are allowed, which ends at
        // -30, or 330.
        muzzle.TurnToward(new(12f, 0f, 5f), 100f);
        muzzle.TurnToward(Vector3.Zero, 30f);
        Assert.Equal(330f, muzzle.Rotation.ToEuler().Y, 0.01f);
    }

    /// <summary>
    /// The recorder is set before the probe is added, so an enable step caused by adding it is
    /// logged too.
    /// </summary>
    private Probe Record(Entity entity) => entity.Add(new Probe { Stepped = step => steps.Add($"{entity.Name} {step}") });

    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(", ", steps));
        steps.Clear();
    }
}
