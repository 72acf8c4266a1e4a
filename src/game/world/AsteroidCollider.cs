namespace Driftwake.Game;

/// <summary>
/// What an asteroid does to another that it runs into: it sparks, and breaks one no bigger than itself if they meet fast.
/// </summary>
public sealed class AsteroidCollider : Behaviour
{
    /// <summary>How much faster two asteroids of the same size must meet, by size.</summary>
    private static readonly float[] MarginBetweenEquals = [0f, 15f, 15f, 20f];

    public Body rb;
    public bool huge, large, med, small;

    /// <summary>The sum of the two speeds above which damage is done.</summary>
    public float limit = 18f;

    public delegate void Impact(Vector3 pos, bool player);

    public static event Impact? BulletImpact;

    private int? Size =>
        huge ? AsteroidSize.Huge : large ? AsteroidSize.Large : med ? AsteroidSize.Medium : small ? AsteroidSize.Small : null;

    protected override void OnCollision(Collider other)
    {
        if (Size is not { } size || !other.Tag.IsAsteroid())
            return;
        AsteroidId aId = other.Entity.Get<AsteroidId>();
        if (aId.id > size)
            return;
        if (aId.rb.Speed + rb.Speed > limit + (aId.id == size ? MarginBetweenEquals[size] : 0f))
            AsteroidId.Strike(other, 1, Entity.Position, rb.Speed, rb.Velocity, player: false);
        BulletImpact?.Invoke(Entity.Position, player: false);
    }
}
