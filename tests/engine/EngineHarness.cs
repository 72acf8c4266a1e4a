namespace Driftwake.Tests;

/// <summary>The bare engine, running scenes that the test builds.</summary>
public sealed class EngineHarness : Harness
{
    /// <summary>Meets itself.</summary>
    public const int Meeting = 0;

    /// <summary>Meets nothing.</summary>
    public const int Apart = 1;

    public EngineHarness(Action<Scene>? build = null, int seed = 1)
    {
        void Build(Scene scene)
        {
            scene.Physics.Layers.Meet(Meeting, Meeting);
            build?.Invoke(scene);
        }

        Runtime = new Runtime([Build], new Platform(Log, Storage, new ScriptedAdverts(), Links), seed);
        Runtime.Start();
    }

    /// <summary>A sphere of radius 1 with a <see cref="Probe"/>.</summary>
    public Entity Ball(string name, Vector3 at, Body? body = null, ColliderKind kind = ColliderKind.Solid, int layer = Meeting)
    {
        Entity ball = Scene.Add(name, at);
        if (body != null)
            ball.Add(body);
        ball.Add(Collider.Sphere(1f, layer, kind));
        ball.Add(new Probe());
        return ball;
    }
}
