namespace Kablooey.Progress;

// PENDING: everything; so far it goes straight back to the menu.
public sealed class ProgressMap : Component
{
    public bool HasInitialised { get; private set; }
    public bool IsShowing => false;

    public void Initialise() => HasInitialised = true;

    public void Show(bool autoHide, bool hasDrag)
    {
        if (autoHide) ScoreScreenController.Instance.OnMainMenu(true);
    }

    public void Hide() { }

    public void AddExtraPoints() { }

    public void HideExtraPoints() { }
}
