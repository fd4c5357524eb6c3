namespace Kablooey.Engine;

/// <summary>Loads, unloads and searches the running game's scenes. Loading always adds to what is there.</summary>
public static class Scenes
{
    /// <summary>In the order they were loaded.</summary>
    public static IReadOnlyList<Scene> Loaded => List.Loaded;

    /// <summary>Where objects made without a parent go.</summary>
    public static Scene Active
    {
        get => List.Active;
        set => List.Active = value;
    }

    /// <summary>Whether a load is waiting for its art and sounds, which happens only in the live window.</summary>
    public static bool IsPreparing => List.IsPreparing;

    private static SceneList List => Game.State<SceneList>();

    public static void Register(SceneDefinition definition) => List.Definitions[definition.Name] = definition;

    public static bool Exists(string name) => List.Definitions.ContainsKey(name);

    /// <summary>Starts a load. Loads finish in the order they were asked for, at the start of a later step.</summary>
    public static SceneLoad Load(string name) => List.Load(name);

    /// <summary>Builds a scene at once, without preparing its assets.</summary>
    public static Scene Open(string name, Action<SceneObject> build) => List.Open(new Scene(name), build);

    /// <summary>Takes the scene off the list and deactivates it now; its objects are destroyed at the end of the step.</summary>
    public static void Unload(Scene scene) => List.Unload(scene);

    public static Scene? Named(string name)
    {
        foreach (var scene in List.Loaded)
        {
            if (scene.Name == name) return scene;
        }
        return null;
    }

    /// <summary>The first component of that type in any scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in List.Loaded)
        {
            if (scene.Root.FindBelow<T>(includeInactive) is { } found) return found;
        }
        return List.Lasting.Root.FindBelow<T>(includeInactive);
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => FindAll(new List<T>(), includeInactive);

    /// <summary>Fills a list, emptied first, with the components of that type in every scene: for a search made every frame.</summary>
    public static List<T> FindAll<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        foreach (var scene in List.Loaded) scene.Root.Collect(found, includeInactive);
        List.Lasting.Root.Collect(found, includeInactive);
        return found;
    }
}
