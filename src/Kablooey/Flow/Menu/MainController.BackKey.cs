/*
 * Handles the back key for the menu, polled from OnUpdate on each update. Shared popups get the
 * press first, and GoBack sees it if none of them closed.
 */
namespace Kablooey.Flow;

// The back key closes whatever lies on top, and with nothing open asks whether to quit.
public sealed partial class MainController
{
    /// <summary>
    /// Whether an advert was showing at the previous call.
    /// </summary>
    private bool _wasAdvertShowing;

    private void HandleBackKey()
    {
        // An advert may have closed on this very press.
        var isForAdvert = _wasAdvertShowing || AdManager.IsAdvertShowing;
        // Must be refreshed before the return below, or the next call would compare with a stale
        // value.
        _wasAdvertShowing = AdManager.IsAdvertShowing;
        if (!Input.KeyPressed(Key.Escape) || isForAdvert || FadeController.Instance.IsFading || SceneLoader.Instance.IsWorking) return;
        if (!SharedPopups.CloseTopmost()) GoBack();
    }

    private void GoBack()
    {
        // The first match takes the press, so the order decides what closes first. With nothing
        // open the last branch toggles the quit panel, so a second press dismisses it.
        if (StoreController.Instance.IsShowing) StoreController.Instance.BackPressed();
        else if (eventPopupManager?.platforDecorationUnlocNotif is { Object.Active: true } notice) notice.BackPressed();
        else if (eventPopupManager is { IsCurrentlyShowing: true }) eventPopupManager.ClosePopup();
        else if (progressMap is { IsShowing: true }) progressMap.Hide();
        else if (WhatsNew is { Object.Active: true }) WhatsNew.Close();
        else if (Settings.IsShowing) Settings.BackPressed();
        else if (PlaylistController.Instance.IsOpen) PlaylistController.Instance.BackPressed();
        else if (adventLogic is { Object.Active: true }) adventLogic.ClosePanel();
        else if (PlayPracticePopup.Object.Active) PlayPracticePopup.Close();
        else if (PromoPopup.Active) PromoPopup.Active = false;
        else quitConfirmationPanel?.Active = !quitConfirmationPanel.Active;
    }
}
