/*
 * Checks where rectangles end up after resizes, changes of parent and automatic layout, by
 * comparing positions worked out by hand. The canvas is 1280 by 720 with y pointing up, so a box
 * placed without an offset is centred on (640, 360). Layout results are read only after a Step,
 * because that is when rectangles are arranged.
 */
namespace Kablooey.Engine.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void AnchoredChildrenFollowAResizeAndKeepWhatCodeMovedThemBy()
    {
        var panel = Box(Canvas, (400, 200));
        var corner = panel.Object.Child("corner").Add(new UiRect((40, 20)) { Anchor = Anchor.TopRight, Pivot = Anchor.TopRight });
        var inside = Box(panel.Object, default).Stretch(new(Left: 10, Top: 30));
        var nested = inside.Object.Child("nested").Add(new UiRect { Anchor = Anchor.BottomLeft });
        // Moving the object directly must turn into an anchored offset of -5, or the resize would
        // put the corner back on its anchor.
        corner.Object.X -= 5;
        panel.ResizeTo((600, 400), 0.2);
        Step(20);

        Assert.Equal(new(-5, 0), Rounded(corner.AnchoredPosition));
        // The panel grows to 600 by 400 around (640, 360), so its top right corner is (940, 560),
        // and the offset of -5 gives 935.
        Assert.Equal(new(935, 560), Rounded(corner.WorldRect.Max));
        Assert.Equal(new(590, 370), inside.Size);
        Assert.Equal(new(350, 160), Rounded(nested.Object.XY));
    }

    [Fact]
    public void ARectangleStaysPutBetweenParentsButGoesToItsAnchorsInItsFirst()
    {
        var loose = Stage.Child("loose").Add(new UiRect((10, 10)) { Anchor = Anchor.TopLeft, AnchoredPosition = (20, -20) });
        loose.Object.SetParent(Canvas, keepWorldPlacement: false);
        Step();
        Assert.Equal(new(20, 700), loose.Object.XY);

        loose.Object.SetParent(Box(Canvas, (100, 100)).Object);
        Step();
        Assert.Equal(new(20, 700), loose.Object.XY);
        // The box's top left corner is (590, 410), so staying at (20, 700) needs an offset of 20 -
        // 590 = -570 and 700 - 410 = 290.
        Assert.Equal(new(-570, 290), loose.AnchoredPosition);
    }

    [Fact]
    public void NestedLayoutsFitTheirActiveChildrenWithinOneStep()
    {
        var column = Box(Canvas, default).Object.Add(new UiColumn { Spacing = 10, Padding = 5, FitsWidth = true, FitsHeight = true });
        var row = Box(column.Object, default).Object.Add(new UiRow { Spacing = 20, FitsWidth = true, FitsHeight = true });
        var (first, hidden, last) = (Box(row.Object, (100, 40)), Box(row.Object, (999, 999)), Box(row.Object, (60, 20)));
        var grid = Box(column.Object, (110, 0)).Object.Add(new UiGrid { CellSize = (50, 30), Spacing = (10, 10), FitsHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid.Object, (20, 20))).ToList();
        hidden.Object.Active = false;
        Step();

        // The row is 100 + 20 + 60 = 180 wide and 40 high, without the hidden child. The grid fits
        // two cells across its 110, so three cells need 30 + 10 + 30 = 70. With spacing and
        // padding the column is 180 + 10 wide and 40 + 10 + 70 + 10 high.
        Assert.Equal(new(190, 130), column.Rect.Size);
        Assert.Equal([(600, 400), (700, 400)], (Vec2[])[first.Object.XY, last.Object.XY]);
        Assert.Equal([(610, 355), (670, 355), (610, 315)], cells.Select(cell => cell.Object.XY));

        // While enabled, the row would place its children again and undo the slide.
        row.Enabled = false;
        first.SlideYTo(-100, 0.1);
        Step(10);
        Assert.Equal(-100, first.AnchoredPosition.Y);
    }

    [Fact]
    public void TextWithNoBoxStillTakesItsRoomInARow()
    {
        var row = Box(Canvas, default).Object.Add(new UiRow { FitsWidth = true });
        var label = Box(row.Object, default).Object.Add(new Label("Twelve coins"));
        var icon = Box(row.Object, (40, 40));
        Step();
        // The label's rectangle has no size, so its right edge is worked out from the width of its
        // text; the icon must start there.
        Assert.Equal(label.Object.X + label.PreferredSize.X / 2, icon.WorldRect.Left, 0.01);
    }

    private static Vec2 Rounded(Vec2 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Y, 2));
}
