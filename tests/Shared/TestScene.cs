using Kablooey.Engine;

namespace Kablooey.Testing;

/// <summary>A scene that a test builds on the spot.</summary>
public sealed class TestScene(string name, Action<SceneObject> build, params IPreloadable[] assets) : SceneDefinition
{
    public override string Name => name;

    public override IEnumerable<IPreloadable> Assets => assets;

    public override void Build(SceneObject stage) => build(stage);
}
