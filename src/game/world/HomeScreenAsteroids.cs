namespace Driftwake.Game;

/// <summary>
/// The asteroids that are in view from the title screen's first frame. The wipe that starts a game removes them for good.
/// </summary>
public sealed class HomeScreenAsteroids : Behaviour
{
    public Entity[] hugeAsteroidPool, largeAsteroidPool, medAsteroidPool, smallAsteroidPool;

    public void Wiper()
    {
        foreach (Entity asteroid in (Entity[])[.. hugeAsteroidPool, .. largeAsteroidPool, .. medAsteroidPool, .. smallAsteroidPool])
        {
            if (asteroid.IsActive)
                asteroid.Destroy();
        }
        Housekeeping.Tidy();
        Entity.Deactivate();
    }

    protected override void OnEnable() => WaveController.WaveWipe2 += Wiper;

    protected override void OnDisable() => WaveController.WaveWipe2 -= Wiper;
}
