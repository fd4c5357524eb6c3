/*
 * Connects the popup queue to the event system and to the panels' announcements. Between
 * StartListening and StopListening, event starts, unlocks and ends are turned into entries of the
 * two pending lists, and nothing is shown from the handlers themselves. In the other direction, a
 * summary's announcement can hide that summary behind a decoration notice, whose closing moves the
 * queue on.
 */
namespace Kablooey.Events;

public sealed partial class EventPopupManager
{
    public static void SendEventAnalytics(ThemedEventTypes themedEvent, int season)
    {
        var rewards = ThemedEventManager.GetSortedEventItems(themedEvent);
        var unlocked = rewards.Count(reward => ThemedEventManager.HasUnlockedItem(reward.unlockType, reward.itemId, themedEvent, out _));
        // The cast keeps the fraction, so 3 of 4 rewards give 0.75. An event without rewards
        // divides by 1 and reports 0.
        var data = new Dictionary<string, object> { ["Value"] = (float)unlocked / Math.Max(1, rewards.Count), ["Season"] = season };
        Analytics.Instance.Custom($"EventProgress:{themedEvent}", data);
    }

    /// <summary>Passes a summary's announcement on; for a decoration, the station's notice takes over from the summary.</summary>
    public void EventItemUnlockDisplayCallback(EventSummaryDisplay panel, ThemedEventTypes themedEvent, EventUnlockableDetails reward)
    {
        OnEventItemDisplayUnlocked?.Invoke(panel, themedEvent, reward);
        // Comparing with true covers both a missing notice and one that declines to show. The
        // summary then stays up.
        if (platforDecorationUnlocNotif?.TryShow(themedEvent, reward, () => OnDecorationUnlockNotifClosed(panel)) != true) return;

        ThemedPlatformManager.Current?.TrySwitchToEventPlatform(themedEvent, ThemedPlatformManager.StationTransitionType.ImmediateChange);
        OnDecorationUnlockNotifOpened(panel);
    }

    /// <summary>
    /// This only hides the panel. It remains the active display, so OnUpdate opens nothing else
    /// until the notice closes.
    /// </summary>
    public static void OnDecorationUnlockNotifOpened(EventSummaryDisplay panel) => panel.Object.Active = false;

    public void OnDecorationUnlockNotifClosed(EventSummaryDisplay? panel)
    {
        // The back key may have moved the queue on already, to a panel that the player is still reading.
        if (panel != null && _activeDisplay == panel && !panel.Object.Active) UpdateSummaryDisplay();
    }

    /// <summary>
    /// With queueing off, the trim after the subscriptions keeps the last entry, because
    /// EnqueueEventSummary appends the winner of its contest.
    /// </summary>
    private void StartListening()
    {
        ThemedEventSystem.AddListenerForWhenEventStartsThisSession(OnEventStarted);
        ThemedEventManager.AddListenerForWhenItemUnlocked(OnItemUnlocked);
        ThemedEventSystem.AddListenerForWhenEventEnds(OnEventEnded);

        // The replay can leave a runner-up in the queue, and opening the menu is worth one summary at most.
        if (!queueEventPopups && _pendingSummaryEvents.Count > 1) _pendingSummaryEvents.RemoveRange(0, _pendingSummaryEvents.Count - 1);
    }

    private void StopListening()
    {
        ThemedEventSystem.RemoveListenerForWhenEventStartsThisSession(OnEventStarted);
        ThemedEventManager.RemoveListenerForWhenItemUnlocked(OnItemUnlocked);
        ThemedEventSystem.RemoveListenerForWhenEventEnds(OnEventEnded);
    }

    private void OnEventStarted(ThemedEventTypes themedEvent, ThemedEventTriggerType trigger, int season) => EnqueueEventSummary(themedEvent);

    private void OnItemUnlocked(ThemedEventTypes themedEvent, int season, EventUnlockableDetails reward)
    {
        EnqueueEventSummary(themedEvent);
        SendEventAnalytics(themedEvent, season);
    }

    private void OnEventEnded(ThemedEventTypes themedEvent)
    {
        // An end screen is queued only while rewards are left. A completed event gets its summary
        // instead.
        if (ThemedEventManager.GetRemainingEventItems(themedEvent).Count > 0) EnqueEventFinale(themedEvent);
        else EnqueueEventSummary(themedEvent);
    }
}
