/*
 * Checks the synthesised clips by measurement instead of by ear. One theory runs over every public
 * field of Sounds for level, offset and clean ends, and two facts compare particular clips with
 * each other. The helpers at the end reduce a clip to loudness, time of the peak and brightness.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Tests;

public sealed class SoundsTests
{
    /// <summary>
    /// Read by reflection, so a sound added as a public field is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. typeof(Sounds).GetFields().Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_leaves_headroom_and_starts_ends_or_loops_without_a_click(string name)
    {
        float[] samples = ((Clip)typeof(Sounds).GetField(name)!.GetValue(null)!).Samples.ToArray();

        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(samples.Max(MathF.Abs), 0.08f, 0.9f);
        // A mean away from zero would be a constant offset, which uses up headroom.
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        Assert.InRange(samples[0], -0.005f, 0.005f);
        Assert.InRange(samples[^1], -0.005f, 0.005f);
        if (name.EndsWith("Loop"))
        {
            // A loop that merely faded out and in again would have no click either, but would pulse.
            float seam = Rms([.. samples[^1500..], .. samples[..1500]]);
            // The last and first 1500 samples are joined as they are heard when the loop repeats.
            // A fade at the ends would bring their strength below half that of the whole clip.
            Assert.InRange(seam / Rms(samples), 0.5f, 2f);
        }
    }

    [Fact]
    public void Pick_ups_and_warnings_are_at_least_twice_as_strong_as_the_minigun()
    {
        Clip[] signals = [Sounds.WeaponPickUp, Sounds.OtherPickUp, Sounds.Warning, Sounds.ShieldLoss, Sounds.BeamCharge];
        Assert.All(signals, signal => Assert.InRange(Loudest(signal) / Loudest(Sounds.MiniGunLoop), 2f, 10f));
    }

    [Fact]
    public void Rockets_roar_off_at_once_while_missiles_lock_on_and_whistle_away_brighter()
    {
        (Clip missiles, Clip rockets) = (Sounds.MissileLaunch, Sounds.RocketLaunch);

        Assert.InRange(LoudestAt(rockets), 0f, 0.05f);
        Assert.InRange(LoudestAt(missiles), 0.1f, 0.4f);
        Assert.InRange(Brightness(missiles) / Brightness(rockets), 1.3f, 4f);
        Assert.InRange(Loudest(missiles) / Loudest(rockets), 0.7f, 1.4f);
    }

    /// <summary>
    /// The strongest tenth of a second by root mean square, so one stray peak does not make a clip
    /// count as loud.
    /// </summary>
    private static float Loudest(Clip clip) => clip.Samples.ToArray().Chunk(Mixer.SampleRate / 10).Max(Rms);

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>Seconds from the start to the loudest hundredth of a second.</summary>
    private static float LoudestAt(Clip clip)
    {
        float[] power = [.. clip.Samples.ToArray().Chunk(Mixer.SampleRate / 100).Select(Rms)];
        // The index of a window over 100 is its start in seconds: window 12 gives 0.12. The first
        // wins a tie.
        return Array.IndexOf(power, power.Max()) / 100f;
    }

    /// <summary>The root-mean-square frequency in hertz, from how fast the wave changes for its size: the higher, the brighter.</summary>
    private static float Brightness(Clip clip)
    {
        float[] samples = clip.Samples.ToArray();
        float[] changes = [.. samples.Skip(1).Zip(samples, (next, sample) => next - sample)];
        // A sine of f hertz changes per sample by about tau * f / SampleRate of its own strength,
        // so multiplying the ratio by SampleRate / tau gives f back. A silent clip would divide by
        // zero.
        return Rms(changes) / Rms(samples) * Mixer.SampleRate / MathF.Tau;
    }
}
