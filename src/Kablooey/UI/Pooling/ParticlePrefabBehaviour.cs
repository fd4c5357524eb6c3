namespace Kablooey.UI;

/// <summary>A pooled particle that sets off along its own down axis, bends towards falling straight down and then returns to the pool.</summary>
public sealed class ParticlePrefabBehaviour : Component
{
    private float timer;

    public float TurnRate { get; init; } = 2;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 15;

    /// <summary>Seconds.</summary>
    public float Lifespan { get; init; } = 2;

    protected override void OnEnable() => timer = 0;

    protected override void OnUpdate()
    {
        var up = Object.Up.XY;
        Object.Angle += Vec2.SignedAngle(up, Vec2.Lerp(up, Vec2.Up, TurnRate * Clock.Delta));
        Object.Position -= Object.Up * (Speed * Clock.Delta);
        timer += Clock.Delta;
        if (timer >= Lifespan) ObjectPool.Instance.Despawn(Object);
    }
}
