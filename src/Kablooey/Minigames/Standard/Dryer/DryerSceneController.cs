/*
 * Keeps the speed of a spinning drum and lets the player rub it down. Play starts when the intro
 * clip ends and StartSpinning sets _Spinning; after that OnUpdate limits the speed, tests for a
 * stop, turns the drum and follows the pointer, in that order. The screen is split into four
 * sectors, and moving into the next one against the spin takes off a slice of speed. Speed, limit
 * and acceleration share one sign, so the same sums serve both directions.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A dryer's drum spins faster and faster. Rub round it against the spin until it has all but stopped.</summary>
public sealed class DryerSceneController : MiniGame
{
    private const float StoppedShare = 0.2f, LastSlowing = 0.75f, BrakeStrength = 30;
    private const float SettleSeconds = 0.35f, WinDelay = 0.5f;

    private bool _Spinning, _MouseDown;
    private float _CurSpeed;
    private Collider? _ActiveQuadrant, _TargetQuadrant;
    private int _SpinDir = 1;

    public required Camera MainCamera { get; init; }
    public required SceneObject CutsceneBG { get; init; }

    /// <summary>Its object is the drum.</summary>
    public required Skeleton DryerAnim { get; init; }

    /// <summary>Degrees a second; like the limit and the acceleration, it takes the sign of the spin at set-up.</summary>
    public float SpinStartSpeed { get; set; } = 1;

    public float SpinMaxSpeed { get; set; } = 3;
    public float SpinAccel { get; set; } = 0.5f;

    /// <summary>The sectors of the screen, clockwise round the drum.</summary>
    public required Collider[] Quadrants { get; init; }

    public required SoundSource Audio { get; init; }
    public required SoundSource LoopingAudio { get; init; }
    public required Sound GameStartSFX { get; init; }
    public required Sound SplatFailSFX { get; init; }
    public required Sound SuccessSFX { get; init; }

    /// <summary>Raised, with the pointer's place in the world, for each rub that slows the drum.</summary>
    public Action<Vec2>? Braked { get; init; }

    /// <summary>1 while the drum turns anticlockwise, -1 clockwise.</summary>
    public int SpinDirection => _SpinDir;

    /// <summary>The drum's speed as a share of its limit.</summary>
    public float Pace => _Spinning ? _CurSpeed / SpinMaxSpeed : 0;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        DryerAnim.TimeScale = 0;
        _SpinDir = (int)Maths.Sign(2 * Rng.Value - 1);
        // The sign is multiplied into the settings themselves, so they must arrive positive and
        // this must run once.
        SpinStartSpeed *= _SpinDir;
        SpinMaxSpeed *= _SpinDir;
        SpinAccel *= _SpinDir;
        _CurSpeed = SpinStartSpeed;
        Audio.PlayOneShot(GameStartSFX);
        _Spinning = false;
        // The intro clip is held at speed 0 until DisplayPreInstructionIntro lets it run; its end
        // starts the drum, and that ends the wait there.
        DryerAnim.WhenCompleted(StartSpinning);
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        DryerAnim.TimeScale = 1;
        yield return Wait.Until(() => _Spinning);
    }

    protected override void OnUpdate()
    {
        if (IsHalted || !_Spinning) return;
        var acceleration = DrumSpin.Limit(ref _CurSpeed, SpinMaxSpeed, SpinAccel);
        // For a start of 240 the threshold is 48. Absolute values are compared because a clockwise
        // spin is negative.
        if (MathF.Abs(_CurSpeed) < MathF.Abs(StoppedShare * SpinStartSpeed)) ComeToRest();
        DrumSpin.Turn(DryerAnim.Object, ref _CurSpeed, acceleration);
        if (TrackInput) FollowPointer(MainCamera.PointerInWorld());
    }

    protected override void HandleVictory()
    {
        CutToEnding(SuccessSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        CutToEnding(SplatFailSFX);
        base.HandleFailure();
    }

    private void StartSpinning()
    {
        DryerAnim.Play(TumbleDryer.SpinClip);
        _Spinning = true;
        LoopingAudio.Play();
    }

    private void ComeToRest()
    {
        // The rest of this frame's update still runs, so a rub in it now takes nothing off. With
        // _Spinning down, later frames return early and this happens once.
        SpinAccel = 0;
        _Spinning = false;
        _CurSpeed *= LastSlowing;
        DryerAnim.Object.TurnTo(0, SettleSeconds);
        // Stopped first, so that the time cannot run out during the half second before Win.
        TimerBarController.Instance.Stop();
        After(WinDelay, Win);
    }

    private void FollowPointer(Vec2 point)
    {
        if (Input.PointerHeld)
        {
            _MouseDown = true;
            // Runs until the first sector is found; from then on Rub keeps the active one up to
            // date. Lifting the pointer does not forget the target, so a new press inside it still
            // brakes.
            for (var i = 0; i < Quadrants.Length && _ActiveQuadrant == null; i++)
            {
                if (Quadrants[i].Contains(point)) Activate(i);
            }
        }

        if (Input.PointerReleased) _MouseDown = false;
        else if (_MouseDown) Rub(point);
    }

    private void Rub(Vec2 point)
    {
        for (var i = 0; i < Quadrants.Length; i++)
        {
            if (!Quadrants[i].Contains(point)) continue;
            // Read before Activate moves the target on. That gives one slowing for each sector
            // entered, and none for resting in one or going round with the spin.
            var isTarget = Quadrants[i] == _TargetQuadrant;
            Activate(i);
            if (!isTarget) continue;
            // SpinAccel carries the spin's sign, so this pulls towards 0 either way. With 46 and a
            // frame of 1/60 s, one rub takes off 23 degrees a second.
            _CurSpeed -= SpinAccel * Clock.Delta * BrakeStrength;
            Braked?.Invoke(point);
            return;
        }
    }

    private void Activate(int quadrant)
    {
        _ActiveQuadrant = Quadrants[quadrant];
        // Indices run clockwise, so adding 1 for an anticlockwise spin picks the sector against
        // it. Adding the length avoids a negative remainder: sector 0 with -1 gives 3.
        _TargetQuadrant = Quadrants[(quadrant + _SpinDir + Quadrants.Length) % Quadrants.Length];
    }

    private void CutToEnding(Sound sound)
    {
        // The finale's clips animate the dryer in this group, so it is switched on before the base
        // class carries on.
        CutsceneBG.Active = true;
        LoopingAudio.Stop();
        Audio.PlayOneShot(sound);
    }
}
