/*
 * Plays 300 seconds with random keys in three control schemes and checks the physical bodies after
 * each burst of ticks; the scheme seeds both the game and the keys, so a run can be repeated.
 */
namespace Driftwake.Tests;

public sealed class LongPlayTests
{
    /// <summary>
    /// J is listed twice, so firing comes up in two picks out of ten.
    /// </summary>
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Right, Key.J, Key.J, Key.Space];

    [Theory]
    [InlineData(Scheme.Simple, 0)]
    [InlineData(Scheme.Hybrid, 6)]
    [InlineData(Scheme.Separated, 21)]
    public void Five_minutes_of_key_mashing_break_nothing(int scheme, int checkpoint)
    {
        (string, int)[] stored = [("controlScheme", scheme), ("highestWave", checkpoint)];
        using var game = new GameHarness(seed: scheme, stored, adverts: new ScriptedAdverts());
        var player = new Random(scheme);
        game.StartGame();
        while (Time.RealNow < 300f)
        {
            // Play would stand still in a store or a paused menu, so both are dismissed before the
            // next key.
            if (game.Waves.storeHolder.IsActive)
                game.Waves.CloseStore();
            else if (Time.IsPaused)
                game.Tap(Key.Enter);
            Input.QueueKey(Keys[player.Next(Keys.Length)], down: player.Next(2) == 0);
            game.Tick(player.Next(20));

            foreach (Body body in Physics.Bodies)
            {
                Entity entity = body.Entity;
                // The condition is negated as a whole because comparisons with NaN are false: a
                // NaN height or speed then fails here too.
                if (!(MathF.Abs(entity.Position.Y) < 0.5f && body.Speed < 500f && float.IsFinite(entity.Rotation.W)))
                    Assert.Fail($"'{entity}' is at {entity.Position} with velocity {body.Velocity}.");
            }
        }

        Assert.Empty(game.Log.Errors);
        Assert.True(Time.Now > 280f, "The game stuck in a pause.");
        Assert.Equal(game.FindAll<AsteroidId>().Count(asteroid => asteroid.IsLive), AsteroidController.allAsteroidCount);
    }
}
