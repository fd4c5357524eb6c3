/*
 * Runs the pour and judges the level. SetupStartState freezes both clips at their start and paints
 * the band, StartGameState lets the bottle tilt, and once that clip completes the pouring loop
 * begins and OnUpdate starts to test the cup. The cup's fill clip is the measure itself: it runs
 * only under the stream, and its time gives FillPercentage. Overfilling fails at once, while
 * reaching a coaster in the band goes through HandleTimeOut to the win.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A bottle pours without stopping. Hold the cup under it until the drink is in the marked band, then take it away.</summary>
public sealed class Scoggin2SceneController : MiniGame
{
    public const string TiltClip = "Tilt_Pour_Anim", PourClip = "Pour_Loop", FillClip = "Cup_Fill";
    public const float FailPercentage = 0.84f, BandTop = 1.34f, FillingSpeed = 0.5f;

    private const float SlurpDelay = 0.8f, BandRowsPerUnit = 100;

    private static readonly float[] YDistances = [0.02f, 0.26f, 0.26f, 0.67f, 0.67f, 0.67f];
    private static readonly float[] GoalPercentages = [0.502f, 0.502f, 0.565f, 0.565f, 0.663f, 0.663f];

    private readonly List<Collider> colliderBuffer = [];
    private bool _IsPouring;
    private float _CupAnimLength;

    public required Skeleton BottleAnim { get; init; }
    public required Skeleton CupAnim { get; init; }
    public required SceneObject TopLine { get; init; }
    public required SceneObject BottomLine { get; init; }

    /// <summary>A row a hundredth of a unit high, which is stretched to paint the band.</summary>
    public required SceneObject FillLine { get; init; }

    public required BoxCollider CupCollider { get; init; }
    public required BoxCollider LiquidCollider { get; init; }
    public required IReadOnlyList<Collider> earlyExitTestColliders { get; init; }
    public int colliderBufferSize { get; init; } = 2;
    public required SoundSource Audio { get; init; }
    public required Sound CupFilling { get; init; }
    public required Sound DrinkSlurp { get; init; }
    public required Sound HeartRate { get; init; }

    /// <summary>
    /// Difficulties past the table use its nearest end, so 7 gets 0.663.
    /// </summary>
    public static float GoalPercentage => GoalPercentages[Math.Clamp(Difficulty, 0, GoalPercentages.Length - 1)];
    /// <summary>
    /// The length is 0 until setup has run, and the level then counts as empty.
    /// </summary>
    public float FillPercentage => _CupAnimLength > 0 ? CupAnim.Time / _CupAnimLength : 0;
    public bool IsInBand => FillPercentage >= GoalPercentage && FillPercentage < FailPercentage;
    public bool IsFilling => CupAnim.TimeScale > 0;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        BottleAnim.Play(TiltClip, loop: false);
        CupAnim.Play(FillClip, loop: false);
        BottleAnim.TimeScale = CupAnim.TimeScale = 0;
        _IsPouring = false;
        _CupAnimLength = CupAnim.Length;
        Audio.Loop = true;
        Audio.Play(CupFilling);
        // The loop is started and paused here, so that OnUpdate need only resume or pause it.
        Audio.Pause();

        var bottom = BandBottom();
        BottomLine.LocalPosition = (0, bottom, -2);
        // A bottom of 0.02 gives 132 rows of a hundredth each, 1.32 high, centred at 0.68, halfway
        // up to 1.34.
        FillLine.LocalScale = (1, (BandTop - bottom) * BandRowsPerUnit, 1);
        FillLine.LocalPosition = (0, TopLine.LocalPosition.Y - (BandTop - bottom) / 2, -1);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        BottleAnim.TimeScale = 1;
        BottleAnim.WhenCompleted(() =>
        {
            BottleAnim.Play(PourClip, loop: true);
            _IsPouring = true;
        });
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || !_IsPouring) return;
        Physics.AllTouching(CupCollider, colliderBuffer);
        var (isUnderStream, isAtExit) = (false, false);
        for (var i = 0; i < Math.Min(colliderBuffer.Count, colliderBufferSize); i++)
        {
            isUnderStream |= colliderBuffer[i] == LiquidCollider;
            isAtExit |= earlyExitTestColliders.Contains(colliderBuffer[i]);
        }

        CupAnim.TimeScale = isUnderStream ? FillingSpeed : 0;
        if (isUnderStream) Audio.Resume();
        else Audio.Pause();

        // The cup starts on a coaster, so touching one ends the game only when the level is in the
        // band.
        if (FillPercentage >= FailPercentage) Fail();
        else if (IsInBand && isAtExit) HandleTimeOut();
    }

    /// <summary>
    /// OnUpdate calls this for an early finish as well. The level alone decides, so a cup in the
    /// band wins even under the stream, and the GameOver check keeps a second call from changing
    /// the result.
    /// </summary>
    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        if (IsInBand)
        {
            CutsceneAnimation?.Object.Position = Vec3.Zero;
            Win();
        }
        else
        {
            Fail();
        }
    }

    protected override void HandleVictory()
    {
        base.HandleVictory();
        Audio.Stop();
        PlayAfter(SlurpDelay, Audio, DrinkSlurp);
    }

    protected override void HandleFailure()
    {
        base.HandleFailure();
        Audio.Stop();
        Audio.PlayOneShot(HeartRate);
    }

    private static float BandBottom()
    {
        // A difficulty of 6 is past the table, so it is logged and gets the last row, 0.67.
        if (Difficulty >= 0 && Difficulty < YDistances.Length) return YDistances[Difficulty];
        Log.Error($"Difficulty [{Difficulty}] value is outside of YDistances range [{YDistances.Length}]");
        return YDistances[^1];
    }
}
