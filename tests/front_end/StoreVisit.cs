namespace Driftwake.Tests;

internal static class StoreVisit
{
    /// <summary>Wins the current wave as one that the store follows, and runs until the store is open.</summary>
    public static void OpenStore(this GameHarness game, int coins)
    {
        LevelController.coins = coins;
        WaveController waves = game.Waves;
        waves.storeCounter = waves.wave;
        waves.asteroidCount = waves.enemyShipCount = waves.coinCount = 0;
        waves.activeWave = true;
        waves.AsteroidDestroyed();
        game.RunUntil(() => waves.storeHolder.IsActive);
    }
}
