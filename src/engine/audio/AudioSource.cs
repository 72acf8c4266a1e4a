namespace Driftwake.Engine;

/// <summary>Plays one clip. Its state follows from the audio clock alone, so play is the same with or without a sound device.</summary>
public sealed class AudioSource(Clip clip) : Component
{
    private Voice? voice;

    public Clip Clip { get; } = clip;
    public float Volume { get; init; } = 1f;

    /// <summary>Whether the sound is panned and fades with its object's distance from the listener.</summary>
    public bool IsPositional { get; init; }

    /// <summary>Cleared while playing, it lets the current pass finish.</summary>
    public bool Loop { get; set; }

    /// <summary>Also true while it waits for its scheduled start.</summary>
    public bool IsPlaying => voice?.Source == this;

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public double PlaybackTime => IsPlaying ? (double)Math.Max(voice!.Cursor, 0) / Mixer.SampleRate : 0;

    /// <summary>Plays from the beginning. The source of an inactive object stays silent.</summary>
    public void Play() => PlayAt(0);

    public void PlayIfIdle()
    {
        if (!IsPlaying)
            Play();
    }

    /// <summary>Plays from the beginning when the audio clock reaches the given time.</summary>
    public void PlayAt(double audioTime)
    {
        if (!IsLive)
            return;
        Stop();
        voice = Runtime.Current.Mixer.Start(this, audioTime);
    }

    public void Stop()
    {
        if (IsPlaying)
            voice!.Source = null;
        voice = null;
    }

    private protected override void OnSleep() => Stop();
}
