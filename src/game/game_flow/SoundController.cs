namespace Driftwake.Game;

/// <summary>A pool of voices that is moved to wherever its sound happens: a rock breaking, a bullet striking.</summary>
public sealed class SoundController : Behaviour
{
    public AudioSource[] sounds = [];

    public void PlaySound(float x, float y, float z)
    {
        Entity.Position = new Vector3(x, y, z);
        sounds.PlayRandomIdle();
    }

    public void PlaySound(Vector3 position) => PlaySound(position.X, position.Y, position.Z);

    protected override void OnEnable() => sounds = [.. Entity.Components.OfType<AudioSource>()];
}
