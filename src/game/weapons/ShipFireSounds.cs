namespace Driftwake.Game;

/// <summary>The voices of the ship's gun.</summary>
public sealed class ShipFireSounds : Behaviour
{
    public AudioSource[] sounds;

    public void PlaySound() => sounds.PlayFirstIdle();
}
