/*
 * Freezes and resumes a run by switching the overlay, the clock's scale, the audio and
 * GameSequenceController.Paused together; the setter of Paused also tells the active minigame.
 * Quitting leaves them paused until the fade calls back, then releases them and abandons the run.
 */
namespace Kablooey.Flow;

/// <summary>The pause button and the overlay that stops a run's clock.</summary>
public sealed class PauseController : Common.Singleton<PauseController>
{
    public SceneObject PauseContainer { get; init; } = null!;
    public SceneObject PauseButton { get; init; } = null!;
    public Skeleton PauseAnim { get; init; } = null!;
    public UiButton ContinueButton { get; init; } = null!;
    public UiButton QuitButton { get; init; } = null!;

    public bool Visible { get; private set; }

    /// <summary>Quit has been pressed and the screen is fading; the run can no longer be resumed.</summary>
    public bool IsQuitting { get; private set; }

    public void ShowPauseButton() => PauseButton.Active = true;

    public void HidePauseButton() => PauseButton.Active = false;

    public void Show()
    {
        Visible = PauseContainer.Active = GameSequenceController.Instance.Paused = true;
        Clock.Scale = 0;
        ContinueButton.Interactable = QuitButton.Interactable = true;
        // With Clock.Scale at 0, an animation that kept to game time would stand still.
        PauseAnim.IgnoresGameTime = true;
        PauseAnim.Play("loading");
        SFXController.Instance.PauseAudio(true);
    }

    public void Hide()
    {
        Visible = PauseContainer.Active = GameSequenceController.Instance.Paused = false;
        Clock.Scale = 1;
        ContinueButton.Interactable = false;
        SFXController.Instance.PauseAudio(false);
    }

    public void OnPausePressed()
    {
        Show();
        SFXController.Instance.PlayButtonSound();
    }

    public void OnQuitPressed()
    {
        // Makes GameSequenceController.CanPause false during the fade, so that Escape can't call
        // Hide and restart the clock.
        IsQuitting = true;
        ContinueButton.Interactable = QuitButton.Interactable = false;
        FadeController.Instance.FadeToBlack(() =>
        {
            IsQuitting = false;
            // Needed besides Quit, whose reset clears Paused but leaves Clock.Scale at 0.
            Hide();
            HidePauseButton();
            GameSequenceController.Instance.StopFaster();
            GameSequenceController.Instance.Quit();
            MinigameIntroController.Current?.CancelIntroSequence();
        });
    }
}
