namespace Kablooey.Foundation;

public static partial class Helpers
{
    private const int CollectionPasses = 8;

    public delegate bool ChildSearch(SceneObject candidate);

    /// <summary>Searches every loaded scene, in the order they were loaded.</summary>
    public static T? FindObjectOfTypeInScene<T>(bool includeInactive = false) where T : class => Scenes.Find<T>(includeInactive);

    /// <summary>Searches the active scene only.</summary>
    public static List<T> FindAllObjectsOfTypeInScene<T>(bool includeInactive = false) where T : class =>
        Scenes.Active.Root.FindAllBelow<T>(includeInactive);

    public static SceneObject? FindChildRecursive(SceneObject parent, string name) =>
        FindChildRecursive(parent, child => child.Name == name);

    /// <summary>Searches breadth first, beginning with the parent itself.</summary>
    public static SceneObject? FindChildRecursive(SceneObject parent, ChildSearch test)
    {
        var waiting = new Queue<SceneObject>([parent]);
        while (waiting.TryDequeue(out var candidate))
        {
            if (test(candidate)) return candidate;
            foreach (var child in candidate.Children) waiting.Enqueue(child);
        }
        return null;
    }

    public static void SetLayerRecursively(SceneObject target, int layer, bool includeSelf, params IReadOnlyList<SceneObject> ignored)
    {
        if (includeSelf) target.Layer = layer;
        foreach (var child in target.Children) SetLayerRecursively(child, layer, !ignored.Contains(child), ignored);
    }

    public static void RemoveAllChildren(SceneObject parent) => parent.DestroyChildren();

    /// <summary>Frees what nothing refers to; pictures hold native memory until they are finalised.</summary>
    public static void GCClear()
    {
        for (var pass = 0; pass < CollectionPasses; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
