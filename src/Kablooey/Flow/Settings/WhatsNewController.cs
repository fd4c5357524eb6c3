/*
 * Shows the news popup and, on closing, saves whether it should appear again.
 */
namespace Kablooey.Flow;

/// <summary>The popup that tells a returning player what has been added.</summary>
public class WhatsNewController : Component
{
    public delegate void Callback();

    private Callback? onClosed;

    public required UiToggle DontShow { get; init; }

    public void Open(Callback? closed)
    {
        Object.Active = true;
        onClosed = closed;
    }

    public void Close()
    {
        Object.Active = false;
        (var closed, onClosed) = (onClosed, null);
        // The field is emptied before the call, so a callback runs only once, and one that opens
        // the popup again keeps its new callback.
        closed?.Invoke();
        GameSaveManager.Instance.ShowWhatsNew = !DontShow.IsOn;
        if (DontShow.IsOn) SaveDocumentReader.SettleWhatsNew();
        GameSaveManager.Instance.Save();
    }

    public virtual void TakeMeThere() => Close();
}
