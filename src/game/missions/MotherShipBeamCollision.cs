namespace Driftwake.Game;

/// <summary>A boss's beam, which breaks every asteroid in its way.</summary>
public sealed class MotherShipBeamCollision : Behaviour
{
    protected override void OnTrigger(Collider other)
    {
        if (other.Tag.IsAsteroid())
            AsteroidId.Strike(other, other.Tag == Tags.HugeAsteroid ? 5 : 1, Entity.Position, 1f, Vector3.Zero, player: false);
    }
}
