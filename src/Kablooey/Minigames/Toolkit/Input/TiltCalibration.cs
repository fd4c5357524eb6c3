namespace Kablooey.Minigames;

/// <summary>
/// A minigame's reading of the tilt. Calibrating puts the device itself level rather than taking its present lean for level, so
/// neither a resting pointer nor a key held through the instructions leaves a bias.
/// </summary>
/// <param name="range">The sideways reading, 0..1, that a full lean gives: the game's sensitivity.</param>
/// <param name="handSway">
/// How far, as a share of a full lean, the device wanders as if held in the hand. A game whose object feeds on no lean of its own
/// needs it: keys and a mouse left alone read exactly level, and it would be won by doing nothing.
/// </param>
public sealed class TiltCalibration(float range = Tilt.DefaultRange, float handSway = 0)
{
    /// <summary>The wander of a phone held in the hand, as a share of a full lean: small enough to leave every tilt game fair.</summary>
    public const float PhoneInHand = 0.08f;

    private const int SettlingFrames = 5;

    private int _FrameCounter;
    private HandSway? _hand;
    private Vec2 _swayAtLevel;

    public bool Calibrated { get; private set; }

    /// <summary>Takes the pose of this moment as level, the hand's wander with it.</summary>
    public void CalibrateAccelerometer()
    {
        Tilt.Level(range);
        if (handSway > 0)
        {
            _hand ??= new HandSway(Rng.Decoration);
            _swayAtLevel = _hand.At(Clock.Time);
        }
        Calibrated = true;
    }

    /// <summary>At length 1: (0, 0, -1) when level, with x growing to the right and y upward.</summary>
    public Vec3 GetAccelerometer() =>
        _hand == null ? Tilt.Acceleration : Tilt.AccelerationWith((_hand.At(Clock.Time) - _swayAtLevel) * handSway);

    /// <summary>
    /// The tilt games' frame gate: while the game is over, paused, behind the score screen or the "faster" cue, or not yet begun,
    /// it takes the pose as level and says that the frame is held.
    /// </summary>
    public bool LevelsWhileHeld(MiniGame game)
    {
        if (game.IsPlaying && !MiniGame.IsFasterShowing) return false;
        CalibrateAccelerometer();
        return true;
    }

    /// <summary>Call it every frame. It calibrates while play is held up and in the first frames after, and returns what it was given.</summary>
    public bool Recalibrate(bool isPlaying)
    {
        if (!isPlaying) _FrameCounter = 0;
        if (_FrameCounter >= SettlingFrames) return true;
        CalibrateAccelerometer();
        if (isPlaying) _FrameCounter++;
        return isPlaying;
    }
}
