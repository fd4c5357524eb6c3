/*
 * Shows one colour with its tick and reports clicks to the ColorSet that owns it, which decides
 * what gets selected.
 */
namespace Kablooey.Beans;

/// <summary>One colour of a <see cref="ColorSet"/>.</summary>
public sealed class ColorButton : Component
{
    public event Action<ColorButton>? OnButtonClick;

    public required UiImage ColorImage { get; init; }
    public required SceneObject OnImage { get; init; }
    /// <summary>
    /// Null until SetData; ColorSet fills it before it listens for clicks, so its handler can rely
    /// on it.
    /// </summary>
    public AttireColorData? Data { get; private set; }

    public void SetData(AttireColorData color) => (Data, ColorImage.Color, Object.Name) = (color, color.AttireColor, color.ColorID);

    public void SetSelected(bool selected) => OnImage.Active = selected;

    public void HandleClick()
    {
        OnButtonClick?.Invoke(this);
        SFXController.Instance.PlayButtonSound();
    }
}
