namespace Kablooey.Artwork;

/// <summary>
/// The words that screens are built from. Each makes a child of the object it is called on; sizes are in screen pixels.
/// Pictures and texts let the pointer through; buttons, panels, cards, lists and full-screen fills catch it.
/// </summary>
public static partial class Widgets
{
    private const float DimAlpha = 0.66f;

    public static SceneObject Canvas(this SceneObject parent, int order = UiCanvas.UsualOrder, string name = "Canvas") =>
        parent.Child(name).Add(new UiCanvas { Order = order }).Object;

    /// <summary>An invisible rectangle to put things in.</summary>
    public static SceneObject Area(this SceneObject parent, string name, Spot at = default, Vec2 size = default) =>
        parent.Child(name).Add(at.RectOf(size)).Object;

    /// <summary>An invisible rectangle that fills its parent: a page to switch on and off.</summary>
    public static SceneObject Page(this SceneObject parent, string name, Margins margins = default) =>
        parent.Area(name).Get<UiRect>().Stretch(margins).Object;

    /// <summary>A place for beans, sprites and effects, whose children are measured in world units.</summary>
    public static SceneObject Diorama(this SceneObject parent, Spot at = default, float zoom = 1)
    {
        var diorama = parent.Area("Diorama", at).Child("World");
        diorama.SetScale(zoom * Sprite.PixelsPerUnit);
        return diorama;
    }

    /// <summary>A sprite fitted into <paramref name="size"/>, or at its own size.</summary>
    public static UiImage Picture(this SceneObject parent, Sprite? sprite, Spot at = default, Vec2 size = default) =>
        parent.Area(sprite?.Name ?? "Picture", at, size.Or(sprite?.PixelBounds.Size ?? size))
            .Add(new UiImage(sprite) { PreserveAspect = true, BlocksPointer = false });

    public static UiImage Icon(this SceneObject parent, Sprite? icon, Spot at = default, float size = 64) =>
        parent.Area(icon?.Name ?? "Icon", at, (size, size)).Add(new UiImage(icon) { PreserveAspect = true, BlocksPointer = false });

    /// <summary>A burst of rays fitted into a square of <paramref name="size"/>.</summary>
    public static UiBurst Burst(this SceneObject parent, Burst burst, Spot at = default, float size = 64) =>
        parent.Area("Burst", at, (size, size)).Add(new UiBurst(burst));

    /// <summary>Fills the parent with a flat colour.</summary>
    public static UiImage Wash(this SceneObject parent, Color colour) => parent.Page("Wash").Add(new UiImage { Color = colour });

    /// <summary>Darkens what lies behind and keeps the pointer from it.</summary>
    public static UiImage Dim(this SceneObject parent, Action? onClick = null)
    {
        var dim = parent.Wash(Palette.Ink.WithAlpha(DimAlpha));
        if (onClick != null) dim.Object.Add<UiButton>().Clicked += onClick;
        return dim;
    }

    /// <summary>An opaque sunburst behind a whole screen.</summary>
    public static UiImage Wallpaper(this SceneObject parent, Color colour)
    {
        var paper = Skin.Dyed(Skin.Wallpaper, colour);
        if (Game.Current.Host.IsLive) Task.Run(paper.Preload);
        return parent.Page("Wallpaper").Add(new UiImage(paper));
    }

    private static Vec2 Or(this Vec2 size, Vec2 usual) => size == default ? usual : size;

    private static Vec2 SizeOf(SceneObject widget) => widget.Find<UiRect>()?.Size ?? default;

    private static UiImage Skinned(this SceneObject widget, Sprite sprite, Margins border, float borderScale = 1) =>
        widget.Add(new UiImage(sprite) { Border = border, BorderScale = borderScale, BlocksPointer = false });
}
