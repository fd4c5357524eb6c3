/*
 * Sizes a column as its widest item by the summed heights and gaps, and stacks items down from the
 * block's top.
 */
namespace Kablooey.Engine;

/// <summary>Lays children out from top to bottom.</summary>
public sealed class UiColumn : UiLayout
{
    public float Spacing { get; set; }

    private protected override Vec2 Measure(List<UiRect> items)
    {
        var size = new Vec2(0, Spacing * Math.Max(0, items.Count - 1));
        foreach (var item in items) size = new(MathF.Max(size.X, SizeOf(item).X), size.Y + SizeOf(item).Y);
        return size;
    }

    private protected override void Place(List<UiRect> items, Rect block)
    {
        var top = block.Top;
        foreach (var item in items)
        {
            // Y is the lower edge: with top 100, height 20 and spacing 5, Y is 80 and the next top
            // 75.
            Put(item, block with { Y = top - SizeOf(item).Y, Height = SizeOf(item).Y }, Alignment);
            top -= SizeOf(item).Y + Spacing;
        }
    }
}
