namespace Kablooey.Flow;

/// <summary>Lets a button or a scene event load a scene.</summary>
public sealed class SceneLoadTrigger(SceneLoader.SceneLoadDefinition _SceneLoadDefinition) : Component
{
    public void LoadScene() => SceneLoader.Instance.LoadScene(_SceneLoadDefinition);
}

/// <summary>Lets a button or a scene event go back to the stacked scene.</summary>
public sealed class LoadPreviousScene : Component
{
    public void LoadScene() => SceneLoader.Instance.LoadPreviousScene();
}
