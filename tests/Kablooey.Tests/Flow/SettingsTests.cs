/*
 * Clicks through the settings menu as a player would and checks what is stored, what an erase
 * clears, how the credits run and how the debug stage picker narrows the games. Every test opens
 * its own playtest at the menu through MenuTests.AtMenu and disposes it at the end. Buttons are
 * found by their text, so the click order has to follow the menus.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesAreRememberedUntilProgressIsErased()
    {
        using var play = MenuTests.AtMenu(new() { Score = 5000, Coins = 700 });
        // Precision is clicked twice and so ends switched on, which is why only Tilt and Spelling
        // are restricted below.
        foreach (var button in (string[])["Settings", "Sound", "Spelling", "Steering", "Precision", "Precision"]) play.Click(button);
        Assert.Equal(0, Speakers.Volume);
        Assert.False(play.CanClick("Debug"));

        // After a restart the toggles can only get their state from what was stored.
        play.Restart();
        play.OpenMenu();
        play.Click("Settings");
        play.Wait(0.5);
        Assert.Equal(
            [MinigameAccesibilityOptions.Tilt, MinigameAccesibilityOptions.Spelling],
            PlayerData.Instance.GetMinigameAccessibilityRestrictions());
        var switchedOff = play.Buttons.Where(one => one is UiToggle { IsOn: false }).Select(one => one.Object.Name);
        Assert.Equal(["Sound", "Spelling", "Steering"], switchedOff.Order());

        play.Click("Reset");
        // Escape leaves the reset question without erasing, so the score stays.
        play.Tap(Key.Escape);
        Assert.Equal(5000, play.Score);
        // Picks a part with a price, open at level 1 and not tied to an event; owning it adds the
        // bought parts to the warning.
        var bought = DataManager.Instance.SerialisedBeanParts.First(part => part is { RawPrice: > 0, UnlockLevel: <= 1, IsEventItem: false });
        GameSaveManager.Instance.Inventory.AddItem(bought.ID);
        Assert.True(bought.Owned);
        play.Click("Reset");
        Assert.True(play.Shows("parts and stickers you bought") && play.Shows("Your coins"));
        play.Click("Erase");
        play.WaitFor<TitleController>();
        // The erase resets score, volume and ownership but keeps the 700 coins.
        Assert.Equal((0, 700L, 1f, false), (play.Score, play.Coins, Speakers.Volume, bought.Owned));
        Assert.False(Preferences.Has(MainController.FirstLaunchKey));

        play.Tap(Key.Escape);
        Assert.True(Game.Current.WantsToQuit);
    }

    [Fact]
    public void TheCreditsEndWithMarrockEveryTime()
    {
        using var play = MenuTests.AtMenu();
        var credits = Scenes.Find<SettingsController>()!.Credits;
        play.Click("Settings");
        // The first showing is left while Marrock is still visible, so the second proves that the
        // credits start over with him hidden.
        for (var showing = 0; showing < 2; showing++)
        {
            play.Click("Credits");
            Assert.False(play.Within(15.5, () => credits.Marrock.Object.Active));
            Assert.True(play.Within(1, () => credits.Marrock.Object.Active));
            if (showing == 1) Assert.True(play.Within(6, () => !credits.Marrock.Object.Active));
            play.Click("back");
        }
        Assert.True(play.CanClick("Reset"));
    }

    [Fact]
    public void ADeveloperFindsOneGameAndPlaysIt()
    {
        using var play = MenuTests.AtMenu(new() { Coins = 0, Host = host => host with { IsDevelopment = true } });
        // All off comes before the search, so the one game switched on afterwards is the only one
        // available.
        foreach (var button in (string[])["Settings", "Debug", "Stage select", "Free money", "All off", "Search"]) play.Click(button);
        var rows = Scenes.Find<DebugStageSelectController>()!.Toggles;
        play.Type("zzz");
        Assert.DoesNotContain(rows, row => row.Object.Active);
        // The leading space and the capitals must not stop the match.
        play.Type(" CROCOD");
        play.Click(Assert.Single(rows, row => row.Object.Active).Object.Get<UiButton>());
        play.Click("OK");

        play.Until(() => Scenes.Named("Crocodile") != null);
        Assert.Equal(["Crocodile"], GameSaveManager.Instance.AvailableScenes);
        Assert.Equal(10000, play.Coins);
    }
}
