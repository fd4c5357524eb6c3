/*
 * Turns a template and its settings into an ObjectPool that calls Copy only when it has no free
 * item to reuse, so making the pool builds nothing yet.
 */
namespace Kablooey.Foundation;

/// <summary>The settings of a pool of copies of a template.</summary>
public sealed class ComponentPoolConstructor<T> where T : Component
{
    public Func<SceneObject, T>? Prefab { get; init; }
    public required SceneObject Parent { get; init; }
    public int PoolSizeLimit { get; init; } = Objects.ObjectPool<T>.NoLimit;

    /// <summary>Objects, such as a list's footer, that stay after every copy.</summary>
    public SceneObject?[] PersistentLastSiblings { get; init; } = [];

    public bool IsValid => Prefab is not null;

    public static implicit operator bool(ComponentPoolConstructor<T>? settings) => settings is { IsValid: true };

    public Objects.ObjectPool<T> CreatePool(Action<T>? onInstantiated = null) =>
        Objects.ObjectPool<T>.CreateComponentPool(() => Copy(onInstantiated), PoolSizeLimit);

    private T? Copy(Action<T>? onInstantiated)
    {
        // The pool throws when its create step gives null, so test the settings as a bool before
        // drawing from it.
        if (Prefab is null) return null;

        var copy = SceneObject.Build(() => Prefab(Parent));
        foreach (var sibling in PersistentLastSiblings)
        {
            if (sibling.IsAlive()) sibling.SiblingIndex = int.MaxValue;
        }
        // Runs once for a copy that is built, not when a returned copy is reused.
        onInstantiated?.Invoke(copy);
        return copy;
    }
}
