/*
 * Replaces each text element in the tree with a group of two paths, one for the stroke and one for
 * the fill. ShapeOf lays the words out on a single line through Markup and TextLayout, then joins
 * the glyph shapes into one path at the element's position.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Turns the text elements of a sheet into paths, so that they look the same whatever fonts a machine has.</summary>
internal static class SheetText
{
    private const float DefaultSize = 16;
    /// <summary>
    /// These are already worked into the path's coordinates. Other attributes, such as fill or
    /// transform, move to the group, and the paths inherit from there.
    /// </summary>
    private static readonly string[] Consumed = ["x", "y", "font-size", "text-anchor"];

    public static void ConvertToPaths(XElement root)
    {
        // The list is taken first because ReplaceWith changes the tree being searched.
        foreach (var text in root.Descendants(root.Name.Namespace + "text").ToList())
        {
            using var shape = ShapeOf(text);
            var path = root.Name.Namespace + "path";
            var outline = new XAttribute("d", shape.ToSvgPathData());

            // A stroke goes behind the letters: over them it would eat half of each.
            text.ReplaceWith(new XElement(
                root.Name.Namespace + "g",
                text.Attributes().Where(attribute => !Consumed.Contains(attribute.Name.LocalName)),
                new XElement(path, outline, new XAttribute("fill", "none"), new XAttribute("stroke-linejoin", "round")),
                new XElement(path, outline, new XAttribute("stroke", "none"))));
        }
    }

    private static SKPath ShapeOf(XElement text)
    {
        var size = Number(Inherited(text, "font-size"), DefaultSize);
        // Runs of white space, line feeds included, become one space, so the layout has one line,
        // or none and an empty path if there are no words.
        var words = string.Join(' ', text.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        var anchor = Inherited(text, "text-anchor") switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        using var shape = new SKPathBuilder();
        foreach (var line in new TextLayout(Markup.Read(words, size, readTags: false), 1, float.PositiveInfinity, 1).Lines)
        {
            // With x 100, a width of 40 and "middle", the line starts at 80.
            var left = Number(text.Attribute("x")?.Value, 0) - line.Width * anchor;
            var baseLine = Number(text.Attribute("y")?.Value, 0);
            foreach (var glyph in line.Glyphs)
            {
                shape.AddPath(glyph.Glyph.Shape, SKMatrix.CreateScaleTranslation(glyph.Scale, glyph.Scale, left + glyph.X, baseLine));
            }
        }

        return shape.Detach();
    }

    /// <summary>
    /// Goes from the element outwards, so the nearest value wins.
    /// </summary>
    private static string? Inherited(XElement element, string name) => element.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;

    /// <summary>
    /// Only a "px" unit is understood; other text that is no number throws.
    /// </summary>
    private static float Number(string? value, float otherwise) =>
        value is null ? otherwise : float.Parse(value.Replace("px", ""), CultureInfo.InvariantCulture);
}
