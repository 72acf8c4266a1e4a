namespace Driftwake.Game;

/// <summary>Marks an object whose leaving the view the traversal grid would care about. It does nothing by itself.</summary>
public sealed class OnScreenCheck : Behaviour;
