namespace Kablooey.Engine;

/// <summary>Centres children in equal cells, row by row from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    public required Vec2 CellSize { get; set; }
    public Vec2 Spacing { get; set; }

    /// <summary>0 for as many as its width holds.</summary>
    public int Columns { get; set; }

    private Vec2 Stride => CellSize + Spacing;

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Rect.Width - Padding.Total.X + Spacing.X) / Stride.X + 0.001f));

    private protected override Vec2 Measure(List<UiRect> items) =>
        items.Count == 0 ? Vec2.Zero : new Vec2(ColumnCount, (items.Count + ColumnCount - 1) / ColumnCount) * Stride - Spacing;

    private protected override void Place(List<UiRect> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            Put(items[i], new(block.Left + column * Stride.X, block.Top - row * Stride.Y - CellSize.Y, CellSize.X, CellSize.Y), Anchor.Centre);
        }
    }
}
