/*
 * Flies enemies through the running game and checks how they approach, shoot, dodge, tumble and
 * recover. Nearly every test places an enemy relative to the ship and steps the game with
 * RunUntil, which returns the seconds it took, so many ranges are durations. Most use a ghost
 * ship, so that the enemy can be watched without a fight. IsOutOfControl, Tilt and Turn let the
 * same test cover fighters, which have an AiFollow, and Ziggy, which has its own script.
 */
namespace Driftwake.Tests;

public sealed class EnemyFlightTests : IDisposable
{
    private readonly GameHarness game = GameHarness.InEmptySpace();

    private bool ShotsInFlight => game.Find<EnemyBulletPool>().bullets.Any(bullet => bullet.IsActive);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EnemyKind.Basic)]
    [InlineData(EnemyKind.Green)]
    [InlineData(EnemyKind.Aqua)]
    [InlineData(EnemyKind.Huge)]
    public void A_fighter_comes_in_nose_first_and_its_shot_leaves_time_to_dodge(int kind)
    {
        // About 86 units away, well beyond the 35 to 40 at which it is expected to fire, so it has
        // to fly in first.
        Entity enemy = game.PlaceEnemy(kind, game.Ship.Position + new Vector3(70f, 0f, 50f));
        AiFollow pilot = enemy.Get<AiFollow>();

        game.RunUntil(() => ShotsInFlight);

        Assert.InRange(enemy.DistanceTo(game.Ship), 35f, 40f);
        Assert.InRange(pilot.mesh.Forward.AngleTo(pilot.rb.Velocity), 0f, 10f);
        // The model is an entity of its own, so it has to be kept at the enemy's place.
        Assert.Equal(enemy.Position, pilot.mesh.Position);
        Assert.InRange(pilot.rb.Speed, 10f, pilot.maxMomentum + 1f);
        // How long the shot stays in flight: long enough to react to, and not so long that it
        // lingers.
        Assert.InRange(game.RunUntil(() => !ShotsInFlight), 0.8f, 2.1f);
    }

    [Fact]
    public void A_fighter_usually_gets_past_a_rock_in_its_way()
    {
        game.WithGhostShip();
        // Dodging may fail now and then, so the test counts survivors over 20 trials and asks for
        // 14.
        int survivors = 0;
        for (int trial = 0; trial < 20; trial++)
        {
            game.ClearField();
            Entity enemy = game.PlaceEnemy(EnemyKind.Basic, game.Ahead(-110f));
            // The rock moves from 75 to 56 units behind the ship over the trials, so the meeting
            // point varies. The sideways unit keeps the approach from being exactly head-on.
            game.PlaceAsteroid(AsteroidSize.Medium, game.Ahead(-75f + trial) + Vector3.UnitX);
            // Within 30 units of the ship, the enemy has the rock well behind it.
            game.RunUntil(() => !enemy.IsActive || enemy.DistanceTo(game.Ship) < 30f, seconds: 20f);
            survivors += enemy.IsActive ? 1 : 0;
        }
        Assert.InRange(survivors, 14, 20);
    }

    [Theory]
    [InlineData(EnemyKind.Basic)]
    [InlineData(EnemyKind.Huge)]
    [InlineData(EnemyKind.Ziggy)]
    public void A_bomb_sends_an_enemy_tumbling_and_it_rights_itself(int kind)
    {
        Entity enemy = Bombed(kind);
        Assert.InRange(game.RunUntil(() => !IsOutOfControl(enemy)), 3f, 4.5f);
        // Another second shows that it stays in control and does not fall straight back into a
        // tumble.
        game.Run(1f);
        Assert.True(enemy.IsActive && !IsOutOfControl(enemy));
        Assert.InRange(Tilt(enemy), 0f, 5f);
    }

    [Theory]
    [InlineData(EnemyKind.Basic, 180f, 28f)]
    [InlineData(EnemyKind.Basic, 90f, 28f)]
    [InlineData(EnemyKind.Aqua, 180f, 28f)]
    [InlineData(EnemyKind.Ziggy, 180f, 10f)]
    [InlineData(EnemyKind.Ziggy, 270f, 10f)]
    public void A_bomb_puts_an_enemy_out_of_control_whichever_way_it_is_heading(int kind, float heading, float mostLean)
    {
        // Ahead of the ship, a fighter heading down the screen comes at the ship; a Ziggy also picks its next point below it.
        Entity enemy = game.WithGhostShip().PlaceEnemy(kind, game.Ahead(20f));
        enemy.Rotation = Rotations.Yaw(heading);
        game.Tick();

        game.Tap(Key.Space);

        // The lean that it loses control at: a step's tumble past what it can take, and no more.
        float lean = 0f;
        // The lean is updated only while the enemy is in control, so it ends as the last value
        // before control was lost. A large one would mean that it tumbled for some time unnoticed.
        game.RunUntil(() =>
        {
            lean = IsOutOfControl(enemy) ? lean : Tilt(enemy);
            return IsOutOfControl(enemy);
        }, seconds: 1f);
        Assert.InRange(lean, 0f, mostLean);
    }

    [Theory]
    [InlineData(EnemyKind.Basic, 330f, 340f, 0f)]
    [InlineData(EnemyKind.Huge, 30f, 20f, 330f)]
    [InlineData(EnemyKind.Ziggy, 330f, 340f, 0f)]
    [InlineData(EnemyKind.Ziggy, 0f, 15f, 330f)]
    public void An_upset_enemy_rights_itself_the_short_way(int kind, float pitch, float yaw, float roll)
    {
        Entity enemy = game.WithGhostShip().PlaceEnemy(kind, game.Ahead(20f));
        // Angles near 360 are small turns the other way: 330 is 30 degrees off and must be undone
        // by turning 30, not 330.
        enemy.Rotation = Rotations.Euler(pitch, yaw, roll);
        game.Tick();
        // The pose alone, without a bomb, has to count as out of control after one tick.
        Assert.True(IsOutOfControl(enemy));
        float startLean = Tilt(enemy), startTurn = Turn(enemy);

        float mostLean = 0f, mostTurn = 0f;
        float recovery = game.RunUntil(() =>
        {
            (mostLean, mostTurn) = (MathF.Max(mostLean, Tilt(enemy)), MathF.Max(mostTurn, Turn(enemy)));
            return !IsOutOfControl(enemy);
        });

        // Recovery is this drifting time plus about one second of righting.
        float drift = enemy.Find<AiFollow>()?.outOfControlTime ?? enemy.Get<Ziggy>().outOfControlTime;
        Assert.InRange(recovery, drift + 0.9f, drift + 1.1f);
        // On the short way the lean and the turn only shrink, so their largest values are those at
        // the start. The long way round would pass through larger ones.
        Assert.InRange(mostLean, startLean - 0.1f, startLean + 0.1f);
        Assert.InRange(mostTurn, startTurn - 0.1f, startTurn + 0.1f);
        Assert.InRange(Tilt(enemy) + Turn(enemy), 0f, 1f);
    }

    [Theory]
    [InlineData(EnemyKind.Basic)]
    [InlineData(EnemyKind.Ziggy)]
    public void An_enemy_wiped_while_tumbling_starts_its_next_life_afresh(int kind)
    {
        Entity enemy = Bombed(kind);
        // Wipes the enemy in the middle of its tumble, so that leftovers of that state could reach
        // its next life.
        game.ClearField();

        // The pool has to hand out the same entity again, or the checks below would say nothing
        // about reuse.
        Assert.Same(enemy, game.PlaceEnemy(kind, game.Ahead(80f)));

        Assert.True(ModelOf(enemy).IsActive && ModelOf(enemy).Children.All(part => part.IsActive));
        Assert.False(IsOutOfControl(enemy));
        // A shot shows that steering and gun work again too.
        game.RunUntil(() => ShotsInFlight, seconds: 15f);
    }

    [Theory]
    [InlineData(EnemyKind.Basic, 210f)]
    [InlineData(EnemyKind.Ziggy, 160f)]
    public void An_enemy_left_far_behind_goes_with_its_model_and_gives_its_quota_back(int kind, float distance)
    {
        SpawnEnemy spawner = game.Waves.spawnEnemy;
        Entity enemy = game.PlaceEnemy(kind, game.Ahead(distance));

        game.Tick(2);

        // The model is checked as well because it is separate, and could stay in view after its
        // enemy has gone.
        Assert.False(enemy.IsActive || ModelOf(enemy).IsActive);
        // Ziggy has an allowance of its own, apart from that of the basic fighter.
        Assert.Equal(1, kind == EnemyKind.Ziggy ? spawner.ziggyAllowed : spawner.enemy00Allowed);
    }

    [Fact]
    public void Ziggy_flies_legs_with_and_without_a_pass_and_hovers_in_view()
    {
        Ziggy ziggy = game.WithGhostShip().PlaceEnemy(EnemyKind.Ziggy, game.Ahead(80f)).Get<Ziggy>();
        HashSet<bool> passes = [];
        for (int leg = 0; leg < 8; leg++)
        {
            game.RunUntil(() => ziggy.atPos, seconds: 20f);
            passes.Add(ziggy.zigZag);
            Assert.True(game.Sees(ziggy.Entity));
            // Waits for it to leave, or the next round would count the same stop again.
            game.RunUntil(() => !ziggy.atPos);
        }
        // The set holds at most true and false, so two entries mean that legs of both sorts were
        // flown within eight.
        Assert.Equal(2, passes.Count);
    }

    [Fact]
    public void A_Ziggy_that_dodges_late_in_its_pass_still_breaks_off_when_the_pass_is_due_to_end()
    {
        Ziggy ziggy = game.WithGhostShip().PlaceEnemy(EnemyKind.Ziggy, game.Ahead(80f)).Get<Ziggy>();
        game.RunUntil(() => ziggy.lookingAtPos && ziggy.zigZag, seconds: 60f);
        // Taken at the moment it turns towards its next point with a pass planned, which is when
        // the pass time starts to count.
        float passDue = Time.Now + ziggy.zagTime;
        game.RunUntil(() => ziggy.zigZagStarted, seconds: ziggy.zagTime);
        // Waits until one second before the end, so that the dodge comes late in the pass.
        game.RunUntil(() => Time.Now > passDue - 1f, seconds: ziggy.zagTime);
        Assert.True(ziggy.zigZagStarted && !ziggy.atPos);

        // A rock in its way makes it dodge, and a dodge calls off the pass.
        Vector3 way = ziggy.rb.Velocity.Unit();
        // Six units along its current course, close enough that the dodge has to begin within a
        // tenth of a second.
        game.PlaceAsteroid(AsteroidSize.Large, ziggy.Entity.Position + way * 6f);
        game.RunUntil(() => ziggy.running, seconds: 0.1f);
        game.RunUntil(() => !ziggy.running, seconds: 3f);

        // The pass was due to end about now, so it must reach its stop soon after the dodge
        // instead of starting the pass time over. It then hovers for about three seconds.
        game.RunUntil(() => ziggy.atPos, seconds: 1.5f);
        Assert.InRange(game.RunUntil(() => !ziggy.atPos), 2.9f, 3.1f);
    }

    [Fact]
    public void Ziggy_fires_in_bursts_of_three()
    {
        Entity ziggy = game.WithGhostShip().PlaceEnemy(EnemyKind.Ziggy, game.Ahead(60f));
        ZiggyFire gun = ziggy.Get<ZiggyFire>();

        game.RunUntil(() => gun.firing, seconds: 20f);
        game.RunUntil(() => !gun.firing);

        // Counted as soon as the burst ends, while all three bullets are still in flight.
        Assert.Equal(3, game.Active(Tags.EnemyBullet).Count);
    }

    /// <summary>Puts an enemy just ahead of a ghost ship, lets it settle, and bombs it. Fails unless it tumbles within 1.5 s.</summary>
    private Entity Bombed(int kind)
    {
        Entity enemy = game.WithGhostShip().PlaceEnemy(kind, game.Ahead(20f));
        // Half a second lets it fly normally first, so that the tumble comes from the bomb and not
        // from being placed.
        game.Run(0.5f);
        game.Tap(Key.Space);
        game.RunUntil(() => IsOutOfControl(enemy), seconds: 1.5f);
        return enemy;
    }

    /// <summary>
    /// Find gives null for an enemy without an AiFollow, and the question then goes to its Ziggy
    /// script. An enemy with neither does not fit here.
    /// </summary>
    private static bool IsOutOfControl(Entity enemy) => enemy.Find<AiFollow>()?.outOfControl ?? enemy.Get<Ziggy>().outOfControl;

    /// <summary>How far the craft leans out of the plane of play, in degrees.</summary>
    private static float Tilt(Entity craft) => Vector3.Transform(Vector3.UnitY, craft.Rotation).AngleTo(Vector3.UnitY);

    /// <summary>How far the craft's nose is turned away from up the screen, in degrees.</summary>
    private static float Turn(Entity craft) => (craft.Forward with { Y = 0f }).AngleTo(Vector3.UnitZ);

    private static Entity ModelOf(Entity enemy) => enemy.Get<EnemyCollision>().mesh[0];
}
