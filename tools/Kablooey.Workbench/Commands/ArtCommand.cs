/*
 * Turns each chosen sheet into PNG pages in two passes. LayOut flows the sprites into rows and
 * pages and fixes every cell's scale and place; Draw then paints one page from its cells without
 * moving anything. Run joins the two, saves each page and prints a row with its path.
 */
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>Lays out the sprites of art sheets, each with its id and a cross on its pivot.</summary>
public sealed class ArtCommand : Command
{
    private const int PageWidth = 1600, PageHeight = 900;
    private const int Margin = 14;
    private const float LargestWidth = 770, LargestHeight = 560;
    /// <summary>
    /// In page pixels, so the cross is the same size at every zoom.
    /// </summary>
    private const float PivotArm = 5;
    private static readonly SKColor Paper = new(0xd5, 0xdd, 0xe3), Mount = new(0xe6, 0xec, 0xf0);

    private sealed record Cell(VectorArt Art, string Caption, float Scale, SKRect Place);

    public override string Name => "art";
    public override string Usage => "SHEET|all --out DIR [--zoom PERCENT]";
    public override string Summary => "Writes the sprites of each SVG sheet, laid out and labelled, on as many PNG pages as they need.";

    public override int Run(Arguments arguments)
    {
        var zoom = (arguments.Number("zoom") ?? 100) / 100f;
        foreach (var name in Arguments.Select(arguments.RequiredSubject, [.. Sheets.Names], name => name))
        {
            foreach (var (index, cells) in LayOut(Sheets.Get(name), zoom).Index())
            {
                // The first page has no number and the next ends in -2, so a sheet that fits on
                // one page gets a plain name.
                var path = Path.Combine(arguments.OutputFolder(), index == 0 ? $"art-{name}.png" : $"art-{name}-{index + 1}.png");
                using var page = Draw(cells);
                page.SavePng(path);
                Row(name, path);
            }
        }
        return 0;
    }

    private static List<List<Cell>> LayOut(Sheet sheet, float zoom)
    {
        List<List<Cell>> pages = [[]];
        // The next cell's corner, and the top of the row after this one, which grows with the
        // tallest cell so far.
        float left = Margin, top = Margin, nextTop = Margin;
        foreach (var id in sheet.Ids)
        {
            var art = sheet[id].Art;
            // The zoom is an upper limit. At 100%, art 1540 wide and 500 high is cut to 770 / 1540
            // = 0.5, and its caption then says "(at 50%)".
            var scale = MathF.Min(zoom, MathF.Min(LargestWidth / art.Box.Width, LargestHeight / art.Box.Height));
            var caption = scale < zoom ? $"{id} (at {scale * 100:0}%)" : id;
            // A small sprite still takes the width of its caption, so neighbouring captions do not
            // overlap.
            var width = MathF.Max(art.Box.Width * scale, Pictures.CaptionWidth(caption));
            if (left + width + Margin > PageWidth) (left, top) = (Margin, nextTop);
            // Only the top of a row is tested, so a row that starts above the limit may reach
            // below it; Draw makes the page as tall as its lowest cell needs.
            if (top > PageHeight)
            {
                pages.Add([]);
                top = nextTop = Margin;
            }

            var place = SKRect.Create(left + (width - art.Box.Width * scale) / 2, top, art.Box.Width * scale, art.Box.Height * scale);
            pages[^1].Add(new(art, caption, scale, place));
            left += width + Margin;
            nextTop = MathF.Max(nextTop, place.Bottom + Pictures.CaptionHeight + Margin);
        }
        return pages;
    }

    private static SKBitmap Draw(List<Cell> cells)
    {
        // A sheet without sprites still has one empty page, and Max would throw on an empty
        // sequence of floats; the default makes the bottom 0.
        var bottom = cells.Select(cell => cell.Place.Bottom).DefaultIfEmpty().Max();
        var page = new SKBitmap(PageWidth, (int)bottom + Pictures.CaptionHeight + Margin);
        using var canvas = new SKCanvas(page);
        using var mount = new SKPaint { Color = Mount };
        using var cross = new SKPaint { Color = SKColors.Magenta };
        canvas.Clear(Paper);
        foreach (var (art, caption, scale, place) in cells)
        {
            // The pivot is the art's own origin. With Box.Left at -20, a scale of 0.5 and a cell
            // at 100, it lands at x = 110.
            var pivot = new SKPoint(place.Left - art.Box.Left * scale, place.Top - art.Box.Top * scale);
            canvas.DrawRect(place, mount);
            canvas.Save();
            // Keeps the art and the cross inside the cell, so a pivot outside the box shows no
            // cross. The caption lies below the cell and so must wait for Restore.
            canvas.ClipRect(place);
            canvas.DrawPicture(art.Picture, SKMatrix.CreateScaleTranslation(scale, scale, pivot.X, pivot.Y));
            canvas.DrawLine(pivot.X - PivotArm, pivot.Y, pivot.X + PivotArm, pivot.Y, cross);
            canvas.DrawLine(pivot.X, pivot.Y - PivotArm, pivot.X, pivot.Y + PivotArm, cross);
            canvas.Restore();
            Pictures.DrawCaption(canvas, caption, place.MidX, place.Bottom);
        }
        return page;
    }
}
