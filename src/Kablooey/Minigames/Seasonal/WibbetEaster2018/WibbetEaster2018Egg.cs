namespace Kablooey.Minigames.Seasonal;

/// <summary>The spoon, pushed sideways by the tilt in every frame of play, and the judge of whether its egg is still with it.</summary>
public sealed class WibbetEaster2018Egg : MinigamePart<WibbetEaster2018Controller>
{
    /// <summary>The push of each frame for a reading of one, and that of the first frame, which sets the spoon sliding right.</summary>
    public const float Push = 0.75f;

    /// <summary>How far the spoon goes either way before it bounces back.</summary>
    public const float Bound = 2.55f;

    /// <summary>An egg below this height and this far from the spoon, not touching it, has dropped.</summary>
    public const float DropHeight = -1.5f, DropDistance = 2;

    /// <summary>The sideways reading of a full lean.</summary>
    public const float TiltRange = 0.075f;

    private readonly TiltCalibration _tilt = new(TiltRange, TiltCalibration.PhoneInHand);
    private bool _InitialBurst;
    private Body2D _Rigidbody = null!;
    private Collider _spoonShape = null!;
    private Collider _eggShape = null!;

    /// <summary>The egg, with a body and a collider of its own.</summary>
    public required SceneObject Egg { get; init; }

    public Body2D Rigidbody => _Rigidbody;

    public bool _Calibrated => _tilt.Calibrated;

    public void CalibrateAccelerometer() => _tilt.CalibrateAccelerometer();

    public Vec3 GetAccelerometer() => _tilt.GetAccelerometer();

    protected override void OnCreate()
    {
        _Rigidbody = Object.Get<Body2D>();
        _spoonShape = Object.Get<Collider>();
        _eggShape = Egg.Get<Collider>();
        CalibrateAccelerometer();
    }

    protected override void OnUpdate()
    {
        var game = Controller;
        if (game.Paused || game.GameOver || ScoreScreenController.IsShowing || MiniGame.IsFasterShowing || !game.TrackInput)
        {
            CalibrateAccelerometer();
            return;
        }

        if (!_InitialBurst)
        {
            _InitialBurst = true;
            _Rigidbody.AddImpulse((Push, 0));
        }
        _Rigidbody.AddImpulse((GetAccelerometer().X * Push, 0));

        if (MathF.Abs(Object.X) > Bound)
        {
            Object.X = MathF.CopySign(Bound, Object.X);
            _Rigidbody.Velocity = -_Rigidbody.Velocity;
        }

        if (Egg.Y < DropHeight && Vec2.Distance(Egg.XY, Object.XY) > DropDistance && !_eggShape.Touches(_spoonShape)) game.Dropped();
    }
}
