namespace Kablooey.Beans;

/// <summary>Asks whether worn parts are to be bought or taken off. A timed task waits for it and reads <see cref="SelectedButton"/>.</summary>
public abstract class BuyPopup : Component
{
    private bool _CloseRequest;

    public enum Button { None, Buy, Back, Remove }

    public required PopupView PopupView { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>None while it waits, and when it was closed without an answer.</summary>
    public Button SelectedButton { get; protected set; }

    public bool IsOpen => PopupView.IsOpen;

    public void Close() => _CloseRequest = true;

    public void HandleBuyButtonClick() => Answer(Button.Buy);

    public void HandleBackButtonClick() => Answer(Button.Back);

    public virtual void HandleRemoveButtonClick() => Answer(Button.Remove);

    protected IEnumerator OpenAndWait()
    {
        (SelectedButton, _CloseRequest) = (Button.None, false);
        PopupView.OpenPopup();
        while (SelectedButton == Button.None && !_CloseRequest && IsOpen) yield return null;
        PopupView.ClosePopup();
    }

    private void Answer(Button button)
    {
        SFXController.Instance.PlayButtonSound();
        SelectedButton = button;
    }
}
