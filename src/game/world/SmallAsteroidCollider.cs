namespace Driftwake.Game;

/// <summary>Sparks when its object meets an asteroid, and does nothing more.</summary>
public sealed class SmallAsteroidCollider : Behaviour
{
    public delegate void Impact(Vector3 pos, bool player);

    public static event Impact? BulletImpact;

    protected override void OnCollision(Collider other)
    {
        if (other.Tag.IsAsteroid())
            BulletImpact?.Invoke(Entity.Position, player: false);
    }
}
