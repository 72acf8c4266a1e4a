namespace Driftwake.Game;

/// <summary>A barrier that breaks every asteroid that touches it.</summary>
public sealed class SafeZone : Behaviour
{
    protected override void OnCollision(Collider other)
    {
        if (other.Tag.IsAsteroid())
            AsteroidId.Strike(other, 2, other.Entity.Position, 0f, Entity.Forward, player: false);
    }
}
