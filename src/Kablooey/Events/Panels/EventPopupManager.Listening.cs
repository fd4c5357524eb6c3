namespace Kablooey.Events;

public sealed partial class EventPopupManager
{
    private bool _isHearingReplay;

    /// <summary>Decides what is worth a panel unasked. Without it, every start, unlock and end is, the replayed ones too.</summary>
    public EventNewsFilter? NewsFilter { get; init; }

    public static void SendEventAnalytics(ThemedEventTypes themedEvent, int season)
    {
        var rewards = ThemedEventManager.GetSortedEventItems(themedEvent);
        var unlocked = rewards.Count(reward => ThemedEventManager.HasUnlockedItem(reward.unlockType, reward.itemId, themedEvent, out _));
        var data = new Dictionary<string, object> { ["Value"] = (float)unlocked / Math.Max(1, rewards.Count), ["Season"] = season };
        Analytics.Instance.Custom($"EventProgress:{themedEvent}", data);
    }

    /// <summary>Passes a summary's announcement on; for a decoration, the station's notice takes over from the summary.</summary>
    public void EventItemUnlockDisplayCallback(EventSummaryDisplay panel, ThemedEventTypes themedEvent, EventUnlockableDetails reward)
    {
        OnEventItemDisplayUnlocked?.Invoke(panel, themedEvent, reward);
        if (platforDecorationUnlocNotif?.TryShow(themedEvent, reward, () => OnDecorationUnlockNotifClosed(panel)) != true) return;

        ThemedPlatformManager.Current?.TrySwitchToEventPlatform(themedEvent, ThemedPlatformManager.StationTransitionType.ImmediateChange);
        OnDecorationUnlockNotifOpened(panel);
    }

    public static void OnDecorationUnlockNotifOpened(EventSummaryDisplay panel) => panel.Object.Active = false;

    public void OnDecorationUnlockNotifClosed(EventSummaryDisplay? panel)
    {
        // The back key may have moved the queue on already, to a panel that the player is still reading.
        if (panel != null && _activeDisplay == panel && !panel.Object.Active) UpdateSummaryDisplay();
    }

    private void StartListening()
    {
        _isHearingReplay = true;
        ThemedEventSystem.AddListenerForWhenEventStartsThisSession(OnEventStarted);
        ThemedEventManager.AddListenerForWhenItemUnlocked(OnItemUnlocked);
        ThemedEventSystem.AddListenerForWhenEventEnds(OnEventEnded);
        _isHearingReplay = false;
    }

    private void StopListening()
    {
        ThemedEventSystem.RemoveListenerForWhenEventStartsThisSession(OnEventStarted);
        ThemedEventManager.RemoveListenerForWhenItemUnlocked(OnItemUnlocked);
        ThemedEventSystem.RemoveListenerForWhenEventEnds(OnEventEnded);
    }

    private void OnEventStarted(ThemedEventTypes themedEvent, ThemedEventTriggerType trigger, int season)
    {
        if (NewsFilter?.AdmitsStart(themedEvent, _isHearingReplay) ?? true) EnqueueEventSummary(themedEvent);
    }

    private void OnItemUnlocked(ThemedEventTypes themedEvent, int season, EventUnlockableDetails reward)
    {
        if (NewsFilter?.AdmitsUnlock(themedEvent) ?? true) EnqueueEventSummary(themedEvent);
        SendEventAnalytics(themedEvent, season);
    }

    private void OnEventEnded(ThemedEventTypes themedEvent)
    {
        var hasSale = ThemedEventManager.GetRemainingEventItems(themedEvent).Count > 0;
        if (NewsFilter?.AdmitsEnd(themedEvent, hasSale, _isHearingReplay) == false) return;

        if (hasSale) EnqueEventFinale(themedEvent);
        else EnqueueEventSummary(themedEvent);
    }
}
