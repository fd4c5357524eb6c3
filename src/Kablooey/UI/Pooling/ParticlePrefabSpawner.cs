namespace Kablooey.UI;

/// <summary>Emits pooled copies of a template at a steady rate, one a frame at most.</summary>
public sealed class ParticlePrefabSpawner : Component
{
    private float _Phi;

    public required Func<SceneObject, SceneObject> Prefab { get; init; }

    /// <summary>Seconds between two copies.</summary>
    public float SpawnTimer { get; init; } = 0.125f;

    protected override void OnUpdate()
    {
        if (_Phi <= 0)
        {
            _Phi = SpawnTimer;
            ObjectPool.Instance.Spawn(Prefab, Object.Position, Maths.Angles(Object.Rotation), Object);
        }
        _Phi -= Clock.Delta;
    }
}
