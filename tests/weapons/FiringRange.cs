namespace Driftwake.Tests;

/// <summary>The level with nothing in it but the ship, which has the plain gun and points along +z.</summary>
public abstract class FiringRange : IDisposable
{
    protected const Key FireKey = Key.J;

    protected FiringRange()
    {
        Game.Hub.playerUpgrades.StandardGunUpgrade(0);
        Game.Hub.playerUpgrades.Reset();
        Weapons.Respawn();
    }

    protected GameHarness Game { get; } = GameHarness.InEmptySpace();
    protected ShipFire Weapons => Game.Hub.shipFire;
    protected IEnumerable<AudioSource> PlayingLoops => Game.FindAll<AudioSource>().Where(sound => sound.IsPlaying && sound.Loop);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Vector3 FromShip(float x, float z) => Game.Ship.Position + new Vector3(x, 0f, z);

    /// <summary>A small asteroid: it leaves no pieces.</summary>
    protected Entity Target(float x, float z) => Game.PlaceAsteroid(AsteroidSize.Small, FromShip(x, z));

    /// <summary>Drops pick-ups onto the ship, one after another.</summary>
    protected void Collect(int code, int times = 1)
    {
        for (int i = 0; i < times; i++)
            Game.Collect(code);
    }

    protected void AssertNothingIsLeftOn()
    {
        Assert.Empty(PlayingLoops);
        Assert.Empty(Game.FindAll<Collider>()
            .Where(collider => collider is { Layer: Layers.Beam, Enabled: true, Entity.IsActive: true })
            .Where(collider => collider.Entity.Scale != Vector3.Zero)
            .Select(collider => collider.Entity.Name));
    }
}
