namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A thieving arm creeps towards the pot of gold, due to arrive at a set time. Every click knocks it back a little and puts
/// its arrival off a little. The arm reaching the gold fails; holding it off until the time is up wins.
/// </summary>
public sealed class GoldTrapController : MiniGame, IPressHandler
{
    /// <summary>Progress at which the arm has the gold.</summary>
    private const float Grabbed = 0.99f;

    /// <summary>Seconds for the arm to reach the gold untouched, by difficulty.</summary>
    public static readonly float[] TimeOfLoseMap = [2.5f, 2, 1.5f, 1, 0.75f, 0.5f];

    public enum ArmMoveState { Advance, Retreat }

    private ArmMoveState _ArmMoveState = ArmMoveState.Advance;
    private float _CurrentTime, _TimeOfLastStateChange, _ArmProgressAtLastStateChange, _TimeWhenLose, _Position;
    private Vec3 _ArmStartPos, _ArmEndPos;

    public static float TimeOfLose => TimeOfLoseMap[Math.Clamp(Difficulty, 0, TimeOfLoseMap.Length - 1)];

    public required SceneObject arm { get; init; }
    public required SceneObject armStartTransform { get; init; }
    public required SceneObject armEndTransform { get; init; }
    public Camera? MainCamera { get; init; }

    /// <summary>Share of the arm's progress that a click undoes, and the share of its time to the gold that it adds.</summary>
    public float progressReductionPerTap { get; init; } = 0.05f;

    /// <summary>Seconds of the slide back after a click.</summary>
    public float retreatAnimLength { get; init; } = 0.05f;

    /// <summary>Plays the ambience from set-up, and the one-shots.</summary>
    public SoundSource? Audio { get; init; }

    public Sound? ResistSFX { get; init; }
    public Sound? SuccessSFX { get; init; }
    public Sound? FailureSFX { get; init; }

    /// <summary>Raised for each click that counts, with the side of the screen it came from.</summary>
    public Action<float>? Resisted { get; init; }

    /// <summary>0 with the arm at its start, 1 at the gold.</summary>
    public float Position => _Position;

    public ArmMoveState MoveState => _ArmMoveState;

    /// <summary>The game time at which the arm will reach the gold unless it is knocked back again.</summary>
    public float TimeWhenLose => _TimeWhenLose;

    public void OnPress(Touch touch)
    {
        var pointer = (MainCamera ?? miniGameCamera).ScreenToWorld(touch.Position);
        HandleTouch(MathF.Sign(pointer.X));
    }

    /// <summary>A click on the scene; <paramref name="side"/> changes nothing about the push.</summary>
    public void HandleTouch(float side)
    {
        if (!TakesInput) return;
        if (Audio != null && ResistSFX != null) Audio.PlayOneShot(ResistSFX);
        _Position = Maths.Clamp01(_Position * (1 - progressReductionPerTap));
        PlaceArm();
        _ArmMoveState = ArmMoveState.Retreat;
        _TimeOfLastStateChange = _CurrentTime;
        _ArmProgressAtLastStateChange = _Position;
        _TimeWhenLose += TimeOfLose * progressReductionPerTap;
        Resisted?.Invoke(side);
    }

    public override void Win()
    {
        base.Win();
        if (Audio != null && SuccessSFX != null) Audio.PlayOneShot(SuccessSFX);
    }

    public override void Fail()
    {
        base.Fail();
        if (Audio != null && FailureSFX != null) Audio.PlayOneShot(FailureSFX);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        (_ArmStartPos, _ArmEndPos) = (armStartTransform.Position, armEndTransform.Position);
        Audio?.Play();
        _Position = 0;
        PlaceArm();
        _ArmMoveState = ArmMoveState.Advance;
        _CurrentTime = _TimeOfLastStateChange = _ArmProgressAtLastStateChange = 0;
        _TimeWhenLose = TimeOfLose;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        _CurrentTime += Clock.Delta;
        var span = _ArmMoveState == ArmMoveState.Retreat ? retreatAnimLength : _TimeWhenLose - _TimeOfLastStateChange;
        var elapsed = _CurrentTime - _TimeOfLastStateChange;
        var t = elapsed > span || span == 0 ? 1 : elapsed / span;
        var from = _ArmProgressAtLastStateChange;

        if (_ArmMoveState == ArmMoveState.Retreat)
        {
            _Position = Maths.Lerp(from, Maths.Clamp01(from * (1 - progressReductionPerTap)), t);
            if (t > 0.99f)
            {
                _ArmMoveState = ArmMoveState.Advance;
                _ArmProgressAtLastStateChange = _Position;
                _TimeOfLastStateChange = _CurrentTime;
            }
        }
        else
        {
            _Position = Maths.Lerp(from, 1, t);
        }

        _Position = MathF.Max(0, _Position);
        PlaceArm();
        if (_Position >= Grabbed) Fail();
    }

    protected override void HandleTimeOut() => WinUnlessOver();

    private void PlaceArm() => arm.Position = Vec3.Lerp(_ArmStartPos, _ArmEndPos, _Position);
}
