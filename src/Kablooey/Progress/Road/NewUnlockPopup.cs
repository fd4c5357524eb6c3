namespace Kablooey.Progress;

/// <summary>Presents a reward that the bean has just reached.</summary>
public sealed class NewUnlockPopup : Component
{
    private Action? _onClose;

    public required UiImage unlockedImage { get; init; }
    public required Label unlockedText { get; init; }

    /// <summary>Dresses it for the reward about to be presented, whether it opens now or is only readied.</summary>
    public Action<ProgressMapElement>? onDress { get; init; }

    public Action? onOpen { get; init; }

    public void Open(ProgressMapElement reward, Action? onClose)
    {
        Object.Active = true;
        _onClose = onClose;
        Dress(reward);
        onOpen?.Invoke();
    }

    /// <summary>Puts up, unseen, a reward that it is soon to present, so that its words and pictures are ready when it opens.</summary>
    public void Foresee(ProgressMapElement reward)
    {
        if (Object.Active) return;
        Dress(reward);
        UiCanvas.Foresee(Object);
    }

    private void Dress(ProgressMapElement reward)
    {
        unlockedImage.Sprite = reward.UnlockIcon;
        unlockedImage.Enabled = reward.UnlockIcon != null;
        unlockedText.Text = Headline(reward.DisplayName);
        onDress?.Invoke(reward);
    }

    public static string Headline(string unlockableType) => (unlockableType + " UNLOCKED!").ToUpperInvariant();

    public void Close()
    {
        Object.Active = false;
        _onClose?.Invoke();
    }
}
