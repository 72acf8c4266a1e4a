namespace Driftwake.Game;

/// <summary>What whoever ships the game may configure.</summary>
/// <param name="StoreLink">The address behind the title screen's rating button; empty for none.</param>
/// <param name="PrivacyLink">The address of the privacy policy; empty for none.</param>
/// <param name="Adverts">Whether the stand-in advert is available.</param>
/// <param name="FullLoader">Whether the loader offers an advert and fades its logo.</param>
public sealed record AppSettings(string StoreLink = "", string PrivacyLink = "", bool Adverts = true, bool FullLoader = false);
