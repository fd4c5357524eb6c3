/*
 * Plays the December calendar through the real menu, which brings it up when opened. Start fixes
 * the date and may replace the reward table; the tests then click Claim and compare the coins and
 * the saved count of claimed days. Moving play.Date on is what makes the next card claimable.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class AdventTests
{
    private const string Header = "day\tgame\ticonMain\ticonsRewards\trewards\n";

    [Fact]
    public void EveryCardCanBeClaimedOnceOnItsDay()
    {
        using var play = Start(day: 1);
        for (var day = 1; day <= 31; day++, play.Date += TimeSpan.FromDays(1))
        {
            var coins = play.Coins;
            play.OpenMenu();
            play.Click("Claim");
            // The saved number equals the day because the cards are claimed in order with none
            // missed.
            Assert.Equal(day, Preferences.GetInt(UI_AdventCalendar.claimedItemsKey));
            Assert.True(play.Coins > coins && !play.CanClick("Claim"));
        }
        Assert.True(GameSaveManager.Instance.Inventory.ContainsItem("Neck_Accessories_0004"));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void APrizeThatCannotBeGivenLeavesTheDayUnclaimedAndPaysNothing()
    {
        // The coins come first in the list and could be given, so an unchanged balance shows that
        // one bad reward holds back the whole prize.
        using var play = Start(day: 1, Header + "1\t1\tAdvent/bell\tAdvent/coins\tcoins.100,costume.Nonesuch");
        var coins = play.Coins;
        play.OpenMenu();
        play.Click("Claim");
        Assert.Equal((0, coins), (Preferences.GetInt(UI_AdventCalendar.claimedItemsKey), play.Coins));
    }

    [Theory, InlineData(""), InlineData("1\t1\tAdvent/bell\tAdvent/coins\tcoins.100\nsecond")]
    public void AShortTableAndAnUnreadableDateStillOpenACalendarThatCloses(string rows)
    {
        using var play = Start(day: 20, Header + rows);
        Preferences.SetString(UI_AdventCalendar.LastShownKey, "yesterday-ish");
        play.OpenMenu();
        // Day 20 of 31 leaves 11 days, whatever the table holds.
        Assert.True(play.Shows("11 Days Left!") && !play.CanClick("Claim"));
        play.Tap(Key.Escape);
        Assert.False(play.Shows("11 Days Left!"));
    }

    private static Playtest Start(int day, string? table = null)
    {
        var play = Playtest.Start(new() { Date = new(2019, 12, day, 12, 0, 0) });
        // The table must be in place before the loader is waited for.
        if (table != null) Resources.Add(UI_AdventCalendar.dataPath, () => table);
        Preferences.SetInt("FirstLaunch", 1);
        play.WaitForLoader();
        return play;
    }
}
