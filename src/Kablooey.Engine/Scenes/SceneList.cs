/*
 * Keeps the game's loaded scenes and a queue of those still to come. Load queues a SceneLoad with
 * a task that readies its assets; FinishLoads takes completed ones from the front and builds them
 * through Open, which lists the scene in Loaded. Unload takes a scene off that list, destroys its
 * root and releases its assets.
 */
namespace Kablooey.Engine;

internal sealed class SceneList
{
    private readonly Queue<SceneLoad> _loads = new();
    private Scene? _building;

    public Dictionary<string, SceneDefinition> Definitions { get; } = [];
    public List<Scene> Loaded { get; } = [];

    /// <summary>The home of objects that survive loads.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>
    /// A chosen scene counts only while it is loaded; after that the first loaded scene stands in,
    /// or Lasting when there is none.
    /// </summary>
    public Scene Active
    {
        get => field != null && Loaded.Contains(field) ? field : Loaded.FirstOrDefault() ?? Lasting;
        set;
    }

    public Scene HomeOfNewObjects => _building ?? Active;

    public bool IsLoading => _loads.Count > 0;

    public bool IsPreparing => _loads.TryPeek(out var next) && !next.Assets.IsCompleted;

    /// <summary>
    /// An unknown name still gives a load, which ends done with a null Scene, so whoever waits for
    /// it is not stuck.
    /// </summary>
    public SceneLoad Load(string name)
    {
        if (!Definitions.TryGetValue(name, out var definition)) Log.Error($"There is no scene named '{name}'.");
        var host = Game.Current.Host;
        var assets = definition == null ? Task.FromResult<IPreloadable[]>([])
            : host.IsLive ? Task.Run(() => Preload(definition, host))
            : Task.FromResult(Hold(definition, host));
        var load = new SceneLoad(definition, assets);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>Blocks until the next scene's assets are ready, or have failed to be.</summary>
    public void WaitForNext()
    {
        // WaitAny does not throw when the task has failed; the error surfaces in FinishLoads.
        if (_loads.TryPeek(out var next)) Task.WaitAny(next.Assets);
    }

    public void FinishLoads()
    {
        // The count is taken first, so loads queued during a build wait for the next call. With A
        // unready and B ready behind it, neither is built.
        for (var due = _loads.Count; due > 0 && _loads.Peek().Assets.IsCompleted; due--)
        {
            var load = _loads.Dequeue();
            try
            {
                if (load.Definition is { } definition)
                {
                    load.Scene = Open(new Scene(definition.Name) { Assets = load.Assets.Result }, definition.Build);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
            load.IsDone = true;
        }
    }

    public Scene Open(Scene scene, Action<SceneObject> build) => SceneObject.Build(() =>
    {
        var outer = _building;
        // Listed before the build, since Unload ignores a scene that is not in Loaded and the
        // catch relies on it.
        Loaded.Add(_building = scene);
        try
        {
            build(scene.Root);
            return scene;
        }
        catch
        {
            Unload(scene);
            throw;
        }
        finally
        {
            _building = outer;
        }
    });

    public void Unload(Scene scene)
    {
        if (!Loaded.Remove(scene)) return;
        scene.Root.Destroy();
        foreach (var asset in scene.Assets) asset.Release();
    }

    public void UnloadEverything()
    {
        while (Loaded.Count > 0)
        {
            Unload(Loaded[^1]);
            Game.Current.Hooks.DestroyDoomed();
        }
        Lasting.Root.DestroyNow();
    }

    private static IPreloadable[] Preload(SceneDefinition definition, Host host)
    {
        var assets = Needed(definition, host);
        Parallel.ForEach(assets, new ParallelOptions { MaxDegreeOfParallelism = 3 }, asset => asset.Preload());
        return assets;
    }

    // With no window nothing is made ready ahead, but what gets made is still let go with the scene, or a long game keeps it all.
    private static IPreloadable[] Hold(SceneDefinition definition, Host host)
    {
        var assets = Needed(definition, host);
        foreach (var asset in assets) asset.Hold();
        return assets;
    }

    /// <summary>
    /// Distinct makes an asset held in two fields count once, to match its single Release in
    /// Unload.
    /// </summary>
    private static IPreloadable[] Needed(SceneDefinition definition, Host host) =>
        definition.Assets.Where(asset => asset is not Sound || host.Mixer != null).Distinct().ToArray();
}
