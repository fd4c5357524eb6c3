/*
 * Puts popups and lists on a plain backdrop, away from the scenes that normally call for them.
 * Popup lays the wallpaper, opens the "Popups" scene and only then runs the action that shows one
 * of the popups. ShowLists needs no such scene: it fills a snapping strip with cards and opens a
 * dropdown on the same canvas.
 */
namespace Kablooey.Workbench;

/// <summary>The shared popups, and the lists that have rules of their own.</summary>
public sealed class PopupGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        Popup("popup-notice", () => BasicAnswerPopup.Instance.OpenPopup(
            "Unowned Items", "You need to buy or remove any unowned items before creating a sticker", "好")),
        Popup("popup-question", () => Ask(null)),
        Popup("popup-three-answers", () => Ask("Later")),
        Popup("popup-speech", () => SpeechBubblePopup.Instance.OpenPopup("Hooray!", "Your picture is ready to show to all your friends.")),
        Popup("popup-error", () => ErrorPopup.Instance.Show(GameSaveManager.DISK_FULL_ERROR_MESSAGE)),
        Exhibit.Bare("lists", ShowLists),
    ];

    /// <summary>
    /// A null centre text asks the question with two answers. Run takes over the waiting for an
    /// answer, so Ask returns at once and the popup stays open for the picture.
    /// </summary>
    private static void Ask(string? centreText) => BasicAnswerPopup.Instance.Run(
        BasicAnswerPopup.Instance.OpenPopupAndWait("Leave now?", "Your bean has changes that are not saved.", "Stay", centreText, "Leave"));

    private static Exhibit Popup(string name, Action open) => Exhibit.Bare(name, play =>
    {
        play.Stage.Canvas().Wallpaper(Palette.Sky);
        // Has to come before the action, which uses the popups' Instance. That is also why the
        // exhibits pass a lambda and not a popup.
        Scenes.Open("Popups", PopupTemplates.Build);
        open();
        play.Wait(1);
    });

    private static void ShowLists(Playtest play)
    {
        var canvas = play.Stage.Canvas();
        canvas.Wallpaper(Palette.Purple);
        var strip = canvas.SnapStrip(At.Bottom(60), (1280, 300), itemWidth: 220);
        // Twelve cards of 220 are at least 2640 wide, about twice the 1280 of the strip, so there
        // is something to scroll.
        for (var day = 1; day <= 12; day++)
        {
            var card = strip.Object.Get<UiScrollView>().Content.Object.Card(Palette.Cream, size: (220, 260));
            card.Icon(Icons.Gift, (0, -24), 140);
            card.Heading($"Day {day}", At.Top(16), 40);
        }
        // Called once the cards are all in place, and before an item is picked, so that the strip
        // knows its items when it is told where to go.
        strip.RefreshItemList();
        strip.SetTargetItem(3, immediate: true);
        canvas.Dropdown(["Easy", "Tricky", "Fiendish"], At.Top(60));
        // The closed dropdown shows "Easy", so clicking that text is what opens it.
        play.Click("Easy");
        play.Wait(0.5);
    }
}
