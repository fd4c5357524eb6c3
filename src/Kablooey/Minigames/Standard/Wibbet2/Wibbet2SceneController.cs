/*
 * Lets the player drag the trampoline sideways, and runs the sounds and timing of both endings.
 * SetupStartState sizes and places the trampoline for the difficulty, then OnUpdate moves it while
 * the pointer is held. The jumper's own behaviour decides when a bounce or a fall happens and
 * reports it through GameOver, Win and Fail. HandleVictory and HandleFailure queue sounds at the
 * same constants that Wibbet2Scene uses in its clips.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Someone leaps from a burning building and keeps bouncing. Have the trampoline under them every time.</summary>
public sealed class Wibbet2SceneController : MiniGame
{
    public const string FallClip = "Wibbet_Fall";

    /// <summary>Seconds into the win.</summary>
    public const double StretcherLands = 0.75, StretcherFolds = 0.85, RescueLeaves = 2.05;

    /// <summary>Seconds into the failure.</summary>
    public const double ReversingStarts = 0.25, ReversingEnds = 1.15, CulpritLeaves = 2.25;

    private const float TrampolineDepth = -3, AudibleMove = 0.1f;

    /// <summary>
    /// Both tables are indexed by difficulty and must be changed together: a smaller trampoline
    /// also sits lower, such as 0.66 at -2.77.
    /// </summary>
    private static readonly float[] TrampolineScales = [1, 1, 0.66f, 0.66f, 0.5f, 0.5f];
    private static readonly float[] TrampolineOffsets = [-2.62f, -2.62f, -2.77f, -2.77f, -2.85f, -2.85f];

    /// <summary>
    /// Where the pointer and the trampoline were when the current grip began; the drag is measured
    /// from these.
    /// </summary>
    private Vec2 _MousePos;
    private Vec3 _TrampPos, _LastPos;
    private bool _hasGrip;

    public required Skeleton WibbetAnim { get; init; }
    public required Camera MainCamera { get; init; }
    public required SceneObject Trampoline { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound FireLoopSFX { get; init; }
    public required Sound BounceSFX { get; init; }
    public required Sound GroundHitSFX { get; init; }
    public required Sound CrushedSFX { get; init; }
    public required Sound DriveSFX { get; init; }
    public required Sound StretcherLandSFX { get; init; }
    public required Sound StretcherFoldSFX { get; init; }
    public required SoundSource AmblampsReverse { get; init; }
    public required SoundSource AmblampsSiren { get; init; }
    public required SoundSource TrampolineSource { get; init; }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Audio.Loop = true;
        Audio.Play(FireLoopSFX);
        Trampoline.LocalScale = Vec2.One * TrampolineScales[Difficulty];
        Trampoline.Position = TrampolineAt(Trampoline.X);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
    }

    protected override void OnUpdate()
    {
        // A button that went down before play, or during a pause, takes hold where the pointer is when play goes on.
        var hadGrip = _hasGrip;
        _hasGrip = TakesInput && Input.PointerHeld;
        if (!_hasGrip) return;
        var pointer = MainCamera.PointerInWorld();
        // A new grip takes fresh starting points, so the trampoline does not leap to the pointer.
        // Gripped at pointer 1 with the trampoline at 3.2, a move to -2 puts it at 0.2.
        if (Input.PointerPressed || !hadGrip) (_MousePos, _TrampPos) = (pointer, TrampolineAt(Trampoline.X));

        var place = TrampolineAt(_TrampPos.X + pointer.X - _MousePos.X);
        // A place whose centre is off the screen is refused, not clamped, so the trampoline waits
        // at its last place until the pointer comes back.
        if (MathF.Abs(place.X) >= MainCamera.HalfWidth) return;
        Trampoline.Position = place;
        // Squeaks only for a move of more than 0.1 since the last accepted place, and lets a
        // squeak finish before starting another.
        if (Vec3.Distance(place, _LastPos) > AudibleMove && !TrampolineSource.IsPlaying) TrampolineSource.Play();
        _LastPos = place;
    }

    protected override void HandleVictory()
    {
        PlayAfter(StretcherLands, Audio, StretcherLandSFX);
        PlayAfter(StretcherFolds, Audio, StretcherFoldSFX);
        After(RescueLeaves, () =>
        {
            AmblampsSiren.Play();
            Audio.PlayOneShot(DriveSFX);
        });
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        // The last bounce sets GameOver before its leap has played, so a failure that arrives
        // during the leap cannot undo the win.
        if (GameOver) return;
        Audio.PlayOneShot(GroundHitSFX);
        After(ReversingStarts, AmblampsReverse.Play);
        After(ReversingEnds, () => StopReversing(CrushedSFX));
        After(CulpritLeaves, () => StopReversing(DriveSFX));
        StopPlay();
        // Audio loops the fire sound, so it is stopped once the figure's clip is over.
        WibbetAnim.WhenCompleted(Audio.Stop);
        PlayEnding(WibbetAnim, FallClip, didWin: false);
    }

    private static Vec3 TrampolineAt(float x) => new(x, TrampolineOffsets[Difficulty], TrampolineDepth);

    private void StopReversing(Sound next)
    {
        AmblampsReverse.Stop();
        Audio.PlayOneShot(next);
    }
}
