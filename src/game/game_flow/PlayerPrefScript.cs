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

    private static bool hasWarnedOfScheme, hasWarnedOfHighestWave;

    public int GetPref(int id)
    {
        int stored = Storage.Get(prefNames[id]);
        (int kept, string? fault) = id switch
        {
            // Only a hand-edited file holds such numbers. A scheme outside the three is played as the simple one, and a
            // wave read as it stands would start a game at a difficulty that no one can play.
            Setting.ControlScheme when stored is < Scheme.Simple or > Scheme.Separated =>
                (Scheme.Simple, $"The stored control scheme, {stored}, is none of the three. It counts as 0, simple."),
            Setting.HighestWave when stored < 0 => (0, $"The stored highest wave, {stored}, is below the first wave. It counts as 0."),
            Setting.HighestWave when stored > WaveController.LastKeptWave => (WaveController.LastKeptWave,
                $"The stored highest wave, {stored}, is beyond what play can reach. It counts as {WaveController.LastKeptWave}."),
            _ => (stored, null),
        };
        if (fault == null)
            return kept;

        ref bool warned = ref id == Setting.ControlScheme ? ref hasWarnedOfScheme : ref hasWarnedOfHighestWave;
        if (!warned)
            Log.Warning(fault);
        warned = true;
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
