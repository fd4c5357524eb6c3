/*
 * Fills a rack with one button for each colour of its slot and keeps the tick on the one that the
 * edited bean has. A click goes to the editor, which stores and paints the colour, and the ticks
 * are then read back from the bean.
 */
namespace Kablooey.Beans;

/// <summary>A button for each colour that the skin or the hair can take.</summary>
public sealed class ColorSet : ExtraSet
{
    private readonly List<ColorButton> _ColorButtons = [];

    /// <summary><see cref="BeanState.SkinSlot"/> or <see cref="BeanState.HairSlot"/>.</summary>
    public string ColorName { get; init; } = "";

    public required Func<SceneObject, ColorButton> ColorTemplate { get; init; }
    public required SceneObject GridTransform { get; init; }

    public override void OpenPage()
    {
        base.OpenPage();
        RefreshSelected();
    }

    /// <summary>
    /// Safe to call before the buttons exist, as the loop then has nothing to do; OnFirstFrame
    /// calls it again once they are made.
    /// </summary>
    public void RefreshSelected()
    {
        var chosen = BeanEditor.EditorCharacterState.ColorIDs.GetValueOrDefault(ColorName, "");
        foreach (var (index, button) in _ColorButtons.Index())
        {
            if (!button.IsAlive()) Log.Error($"{nameof(_ColorButtons)} at index {index} is null");
            else if (button.Data == null) Log.Error($"{nameof(_ColorButtons)} at index {index} has its {nameof(button.Data)} set to null");
            else button.SetSelected(button.Data.ColorID == chosen);
        }
    }

    protected override void OnFirstFrame()
    {
        // A slot name that the collection lacks gives an empty rack, not an error.
        foreach (var (_, color) in DataManager.Instance.AttireColorCollection.GetValueOrDefault(ColorName) ?? [])
        {
            var button = SceneObject.Build(() => ColorTemplate(GridTransform));
            button.SetData(color);
            button.OnButtonClick += HandleColorButtonClick;
            _ColorButtons.Add(button);
        }
        RefreshSelected();
    }

    protected override void OnDestroy() => _ColorButtons.ForEach(button => button.OnButtonClick -= HandleColorButtonClick);

    private void HandleColorButtonClick(ColorButton button)
    {
        BeanEditor.UpdateColor(ColorName, button.Data!);
        // Comes after UpdateColor, since the ticks follow the colour stored in the bean.
        RefreshSelected();
    }
}
