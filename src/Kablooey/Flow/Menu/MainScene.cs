namespace Kablooey.Flow;

// PENDING: everything.
public sealed class MainScene : SceneDefinition
{
    public override string Name => SceneNames.Main;

    public override void Build(SceneObject stage) => stage.Camera();
}
