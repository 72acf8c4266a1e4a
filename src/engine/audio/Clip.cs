namespace Driftwake.Engine;

/// <summary>A mono sound at the mixer's sample rate.</summary>
public sealed class Clip(float[] samples)
{
    public ReadOnlySpan<float> Samples => samples;

    public double Seconds => (double)samples.Length / Mixer.SampleRate;
}
