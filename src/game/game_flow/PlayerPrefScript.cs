namespace Driftwake.Game;

/// <summary>The ids of the stored settings.</summary>
public static class Setting
{
    public const int ControlScheme = 0;
    public const int TutorialDone = 1;
    public const int TutorialSeen = 2;
    public const int ThumbstickHidden = 3;
    public const int HighestWave = 4;
}

/// <summary>Reads and writes the five stored settings, the only data that outlives the process.</summary>
public sealed class PlayerPrefScript : Behaviour
{
    /// <summary>The storage key of each <see cref="Setting"/>.</summary>
    public string[] prefNames;

    /// <summary>The last value written under each id.</summary>
    public int[] prefNums;

    private static bool hasWarnedOfHighestWave;

    public int GetPref(int id)
    {
        int stored = Storage.Get(prefNames[id]);
        if (id != Setting.HighestWave || stored is >= 0 and <= WaveController.LastKeptWave)
            return stored;

        // Only a hand-edited file holds such a number. Read as it stands, it would start a game at a difficulty that no one can play.
        int kept = Math.Clamp(stored, 0, WaveController.LastKeptWave);
        if (!hasWarnedOfHighestWave)
            Log.Warning($"The stored highest wave, {stored}, is beyond what play can reach. It counts as {kept}.");
        hasWarnedOfHighestWave = true;
        return kept;
    }

    public void AssignSavePref(int id, int setTo)
    {
        prefNums[id] = setTo;
        Storage.Set(prefNames[id], setTo);
        Storage.Save();
    }

    public void ResetPrefs()
    {
        for (int id = 0; id < prefNums.Length; id++)
            AssignSavePref(id, 0);
    }
}
