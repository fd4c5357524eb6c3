/*
 * Fills one entry of an event's end screen and reports when it is picked.
 * DisplayEventUnlockDetails stores the reward in UnlockItem, and SelectElement then hands this
 * entry to the listeners of OnElementSelected, who can read the reward from it. Disabling the
 * entry forgets the reward, so it has to be filled again before it is next used.
 */
using System.Globalization;

namespace Kablooey.Events;

/// <summary>One reward on an event's end screen.</summary>
public class EventEndUnlockDisplay : Component
{
    public event Action<EventEndUnlockDisplay>? OnElementSelected;

    public Label? nameDisplay { get; init; }
    public UiImage? iconDisplay { get; init; }
    public Label? levelRequirementDisplay { get; init; }
    public Label? costRequirementDisplay { get; init; }

    /// <summary>Takes the reward's levels after the event's start.</summary>
    public string levelRequirementFormat { get; init; } = "Level: {0}";

    /// <summary>Takes the price of all the event's remaining rewards.</summary>
    public string costRequirementFormat { get; init; } = "Cost: {0}";

    public EventUnlockableDetails? UnlockItem { get; private set; }

    public virtual void DisplayEventUnlockDetails(ThemedEventTypes themedEvent, EventUnlockableDetails reward)
    {
        UnlockItem = reward;
        nameDisplay?.Text = reward.DisplayName;
        iconDisplay?.Sprite = reward.Icon;
        Fill(levelRequirementDisplay, levelRequirementFormat, reward.levelsRequiredUntilUnlock);
        // The price depends on the event and not on this reward, so entries filled for one event
        // show the same amount.
        Fill(costRequirementDisplay, costRequirementFormat, ThemedEventManager.GetCostToUnlockAllRemainingEventItems(themedEvent));
    }

    public void SelectElement() => OnElementSelected?.Invoke(this);

    protected override void OnDisable() => UnlockItem = null;

    private static void Fill(Label? label, string format, int number)
    {
        // A blank format leaves the label's text as it was, and a missing label is skipped.
        if (!string.IsNullOrWhiteSpace(format)) label?.Text = string.Format(CultureInfo.InvariantCulture, format, number);
    }
}
