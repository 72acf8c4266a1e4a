namespace Driftwake.Game;

/// <summary>Writes the continue offer's texts: the lives that it grants, and how near the next checkpoint is.</summary>
public sealed class RewardAdMessageController : Behaviour
{
    public WaveController waveController;
    public LevelController levelController;
    public Label txt;
    public Label checkpointMessage, nextCheckpoint;

    /// <summary>Waves to the next checkpoint, counting the one in progress.</summary>
    public int check;

    protected override void OnEnable()
    {
        const int Stride = WaveController.WavesPerCheckpoint;
        Housekeeping.Tidy();
        int lives = levelController.continueLives;
        txt.Text = $"CONTINUE PLAYING WITH {lives} {(lives == 1 ? "LIFE" : "LIVES")}";
        check = 1 + (Stride - waveController.wave % Stride) % Stride;
        checkpointMessage.Text = check == 1 ? "WAVE AWAY FROM NEXT CHECKPOINT!" : "WAVES AWAY FROM NEXT CHECKPOINT!";
        nextCheckpoint.Show(check);
    }
}
