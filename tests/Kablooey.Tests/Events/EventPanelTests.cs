/*
 * Plays the event panels through the menu: the summary of running events, the notice and sale at
 * an event's end, the line about the next reward, and the title's countdown. A test moves the date
 * and score of its own Playtest by hand, then steps until the panels have caught up, since they
 * may notice a change only after some game time. VisitMenu leaves open whatever panel the menu
 * brings up, so a test has to close it before it clicks elsewhere. On screen SpecialEvent2021 is
 * the Big Birthday Bash and AroundTheWorld the Globetrotter Tour.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class EventPanelTests : IDisposable
{
    private const ThemedEventTypes Party = ThemedEventTypes.SpecialEvent2021;
    private readonly Playtest _play = Playtest.Start(new());

    /// <summary>
    /// Needs a scene that holds an EventPopupManager, so ask only at the menu.
    /// </summary>
    private static bool IsPanelUp => Scenes.Find<EventPopupManager>()!.IsCurrentlyShowing;

    /// <summary>
    /// Null while no summary is open, which lets a test tell "none" from "another event".
    /// </summary>
    private static ThemedEventTypes? Summarised => Scenes.Find<EventSummaryDisplay>()?.DisplayEvent;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ASevenDayEventStartsCountsDownEndsAndSellsWhatIsLeft()
    {
        var start = _play.Date;
        VisitMenu();
        Assert.True(_play.Shows("Big Birthday Bash") && _play.Shows("6 days left!"));
        // A few seconds have passed since the start, so seven days already read as 6D 23H, and the
        // days left round down to 6.
        _play.Until(() => _play.Shows("6D 23H remaining!") && _play.Shows("1800 POINTS"));
        _play.Date = start.AddDays(4.5);
        // 7 - 4.5 leaves two and a half days, less the seconds already played, hence 11 hours and
        // not 12.
        Assert.True(_play.Within(21, () => _play.Shows("2D 11H remaining!") && _play.Shows("2 days left!")));
        _play.Click("close");

        // The first of the four presents is reached, and then the week runs out with the menu open.
        (_play.Score, _play.Coins, _play.Date) = (PlayerData.GetScoreForLevel(2), 899, start.AddDays(7.1));
        Assert.True(_play.Within(61, () => IsPanelUp));
        // The present just reached may bring up its summary first, and the end notice then waits
        // behind it.
        if (Summarised != null) _play.Click("close");
        _play.Until(() => _play.Shows("EVENT OVER"), seconds: 1);
        Assert.True(_play.Shows("900") && _play.Shows("Globetrotter Tour"));
        _play.Click("Buy The Rest");
        _play.Click("Leave shop");
        // The price is 900, so 899 coins lead to the shop and buy nothing. Three of the four
        // presents remain, as one was won by level.
        Assert.Equal((899, 3), (_play.Coins, ThemedEventManager.GetRemainingEventItems(Party).Count));
        _play.Click("close");

        // The sale comes back at the next visit, after the summary of what is still running.
        _play.Coins = 1000;
        VisitMenu();
        Assert.Equal(ThemedEventTypes.AroundTheWorld, Summarised);
        _play.Click("close");
        _play.Click("Buy The Rest");
        _play.Until(() => _play.Shows("All rewards won!"));
        _play.Click("CLAIM");
        _play.Until(() => !IsPanelUp);
        // Claiming the last rewards also takes the player to that event's station.
        Assert.Equal(Party, ThemedPlatformManager.Instance.SelectedEventPlatformType);

        // A restart shows that the purchase was stored: 1000 - 900 leaves 100 coins, and the sale
        // is not offered again.
        _play.Restart();
        VisitMenu();
        Assert.Equal((100, false), (_play.Coins, ThemedEventSystem.IsEventActive(Party)));
        Assert.Empty(ThemedEventManager.GetRemainingEventItems(Party));
        Assert.All(BeanParts.OfEvent(Party), part => Assert.True(part.Owned));
    }

    [Fact]
    public void EventsThatRanOutWhileTheGameWasClosedShowTheirEndsInTurn()
    {
        VisitMenu();
        // Fifteen days outlast both dated events, the one of seven days and the one that is over
        // by day 14.1.
        _play.Date = _play.Date.AddDays(15);
        _play.Restart();
        VisitMenu();
        _play.Click("close");
        // The end notices come in the order in which the events ran out, and Escape moves on from
        // one to the next.
        foreach (var ended in new[] { Party, ThemedEventTypes.AroundTheWorld })
        {
            Assert.Equal(ended, Scenes.Find<EventEndDisplay>()?.DisplayEvent);
            _play.Tap(Key.Escape);
            _play.Wait(0.5);
        }

        Assert.False(IsPanelUp);
        Assert.True(_play.Shows("Fright Night") && _play.Shows("Win rewards!"));
    }

    [Fact]
    public void RewardsWonAsAnEventEndsAreShownWithoutPromisingMoreAndEscapeClaimsADecoration()
    {
        VisitMenu();
        _play.Click("close");
        (_play.Score, _play.Date) = (PlayerData.GetScoreForLevel(3), _play.Date.AddDays(8));
        _play.Until(() => Summarised == Party, seconds: 61);
        _play.Wait(0.5);
        Assert.True(_play.Shows("EVENT OVER") && _play.Shows("For sale"));
        // With the event over, the panel must not speak of a next reward, although the presents
        // are not all won.
        Assert.False(_play.Shows("whole set") || _play.Shows("NEXT REWARD IN:"));

        // The sale waits behind the notice, and must not be opened and shut unseen.
        _play.Until(() => _play.CanClick("CLAIM"));
        _play.Tap(Key.Escape);
        _play.Tap(Key.Escape);
        Assert.False(_play.CanClick("CLAIM"));
        _play.Until(() => _play.CanClick("Buy The Rest"));
    }

    [Fact]
    public void TheMenuVolunteersOneSummaryOfAllTheRunningEvents()
    {
        VisitMenu();
        Assert.Equal((Party, ThemedEventTypes.DefaultPlatform), (Summarised, ThemedPlatformManager.PreferredPlatform));
        _play.Click("close");
        _play.Wait(1);
        Assert.False(IsPanelUp);

        _play.Click("Event Banner");
        _play.Click("Previous Event");
        // The banner opens at the first running event. DefaultPlatform is the last, so going back
        // from the first wraps round to it.
        Assert.Equal(ThemedEventTypes.DefaultPlatform, Summarised);

        // The cards are pooled, and must still stand in the order of their levels.
        _play.Click("Next Event");
        _play.Wait(1);
        // Sorted by place on screen, so a pooled card that kept an old position would put the
        // names out of order.
        var names = Scenes.FindAll<SummaryUnlockVisualiser>().OrderBy(card => card.Object.X).Select(card => card.nameDisplay!.Text);
        Assert.Equal(ThemedEventManager.GetSortedEventItems(Party).Select(reward => reward.DisplayName), names);
    }

    [Fact]
    public void TheMarkerTravelsToANewRewardWhichIsAnnouncedOnce()
    {
        _play.WaitForLoader();
        // Set once the events have loaded, so that level 2 counts as the first level gained since
        // their start.
        _play.Score = PlayerData.GetScoreForLevel(2);
        VisitMenu();
        _play.Click("close");

        var announced = new List<EventUnlockableDetails>();
        Scenes.Find<EventPopupManager>()!.OnEventItemDisplayUnlocked += (_, _, reward) => announced.Add(reward);
        _play.Score = PlayerData.GetScoreForLevel(4);
        _play.Click("Event Banner");
        _play.Wait(0.4);
        var summary = Scenes.Find<EventSummaryDisplay>()!;
        var cards = Scenes.FindAll<SummaryUnlockVisualiser>().Select(card => card.Object.X).Order().ToList();
        // Shortly after opening, the marker must still be near the first card, where it stood
        // before. A jump straight to the third would fail here.
        Assert.InRange(summary.progressMarker!.X, cards[0] - 10, cards[0] + 30);
        _play.Wait(2);
        Assert.Equal(cards[2], summary.progressMarker.X, 10f);
        Assert.Empty(announced);

        // The announcement follows the marker's arrival by this delay, which is why the list was
        // still empty above.
        _play.Wait(summary.rewardCallbackDelay);
        _play.Click("close");
        _play.Click("Event Banner");
        _play.Wait(3);
        // Level 4 is three levels after the start, so the third present is announced. Opening the
        // panel again adds no second announcement.
        Assert.Equal(ThemedEventManager.GetSortedEventItems(Party)[2], Assert.Single(announced));
    }

    [Fact]
    public void TheNextRewardMovesOnToTheNextEventWhenOneHasNoneLeft()
    {
        _play.OpenMenu();
        _play.Score = 1750;
        _play.Click("PLAY");
        // The first present is due at 1800 points, so 1750 leaves 50.
        Assert.True(_play.Shows("NEXT Big Birthday Bash REWARD IN:") && _play.Shows("50 POINTS"));

        // Level 5 is four levels after the start and wins the last of the four presents.
        _play.Score = PlayerData.GetScoreForLevel(5);
        _play.Wait(0.3);
        Assert.True(_play.Shows("NEXT Globetrotter Tour REWARD IN:") && _play.Shows("2600 POINTS"));

        // An event that ends while the panel is up promises nothing more.
        _play.Date = _play.Date.AddDays(14.1);
        Assert.True(_play.Within(61, () => !ThemedEventSystem.IsEventActive(ThemedEventTypes.AroundTheWorld)));
        _play.Wait(0.3);
        Assert.False(_play.Shows("NEXT Globetrotter Tour REWARD IN:"));
        Assert.True(_play.Shows("NEXT Fright Night REWARD IN:"));
    }

    [Fact]
    public void TheTitleCountsDownToTheNewYearAndThenStops()
    {
        _play.Date = new(2030, 12, 29, 11, 30, 0);
        _play.GoTo(SceneNames.Title);
        // From 11:30 on 29 December to midnight at the year's end are 2 days and 12.5 hours, shown
        // without the half hour.
        Assert.True(_play.Shows("New Year") && _play.Shows("in 2D 12H"));

        _play.Date = _play.Date.AddDays(3);
        Assert.True(_play.Within(61, () => !_play.Shows("New Year")));
    }

    /// <summary>
    /// Waits a second after the scene change so that the menu can open its panel.
    /// </summary>
    private void VisitMenu()
    {
        _play.GoTo(SceneNames.Main);
        _play.Wait(1);
    }
}
