/*
 * Runs the settings panel, whose parts SettingsTemplates builds and whose buttons and switches it
 * connects to these methods. Changes go straight to PlayerData or GameSequenceController, and this
 * class keeps no copy of them. BackPressed closes one layer at a time, from the topmost down to
 * the panel itself.
 */
namespace Kablooey.Flow;

/// <summary>The settings panel: sound, the reset of progress, the credits and the developers' switches.</summary>
public sealed class SettingsController : Component
{
    public required SceneObject SettingsContainer { get; init; }
    public required UiToggle Toggle { get; init; }
    public required CreditsScroller Credits { get; init; }
    public required SceneObject ResetConfirmContainer { get; init; }
    public SceneObject? DebugStageSelectButton { get; init; }
    /// <summary>
    /// Null when the host is not a development one, so its users here test for null.
    /// </summary>
    public DebugStageSelectController? DebugStageSelect { get; init; }

    public bool IsShowing => SettingsContainer.IsActiveInScene;

    public void Show()
    {
        // Read afresh at each showing, because the switch is built without looking at the stored
        // setting.
        Toggle.SetQuietly(PlayerData.Instance.GetSoundEnabled());
        SFXController.Instance.PlayButtonSound();
        SettingsContainer.Active = true;
    }

    public void BackToMenu()
    {
        SFXController.Instance.PlayButtonSound();
        SettingsContainer.Active = false;
    }

    // The confirmation and the stage select go first, or they would still be open when the panel next shows.
    public void BackPressed()
    {
        if (ResetConfirmContainer.Active) ResetCancel();
        else if (DebugStageSelect is { Object.Active: true }) DebugStageSelect.OnCancelPressed();
        else if (Credits.IsShowing) Credits.Hide();
        else BackToMenu();
    }

    public void HideFromBackButton() => BackPressed();

    /// <summary>
    /// Only asks the question; nothing is erased until ResetConfirm.
    /// </summary>
    public void ResetProgress() => ResetConfirmContainer.Active = true;

    public void ResetConfirm()
    {
        SFXController.Instance.PlayButtonSound();
        PlayerData.Instance.ResetProgress();
        ResetConfirmContainer.Active = false;
        // The title loads only when the fade out has finished.
        FadeController.Instance.FadeOutOfScene(() => SceneLoader.Instance.LoadScene(SceneNames.Title));
    }

    public void ResetCancel()
    {
        SFXController.Instance.PlayButtonSound();
        ResetConfirmContainer.Active = false;
    }

    public void GoToCredits()
    {
        SFXController.Instance.PlayButtonSound();
        Credits.Show();
    }

    public void ToggleSound(bool on) => PlayerData.Instance.ToggleSound(on);

    public void ShowStageSelect() => DebugStageSelect?.Open();

    public void ToggleDebug(bool on)
    {
        GameSequenceController.Instance.DebugMode = on;
        OfferStageSelect();
    }

    /// <summary>
    /// DebugMode belongs to another controller and may already be on, so the button is matched to
    /// it at the start.
    /// </summary>
    protected override void OnFirstFrame() => OfferStageSelect();

    private void OfferStageSelect() => DebugStageSelectButton?.Active = GameSequenceController.Instance.DebugMode;
}
