namespace Kablooey.Objects;

// Looking through the handed-out items, and pools of components.
public sealed partial class ObjectPool<T>
{
    public T this[int index] =>
        ItemPool is var items && index >= 0 && index < AliveObjects ? items[index] : throw new IndexOutOfRangeException();

    /// <summary>A pool of copies of a template, which are switched on and off as they are handed out and taken back.</summary>
    public static ObjectPool<TComponent> CreateComponentPool<TComponent>(
        Func<SceneObject, TComponent> template, SceneObject parent, int poolLimit = NoLimit)
        where TComponent : Component, T => CreateComponentPool(() => SceneObject.Build(() => template(parent)), poolLimit);

    public static ObjectPool<TComponent> CreateComponentPool<TComponent>(Func<TComponent?> create, int poolLimit = NoLimit)
        where TComponent : Component, T =>
        new(create, item => item.Object.Active = true, item => item.Object.Active = false, item => item.Object.Destroy(), poolLimit);

    public T? Find(Predicate<T> criteria, int startIndex = 0) =>
        FindIndex(criteria, startIndex) is >= 0 and var index ? ItemPool[index] : null;

    public int FindIndex(Predicate<T> criteria, int startIndex = 0)
    {
        var items = ItemPool;
        for (var i = startIndex; i < AliveObjects; i++)
        {
            if (!IsGone(items[i]) && criteria(items[i])) return i;
        }
        return -1;
    }

    public IEnumerator<T> GetEnumerator() => ItemPool.Take(AliveObjects).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
