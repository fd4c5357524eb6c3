namespace Kablooey.UI;

/// <summary>Builds the lists that have rules of their own, dressed as the other widgets are.</summary>
public static class ListTemplates
{
    /// <summary>A sideways list whose items, each <paramref name="itemWidth"/> wide, come to rest in its middle.</summary>
    public static HorizontalScrollSnap SnapStrip(this SceneObject parent, Spot at, Vec2 size, float itemWidth, float spacing = 20)
    {
        var strip = parent.ScrollStrip(at, size, spacing);
        strip.Viewport.Pivot = Anchor.Left;

        // Room for the first and the last item to reach the middle.
        var ends = (size.X - itemWidth) / 2;
        strip.Content.Object.Get<UiLayout>().Padding = new(Left: ends, Right: ends);
        return strip.Object.Add<HorizontalScrollSnap>();
    }

    public static Dropdown Dropdown(this SceneObject parent, IReadOnlyList<string> options, Spot at = default, float width = 280)
    {
        const float Height = 64;
        var root = parent.Area("Dropdown", at, (width, Height));
        var header = root.Button("", Palette.Sky, size: (width, Height), icon: Icons.Down);
        return root.Add(new Dropdown
        {
            Options = options,
            Active = Item(header),
            Arrow = header.Icon!,
            Grid = root.Column(At.Top(Height), spacing: 0).Get<UiLayout>(),
            Template = list => Item(list.Button("", Palette.Blue, size: (width - 16, Height))),
        });
    }

    private static DropdownItem Item(ChunkyButton button) => button.Object.Add(new DropdownItem { Label = button.Label });
}
