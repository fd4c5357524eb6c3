/*
 * Lists the catalogue's parts of the given kinds as buttons and puts the clicked one on the bean
 * in the editor. OpenPage rebuilds the buttons, opens the colour set and marks what is worn. A
 * click passes the part to BeanEditor and sets a flag, and the next OnUpdate redraws the glow from
 * the editor's state.
 */
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Beans;

/// <summary>A button for every part of some kinds, with neither prices nor locks.</summary>
public sealed class CharacterSubPage : SubPage
{
    /// <summary>
    /// Keyed by the slot that a button dresses; the click handler finds the slot again by looking
    /// for the button in these lists.
    /// </summary>
    private readonly Dictionary<PartType, List<BeanPartButton>> _AttireButtons = [];
    private bool _RefreshButtons;

    public required IReadOnlyList<PartType> AttireNames { get; init; }
    public required Func<SceneObject, BeanPartButton> AttireTemplate { get; init; }
    public required SceneObject ElementContent { get; init; }
    public ColorSet? ColorSet { get; init; }

    private IEnumerable<BeanPartButton> Buttons => _AttireButtons.Values.SelectMany(buttons => buttons);

    public override void OpenPage()
    {
        // The old buttons go first, so each opening reads the catalogue afresh and undoes any
        // filter.
        ClearButtons();
        foreach (var type in AttireNames) SpawnAttire(type);
        ColorSet?.OpenPage();
        RefreshSelected();
        base.OpenPage();
    }

    public override void ClosePage()
    {
        ColorSet?.ClosePage();
        base.ClosePage();
    }

    public override void ClearButtons()
    {
        foreach (var button in Buttons.Reverse())
        {
            // Detached before the object is destroyed, so that a dying button no longer leads back
            // here.
            button.OnButtonClick -= HandleAttireButtonClick;
            button.Object.Off().Destroy();
        }
        _AttireButtons.Clear();
    }

    public override void ApplyFilter(string filter)
    {
        // Matches any part of the ID, ignoring case: "hat" keeps "TopHat". An empty filter is
        // contained in every ID and so shows all buttons again.
        foreach (var button in Buttons) button.Object.Active = button.Data.ID.Contains(filter, StringComparison.OrdinalIgnoreCase);
    }

    protected override void OnUpdate()
    {
        // However many clicks came since the last update, one pass over the buttons serves them
        // all.
        if (_RefreshButtons) RefreshSelected();
    }

    private void SpawnAttire(PartType type)
    {
        _AttireButtons.TryAdd(type, []);
        foreach (var part in DataManager.Instance.PartCollection.GetValueOrDefault(type) ?? [])
        {
            // OpenPage starts from empty lists, so a match arises when a kind is named twice or
            // the catalogue repeats a part; it then gets no second button.
            if (_AttireButtons[type].Find(button => button.Data == part) is { } known)
            {
                known.RefreshData();
                continue;
            }

            var button = SceneObject.Build(() => AttireTemplate(ElementContent));
            button.SetData(part);
            button.OnButtonClick += HandleAttireButtonClick;
            _AttireButtons[type].Add(button);
        }
    }

    private void HandleAttireButtonClick(BeanPartButton button)
    {
        BeanEditor.UpdateSetup(_AttireButtons.First(list => list.Value.Contains(button)).Key, button.Data, revertRequiredItems: false);
        _RefreshButtons = true;
    }

    private void RefreshSelected()
    {
        _RefreshButtons = false;
        foreach (var (type, buttons) in _AttireButtons)
        {
            // PartIn reads an absent slot as "None", so a button with that ID glows when nothing
            // is worn there.
            foreach (var button in buttons) button.SetSelected(button.Data.ID == BeanEditor.EditorCharacterState.PartIn(type));
        }
    }
}
