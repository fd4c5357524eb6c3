namespace Kablooey.Events;

/// <summary>Owns what the themed events offer, keeps their scheduler ticking and records the rewards that the player wins.</summary>
public sealed partial class ThemedEventManager : Core.Singleton<ThemedEventManager>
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
    private static ThemedEventManager? Placed => HasInstance || Scenes.Find<ThemedEventManager>() != null ? Instance : null;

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
        Records.UserProgressionDetailsPerEvent.Clear();
        Records.NewlyUnlockedItems.Clear();
        ThemedEventSystem.ResetAllCachedData();
        PerformCompatibilityUpdate();
        ThemedEventSystem.Init(this);
        ThemedEventSystem.AddListenerForWhenEventStartsThisSession(OnEventStarted);
        ThemedEventSystem.AddListenerForWhenEventEndsWithEventExtensionPossible(OnEventEndedButExtensionPossible);
        ThemedEventSystem.AddListenerForWhenEventIsAboutToEnd(OnEventAboutToEnd);
        ThemedEventSystem.AddListenerForWhenEventEnds(OnEventHasEnded);
        LoadPreviouslyUnlockedItems();
        _isSettingUp = false;
    }

    private void OnEventStarted(ThemedEventTypes themedEvent, ThemedEventTriggerType trigger, int season)
    {
        if (trigger == ThemedEventTriggerType.StartedForFirstTime) OnEventStartedForFirstTime(themedEvent, season);
        if (!_isSettingUp) RefreshGameData();
    }

    private static void OnEventStartedForFirstTime(ThemedEventTypes themedEvent, int season)
    {
        var level = GetUserProgressionReferenceForEvent(themedEvent, season).userLevelAtEventStart = CurrentUserLevel;
        Preferences.SetInt(GetUserLevelWhenEventStartedPlayerPrefsKey(themedEvent, season), level);
        Preferences.Flush();
    }

    // The game offers no extensions.
    private static void OnEventEndedButExtensionPossible(ThemedEventTypes themedEvent, ThemedEventSettings.EventExtensionInfo? extension) { }

    // Points that the menu committed were credited to no event, and a reward without a record would lock again with the season.
    private void OnEventAboutToEnd(ThemedEventTypes themedEvent) => SetLevelsGainedDuringEvent(themedEvent, CurrentUserLevel, out _);

    private void OnEventHasEnded(ThemedEventTypes themedEvent)
    {
        if (!_isSettingUp) RefreshGameData();
    }
}
