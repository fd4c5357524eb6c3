namespace Kablooey.Events;

/// <summary>All that one event offers and says.</summary>
public sealed class EventDetails
{
    public string displayName { get; init; } = "";

    /// <summary>Added to the weight of the event's minigames in the random pick while it runs.</summary>
    public float minigameWeightingBoost { get; init; }

    public Sound? trainStationBGM { get; init; }

    /// <summary>The template of its cosmetics' tiles in the bean editor; null for the usual one.</summary>
    public Func<SceneObject, SceneObject>? beanPartElementPrefab { get; init; }

    /// <summary>The template of its rewards on the level road; null for the usual one.</summary>
    public Func<SceneObject, ProgressMapElement>? progressMapElementPrefab { get; init; }

    public EventUnlockableDetails?[] eventUnlockables { get; init; } = [];

    public EventBannerDetails? eventBanner { get; init; } = new();

    public EventProgressPopupDetails? eventSummary { get; init; } = new();

    public EventProgressPopupDetails? eventEnd { get; init; } = new();
}

/// <summary>The banner of an event on the station.</summary>
public sealed record EventBannerDetails(string title = "");

/// <summary>The texts and picture of an event's summary or its end.</summary>
public sealed record EventProgressPopupDetails(string title = "", string message = "", string completedMessage = "",
    Sprite? splashImage = null);
