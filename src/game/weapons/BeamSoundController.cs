namespace Driftwake.Game;

/// <summary>The laser's start, its hum, and an end that is timed to follow the hum's last cycle without a gap.</summary>
public sealed class BeamSoundController : Behaviour
{
    public AudioSource[] startSound, loopSound, endSound;
    public double loopSoundLength;
    public bool soundPlaying;

    public bool SoundPlaying() => soundPlaying;

    public void StartSound()
    {
        (startSound.FirstIdle() ?? startSound[0]).Play();
        loopSound[0].Loop = true;
        loopSound[0].Play();
        soundPlaying = true;
    }

    public void EndSound()
    {
        double loopEnd = loopSoundLength - loopSound[0].PlaybackTime;
        endSound.FirstIdle()?.PlayAt(AudioTime + loopEnd);
        soundPlaying = loopSound[0].Loop = false;
    }

    public void EndIfPlaying()
    {
        if (SoundPlaying())
            EndSound();
    }

    protected override void OnStart() => loopSoundLength = loopSound[0].Clip.Seconds;
}
