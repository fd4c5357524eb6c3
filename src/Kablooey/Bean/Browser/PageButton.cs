namespace Kablooey.Beans;

/// <summary>A tab of the page browser, which cannot be clicked while its page is open. Its object has the button.</summary>
public abstract class PageButton : Component
{
    public event Action<PageButton>? OnButtonClick;

    public required SceneObject OnImage { get; init; }
    public required SceneObject OffImage { get; init; }

    public void OpenPage() => ShowOpen(true);

    public void ClosePage() => ShowOpen(false);

    public void HandleClick() => OnButtonClick?.Invoke(this);

    private void ShowOpen(bool isOpen) => (Object.Get<UiButton>().Interactable, OnImage.Active, OffImage.Active) = (!isOpen, isOpen, !isOpen);
}

/// <summary>The tab of a <see cref="CharacterPage"/>.</summary>
public sealed class CharacterPageButton : PageButton;

/// <summary>The tab of a <see cref="SubPage"/>.</summary>
public sealed class CharacterSubPageButton : PageButton;
