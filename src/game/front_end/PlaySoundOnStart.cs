namespace Driftwake.Game;

/// <summary>Plays a sound just after its object appears.</summary>
public sealed class PlaySoundOnStart : Behaviour
{
    public AudioSource[] sounds;

    public void PlayStartSound() => StartRoutine(PlaySoon());

    protected override void OnEnable() => PlayStartSound();

    private IEnumerator<Delay> PlaySoon()
    {
        yield return Delay.Seconds(0.25f);
        sounds[0].Play();
    }
}
