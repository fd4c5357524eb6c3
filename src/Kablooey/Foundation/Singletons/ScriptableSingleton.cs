using System.Reflection;

namespace Kablooey.Foundation;

/// <summary>Says where the asset of a <see cref="ScriptableSingleton{T}"/> lies in the resources.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptableSingletonAttribute(string resourcesPath) : Attribute
{
    public string ResourcesPath => resourcesPath;

    public bool CreateDefaultAsset { get; init; }

    /// <summary>Work on a copy, so that changes never reach the packaged asset.</summary>
    public bool DuplicateAsset { get; init; }
}

/// <summary>The base of a data asset that is loaded from the resources once for each game.</summary>
public abstract class ScriptableSingleton<T> where T : ScriptableSingleton<T>
{
    /// <summary>Null, despite its type and with a warning logged, when the asset is missing.</summary>
    public static T Instance => (Slot.Instance ??= Load())!;

    public static bool HasInstance => Slot.Instance is not null;

    private static Holder Slot => Game.State<Holder>();

    /// <summary>Lets go of the asset. It is also called when the game quits.</summary>
    public virtual void OnDisable()
    {
        if (Slot.Instance == this) Slot.Instance = null;
    }

    /// <summary>A shallow copy; an asset that changes a collection of its own in place copies that too.</summary>
    protected virtual T Duplicate() => (T)MemberwiseClone();

    private static T? Load()
    {
        var name = typeof(T).Name;
        var source = typeof(T).GetCustomAttribute<ScriptableSingletonAttribute>() ?? throw new NullReferenceException(
            $"ScriptableSingleton type {name} doesn't have a {nameof(ScriptableSingletonAttribute)} descriptor attribute assigned. " +
            "Add one to define how the data should be loaded");
        if (Resources.Load<T>(source.ResourcesPath) is { } asset) return source.DuplicateAsset ? asset.Duplicate() : asset;

        Log.Warning($"No singleton asset of type '{name}' could be found in the resources at '{source.ResourcesPath}' " +
            "to be used for the singleton base. " + (source.CreateDefaultAsset ? "Creating a default..." : "Add one to to use"));
        return source.CreateDefaultAsset ? Activator.CreateInstance<T>() : null;
    }

    private sealed class Holder : IDisposable
    {
        public T? Instance;

        public void Dispose() => Instance?.OnDisable();
    }
}
