namespace Driftwake.Game;

/// <summary>Marks the collider that stands in for the ship's own while it respawns.</summary>
public sealed class SpawningCollider : Behaviour;
