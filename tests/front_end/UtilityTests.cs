/*
 * Tests small components on entities added straight to the scene: a timer that switches its entity
 * off, a random choice of model, saved animator parameters and a marker that ignores its parent's
 * turns.
 */
namespace Driftwake.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_timed_object_lives_its_full_time_at_every_showing()
    {
        Entity puff = game.Scene.Add("Puff", on: false).With(new ObjOff { timeToWait = 0.5f });
        for (int showing = 0; showing < 2; showing++)
        {
            puff.Activate();
            // The second showing would end early if the timer carried on from the first. The extra
            // Clock.Step allows for the frame in which the time is found to have run out.
            Assert.Equal(0.5f + Clock.Step, game.RunUntil(() => !puff.IsOn), tolerance: 0.001f);
        }
    }

    [Fact]
    public void A_model_is_chosen_afresh_at_every_showing()
    {
        Entity rock = game.Scene.Add("Rock", on: false);
        ModelSelect select = rock.Add(new ModelSelect { objs = Parts.Many(3, _ => rock.AddChild("Shape")) });
        HashSet<Entity> seen = [];
        // With an even choice, the chance that 30 showings miss one of the three shapes is about 3
        // × (2/3)^30, or 16 in a million.
        for (int showing = 0; showing < 30; showing++)
        {
            rock.Activate();
            seen.Add(Assert.Single(select.objs, shape => shape.IsOn));
            rock.Deactivate();
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void Saved_animator_parameters_are_restored_once()
    {
        Entity door = game.Scene.Add("Door");
        AnimatorParameter[] parameters = [new("speed", AnimatorParameterType.Float), new("open", AnimatorParameterType.Bool)];
        Animator animator = door.Add(new Animator(new Still(), parameters));
        PreserveAnimatorOnDisable keeper = door.Add(new PreserveAnimatorOnDisable());
        game.Tick();
        animator.Set("speed", 1.5f);
        animator.Set("open", true);
        keeper.OnAnimDisable();

        // The first return brings back the saved values and uses them up; the second finds the
        // defaults, 0 and false.
        foreach ((float, bool) expected in new[] { (1.5f, true), (0f, false) })
        {
            door.Deactivate();
            door.Activate();
            Assert.Equal(expected, (animator.GetFloat("speed"), animator.GetBool("open")));
        }
    }

    [Fact]
    public void A_marker_keeps_its_side_and_heading_when_its_parent_turns()
    {
        Entity ship = game.Scene.Add("Freighter");
        Entity marker = ship.AddChild("Marker", at: new(0, 0, 5)).With(new UIDirectionControl());
        game.Tick();
        // An ordinary child would swing onto the x axis with this yaw. The marker has to keep its
        // offset of 5 along the world's z axis, which puts it at (10, 0, 5), still facing along z.
        ship.Place(new(10, 0, 0), Rotations.Yaw(90));
        game.Tick();

        Assert.True(Vector3.Distance(new(10, 0, 5), marker.Position) < 0.001f);
        Assert.True(marker.Forward.AngleTo(Vector3.UnitZ) < 0.1f);
    }

    private sealed class Still : IAnimation
    {
        public void Advance(Animator animator, float delta) { }
    }
}
