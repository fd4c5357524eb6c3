/*
 * Keeps its items in one list that AliveObjects splits: items below that index are handed out, the
 * rest are free. Handing out enables the item at the boundary and moves the boundary up; taking
 * back swaps the item to the boundary and moves it down, so the index of a handed-out item can
 * change. Items destroyed elsewhere stay in the list until a later call removes them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kablooey.Objects;

/// <summary>A general pool of reusable items. Items that are destroyed from outside drop out of it.</summary>
public sealed partial class ObjectPool<T> : IEnumerable<T>, IDisposable where T : class
{
    public const int NoLimit = -1;

    private readonly Func<T?> onCreateItem;
    private bool disposedValue;

    public ObjectPool(
        Func<T?> _onCreate, Action<T>? onEnable = null, Action<T>? onDisable = null, Action<T>? onDestroy = null, int limit = NoLimit)
    {
        ArgumentNullException.ThrowIfNull(_onCreate);
        (onCreateItem, OnEnabled, OnDisabled, OnDestroy, PoolLimit) = (_onCreate, onEnable, onDisable, onDestroy, limit);
    }

    public event Action<T>? OnEnabled, OnDisabled, OnDestroy;

    /// <summary>How many items are handed out.</summary>
    public int AliveObjects { get; private set; }

    /// <summary>
    /// Free items count towards it as well as handed-out ones; a negative value means no limit.
    /// </summary>
    public int PoolLimit { get; set; }

    // The handed-out items come first, then the free ones.
    private List<T> ItemPool => disposedValue ? throw new ObjectDisposedException(GetType().Name) : field ??= [];

    /// <summary>Whether the pool exists and can hand out one more item.</summary>
    public static implicit operator bool(ObjectPool<T>? pool) => pool?.Fits(pool.AliveObjects + 1) == true;

    public bool GetNextItem([NotNullWhen(true)] out T? item)
    {
        item = null;
        while (ItemPool.Count > AliveObjects && IsGone(ItemPool[AliveObjects])) ItemPool.RemoveAt(AliveObjects);
        // Destroyed items that were handed out still take up room, so a full pool is scanned for
        // them before it gives up.
        if (!HasNext) RemoveGone();
        if (HasNext) item = EnableNext();
        else Log.Error($"Unable to create a new pool entry for use. The pool has reached the maximum size of {PoolLimit}");
        return item is not null;
    }

    /// <summary>Enables, creates or disables items until exactly that many are handed out.</summary>
    public bool BatchSetAlive(int count)
    {
        RemoveGone();
        if (!Fits(count))
        {
            Log.Error($"Unable to set the pool alive count to {count} as the maximum allowed size is {PoolLimit}");
            return false;
        }

        while (AliveObjects < count) EnableNext();
        // The surplus is disabled first and the count drops afterwards. Going from 5 to 3 disables
        // the items at 3 and 4, which stay in the list as free ones.
        for (var i = count; i < AliveObjects; i++) OnDisabled?.Invoke(ItemPool[i]);
        AliveObjects = count;
        return true;
    }

    /// <summary>False for an item that is not handed out.</summary>
    public bool ReturnItem(T item)
    {
        var index = FindIndex(candidate => ReferenceEquals(candidate, item));
        if (index >= 0) ReturnAt(index);
        return index >= 0;
    }

    public bool ReturnItems(Predicate<T> criteria)
    {
        var before = AliveObjects;
        // The search resumes at the same index, because ReturnAt has just swapped an unchecked
        // item into it.
        for (var index = FindIndex(criteria); index >= 0; index = FindIndex(criteria, index)) ReturnAt(index);
        return AliveObjects < before;
    }

    /// <summary>Takes every item back.</summary>
    public void ResetPool(bool destroyItems = false)
    {
        RemoveGone();
        if (destroyItems) DestroyAll();
        else while (AliveObjects > 0) ReturnAt(AliveObjects - 1);
    }

    public void Dispose()
    {
        // The flag is set last because ItemPool throws once it is set; a second call does nothing.
        if (!disposedValue) ResetPool(destroyItems: true);
        disposedValue = true;
    }

    private bool HasNext => ItemPool.Count > AliveObjects || Fits(ItemPool.Count + 1);

    private static bool IsGone(T item) => item is IDestroyable { IsDestroyed: true };

    private bool Fits(int count) => PoolLimit < 0 || count <= PoolLimit;

    private T EnableNext()
    {
        if (ItemPool.Count == AliveObjects)
            ItemPool.Add(
                onCreateItem() ?? throw new NullReferenceException($"Unable to create a new item of type {typeof(T).Name} for the pool"));

        var item = ItemPool[AliveObjects];
        OnEnabled?.Invoke(item);
        AliveObjects++;
        return item;
    }

    private void ReturnAt(int index)
    {
        // With a, b, c handed out, returning index 0 leaves c, b, a and a count of 2, so a is now
        // free.
        Helpers.SwapElements(ItemPool, index, --AliveObjects);
        OnDisabled?.Invoke(ItemPool[AliveObjects]);
    }

    private void RemoveGone()
    {
        // The count must drop before the removal, after which nothing tells how many handed-out
        // items were destroyed.
        AliveObjects -= ItemPool.Take(AliveObjects).Count(IsGone);
        ItemPool.RemoveAll(IsGone);
    }

    private void DestroyAll()
    {
        foreach (var (index, item) in ItemPool.Index())
        {
            if (index < AliveObjects) OnDisabled?.Invoke(item);
            OnDestroy?.Invoke(item);
        }
        ItemPool.Clear();
        AliveObjects = 0;
    }
}
