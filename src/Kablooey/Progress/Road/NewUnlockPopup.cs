namespace Kablooey.Progress;

/// <summary>Presents a reward that the bean has just reached.</summary>
public sealed class NewUnlockPopup : Component
{
    private Action? _onClose;

    public required UiImage unlockedImage { get; init; }
    public required Label unlockedText { get; init; }
    public Action? onOpen { get; init; }

    public void Open(Sprite? unlockableIcon, string unlockableType, Action? onClose)
    {
        Object.Active = true;
        _onClose = onClose;
        unlockedImage.Sprite = unlockableIcon;
        unlockedImage.Enabled = unlockableIcon != null;
        unlockedText.Text = Headline(unlockableType);
        onOpen?.Invoke();
    }

    public static string Headline(string unlockableType) => (unlockableType + " UNLOCKED!").ToUpperInvariant();

    public void Close()
    {
        Object.Active = false;
        _onClose?.Invoke();
    }
}
