/*
 * Checks which colliders meet, who is told and how often. The tests place balls that carry a
 * Probe, tick the engine and read the names the probes collected, so a missed contact shows as a
 * missing name and a double report as a repeated one. Some handlers switch, reuse or destroy
 * entities while contacts are being delivered, which the engine has to survive. All tests share
 * the harness field, which xUnit creates anew for each case.
 */
namespace Driftwake.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly EngineHarness engine = new();

    /// <summary>
    /// None means no Body at all, not a body at rest; BodyFor turns it into null.
    /// </summary>
    public enum Motion
    {
        None,
        Kinematic,
        Dynamic,
    }

    public static TheoryData<ColliderKind, Motion, ColliderKind, Motion> Pairs()
    {
        var pairs = new TheoryData<ColliderKind, Motion, ColliderKind, Motion>();
        // Each collider kind meets a solid in three pairings of motion. The fourth pairs it with a
        // trigger while neither side has a body, so triggers must work between bare colliders too.
        foreach (ColliderKind kind in Enum.GetValues<ColliderKind>())
        {
            pairs.Add(kind, Motion.Dynamic, ColliderKind.Solid, Motion.Dynamic);
            pairs.Add(kind, Motion.Dynamic, ColliderKind.Solid, Motion.Kinematic);
            pairs.Add(kind, Motion.Kinematic, ColliderKind.Solid, Motion.Kinematic);
            pairs.Add(kind, Motion.None, ColliderKind.Trigger, Motion.None);
        }
        return pairs;
    }

    public void Dispose() => engine.Dispose();

    [Theory, MemberData(nameof(Pairs))]
    public void Both_sides_hear_of_a_contact_once(ColliderKind kind, Motion motion, ColliderKind otherKind, Motion otherMotion)
    {
        static Body? BodyFor(Motion motion) => motion == Motion.None ? null : new Body { IsKinematic = motion == Motion.Kinematic };
        Entity a = engine.Ball("a", new(-5f, 0f, 0f), BodyFor(motion), kind);
        Entity b = engine.Ball("b", Vector3.Zero, BodyFor(otherMotion), otherKind);
        // Lies exactly on b but on the layer that meets nothing, so its name must not turn up in
        // a's lists.
        engine.Ball("other layer", Vector3.Zero, new Body(), layer: EngineHarness.Apart);
        engine.Tick(3);

        // The first ticks pass with a gap. Now the spheres overlap by 0.5, and however long they
        // stay together in the 30 ticks, one report is allowed.
        a.Position = new(-1.5f, 0f, 0f);
        engine.Tick(30);

        // One trigger is enough to make the contact a trigger contact for both sides.
        bool trigger = kind == ColliderKind.Trigger || otherKind == ColliderKind.Trigger;
        Assert.Equal(["b"], trigger ? a.Get<Probe>().Triggers : a.Get<Probe>().Collisions);
        Assert.Equal(["a"], trigger ? b.Get<Probe>().Triggers : b.Get<Probe>().Collisions);
        Assert.Empty(trigger ? b.Get<Probe>().Collisions : b.Get<Probe>().Triggers);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(20f)]
    [InlineData(45f)]
    public void Solids_bounce_and_report_one_collision(float speed)
    {
        // The gap is 5.01 - 2 = 3.01, so even at speed 3 they meet after about one second of the
        // two. At 45 the ball covers 0.75 in a tick.
        Body a = engine.Ball("a", new(-5.01f, 0f, 0f), new Body { Bounce = 0.8f }).Get<Body>();
        Body b = engine.Ball("b", Vector3.Zero, new Body { Bounce = 0.8f }).Get<Body>();
        a.Velocity = Vector3.UnitX * speed;
        engine.Run(2f);

        Assert.Equal(["a"], b.Entity.Get<Probe>().Collisions);
        // The masses are equal, so the sum of the speeds must stay what it was. The speed of
        // parting over the speed of approach gives the bounce, near 0.8.
        Assert.Equal(speed, a.Velocity.X + b.Velocity.X, 0.01f);
        Assert.InRange((b.Velocity.X - a.Velocity.X) / speed, 0.7f, 1f);
    }

    [Fact]
    public void A_fast_projectile_always_hits_and_never_pushes()
    {
        Entity rock = engine.Ball("rock", Vector3.Zero, new Body());
        Entity shot = engine.Ball("shot", default, new Body(), ColliderKind.Projectile);
        shot.LocalScale = new(0.4f);
        for (int i = 0; i < 50; i++)
        {
            shot.Deactivate();
            // At 90 units a second the shot covers 1.5 in a tick. Fifty starts, each 0.03 further
            // back, sweep through that whole length, so the rock is met at each phase of a step.
            shot.ActivateAt(new(-10f - i * 0.03f, 0f, 0.5f));
            // Has to follow activation, because a body wakes at rest.
            shot.Get<Body>().Velocity = Vector3.UnitX * 90f;
            engine.Tick(12);
        }

        Assert.Equal(50, rock.Get<Probe>().Collisions.Count);
        // Exact equality: the rock has not moved at all after 50 hits, and the shot has lost no
        // speed.
        Assert.Equal((Vector3.Zero, 90f), (rock.Position, shot.Get<Body>().Speed));
    }

    [Fact]
    public void A_bullet_stops_once_and_its_victim_still_hears_even_if_the_slot_is_reused_at_once()
    {
        Entity bullet = engine.Ball("bullet", Vector3.Zero, new Body(), ColliderKind.Projectile);
        // Both rocks overlap the bullet in the same tick, so the engine already has two contacts
        // when the handler runs for the first.
        Entity[] rocks = [engine.Ball("left", new(-1.5f, 0f, 0f), new Body()), engine.Ball("right", new(1.5f, 0f, 0f), new Body())];
        bullet.Get<Probe>().Touched = other =>
        {
            // The victim and the bullet are both switched off before the victim may have heard,
            // and the bullet is live again elsewhere. The report must still reach that rock, and
            // the other rock must get none.
            other.Entity.Deactivate();
            bullet.Deactivate();
            bullet.ActivateAt(new(50f, 0f, 0f));
        };
        engine.Tick(3);

        Assert.Single(bullet.Get<Probe>().Collisions);
        Assert.Equal(["bullet"], rocks.SelectMany(rock => rock.Get<Probe>().Collisions));
    }

    [Fact]
    public void A_beam_that_rearms_at_every_hit_goes_on_hitting_everything_inside_it()
    {
        Entity beam = engine.Scene.Add("beam");
        // Turned to lie along X, so it covers "near" and "hull" but leaves "beside" out.
        beam.Rotation = Rotations.Yaw(90f);
        Collider blade = beam.Add(Collider.Box(new(1f, 1f, 30f), EngineHarness.Meeting, ColliderKind.Trigger));
        Probe probe = beam.Add(new Probe());
        engine.Ball("near", new(5f, 0f, 0f), new Body());
        engine.Scene.Add("hull", new(12f, 0f, 0f)).Add(Collider.Box(new(4f), EngineHarness.Meeting));
        engine.Ball("beside", new(0f, 0f, 5f), new Body());
        // Tuple parts are assigned from left to right, so the blade goes off and then on. That
        // makes it forget its contacts, and what lies inside is reported again.
        probe.Touched = _ => (blade.Enabled, blade.Enabled) = (false, true);
        engine.Tick(10);

        // Five hits in ten ticks: one every second tick for each target, with or without a body.
        Assert.Equal([("hull", 5), ("near", 5)], probe.Triggers.CountBy(name => name).Select(hits => (hits.Key, hits.Value)).Order());
    }

    [Fact]
    public void A_child_collider_rides_on_its_parent_and_its_contacts_go_to_it_or_its_receiver_alone()
    {
        // On the layer that meets nothing, so the ship's own ball adds no contacts to those of its
        // children.
        Entity ship = engine.Ball("ship", Vector3.Zero, new Body(), layer: EngineHarness.Apart);
        Entity zone = engine.Ball("zone", new(0f, 0f, 10f), kind: ColliderKind.Trigger);
        Entity axe = engine.Ball("axe", new(0f, 0f, -10f), kind: ColliderKind.Trigger);
        Probe receiver = engine.Scene.Add("receiver").Add(new Probe());
        // With a receiver set, the axe's contacts go there and its own probe hears nothing.
        axe.Get<Collider>().Receiver = receiver;
        zone.SetParent(ship);
        axe.SetParent(ship);
        engine.Ball("above", new(20f, 0f, 10f), new Body());
        engine.Ball("below", new(20f, 0f, -10f), new Body());
        // Thirty units in one second carry both children past the balls at x = 20.
        ship.Get<Body>().Velocity = Vector3.UnitX * 30f;
        engine.Run(1f);

        Assert.Equal(["above"], zone.Get<Probe>().Triggers);
        Assert.Equal(["below"], receiver.Triggers);
        Assert.Empty(ship.Get<Probe>().Triggers.Concat(axe.Get<Probe>().Triggers));
    }

    [Fact]
    public void A_collider_follows_its_scale_and_touches_nothing_at_zero_size()
    {
        Entity blast = engine.Ball("blast", Vector3.Zero, kind: ColliderKind.Trigger);
        engine.Ball("inside", Vector3.Zero, new Body());
        engine.Ball("far", new(8f, 0f, 0f), new Body());
        // The probe's list is never cleared, so the last case also shows that growing from 1 to 8
        // does not report "inside" a second time.
        foreach ((float scale, string[] hits) in (ReadOnlySpan<(float, string[])>)[(0f, []), (1f, ["inside"]), (8f, ["inside", "far"])])
        {
            blast.LocalScale = new(scale);
            engine.Tick(2);
            Assert.Equal(hits, blast.Get<Probe>().Triggers);
        }
    }

    [Fact]
    public void A_handler_may_destroy_both_sides()
    {
        Entity a = engine.Ball("a", Vector3.Zero, new Body());
        Entity b = engine.Ball("b", Vector3.UnitX, new Body());
        // Runs while the contact is being delivered, so the engine must get through the rest of
        // the step without either entity.
        a.Get<Probe>().Touched = _ =>
        {
            a.Destroy();
            b.Destroy();
        };
        engine.Tick(3);

        Assert.True(a.IsGone && b.IsGone);
        Assert.Equal(0, Physics.Overlap(Vector3.Zero, 10f, LayerMask.All).Length);
    }
}
