/*
 * Guards what no single script shows: the references that scenes set, the static event handlers,
 * and play that repeats from a seed. The first test walks the public fields of the scripts by
 * reflection and gathers a line for each fault. The second compares handler counts before and
 * after fifty scene loads, and uses weak references to see whether the old scenes were collected.
 * The third plays the same keys under equal and unequal seeds.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Driftwake.Tests;

public sealed class WiringTests
{
    /// <summary>
    /// Needed because string and string? are one type at run time; the annotations tell them apart.
    /// </summary>
    private readonly NullabilityInfoContext nullability = new();

    [Theory]
    [InlineData(SceneIndex.Loader, false)]
    [InlineData(SceneIndex.Loader, true)]
    [InlineData(SceneIndex.Level, false)]
    public void Every_reference_of_every_script_is_set(int scene, bool fullLoader)
    {
        // With no ticks run, the check sees the fields before play can fill or clear them.
        using var game = new GameHarness(settings: new AppSettings(FullLoader: fullLoader), scene: scene, ticks: 0);
        string[] faults = [.. game.FindAll<Behaviour>().SelectMany(Faults).Distinct()];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Fifty_reloads_leave_no_old_scene_alive_and_no_handler_behind()
    {
        using var game = new GameHarness();
        string[] handlers = Handlers();
        // Rounds 0, 10, 20, 30 and 40 play for a while first, so that what arises in play is
        // covered as well.
        WeakReference[] old = [.. Enumerable.Range(0, 50).Select(round => Reload(game, play: round % 10 == 0))];
        GC.Collect();

        Assert.Equal(handlers, Handlers());
        Assert.Equal(0, old.Count(scene => scene.IsAlive));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void One_seed_and_the_same_keys_give_the_same_game()
    {
        static (int Score, Vector3[] Positions) Play(int seed)
        {
            using var game = new GameHarness(seed);
            game.StartGame();
            foreach (Key key in (Key[])[Key.Up, Key.Right, Key.Down, Key.Left])
            {
                game.Hold(key, Key.J);
                game.Run(4f);
                game.Release(key);
            }
            // The positions are copied into an array before the harness is disposed of.
            return (LevelController.score, [.. game.FindAll<Body>().Select(body => body.Entity.Position)]);
        }

        var (first, second) = (Play(seed: 3), Play(seed: 3));
        Assert.Equal(first.Score, second.Score);
        Assert.Equal(first.Positions, second.Positions);
        // Shows that the seed matters; a game with no chance in it would pass the checks above
        // too.
        Assert.NotEqual(first.Positions, Play(seed: 4).Positions);
    }

    /// <summary>A method of its own, so that no local of the test keeps the scene alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Reload(GameHarness game, bool play)
    {
        var scene = new WeakReference(game.Scene);
        if (play)
        {
            game.StartGame();
            game.Hold(Key.Up, Key.J);
            game.Run(2f);
            game.Release(Key.Up, Key.J);
        }
        Stage.Load(SceneIndex.Level);
        game.Tick(3);
        return scene;
    }

    /// <summary>
    /// An entry holds a field's name and its number of handlers, so one handler left behind changes
    /// the text. Fields that hold neither a delegate nor handlers known to HandlersOf drop out.
    /// </summary>
    private static string[] Handlers() =>
    [
        .. from field in ClassWideValues.Fields
           let value = field.GetValue(null)
           let handlers = (value as Delegate)?.GetInvocationList() ?? ClassWideValues.HandlersOf(value)
           where handlers != null
           select $"{field.DeclaringType!.Name}.{field.Name}: {handlers.Count}",
    ];

    private static string? Fault(object? value) => value switch
    {
        null => "is not set",
        Component { Entity: null } => "is on no object",
        Entity { Scene: null } => "is not in the scene",
        _ => null,
    };

    /// <summary>Public fields are the scene's to set; private ones a script fills in by itself.</summary>
    private IEnumerable<string> Faults(Behaviour script)
    {
        FieldInfo[] fields = script.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);
        foreach (FieldInfo field in fields.Where(field => !field.FieldType.IsValueType))
        {
            NullabilityInfo declared = nullability.Create(field);
            object? value = field.GetValue(script);
            string place = $"'{script.Entity.Name}': {script.GetType().Name}.{field.Name}";
            if (declared.ReadState != NullabilityState.Nullable && Fault(value) is { } fault)
                yield return $"{place} {fault}";

            // ElementType is set for arrays alone. For a List it is null, so the comparison is
            // false and the items are checked.
            if (value is not IList items || declared.ElementType?.ReadState == NullabilityState.Nullable)
                continue;
            for (int i = 0; i < items.Count; i++)
            {
                if (Fault(items[i]) is { } itemFault)
                    yield return $"{place}[{i}] {itemFault}";
            }
        }
    }
}
