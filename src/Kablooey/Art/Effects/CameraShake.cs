namespace Kablooey.Artwork;

/// <summary>Rattles the picture of the camera on its object. Where the pointer is in the world does not change.</summary>
public sealed class CameraShake : Component
{
    private float _strength;
    private float _decay;

    /// <summary>A weaker shake never cuts a stronger one short.</summary>
    public void Start(float strength, float seconds)
    {
        if (strength >= _strength) (_strength, _decay) = (strength, strength / MathF.Max(seconds, Clock.RealDelta));
    }

    protected override void OnLateUpdate()
    {
        if (_strength <= 0) return;
        _strength = MathF.Max(0, _strength - _decay * Clock.Delta);
        var heading = Vec2.FromAngle(Rng.Decoration.Range(0f, 360f));
        Object.Get<Camera>().Jolt = Clock.Delta > 0 ? heading * _strength : Vec2.Zero;
    }
}
