namespace Driftwake.Game;

/// <summary>The options panel of a running game, which is also the tutorial, and the way out to the title screen.</summary>
public sealed class InGameOptionsController : ControlSchemeMenu
{
    public static int controlType;

    public Entity exitConfirm;

    /// <summary>The buttons that the panel has in a pause but not in the tutorial.</summary>
    public Entity duringGameOpenClose;

    /// <summary>The on-screen controls that are hidden while the panel is open.</summary>
    public Image[] overlayImages;
    public Label[] overlayText;
    public bool openDuringGame;

    protected override ref int LastChoice => ref controlType;

    public void OpenOptionsMenu()
    {
        levelController.PlayClickSound();
        SetControlType();
        ShowOverlays(false);
        optionScreenObj.Activate();
    }

    public void OpenOptionsMenuDuringGame()
    {
        openDuringGame = true;
        Time.Scale = 0f;
        duringGameOpenClose.Activate();
        OpenOptionsMenu();
    }

    public void CloseOptionsMenu()
    {
        levelController.PlayClickSound();
        ShowOverlays(true);
        duringGameOpenClose.Deactivate();
        Time.Scale = 1f;
        openDuringGame = false;
        optionScreenObj.Deactivate();
    }

    public void ExitToMenu()
    {
        Time.Scale = 0f;
        exitConfirm.Activate();
    }

    public void ExitAreYouSureAccept()
    {
        Time.Scale = 1f;
        Stage.Load(SceneIndex.Level);
    }

    public void ExitAreYouSureDecline()
    {
        Time.Scale = openDuringGame ? 0f : 1f;
        exitConfirm.Deactivate();
    }

    protected override void Select(int scheme)
    {
        base.Select(scheme);
        ApplyToShip(scheme);
    }

    private void ShowOverlays(bool shown)
    {
        overlayImages.SetEnabled(shown);
        overlayText.SetEnabled(shown);
    }
}
