/*
 * Plays the ship's sounds from a single array, with each method picking its source by a fixed
 * index. The order of the entries in the array has to match the constants, so a change to one
 * needs the same change to the other.
 */
namespace Driftwake.Game;

/// <summary>The indices of <see cref="PlayerSounds.sounds"/>.</summary>
public static class ShipSound
{
    public const int Spawn = 0;
    public const int Explosion = 1;
    public const int Gun = 2;
    public const int OutOfAmmo = 8;
    public const int MineDrop = 9;
    public const int WeaponPickUp = 10;
    public const int OtherPickUp = 11;
    public const int Thruster = 12;
    public const int RevThruster = 13;
    public const int Coin = 14;
    /// <summary>
    /// One more than the highest index, 14 for the coin, and so the length an array needs to hold
    /// every sound named here.
    /// </summary>
    public const int Count = 15;
}

/// <summary>The ship's bank of sounds.</summary>
public sealed class PlayerSounds : Behaviour
{
    public AudioSource[] sounds;

    public void PlaySpawnSound() => sounds[ShipSound.Spawn].Play();

    public void PlayExplosionSound() => sounds[ShipSound.Explosion].Play();

    public void PlayGun0Sound() => sounds[ShipSound.Gun].Play();

    public void PlayPickUpWeapon() => sounds[ShipSound.WeaponPickUp].Play();

    public void PlayPickUpNonWeapon() => sounds[ShipSound.OtherPickUp].Play();

    public void PlayThruster() => sounds[ShipSound.Thruster].Play();

    public void StopThruster() => sounds[ShipSound.Thruster].Stop();

    public void PlayRevThruster() => sounds[ShipSound.RevThruster].Play();

    public void StopRevThruster() => sounds[ShipSound.RevThruster].Stop();

    public void PlayCoin() => sounds[ShipSound.Coin].Play();
}
