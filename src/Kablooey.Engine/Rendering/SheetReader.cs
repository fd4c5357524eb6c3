/*
 * Records each top-level group that has an id through one SheetPainter, and pairs the picture with
 * its bounds. The bounds are those stated in the group's data-box or, failing that, found by
 * drawing the picture into a small bitmap and searching for ink. Read changes the document it is
 * given, so the caller must not count on it staying as it was.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Turns the groups of an SVG document into pictures and measures them.</summary>
internal static class SheetReader
{
    /// <summary>
    /// The longest side, in pixels, that a picture is scaled down to for measuring.
    /// </summary>
    private const int MeasuringSize = 256;
    private static readonly SKRect Anywhere = new(-16384, -16384, 16384, 16384);

    public static Dictionary<string, VectorArt> Read(XElement svg)
    {
        // This has to come before recording, because the painter has no outline for text elements.
        SheetText.ConvertToPaths(svg);
        var groups = svg.Elements().Where(element => element.Name.LocalName == "g" && element.Attribute("id") != null).ToList();
        foreach (var group in groups) group.SetAttributeValue("transform", null);

        var pictures = Parse(svg, groups);
        // Pictures come back in the order of the groups, which the pairing relies on. Two groups
        // with the same id make ToDictionary throw.
        return groups.Zip(pictures).ToDictionary(
            sprite => sprite.First.Attribute("id")!.Value,
            sprite => new VectorArt(sprite.Second, StatedBox(sprite.First) ?? Measure(sprite.Second), sprite.First.Attribute("data-opaque") != null));
    }

    private static List<SKPicture> Parse(XElement svg, List<XElement> groups)
    {
        // The pictures outlive the painter: they are measured after it has been disposed.
        using var painter = new SheetPainter(svg);
        return groups.ConvertAll(group => Record(painter, group));
    }

    // Recording with a spatial index shrinks the picture's bounds to what it draws, strokes included.
    private static SKPicture Record(SheetPainter painter, XElement group)
    {
        using var recorder = new SKPictureRecorder();
        painter.Draw(recorder.BeginRecording(Anywhere, useRTree: true), group);
        return recorder.EndRecording();
    }

    /// <summary>
    /// Takes exactly four numbers with single spaces between them. Another count gives null and so
    /// a measurement; text that is no number throws.
    /// </summary>
    private static SKRect? StatedBox(XElement group) =>
        group.Attribute("data-box")?.Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : null;

    // The recorded bounds are generous round curves, so the picture is drawn small and its ink is looked for.
    private static SKRect Measure(SKPicture picture)
    {
        var loose = SKRect.Inflate(picture.CullRect, 1, 1);
        // Shrinks but never enlarges: a side of 1000 gives 0.256.
        var scale = MathF.Min(1, MeasuringSize / MathF.Max(loose.Width, loose.Height));
        using var bitmap = new SKBitmap((int)(loose.Width * scale) + 1, (int)(loose.Height * scale) + 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.Translate(-loose.Left, -loose.Top);
            canvas.DrawPicture(picture);
        }

        // Four bytes make one pixel, and a pixel of zero is one that nothing was drawn on.
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        int left = width, right = -1, top = height, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        // A picture without ink gets a box of one unit.
        if (bottom < 0) return SKRect.Create(1, 1);
        // Goes back from pixels to sheet units; the added 1 takes in the last inked pixel.
        return new(loose.Left + left / scale, loose.Top + top / scale, loose.Left + (right + 1) / scale, loose.Top + (bottom + 1) / scale);
    }
}
