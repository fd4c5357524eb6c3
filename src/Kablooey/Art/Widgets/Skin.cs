using System.Collections.Concurrent;

namespace Kablooey.Artwork;

/// <summary>The shapes that widgets are made of, in any colour.</summary>
public static class Skin
{
    public static readonly Sheet Sheet = Sheets.Get("Widgets");

    /// <summary>The colour of a hollow in a panel.</summary>
    public static readonly Color Sand = Color.Rgb(0xf6deb4);

    private static readonly ConcurrentDictionary<(string Shape, Color Colour), Sprite> Known = new();

    /// <summary>Each colour is baked once and kept, so choose colours from a short list and never tween one through here.</summary>
    public static Sprite Dyed(string shape, Color colour) => Known.GetOrAdd((shape, colour), static key => new VectorSprite(key.Shape, () =>
    {
        var trim = key.Shape + "-trim";
        return Sheet[key.Shape].Art.Dyed(key.Colour, Sheet.Ids.Contains(trim) ? Sheet[trim].Art : null);
    }));

    /// <summary>Gives a card, pill, disc, bar or any other dyed image a new colour, leaving its outline as it is.</summary>
    public static void Dye(this UiImage image, Color colour) => image.Sprite = Dyed(image.Sprite!.Name, colour);
}
