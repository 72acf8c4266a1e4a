namespace Driftwake.Desktop;

/// <summary>A reason why the game cannot start, worded as one line for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
