using Log = Kablooey.Data.AssetManager.Log;
using Scope = Kablooey.Data.AssetManager.Scope;

namespace Kablooey.Data;

/// <summary>A counted reference to one bundle, handed out before the bundle has loaded.</summary>
public sealed class LoadedAssetBundle(string name)
{
    private bool _wasLoaded;

    public string Name => name;

    public Bundle? AssetBundle { get; private set; }

    public int ReferenceCount { get; private set; } = 1;

    public Scope Scope { get; private set; }

    /// <summary>The scene that owns a handle whose scope is <see cref="Scope.Scene"/>.</summary>
    public string? SceneName { get; private set; }

    public bool IsLoaded => AssetBundle != null;

    /// <summary>The load was given up. Asking the manager for the bundle again starts afresh with a new handle.</summary>
    public bool HasFailed { get; internal set; }

    /// <summary>The dependencies of which this handle holds one reference each.</summary>
    internal List<LoadedAssetBundle> Dependencies { get; } = [];

    /// <summary>An empty name stands for the bundle's only asset.</summary>
    public T? LoadAsset<T>(string assetName = "") where T : class
    {
        if (assetName.Length > 0) return AssetBundle?.Load<T>(assetName);
        return AssetBundle?.AssetNames is [var only] ? AssetBundle.Load<T>(only) : null;
    }

    public T[] LoadAllAssets<T>() where T : class => [.. AssetBundle?.AssetNames.Select(AssetBundle.Load<T>).OfType<T>() ?? []];

    /// <summary>A task that ends once the bundle has loaded or its load has failed.</summary>
    public IEnumerator WaitForCompletion()
    {
        while (!_wasLoaded && !HasFailed) yield return null;
    }

    public void AddReference() => ReferenceCount++;

    public void RemoveReference()
    {
        if (!AssetManager.Initialized) return;

        if (ReferenceCount <= 0)
            AssetManager.Instance.LogMessage(Log.Warning,
                $"Attempted to remove a reference to LoadedAssetBundle [{Name}] but no references were found.");
        else if (--ReferenceCount == 0)
            AssetManager.Instance.Loads.Unload(this);
    }

    public void SetScope(Scope newScope)
    {
        if (Scope == newScope) return;

        Scope = newScope;
        if (newScope == Scope.Scene) SceneName = SceneLoader.Instance.CurrentScene?.SceneName;
    }

    public void SetAssetBundle(Bundle bundle)
    {
        if (IsLoaded) return;

        AssetManager.Instance.LogMessage(Log.Verbose, $"AssetBundle loaded [{Name}].");
        AssetBundle = bundle;
        _wasLoaded = true;
    }

    internal void Release()
    {
        AssetBundle?.Unload();
        AssetBundle = null;
        foreach (var dependency in Dependencies.Where(dependency => !dependency.HasFailed)) dependency.RemoveReference();
        Dependencies.Clear();
    }
}
