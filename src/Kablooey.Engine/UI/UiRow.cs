/*
 * Sums the children's widths and gaps and takes the greatest height, then walks the measured block
 * from its left edge.
 */
namespace Kablooey.Engine;

/// <summary>Lays children out from left to right.</summary>
public sealed class UiRow : UiLayout
{
    public float Spacing { get; set; }

    private protected override Vec2 Measure(List<UiRect> items)
    {
        // Three items 50 wide with Spacing 10 start at 20 and reach 170; with no items, Max keeps
        // the gap at 0.
        var size = new Vec2(Spacing * Math.Max(0, items.Count - 1), 0);
        foreach (var item in items) size = new(size.X + SizeOf(item).X, MathF.Max(size.Y, SizeOf(item).Y));
        return size;
    }

    private protected override void Place(List<UiRect> items, Rect block)
    {
        var left = block.Left;
        foreach (var item in items)
        {
            Put(item, block with { X = left, Width = SizeOf(item).X }, Alignment);
            left += SizeOf(item).X + Spacing;
        }
    }
}
