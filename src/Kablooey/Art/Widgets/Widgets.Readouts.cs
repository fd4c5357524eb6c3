namespace Kablooey.Artwork;

public static partial class Widgets
{
    /// <summary>A fill bar. Returns the fill, whose <see cref="UiImage.FillAmount"/> is the reading; the whole bar is its parent.</summary>
    public static UiImage Bar(this SceneObject parent, Color colour, Spot at = default, Vec2 size = default, float amount = 0) =>
        parent.Pill(Palette.Slate, at, size.Or((400, 44))).Strip(colour, amount);

    /// <summary>A bar's fill, inside a pill.</summary>
    public static UiImage Strip(this SceneObject pill, Color colour, float amount = 0)
    {
        const float ArtHeight = 32;
        var height = pill.Get<UiRect>().Height;
        var inset = height * 0.14f;
        var fill = pill.Page("Fill", inset).Skinned(Skin.Dyed("bar", colour), 15.5f, (height - 2 * inset) / ArtHeight);
        fill.FillAmount = amount;
        return fill;
    }

    /// <summary>A bar bent into a circle, which fills clockwise.</summary>
    public static UiImage Ring(this SceneObject parent, Color colour, Spot at = default, float size = 96, float amount = 1)
    {
        var fill = parent.Icon(Skin.Sheet["ring-track"], at, size).Object.Icon(Skin.Dyed("ring", colour), size: size);
        (fill.Fill, fill.FillAmount) = (UiFill.Clockwise, amount);
        return fill;
    }

    /// <summary>A dark plate with an icon over its left end. The icon jumps when the text changes.</summary>
    public static Chip Counter(this SceneObject parent, Sprite icon, string text, Spot at = default, Vec2 size = default)
    {
        size = size.Or((216, 80));
        var root = parent.Area("Counter", at, size);
        root.Pill(Palette.Slate, At.Right(0), (size.X - size.Y * 0.3f, size.Y * 0.8f));
        var label = root.Page("Text", new(Left: size.Y * 0.95f, Right: size.Y * 0.22f))
            .Add(new Label(text, size.Y * 0.46f) { Wraps = false }.Outlined());
        var chip = root.Add(new Chip { Label = label, Icon = root.Icon(icon, At.Left(-size.Y * 0.05f), size.Y * 1.1f) });
        var jump = chip.Icon.Object.Add(new PopIn(from: 1.25f, delay: 0) { Enabled = false });
        var shown = text;
        root.Add(new Watcher<string>(() => label.Text, now =>
        {
            jump.Enabled = false;
            jump.Enabled = now != shown;
            shown = now;
        }));
        return chip;
    }

    public static Chip CoinCounter(this SceneObject parent, Spot? at = null) => parent.Counter(Icons.Coin, "0", at ?? At.TopRight());

    public static Chip PriceTag(this SceneObject parent, int price, Spot at = default) => parent.Counter(Icons.Coin, $"{price}", at, (132, 52));

    /// <summary>A pulsing flash on its parent's top right corner.</summary>
    public static SceneObject Badge(this SceneObject parent, string text = "NEW", Spot? at = null, Color? colour = null, float size = 72)
    {
        var badge = parent.Icon(Skin.Dyed("burst", colour ?? Palette.Red), at ?? At.TopRight(-size * 0.36f, -size * 0.36f), size).Object;
        badge.Caption(text, size: size * 0.5f, box: (size * 0.84f, size)).Wraps = false;
        badge.LocalAngle = -12;
        return badge.Pulses(0.06f);
    }

    /// <summary>A veil with a padlock over a card, and perhaps a word on what opens it.</summary>
    public static SceneObject Padlock(this SceneObject card, string text = "")
    {
        var size = MathF.Min(80, SizeOf(card).Y * 0.55f);
        var veil = card.Page("Padlock", 3).Skinned(Skin.Dyed("well", Palette.Ink), 30, borderScale: 0.9f);
        veil.Color = Color.White.WithAlpha(0.5f);
        veil.Object.Icon(Icons.Lock, (0, text == "" ? 0 : 16), size);
        if (text != "") veil.Object.Caption(text, (0, -size / 2 - 2), 24);
        return veil.Object;
    }
}
