namespace Kablooey.UI;

/// <summary>Raises a scene's callbacks by name, for instance from the events of an animation.</summary>
public sealed class KeyedEventRaiser : Component
{
    public KeyedEventMapping[] keyedEvents { get; init; } = [];

    public void RaiseEvent(string key) => GeneicMappingUtility.Get(keyedEvents, key, null)?.Invoke();

    /// <summary>A name and what it calls.</summary>
    public sealed class KeyedEventMapping(string key, Action? callback) : GenericMapping<string, Action?>(key, callback);
}
