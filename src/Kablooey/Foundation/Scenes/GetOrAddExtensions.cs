namespace Kablooey.Foundation;

/// <summary>Finds a component, adding it when it is missing.</summary>
public static class GetOrAddExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() => target.Find<T>() ?? target.Add<T>();

    public static T GetOrAddComponent<T>(this Component sibling) where T : Component, new() => sibling.Object.GetOrAddComponent<T>();
}
