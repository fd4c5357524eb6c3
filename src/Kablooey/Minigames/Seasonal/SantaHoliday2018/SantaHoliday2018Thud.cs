namespace Kablooey.Minigames.Seasonal;

/// <summary>A gift that lands on something says so, with a bump of its picture; a gentle touch stays quiet.</summary>
public sealed class SantaHoliday2018Thud : Component, ICollisionHandler
{
    /// <summary>Units a second: slower meetings make no sound.</summary>
    private const float LeastSpeed = 0.8f;

    private const float Seconds = 0.12f;

    private Vec2 _lastVelocity;
    private float _quietUntil;

    public required Sound Sound { get; init; }
    public required SoundSource Audio { get; init; }
    public required SceneObject Look { get; init; }

    public void OnCollide(Collider other)
    {
        if (_lastVelocity.Length < LeastSpeed || Clock.Time < _quietUntil) return;
        _quietUntil = Clock.Time + Seconds;
        Audio.PlayOneShot(Sound, MathF.Min(1, _lastVelocity.Length / 4));
        Look.PunchScale((0.1, -0.1, 0), 0.25, swings: 2);
    }

    protected override void OnPhysicsStep() => _lastVelocity = Object.Get<Body2D>().Velocity;
}
