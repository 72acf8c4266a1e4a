namespace Driftwake.Game;

/// <summary>The minigun's spin-up, its firing loop and its spin-down.</summary>
public sealed class MiniGunSoundController : Behaviour
{
    public AudioSource[] startSound, loopSound, endSound;

    /// <summary>Seconds from the start of the spin-up to the start of the loop.</summary>
    public double startSoundLength;
    public bool soundPlaying;

    public bool SoundPlaying() => soundPlaying;

    public void StartSound()
    {
        if (startSound.FirstIdle() is not { } spinUp)
            return;
        spinUp.Play();
        loopSound[0].Loop = true;
        loopSound[0].PlayAt(AudioTime + startSoundLength);
        soundPlaying = true;
    }

    public void EndSound()
    {
        endSound.PlayFirstIdle();
        loopSound[0].Stop();
        soundPlaying = false;
    }

    public void EndIfPlaying()
    {
        if (SoundPlaying())
            EndSound();
    }
}
