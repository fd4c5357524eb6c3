using System.Globalization;
using System.Reflection;
using System.Xml.Linq;

namespace Kablooey.Artwork;

/// <summary>
/// Spells out the shorthand that keeps every sheet in one hand. Colours may be <see cref="Palette"/> names, and shapes take these classes:
/// <c>ink</c> and <c>thin</c> (an outline), <c>line</c> (an ink stroke with no fill), <c>shade</c> (the flat shade on the lower right,
/// <c>data-shade</c> pixels deep), <c>shine</c> (a highlight stroke), <c>shadow</c> (a ground shadow) and <c>tube</c> (a thick coloured
/// stroke with an outline). A <c>&lt;g class="clip"&gt;</c> keeps its later children inside its first and draws that one's outline on top.
/// A top-level <c>&lt;g class="backdrop"&gt;</c> is an opaque 1280x720 picture, drawn from its top left corner and pivoted at its centre.
/// One of class <c>camera-scale</c> is read enlarged by <see cref="CameraScale"/>, its box narrowed to even pixels: shown by the usual
/// camera at the inverse scale it looks as before, but is baked at exactly the pixels that it covers, and so is copied to the screen
/// rather than resampled. The narrowing takes up to two pixels off each edge, so it suits pieces whose edges lie off the screen or
/// under others, as a backdrop's and a station's scenery's do.
/// </summary>
public static class HouseStyle
{
    private const string InkWidth = "5.5", ThinWidth = "3.5", LineWidth = "4.5";
    private const float TubeOutline = 10;
    /// <summary>How much larger than its art pixels the usual camera shows the world: 720 pixels over 7.1 units, against 100 a unit.</summary>
    public static readonly float CameraScale = Screen.Height / (2 * Camera.UsualHalfHeight) / Sprite.PixelsPerUnit;

    private static readonly string[] ColourAttributes = ["fill", "stroke", "stop-color", "color"];

    private static readonly Dictionary<string, string> Colours = typeof(Palette).GetFields(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(field => field.Name.ToLowerInvariant(), field => ((Color)field.GetValue(null)!).ToHex());

    public static XElement Apply(XElement svg)
    {
        Default(svg, ("stroke-linejoin", "round"), ("stroke-linecap", "round"));
        foreach (var backdrop in svg.Elements().Where(element => Has(element, "backdrop"))) Centre(backdrop);
        foreach (var piece in svg.Elements().Where(element => Has(element, "camera-scale"))) Enlarge(piece);
        var elements = svg.Descendants().ToList();
        foreach (var element in elements) ApplyStrokes(element);
        foreach (var colour in svg.Descendants().Attributes().Where(attribute => ColourAttributes.Contains(attribute.Name.LocalName)))
        {
            colour.Value = Colours.GetValueOrDefault(colour.Value, colour.Value);
        }

        // Innermost first, so that a group is rebuilt round children that are already complete.
        for (var i = elements.Count - 1; i >= 0; i--)
        {
            var element = elements[i];
            var isMask = element.Parent is { } parent && Has(parent, "clip") && parent.Elements().First() == element;
            if (Has(element, "clip")) Fill(element.Elements().First(), [.. element.Elements().Skip(1)], $"inside-{i}");
            else if (Has(element, "shade") && !isMask) Fill(element, [], $"inside-{i}");
            else if (Has(element, "tube")) OutlineTube(element);
        }
        return svg;
    }

    private static void Centre(XElement backdrop)
    {
        Default(backdrop, ("data-box", "-640 -360 1280 720"), ("data-opaque", "true"));
        backdrop.ReplaceNodes(new XElement(backdrop.Name, new XAttribute("transform", "translate(-640 -360)"), backdrop.Nodes()));
    }

    /// <summary>
    /// Reads the named sprites of a prepared sheet at a fraction of their size, for art that is only ever shown at that fraction: it
    /// is then baked at the pixels it shows, not at its full size and shrunk as it is drawn. Each needs a <c>data-box</c>.
    /// </summary>
    public static XElement ReadAt(XElement svg, float scale, IReadOnlySet<string> ids)
    {
        foreach (var piece in svg.Elements().Where(element => ids.Contains(element.Attribute("id")?.Value ?? ""))) Rescale(piece, scale, toEven: false);
        return svg;
    }

    // Edges at even art pixels fall on whole device pixels at the usual densities (1, 1.5, 2 and 3), since the camera's centre does.
    // Inside the art, so that no pixel of the bake is left blank.
    private static void Enlarge(XElement piece) => Rescale(piece, CameraScale, toEven: true);

    private static void Rescale(XElement piece, float scale, bool toEven)
    {
        var box = piece.Attribute("data-box")?.Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        if (box is not [var x, var y, var width, var height]) throw new FormatException($"{piece.Attribute("id")?.Value} needs a data-box to be rescaled.");
        float Edge(float pixels, Func<float, float> inwards) => toEven ? 2 * inwards(pixels * scale / 2) : pixels * scale;
        var (left, top) = (Edge(x, MathF.Ceiling), Edge(y, MathF.Ceiling));
        var (right, bottom) = (Edge(x + width, MathF.Floor), Edge(y + height, MathF.Floor));
        piece.SetAttributeValue("data-box", FormattableString.Invariant($"{left} {top} {right - left} {bottom - top}"));
        piece.ReplaceNodes(new XElement(piece.Name, new XAttribute("transform", FormattableString.Invariant($"scale({scale:R})")), piece.Nodes()));
    }

    private static void ApplyStrokes(XElement element)
    {
        if (Has(element, "thin")) Default(element, ("stroke", "ink"), ("stroke-width", ThinWidth));
        if (Has(element, "ink")) Default(element, ("stroke", "ink"), ("stroke-width", InkWidth));
        if (Has(element, "line")) Default(element, ("fill", "none"), ("stroke", "ink"), ("stroke-width", LineWidth));
        if (Has(element, "shine")) Default(element, ("fill", "none"), ("stroke", "#fff"), ("stroke-width", "7"), ("stroke-opacity", ".6"));
        if (Has(element, "shadow")) Default(element, ("fill", "ink"), ("stroke", "none"), ("fill-opacity", ".2"));
        if (Has(element, "tube")) Default(element, ("fill", "none"), ("stroke-width", "12"));
    }

    /// <summary>Redraws a shape as its fill, then its contents and shade clipped to it, then its outline.</summary>
    private static void Fill(XElement shape, XElement[] contents, string clipId)
    {
        var ns = shape.Name.Namespace;
        var inside = new XElement(ns + "g", new XAttribute("clip-path", $"url(#{clipId})"));
        var fill = Copy(shape, ("stroke", "none"));
        if (Has(shape, "shade"))
        {
            var lit = shape.AncestorsAndSelf().Attributes("fill").FirstOrDefault()?.Value ?? "#fff";
            var depth = Number(shape, "data-shade") ?? 10;
            var shift = FormattableString.Invariant($"translate({-depth} {-depth}) {shape.Attribute("transform")?.Value}");
            inside.Add(Copy(fill, ("transform", shift)));
            if (SkiaSharp.SKColor.TryParse(lit == "white" ? "#fff" : lit, out var colour))
            {
                fill.SetAttributeValue("fill", Palette.Shade(Color.Rgb((uint)colour)).ToHex());
            }
            else inside.AddFirst(Copy(fill, ("fill", Colours["ink"]), ("fill-opacity", ".22")));
        }

        foreach (var content in contents) content.Remove();
        inside.Add(contents);
        var clip = new XElement(ns + "clipPath", new XAttribute("id", clipId), Copy(fill, ("fill", "#000")));
        shape.ReplaceWith(new XElement(ns + "g", shape.Attribute("id"), shape.Attribute("opacity"), clip, fill, inside, Copy(shape, ("fill", "none"))));
    }

    private static void OutlineTube(XElement tube)
    {
        var width = (Number(tube, "stroke-width")!.Value + TubeOutline).ToString(CultureInfo.InvariantCulture);
        tube.AddBeforeSelf(Copy(tube, ("stroke", Colours["ink"]), ("stroke-width", width)));
    }

    private static XElement Copy(XElement element, params (string Name, string Value)[] changes)
    {
        var copy = new XElement(element);
        foreach (var name in (string[])["id", "class", "opacity"]) copy.SetAttributeValue(name, null);
        foreach (var (name, value) in changes) copy.SetAttributeValue(name, value);
        return copy;
    }

    private static void Default(XElement element, params (string Name, string Value)[] attributes)
    {
        foreach (var (name, value) in attributes.Where(attribute => element.Attribute(attribute.Name) == null))
        {
            element.SetAttributeValue(name, value);
        }
    }

    private static bool Has(XElement element, string style) => element.Attribute("class")?.Value.Split(' ').Contains(style) == true;

    private static float? Number(XElement element, string name) =>
        element.Attribute(name) is { } attribute ? float.Parse(attribute.Value, CultureInfo.InvariantCulture) : null;
}
