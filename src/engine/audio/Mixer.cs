namespace Driftwake.Engine;

/// <summary>One playing of a clip. Without a source it has been stopped, and fades out over one last tick.</summary>
internal sealed class Voice
{
    public AudioSource? Source;
    public Clip Clip = null!;
    public bool Loop;

    /// <summary>The next sample; negative until a scheduled start.</summary>
    public int Cursor;

    /// <summary>Left and right gain at the end of the last tick. Changes are ramped from there, or they would click.</summary>
    public Vector2? Gain;
}

/// <summary>Sums all playing sources into one tick's worth of stereo sound, and keeps the audio clock.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int FramesPerTick = SampleRate / Clock.TicksPerSecond;

    private const float Ceiling = 0.9f;
    private const float LimiterRecovery = 0.0002f;
    private const float FullVolumeDistance = 30f;
    private const float SilentDistance = 150f;
    private const float FullPanDistance = 70f;

    private readonly List<Voice> voices = new(64);
    private readonly Stack<Voice> spare = new(64);
    private readonly float[] left = new float[FramesPerTick];
    private readonly float[] right = new float[FramesPerTick];
    private readonly float[] output = new float[FramesPerTick * 2];
    private long frames;
    private float limiterGain = 1f;

    /// <summary>The last tick's sound, left and right interleaved.</summary>
    public ReadOnlySpan<float> Output => output;

    internal double Seconds => (double)frames / SampleRate;

    internal Voice Start(AudioSource source, double audioTime)
    {
        Voice voice = spare.TryPop(out Voice? used) ? used : new Voice();
        voice.Source = source;
        voice.Clip = source.Clip;
        voice.Cursor = (int)Math.Min(frames - Math.Round(audioTime * SampleRate), 0);
        voice.Gain = null;
        voices.Add(voice);
        return voice;
    }

    internal void Mix(Vector3 listener)
    {
        Array.Clear(left);
        Array.Clear(right);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Voice voice = voices[i];
            if (Render(voice, listener))
                continue;
            voice.Source = null;
            voices.RemoveAt(i);
            spare.Push(voice);
        }
        Limit();
        frames += FramesPerTick;
    }

    private static Vector2 GainOf(AudioSource source, Vector3 listener)
    {
        if (!source.IsPositional)
            return new Vector2(source.Volume);
        Vector3 offset = source.Entity.Position - listener;
        float nearness = Maths.Clamp01((SilentDistance - offset.Length()) / (SilentDistance - FullVolumeDistance));
        float pan = Math.Clamp(offset.X / FullPanDistance, -0.8f, 0.8f);
        return Vector2.Min(new Vector2(1f - pan, 1f + pan), Vector2.One) * (source.Volume * nearness * nearness);
    }

    private static void Accumulate(ReadOnlySpan<float> samples, Span<float> channel, float gain, float gainPerFrame)
    {
        int i = 0;
        Vector<float> gains = Vector.CreateSequence(gain, gainPerFrame);
        var gainsPerBlock = new Vector<float>(gainPerFrame * Vector<float>.Count);
        for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count, gains += gainsPerBlock)
            (new Vector<float>(channel[i..]) + new Vector<float>(samples[i..]) * gains).CopyTo(channel[i..]);
        for (; i < samples.Length; i++)
            channel[i] += samples[i] * (gain + gainPerFrame * i);
    }

    /// <summary>Adds one tick of a voice to the mix, and tells whether it has more to play.</summary>
    private bool Render(Voice voice, Vector3 listener)
    {
        voice.Loop = voice.Source?.Loop ?? voice.Loop;
        Vector2 target = voice.Source == null ? Vector2.Zero : GainOf(voice.Source, listener);
        Vector2 start = voice.Gain ?? target;
        Vector2 slope = (target - start) / FramesPerTick;
        voice.Gain = target;

        ReadOnlySpan<float> samples = voice.Clip.Samples;
        int frame = Math.Clamp(-voice.Cursor, 0, FramesPerTick);
        voice.Cursor += frame;
        while (frame < FramesPerTick)
        {
            ReadOnlySpan<float> run = samples.Slice(voice.Cursor, Math.Min(FramesPerTick - frame, samples.Length - voice.Cursor));
            Accumulate(run, left.AsSpan(frame), start.X + slope.X * frame, slope.X);
            Accumulate(run, right.AsSpan(frame), start.Y + slope.Y * frame, slope.Y);
            frame += run.Length;
            voice.Cursor = (voice.Cursor + run.Length) % samples.Length;
            if (voice.Cursor == 0 && !voice.Loop)
                return false;
        }
        return voice.Source != null;
    }

    /// <summary>Turns the mix down at once where it would pass the ceiling, and slowly back up.</summary>
    private void Limit()
    {
        float gain = limiterGain;
        for (int i = 0; i < FramesPerTick; i++)
        {
            float peak = MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i]));
            if (gain < 1f)
                gain += (1.001f - gain) * LimiterRecovery;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            output[2 * i] = left[i] * gain;
            output[2 * i + 1] = right[i] * gain;
        }
        limiterGain = gain;
    }
}
