namespace Kablooey.Minigames.Standard;

/// <summary>The pat of butter, which slides the way the pan is tilted.</summary>
public sealed class ButterHandler : MinigamePart<BaconController>
{
    /// <summary>The impulse of one frame for each unit of the tilt's reading.</summary>
    public const float Impulse = InputModifier * 0.05f;

    private const float InputModifier = 7;

    /// <summary>How far, in each frame, the pat comes round to the tilt.</summary>
    private const float TurnBlend = 0.025f;

    private readonly TiltCalibration _tilt = new();

    public Body2D Body => field ??= Object.Get<Body2D>();

    /// <summary>The part that turns.</summary>
    public SceneObject Pat => Object.Children[0];

    protected override void OnUpdate()
    {
        if (!_tilt.Recalibrate(Controller.IsPlaying && Clock.Scale >= 1))
        {
            Body.Velocity = Vec2.Zero;
            return;
        }
        var tilt = _tilt.GetAccelerometer().XY;
        Body.AddImpulse(tilt * Impulse);
        Pat.Angle = Vec2.Lerp(Pat.Right.XY, tilt, TurnBlend).Angle;
    }
}
