namespace Kablooey.Flow;

/// <summary>Which scenes outlive a load, and which the loader opens by itself.</summary>
public sealed class SceneManagementSettings : IResourcePack
{
    public const string Path = "GWSceneManagementSettings";

    public string BaseSceneName { get; init; } = "";
    public SceneLoader.SceneLoadDefinition FirstScene { get; init; } = new();
    public List<string> StaticScenes { get; init; } = [];
    public List<string> ScenesToIgnoreStaticLoading { get; init; } = [];

    void IResourcePack.AddResources() => Resources.Add(Path, () => new SceneManagementSettings { BaseSceneName = SceneNames.Base });
}
