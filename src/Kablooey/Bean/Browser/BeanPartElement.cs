namespace Kablooey.Beans;

/// <summary>Something in the page browser that stands for a part.</summary>
public class BeanPartElement : Component
{
    public required UiImage AttireImage { get; init; }
    public BeanPartData Data { get; private set; } = null!;

    public virtual void SetData(BeanPartData part)
    {
        Data = part;
        RefreshData();
    }

    public virtual void RefreshData() { }
}

/// <summary>A part that can be clicked, and glows while it is worn.</summary>
public sealed class BeanPartButton : BeanPartElement
{
    public event Action<BeanPartButton>? OnButtonClick;

    public required UiImage Glow { get; init; }

    public override void RefreshData() => (AttireImage.Sprite, Object.Name) = (Data.Icon, Data.ID);

    public void SetSelected(bool selected) => Glow.Object.Active = selected;

    public void HandleClick() => OnButtonClick?.Invoke(this);
}
