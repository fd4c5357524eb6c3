namespace Kablooey.Minigames.Standard;

/// <summary>The astronaut, who drifts the way of the tilt and wins on touching the helmet.</summary>
public sealed class SpacePlayer : MinigamePart<SpaceSceneController>, ICollisionHandler
{
    /// <summary>The impulse of one frame for each unit of the tilt's reading.</summary>
    public const float Impulse = InputModifier * 0.05f;

    private const float InputModifier = 2.5f;
    private const float Torque = 0.0125f;

    private readonly TiltCalibration _tilt = new();

    public Body2D Body => field ??= Object.Get<Body2D>();

    /// <summary>Raised on running into anything but the helmet.</summary>
    public Action<Collider>? Bumped { get; init; }

    public void OnCollide(Collider other)
    {
        if (Controller.GameOver) return;
        if (other.Tag == Tags.Goal) Controller.Win();
        else if (Controller.IsPlaying) Bumped?.Invoke(other);
    }

    protected override void OnUpdate()
    {
        if (!_tilt.Recalibrate(Controller.IsPlaying && Clock.Scale >= 1 && !MiniGame.IsFasterShowing))
        {
            Body.Velocity = Vec2.Zero;
            return;
        }
        Body.AddImpulse(_tilt.GetAccelerometer().XY * Impulse);
        Body.AddTorque(Torque);
    }
}
