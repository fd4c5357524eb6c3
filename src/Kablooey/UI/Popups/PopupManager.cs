namespace Kablooey.UI;

/// <summary>Keeps the open popups in order, so that only the backdrop of the top one shows.</summary>
public sealed class PopupManager : Common.Singleton<PopupManager>
{
    /// <summary>The most recently opened is last.</summary>
    private readonly List<Popup> _openPopups = [];

    public IReadOnlyList<Popup> OpenPopups => _openPopups;

    public void HandlePopupWillOpen(Popup popup)
    {
        if (_openPopups is [.., var top]) ShownBackdrop(top)?.PushState(Backdrop.StateType.Hide, null);
        _openPopups.Add(popup);
    }

    public void HandlePopupWillClose(Popup popup)
    {
        var wasOnTop = _openPopups.LastOrDefault() == popup;
        if (!_openPopups.Remove(popup)) return;

        // A covered popup's backdrop holds two states, its own and the one that hid it, and the popup takes off only one.
        if (!wasOnTop) ShownBackdrop(popup)?.PopState();
        else if (_openPopups is [.., var uncovered]) ShownBackdrop(uncovered)?.PopState();
    }

    /// <summary>Forgets the open popups without closing them.</summary>
    public void ClearPopups() => _openPopups.Clear();

    /// <summary>Top first.</summary>
    public void CloseAllPopups()
    {
        foreach (var popup in Enumerable.Reverse(_openPopups).ToList()) popup.ClosePopup();
    }

    private static Backdrop? ShownBackdrop(Popup popup) => popup.ShowBackdrop ? popup.Backdrop : null;
}
