namespace Kablooey.UI;

/// <summary>A modal panel that opens and closes itself, with a backdrop of its own behind it.</summary>
public class Popup : Component
{
    public delegate void PopupDelegate(Popup popup);

    public event PopupDelegate? OnPopupWillOpen, OnPopupWillClose, OnPopupDidOpen, OnPopupDidClose;

    public Backdrop? Backdrop { get; init; }

    /// <summary>Open on the first frame instead of hiding.</summary>
    public bool BeginOpen { get; set; }

    public bool ShowBackdrop { get; set; } = true;
    public bool CloseBackdropOnClick { get; set; } = true;
    public bool IsOpen { get; private set; }

    public void OpenPopup()
    {
        if (IsOpen) return;
        IsOpen = true;
        if (ShowBackdrop) Backdrop?.PushState(Backdrop.StateType.Show, CloseBackdropOnClick ? ClosePopup : null);
        else Backdrop?.PushState(Backdrop.StateType.Hide, null);
        HandlePopupWillOpen();
    }

    public void ClosePopup()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Backdrop?.PopState();
        HandlePopupWillClose();
    }

    protected virtual void HandlePopupWillOpen()
    {
        PopupManager.Instance.HandlePopupWillOpen(this);
        Object.Active = true;
        OnPopupWillOpen?.Invoke(this);
        HandlePopupDidOpen();
    }

    protected virtual void HandlePopupWillClose()
    {
        PopupManager.Current?.HandlePopupWillClose(this);
        OnPopupWillClose?.Invoke(this);
        HandlePopupDidClose();
    }

    protected virtual void HandlePopupDidOpen() => OnPopupDidOpen?.Invoke(this);

    protected virtual void HandlePopupDidClose()
    {
        // A listener may have opened it again.
        Object.Active = IsOpen;
        OnPopupDidClose?.Invoke(this);
    }

    protected override void OnFirstFrame()
    {
        if (BeginOpen) OpenPopup();
        else if (!IsOpen) Object.Active = false;
    }

    // A popup that goes with its scene must not keep the one below it covered.
    protected override void OnDestroy()
    {
        if (IsOpen) PopupManager.Current?.HandlePopupWillClose(this);
    }
}
