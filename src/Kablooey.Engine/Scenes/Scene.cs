namespace Kablooey.Engine;

/// <summary>A loaded scene: a named tree of objects that are destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new SceneObject(this);
    }

    public string Name { get; }
    public SceneObject Root { get; }

    /// <summary>What was prepared for this scene and is let go with it.</summary>
    internal IReadOnlyList<IPreloadable> Assets { get; init; } = [];
}
