namespace Kablooey.Engine;

/// <summary>Gives its object every touch that nothing else is under.</summary>
public sealed class PlayArea : Component, IPointerSurface
{
    public int Order { get; init; } = int.MinValue;

    bool IPointerSurface.IsInterface => false;

    SceneObject IPointerSurface.Pick(Vec2 screenPoint) => Object;

    protected internal override void OnEnable() => PointerEvents.Add(this);

    protected internal override void OnDisable() => PointerEvents.Remove(this);
}
