namespace Kablooey.Events;

/// <summary>Owns what the themed events offer, keeps their scheduler ticking and records the rewards that the player wins.</summary>
public sealed class ThemedEventManager : Core.Singleton<ThemedEventManager>
{
    private bool _isSettingUp;

    /// <summary>The names are part of stored keys.</summary>
    public enum UnlockType { Minigame, BeanCosmetic, PlatformDecoration }

    /// <summary>Indexed by <see cref="ThemedEventTypes"/>.</summary>
    public EventDetails?[]? eventDetails { get; init; } = [];

    /// <summary>Not applied: a reward left at the end costs its base price, however far off it was.</summary>
    public float itemCostMultiplierPerLevel { get; init; } = 1.3f;

    /// <summary>The unit of every level here: the unlock index plus one.</summary>
    public static int CurrentUserLevel => PlayerData.GetLevelForScore(PlayerData.Instance.GetTotalScore());

    // The catalogue may ask before the manager's own turn to be set up. A game with no manager simply has no events.
    internal static ThemedEventManager? Placed => HasInstance || Scenes.Find<ThemedEventManager>() != null ? Instance : null;

    public override void Init()
    {
        base.Init();
        SetUp();

        // A catalogue that is being built right now, and so brought about this set-up, gets the events' answers anyway.
        if (DataManager.Current is { DataProcessed: true }) RefreshGameData();
    }

    /// <summary>Forgets all that was cached and starts the events anew, after the stored progress has been erased.</summary>
    public void StartAfresh()
    {
        StopTasks();
        SetUp();
        RefreshGameData();
    }

    /// <summary>Rebuilds the catalogue and the level road with the rewards of the events now running.</summary>
    public static void RefreshGameData()
    {
        DataManager.Instance.LoadGameData();
        Helpers.FindObjectOfTypeInScene<ProgressMap>(includeInactive: true)?.ForceReinitialise();
    }

    // What the rest of the game asks the manager by name; each answer comes from the class that keeps it.
    public static EventDetails? GetDetailsForEvent(ThemedEventTypes themedEvent) => EventOffers.GetDetailsForEvent(themedEvent);

    public static EventUnlockableDetails?[]? GetAllUnlockablesForEvent(ThemedEventTypes themedEvent) =>
        EventOffers.GetAllUnlockablesForEvent(themedEvent);

    public static Func<SceneObject, SceneObject>? GetBeanPartContainer(BeanPartData part, out ThemedEventTypes owningEvent) =>
        EventOffers.GetBeanPartContainer(part, out owningEvent);

    public static Func<SceneObject, ProgressMapElement>? GetProgressMapElementForEvent(ThemedEventTypes themedEvent) =>
        EventOffers.GetProgressMapElementForEvent(themedEvent);

    public static Sound? GetTrainStationBGMForEvent(ThemedEventTypes themedEvent) => EventOffers.GetTrainStationBGMForEvent(themedEvent);

    public static EventProgressPopupDetails? GetProgressSummaryDetailsForEvent(ThemedEventTypes themedEvent) =>
        EventOffers.GetProgressSummaryDetailsForEvent(themedEvent);

    public static EventProgressPopupDetails? GetEndDetailsForEvent(ThemedEventTypes themedEvent) =>
        EventOffers.GetEndDetailsForEvent(themedEvent);

    public static EventBannerDetails? GetBannerDetailsForEvent(ThemedEventTypes themedEvent) =>
        EventOffers.GetBannerDetailsForEvent(themedEvent);

    public static string? GetDisplayNameForEvent(ThemedEventTypes themedEvent) => EventOffers.GetDisplayNameForEvent(themedEvent);

    public static float GetMinigameWeightingBoostForEvent(ThemedEventTypes themedEvent) =>
        EventOffers.GetMinigameWeightingBoostForEvent(themedEvent);

    public static bool CanItemBeUnlockedInCurrentEvent(UnlockType type, string id) =>
        EventUnlocks.CanItemBeUnlockedInCurrentEvent(type, id);

    public static ItemUnlockData? GetUnlockLevelForEventItem(UnlockType type, string id) =>
        EventUnlocks.GetUnlockLevelForEventItem(type, id);

    public static bool HasUnlockedItem(UnlockType type, string id) => EventUnlocks.HasUnlockedItem(type, id);

    /// <summary>Unlocked, and by this event.</summary>
    public static bool HasUnlockedItem(UnlockType type, string id, ThemedEventTypes themedEvent, out ItemUnlockData record) =>
        EventUnlocks.HasUnlockedItem(type, id, themedEvent, out record);

    public static ThemedEventTypes? GetEventThatItemCanBeUnlockedIn(UnlockType type, string id) =>
        EventUnlocks.GetEventThatItemCanBeUnlockedIn(type, id);

    public static List<EventUnlockableDetails> GetSortedEventItems(ThemedEventTypes themedEvent) =>
        EventUnlocks.GetSortedEventItems(themedEvent);

    public static List<EventUnlockableDetails> GetRemainingEventItems(ThemedEventTypes themedEvent) =>
        EventUnlocks.GetRemainingEventItems(themedEvent);

    public static Dictionary<ThemedEventTypes, List<DataManager.EventManagedUnlockableData>> GetEventOnlyItemsUnlockDetails() =>
        EventUnlocks.GetEventOnlyItemsUnlockDetails();

    public static string GetItemUnlockPlayerPrefsKey(UnlockType type, string id) => EventRecords.GetItemUnlockPlayerPrefsKey(type, id);

    public static string GetItemUnlockPlayerPrefsKey(EventUnlockableDetails reward) => EventRecords.GetItemUnlockPlayerPrefsKey(reward);

    public static void AddListenerForWhenItemUnlocked(Action<ThemedEventTypes, int, EventUnlockableDetails>? callback) =>
        EventRecords.AddListenerForWhenItemUnlocked(callback);

    public static void RemoveListenerForWhenItemUnlocked(Action<ThemedEventTypes, int, EventUnlockableDetails>? callback) =>
        EventRecords.RemoveListenerForWhenItemUnlocked(callback);

    public static void ClearNewlyUnlockedItemsList() => EventRecords.ClearNewlyUnlockedItemsList();

    public static IReadOnlyList<ItemUnlockData> GetPreviouslyUnlockedItems() => EventRecords.GetPreviouslyUnlockedItems();

    public static bool IncrementLevelsGainedDuringCurrentEvents(int levelsGained, out List<EventUnlockableDetails> rewards) =>
        EventUnlocking.IncrementLevelsGainedDuringCurrentEvents(levelsGained, out rewards);

    public static int GetCostToUnlockAllRemainingEventItems(ThemedEventTypes themedEvent) =>
        EventUnlocking.GetCostToUnlockAllRemainingEventItems(themedEvent);

    public static bool ForceUnlockAllRemainingEventItems(ThemedEventTypes themedEvent) =>
        EventUnlocking.ForceUnlockAllRemainingEventItems(themedEvent);

    protected override void OnUpdate() => ThemedEventSystem.Update();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ThemedEventSystem.RemoveListenerForWhenEventStartsThisSession(OnEventStarted);
        ThemedEventSystem.RemoveListenerForWhenEventEndsWithEventExtensionPossible(OnEventEndedButExtensionPossible);
        ThemedEventSystem.RemoveListenerForWhenEventIsAboutToEnd(OnEventAboutToEnd);
        ThemedEventSystem.RemoveListenerForWhenEventEnds(OnEventHasEnded);
    }

    private void SetUp()
    {
        _isSettingUp = true;
        EventRecords.ForgetSession();
        ThemedEventSystem.ResetAllCachedData();
        EventSystemVersions.PerformCompatibilityUpdate();
        ThemedEventSystem.Init(this);
        ThemedEventSystem.AddListenerForWhenEventStartsThisSession(OnEventStarted);
        ThemedEventSystem.AddListenerForWhenEventEndsWithEventExtensionPossible(OnEventEndedButExtensionPossible);
        ThemedEventSystem.AddListenerForWhenEventIsAboutToEnd(OnEventAboutToEnd);
        ThemedEventSystem.AddListenerForWhenEventEnds(OnEventHasEnded);
        EventRecords.LoadPreviouslyUnlockedItems();
        _isSettingUp = false;
    }

    private void OnEventStarted(ThemedEventTypes themedEvent, ThemedEventTriggerType trigger, int season)
    {
        if (trigger == ThemedEventTriggerType.StartedForFirstTime) OnEventStartedForFirstTime(themedEvent, season);
        if (!_isSettingUp) RefreshGameData();
    }

    private static void OnEventStartedForFirstTime(ThemedEventTypes themedEvent, int season)
    {
        var level = EventRecords.GetUserProgressionReferenceForEvent(themedEvent, season).userLevelAtEventStart = CurrentUserLevel;
        Preferences.SetInt(EventRecords.GetUserLevelWhenEventStartedPlayerPrefsKey(themedEvent, season), level);
        Preferences.Flush();
    }

    // The game offers no extensions.
    private static void OnEventEndedButExtensionPossible(ThemedEventTypes themedEvent, ThemedEventSettings.EventExtensionInfo? extension) { }

    // Points that the menu committed were credited to no event, and a reward without a record would lock again with the season.
    private void OnEventAboutToEnd(ThemedEventTypes themedEvent) =>
        EventUnlocking.SetLevelsGainedDuringEvent(themedEvent, CurrentUserLevel, out _);

    private void OnEventHasEnded(ThemedEventTypes themedEvent)
    {
        if (!_isSettingUp) RefreshGameData();
    }
}
