/*
 * Moves the car, the camera and the clouds each frame, and decides the race: coming to rest wins,
 * touching the goal trigger fails. The first frame caches the body, which Go needs in order to set
 * the starting velocity. From then on OnUpdate picks Drive or Brake, depending on the stop line's
 * trigger, the pointer and the controller's state. Engine and brake sounds play on the
 * controller's own sources, so its endings act on the same two.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The car. It drives at <see cref="Speed"/> until the stop line, and past it brakes while a press made there is held.</summary>
public sealed class GandryValentinePlayer : MinigamePart<GandryValentineController>, ITriggerHandler
{
    public const string DriveAnim = "Gandry_Drive_Anim", BrakeAnim = "Gandry_Brake_Anim";

    private const float StoppedSpeed = 0.01f, CloudDrift = 0.5f;

    private Body2D _RB = null!;
    private Vec3 _CameraPos;
    /// <summary>
    /// _MouseDown needs a fresh press past the line, so a button held since before it does not
    /// brake.
    /// </summary>
    private bool _PastStopSign, _Started, _MouseDown;

    /// <summary>World units a second, set from the controller's table.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>Units a second, each second of braking.</summary>
    public float BrakeDecel { get; set; } = 2;

    public required Camera MainCamera { get; init; }
    public Vec3 CameraOffset { get; init; }
    public SceneObject? GandryClouds { get; init; }

    public bool PastStopSign => _PastStopSign;
    public bool IsBraking { get; private set; }
    public float CurrentSpeed => _RB.Velocity.Length;

    private Skeleton _Animation => field ??= Object.Get<Skeleton>();
    private SoundSource Engine => Controller.LoopAudio;
    private SoundSource Brakes => Controller.OneShotAudio;

    public void Go()
    {
        _RB.Velocity = new(Speed, _RB.Velocity.Y);
        _Started = true;
        _Animation.Play(DriveAnim, loop: true);
        _MouseDown = false;
    }

    public void OnEnter(Collider other)
    {
        if (Controller.GameOver) return;
        if (other.Tag == Tags.Obstacle) _PastStopSign = true;
        else if (other.Tag == Tags.Goal)
        {
            Engine.Pitch = 1;
            Controller.Fail();
        }
    }

    protected override void OnFirstFrame()
    {
        _RB = Object.Get<Body2D>();
        (_PastStopSign, _Started) = (false, false);
    }

    protected override void OnUpdate()
    {
        if (Controller.IsHalted || MiniGame.IsFasterShowing) return;
        _CameraPos = new Vec3(Object.X, Object.Y, MainCamera.Object.Position.Z) + CameraOffset;
        MainCamera.Object.Position = _CameraPos;
        if (!_Started || !Controller.HasStarted) return;

        // A car that has not been sent off is also at rest, so without the _Started check above it
        // would win at once.
        if (CurrentSpeed <= StoppedSpeed)
        {
            Engine.Pitch = 1;
            _RB.Velocity = Vec2.Zero;
            Engine.Stop();
            Brakes.Stop();
            Controller.Win();
            return;
        }

        GandryClouds?.X += _RB.Velocity.X * CloudDrift * Clock.Delta;
        var wasBraking = IsBraking;
        IsBraking = false;
        if (!_PastStopSign) Drive();
        else if (_MouseDown)
        {
            // Letting go restores full Speed in one frame, and the braking done so far is lost.
            if (Input.PointerHeld) Brake();
            else Drive();
        }
        else if (Input.PointerPressed && Controller.TrackInput) _MouseDown = true;
        if (_PastStopSign && Input.PointerReleased) _MouseDown = false;
        if (IsBraking != wasBraking) _Animation.Play(IsBraking ? BrakeAnim : DriveAnim, loop: true);
    }

    private void Drive()
    {
        Brakes.Stop();
        _RB.Velocity = _RB.Velocity with { X = Speed };
        Engine.Pitch = 1;
    }

    private void Brake()
    {
        IsBraking = true;
        if (!Brakes.IsPlaying) Brakes.Play(Controller.BrakeSFX);
        // The controller sets BrakeDecel equal to Speed, so 14 units a second takes one second to
        // shed, over about 7 units.
        _RB.Velocity = _RB.Velocity with { X = MathF.Max(0, _RB.Velocity.X - BrakeDecel * Clock.Delta) };
        Engine.Pitch -= Clock.Delta;
    }
}
