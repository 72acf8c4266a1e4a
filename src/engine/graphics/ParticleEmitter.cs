namespace Driftwake.Engine;

/// <summary>Gives off particles at its object: in bursts when asked, and steadily while it is emitting.</summary>
public sealed class ParticleEmitter(ParticleLook look) : Component
{
    private float owed;
    private Vector3? lastPosition;

    public bool Emitting { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>Particles given off each time the object is activated.</summary>
    public int OpeningBurst { get; init; }

    /// <summary>The heading, in radians, with which new particles are drawn.</summary>
    public float StartRotation { get; set; }

    public void Emit(int count)
    {
        for (int i = 0; IsLive && i < count; i++)
            EmitOne(Entity.Position);
    }

    internal void Advance(float delta)
    {
        if (!Emitting)
        {
            lastPosition = null;
            return;
        }

        // Spread along the way travelled in this tick, or a fast emitter would leave a dotted line.
        Vector3 position = Entity.Position;
        Vector3 from = look.RidesEmitter ? position : lastPosition ?? position;
        lastPosition = position;
        float due = Rate * delta;
        for (owed += due; owed >= 1f; owed--)
            EmitOne(Vector3.Lerp(position, from, (owed - 1f) / due));
    }

    private protected override void OnWake()
    {
        Scene.Emitters.Add(this);
        lastPosition = null;
        Emit(OpeningBurst);
    }

    private protected override void OnSleep() => Scene.Emitters.Remove(this);

    private void EmitOne(Vector3 position)
    {
        RandomSource random = Facilities.LooksRng;
        Vector3 nose = Entity.Forward;
        float heading = MathF.Atan2(nose.X, nose.Z) + float.DegreesToRadians(random.Float(-0.5f, 0.5f) * look.Cone);
        (float sin, float cos) = MathF.SinCos(heading);
        ParticleField field = Scene.Particles;
        field.Add(new Particle(
            look,
            Carrier: look.RidesEmitter ? Entity : null,
            Origin: (look.RidesEmitter ? Vector3.Zero : position) + random.Jitter(look.Scatter),
            Velocity: new Vector3(sin, 0f, cos) * look.Speed.Draw(random),
            Size: look.Size.Draw(random),
            Turn: look.RandomTurn ? random.Float(0f, MathF.Tau) : StartRotation,
            Born: field.Now,
            Life: look.Life.Draw(random)));
    }
}
