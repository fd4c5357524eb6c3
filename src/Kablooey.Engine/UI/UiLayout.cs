namespace Kablooey.Engine;

/// <summary>
/// Places its object's active child rectangles at the end of every step, anchoring them to its top left; they keep their sizes.
/// Disable it to move them by hand.
/// </summary>
public abstract class UiLayout : UiElement
{
    private readonly List<UiRect> _items = [];

    public Margins Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vec2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes its own rectangle just wide enough for the children and the padding.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Places the children now, for code that cannot wait for the end of the step.</summary>
    public void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true, IsDoomed: false } child && child.Find<UiRect>() is { } item) _items.Add(item);
        }

        var needed = Measure(_items);
        if (FitsWidth) Rect.Width = needed.X + Padding.Total.X;
        if (FitsHeight) Rect.Height = needed.Y + Padding.Total.Y;
        var room = Padding.Inside(Rect.Rect);
        var corner = room.Min + (room.Size - needed) * Alignment;
        Place(_items, new(corner.X, corner.Y, needed.X, needed.Y));
    }

    private protected abstract Vec2 Measure(List<UiRect> items);

    /// <summary><paramref name="block"/> has the measured size.</summary>
    private protected abstract void Place(List<UiRect> items, Rect block);

    /// <summary>Centred text with no box takes the room that its letters need.</summary>
    private protected static Vec2 SizeOf(UiRect item) =>
        item.Size == default && item.Object.Find<Label>() is { } label ? label.PreferredSize : item.Size;

    private protected void Put(UiRect item, Rect cell, Vec2 alignment)
    {
        (item.Anchor, item.Size) = (Anchor.TopLeft, item.Size);
        var size = SizeOf(item);
        item.AnchoredPosition = cell.Min + (cell.Size - size) * alignment + size * item.Pivot - new Vec2(Rect.Rect.Left, Rect.Rect.Top);
    }
}
