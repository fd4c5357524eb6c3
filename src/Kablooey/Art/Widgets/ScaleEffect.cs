namespace Kablooey.Artwork;

/// <summary>
/// Multiplies whatever scale its object has been given. It is no tween, so it runs while the game is paused and outlives
/// <see cref="Tweens.KillAll"/>. Several on one object multiply.
/// </summary>
public abstract class ScaleEffect : Component
{
    private Shared _shared = null!;
    private Vec2 _factor = Vec2.One;

    /// <summary>Moves on by one step and returns the factor.</summary>
    protected abstract Vec2 Advance();

    protected override void OnAttach() => (_shared = Object.Get<ScaleEffect>()._shared ?? new()).Effects.Add(this);

    protected override void OnLateUpdate() => Apply(Advance());

    protected override void OnDisable() => Apply(Vec2.One);

    protected void Apply(Vec2 factor)
    {
        if (factor == _factor) return;
        _factor = factor;
        if (Object.LocalScale != _shared.Result) _shared.Given = Object.LocalScale;
        var scale = _shared.Given.XY;
        foreach (var effect in _shared.Effects) scale *= effect._factor;
        Object.LocalScale = new(scale.X, scale.Y, _shared.Given.Z);
        _shared.Result = Object.LocalScale;
    }

    private sealed class Shared
    {
        public readonly List<ScaleEffect> Effects = [];
        public Vec3 Given, Result;
    }
}
