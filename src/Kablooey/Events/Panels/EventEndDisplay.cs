/*
 * Fills the end screen of an event, keeps a pooled element for each reward shown and sells all the
 * locked rewards at one price. ShowDetailsForEvent comes first, since it sets DisplayEvent, on
 * which the price and the purchase depend. It then calls InitialiseUnlockDisplays, which replaces
 * the elements held in _eventUnlockElements. PurchaseRemainingItems charges the player, unlocks
 * the rest and raises the events by which its owner learns of the sale and closes the screen;
 * Reset empties and hides it for the next use.
 */
using System.Globalization;

namespace Kablooey.Events;

/// <summary>The end screen of an event, which lists its rewards and sells those still locked.</summary>
public class EventEndDisplay : Component, IReusableDisplay
{
    /// <summary>
    /// The elements now taken from the pool. Each must go back through CleanupDisplayElements
    /// before the list is filled again.
    /// </summary>
    private readonly List<EventEndUnlockDisplay> _eventUnlockElements = [];

    public event Action? OnPanelEnable;

    /// <summary>Raised by a purchase, just before the screen asks to be closed.</summary>
    public event Action? OnUnlockPurchased;

    public event Action? OnCloseDisplay;

    public Label? titleDisplay { get; init; }
    public Label? messageDisplay { get; init; }
    public UiImage? splashImageDisplay { get; init; }
    public Label? completeCostDisplay { get; init; }
    public SceneObject?[] enableOnAllUnlocked { get; init; } = [];
    public SceneObject?[] enableOnRemainingLocked { get; init; } = [];
    public SceneObject? unlockElementParent { get; init; }

    /// <summary>Templates of objects with an <see cref="EventEndUnlockDisplay"/>.</summary>
    public Func<SceneObject, SceneObject>? unlockedDisplayElement { get; init; }
    public Func<SceneObject, SceneObject>? lockedDisplayElement { get; init; }

    /// <summary>Not applied: each reward has its own price.</summary>
    public int coinCostPerUnlockLevel { get; init; } = 500;

    public ThemedEventTypes DisplayEvent { get; private set; }

    /// <summary>
    /// Relies on the rewards being sorted by rising level, so that the last has the highest. An
    /// event without rewards gives 0.
    /// </summary>
    public static int GetHighestEventLevelForEvent(ThemedEventTypes themedEvent) =>
        ThemedEventManager.GetSortedEventItems(themedEvent).LastOrDefault()?.levelsRequiredUntilUnlock ?? 0;

    /// <summary>
    /// False means there are no end details; the labels then keep what they had, though
    /// DisplayEvent has already changed.
    /// </summary>
    public virtual bool ShowDetailsForEvent(ThemedEventTypes themedEvent)
    {
        DisplayEvent = themedEvent;
        if (ThemedEventManager.GetEndDetailsForEvent(themedEvent) is not { } details) return false;

        titleDisplay?.Text = details.title;
        messageDisplay?.Text = details.message;
        splashImageDisplay?.Sprite = details.splashImage;
        completeCostDisplay?.Text = CalculateCostForRemainingItems().ToString(CultureInfo.InvariantCulture);
        InitialiseUnlockDisplays(themedEvent);
        return true;
    }

    public virtual void InitialiseUnlockDisplays(ThemedEventTypes themedEvent)
    {
        CleanupDisplayElements();
        var allUnlocked = true;
        foreach (var reward in ThemedEventManager.GetSortedEventItems(themedEvent))
        {
            var isUnlocked = ThemedEventManager.HasUnlockedItem(reward.unlockType, reward.itemId, themedEvent, out _);
            // Counted before the template is looked up, so a reward that cannot be drawn still
            // decides whether the set is complete. An event without rewards counts as complete.
            allUnlocked &= isUnlocked;
            if (unlockElementParent is null || (isUnlocked ? unlockedDisplayElement : lockedDisplayElement) is not { } template) continue;

            var element = ObjectPool.Instance.Spawn(template, parent: unlockElementParent)!.Get<EventEndUnlockDisplay>();
            // Asks for the last place among its siblings, because an object reused from the pool
            // may otherwise keep an earlier one and break the order of the rewards.
            element.Object.SiblingIndex = int.MaxValue;
            element.DisplayEventUnlockDetails(themedEvent, reward);
            _eventUnlockElements.Add(element);
        }
        ToggleStateElements(allUnlocked);
    }

    public virtual void ToggleStateElements(bool allUnlocked) => StateGroups.Show(allUnlocked, enableOnAllUnlocked, enableOnRemainingLocked);

    public virtual int CalculateCostForRemainingItems() => ThemedEventManager.GetCostToUnlockAllRemainingEventItems(DisplayEvent);

    /// <summary>With too few coins it opens the store instead.</summary>
    public virtual void PurchaseRemainingItems()
    {
        // The price is worked out again at the moment of purchase and not read from the label,
        // since rewards may have been unlocked since the screen was filled.
        var (cost, save) = (CalculateCostForRemainingItems(), GameSaveManager.Instance);
        if (save.Money < cost)
        {
            StoreController.Instance.Show(false);
        }
        else if (save.ConsumeMoney((ulong)cost, "CompleteEvent", "EventEnd"))
        {
            // Reached only after the coins are taken. A refused charge goes to the branch below,
            // which logs it and unlocks nothing.
            UnlockTheRest();
            OnUnlockPurchased?.Invoke();
            OnCloseDisplay?.Invoke();
        }
        else
        {
            Log.Error($"Unable to charge player {cost} (Balance = {save.Money}) to complete the event {DisplayEvent}");
        }
    }

    /// <summary>Unlocks the rest for nothing, so no screen of the game is wired to it.</summary>
    public virtual void DisplayElementSelectedCallback(EventEndUnlockDisplay element)
    {
        if (element.UnlockItem is null)
        {
            Log.Error($"Received a callback for selected element '{element.Object.Name}' but it has no unlock item assigned");
            return;
        }

        // The chosen element serves only as a check: every remaining reward is unlocked, not just
        // its own. The list is then rebuilt, which sends this element back to the pool, so it must
        // not be used afterwards.
        UnlockTheRest();
        InitialiseUnlockDisplays(DisplayEvent);
    }

    public virtual void Reset()
    {
        CleanupDisplayElements();
        Object.Active = false;
    }

    public void CleanupDisplayElements()
    {
        // Elements destroyed along with their scene are passed over; the list is cleared of them
        // all the same.
        foreach (var element in _eventUnlockElements.Where(element => element.IsAlive()))
        {
            // The handler comes off before the object returns to the pool, so that its next user
            // does not call this screen.
            element.OnElementSelected -= DisplayElementSelectedCallback;
            // The pool itself may already be gone when the game shuts down, hence Current with a
            // null check here and Instance when spawning.
            ObjectPool.Current?.Despawn(element.Object);
        }
        _eventUnlockElements.Clear();
    }

    protected override void OnEnable() => OnPanelEnable?.Invoke();

    private void UnlockTheRest()
    {
        // Clearing comes first, since the other way round it would also wipe whatever the
        // unlocking adds to that list.
        ThemedEventManager.ClearNewlyUnlockedItemsList();
        ThemedEventManager.ForceUnlockAllRemainingEventItems(DisplayEvent);
    }
}
