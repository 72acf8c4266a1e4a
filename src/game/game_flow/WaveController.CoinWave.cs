/*
 * Stages the bonus wave. FillCoinPool makes the coins and their grid once, and must run after
 * LevelController has published the ship; CoinWave lays them around the ship, and CoinWaveClock
 * ends the wave by time alone, however many were collected.
 */
namespace Driftwake.Game;

public sealed partial class WaveController
{
    private const float CoinWaveSeconds = 20f;
    private const float CoinSpacing = 15f;
    private const int CoinsPerRow = 9;

    public Template coinPickup;
    public int coinAmount = 100;
    public Entity[] coin = [];

    /// <summary>Each coin's offset from the ship.</summary>
    public Vector3[] coinSpawnPos = [];
    public Entity player;

    private void FillCoinPool()
    {
        player = LevelController.GetPlayer();
        coin = Pool.Fill(Scene, coinPickup, coinAmount, new Vector3(0f, -1000f, 0f));
        coinSpawnPos = new Vector3[coinAmount];
        for (int i = 0; i < coinAmount; i++)
        {
            PickUps item = coin[i].Get<PickUps>();
            item.isCoin = item.coinWave = true;
            (int row, int column) = Math.DivRem(i, CoinsPerRow);
            // Coin 0 lies at (-60, 0, -60) and coin 40 on the ship itself. With 100 coins the last
            // one starts a twelfth row at (-60, 0, 105).
            coinSpawnPos[i] = new Vector3(column - CoinsPerRow / 2, 0f, row - CoinsPerRow / 2) * CoinSpacing;
        }
    }

    private void CoinWave()
    {
        ShowBanners(coinBonus);

        // The last wave's goals are met and the coins here count toward none.
        foreach (UiRect goal in goals)
            goal.Entity.Deactivate();
        coinWave = true;
        for (int i = 0; i < coin.Length; i++)
            coin[i].ActivateAt(player.Position + coinSpawnPos[i]);
        StartRoutine(CoinWaveClock());
    }

    private IEnumerator<Delay> CoinWaveClock()
    {
        activeWave = true;
        SetClock(CoinWaveSeconds);
        yield return Delay.Seconds(CoinWaveSeconds);

        difficulty++;
        cycle = 0;
        // Both flags are cleared and the clock is stopped before WaveComplete, so it finds no wave
        // running.
        activeWave = coinWave = false;
        SetClock(0f);
        WaveComplete();
    }
}
