/*
 * Runs the butter game and its endings. While play lasts, OnUpdate stamps grease where the butter
 * is and checks the sensors; once the covered share reaches the goal, EndingSequence stops play,
 * fries the bacon and plays the win clip. One sound source carries the looping sizzle and the
 * later effects, so both endings stop the sizzle before they line up their closing sounds.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Slide a pat of butter round a pan until every dry spot is greased.</summary>
public sealed class BaconController : MiniGame
{
    /// <summary>The share of the sensors that must be covered.</summary>
    private const float GOAL_THRESHOLD = 1;

    /// <summary>
    /// Multiplies the butter's scale, so the trail shrinks with the pat: 1.5 * 1.2 = 1.8 at the
    /// easiest, 1.25 * 1.2 = 1.5 at the hardest.
    /// </summary>
    private const float StampSpread = 1.2f;
    private const float BaconDropSeconds = 0.5f, FryingSeconds = 1;
    /// <summary>
    /// HitAt counts from the start of the bacon's drop and falls 0.05 before its end; MunchAt and
    /// PatAt count from the start of the win clip, RubAt and BiteAt from the failure.
    /// </summary>
    private const float HitAt = 0.45f, MunchAt = 0.9f, PatAt = 1.5f, RubAt = 0.1f, BiteAt = 1.85f;

    /// <summary>The size of the pat.</summary>
    private static readonly float[] Scales = [1.5f, 1.5f, 1.4f, 1.35f, 1.25f, 1.25f];

    private float _PaintTimer;

    public required ButterHandler Butter { get; init; }
    public required SceneObject RealPan { get; init; }
    public required SceneObject Bacon { get; init; }
    public required PukeCheck[] PukeSegments { get; init; }
    public required PaintTrail PaintHolder { get; init; }

    /// <summary>Seconds between stamps.</summary>
    public float PaintInterval { get; init; } = 0.01f;

    public required SoundSource Audio { get; init; }
    public required Sound BaconSizzle { get; init; }
    public required Sound BaconHitSFX { get; init; }
    public required Sound SnakeMunchSFX { get; init; }
    public required Sound SnakeBiteSFX { get; init; }
    public required Sound SnakePatSFX { get; init; }
    public required Sound HeadRubSFX { get; init; }

    private bool IsGreased => PukeCheck.CoveredShare(PukeSegments) >= GOAL_THRESHOLD;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Bacon.Active = false;
        Butter.Object.SetScale(Scales[Difficulty]);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Audio.Play(BaconSizzle);
        Audio.Loop = true;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        _PaintTimer += Clock.Delta;
        if (_PaintTimer >= PaintInterval)
        {
            PaintHolder.Stamp(Butter.Object.XY, Butter.Pat.Angle, Butter.Object.LocalScale.X * StampSpread);
            // Starts again from zero, so a frame gives one stamp at most. At 60 frames a second a
            // frame lasts 0.0167, more than the default interval, and each one stamps.
            _PaintTimer = 0;
        }
        if (IsGreased) Run(EndingSequence());
    }

    protected override void HandleFailure()
    {
        Audio.Stop();
        PlayAfter(RubAt, Audio, HeadRubSFX);
        PlayAfter(BiteAt, Audio, SnakeBiteSFX);
        base.HandleFailure();
    }

    private IEnumerator EndingSequence()
    {
        // Comes before the first wait, as OnUpdate checks the grease only while playing and could
        // otherwise start the sequence again on the next frame.
        StopPlay();
        RealPan.Active = false;
        Butter.Object.Active = false;
        Bacon.Active = true;
        PlayAfter(HitAt, Audio, BaconHitSFX);
        yield return Bacon.ScaleTo(1, BaconDropSeconds).Eased(Ease.InQuad);
        yield return Wait.Seconds(FryingSeconds);

        Audio.Stop();
        PlayAfter(MunchAt, Audio, SnakeMunchSFX);
        PlayAfter(PatAt, Audio, SnakePatSFX);
        GameScene!.Active = false;
        PlayEnding(CutsceneAnimation!, VictoryAnimation, didWin: true);
    }
}
