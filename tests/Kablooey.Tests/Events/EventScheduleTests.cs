/*
 * Checks when events start, end, extend and come back, using a bare stage and a hand-made settings
 * table instead of the game's own. A test fills rows of _rows, then calls StartUp, which stands
 * for launching the game on a given day counted from Day0 and records the reported starts in
 * _starts. StartUp forbids popups, so starts and ends that need the menu stay pending until a test
 * sets AllowPopupDisplay and calls Update. CountdownDisplay, which shows dated announcements, is
 * tested on the same stage.
 */
using System.Globalization;
using Kablooey.Workbench;
using static Kablooey.Events.ThemedEventActivityLoadState;
using static Kablooey.Events.ThemedEventSettings;
using static Kablooey.Events.ThemedEventSystem;
using static Kablooey.Events.ThemedEventTriggerType;
using static Kablooey.Events.ThemedEventTypes;

namespace Kablooey.Tests;

public sealed class EventScheduleTests : IDisposable
{
    private static readonly DateTime Day0 = new(2030, 12, 5, 9, 7, 0, DateTimeKind.Utc);
    private readonly Playtest _play = Playtest.Start(new() { IsBare = true, Date = Day0 });
    /// <summary>
    /// Indexed by the number of the event type, with Easter2021 as the highest that fits. The slots
    /// begin with the same blank value, so replace a row rather than change it in place.
    /// </summary>
    private readonly EventStartEndDates[] _rows = [.. Enumerable.Repeat(new EventStartEndDates(), (int)Easter2021 + 1)];
    private readonly List<(ThemedEventTypes, ThemedEventTriggerType, int)> _starts = [];

    public void Dispose() => _play.Dispose();

    [Fact]
    public void EachSeasonStoresItsStartAndEndsOnceEvenIfItRanOutWhileTheGameWasClosed()
    {
        for (var season = 0; season < 2; season++)
        {
            // The first season runs from day 0 to 7 and the second from day 100 to 107.
            var opening = 100 * season;
            _rows[(int)Easter2021] = Until(opening + 7);
            StartUp(opening);
            Assert.Equal([(Easter2021, StartedForFirstTime, season)], _starts);
            Assert.Equal(Day0.AddDays(opening), GetStoredEventStartDateFromPlayerPrefs(Easter2021));

            StartUp(opening + 3);
            // A later launch in the same season keeps the season number and the stored start, so
            // day 3 of 7 leaves four days.
            Assert.Equal([(Easter2021, NotFirstTimeStarted, season)], _starts);
            Assert.Equal(TimeSpan.FromDays(4), GetRemainingEventTime(Easter2021));

            StartUp(opening + 8);
            Update();
            // Day 8 is past the end, but the event stays active until the menu can show the
            // notice.
            Assert.Equal([(Easter2021, EventHasEndedButHasOptionToExtend, season)], _starts);
            Assert.True(IsEventActive(Easter2021));

            EventPopupManager.AllowPopupDisplay = true;
            CheckForEventStartOrEnd(false);
            Update();
            Assert.Equal(season + 1, Assert.Single(EventsConcludedDuringThisSession).TimesCompletedEvent);

            StartUp(opening + 9);
            // The row still says day 7, which has passed, so an event already concluded must not
            // start or end a second time.
            Assert.Empty(_starts);
            Assert.True(HasSeenEventBefore(Easter2021));
        }
    }

    [Fact]
    public void OnlyEventsThatAreDueRunAndThoseWithAnEndLead()
    {
        _rows[(int)DefaultPlatform] = new() { eventActivityLoadState = IsPerpetualEvent };
        _rows[(int)Christmas2020] = Until(7) with { priorityOrder = 5 };
        _rows[(int)NewYears2021] = Until(7) with { priorityOrder = 2 };
        _rows[(int)Winter2020] = Until(-1);
        _rows[(int)Easter2021] = Until(7);
        // A stored start that lies five minutes ahead holds the event back, although its row
        // allows it.
        StoreEventStartDateToPlayerPrefs(Easter2021, Day0.AddMinutes(5));
        StartUp(0);
        // Lower priorityOrder goes first, 2 before 5, and the perpetual event comes after those
        // with an end. Winter2020 ended the day before and is left out.
        Assert.Equal([NewYears2021, Christmas2020, DefaultPlatform], _starts.Select(start => start.Item1));

        // The periodic check finds the one whose start lay ahead, and it waits for the menu.
        _play.Date = Day0.AddMinutes(5);
        _play.Wait(121);
        Assert.False(IsEventActive(Easter2021));
        EventPopupManager.AllowPopupDisplay = true;
        Update();
        // Easter2021 starts last, yet takes its place at the head of the list.
        Assert.Equal((4, Easter2021), (_starts.Count, FirstActiveEvent?.EventType));
    }

    [Fact]
    public void StoredDatesIgnoreTheCultureAndSurviveDamage()
    {
        var culture = CultureInfo.CurrentCulture;
        // In a date format a colon stands for the culture's time separator, so a careless format
        // would write 9.7 here instead of 9:7.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { TimeSeparator = "." } };
        StoreEventStartDateToPlayerPrefs(Easter2021, Day0);
        CultureInfo.CurrentCulture = culture;
        Assert.Equal("5:12:2030:9:7", Preferences.GetString("Easter2021_StartDate"));

        _rows[(int)Easter2021] = Until(7) with { eventExtensions = [new(extensionDurationInDays: 20)] };
        // February has no 31st day and "soon" is no time, so both entries must be ignored in
        // favour of the row's seven days.
        Preferences.SetString("Easter2021_StartDate", "31:2:2030:9:7");
        Preferences.SetString("Easter2021_EndTime", "soon");
        StartUp(0);
        Assert.Equal(TimeSpan.FromDays(7), GetRemainingEventTime(Easter2021));
        // The tuple is evaluated from left to right: the first call uses up the single extension
        // and the second finds none.
        Assert.Equal((true, false), (TryExtendEventEndTime(Easter2021), TryExtendEventEndTime(Easter2021)));
        StartUp(10);
        // The 20 days count from the start, so day 10 leaves 10. Added to the original seven they
        // would leave 17.
        Assert.Equal(TimeSpan.FromDays(10), GetRemainingEventTime(Easter2021));
    }

    [Fact]
    public void ADatedAnnouncementGivesWayToTheNextAtItsEnd()
    {
        var root = _play.Stage.Canvas().Page("Announcement");
        var (title, time) = (root.Paragraph(""), root.Paragraph(""));
        _play.Stage.Add(new CountdownDisplay
        {
            displayRoot = root,
            titleDisplay = title,
            countdownDisplay = time,
            displayEvents =
            [
                new() { title = "Later", startDate = Day0, endDate = Day0.AddDays(5) },
                new() { title = "Earlier", startDate = Day0.AddDays(-1), endDate = Day0.AddHours(50), showCountdown = true },
            ],
        });
        // Both are running, and the one that ends first is shown although it is listed second. Its
        // 50 hours read 2D 2H.
        Assert.Equal(("Earlier", "2D 2H"), (title.Text, time.Text));

        _play.Date = Day0.AddHours(50);
        _play.Wait(61);
        // The end moment itself no longer counts as running. The next one sets no showCountdown,
        // so its time is hidden.
        Assert.Equal(("Later", false), (title.Text, time.Object.Active));

        _play.Date = Day0.AddDays(5);
        _play.Wait(61);
        Assert.False(root.Active);
    }

    /// <summary>
    /// A negative day gives an event that is already over at Day0.
    /// </summary>
    private static EventStartEndDates Until(int day) =>
        new() { eventActivityLoadState = IsActivateable, eventEndDateTicks = Day0.AddDays(day).Ticks };

    private void StartUp(int day)
    {
        (_play.Date, EventPopupManager.AllowPopupDisplay) = (Day0.AddDays(day), false);
        // Cleared before Init, so that the list holds the starts of this launch alone.
        _starts.Clear();
        Resources.Add(ResourcePath, () => new ThemedEventSettings { defaultEventDates = _rows });
        Init(_play.Stage.Child("Owner").Add(new UiRect((1, 1))));
        // Added after Init, yet it must still hear of the events that Init started, as the tests
        // read the list right away.
        AddListenerForWhenEventStartsThisSession((themedEvent, trigger, season) => _starts.Add((themedEvent, trigger, season)));
    }
}
