/*
 * Opens the shop from the menu and clicks through it by button name, so each exhibit is the state
 * that its list of clicks leads to.
 */
namespace Kablooey.Workbench;

/// <summary>The sticker shop and its popups.</summary>
public sealed class StoreGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        Shop("store-welcome", _ => { }),
        Shop("store-confirm", play => Clicks(play, "Let's shop!", "Buy Snap")),
        Shop("store-bought", play => Clicks(play, "Let's shop!", "Buy Love It", "Buy")),
        Shop("store-too-dear", play => Clicks(play, "Let's shop!", "Buy Kablooey", "Buy")),
    ];

    private static Exhibit Shop(string name, Action<Playtest> browse) => new(name, play =>
    {
        play.OpenMenu();
        play.Wait(1);
        StoreController.Instance.Show(showMoney: false);
        browse(play);
        play.Wait(0.6);
    })
    {
        // The bought and too-dear exhibits share this balance, so it has to cover Love It and fall
        // short of Kablooey.
        Setup = new() { Coins = 420 },
    };

    private static void Clicks(Playtest play, params string[] buttons)
    {
        foreach (var button in buttons) play.Click(button);
    }
}
