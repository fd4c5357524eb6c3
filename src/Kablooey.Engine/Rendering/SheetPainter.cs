/*
 * Indexes a document by id, then walks the requested element recursively and draws it onto the
 * caller's canvas. Each step derives a Look from its parent's, sets transform, clip and fade on
 * the canvas, paints or descends, and restores the canvas. Colours go through Ready, which finds
 * gradients and patterns by id, and clips go through ClipOf. Pattern shaders and clip paths are
 * made on first need and kept until Dispose, while a gradient's shader is fitted to one shape and
 * freed after it. One mutable paint and one set of active uses serve the whole walk, so an
 * instance must not draw on two threads at once.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// Draws the elements of a sheet onto a canvas: groups, uses, paths and basic shapes, filled and stroked with colours,
/// gradients or patterns, clipped and faded as the document says. It reads the document as it stands, keeps nothing
/// between sheets and frees each native object as soon as it has drawn, so reading a sheet leaves little for the
/// collector and nothing for the finalizer.
/// </summary>
internal sealed class SheetPainter : IDisposable
{
    // How many references are followed from a gradient, or from a use inside a clip, for a chain that comes back on itself.
    private const int MostReferences = 8;

    /// <summary>
    /// Filled once by the constructor, so an id added to the document later is not found.
    /// </summary>
    private readonly Dictionary<string, XElement> _byId = new(StringComparer.Ordinal);
    /// <summary>
    /// Owned here and shared by the shapes that name the pattern, so a caller must not free one.
    /// </summary>
    private readonly Dictionary<string, SKShader> _patterns = new(StringComparer.Ordinal);
    /// <summary>
    /// A null entry means the id names no clipPath and nothing is clipped; an empty path means a
    /// clipPath without shapes, which hides the element.
    /// </summary>
    private readonly Dictionary<string, SKPath?> _clips = new(StringComparer.Ordinal);
    /// <summary>
    /// Shared by fills and strokes, including those drawn while a pattern is being recorded, so
    /// each use has to set what it depends on and clear what it borrowed.
    /// </summary>
    private readonly SKPaint _paint = new() { IsAntialias = true };
    /// <summary>
    /// The elements that uses are drawing at this moment, from the outermost inwards. It is empty
    /// again once the outermost Draw returns.
    /// </summary>
    private readonly HashSet<XElement> _using = [];

    /// <summary>
    /// The root's own id is indexed too. Where an id occurs twice, the first in document order
    /// wins.
    /// </summary>
    public SheetPainter(XElement root)
    {
        foreach (var element in root.DescendantsAndSelf())
        {
            if (element.Attribute("id")?.Value is { } id) _byId.TryAdd(id, element);
        }
    }

    /// <summary>Draws an element in its own coordinates, with the look it inherits from where it stands in the document.</summary>
    public void Draw(SKCanvas canvas, XElement element) => Draw(canvas, element, Look.Around(element), ownTransform: false);

    /// <summary>
    /// Frees the cached shaders and clips along with the paint, so nothing may be drawn after this.
    /// </summary>
    public void Dispose()
    {
        foreach (var shader in _patterns.Values) shader.Dispose();
        foreach (var clip in _clips.Values) clip?.Dispose();
        _paint.Dispose();
    }

    /// <summary>
    /// The transform is left out for the element that the public Draw starts from, and applied for
    /// what lies below it. On return the canvas has the matrix and clip it came with.
    /// </summary>
    private void Draw(SKCanvas canvas, XElement element, Look inherited, bool ownTransform = true)
    {
        var name = element.Name.LocalName;
        // These hold definitions or text about the document. Gradients, patterns and clips take
        // effect where a shape refers to them, not where they stand.
        if (name is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "pattern" or "stop" or "mask" or "style"
            or "title" or "desc" or "metadata" or "symbol") return;

        // Opacity is read apart from the look because it applies to this element as a whole; if it
        // were inherited, a group at 0.5 would fade its children a second time.
        var look = inherited.Under(element);
        var opacity = Number(element, "opacity", 1);
        if (opacity <= 0 || element.Attribute("display")?.Value == "none") return;

        var isContainer = name is "g" or "svg" or "use";
        // The outline belongs to this call and is freed when it ends. An element that is neither a
        // container nor a known shape stops here, and its children with it.
        using var shape = isContainer ? null : Outline(element);
        if (shape is null && !isContainer) return;

        // Asked before the canvas is saved, so that returning early leaves nothing to restore. The
        // path belongs to the cache and must not be freed here.
        var clip = ClipOf(element, out var clippedAway);
        if (clippedAway) return;

        // Remembers the depth before saving, so the one restore at the end also closes the layer
        // if there is one.
        var restore = canvas.Save();
        // The transform comes before the clip because the clip is given in the element's
        // transformed coordinates. In the other order the clip would stay behind when the element
        // moves.
        if (ownTransform && element.Attribute("transform")?.Value is { } transform) canvas.Concat(Transform(transform));
        if (clip is not null) canvas.ClipPath(clip, antialias: true);

        // A shape that only fills or only strokes can fade its own paint; anything else fades as a whole.
        var fadeAsWhole = opacity < 1 && (shape is null || (look.Fill.Visible && look.Stroke.Visible && look.StrokeWidth > 0));
        // With fill and stroke both at half opacity, the fill would show through the inner half of
        // the stroke, and overlapping children would show through each other. The layer collects
        // them opaque and fades the result once.
        if (fadeAsWhole)
        {
            using var layer = new SKPaint { Color = SKColors.White.WithAlpha(Alpha(opacity)) };
            canvas.SaveLayer(layer);
        }

        // The layer already carries the opacity, so the shape then gets 1, or it would fade twice.
        if (shape is not null) Paint(canvas, shape, look, fadeAsWhole ? 1 : opacity);
        else if (name == "use") DrawUsed(canvas, element, look);
        else
        {
            foreach (var child in element.Elements()) Draw(canvas, child, look);
        }
        canvas.RestoreToCount(restore);
    }

    // A use drawn inside what it uses, however deep, would never end.
    private void DrawUsed(SKCanvas canvas, XElement use, Look look)
    {
        // A set of elements on the current path, not of all that were drawn, lets two sibling uses
        // show the same element while a loop is cut at its first return.
        if (Referenced(use.Attribute("href")?.Value) is not { } used || _using.Contains(used)) return;
        // This follows the use's own transform, so x and y count in the transformed coordinates.
        // The caller's restore takes the shift back.
        canvas.Translate(Number(use, "x", 0), Number(use, "y", 0));
        _using.Add(used);
        // The used element inherits from the use, not from the place where it is defined, so one
        // shape can appear in several colours.
        Draw(canvas, used, look);
        _using.Remove(used);
    }

    /// <summary>
    /// Fills first and strokes over it, as half the stroke's width lies inside the outline.
    /// </summary>
    private void Paint(SKCanvas canvas, SKPath shape, Look look, float opacity)
    {
        // The bounds of the outline without its stroke, which is the box that gradients are fitted
        // to.
        var bounds = shape.Bounds;
        if (look.Fill.Visible)
        {
            // The shader is null when it is a shared pattern or there is none, so this frees just
            // those made for this shape.
            using var shader = Ready(look.Fill, look.FillOpacity * opacity, look.Color, bounds, out var ready);
            if (ready)
            {
                // The style has to be set after Ready: that call may record a pattern, whose
                // shapes change this same paint.
                _paint.Style = SKPaintStyle.Fill;
                shape.FillType = look.FillRule;
                canvas.DrawPath(shape, _paint);
            }
        }
        if (look.Stroke.Visible && look.StrokeWidth > 0)
        {
            using var shader = Ready(look.Stroke, look.StrokeOpacity * opacity, look.Color, bounds, out var ready);
            if (ready)
            {
                _paint.Style = SKPaintStyle.Stroke;
                _paint.StrokeWidth = look.StrokeWidth;
                _paint.StrokeCap = look.Cap;
                _paint.StrokeJoin = look.Join;
                _paint.StrokeMiter = look.MiterLimit;
                using var dashes = Dashes(look.Dashes);
                _paint.PathEffect = dashes;
                canvas.DrawPath(shape, _paint);
                // The effect is freed at the end of this block, and the next stroke or fill would
                // otherwise still be dashed.
                _paint.PathEffect = null;
            }
        }
        // The paint outlives the shape and must not hold on to a shader that was made for it.
        _paint.Shader = null;
    }

    // Sets the paint's colour or shader, and gives back a shader made for this shape alone, for the caller to free.
    // Not ready when the paint names something the document lacks and has no colour to fall back on.
    private SKShader? Ready(Ink ink, float opacity, SKColor current, SKRect bounds, out bool ready)
    {
        _paint.Shader = null;
        ready = true;
        if (ink.Url is not { } url)
        {
            // The current colour is looked up here, so it is the one in force at the shape and not
            // where the fill or stroke was written.
            var colour = ink.IsCurrentColor ? current : ink.Colour;
            // The colour's own alpha and the opacity multiply: alpha 128 at opacity 0.5 gives 64.
            _paint.Color = colour.WithAlpha(Alpha(opacity * colour.Alpha / 255f));
            return null;
        }

        var source = _byId.GetValueOrDefault(url);
        // The second value tells who frees the shader: patterns stay in the cache, while gradients
        // depend on the shape's bounds and go to the caller.
        var (shader, owned) = source?.Name.LocalName switch
        {
            "pattern" => (PatternOf(url, source), false),
            "linearGradient" or "radialGradient" => (Gradient(source, bounds), true),
            _ => (null, false),
        };
        if (shader is null)
        {
            // Without a shader or a fallback colour the shape is skipped; the paint would
            // otherwise draw with whatever colour it had last.
            ready = ink.Fallback is not null;
            if (ink.Fallback is { } fallback) _paint.Color = fallback.WithAlpha(Alpha(opacity * fallback.Alpha / 255f));
            return null;
        }
        // A shader supplies the colours and the paint adds its alpha, so the black is not seen.
        // Both are set after PatternOf has returned, since recording a pattern uses this paint as
        // well.
        _paint.Color = SKColors.Black.WithAlpha(Alpha(opacity));
        _paint.Shader = shader;
        return owned ? shader : null;
    }

    /// <summary>
    /// Gives null when there is nothing to paint with, which sends Ready to the fallback colour.
    /// The caller frees the result.
    /// </summary>
    private SKShader? Gradient(XElement gradient, SKRect bounds)
    {
        var stops = Stops(gradient);
        if (stops.Count == 0) return null;
        var colours = stops.ConvertAll(stop => stop.Colour).ToArray();
        var offsets = stops.ConvertAll(stop => stop.Offset).ToArray();
        // A single stop has nothing to blend with and paints its plain colour.
        if (stops.Count == 1) return SKShader.CreateColor(colours[0]);

        // By default the coordinates are parts of the shape's box: with left 10 and width 40, an
        // x1 of 0.5 lands on 10 + 0.5 * 40 = 30. With userSpaceOnUse they are taken as they are.
        var inBox = Inherited(gradient, "gradientUnits") != "userSpaceOnUse";
        // A horizontal or vertical line has a box without area, onto which a gradient measured by
        // the box cannot be stretched.
        if (inBox && (bounds.Width <= 0 || bounds.Height <= 0)) return null;
        var matrix = inBox ? SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top) : SKMatrix.Identity;
        // The gradient's own transform works on its coordinates first, and the box is applied to
        // the outcome.
        if (Inherited(gradient, "gradientTransform") is { } transform) matrix = matrix.PreConcat(Transform(transform));
        var spread = Inherited(gradient, "spreadMethod") switch { "reflect" => SKShaderTileMode.Mirror, "repeat" => SKShaderTileMode.Repeat, _ => SKShaderTileMode.Clamp };

        // Each coordinate is looked up by itself, so a gradient may state x1 and borrow x2 from
        // the one it refers to.
        float Length(string name, float otherwise) => Inherited(gradient, name) is { } value ? Fraction(value) : otherwise;
        if (gradient.Name.LocalName == "linearGradient")
        {
            var start = new SKPoint(Length("x1", 0), Length("y1", 0));
            var end = new SKPoint(Length("x2", 1), Length("y2", 0));
            return SKShader.CreateLinearGradient(start, end, colours, offsets, spread, matrix);
        }

        var (cx, cy, r) = (Length("cx", .5f), Length("cy", .5f), Length("r", .5f));
        // The focus falls back to the centre as resolved just above, so those must be read first.
        var focus = new SKPoint(Length("fx", cx), Length("fy", cy));
        // With no radius, everything lies beyond the last stop and takes its colour.
        if (r <= 0) return SKShader.CreateColor(colours[^1]);
        // A focus away from the centre needs the two-circle form, which grows from a point at the
        // focus to the full circle.
        return focus == new SKPoint(cx, cy)
            ? SKShader.CreateRadialGradient(new(cx, cy), r, colours, offsets, spread, matrix)
            : SKShader.CreateTwoPointConicalGradient(focus, 0, new(cx, cy), r, colours, offsets, spread, matrix);
    }

    /// <summary>
    /// Reads the colours with their offsets, which lie between 0 and 1 and do not decrease. The
    /// list is empty when no gradient in the chain has stops.
    /// </summary>
    private List<(SKColor Colour, float Offset)> Stops(XElement gradient)
    {
        // A gradient without stops of its own borrows those of the one it refers to.
        foreach (var source in Lineage(gradient))
        {
            var stops = new List<(SKColor, float)>();
            var last = 0f;
            foreach (var stop in source.Elements().Where(static child => child.Name.LocalName == "stop"))
            {
                var offset = stop.Attribute("offset")?.Value is { } text ? Math.Clamp(Fraction(text), 0, 1) : 0;
                // An offset lower than one before it is raised to that one: 0.2, 0.6, 0.4 becomes
                // 0.2, 0.6, 0.6.
                last = MathF.Max(last, offset);
                var colour = stop.Attribute("stop-color")?.Value is { } written
                    ? written == "currentColor" ? Look.Initial.Under(stop).Color : ColourOf(written) ?? SKColors.Black
                    : SKColors.Black;
                // The stop's opacity multiplies the alpha its colour already has.
                stops.Add((colour.WithAlpha(Alpha(Number(stop, "stop-opacity", 1) * colour.Alpha / 255f)), last));
            }
            // The nearest gradient with stops supplies the full list; lists are not merged.
            if (stops.Count > 0) return stops;
        }
        return [];
    }

    // A gradient's own attribute, or that of the gradient it refers to.
    private string? Inherited(XElement gradient, string name)
    {
        // The nearest statement wins, and null leaves the default to the caller.
        foreach (var source in Lineage(gradient))
        {
            if (source.Attribute(name)?.Value is { } value) return value;
        }
        return null;
    }

    // A gradient and those it refers to in turn, so many and no more.
    private IEnumerable<XElement> Lineage(XElement gradient)
    {
        var source = gradient;
        // The gradient itself counts as the first. Two that refer to each other are yielded in
        // turn until the limit, which ends the loop. References are followed as the caller asks,
        // so a search that finds its answer early goes no further.
        for (var step = 0; source is not null && step < MostReferences; step++, source = Referenced(source.Attribute("href")?.Value))
        {
            yield return source;
        }
    }

    /// <summary>
    /// Records one tile and repeats it. The tile depends on the pattern and not on the shape being
    /// painted, which is why it can be kept by id.
    /// </summary>
    private SKShader? PatternOf(string id, XElement pattern)
    {
        if (_patterns.TryGetValue(id, out var made)) return made;
        var (width, height) = (Number(pattern, "width", 0), Number(pattern, "height", 0));
        if (width <= 0 || height <= 0) return null;

        using var recorder = new SKPictureRecorder();
        var tile = SKRect.Create(width, height);
        var canvas = recorder.BeginRecording(tile);
        // The children inherit from where the pattern stands, not from the shape it fills; the
        // cached tile would otherwise carry the look of whichever shape came first.
        var look = Look.Around(pattern).Under(pattern);
        foreach (var child in pattern.Elements()) Draw(canvas, child, look);
        using var picture = recorder.EndRecording();

        var matrix = SKMatrix.CreateTranslation(Number(pattern, "x", 0), Number(pattern, "y", 0));
        // The tile is first shifted to x and y and then transformed, so the pattern's transform
        // moves its origin as well.
        if (pattern.Attribute("patternTransform")?.Value is { } transform) matrix = Transform(transform).PreConcat(matrix);
        made = picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, matrix, tile);
        _patterns[id] = made;
        return made;
    }

    // The clip an element is drawn through, if it names one. A clip that names no shape hides the element.
    private SKPath? ClipOf(XElement element, out bool clippedAway)
    {
        clippedAway = false;
        // An element without a readable clip reference is drawn whole.
        if (element.Attribute("clip-path")?.Value is not { } written || UrlId(written) is not { } id) return null;
        if (!_clips.TryGetValue(id, out var clip))
        {
            clip = _byId.TryGetValue(id, out var source) && source.Name.LocalName == "clipPath" ? ClipShape(source) : null;
            // A null is stored too, so an id without a clipPath is not looked up again for each
            // element that names it.
            _clips[id] = clip;
        }
        clippedAway = clip is { IsEmpty: true };
        return clip;
    }

    /// <summary>
    /// Joins the children's outlines into one path, which the caller owns. It gives an empty path,
    /// not null, when there are none, and ClipOf takes that to mean hidden.
    /// </summary>
    private SKPath? ClipShape(XElement clipPath)
    {
        var inherited = Look.Around(clipPath).Under(clipPath);
        SKPath? union = null;
        foreach (var child in clipPath.Elements())
        {
            using var part = ClipPart(child, inherited, 0);
            if (part is null) continue;
            // The part is freed at the end of this round, so the first one has to be copied to be
            // kept.
            if (union is null) union = new SKPath(part);
            else
            {
                using var previous = union;
                // Op gives null when it cannot join the two. The copy then keeps what was gathered
                // so far, as previous is freed on leaving this block.
                union = previous.Op(part, SKPathOp.Union) ?? new SKPath(previous);
            }
        }
        // Applied last, to the joined path, because the children's own transforms lie inside it.
        if (union is not null && clipPath.Attribute("transform")?.Value is { } transform) union.Transform(Transform(transform));
        return union ?? new SKPath();
    }

    /// <summary>
    /// Gives an outline the caller must free, or null for a child that adds nothing. The depth ends
    /// a chain of uses that leads back to itself.
    /// </summary>
    private SKPath? ClipPart(XElement element, Look inherited, int depth)
    {
        var look = inherited.Under(element);
        SKPath? part;
        if (element.Name.LocalName == "use")
        {
            if (depth > MostReferences || Referenced(element.Attribute("href")?.Value) is not { } used) return null;
            part = ClipPart(used, look, depth + 1);
            // Shifted before the use's own transform is applied below, so a use lands in the same
            // place in a clip as it does when Draw draws it.
            part?.Transform(SKMatrix.CreateTranslation(Number(element, "x", 0), Number(element, "y", 0)));
        }
        else
        {
            part = Outline(element);
            // In a clip, clip-rule decides what counts as inside, not fill-rule.
            if (part is not null) part.FillType = look.ClipRule;
        }
        if (part is not null && element.Attribute("transform")?.Value is { } transform) part.Transform(Transform(transform));
        return part;
    }

    /// <summary>
    /// Follows references within this document, written as "#id" in exact case; anything else, a
    /// missing attribute included, gives null.
    /// </summary>
    private XElement? Referenced(string? href) =>
        href is ['#', .. var id] && _byId.TryGetValue(id, out var element) ? element : null;

    /// <summary>
    /// Takes the id out of a url reference, with or without quotes, and ignores what follows:
    /// "url(#sky) red" closes at index 8, so characters 4 to 7 are read and give "sky". Without a
    /// "#" or a closing bracket the result is null.
    /// </summary>
    private static string? UrlId(string written)
    {
        var text = written.AsSpan().Trim();
        if (!text.StartsWith("url(") || text.IndexOf(')') is not (> 4 and var end)) return null;
        var id = text[4..end].Trim().Trim('"').Trim('\'');
        return id is ['#', .. var name] ? name.ToString() : null;
    }

    /// <summary>The geometry of a path or basic shape, or null for anything else or a shape of no size.</summary>
    private static SKPath? Outline(XElement element)
    {
        // The caller frees the path that comes back.
        switch (element.Name.LocalName)
        {
            case "path":
                return element.Attribute("d")?.Value is { Length: > 0 } data ? SKPath.ParseSvgPathData(data) : null;
            case "rect":
                {
                    var (width, height) = (Number(element, "width", 0), Number(element, "height", 0));
                    if (width <= 0 || height <= 0) return null;
                    var box = SKRect.Create(Number(element, "x", 0), Number(element, "y", 0), width, height);
                    // A radius of -1 stands for one not given, which then copies the other. For a
                    // 40 by 10 box with rx 8 alone, ry becomes 8 and is then held to half the
                    // height, 5. With neither given, both end at 0 and the corners are square.
                    var (rx, ry) = (element.Attribute("rx") is null ? -1 : Number(element, "rx", 0), element.Attribute("ry") is null ? -1 : Number(element, "ry", 0));
                    if (rx < 0) rx = ry;
                    if (ry < 0) ry = rx;
                    (rx, ry) = (Math.Clamp(rx, 0, width / 2), Math.Clamp(ry, 0, height / 2));
                    using var rect = new SKPathBuilder();
                    if (rx > 0 && ry > 0) rect.AddRoundRect(box, rx, ry);
                    else rect.AddRect(box);
                    // Detach hands the path over, so freeing the builder leaves it intact.
                    return rect.Detach();
                }
            case "circle":
                {
                    var r = Number(element, "r", 0);
                    if (r <= 0) return null;
                    using var circle = new SKPathBuilder();
                    circle.AddCircle(Number(element, "cx", 0), Number(element, "cy", 0), r);
                    return circle.Detach();
                }
            case "ellipse":
                {
                    var (rx, ry) = (Number(element, "rx", 0), Number(element, "ry", 0));
                    if (rx <= 0 || ry <= 0) return null;
                    var (cx, cy) = (Number(element, "cx", 0), Number(element, "cy", 0));
                    using var ellipse = new SKPathBuilder();
                    ellipse.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
                    return ellipse.Detach();
                }
            case "line":
                {
                    // No size is checked here, as a line has no area but its stroke still shows.
                    using var line = new SKPathBuilder();
                    line.MoveTo(Number(element, "x1", 0), Number(element, "y1", 0));
                    line.LineTo(Number(element, "x2", 0), Number(element, "y2", 0));
                    return line.Detach();
                }
            case "polygon" or "polyline":
                {
                    var numbers = Numbers(element.Attribute("points")?.Value);
                    // Two points are the least that make an outline. A missing attribute reads as
                    // no numbers and ends here too.
                    if (numbers.Count < 4) return null;
                    using var outline = new SKPathBuilder();
                    outline.MoveTo(numbers[0], numbers[1]);
                    // A last number without a partner is dropped: "0,0 10,0 5" draws one line, to
                    // 10,0.
                    for (var index = 2; index + 1 < numbers.Count; index += 2) outline.LineTo(numbers[index], numbers[index + 1]);
                    if (element.Name.LocalName == "polygon") outline.Close();
                    return outline.Detach();
                }
            default:
                return null;
        }
    }

    /// <summary>
    /// Null means a solid line, which is also what an empty list or one that adds up to nothing
    /// gives.
    /// </summary>
    private static SKPathEffect? Dashes(float[]? dashes)
    {
        if (dashes is null || dashes.Length == 0 || dashes.Sum() <= 0) return null;
        // The effect needs pairs of dash and gap, so an odd list is repeated once: 5 3 2 becomes 5
        // 3 2 5 3 2.
        return SKPathEffect.CreateDash(dashes.Length % 2 == 0 ? dashes : [.. dashes, .. dashes], 0);
    }

    /// <summary>Reads a list of transforms: matrix, translate, scale, rotate, skewX and skewY.</summary>
    private static SKMatrix Transform(string written)
    {
        var result = SKMatrix.Identity;
        var text = written.AsSpan();
        while (true)
        {
            var open = text.IndexOf('(');
            if (open < 0) break;
            // This index counts from the opening bracket: in "scale(2)" open is 5 and close is 2,
            // so one character is read from index 6 and the rest starts at 8.
            var close = text[open..].IndexOf(')');
            if (close < 0) break;
            var name = text[..open].Trim(" ,\t\r\n");
            var values = Numbers(text.Slice(open + 1, close - 1));
            text = text[(open + close + 1)..];
            // Values left out take a default, which below makes "scale(2)" scale both ways and
            // "rotate(30)" turn about the origin.
            float At(int index, float otherwise = 0) => index < values.Count ? values[index] : otherwise;

            // The document lists a matrix column by column while SKMatrix takes it row by row,
            // hence the order 0, 2, 4, 1, 3, 5. An unknown name, or a matrix without six numbers,
            // changes nothing.
            SKMatrix step = name switch
            {
                "matrix" when values.Count == 6 => new SKMatrix(values[0], values[2], values[4], values[1], values[3], values[5], 0, 0, 1),
                "translate" => SKMatrix.CreateTranslation(At(0), At(1)),
                "scale" => SKMatrix.CreateScale(At(0, 1), At(1, At(0, 1))),
                "rotate" => SKMatrix.CreateRotationDegrees(At(0), At(1), At(2)),
                "skewX" => SKMatrix.CreateSkew(MathF.Tan(At(0) * MathF.PI / 180), 0),
                "skewY" => SKMatrix.CreateSkew(0, MathF.Tan(At(0) * MathF.PI / 180)),
                _ => SKMatrix.Identity,
            };
            // The last transform written acts first: under "translate(10 0) scale(2)" the point 3
            // goes to 6 and then to 16.
            result = result.PreConcat(step);
        }
        return result;
    }

    /// <summary>
    /// Splits numbers as path data does, where a sign or a second dot also starts a new one:
    /// "10-5.5.5" gives 10, -5.5 and 0.5.
    /// </summary>
    private static List<float> Numbers(ReadOnlySpan<char> text)
    {
        var numbers = new List<float>();
        var index = 0;
        while (index < text.Length)
        {
            while (index < text.Length && (char.IsWhiteSpace(text[index]) || text[index] == ',')) index++;
            var start = index;
            if (index < text.Length && text[index] is '-' or '+') index++;
            var seenDot = false;
            var seenExponent = false;
            while (index < text.Length)
            {
                var c = text[index];
                if (char.IsAsciiDigit(c)) index++;
                else if (c == '.' && !seenDot && !seenExponent) (seenDot, index) = (true, index + 1);
                else if (c is 'e' or 'E' && !seenExponent && index > start)
                {
                    // Only one exponent is taken, and the sign after it belongs to the number, so
                    // "1e-3" stays whole.
                    seenExponent = true;
                    index++;
                    if (index < text.Length && text[index] is '-' or '+') index++;
                }
                else break;
            }
            // A character that cannot begin a number is stepped over, without which the loop would
            // never end. A lone sign does not parse and is dropped.
            if (index == start) index++;
            else if (float.TryParse(text[start..index], NumberStyles.Float, CultureInfo.InvariantCulture, out var number)) numbers.Add(number);
        }
        return numbers;
    }

    private static float Number(XElement element, string name, float otherwise) =>
        element.Attribute(name)?.Value is { } written ? Number(written, otherwise) : otherwise;

    /// <summary>
    /// Accepts a plain number or one in px. Other units do not parse and give the fallback, which
    /// for an inherited property can be the value from outside.
    /// </summary>
    private static float Number(string written, float otherwise)
    {
        var text = written.AsSpan().Trim();
        if (text.EndsWith("px")) text = text[..^2];
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : otherwise;
    }

    // A length in a gradient or an offset: a percentage, or a plain number.
    private static float Fraction(string written)
    {
        // "25%" and "0.25" both give 0.25, and unreadable text gives 0.
        var text = written.Trim();
        return text.EndsWith('%') ? Number(text[..^1], 0) / 100 : Number(text, 0);
    }

    /// <summary>
    /// Clamped before the cast, as a value beyond a byte would not convert to a meaningful alpha.
    /// Half opacity, 127.5, rounds to 128.
    /// </summary>
    private static byte Alpha(float opacity) => (byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255);

    private static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black, ["white"] = SKColors.White, ["red"] = SKColors.Red, ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue, ["yellow"] = SKColors.Yellow, ["orange"] = SKColors.Orange, ["grey"] = SKColors.Gray,
        ["gray"] = SKColors.Gray, ["pink"] = SKColors.Pink, ["purple"] = SKColors.Purple, ["coral"] = SKColors.Coral,
        ["gold"] = SKColors.Gold, ["brown"] = SKColors.Brown, ["transparent"] = SKColors.Transparent,
    };

    /// <summary>
    /// Null means the text was not understood; each caller chooses its own substitute, such as the
    /// inherited ink or black for a stop.
    /// </summary>
    private static SKColor? ColourOf(string written)
    {
        var text = written.Trim();
        if (HexColours.TryRead(text, out var colour)) return colour;
        return Named.TryGetValue(text, out var named) ? named : null;
    }

    /// <summary>A fill or stroke: nothing, a colour, the current colour, or a gradient or pattern with a colour to fall back on.</summary>
    private readonly record struct Ink(bool Visible, SKColor Colour, bool IsCurrentColor, string? Url, SKColor? Fallback)
    {
        public static readonly Ink None = new(false, default, false, null, null);

        /// <summary>
        /// Text that cannot be read leaves the inherited ink in place.
        /// </summary>
        public static Ink Read(string written, Ink otherwise)
        {
            var text = written.Trim();
            if (text == "none") return None;
            // Kept as a mark and not resolved here, so the order of the color and fill attributes
            // does not matter.
            if (text == "currentColor") return new(true, default, true, null, null);
            if (text.StartsWith("url(", StringComparison.Ordinal))
            {
                // What follows the closing bracket is the fallback: "url(#sky) red" paints red if
                // sky is missing. With "none" or nothing there, the shape goes unpainted instead.
                var end = text.IndexOf(')');
                var fallback = end > 0 && end + 1 < text.Length ? text[(end + 1)..].Trim() : "";
                return new(true, default, false, UrlId(text), fallback.Length == 0 || fallback == "none" ? null : ColourOf(fallback));
            }
            return ColourOf(text) is { } colour ? new(true, colour, false, null, null) : otherwise;
        }
    }

    /// <summary>What an element inherits from the elements around it.</summary>
    private readonly record struct Look(
        Ink Fill, Ink Stroke, float StrokeWidth, SKStrokeCap Cap, SKStrokeJoin Join, float MiterLimit, float[]? Dashes,
        float FillOpacity, float StrokeOpacity, SKPathFillType FillRule, SKPathFillType ClipRule, SKColor Color)
    {
        /// <summary>
        /// The format's starting values: black fill, no stroke, width 1 and a miter limit of 4.
        /// </summary>
        public static readonly Look Initial = new(
            new(true, SKColors.Black, false, null, null), Ink.None, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter, 4, null, 1, 1,
            SKPathFillType.Winding, SKPathFillType.Winding, SKColors.Black);

        /// <summary>What the elements round it give an element, from the document's root down.</summary>
        public static Look Around(XElement element)
        {
            var look = Initial;
            // Ancestors come nearest first, so they are reversed to let the nearest have the last
            // word. The element itself is not among them; callers add it with Under.
            foreach (var ancestor in element.Ancestors().Reverse()) look = look.Under(ancestor);
            return look;
        }

        /// <summary>
        /// Returns a changed copy and leaves this look as it was, so siblings do not affect each
        /// other.
        /// </summary>
        public Look Under(XElement element)
        {
            if (!element.HasAttributes) return this;
            var look = this;
            foreach (var attribute in element.Attributes())
            {
                var value = attribute.Value;
                switch (attribute.Name.LocalName)
                {
                    case "fill": look = look with { Fill = Ink.Read(value, look.Fill) }; break;
                    case "stroke": look = look with { Stroke = Ink.Read(value, look.Stroke) }; break;
                    case "color": look = look with { Color = ColourOf(value) ?? look.Color }; break;
                    // An unreadable width keeps the inherited one, whereas an unreadable opacity
                    // below counts as 1.
                    case "stroke-width": look = look with { StrokeWidth = Number(value, look.StrokeWidth) }; break;
                    case "stroke-miterlimit": look = look with { MiterLimit = Number(value, look.MiterLimit) }; break;
                    case "fill-opacity": look = look with { FillOpacity = Math.Clamp(Number(value, 1), 0, 1) }; break;
                    case "stroke-opacity": look = look with { StrokeOpacity = Math.Clamp(Number(value, 1), 0, 1) }; break;
                    case "fill-rule": look = look with { FillRule = Rule(value) }; break;
                    case "clip-rule": look = look with { ClipRule = Rule(value) }; break;
                    case "stroke-dasharray":
                        // An array that comes out empty is drawn solid by Dashes, the same as
                        // null.
                        look = look with { Dashes = value.Trim() == "none" ? null : [.. Numbers(value)] };
                        break;
                    case "stroke-linecap":
                        look = look with { Cap = value switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt } };
                        break;
                    case "stroke-linejoin":
                        look = look with { Join = value switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter } };
                        break;
                }
            }
            return look;
        }

        private static SKPathFillType Rule(string value) => value.Trim() == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
    }
}
