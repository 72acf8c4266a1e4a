namespace Driftwake.Game;

/// <summary>The control schemes as they are stored.</summary>
public static class Scheme
{
    public const int Simple = 0;
    public const int Hybrid = 1;
    public const int Separated = 2;
}

/// <summary>What the title screen's options and the in-game options share: the choice of a control scheme.</summary>
public abstract class ControlSchemeMenu : Behaviour
{
    public DeviceCheck deviceCheck;
    public PlayerPrefScript playerPrefScript;
    public LevelController levelController;
    public Entity optionScreenObj;

    /// <summary>Shown while that scheme is the chosen one.</summary>
    public Entity[] simpleControl, hybridControl, separatedControl;

    /// <summary>The scheme last chosen in this kind of menu.</summary>
    protected abstract ref int LastChoice { get; }

    public void SelectSimpleControl() => Select(Scheme.Simple);

    public void SelectHybridControl() => Select(Scheme.Hybrid);

    public void SelectSeparatedControl() => Select(Scheme.Separated);

    public void SetControlType() => Select(StoredScheme());

    protected int StoredScheme() => playerPrefScript.GetPref(Setting.ControlScheme);

    protected virtual void Select(int scheme)
    {
        simpleControl.SetActive(scheme == Scheme.Simple);
        hybridControl.SetActive(scheme == Scheme.Hybrid);
        separatedControl.SetActive(scheme == Scheme.Separated);
        deviceCheck.FitStickTo(scheme);
        if (LastChoice == scheme)
            return;
        LastChoice = scheme;
        playerPrefScript.AssignSavePref(Setting.ControlScheme, scheme);
        if (optionScreenObj.IsActive)
            levelController.PlayClickSound();
    }

    protected void ApplyToShip(int scheme)
    {
        if (scheme == Scheme.Hybrid)
            levelController.HybridControls();
        else if (scheme == Scheme.Separated)
            levelController.SeparatedControls();
        else
            levelController.SimpleControls();
    }
}
