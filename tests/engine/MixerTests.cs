/*
 * Checks the samples the mixer puts out for each tick. Clips hold a constant 0.5, so a gap, a fade
 * or an overload shows as a departure from that value. Output copies the latest block, so it has
 * to be read after a tick.
 */
namespace Driftwake.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly EngineHarness engine = new();

    private float[] Output => engine.Runtime.Mixer.Output.ToArray();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_loop_scheduled_for_the_end_of_its_lead_in_joins_it_without_a_gap_even_in_a_pause()
    {
        AudioSource leadIn = AddSource(frames: 1234), loop = AddSource(frames: 333);
        Time.Scale = 0f;
        loop.Loop = true;
        leadIn.Play();
        // One silent or doubled frame at the join, or where the 333-frame loop wraps, would break
        // the row of 0.5. Sound must go on although game time stands still.
        loop.PlayAt(AudioTime + leadIn.Clip.Seconds);
        for (int tick = 0; tick < 5; tick++)
        {
            engine.Tick();
            Assert.All(Output, sample => Assert.Equal(0.5f, sample));
        }
        Assert.Equal((false, true), (leadIn.IsPlaying, loop.IsPlaying));
    }

    [Fact]
    public void A_source_stops_with_its_object_and_fades_out_in_place_of_a_click()
    {
        AudioSource source = AddSource();
        source.Play();
        engine.Tick();
        source.Entity.Deactivate();
        Assert.False(source.IsPlaying);

        engine.Tick();
        // The source counts as stopped at once, but one more block slides from 0.5 to 0.
        Assert.Equal(0.5f, Output[0], 0.01f);
        Assert.Equal(0f, Output[^1], 0.01f);
        engine.Tick();
        Assert.All(Output, sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void A_din_never_clips()
    {
        for (int i = 0; i < 20; i++)
            AddSource().Play();
        engine.Tick();
        // Twenty sources add up to 10 before limiting.
        Assert.All(Output, sample => Assert.InRange(sample, 0.5f, 1f));
    }

    [Fact]
    public void A_sound_comes_from_its_side_and_fades_with_distance()
    {
        AudioSource source = AddSource(positional: true);
        source.Entity.Position = new(40f, 0f, 0f);
        source.Play();
        engine.Tick();
        // Samples alternate left and right, so index 1 is the right ear.
        Assert.True(Output[1] > 2f * Output[0]);

        source.Entity.Position = new(400f, 0f, 0f);
        engine.Tick(2);
        Assert.All(Output, sample => Assert.Equal(0f, sample));
    }

    private AudioSource AddSource(int frames = Mixer.SampleRate, bool positional = false) =>
        engine.Scene.Add("sound").Add(new AudioSource(new Clip([.. Enumerable.Repeat(0.5f, frames)])) { IsPositional = positional });
}
