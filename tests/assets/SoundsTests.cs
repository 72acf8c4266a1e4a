using Driftwake.Game.Assets;

namespace Driftwake.Tests;

public sealed class SoundsTests
{
    public static TheoryData<string> Names => [.. typeof(Sounds).GetFields().Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_leaves_headroom_and_starts_ends_or_loops_without_a_click(string name)
    {
        float[] samples = ((Clip)typeof(Sounds).GetField(name)!.GetValue(null)!).Samples.ToArray();

        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(samples.Max(MathF.Abs), 0.08f, 0.9f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        Assert.InRange(samples[0], -0.005f, 0.005f);
        Assert.InRange(samples[^1], -0.005f, 0.005f);
        if (name.EndsWith("Loop"))
        {
            // A loop that merely faded out and in again would have no click either, but would pulse.
            float seam = Rms([.. samples[^1500..], .. samples[..1500]]);
            Assert.InRange(seam / Rms(samples), 0.5f, 2f);
        }
    }

    [Fact]
    public void Pick_ups_and_warnings_are_at_least_twice_as_strong_as_the_minigun()
    {
        Clip[] signals = [Sounds.WeaponPickUp, Sounds.OtherPickUp, Sounds.Warning, Sounds.ShieldLoss, Sounds.BeamCharge];
        Assert.All(signals, signal => Assert.InRange(Loudest(signal) / Loudest(Sounds.MiniGunLoop), 2f, 10f));
    }

    private static float Loudest(Clip clip) => clip.Samples.ToArray().Chunk(Mixer.SampleRate / 10).Max(Rms);

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
