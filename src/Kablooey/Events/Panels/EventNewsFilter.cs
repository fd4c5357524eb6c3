namespace Kablooey.Events;

/// <summary>
/// Keeps one visit to the menu from repeating old news. The scheduler replays every running and ended event at each visit; of those,
/// the player sees a summary at most once a level, for a reward just reached, and an end screen again only once its sale is affordable.
/// </summary>
public sealed class EventNewsFilter
{
    private const string ToldAtLevelKey = "EventNewsLevel";

    private bool _hasAdmittedSummary;

    public bool AdmitsStart(ThemedEventTypes themedEvent, bool isReplay)
    {
        if (!isReplay) return TakeTheOneSummary();
        if (ThemedEventSystem.HasEventExpired(themedEvent) || !HasFreshReward(themedEvent) || !TakeTheOneSummary()) return false;

        Preferences.SetInt(ToldAtLevelKey, ThemedEventManager.CurrentUserLevel);
        return true;
    }

    /// <summary>What was bought after the end is always shown. What is recorded just before it is left to the end screen.</summary>
    public bool AdmitsUnlock(ThemedEventTypes themedEvent) =>
        !ThemedEventSystem.IsEventActive(themedEvent) || (!ThemedEventSystem.HasEventExpired(themedEvent) && TakeTheOneSummary());

    public bool AdmitsEnd(ThemedEventTypes themedEvent, bool hasSale, bool isReplay)
    {
        var told = Game.State<EndsTold>();
        var canPay = GameSaveManager.Instance.Money >= ThemedEventManager.GetCostToUnlockAllRemainingEventItems(themedEvent);
        if (isReplay && told.TryGetValue(themedEvent, out var couldPay) && (!hasSale || couldPay || !canPay)) return false;
        if (!hasSale && !TakeTheOneSummary()) return false;

        told[themedEvent] = canPay;
        return true;
    }

    private static bool HasFreshReward(ThemedEventTypes themedEvent) => ThemedEventManager.GetSortedEventItems(themedEvent).Any(reward =>
        ThemedEventManager.HasUnlockedItem(reward.unlockType, reward.itemId, themedEvent, out var record)
        && record.UserLevelUnlockedAt > Preferences.GetInt(ToldAtLevelKey)
        && !EventSummaryDisplay.WasAnnounced(themedEvent, reward));

    private bool TakeTheOneSummary()
    {
        var isFree = !_hasAdmittedSummary;
        _hasAdmittedSummary = true;
        return isFree;
    }

    /// <summary>For each end that was shown, whether the player could then pay for what was left.</summary>
    private sealed class EndsTold : Dictionary<ThemedEventTypes, bool>;
}
