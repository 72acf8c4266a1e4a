namespace Driftwake.Game;

/// <summary>Several sources of one sound, so that it can overlap itself. With none idle the sound is skipped.</summary>
public static class Voices
{
    public static AudioSource? FirstIdle(this AudioSource[] voices) => Array.Find(voices, static voice => !voice.IsPlaying);

    public static void PlayFirstIdle(this AudioSource[] voices) => voices.FirstIdle()?.Play();

    /// <summary>Makes as many random picks as there are voices, so an idle one can be missed.</summary>
    public static void PlayRandomIdle(this AudioSource[] voices)
    {
        for (int attempt = 0; attempt < voices.Length; attempt++)
        {
            AudioSource voice = voices[LooksRng.Index(voices.Length)];
            if (voice.IsPlaying)
                continue;
            voice.Play();
            return;
        }
    }
}
