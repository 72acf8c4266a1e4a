namespace Driftwake.Game.Assets;

/// <summary>The shape of a tone. A bell is a sine whose phase wobbles at 3.5 times its pitch, less and less over its length.</summary>
internal enum Wave { Sine, Triangle, Square, Saw, Bell }

/// <summary>Which part of filtered noise is kept: what lies below the cutoff, around it, or above it.</summary>
internal enum Band { Low, Middle, High }

/// <summary>A frequency in hertz that holds, or slides evenly in pitch from one value to another over the length of a layer.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz);

    public static implicit operator Sweep((float From, float To) hertz) => new(hertz.From, hertz.To);

    public double RatioPerSample(int samples) => Math.Pow(To / From, 1.0 / samples);
}

/// <summary>
/// Builds a clip from layers of tone and filtered noise. Every layer rises from silence and dies away to it, so nothing clicks.
/// In a loop, whatever runs past the end comes in again at the start, so there is no seam.
/// </summary>
internal sealed class Synth
{
    private const int Rate = Mixer.SampleRate;
    private const float Snap = 0.002f;
    private const float Headroom = 0.85f;

    private readonly float[] samples;
    private readonly bool loops;
    private readonly RandomSource random;

    private Synth(float seconds, bool loops)
    {
        samples = new float[Count(seconds)];
        random = new RandomSource(samples.Length);
        this.loops = loops;
    }

    private float Seconds => (float)samples.Length / Rate;

    public static Synth Shot(float seconds) => new(seconds, loops: false);

    public static Synth Loop(float seconds) => new(seconds, loops: true);

    /// <summary>A note that swells for <paramref name="attack"/> seconds and dies away over the rest of its length.</summary>
    public Synth Tone(Wave wave, Sweep pitch, float seconds, float gain = 1f, float at = 0f, float attack = Snap) =>
        Add(Shape(Oscillate(wave, pitch, Count(seconds)), attack), gain, at);

    /// <summary>Noise through a filter, shaped like a <see cref="Tone"/>.</summary>
    public Synth Noise(Band band, Sweep cutoff, float seconds, float gain = 1f, float at = 0f, float attack = Snap) =>
        Add(Shape(Hiss(band, cutoff, Count(seconds)), attack), gain, at);

    /// <summary>Notes one after another, given in semitones from middle C. With no step between them they are a chord.</summary>
    public Synth Notes(Wave wave, ReadOnlySpan<int> semitones, float step, float seconds, float gain = 1f, float at = 0f)
    {
        for (int i = 0; i < semitones.Length; i++)
            Tone(wave, 261.63f * MathF.Pow(2f, semitones[i] / 12f), seconds, gain, at + i * step, attack: 0.005f);
        return this;
    }

    /// <summary>Scattered snaps that grow fainter: falling rubble, or sparks.</summary>
    public Synth Crackle(int snaps, float hertz, float seconds, float gain = 1f, float at = 0f)
    {
        for (int i = 0; i < snaps; i++)
        {
            float progress = (i + random.Float(0f, 1f)) / snaps;
            float cutoff = hertz * random.Float(0.5f, 1.6f);
            Noise(Band.Middle, cutoff, random.Float(0.02f, 0.06f), gain * (1f - 0.85f * progress), at + progress * seconds);
        }
        return this;
    }

    /// <summary>A tone that lasts through a loop, tuned to the nearest pitch that fits it a whole number of times.</summary>
    public Synth Drone(Wave wave, float hertz, float gain = 1f) =>
        Add(Oscillate(wave, MathF.Round(hertz * Seconds) / Seconds, samples.Length), gain, 0f);

    /// <summary>Noise that lasts through a loop: two swells, half a loop apart, whose power adds up to a constant.</summary>
    public Synth Rush(Band band, float cutoff, float gain = 1f)
    {
        for (int half = 0; half < 2; half++)
        {
            float[] layer = Hiss(band, cutoff, samples.Length);
            for (int i = 0; i < layer.Length; i++)
                layer[i] *= MathF.Sin(MathF.PI * i / layer.Length);
            Add(layer, gain, half * Seconds / 2f);
        }
        return this;
    }

    /// <summary>Makes all that has been added so far flutter. In a loop the rate must fit a whole number of times.</summary>
    public Synth Tremolo(float hertz, float depth)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= 1f - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * i / Rate));
        return this;
    }

    /// <summary>Squashes the peaks, which adds grit and gives a bass note overtones that small speakers can play.</summary>
    public Synth Drive(float amount)
    {
        foreach (ref float sample in samples.AsSpan())
            sample = sample * amount / (1f + MathF.Abs(sample * amount));
        return this;
    }

    /// <summary>Adds repeats that grow fainter and duller. Not for loops.</summary>
    public Synth Echo(float seconds, float feedback)
    {
        float dulled = 0f;
        for (int delay = Count(seconds), i = delay; i < samples.Length; i++)
        {
            dulled += (samples[i - delay] - dulled) * 0.35f;
            samples[i] += dulled * feedback;
        }
        return this;
    }

    /// <summary>The clip, with its loudest moment at the given level in decibels below full scale, or as near as its peaks allow.</summary>
    public Clip Level(float decibels)
    {
        float[] finished = loops ? FromZeroCrossing() : FadedOut();
        float peak = 0f;
        foreach (float sample in finished)
            peak = MathF.Max(peak, MathF.Abs(sample));
        float gain = MathF.Min(MathF.Pow(10f, decibels / 20f) / Loudness(finished), Headroom / peak);
        foreach (ref float sample in finished.AsSpan())
            sample *= gain;
        return new Clip(finished);
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The highest running RMS, with deep bass counting for little, as it does to the ear.</summary>
    private static float Loudness(float[] sound)
    {
        const float BassFollow = MathF.Tau * 150f / Rate;
        const float PowerFollow = 1f / (0.08f * Rate);
        float bass = 0f, power = 0f, highest = 0f;
        foreach (float sample in sound)
        {
            bass += (sample - bass) * BassFollow;
            power += ((sample - bass) * (sample - bass) - power) * PowerFollow;
            highest = MathF.Max(highest, power);
        }
        return MathF.Sqrt(highest);
    }

    private static float[] Shape(float[] layer, float attack)
    {
        int rise = Count(attack);
        for (int i = 0; i < layer.Length; i++)
        {
            float height = i < rise ? (float)i / rise : (float)(layer.Length - i) / (layer.Length - rise);
            layer[i] *= i < rise ? height * height : height * height * height;
        }
        return layer;
    }

    private static float[] Oscillate(Wave wave, Sweep pitch, int count)
    {
        float[] layer = new float[count];
        double phase = 0, step = (double)pitch.From / Rate, ratio = pitch.RatioPerSample(count);
        for (int i = 0; i < count; i++, phase += step, step *= ratio)
        {
            float turn = Fraction(phase);
            layer[i] = wave switch
            {
                Wave.Sine => Sine(turn),
                Wave.Triangle => 1f - 4f * MathF.Abs(turn - 0.5f),
                Wave.Square => 0.6f * (Saw(turn, (float)step) - Saw(Fraction(phase + 0.5), (float)step)),
                Wave.Saw => Saw(turn, (float)step),
                _ => Sine(Fraction(phase + 0.25f * (count - i) / count * Sine(Fraction(phase * 3.5)))),
            };
        }
        return layer;
    }

    private static float Fraction(double value) => (float)(value - Math.Floor(value));

    /// <summary>A parabola, corrected to within a thousandth of a sine at a fraction of the cost.</summary>
    private static float Sine(float turn)
    {
        float x = 1f - 2f * turn;
        float y = 4f * x * (1f - MathF.Abs(x));
        return y * (0.775f + 0.225f * MathF.Abs(y));
    }

    /// <summary>A ramp whose drop is rounded over a few samples, which keeps it from aliasing and takes off the fizz.</summary>
    private static float Saw(float turn, float step)
    {
        float nearness = MathF.Max(0f, 1f - MathF.Min(turn, 1f - turn) / (3f * step));
        return 2f * turn - 1f + (turn < 0.5f ? 1f : -1f) * nearness * nearness;
    }

    /// <summary>White noise through a state-variable filter, made about equally strong at any cutoff up to 7 kHz.</summary>
    private float[] Hiss(Band band, Sweep cutoff, int count)
    {
        float[] layer = new float[count];
        float damping = band == Band.Middle ? 0.45f : 1f;
        double tuning = MathF.Tau * cutoff.From / Rate, ratio = cutoff.RatioPerSample(count);
        float low = 0f, middle = 0f;
        for (int i = 0; i < count; i++, tuning *= ratio)
        {
            float f = (float)tuning;
            low += f * middle;
            float high = random.Float(-1f, 1f) - low - damping * middle;
            middle += f * high;
            layer[i] = band == Band.High ? 0.6f * high : (band == Band.Low ? low : middle) * MathF.Sqrt(damping / f);
        }
        return layer;
    }

    private Synth Add(float[] layer, float gain, float at)
    {
        int start = Count(at);
        int fitting = Math.Min(layer.Length, samples.Length - start);
        for (int i = 0; i < fitting; i++)
            samples[start + i] += layer[i] * gain;
        for (int i = fitting; loops && i < layer.Length; i++)
            samples[i - fitting] += layer[i] * gain;
        return this;
    }

    /// <summary>Echoes outlast any clip, so its last tenth fades.</summary>
    private float[] FadedOut()
    {
        for (int fade = samples.Length / 10, i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return samples;
    }

    /// <summary>A loop is also started and left to run out, so it is turned to begin where it passes gently through zero.</summary>
    private float[] FromZeroCrossing()
    {
        int start = Enumerable.Range(1, Count(0.03f)).MinBy(i => MathF.Abs(samples[i - 1]) + MathF.Abs(samples[i]));
        return [.. samples.AsSpan(start), .. samples.AsSpan(0, start)];
    }
}
