namespace Driftwake.Game;

/// <summary>The cough with which a thruster lights.</summary>
public sealed class ThrusterSounds : Behaviour
{
    public AudioSource[] sounds;

    public void PlaySound() => sounds.PlayFirstIdle();
}
