/*
 * Handles the choices to pause, resume, repeat, follow or leave a run. Both ways home go through
 * LeaveRun, which ends the run's own state before it asks for the menu and passes on what has to
 * happen there. Starting another run goes straight to GameManager.StartGame.
 */
namespace TorvanX;

public sealed partial class TrackManager
{
    public void ReturnToMainScene() => LeaveRun(AudioSoundManager.PlayMainMenuBGM);

    /// <summary>Goes home and opens the shop there.</summary>
    public void ReturnToShop() => LeaveRun(() =>
    {
        AudioSoundManager.PlayMainMenuBGM();
        ShopManager.Instance.OpenShopPanel();
    });

    public void NextMatch()
    {
        AudioSoundManager.PlaySoundSFX("ConfirmButtonClick");
        GameManager.SetSelectedLocationId(GameManager.SelectedLocationId);
        GameManager.StartGame();
    }

    public void RetryMatch()
    {
        AudioSoundManager.PlaySoundSFX("ConfirmButtonClick");
        GameManager.StartGame();
    }

    public void PauseGame()
    {
        GameManager.SetPaused(true);
        Display.ShowPausePanel();
    }

    public void ResumeGame()
    {
        GameManager.SetPaused(false);
        Display.ClosePausePanel();
    }

    private static void LeaveRun(Action onMenuLoaded)
    {
        // The next run has been asked for, and its stamina paid.
        if (GameManager.IsStartingRun)
            return;

        AudioSoundManager.PlaySoundSFX("ConfirmButtonClick");
        // The pause is lifted and both flags drop before the menu is requested, so
        // MatchStatusCheck no longer advances the run in the meantime.
        GameManager.SetPaused(false);
        IsLevelStarted = IsTrackMoving = false;
        CharacterManager.Idle();
        DialogManager.Instance.HideDialogPanel();
        GameManager.CancelPendingRun();
        GameManager.ReturnToMenu(onMenuLoaded);
    }
}
