using static Kablooey.Events.ThemedEventManager;
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Beans;

/// <summary>Chooses and orders the parts of the list. Each has a cell, but only the cells on the screen hold tiles.</summary>
public partial class BeanPartDataElementSpawner : Component
{
    private readonly List<BeanPartDataContainer> _SpawnedContainers = [];
    private readonly Dictionary<BeanPartData, BeanPartDataContainer> _CellsByPart = [];
    private readonly Dictionary<BeanPartDataContainer, ElementContainerData> _ActiveElements = [];
    private ContainersHolder? _containersHolder;

    public enum FilterResult { None, Success, Failure }

    public event Action<BeanPartDataContainer>? OnContainerCreated;

    /// <summary>A tile was made, and a tile was put into its cell.</summary>
    public event Action<BeanPartDataElement>? OnElementSpawned, OnElementRefreshed;

    public required Func<SceneObject, BeanPartDataContainer> ContainerTemplate { get; init; }

    /// <summary>The usual tile, in the colours of an event if it is given one.</summary>
    public required Func<SceneObject, ThemedEventTypes?, BeanPartDataElement> Template { get; init; }

    public required UiRect ContentParent { get; init; }

    public ContainersHolder SpawnedElements => _containersHolder ??= new(this);

    public static bool MeetsTypes(BeanPartData part, PartType[]? types) =>
        part.PartType != PartType.None && types?.Contains(part.PartType) == true;

    /// <summary>The order is settled when cells are made, so that a tile does not jump away as it is bought.</summary>
    public virtual List<BeanPartDataContainer> RefreshWithFilter(IEnumerable<BeanPartData> allItems, PartType[]? types, bool force = false)
    {
        List<BeanPartDataContainer> shown = [];
        List<BeanPartData> owned = [], others = [];

        // The cells that leave go first, so that the cells that come can have their tiles.
        foreach (var cell in _SpawnedContainers)
        {
            if (DoesMeetFilter(cell.Data, types) == FilterResult.Failure) cell.Object.Active = false;
        }

        foreach (var part in allItems)
        {
            var isListed = DoesMeetFilter(part, types) != FilterResult.Failure;
            var cell = _CellsByPart.GetValueOrDefault(part);
            cell?.Object.Active = isListed;
            if (!isListed) continue;
            if (cell != null) shown.Add(cell);
            else if (GameSaveManager.Instance.Inventory.ContainsItem(part.ID)) owned.Add(part);
            else if (!part.IsEventItem || CanItemBeUnlockedInCurrentEvent(UnlockType.BeanCosmetic, part.ID)) others.Add(part);
        }

        if (owned.Count + others.Count > 0)
        {
            shown.AddRange(owned.Concat(others).Select(CreateContainer));
            shown = [.. shown.OrderBy(cell => (!cell.Data.IsUnlocked, !cell.Data.Owned, cell.Data.PriceAmount, LevelOf(cell.Data)))];
            foreach (var cell in shown) cell.Object.SiblingIndex = int.MaxValue;
        }

        // At once: cells that still lay in a heap would all think themselves visible.
        ContentParent.Object.Find<UiLayout>()?.Arrange();
        return shown;
    }

    public virtual bool CanUse(BeanPartData part) => true;

    public virtual int FindUsageCount(IEnumerable<BeanPartData> parts) => 0;

    public virtual FilterResult DoesMeetFilter(BeanPartData part, PartType[]? types) =>
        MeetsTypes(part, types) ? FilterResult.Success : FilterResult.Failure;

    public ElementContainerData? FindDataElement(BeanPartDataContainer cell) => _ActiveElements.GetValueOrDefault(cell);

    public void RefreshAllElements()
    {
        foreach (var record in SpawnedElements.AllElements)
        {
            if (record.dataElement.Data != null) record.dataElement.RefreshData();
        }
    }

    /// <summary>Makes tiles in the usual look before any part needs one, so that the list and its tabs build none as they show.</summary>
    public void MakeSpareTiles(int count)
    {
        for (var i = 0; i < count; i++) OnElementSpawned?.Invoke(SpawnedElements.MakeSpare(Object).dataElement);
    }

    public void DestroySpawnedElements()
    {
        foreach (var record in Enumerable.Reverse(SpawnedElements.AllElements))
        {
            record.dataElement.Unload();
            record.dataElement.Object.Destroy();
        }
        _containersHolder = null;
        _ActiveElements.Clear();
        _SpawnedContainers.ForEach(cell => cell.Object.Destroy());
        _SpawnedContainers.Clear();
        _CellsByPart.Clear();
    }

    protected virtual void HandleContainerBecameVisible(BeanPartDataContainer cell)
    {
        if (_ActiveElements.ContainsKey(cell)) return;
        var record = _ActiveElements[cell] = SpawnedElements.AssignContainerForDataElement(cell.Data, cell.Object, out var isNew);
        var tile = record.dataElement;
        record.MarkAsUsed();
        tile.Object.Active = true;
        tile.SetData(cell.Data);
        if (isNew) OnElementSpawned?.Invoke(tile);
        OnElementRefreshed?.Invoke(tile);
    }

    protected virtual void HandleContainerBecameInvisible(BeanPartDataContainer cell)
    {
        if (!_ActiveElements.Remove(cell, out var record)) return;
        record.dataElement.Unload();
        record.dataElement.Object.Active = false;
        SpawnedElements.GiveBack(record);
    }

    /// <summary>As an unlock index, which is one less than the player level in an event's record.</summary>
    private static int LevelOf(BeanPartData part) =>
        (part.IsEventItem ? GetUnlockLevelForEventItem(UnlockType.BeanCosmetic, part.ID)?.UserLevelUnlockedAt - 1 : null) ?? part.UnlockLevel;

    private BeanPartDataContainer CreateContainer(BeanPartData part)
    {
        var cell = SceneObject.Build(() => ContainerTemplate(ContentParent.Object));
        cell.SetData(part);
        cell.OnBecameVisible += HandleContainerBecameVisible;
        cell.OnBecameInvisible += HandleContainerBecameInvisible;
        _SpawnedContainers.Add(cell);
        _CellsByPart[part] = cell;
        OnContainerCreated?.Invoke(cell);
        return cell;
    }
}
