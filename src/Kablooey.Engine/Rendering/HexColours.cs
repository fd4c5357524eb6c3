using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Colours written as "#rgb", "#rrggbb" or "#rrggbbaa", as the art and the text markup write them.</summary>
internal static class HexColours
{
    public static bool TryRead(string hex, out SKColor colour)
    {
        colour = default;
        // They put the alpha last; Skia reads it first.
        return hex.StartsWith('#') && SKColor.TryParse(hex.Length == 9 ? $"#{hex[7..]}{hex[1..7]}" : hex, out colour);
    }
}
