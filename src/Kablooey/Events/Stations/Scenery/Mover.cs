namespace Kablooey.Events;

/// <summary>Poses its object in every step from the seconds that it has been running.</summary>
public sealed class Mover(Action<SceneObject, float> pose) : Component
{
    private float _time;

    protected override void OnEnable() => pose(Object, _time);

    protected override void OnAnimate() => pose(Object, _time += Clock.Delta);
}
