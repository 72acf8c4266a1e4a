/*
 * Checks how bodies turn forces, explosions and contacts into motion, and what the physics queries
 * report. Each test builds its own small scene of unit spheres in an EngineHarness, changes bodies
 * or positions directly, then ticks the engine, because forces take effect only in a tick. The
 * expected numbers rest on a step of 1/60 second and on motion that stays in the plane Y = 0.
 */
namespace Driftwake.Tests;

public sealed class BodyTests
{
    [Fact]
    public void A_force_acts_for_one_step_in_the_plane_and_waits_through_a_pause()
    {
        using var engine = new EngineHarness();
        Body body = engine.Ball("body", Vector3.Zero, new Body { Mass = 2f }).Get<Body>();
        Time.Scale = 0f;
        // The force is divided by mass, 120 / 2 / 60 = 1, while the acceleration is not, 120 / 60
        // = 2. The 500 along Y must vanish.
        body.AddForce(new(120f, 500f, 0f));
        body.AddAcceleration(new(0f, 0f, 120f));
        // Paused ticks neither apply the pushes nor drop them; both are still waiting when the
        // scale returns to 1.
        engine.Tick(5);
        Assert.Equal(Vector3.Zero, body.Velocity);

        Time.Scale = 1f;
        // Sixty steps at a constant speed show that the pushes acted in one step only. Had they
        // stayed on, the speed would have grown sixtyfold.
        engine.Run(1f);
        Near.Equal(new(1f, 0f, 2f), body.Velocity);
        Near.Equal(new(1f, 0f, 2f), body.Entity.Position);
    }

    [Theory]
    [InlineData(2.5f, 7.5f)]
    [InlineData(5f, 5f)]
    [InlineData(10f, 0f)]
    [InlineData(0f, 0f)]
    public void An_explosion_fades_with_distance(float distance, float speed)
    {
        using var engine = new EngineHarness();
        Body body = engine.Ball("body", Vector3.UnitX * distance, new Body()).Get<Body>();
        // The push falls off linearly to nothing at the radius: at 2.5 of 10, three quarters
        // remain, and 600 × 0.75 / 60 = 7.5. At distance 0 there is no direction to push in, so
        // the body must stay at rest instead of turning into NaN.
        body.AddExplosion(600f, Vector3.Zero, radius: 10f);
        engine.Tick();
        Near.Equal(Vector3.UnitX * speed, body.Velocity);
    }

    [Fact]
    public void An_explosion_from_below_pitches_a_body_unless_its_spin_is_locked()
    {
        using var engine = new EngineHarness();
        Body free = engine.Ball("free", new(0f, 0f, 6f), new Body()).Get<Body>();
        Body locked = engine.Ball("locked", new(0f, 0f, -6f), new Body { CanSpin = false }).Get<Body>();
        // The two bodies lie on opposite sides of the blast at equal distance, so the spin lock is
        // the difference that counts.
        free.AddExplosion(3000f, Vector3.Zero, 15f, lift: 3f);
        locked.AddExplosion(3000f, Vector3.Zero, 15f, lift: 3f);
        engine.Tick(10);

        // The spin must be real but held to about 7, and the nose must tip well out of the plane
        // while the position stays in it.
        Assert.InRange(free.Spin.Length(), 3f, 7.01f);
        Assert.True(MathF.Abs(free.Entity.Forward.Y) > 0.5f);
        Assert.Equal(0f, free.Entity.Position.Y);
        Assert.Equal(Quaternion.Identity, locked.Entity.Rotation);
    }

    [Fact]
    public void A_parked_body_keeps_its_last_velocity_touches_nothing_and_wakes_at_rest()
    {
        using var engine = new EngineHarness();
        Body body = engine.Ball("body", Vector3.Zero, new Body()).Get<Body>();
        body.Velocity = Vector3.UnitX;
        engine.Tick();
        // This force is still pending when the body is switched off, so it must be gone after the
        // body wakes, along with the old velocity.
        body.AddForce(Vector3.UnitZ * 1000f);
        body.Entity.Deactivate();
        // The visitor sits on top of the parked body, so any contact with it would show up in the
        // probe.
        Entity visitor = engine.Ball("visitor", Vector3.Zero, new Body());
        engine.Tick(5);
        Assert.Equal(Vector3.UnitX, body.Velocity);
        Assert.Empty(visitor.Get<Probe>().Collisions);

        // Exact equality after five ticks proves that neither the old velocity nor the pending
        // force survived.
        body.Entity.ActivateAt(new(9f, 0f, 0f));
        engine.Tick(5);
        Assert.Equal(new Vector3(9f, 0f, 0f), body.Entity.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kinematic_ship_gives_speed_to_what_it_shoves(bool hullIsAChild)
    {
        using var engine = new EngineHarness();
        Entity ship = engine.Scene.Add("ship");
        // The body sits either on the moved entity or on its child. In the second case the hull's
        // speed can come only from its parent's movement.
        Entity hull = hullIsAChild ? ship.AddChild("hull") : ship;
        hull.Add(new Body { IsKinematic = true });
        hull.Add(Collider.Box(new(4f), EngineHarness.Meeting));
        Body rock = engine.Ball("rock", new(6f, 0f, 0f), new Body()).Get<Body>();
        for (int i = 0; i < 60; i++)
        {
            // The ship is moved by position and never given a velocity, so the engine has to work
            // out the 12 units a second from the change per step.
            ship.Position += Vector3.UnitX * (12f * Clock.Step);
            engine.Tick();
        }

        Near.Equal(new(12f, 0f, 0f), hull.Position);
        // The rock must leave at roughly the hull's speed or faster, but not be flung off, and it
        // must end up ahead of the hull and not inside it.
        Assert.InRange(rock.Velocity.X, 11f, 25f);
        Assert.True(rock.Entity.Position.X > 14.5f);
    }

    [Fact]
    public void Pieces_spawned_on_one_spot_part_gently_in_the_plane()
    {
        using var engine = new EngineHarness();
        // Four centres on one point give no direction in which to separate, so the engine has to
        // choose one, and it must lie in the plane.
        Entity[] pieces = [.. Enumerable.Range(0, 4).Select(_ => engine.Ball("piece", Vector3.Zero, new Body { Bounce = 0.8f }))];
        engine.Run(3f);

        Assert.All(pieces, piece =>
        {
            Assert.InRange(piece.Get<Body>().Speed, 0f, 10f);
            Assert.Equal(0f, piece.Position.Y);
            // Two unit spheres just touch at a distance of 2; 1.9 leaves room for a slight
            // remaining overlap.
            Assert.All(pieces.Except([piece]), other => Assert.True(piece.DistanceTo(other) > 1.9f));
        });
    }

    [Fact]
    public void Queries_see_this_ticks_changes_and_sweeps_skip_triggers_and_the_sweeper()
    {
        using var engine = new EngineHarness();
        Body ship = engine.Ball("ship", Vector3.Zero, new Body()).Get<Body>();
        engine.Ball("zone", new(4f, 0f, 0f), kind: ColliderKind.Trigger);
        engine.Ball("ghost", new(6f, 0f, 0f), layer: EngineHarness.Apart);
        Entity near = engine.Ball("near", new(0f, 0f, 50f), new Body());
        engine.Ball("far", new(20f, 0f, 0f), new Body());
        engine.Tick();

        // Moved after the last tick, with no tick before the queries, so they must read the
        // current position and not the one from the last step.
        near.Position = new(10f, 0f, 0f);
        ship.Velocity = Vector3.UnitX * 3f;
        LayerMask mask = LayerMask.Of(EngineHarness.Meeting);
        // A radius of 9.5 reaches the near ball, whose edge is at 9, but not the far one, whose
        // edge is at 19. The ghost is left out by the mask, triggers count, and results come in
        // order of creation.
        Assert.Equal(["ship", "zone", "near"], Physics.Overlap(Vector3.Zero, 9.5f, mask).ToArray().Select(hit => hit.Entity.Name));
        // The sweep follows the body's velocity, so that has to be set first. The gap between the
        // two surfaces is 10 - 1 - 1 = 8, which is why 30 finds the ball and 7 does not.
        Assert.Equal(near, ship.SweepAhead(30f)?.Entity);
        Assert.Null(ship.SweepAhead(7f));
        // Surface to surface this is 10 - 3 - 1 - 0.5 = 5.5. The direction has length 4, so the
        // distance must not depend on that length. The start overlaps the trigger, which is
        // skipped.
        Assert.Equal(5.5f, Physics.Cast(new(3f, 0f, 0f), 0.5f, Vector3.UnitX * 4f, 30f, mask)!.Value.Distance, 0.02f);
        Assert.Equal(0f, Physics.Cast(new(9f, 0f, 0f), 0.5f, Vector3.UnitX, 30f, mask)!.Value.Distance);

        near.Deactivate();
        Assert.Equal("far", ship.SweepAhead(30f)?.Entity.Name);
    }

    [Fact]
    public void A_sweep_that_starts_inside_several_colliders_names_the_oldest_of_them()
    {
        using var engine = new EngineHarness();
        // Each centre lies within 1 of the origin, so all eight spheres contain it and tie at
        // distance 0. Only age can settle which one is named.
        Entity[] pile = [.. Enumerable.Range(0, 8).Select(i => engine.Ball($"rock{i}", new(MathF.Cos(i), 0f, MathF.Sin(i) * 0.5f)))];
        engine.Tick();
        LayerMask mask = LayerMask.Of(EngineHarness.Meeting);
        CastHit? hit = Physics.Cast(Vector3.Zero, 0.2f, Vector3.UnitX, 10f, mask);
        Assert.Equal(pile[0], hit?.Collider.Entity);
        Assert.Equal(0f, hit?.Distance);

        // Switched off and on again, the first is the newest.
        pile[0].Deactivate();
        pile[0].Activate();
        engine.Tick();
        Assert.Equal(pile[1], Physics.Cast(Vector3.Zero, 0.2f, -Vector3.UnitZ, 10f, mask)?.Collider.Entity);
    }

    [Fact]
    public void A_crowd_plays_out_the_same_from_one_seed_and_allocates_next_to_nothing()
    {
        // Plays 1500 ticks from a seed and returns the final positions with the bytes allocated
        // over the last 600. The harness seeds Rng, so it must be created before the first random
        // draw.
        static (Vector3[] Positions, long Bytes) Play(int seed)
        {
            using var engine = new EngineHarness(seed: seed);
            Entity[] pool = [.. Enumerable.Range(0, 300).Select(_ => engine.Scene.Add("rock", on: false))];
            foreach (Entity rock in pool)
            {
                rock.Add(new Body { Bounce = 0.8f });
                rock.Add(Collider.Sphere(Rng.Float(1f, 3f), EngineHarness.Meeting));
            }

            long before = 0;
            for (int tick = 0; tick < 1500; tick++)
            {
                // Counting starts after 900 ticks, so buffers that grow early on are not charged
                // to the steady state.
                if (tick == 900)
                    before = GC.GetAllocatedBytesForCurrentThread();
                // A random rock is recycled each tick, often while still in play, which keeps
                // activation, contacts and queries all busy.
                Entity rock = pool[Rng.Index(pool.Length)];
                rock.Deactivate();
                rock.ActivateAt(Rng.Jitter(80f) with { Y = 0f });
                rock.Get<Body>().AddExplosion(600f, Vector3.Zero, 200f, lift: 2f);
                Physics.Overlap(rock.Position, 10f, LayerMask.All);
                Physics.Cast(Vector3.Zero, 1f, rock.Position, 50f, LayerMask.All);
                engine.Tick();
            }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            return ([.. pool.Select(rock => rock.Position)], bytes);
        }

        (Vector3[] first, _) = Play(seed: 5);
        (Vector3[] second, long bytes) = Play(seed: 5);
        Assert.Equal(first, second);
        // Without this, a simulation that ignored its seed would pass the line above.
        Assert.NotEqual(first, Play(seed: 6).Positions);
        Assert.All(first, position => Assert.True(position.Y == 0f && position.Length() < 1000f));
        // The total is spread over the 600 measured ticks: at most 100 bytes a tick.
        Assert.InRange(bytes / 600, 0, 100);
    }
}
