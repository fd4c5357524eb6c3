namespace Kablooey.Events;

/// <summary>One event's station, which shows the decorations that the player has won.</summary>
public sealed class ThemedPlatformHandler(ThemedEventTypes eventType) : Component
{
    public ThemedEventTypes EventType => eventType;
    public IReadOnlyList<PlatformDecorationDetails> platformDecorations { get; init; } = [];
    public List<string> UniqueDecorationIds => GetUniqueDecorationIds();
    public int DecorationTypesCount => GetTotalDecorationTypesCount();

    public void RefreshVisibleDecorations()
    {
        foreach (var (id, parent) in platformDecorations)
        {
            parent?.Active = ThemedEventManager.HasUnlockedItem(ThemedEventManager.UnlockType.PlatformDecoration, id);
        }
    }

    public SceneObject? GetDecorationWithID(string id) =>
        platformDecorations.FirstOrDefault(decoration => decoration.decorationId == id)?.decorationParent;

    public List<string> GetUniqueDecorationIds() =>
        [.. platformDecorations.Select(decoration => decoration.decorationId).Where(id => !string.IsNullOrEmpty(id)).Distinct()];

    public int GetTotalDecorationTypesCount() => platformDecorations.Count(decoration => decoration.decorationParent != null);

    // On every showing, since a decoration can be won or bought while the menu is open.
    protected override void OnEnable() => RefreshVisibleDecorations();

    /// <summary>A reward's id and the object that shows it.</summary>
    public sealed record PlatformDecorationDetails(string decorationId, SceneObject? decorationParent);
}
