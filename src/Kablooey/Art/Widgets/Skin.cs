using System.Collections.Concurrent;

namespace Kablooey.Artwork;

/// <summary>The shapes that widgets are made of, in any colour.</summary>
public static class Skin
{
    /// <summary>It has a sheet of its own, so that preloading the widgets bakes nothing the size of the screen.</summary>
    internal const string Wallpaper = "wallpaper";

    public static readonly Sheet Sheet = Sheets.Get("Widgets");

    /// <summary>The colour of a hollow in a panel.</summary>
    public static readonly Color Sand = Color.Rgb(0xf6deb4);

    private static readonly ConcurrentDictionary<(string Shape, Color Colour), VectorSprite> Known = new();

    /// <summary>Each colour is baked once and kept, so choose colours from a short list and never tween one through here.</summary>
    public static VectorSprite Dyed(string shape, Color colour) => Known.GetOrAdd((shape, colour), static key => new(key.Shape, () =>
    {
        var (sheet, trim) = (key.Shape == Wallpaper ? Sheets.Get("Wallpaper") : Sheet, key.Shape + "-trim");
        return sheet[key.Shape].Art.Dyed(key.Colour, sheet.Ids.Contains(trim) ? sheet[trim].Art : null);
    }));

    /// <summary>Gives a card, pill, disc, bar or any other dyed image a new colour, leaving its outline as it is.</summary>
    public static void Dye(this UiImage image, Color colour) => image.Sprite = Dyed(image.Sprite!.Name, colour);
}
