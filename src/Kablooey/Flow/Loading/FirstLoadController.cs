namespace Kablooey.Flow;

/// <summary>Sets the game going from the base scene.</summary>
public sealed class FirstLoadController : Component
{
    public string FirstSceneToLoad { get; init; } = SceneNames.Splash;

    protected override void OnCreate() =>
        SceneLoader.Instance.LoadScene(new SceneLoader.SceneLoadDefinition(FirstSceneToLoad) { ShowLoadingScreen = false });
}
