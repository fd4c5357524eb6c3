namespace Kablooey.Artwork;

public static partial class Widgets
{
    // In the art's pixels: a button is drawn 96 tall, of which the lowest 11 are its side.
    private const float ButtonArtHeight = 96, ButtonSide = 11, ButtonTravel = 9;
    private static readonly Margins ButtonBorder = new(32, 42, 32, 40);

    /// <summary>A button with a text and perhaps an icon before it; green unless told otherwise.</summary>
    public static ChunkyButton Button(
        this SceneObject parent, string text, Color? colour = null, Spot at = default, Vec2 size = default, Action? onClick = null,
        Sprite? icon = null)
    {
        size = size.Or((260, 88));
        var button = parent.Chunky(text, "button", colour ?? Palette.Green, at, size, onClick);
        var (inset, iconSize) = (MathF.Min(22, size.Y * 0.24f), icon == null ? 0 : size.Y * 0.58f);
        button.Label.Text = text;
        button.Label.FontSize = MathF.Round(size.Y * 0.45f);
        button.Label.Object.Get<UiRect>().Stretch(new(Left: inset + iconSize, Right: inset));
        if (icon != null) button.Icon = button.Face.Icon(icon, At.Left(inset), iconSize);
        return button;
    }

    public static ChunkyButton RoundButton(
        this SceneObject parent, Sprite icon, Color? colour = null, Spot at = default, float size = 88, Action? onClick = null)
    {
        var button = parent.Chunky(icon.Name, "round", colour ?? Palette.Sky, at, (size, size), onClick);
        button.Icon = button.Face.Icon(icon, size: size * 0.56f);
        return button;
    }

    /// <summary>A square button with an icon and perhaps a word across its lower edge.</summary>
    public static ChunkyButton SquareButton(
        this SceneObject parent, Sprite icon, Color? colour = null, Spot at = default, float size = 96, Action? onClick = null, string text = "")
    {
        var button = parent.Chunky(text == "" ? icon.Name : text, "button", colour ?? Palette.Sky, at, (size, size), onClick);
        button.Icon = button.Face.Icon(icon, (0, text == "" ? 0 : size * 0.08f), size * (text == "" ? 0.64f : 0.6f));
        button.Label.Text = text;
        button.Label.FontSize = MathF.Max(22, MathF.Round(size * 0.2f));
        button.Label.Object.Get<UiRect>().Stretch(new(-8, -2, -8, size * 0.57f));
        button.Label.Object.SiblingIndex = int.MaxValue;
        return button;
    }

    /// <summary>The way back, in the top left corner.</summary>
    public static ChunkyButton BackButton(this SceneObject parent, Action? onClick) =>
        parent.RoundButton(Icons.Back, Palette.Orange, At.TopLeft(), onClick: onClick);

    /// <summary>The way out of a panel, on its top right corner.</summary>
    public static ChunkyButton CloseButton(this SceneObject panel, Action? onClick) =>
        panel.RoundButton(Icons.Close, Palette.Red, At.TopRight(-18, -18), 80, onClick);

    /// <summary>Makes any card or picture a button that answers a press as the others do.</summary>
    public static UiButton Clickable(this SceneObject widget, Action? onClick = null)
    {
        var button = widget.Add<UiButton>();
        button.Clicked += onClick;

        // It swells, because shrinking would slip it out from under a press near its edge.
        widget.Add(new PressFeedback(button, heldScale: (1.04, 1.04)));
        return button;
    }

    private static ChunkyButton Chunky(this SceneObject parent, string name, string shape, Color colour, Spot at, Vec2 size, Action? onClick)
    {
        var root = parent.Area(name, at, size);
        var (image, face) = root.ButtonBody(shape);
        var label = face.Page("Text").Add(new Label { Wraps = false }.Outlined());
        var button = root.Add(new ChunkyButton { Colour = colour, Face = face, Label = label });
        button.Clicked += onClick;
        Animate(button, image, face, () => button.Colour, () => button.IsHeld);
        return button;
    }

    private static (UiImage Image, SceneObject Face) ButtonBody(this SceneObject root, string shape)
    {
        var isRound = shape == "round";
        var scale = isRound ? SizeOf(root).Y / ButtonArtHeight : MathF.Min(1, SizeOf(root).Y / ButtonBorder.Total.Y);
        var image = root.Page("Body").Skinned(Skin.Sheet[shape], isRound ? default : ButtonBorder, scale);
        return (image, image.Object.Page("Face", new(Bottom: ButtonSide * scale)));
    }

    private static void Animate(UiButton button, UiImage image, SceneObject face, Func<Color> colour, Func<bool> isDown)
    {
        var (up, down) = (image.Sprite!.Name, image.Sprite.Name + "-down");
        var faceRect = face.Get<UiRect>();
        var rest = faceRect.AnchoredPosition;
        image.Object.Add(new PressFeedback(button, heldScale: (1.04, 0.94)));
        image.Object.Add(new Watcher<(Color Colour, bool IsDown, bool IsOn)>(() => (colour(), isDown(), button.Interactable), state =>
        {
            image.Sprite = Skin.Dyed(state.IsDown ? down : up, state.IsOn ? state.Colour : Palette.Grey);
            faceRect.AnchoredPosition = rest + Vec2.Down * (state.IsDown ? ButtonTravel * image.BorderScale : 0);
        }));
    }
}
