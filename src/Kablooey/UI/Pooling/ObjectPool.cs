namespace Kablooey.UI;

/// <summary>
/// Hands out used copies of a template again instead of building new ones. A template is known by its delegate, so pass the same
/// method or stored function each time, not a fresh closure.
/// </summary>
public sealed partial class ObjectPool : Common.Singleton<ObjectPool>
{
    private const int DEFAULT_SIZE = 5;

    private readonly Dictionary<Func<SceneObject, SceneObject>, Pool> _Pools = [];

    public void CreatePool(Func<SceneObject, SceneObject>? template, int quantity)
    {
        if (template != null && !_Pools.ContainsKey(template)) _Pools[template] = new(template, quantity);
    }

    /// <summary>An active copy at a world position and world angles, at scale 1. Null, with an error logged, without a template.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public SceneObject? Spawn(Func<SceneObject, SceneObject>? template, Vec3 position = default, Vec3 angles = default,
        SceneObject? parent = null)
    {
        if (template == null)
        {
            Log.Error("ObjectPool.Spawn invoked. However, prefab is null.");
            return null;
        }
        CreatePool(template, DEFAULT_SIZE);
        return _Pools[template].Spawn(position, angles, parent ?? Scenes.Active.Root);
    }

    /// <summary>Takes a copy back, once however often it is asked. An object that came from no pool is destroyed.</summary>
    public void Despawn(SceneObject instance)
    {
        if (instance.IsDoomed) return;
        if (instance.Find<PoolMember>() is not { } member)
        {
            instance.Destroy();
            return;
        }
        member.Pool.Despawn(member);
        instance.SetParent(Object);
    }

    /// <summary>Sees to it that at least so many copies lie ready.</summary>
    public void Preload(Func<SceneObject, SceneObject> template, int quantity)
    {
        CreatePool(template, quantity);
        var copies = new SceneObject[quantity];
        for (var i = 0; i < quantity; i++) copies[i] = Spawn(template);
        foreach (var copy in copies) Despawn(copy);
    }
}
