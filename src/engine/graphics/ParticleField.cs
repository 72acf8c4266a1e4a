namespace Driftwake.Engine;

/// <summary>A particle's state at birth. Everything later follows from its age, so a tick need not move it.</summary>
public readonly record struct Particle(
    ParticleLook Look, Entity? Carrier, Vector3 Origin, Vector3 Velocity, float Size, float Turn, double Born, float Life)
{
    public Vector3 PositionAt(float age)
    {
        float travelTime = Look.Drag > 0f ? (1f - MathF.Exp(-Look.Drag * age)) / Look.Drag : age;
        return Origin + Velocity * travelTime + (Carrier?.Position ?? Vector3.Zero);
    }

    public Vector3 VelocityAt(float age) => Velocity * MathF.Exp(-Look.Drag * age);
}

/// <summary>All the particles of a scene. They outlive their emitters; when the field is full, new ones are skipped.</summary>
public sealed class ParticleField
{
    private const int Capacity = 6000;

    private readonly Particle[] particles = new Particle[Capacity];
    private int count;

    public ReadOnlySpan<Particle> Alive => particles.AsSpan(0, count);

    /// <summary>Game time since the scene began.</summary>
    public double Now { get; private set; }

    internal void Add(in Particle particle)
    {
        if (count < Capacity)
            particles[count++] = particle;
    }

    internal void Advance(float delta)
    {
        Now += delta;
        for (int i = count - 1; i >= 0; i--)
        {
            if (Now - particles[i].Born >= particles[i].Life)
                particles[i] = particles[--count];
        }
    }
}
