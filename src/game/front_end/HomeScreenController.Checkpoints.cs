/*
 * Lets the player step through the checkpoints, keeping startingWave and its label in step, and
 * hands the choice to the wave controller before StartGame runs.
 */
namespace Driftwake.Game;

// The checkpoint select. The checkpoints are wave 1 and every third wave that the player has completed.
public sealed partial class HomeScreenController
{
    private const int Stride = WaveController.WavesPerCheckpoint;

    public Entity waveSelectScreen;
    public Label waveNum;
    public int startingWave;
    public int highestWave = 15;

    /// <summary>
    /// Rounds down to a multiple of the stride: 11 gives 9. Below 3 it gives 0, which ChooseWave
    /// raises to 1; OpenWaveSelect does not clamp, and relies on StartGameButton's check.
    /// </summary>
    private int LastCheckpoint => highestWave - highestWave % Stride;

    public void CheckHighestWave() => highestWave = Math.Max(playerPrefScript.GetPref(Setting.HighestWave), 1);

    public void OpenWaveSelect()
    {
        waveSelectScreen.Activate();
        waveNum.Show(startingWave = LastCheckpoint);
        homeScreenObj.SetActive(false);
    }

    public void CloseWaveSelect()
    {
        waveSelectScreen.Deactivate();
        homeScreenObj.SetActive(true);
    }

    /// <summary>
    /// Wave 1 is not a multiple of three, so the step up from it goes to 3, not 4. Going down, 3
    /// becomes 0 and is clamped to 1.
    /// </summary>
    public void WaveUp() => ChooseWave(startingWave == 1 ? Stride : Math.Min(startingWave + Stride, LastCheckpoint));

    public void WaveDown() => ChooseWave(startingWave - Stride);

    public void WaveAllTheWayUp() => ChooseWave(LastCheckpoint);

    public void WaveDownAllTheWay() => ChooseWave(1);

    public void PlayFromWaveSelect()
    {
        waveController.waveSelected = startingWave;
        waveController.startFromWaveSelect = true;
        waveSelectScreen.Deactivate();
        StartGame();
    }

    private void ChooseWave(int wave)
    {
        waveController.waveSelected = startingWave = Math.Clamp(wave, 1, highestWave);
        waveNum.Show(startingWave);
    }
}
