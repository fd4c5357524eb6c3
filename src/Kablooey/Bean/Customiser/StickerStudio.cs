/*
 * Builds the overlay seen while a sticker is filmed and converted, and the popup that plays it
 * afterwards. Build is called with a screen whose overlay already exists, and fills it. From then
 * on the layout follows the screen by itself: a watcher on IsDeveloping changes the words, and
 * OnSaveComplete opens the popup.
 */
namespace Kablooey.Beans;

/// <summary>Lays out the viewfinder that shows while a sticker is made, and the popup that shows the result.</summary>
public static class StickerStudio
{
    public static void Build(SceneObject canvas, VeduzUDezuController screen)
    {
        var overlay = screen.RecordingOverlay;
        overlay.Add<UiButton>();
        overlay.Area("Wings", At.Right(0), (650, Screen.Height)).Dim();
        overlay.Picture(WardrobeTemplates.Art["viewfinder"], (-372, -2));
        var light = overlay.Row(At.TopLeft(480, 50), spacing: 6);
        light.Disc(Palette.Red, size: 36).Pulses(0.15f);
        light.Caption("REC", size: 36);

        var card = overlay.Panel(size: (480, 300), at: (315, 0), colour: Palette.Pink);
        card.Icon(Icons.Camera, (0, 44), 130).Object.Sway(8, 0.9);
        var words = card.Paragraph("", (0, -62), 36, box: (400, 60));
        // The overlay stays up through both stages, so only this tells them apart: the REC light
        // goes out once filming is over and conversion begins.
        card.Add(new Watcher<bool>(() => screen.IsDeveloping, isDeveloping =>
        {
            light.Active = !isDeveloping;
            words.Text = isDeveloping ? "Making your sticker..." : "Lights, camera, action!";
        }));
        Result(canvas, screen);
    }

    private static void Result(SceneObject canvas, VeduzUDezuController screen)
    {
        var popup = canvas.Popup("Sticker saved!", (800, 580), Palette.Pink);
        var player = popup.Object.Well((-165, 16), (390, 390), Palette.Sky).Diorama(zoom: 0.96f).Add(new PicturePlayer());
        popup.Object.Paragraph("Your bean's grand exit is in your Stickers folder, ready to share.", (200, 70), 32, box: (290, 220));
        popup.Object.Button("Lovely!", at: (200, -120), onClick: PopupTemplates.WithSound(popup.ClosePopup));
        var folder = popup.Object.Paragraph("", (0, -226), 24, Palette.Slate, box: (720, 50));
        // One popup serves every sticker, so its picture and folder text are filled in at each
        // save, before it opens. A failed save does not raise the event, and so never gets here.
        screen.OnSaveComplete += () =>
        {
            player.Picture = screen.LastSticker;
            folder.Text = $"Stickers folder: {StickerFolder.Shown}";
            SFXController.Instance.PlayOneShot(Sfx.TaDa);
            popup.OpenPopup();
        };
    }
}
