/*
 * Makes a contact sheet of the sprites in a sheet, captioned with id and size. SheetExhibit does
 * so for the shared props and for the backdrops that come embedded in this assembly as XML. Opened
 * by hand it shows only the first sprite; Photograph goes its own way and takes one view, one
 * camera and one render target through all the ids in turn.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>Every shared prop with its id and size, and some backdrops composed of them.</summary>
public sealed class PropsGallery : Gallery
{
    /// <summary>
    /// The name has to match that of the embedded resource, as GetManifestResourceStream returns
    /// null for one it can't find.
    /// </summary>
    private static readonly Sheet Samples = new("SampleBackdrops", () =>
        Sheets.Prepare(XElement.Load(typeof(PropsGallery).Assembly.GetManifestResourceStream("SampleBackdrops")!)));

    public override bool IsShowcase => true;

    public override IEnumerable<Exhibit> Exhibits =>
    [
        new SheetExhibit("Props", Sheets.Get("Props"), new(200, 150), columns: 10, margin: 1.1f) { Setup = new() { IsBare = true } },
        new SheetExhibit("PropsComposed", Samples, new(800, 450), columns: 2, margin: 1) { Setup = new() { IsBare = true } },
    ];

    private sealed class SheetExhibit(string name, Sheet sheet, RenderTarget cell, int columns, float margin)
        : Exhibit(name, play => play.Stage.Add(new SpriteView(sheet[sheet.Ids.First()])))
    {
        public override SKBitmap Photograph(Playtest play, SKSizeI size)
        {
            // One view serves for all the sprites. Each picture is captured and turned into a
            // bitmap before the next id changes the view.
            var (camera, view) = (Camera.Main!, play.Stage.Child("Prop").Add(new SpriteView()));
            camera.Background = Color.Rgb(0xcfdde6);
            return Pictures.ContactSheet([.. sheet.Ids.Select(Frame)], columns);

            (string, SKBitmap) Frame(string id)
            {
                var bounds = (view.Sprite = sheet[id]).Bounds;
                camera.Object.XY = bounds.Centre;
                // Fits the sprite by whichever side is tighter. In a cell of 200 by 150, a sprite
                // 4 wide and 1 high needs a height of 4 × 150 / 200 = 3, so with a margin of 1.1
                // the half height is 1.65 and the view is 4.4 wide.
                camera.HalfHeight = margin * MathF.Max(bounds.Height, bounds.Width * cell.Height / cell.Width) / 2;
                // Bounds are in world units, so they are multiplied back into pixels for the
                // caption.
                return ($"{id} {bounds.Width * Sprite.PixelsPerUnit:0}×{bounds.Height * Sprite.PixelsPerUnit:0}",
                    Pictures.Of(cell.Capture(camera)));
            }
        }
    }
}
