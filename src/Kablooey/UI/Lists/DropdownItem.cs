namespace Kablooey.UI;

/// <summary>An entry or the header of a <see cref="Dropdown"/>, on an object with a button.</summary>
public sealed class DropdownItem : Component
{
    private UiButton? _button;

    public delegate void DropdownItemDelegate(DropdownItem item);

    public event DropdownItemDelegate? OnClick;

    public required Label Label { get; init; }
    public int Value { get; set; }

    public void HandleClick() => OnClick?.Invoke(this);

    protected override void OnFirstFrame() => (_button = Object.Get<UiButton>()).Clicked += HandleClick;

    protected override void OnDestroy() => _button?.Clicked -= HandleClick;
}
