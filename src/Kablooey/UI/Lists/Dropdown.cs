/*
 * Builds one item per option under the grid and gives the items and the header the same click
 * handler. A click on the selected value folds or unfolds the list; another value goes through
 * SelectValue, which updates the header, folds the list and raises OnItemSelected. The first frame
 * selects the starting value the same way, so listeners attached by then hear of it.
 */
namespace Kablooey.UI;

/// <summary>A list that folds away under a header showing its choice. Values run from 1.</summary>
public sealed class Dropdown : Component
{
    private readonly List<DropdownItem> _dropdownItems = [];
    private bool _dropdownActive;
    private float _cachedArrowScaleY = 1;

    public delegate void DropdownSelectedDelegate(int value);

    public event DropdownSelectedDelegate? OnItemSelected;

    /// <summary>The header.</summary>
    public required DropdownItem Active { get; init; }

    public required UiImage Arrow { get; init; }
    public required Func<SceneObject, DropdownItem> Template { get; init; }
    public required UiLayout Grid { get; init; }

    /// <summary>The options it starts with.</summary>
    public IReadOnlyList<string> Options { get; init; } = [];

    public int SelectedValue { get; set; } = 1;

    public void AddOption(string text) => SpawnItem(_dropdownItems.Count + 1, text);

    public void SpawnItem(int value, string text)
    {
        var item = SceneObject.Build(() => Template(Grid.Object));
        (item.Value, item.Label.Text, item.Object.Active) = (value, text, _dropdownActive);
        item.OnClick += HandleDropdownItemClick;
        _dropdownItems.Add(item);
    }

    public void SelectValue(int value)
    {
        // The inner Max keeps the range valid with no items, since Clamp throws when its maximum
        // is below its minimum. With three items, 5 becomes 3 and 0 becomes 1.
        SelectedValue = Math.Clamp(value, 1, Math.Max(1, _dropdownItems.Count));
        if (_dropdownItems.Find(item => item.Value == SelectedValue) is { } chosen)
        {
            (Active.Value, Active.Label.Text) = (chosen.Value, chosen.Label.Text);
        }
        ActivateDropdown(false);
        OnItemSelected?.Invoke(SelectedValue);
    }

    public void ActivateDropdown(bool open)
    {
        _dropdownActive = open;
        // The selected item stays hidden even in the open list, as the header already shows it.
        foreach (var item in _dropdownItems) item.Object.Active = open && item.Value != SelectedValue;
        Arrow.Object.LocalScale = Arrow.Object.LocalScale with { Y = open ? -_cachedArrowScaleY : _cachedArrowScaleY };
    }

    public void HandleDropdownItemClick(DropdownItem item)
    {
        if (item.Value == SelectedValue) ActivateDropdown(!_dropdownActive);
        else SelectValue(item.Value);
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < Options.Count; i++) SpawnItem(i + 1, Options[i]);
        // Has to be read before SelectValue, which folds the list and so writes the arrow's scale
        // from this field.
        _cachedArrowScaleY = Arrow.Object.LocalScale.Y;
        SelectValue(SelectedValue);
        Active.OnClick += HandleDropdownItemClick;
    }

    protected override void OnDestroy()
    {
        foreach (var item in _dropdownItems.Append(Active)) item.OnClick -= HandleDropdownItemClick;
    }
}
