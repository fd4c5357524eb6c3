namespace Kablooey.Flow;

// PENDING: everything.
public sealed class SplashScene : SceneDefinition
{
    public override string Name => SceneNames.Splash;

    public override void Build(SceneObject stage) => stage.Camera();
}
