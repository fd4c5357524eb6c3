/*
 * Checks which rewards the events offer, at what level each is won, and how a win is stored. The
 * tests start a Playtest through Start, change the score, credit levels or end an event, and then
 * read the result from ThemedEventManager and from the stored preferences. A reward's level counts
 * from the player's level when its event started, so the first present comes at level 2 for a new
 * player and at level 11 for one who starts at level 10. PresentsWon and Presents ask again at
 * each use, so they follow changes made in the middle of a test.
 */
using Kablooey.Workbench;
using static Kablooey.Events.ThemedEventManager;

namespace Kablooey.Tests;

public sealed class EventRewardTests
{
    private const ThemedEventTypes Party = ThemedEventTypes.SpecialEvent2021;

    private static List<EventUnlockableDetails> Presents => GetSortedEventItems(Party);

    /// <summary>
    /// Counts what is no longer among the remaining items, whether it was won by level or in
    /// another way.
    /// </summary>
    private static int PresentsWon => Presents.Count - GetRemainingEventItems(Party).Count;

    [Theory]
    [InlineData("SpecialEvent2021;3;12", true)]
    [InlineData("SpecialEvent2021;3", false)]
    [InlineData("SpecialEvent2021;3;12;4", false)]
    [InlineData("SpecialEvent2021;;12", false)]
    [InlineData("NoSuchEvent;3;12", false)]
    [InlineData("SpecialEvent2021;3;twelve", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AStoredUnlockIsReadBackOnlyFromItsThreeFields(string? saved, bool isRead)
    {
        Assert.Equal(isRead, ItemUnlockData.TryParsePlayerPrefSaveData(saved, out var record));
        // A failed read must also hand back BadData, so that a caller who ignores the result does
        // not get a half-filled record.
        Assert.Equal(isRead ? new ItemUnlockData(Party, 3, 12) : ItemUnlockData.BadData, record);
        // Writing the record out again must give the same text, or saving would alter what was
        // read.
        if (isRead) Assert.Equal(saved, record.SaveString);
    }

    [Fact]
    public void EveryEventRunsWithRewardsOfItsOwnThatTheRoadShowsWithoutCrowding()
    {
        using var play = Start();
        var running = ThemedEventSystem.CurrentEvents.ConvertAll(info => info.EventType);
        // Types whose names start with "Event" have no event running. The rest must all run at
        // once for a new player.
        Assert.Equal(ThemedEventSystem.AllEventTypes.Where(type => !type.ToString().StartsWith("Event")), running.Order());
        // The event without an end comes last, which the summary and the next-reward line rely on
        // for their order.
        Assert.Equal(ThemedEventTypes.DefaultPlatform, running[^1]);
        Assert.Distinct(running.Select(GetDisplayNameForEvent));
        foreach (var theme in EventThemes.All)
        {
            var kinds = GetSortedEventItems(theme.Type).ConvertAll(reward => reward.unlockType);
            Assert.Contains(UnlockType.BeanCosmetic, kinds);
            Assert.Contains(UnlockType.PlatformDecoration, kinds);
            // An event with a number of days ends for good, and a minigame won only there could no
            // longer be reached.
            Assert.False(theme.Days != null && kinds.Contains(UnlockType.Minigame), $"A minigame would be lost with {theme.Name}.");
            Assert.True(theme.Splash.PixelBounds.Width > theme.Icon.PixelBounds.Width);
        }

        var rewards = running.SelectMany(GetSortedEventItems).ToList();
        // Two rewards with the same key would share one stored record, so winning one would mark
        // the other as won.
        Assert.Distinct(rewards.Select(GetItemUnlockPlayerPrefsKey));
        // Adding up the rewards level by level must give the same total, which shows that none
        // lies beyond LastRewardLevel and none is listed twice.
        Assert.Equal(rewards.Count,
            Enumerable.Range(1, EventCatalogue.LastRewardLevel).Sum(id => DataManager.Instance.GetAllEventManagedItemsAtLevel(id).Count));
        var keepsakes = rewards.Where(reward => reward.unlockType != UnlockType.Minigame);
        // CountBy yields only levels that have a keepsake, so an empty level passes. Where there
        // are some, two to four must stand together.
        Assert.All(keepsakes.CountBy(reward => reward.levelsRequiredUntilUnlock), level => Assert.InRange(level.Value, 2, 4));
    }

    // Each perpetual event's own minigames, in the order of their levels after its start.
    [Theory]
    [InlineData(ThemedEventTypes.AmericanSummer2021, "KorrowAustralianSummer,PirateWrenna,PirateFanzo,SunblockRub,HaskinAustralianSummer2018", "5,7,11,15,17")]
    [InlineData(ThemedEventTypes.AthleticsCarnival2021, "WeightLifting,TarvSafetyGear", "2,10")]
    [InlineData(ThemedEventTypes.Christmas2020, "TollopHoliday2018,ChristmasTreeBalance,UlboHoliday2018", "6,9,13")]
    [InlineData(ThemedEventTypes.Christmas2021, "SantaHoliday2017,RukkoHoliday2017,SantaHoliday2018", "5,10,14")]
    [InlineData(ThemedEventTypes.DefaultPlatform, "SafetyRail,KeyChain", "3,11")]
    [InlineData(ThemedEventTypes.Easter2021, "WrennaEaster2021,WibbetEaster2018,MizzoEaster2021,ZorrelEaster,MizzoEaster", "5,8,12,15,17")]
    [InlineData(ThemedEventTypes.Halloween2021, "TollopHalloween,JubboHalloween,KrimbleHalloween", "4,9,13")]
    [InlineData(ThemedEventTypes.July4th2021, "ThruppAustralianSummer,FireworkJuggle,PirateVemmet", "7,12,16")]
    [InlineData(ThemedEventTypes.LunarNewYear2021, "KorrowLNY2021,GrubbelLNY", "6,10")]
    [InlineData(ThemedEventTypes.NewYears2021, "StopRotatingObjects,WindDown", "8,13")]
    [InlineData(ThemedEventTypes.StPatties2021, "GoldTrap,PathChoice,CloverPluck", "2,9,15")]
    [InlineData(ThemedEventTypes.Thanksgiving2021, "BingeMeter,Turkey,GrannyCrowd", "3,8,14")]
    [InlineData(ThemedEventTypes.Valentines2022, "GandryValentine,RukkoValentines2019,UlboValentines,TeebleValentines,WrennaValentines2019,FanzoValentines2019", "4,7,11,14,16,18")]
    [InlineData(ThemedEventTypes.Winter2020, "GrubbelHoliday,WembleWinter2020", "6,12")]
    public void EachEventBringsItsOwnMinigamesEachAtALevelOfItsOwn(ThemedEventTypes themedEvent, string games, string levels)
    {
        using var play = Start();
        // The items come sorted by level, so the two lists in the test data match by position: the
        // first game belongs to the first level.
        var rewards = GetSortedEventItems(themedEvent).FindAll(reward => reward.unlockType == UnlockType.Minigame);
        Assert.Equal(games.Split(','), rewards.Select(reward => reward.itemId));
        Assert.Equal(levels.Split(',').Select(int.Parse), rewards.Select(reward => reward.levelsRequiredUntilUnlock));
        Assert.All(rewards.Select(reward => reward.MinigameDetails!), record =>
        {
            Assert.Equal(themedEvent, record.Event);
            Assert.True(record.Price > 0, $"{record} cannot be sold in the playlist editor.");
            // The lookup in the other direction, from minigame to event, must agree, or the game
            // would be credited to another event.
            Assert.True(ThemedEventManager.GetEventThatItemCanBeUnlockedIn(UnlockType.Minigame, record.SceneName) == themedEvent);
        });
    }

    [Fact]
    public void LevelsCreditedAheadOfTheirPointsAreRecordedOnceAtEachRewardsOwnLevel()
    {
        // The events start with the player at level 10, and three levels are then credited without
        // the points for them.
        using var play = Start(new() { Score = PlayerData.GetScoreForLevel(10) });
        Assert.True(IncrementLevelsGainedDuringCurrentEvents(3, out var won));
        // Other events win rewards from the same levels, so the list is first narrowed to the
        // presents.
        Assert.Equal(Presents[..3], won.Intersect(Presents).OrderBy(reward => reward.levelsRequiredUntilUnlock));
        // The record holds the level of the reward itself, 10 + 1 = 11, and not the 13 that was
        // reached by the credit.
        Assert.Equal("SpecialEvent2021;0;11", Preferences.GetString($"EventItem_BeanCosmetic_{Presents[0].itemId}"));
        Assert.True(GameSaveManager.Instance.Inventory.ContainsItem(Presents[0].itemId));
        // Crediting the same three levels again must report nothing new, or rewards would be
        // announced twice.
        Assert.False(IncrementLevelsGainedDuringCurrentEvents(3, out _));

        play.Restart();
        play.WaitForLoader();
        Assert.Equal((3, won.Count), (PresentsWon, GetPreviouslyUnlockedItems().Count));
    }

    [Fact]
    public void AnEndKeepsWhatWasReachedAndLaterLevelsUnlockNoMore()
    {
        using var play = Start();
        play.Score = PlayerData.GetScoreForLevel(3);
        ThemedEventSystem.EndActiveEvent(Party);
        Assert.Equal(2, PresentsWon);
        // The second present is due two levels after level 1, so ending the event stores it with
        // level 3.
        Assert.Equal("SpecialEvent2021;0;3", Preferences.GetString(GetItemUnlockPlayerPrefsKey(Presents[1])));

        var top = DataManager.Instance.MaxLevel;
        // A score beyond the last level must neither win presents of an ended event nor stretch
        // the range of levels.
        play.Score = PlayerData.GetScoreForLevel(top + 1);
        RefreshGameData();
        Assert.Equal((2, top), (PresentsWon, DataManager.Instance.MaxLevel));
    }

    [Fact]
    public void AResetOfProgressStartsEveryEventAgainFromTheFirstLevel()
    {
        using var play = Start(new() { Score = PlayerData.GetScoreForLevel(10) });
        IncrementLevelsGainedDuringCurrentEvents(2, out _);
        ThemedEventSystem.EndActiveEvent(Party);

        PlayerData.Instance.ResetProgress();
        Assert.Equal((Party, 0), (ThemedEventSystem.FirstActiveEvent?.EventType, PresentsWon));
        // The event now counts from level 1, so the first present is due at level 2 instead of 11,
        // and the season is 0 again.
        Assert.Equal(new ItemUnlockData(Party, 0, 2), GetUnlockLevelForEventItem(Presents[0].unlockType, Presents[0].itemId));
        Assert.Single(DataManager.Instance.GetAllEventManagedItemsAtLevel(Party, 1));
    }

    [Theory]
    [InlineData("1.0", 2)]
    [InlineData("0.3", 0)]
    public void TheLevelsGainedInAnOlderSaveBecomeRecords(string version, int expected)
    {
        // Prepare puts the old entries in place for the game to find as it starts.
        using var play = Start(new()
        {
            Prepare = () =>
            {
                Preferences.SetString("EventSystemVersion", version);
                Preferences.SetInt("SpecialEvent20210_LevelsAtStart", 4);
                Preferences.SetInt("SpecialEvent20210_LevelsGained", 6);
            },
        });
        // From level 4 to 6 are two levels, which make two presents. Version 0.3 yields none, yet
        // is still marked as brought up to 1.1.
        Assert.Equal((expected, "1.1"), (PresentsWon, Preferences.GetString("EventSystemVersion")));
    }

    /// <summary>
    /// Waits for the loader, because the events and their rewards can be asked about only once the
    /// game data is there.
    /// </summary>
    private static Playtest Start(PlaySetup? setup = null)
    {
        var play = Playtest.Start(setup ?? new());
        play.WaitForLoader();
        return play;
    }
}
