namespace Driftwake.Game;

/// <summary>The sounds of the shield and of the invincibility power-up.</summary>
public sealed class InvinSounds : Behaviour
{
    public AudioSource[] hitSounds;

    /// <summary>The power-up's pulse, then its finish.</summary>
    public AudioSource[] sounds;
    public AudioSource[] shieldSound;

    public void PlayHitSound() => hitSounds.PlayRandomIdle();

    public void PlayPulse()
    {
        sounds[0].Loop = true;
        sounds[0].PlayIfIdle();
    }

    public void PlayFinish()
    {
        sounds[0].Loop = false;
        sounds[1].PlayIfIdle();
    }

    public void PlayShieldDeath() => shieldSound.PlayFirstIdle();
}
