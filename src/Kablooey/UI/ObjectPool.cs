namespace Kablooey.UI;

// PENDING: the pooling itself; for now every spawn is built anew and every despawn destroyed.
public sealed class ObjectPool : Common.Singleton<ObjectPool>
{
    public SceneObject? Spawn(Func<SceneObject, SceneObject> template, Vec3 position, float rotation, SceneObject parent) =>
        SceneObject.Build(() => template(parent));

    public void Despawn(SceneObject spawned) => spawned.Destroy();
}
