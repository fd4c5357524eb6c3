/*
 * Plays the shop from the main menu: free coins for adverts, stickers bought as files, a full disk
 * and the back key. Each test starts its own playtest with a chosen number of coins and clicks
 * buttons by their text. Restarts in between show what was really saved. WatchAdvert is also used
 * by the outfit tests to earn coins.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart the tests do not hold on to a shop from
    /// before it.
    /// </summary>
    private static StoreController Store => StoreController.Instance;

    internal static void WatchAdvert(Playtest play)
    {
        play.Click("Free coins");
        // Waits for the advert to appear first. Without this, the wait for its end could be met
        // before it had begun.
        play.Until(() => AdManager.IsAdvertShowing, seconds: 1);
        play.Until(() => !AdManager.IsAdvertShowing);
    }

    /// <summary>
    /// Restarts and returns to the open shop. Event panels and the fade are waited out first, as
    /// they could get in the way of the click on Store.
    /// </summary>
    private static void ComeBackAfterRestart(Playtest play)
    {
        play.Restart();
        play.Click("START");
        play.CloseEventPanels();
        play.WaitFor<MainController>();
        play.Until(() => !FadeController.Instance.IsFading);
        play.Click("Store");
    }

    [Fact]
    public void TheEleventhAdvertOfADayIsRefusedAndTheNextDaysFirstIsNot()
    {
        using var play = MenuTests.AtMenu(new() { Coins = 0 });
        play.Click("Store");
        for (var advert = 0; advert < 10; advert++) WatchAdvert(play);
        // Ten adverts at 50 coins each.
        Assert.Equal(500, play.Coins);
        Assert.Contains("10/10 Daily Uses", Store.Overlay.FreeMoneyCounter.Text);

        ComeBackAfterRestart(play);
        play.Click(Store.Overlay.FreeMoneyButton.Object.XY);
        // After the restart the day's count is still full, so no advert may appear within a second
        // of the click.
        Assert.False(play.Within(1, () => AdManager.IsAdvertShowing));

        play.Click("Leave shop");
        // Moves to midnight at the start of the next day, the earliest moment at which the count
        // has to begin again.
        play.Date = play.Date.Date.AddDays(1);
        play.Click("Store");
        WatchAdvert(play);
        play.Click("Leave shop");
        // The 500 coins from before and 50 for the new day's first advert.
        Assert.Equal("550", Store.CoinCounterMain.Text);
    }

    [Fact]
    public void AnAdvertClosedEarlyPaysNothingAndLeavesTheShopOpen()
    {
        using var play = MenuTests.AtMenu(new() { Coins = 0 });
        play.Click("Store");
        play.Click("Free coins");
        play.Wait(1);
        play.Tap(Key.Escape);
        // Waits well past the closing, so that a late payment would still be noticed. The day's
        // count must not have gone up either.
        play.Wait(6);
        Assert.Equal((0, 0, true), (play.Coins, GameSaveManager.Instance.FreeMoneyCount, Store.IsShowing));
    }

    [Theory]
    [InlineData(150, true)]
    [InlineData(149, false)]
    public void AStickerCostsItsPriceAndIsKept(int coins, bool isBought)
    {
        using var play = MenuTests.AtMenu(new() { Coins = coins });
        foreach (var button in (string[])["Store", "Let's shop!", "Buy Love It", "Buy"]) play.Click(button);
        Assert.Equal(isBought ? 0 : coins, play.Coins);
        Assert.Equal(isBought, File.Exists(Path.Combine(play.DataFolder, "Stickers/love.png")));

        // The restart shows that the purchase itself was saved, and not only the picture file.
        ComeBackAfterRestart(play);
        play.Wait(0.5);
        Assert.Equal((isBought, !isBought), (play.Shows("Yours!"), play.CanClick("Buy Love It")));
        if (!isBought) return;

        // A bought sticker is not a dead button: the shopkeeper says where it is.
        play.Click(play.Buttons.Find(button => button.Object.FindBelow<Label>()?.Text == "Yours!")!);
        Assert.True(play.Shows("It's in your Stickers folder"));
        // Clicking the bought sticker tells where it is and must not charge for it again.
        Assert.Equal(0, play.Coins);
    }

    /// <summary>A sticker is a file for use outside the game, so the shop says in which folder of this machine it will be found.</summary>
    [Fact]
    public void TheShopSaysWhereABoughtStickerIsSaved()
    {
        using var play = MenuTests.AtMenu(new() { Coins = 150 });
        // Stops at the question before buying, so the folder is named before any coins are spent.
        foreach (var button in (string[])["Store", "Let's shop!", "Buy Love It"]) play.Click(button);
        var folder = Path.Combine(play.DataFolder, StickerFolder.Name);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.True(play.Shows(StickerFolder.Shorten(folder, home, Path.DirectorySeparatorChar)));

        play.Click("Buy");
        play.Wait(0.5);
        // The file must land in the very folder whose shortened name was shown.
        Assert.True(File.Exists(Path.Combine(folder, "love.png")));
    }

    /// <summary>The home folder is shortened only where a shell reads "~", and only as a whole folder name.</summary>
    [Theory]
    [InlineData("/home/ann/.local/share/Kablooey/Stickers", "/home/ann", '/', "~/.local/share/Kablooey/Stickers")]
    [InlineData("/home/ann/.local/share/Kablooey/Stickers", "/home/ann/", '/', "~/.local/share/Kablooey/Stickers")]
    [InlineData("/home/anna/Kablooey/Stickers", "/home/ann", '/', "/home/anna/Kablooey/Stickers")]
    [InlineData("/srv/games/Kablooey/Stickers", "/home/ann", '/', "/srv/games/Kablooey/Stickers")]
    [InlineData("/Kablooey/Stickers", "/", '/', "/Kablooey/Stickers")]
    [InlineData("/Kablooey/Stickers", "", '/', "/Kablooey/Stickers")]
    [InlineData(@"C:\Users\Ann\AppData\Local\Kablooey\Stickers", @"C:\Users\Ann", '\\', @"C:\Users\Ann\AppData\Local\Kablooey\Stickers")]
    public void TheStickerFolderIsShownAsAPlayerWouldTypeIt(string path, string home, char separator, string shown) =>
        Assert.Equal(shown, StickerFolder.Shorten(path, home, separator));

    [Fact]
    public void OnAFullDiskNothingIsCalledSavedAndABoughtStickerArrivesLater()
    {
        var disk = new WatchedDisk();
        using var play = MenuTests.AtMenu(new() { Coins = 150, Host = host => host with { Disk = disk } });
        foreach (var button in (string[])["Store", "Let's shop!", "Buy Love It"]) play.Click(button);
        play.Wait(0.5);
        // The disk fills up before Buy is clicked, so the sticker is paid for but cannot be
        // written.
        disk.Fault = WatchedDisk.Full;
        foreach (var button in (string[])["Buy", "Okay"]) play.Click(button);
        Assert.True(play.Shows("couldn't save your sticker"));
        play.Click("Leave shop");
        play.Wait(0.5);
        play.Tap(Key.Escape);
        // Trying to leave the game also has to say that saving failed, and to offer to stay.
        play.Until(() => play.Shows("could not be saved"), seconds: 1);

        disk.Fault = null;
        foreach (var button in (string[])["Stay", "Store"]) play.Click(button);
        // With room on the disk again, the sticker arrives without a second purchase once the
        // player is back in the shop.
        play.Until(() => File.Exists(Path.Combine(play.DataFolder, "Stickers/love.png")), seconds: 1);
    }

    [Fact]
    public void OnlyAVisitForTheShopItselfCountsAsTheFirstAndTheBackKeyClosesOneThingAtATime()
    {
        using var play = MenuTests.AtMenu();
        Store.Show(showMoney: true);
        // Opening the shop just for coins does not use up the first visit; opening it with the
        // Store button does, as checked below.
        Assert.True(GameSaveManager.Instance.IsFirstSession);
        play.Click("Leave shop");

        foreach (var button in (string[])["Store", "Let's shop!", "Buy Boo"]) play.Click(button);
        Assert.False(GameSaveManager.Instance.IsFirstSession);
        play.Tap(Key.Escape);
        // The first press closes only the question about the sticker and leaves the shop open; the
        // second closes the shop.
        Assert.Equal((true, false), (Store.IsShowing, play.CanClick("Buy")));
        play.Tap(Key.Escape);
        Assert.False(Store.IsShowing);
    }
}
