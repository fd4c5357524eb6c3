/*
 * Runs a question as a coroutine: it fills in the texts, opens the view and yields once a frame
 * until an answer is recorded or the view is closed some other way. The click handlers only record
 * the answer; the coroutine sees it on its next step and closes the view. Labels, buttons and the
 * answer are shared by all questions, so one should end before the next begins.
 */
namespace Kablooey.UI;

/// <summary>Asks a question with up to three answers. A timed task waits for it and then reads <see cref="SelectedButton"/>.</summary>
public sealed class BasicAnswerPopup : Common.Singleton<BasicAnswerPopup>
{
    public enum Button { None, Left, Center, Right }

    public required PopupView PopupView { get; init; }
    public required ChunkyButton LeftButton { get; init; }
    public required ChunkyButton CenterButton { get; init; }
    public required ChunkyButton RightButton { get; init; }
    public required SceneObject OneButtonGroup { get; init; }
    public required SceneObject TwoButtonGroup { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>The answer to the current or last question; none if it was dismissed.</summary>
    public Button SelectedButton { get; private set; }

    /// <summary>A notice that nobody waits for.</summary>
    public void OpenPopup(string title, string description, string buttonText) => Run(OpenPopupAndWait(title, description, buttonText));

    public IEnumerator OpenPopupAndWait(string title, string description, string buttonText) =>
        OpenPopupAndWait(title, description, null, buttonText, null);

    public IEnumerator OpenPopupAndWait(string title, string description, string leftText, string rightText) =>
        OpenPopupAndWait(title, description, leftText, null, rightText);

    /// <summary>A button whose text is null is left out.</summary>
    public IEnumerator OpenPopupAndWait(string title, string description, string? leftText, string? centerText, string? rightText)
    {
        // As an iterator, this runs nothing until it is first stepped. The last answer must be
        // cleared before the loop below, or it would end the wait at once.
        SelectedButton = Button.None;
        Offer(LeftButton, leftText);
        Offer(CenterButton, centerText);
        Offer(RightButton, rightText);
        // A lone centre text shows just the first group and a left and right pair just the second;
        // three texts show both groups together.
        OneButtonGroup.Active = centerText != null;
        TwoButtonGroup.Active = leftText != null || rightText != null;
        (TitleText.Text, DescriptionText.Text) = (title, description);

        PopupView.OpenPopup();
        while (SelectedButton == Button.None && PopupView.IsOpen) yield return null;
        // Does nothing if the view was dismissed, since it is then closed already; the answer
        // stays None in that case.
        PopupView.ClosePopup();
    }

    public void HandleLeftButtonClick() => Answer(Button.Left);

    public void HandleCenterButtonClick() => Answer(Button.Center);

    public void HandleRightButtonClick() => Answer(Button.Right);

    private static void Offer(ChunkyButton button, string? text)
    {
        // A button left out keeps its old text, unseen until it is next offered.
        button.Object.Active = text != null;
        if (text != null) button.Label.Text = text;
    }

    private void Answer(Button button)
    {
        SFXController.Instance.PlayButtonSound();
        SelectedButton = button;
    }
}
