namespace Kablooey.Engine;

/// <summary>A scene on its way in. A timed task can wait for it.</summary>
public sealed class SceneLoad : IWaitable
{
    internal SceneLoad(SceneDefinition? definition, Task<IPreloadable[]> assets) => (Definition, Assets) = (definition, assets);

    public bool IsDone { get; internal set; }

    /// <summary>The loaded scene; still null when done if the load failed, which has then been logged.</summary>
    public Scene? Scene { get; internal set; }

    internal SceneDefinition? Definition { get; }
    internal Task<IPreloadable[]> Assets { get; }
}
