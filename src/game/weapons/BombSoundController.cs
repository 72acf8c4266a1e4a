namespace Driftwake.Game;

/// <summary>The voices of the bomb.</summary>
public sealed class BombSoundController : Behaviour
{
    public AudioSource[] sounds;

    public void PlaySound() => sounds.PlayFirstIdle();
}
