using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>Shorthands for the parts that most objects are made of.</summary>
public static class Parts
{
    /// <summary>Adds a component and goes on with the object.</summary>
    public static Entity With(this Entity entity, Component component)
    {
        entity.Add(component);
        return entity;
    }

    public static Entity Scaled(this Entity entity, float scale)
    {
        entity.LocalScale = new Vector3(scale);
        return entity;
    }

    /// <summary>A model of a large ship, which whatever flies in the plane of play is seen over, though the model rises above it.</summary>
    public static Model Hull(Mesh mesh) => new(mesh) { Beneath = true };

    public static Sprite AddGlow(this Entity entity, Colour colour, float size, Vector3 at = default) =>
        entity.Add(new Sprite(Textures.Glow, colour, size) { Offset = at });

    /// <summary>An emitter that waits to be asked for bursts or, given a rate, to be switched on.</summary>
    public static ParticleEmitter AddEmitter(this Entity entity, ParticleLook look, float rate = 0f, bool emitting = false) =>
        entity.Add(new ParticleEmitter(look) { Rate = rate, Emitting = emitting });

    /// <summary>Particles given off each time that the object is shown.</summary>
    public static Entity WithBurst(this Entity entity, ParticleLook look, int count) =>
        entity.With(new ParticleEmitter(look) { OpeningBurst = count });

    public static AudioSource AddSound(this Entity entity, Clip clip, float volume = 1f, bool positional = false, bool loop = false) =>
        entity.Add(new AudioSource(clip) { Volume = volume, IsPositional = positional, Loop = loop });

    public static AudioSource[] AddVoices(this Entity entity, Clip clip, int count, float volume = 1f, bool positional = false) =>
        Many(count, _ => entity.AddSound(clip, volume, positional));

    /// <summary>Voices on an object of their own, which is moved to wherever they are played.</summary>
    public static SoundController AddSoundPool(this Scene scene, string name, Clip clip, int voices)
    {
        Entity pool = scene.Add(name);
        pool.AddVoices(clip, voices, positional: true);
        return pool.Add(new SoundController());
    }

    public static Collider AddTrigger(this Entity entity, float radius, int layer) =>
        entity.Add(Collider.Sphere(radius, layer, ColliderKind.Trigger));

    public static Collider AddTrigger(this Entity entity, Vector3 size, int layer) =>
        entity.Add(Collider.Box(size, layer, ColliderKind.Trigger));

    /// <summary>The point in the plane of play at a distance along a heading in degrees.</summary>
    public static Vector3 Polar(float distance, float heading) => Rotations.Yaw(heading).Forward() * distance;

    public static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
