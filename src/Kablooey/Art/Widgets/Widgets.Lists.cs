/*
 * Builds layout containers in two families. Row, Column and Grid start from Holder and take their
 * size from their children. ScrollList and ScrollStrip start from Scrolling, which makes a masked
 * viewport with a content rectangle inside it, and then put a layout on the content that fits it
 * along the scrolling axis alone. ScrollList also gets a thumb, which a Watcher moves and resizes
 * when the visible share or the scroll position changes.
 */
namespace Kablooey.Artwork;

// Children of these need no spot. Rows, columns and grids grow to fit them, away from the edge they are placed against.
public static partial class Widgets
{
    /// <summary>
    /// ListPadding is both the space around the children and the gap kept above and below the
    /// thumb's track, so the two change together.
    /// </summary>
    private const float ListPadding = 16, ListSpacing = 12, ThumbThickness = 12, ThumbInset = 3, ShortestThumb = 40;

    public static SceneObject Row(this SceneObject parent, Spot at = default, float spacing = 20) =>
        parent.Holder("Row", at).Add(new UiRow { Spacing = spacing, FitsWidth = true, FitsHeight = true }).Object;

    public static SceneObject Column(this SceneObject parent, Spot at = default, float spacing = 16) =>
        parent.Holder("Column", at).Add(new UiColumn { Spacing = spacing, FitsWidth = true, FitsHeight = true }).Object;

    public static SceneObject Grid(this SceneObject parent, int columns, Vec2 cell, Spot at = default, float spacing = ListSpacing) =>
        parent.Holder("Grid", at)
            .Add(new UiGrid { Columns = columns, CellSize = cell, Spacing = (spacing, spacing), FitsWidth = true, FitsHeight = true }).Object;

    /// <summary>A well that scrolls down: one column or, given a cell size, a grid. Fill <c>list.Content.Object</c>.</summary>
    public static UiScrollView ScrollList(this SceneObject parent, Spot at, Vec2 size, Vec2 cell = default, float spacing = ListSpacing)
    {
        var list = parent.Well(at, size).Scrolling(Anchor.Top, vertical: true);
        // A cell left at (0, 0) selects the single column.
        UiLayout layout = cell == default ? new UiColumn { Spacing = spacing } : new UiGrid { CellSize = cell, Spacing = (spacing, spacing) };
        (layout.Padding, layout.FitsHeight) = (ListPadding, true);
        list.Content.Object.Add(layout);
        AddThumb(list);
        return list;
    }

    /// <summary>A row that scrolls sideways, with nothing behind it. Fill <c>strip.Content.Object</c>.</summary>
    public static UiScrollView ScrollStrip(this SceneObject parent, Spot at, Vec2 size, float spacing = ListSpacing)
    {
        var strip = parent.Area("Strip", at, size).Scrolling(Anchor.Left, vertical: false);
        strip.Content.Object.Add(new UiRow { Spacing = spacing, Padding = ListPadding, FitsWidth = true });
        return strip;
    }

    private static SceneObject Holder(this SceneObject parent, string name, Spot at)
    {
        var holder = parent.Area(name, at).Get<UiRect>();
        // Area leaves the pivot in the middle, from where growth would spread both ways. With the
        // pivot on the anchor, a column placed by At.Top gets (0.5, 1) for both and grows
        // downwards only. The size is still zero here, so the position needs no correction.
        holder.Pivot = holder.Anchor;
        return holder.Object;
    }

    private static UiScrollView Scrolling(this SceneObject root, Vec2 start, bool vertical)
    {
        var viewport = root.Page("Viewport", vertical ? new(Top: 6, Bottom: 2) : default).Add<UiMask>().Rect;
        // The content takes the viewport's size once, here. The caller's layout then refits one
        // axis, and the other keeps this measure, so a list's content stays as wide as its
        // viewport.
        var content = viewport.Object.Child("Content").Add(new UiRect(viewport.Size) { Anchor = start, Pivot = start });
        return root.Add(new UiScrollView { Viewport = viewport, Content = content, Vertical = vertical, Horizontal = !vertical });
    }

    private static void AddThumb(UiScrollView list)
    {
        var thumb = list.Object.Area("Thumb", At.TopRight(), (ThumbThickness, 0)).Skinned(Skin.Dyed("well", Palette.Brown), 24);
        // With its pivot on its top edge, the thumb's position below is that of its upper end,
        // whatever its height.
        thumb.Rect.Pivot = Anchor.Top;
        list.Object.Add(new Watcher<(float Seen, float Down)>(Read, state =>
        {
            // For a list 432 tall the track is 400. With a quarter of the content in view and half
            // the scrolling done, the thumb is 100 tall and sits at -16 - 300 * 0.5 = -166, midway
            // along the track.
            var track = list.Rect.Height - 2 * ListPadding;
            thumb.Enabled = state.Seen < 1;
            thumb.Rect.Height = Maths.Clamp(track * state.Seen, ShortestThumb, track);
            thumb.Rect.AnchoredPosition = (-ThumbInset - ThumbThickness / 2, -ListPadding - (track - thumb.Rect.Height) * state.Down);
        }));

        (float, float) Read() => (list.Viewport.Height / list.Content.Height, Maths.Clamp01(1 - list.NormalisedPosition.Y));
    }
}
