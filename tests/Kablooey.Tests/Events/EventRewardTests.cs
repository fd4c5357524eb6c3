using Kablooey.Workbench;
using static Kablooey.Events.ThemedEventManager;

namespace Kablooey.Tests;

public sealed class EventRewardTests
{
    private const ThemedEventTypes Party = ThemedEventTypes.SpecialEvent2021;

    private static List<EventUnlockableDetails> Presents => GetSortedEventItems(Party);

    private static int PresentsWon => Presents.Count - GetRemainingEventItems(Party).Count;

    [Fact]
    public void EveryEventRunsWithRewardsOfItsOwnThatTheRoadShowsWithoutCrowding()
    {
        using var play = Start();
        var running = ThemedEventSystem.CurrentEvents.ConvertAll(info => info.EventType);
        Assert.Equal(ThemedEventSystem.AllEventTypes.Where(type => !type.ToString().StartsWith("Event")), running.Order());
        Assert.Equal(ThemedEventTypes.DefaultPlatform, running[^1]);
        Assert.Distinct(running.Select(GetDisplayNameForEvent));
        foreach (var theme in EventThemes.All)
        {
            var kinds = GetSortedEventItems(theme.Type).ConvertAll(reward => reward.unlockType);
            Assert.Contains(UnlockType.BeanCosmetic, kinds);
            Assert.Contains(UnlockType.PlatformDecoration, kinds);
            Assert.False(theme.Days != null && kinds.Contains(UnlockType.Minigame), $"A minigame would be lost with {theme.Name}.");
            Assert.True(theme.Splash.PixelBounds.Width > theme.Icon.PixelBounds.Width);
        }

        var rewards = running.SelectMany(GetSortedEventItems).ToList();
        Assert.Distinct(rewards.Select(GetItemUnlockPlayerPrefsKey));
        Assert.Equal(rewards.Count,
            Enumerable.Range(1, EventCatalogue.LastRewardLevel).Sum(id => DataManager.Instance.GetAllEventManagedItemsAtLevel(id).Count));
        var keepsakes = rewards.Where(reward => reward.unlockType != UnlockType.Minigame);
        Assert.All(keepsakes.CountBy(reward => reward.levelsRequiredUntilUnlock), level => Assert.InRange(level.Value, 2, 4));
    }

    [Fact]
    public void LevelsCreditedAheadOfTheirPointsAreRecordedOnceAtEachRewardsOwnLevel()
    {
        using var play = Start(new() { Score = PlayerData.GetScoreForLevel(10) });
        Assert.True(IncrementLevelsGainedDuringCurrentEvents(3, out var won));
        Assert.Equal(Presents[..3], won.Intersect(Presents).OrderBy(reward => reward.levelsRequiredUntilUnlock));
        Assert.Equal("SpecialEvent2021;0;11", Preferences.GetString($"EventItem_BeanCosmetic_{Presents[0].itemId}"));
        Assert.True(GameSaveManager.Instance.Inventory.ContainsItem(Presents[0].itemId));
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
        Assert.Equal("SpecialEvent2021;0;3", Preferences.GetString(GetItemUnlockPlayerPrefsKey(Presents[1])));

        var top = DataManager.Instance.MaxLevel;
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
        Assert.Equal(new ItemUnlockData(Party, 0, 2), GetUnlockLevelForEventItem(Presents[0].unlockType, Presents[0].itemId));
        Assert.Single(DataManager.Instance.GetAllEventManagedItemsAtLevel(Party, 1));
    }

    [Theory]
    [InlineData("1.0", 2)]
    [InlineData("0.3", 0)]
    public void TheLevelsGainedInAnOlderSaveBecomeRecords(string version, int expected)
    {
        using var play = Start(new()
        {
            Prepare = () =>
            {
                Preferences.SetString("EventSystemVersion", version);
                Preferences.SetInt("SpecialEvent20210_LevelsAtStart", 4);
                Preferences.SetInt("SpecialEvent20210_LevelsGained", 6);
            },
        });
        Assert.Equal((expected, "1.1"), (PresentsWon, Preferences.GetString("EventSystemVersion")));
    }

    private static Playtest Start(PlaySetup? setup = null)
    {
        var play = Playtest.Start(setup ?? new());
        play.WaitForLoader();
        return play;
    }
}
