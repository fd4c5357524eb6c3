namespace Kablooey.Flow;

/// <summary>Asks whether to play a normal run or to practise a playlist.</summary>
public sealed class PlayPracticePopup : Component
{
    public MainController mainController { get; set; } = null!;

    public void Open() => SetShown(true);

    public void Close() => SetShown(false);

    public void StartSequence() => mainController.StartSequence();

    public void OpenPlaylistEditor() => mainController.ShowPlaylistEditor();

    private void SetShown(bool shown)
    {
        SFXController.Instance.PlayButtonSound();
        Object.Active = shown;
    }
}
