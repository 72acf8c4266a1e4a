namespace Driftwake.Game;

/// <summary>A diagnostic: plays the first of its sources that is idle.</summary>
public sealed class AudioSourceTest : Behaviour
{
    public AudioSource[] sounds;

    public void PlaySound() => sounds.PlayFirstIdle();
}
