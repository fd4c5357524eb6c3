/*
 * Drives a boat that stays put while the water is moved past it. Dragging right scrubs the rowing
 * clip and sets _Velocity, each physics step moves the water by that speed and wears it down, and
 * reaching the goal for the difficulty wins. _Win and _Dead exclude each other and end both rowing
 * and coasting; after a win, _WinMoving keeps the water moving until the boat has tilted onto the
 * beach. Sink is the losing way out, called from elsewhere.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The boat. A stroke to the right pulls the oar, and the further it gets the faster the water goes by.</summary>
public sealed class FanzoBehaviour : MinigamePart<FanzoSceneController>, IPressHandler, IDragHandler, IReleaseHandler
{
    public const string RowStart = "Fanzo_Boat_Row_Start", RowEnd = "Fanzo_Boat_Row_End", Positive = "Fanzo_Positive", Death = "Fanzo_Death";
    public const string SpoutLoop = "Water_Spout_Loop", SpoutEnd = "Water_Spout_End";

    /// <summary>
    /// 9 is the speed when a stroke reaches the end of the clip, not a ceiling: a stroke of one and
    /// a half clip lengths gives 13.5.
    /// </summary>
    private const float MAX_ROW_SPEED = 9, SpeedKeptEachStep = 0.95f;
    private const float HillBeyondGoal = 9.04f, SpoutDelay = 0.167f;
    private const float LandingSpeed = 3, LandingSoundDelay = 0.1f, BeachDistance = 7.5f, BeachAngle = 12.3f, BeachSeconds = 0.5f;
    private const float SunkHeight = -4.5f, SinkSeconds = 1.5f;

    /// <summary>The x that the water has to reach.</summary>
    private static readonly float[] DifficultyDistances = [-15, -19.8f, -24.6f, -29.4f, -34.2f, -39];

    private Skeleton _Skeleton = null!;
    private bool _PointerDown, _DidDrag, _Win, _Dead, _WinMoving;
    private float _Velocity;
    private bool _isBeaching;

    // Kept apart from the clip's own time, which stops at its end, because a longer stroke is a faster one.
    private float _strokeSeconds;

    public required Skeleton WaterSpout { get; init; }
    public required SceneObject WaterGroup { get; init; }
    public required SceneObject Hill { get; init; }

    /// <summary>Raised as the oar bites, once a stroke.</summary>
    public Action? Paddled { get; init; }

    public bool IsAfloat => !_Win && !_Dead;
    public float Speed => _Velocity;

    private static float Goal => DifficultyDistances[MiniGame.Difficulty];

    public void OnPress(Touch touch)
    {
        // A press while one is already held is ignored, so a second finger cannot restart the
        // stroke.
        if (_PointerDown || !IsAfloat || !Controller.TrackInput) return;
        (_PointerDown, _DidDrag, _strokeSeconds) = (true, false, 0);
        _Skeleton.PlayHeld(RowStart);
    }

    public void OnDrag(Touch touch)
    {
        // Moves to the left or straight up and down are dropped, so a stroke can only lengthen.
        if (touch.Delta.X <= 0 || !IsAfloat || !_PointerDown || !Controller.TakesInput) return;
        _strokeSeconds += StrokeScrubbing.SecondsOf(touch);
        _Skeleton.Time = _strokeSeconds;
        // Replaces what was left of the last stroke's speed and does not add to it. Half a clip's
        // worth gives 4.5.
        _Velocity = _strokeSeconds / _Skeleton.Length * MAX_ROW_SPEED;
        if (_DidDrag) return;
        _DidDrag = true;
        Controller.Audio.PlayOneShot(Rng.Decoration.Value < 0.5f ? Controller.Paddle1 : Controller.Paddle2);
        Paddled?.Invoke();
    }

    public void OnRelease(Touch touch)
    {
        if (!_PointerDown || !IsAfloat || !Controller.TrackInput) return;
        (_PointerDown, _DidDrag) = (false, false);
        _Skeleton.Play(RowEnd, loop: false);
    }

    public void Sink()
    {
        // A boat that has already won cannot sink. Otherwise _Dead stops the rowing and the water
        // at once, while the end waits for the 1.5 s descent.
        if (_Win) return;
        _Dead = true;
        Controller.Audio.PlayOneShot(Controller.BoatSink);
        Object.MoveYTo(SunkHeight, SinkSeconds).Eased(Ease.InQuad).Then(() =>
        {
            // End stops the audio source, so the next sound is asked for after it.
            End(Death, didWin: false);
            Controller.Audio.PlayOneShot(Controller.Pirahna);
        });
    }

    protected override void OnFirstFrame()
    {
        _Skeleton = Object.Get<Skeleton>();
        _Skeleton.TimeScale = 1;
        // The hill starts as far out as the water has to travel, plus 9.04. At the lowest
        // difficulty that is 24.04, so it is 9.04 away as the goal is reached.
        Hill.LocalPosition = new(HillBeyondGoal - Goal, 0, 1);
        Run(SpringLeak());
    }

    protected override void OnPhysicsStep()
    {
        if (!Controller.IsPlaying) return;
        if (IsAfloat) Coast();
        else if (_WinMoving) Land();
    }

    private IEnumerator SpringLeak()
    {
        yield return Wait.While(() => Controller.IsHalted);
        yield return Wait.Seconds(SpoutDelay);
        WaterSpout.Play(SpoutLoop, loop: true);
        Controller.Audio.Play();
    }

    private void Coast()
    {
        WaterGroup.X -= _Velocity * Clock.PhysicsDelta;
        // The loss is counted in steps, not seconds, so a different physics rate changes how far a
        // stroke carries. With steps of 0.02 s, a speed of 9 coasts 3.6 units in all.
        _Velocity *= SpeedKeptEachStep;
        // The water's x falls towards a negative goal, so a greater x is still short; reaching it
        // exactly wins.
        if (WaterGroup.X > Goal) return;
        TimerBarController.Instance.StopAndHide();
        _Win = _WinMoving = true;
        End(Positive, didWin: true);
        // Delayed past End, which has just stopped the same source.
        TweenDelay.Wait(this, LandingSoundDelay, () => Controller.Audio.PlayOneShot(Controller.BoatLanding));
    }

    private void Land()
    {
        _Velocity = LandingSpeed;
        // Moves along the boat's own right, so as it tilts the water sinks as well as passing and
        // the boat seems to climb the beach.
        WaterGroup.Position -= Object.Right * (LandingSpeed * Clock.PhysicsDelta);
        // Land runs on every step, so the flag makes sure the tilt starts only once.
        if (_isBeaching || MathF.Abs(Hill.X - Object.X) > BeachDistance) return;
        _isBeaching = true;
        if (WaterSpout.ClipName == SpoutLoop) WaterSpout.Play(SpoutEnd, loop: false);
        // The water keeps sliding during the tilt, about 1.5 units in 0.5 s, and stops when the
        // tilt is done.
        Object.TurnTo(BeachAngle, BeachSeconds).Then(() => _WinMoving = false);
    }

    private void End(string clip, bool didWin)
    {
        _Skeleton.Play(clip, loop: false);
        _Skeleton.WhenCompleted(() => Controller.GoToNextGame(didWin));
        Controller.Audio.Stop();
    }
}
