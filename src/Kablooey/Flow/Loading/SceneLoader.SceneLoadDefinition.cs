namespace Kablooey.Flow;

public sealed partial class SceneLoader
{
    /// <summary>A request for a scene.</summary>
    public sealed class SceneLoadDefinition(string sceneName = "")
    {
        public sealed record LoadParameter(string Key, string Value);

        public string SceneName { get; set; } = sceneName;
        public List<LoadParameter> LoadParameters { get; init; } = [];

        /// <summary>Remember the scene being left, for <see cref="SceneLoader.LoadPreviousScene"/>.</summary>
        public bool StackPreviousScene { get; set; }

        public List<string> PreloadedAssetBundleNames { get; init; } = [];

        /// <summary>With false nothing is unloaded and the scene joins those already there.</summary>
        public bool ShowLoadingScreen { get; set; } = true;
    }
}
