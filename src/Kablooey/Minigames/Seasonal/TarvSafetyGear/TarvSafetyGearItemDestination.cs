namespace Kablooey.Minigames.Seasonal;

/// <summary>The place marked for one item: the item of that id settles here as it comes in.</summary>
public sealed class TarvSafetyGearItemDestination : MinigamePart<TarvSafetyGearController>, ITriggerHandler
{
    public required int itemId { get; init; }

    /// <summary>Where the item settles; by default the destination itself.</summary>
    public SceneObject? anchor { get; init; }

    public void OnEnter(Collider other)
    {
        if (other.Object.FindAbove<TarvSafetyGearItem>() is { } item && item.ItemID == itemId) Controller.Settle(item, this);
    }
}
