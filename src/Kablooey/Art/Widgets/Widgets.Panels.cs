namespace Kablooey.Artwork;

/// <summary>Where a speech bubble's tail sticks out.</summary>
public enum BubbleTail { BottomLeft, BottomRight, TopLeft, TopRight, Left, Right }

// The image of each of these shapes is on the object returned, for Skin.Dye.
public static partial class Widgets
{
    private const float PillArtHeight = 60;

    /// <summary>A framed cream panel that pops in. Keep 40 pixels clear of its edges, and 70 under a title.</summary>
    public static SceneObject Panel(
        this SceneObject parent, string title = "", Vec2 size = default, Spot at = default, Color? colour = null, Action? onClose = null) =>
        parent.StillPanel(title, size, at, colour, onClose).PopsIn(from: 0.8f);

    /// <summary>A panel that does not move by itself.</summary>
    public static SceneObject StillPanel(
        this SceneObject parent, string title = "", Vec2 size = default, Spot at = default, Color? colour = null, Action? onClose = null)
    {
        var panel = parent.Area(title == "" ? "Panel" : title, at, size.Or((720, 460)));
        panel.Skinned(Skin.Dyed("panel", colour ?? Palette.Sky), 60).BlocksPointer = true;
        if (title != "") panel.Ribbon(title);
        if (onClose != null) panel.CloseButton(onClose);
        return panel;
    }

    /// <summary>A panel over a dimmed screen, hidden at first. A click beside the panel does what its close button does.</summary>
    /// <returns>The object to switch on and off, and the panel to fill.</returns>
    public static (SceneObject Root, SceneObject Panel) Dialog(
        this SceneObject canvas, string title = "", Vec2 size = default, Color? colour = null, Action? onClose = null)
    {
        var root = canvas.Page(title == "" ? "Dialog" : title).Off();
        root.Dim(onClose);
        return (root, root.Panel(title, size, (0, -12), colour, onClose));
    }

    /// <summary>A title on a ribbon, across its parent's top edge unless told otherwise.</summary>
    public static Label Ribbon(this SceneObject parent, string title, Color? colour = null, Spot? at = null, float width = 0)
    {
        if (width == 0) width = Maths.Clamp(SizeOf(parent).X * 0.68f, 320, 560);
        var ribbon = parent.Area("Ribbon", at ?? At.Top(-36), (width, 96));
        ribbon.Skinned(Skin.Dyed("ribbon", colour ?? Palette.Red), new(70, 47, 70, 47)).BlocksPointer = true;
        return ribbon.Page("Text", new(52, 22, 52, 6)).Add(new Label(title, 44) { Wraps = false }.Outlined());
    }

    /// <summary>An outlined tile or row.</summary>
    public static SceneObject Card(this SceneObject parent, Color colour, Spot at = default, Vec2 size = default) =>
        parent.Area("Card", at, size.Or((160, 160))).Add(new UiImage(Skin.Dyed("card", colour)) { Border = 33 }).Object;

    /// <summary>A hollow in a panel, to set things apart.</summary>
    public static SceneObject Well(this SceneObject parent, Spot at, Vec2 size, Color? colour = null) =>
        parent.Area("Well", at, size).Skinned(Skin.Dyed("well", colour ?? Skin.Sand), 30).Object;

    public static SceneObject Pill(this SceneObject parent, Color colour, Spot at = default, Vec2 size = default)
    {
        size = size.Or((180, PillArtHeight));
        return parent.Area("Pill", at, size).Skinned(Skin.Dyed("pill", colour), new(30, 29, 30, 29), size.Y / PillArtHeight).Object;
    }

    public static SceneObject Disc(this SceneObject parent, Color colour, Spot at = default, float size = 80) =>
        parent.Icon(Skin.Dyed("disc", colour), at, size).Object;

    /// <summary>An empty speech bubble.</summary>
    public static SceneObject Bubble(this SceneObject parent, Spot at, Vec2 size, BubbleTail tail = BubbleTail.BottomLeft)
    {
        const float TailSize = 88, OnOutline = 3 - TailSize / 2, FromCorner = 22;
        var bubble = parent.Area("Bubble", at, size);
        var (spot, angle, mirror) = tail switch
        {
            BubbleTail.BottomLeft => (At.BottomLeft(FromCorner, OnOutline), 0, 1),
            BubbleTail.BottomRight => (At.BottomRight(FromCorner, OnOutline), 0, -1),
            BubbleTail.TopLeft => (At.TopLeft(FromCorner, OnOutline), 180, -1),
            BubbleTail.TopRight => (At.TopRight(FromCorner, OnOutline), 180, 1),
            BubbleTail.Left => (At.Left(OnOutline), -90, -1),
            _ => (At.Right(OnOutline), 90, 1),
        };
        bubble.Skinned(Skin.Sheet["bubble"], new(44, 52, 44, 44));
        var point = bubble.Icon(Skin.Sheet[angle == 0 ? "tail-shaded" : "tail"], spot, TailSize).Object;
        (point.LocalAngle, point.LocalScale) = (angle, (mirror, 1));
        return bubble;
    }

    /// <summary>A speech bubble with words in it, which pops in. The bubble is the label's object's parent.</summary>
    public static Label Speech(this SceneObject parent, string text, Spot at, Vec2 size, BubbleTail tail = BubbleTail.BottomLeft) =>
        parent.Bubble(at, size, tail).PopsIn(from: 0.5f).Paragraph(text, (0, 4), 30, box: size - new Vec2(52, 32));
}
