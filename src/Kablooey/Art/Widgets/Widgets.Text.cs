namespace Kablooey.Artwork;

// With a box, text wraps in it and shrinks until it fits. Without one, it is a single line that grows away from its spot.
public static partial class Widgets
{
    private const float CaretBlinksPerSecond = 2;

    /// <summary>Large outlined text, yellow unless told otherwise.</summary>
    public static Label Heading(
        this SceneObject parent, string text, Spot at = default, float size = 52, Color? colour = null, Vec2 box = default,
        TextAlign? align = null) =>
        parent.Paragraph(text, at, size, colour ?? Palette.Yellow, box, align).Outlined();

    /// <summary>Outlined white text, which reads on anything.</summary>
    public static Label Caption(
        this SceneObject parent, string text, Spot at = default, float size = 30, Color? colour = null, Vec2 box = default,
        TextAlign? align = null) =>
        parent.Paragraph(text, at, size, colour ?? Color.White, box, align).Outlined();

    /// <summary>Plain ink text for panels, cards and bubbles.</summary>
    public static Label Paragraph(
        this SceneObject parent, string text, Spot at = default, float size = 28, Color? colour = null, Vec2 box = default,
        TextAlign? align = null)
    {
        var besideSpot = (TextAlign)((int)TextAlign.Centre + at.Side.X - (box == default ? 3 * at.Side.Y : 0));
        return parent.Area("Text", at, box).Add(new Label(text, size) { Color = colour ?? Palette.Ink, Align = align ?? besideSpot });
    }

    public static UiTextField TextField(this SceneObject parent, string hint, Spot at = default, Vec2 size = default,
        Action<string>? onChange = null)
    {
        var card = parent.Card(Color.White, at, size.Or((360, 64)));
        card.Name = hint;
        var field = card.Add<UiTextField>();
        field.Changed += onChange;
        var line = card.Page("Line", new(20, 8, 20, 2))
            .Add(new Label("", 28) { Align = TextAlign.Left, Wraps = false, ReadsTags = false });
        card.Add(new Watcher<(string Text, bool IsTyping, bool ShowsCaret)>(
            () => (field.Text, field.HasFocus, field.HasFocus && (int)(Clock.RealTime * CaretBlinksPerSecond) % 2 == 0),
            state =>
            {
                var showsHint = state is { Text: "", IsTyping: false };
                line.Text = showsHint ? hint : state.Text + (state.ShowsCaret ? "|" : "");
                line.Color = showsHint ? Palette.Shade(Palette.Grey) : Palette.Ink;
            }));
        return field;
    }
}
