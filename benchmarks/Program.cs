using System.Diagnostics;
using Driftwake.Benchmarks;

const int WarmUpTicks = 60 * Clock.TicksPerSecond;
const int MeasuredTicks = 300 * Clock.TicksPerSecond;
const int Reloads = 9;

Print("assets_ms", Milliseconds(GameScenes.WarmUp));

using var battle = new Battle();
Action tick = battle.Tick;
for (int i = 0; i < WarmUpTicks; i++)
    tick();

// Half of the bodies of an evenly filled square lie within 0.8 of its reach from the middle.
Vector3 ship = LevelController.GetPlayer().Position;
List<double> distances = [];
foreach (Body body in battle.Runtime.Scene.Physics.Bodies)
    distances.Add(Vector3.Distance(body.Entity.Position, ship));
using var bare = new BareWorld(distances.Count, reach: (float)Percentile(distances, 0.5) / 0.8f);
Action step = bare.Step;

// The two take turns a second at a time: each has warm caches, and other load on the machine slows both alike.
List<double> ticks = new(MeasuredTicks), steps = new(MeasuredTicks);
long bytes = 0;
while (ticks.Count < MeasuredTicks)
{
    for (int i = 0; i < Clock.TicksPerSecond; i++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        ticks.Add(Milliseconds(tick));
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }
    for (int i = 0; i < Clock.TicksPerSecond; i++)
    {
        bare.Confine();
        steps.Add(Milliseconds(step));
    }
}

List<double> loads = [];
for (int i = 0; i < Reloads; i++)
{
    // Pools are filled by start steps, so the first tick of the new level belongs to its load.
    battle.Runtime.Scenes.Load(SceneIndex.Level);
    loads.Add(Milliseconds(battle.Runtime.Tick) + Milliseconds(battle.Runtime.Tick));
}

Print("bodies", distances.Count);
Print("physics_ms_median", Percentile(steps, 0.5));
Print("tick_ms_median", Percentile(ticks, 0.5));
Print("tick_ms_p999", Percentile(ticks, 0.999));
Print("tick_over_physics", Percentile(ticks, 0.5) / Percentile(steps, 0.5));
Print("bytes_per_tick", (double)bytes / ticks.Count);
Print("scene_load_ms", Percentile(loads, 0.5));

static double Milliseconds(Action action)
{
    long start = Stopwatch.GetTimestamp();
    action();
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));

static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");
