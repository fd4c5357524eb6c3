/*
 * Drives the painting round from intro to result. SetupStartState freezes the wizard,
 * DisplayPreInstructionIntro releases him, and the end of his clip turns the stream on. Drags then
 * paint through the base class, OnUpdate ends the round once enough sensors are covered, and
 * HandleFailure times its sounds to the closing clip. _FirstPointerID picks the one finger that
 * makes stroke sounds, though other fingers paint as well.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Drag a stream of sick about until nearly every sensor is covered.</summary>
public sealed class PukeSceneController : BlobPaintingGame, IPressHandler, IReleaseHandler, IDragHandler
{
    /// <summary>The share of the sensors that must be covered.</summary>
    private const float GOAL_THRESHOLD = 0.95f;

    private const int NoPointer = -1;

    /// <summary>Pixels between two drag events that make a stroke quick enough to change the sound.</summary>
    private const float QuickStroke = 25;

    private const float VomitAt = 0.4f, IntroSeconds = 0.833f;
    private const float FallOverAt = 0.7f, HitGroundAt = 0.95f, FailAt = 1.15f, HitFaceAt = 1.375f;

    private int _FirstPointerID = NoPointer;
    private float _PrevXPos;

    public required Skeleton PukeGuy { get; init; }
    public string AfterPukeIdleAnim { get; init; } = "puke2";

    /// <summary>The stream.</summary>
    public required SceneObject Puke { get; init; }

    public required PukeCheck[] PukeSegments { get; init; }
    public required SoundSource PukeSource { get; init; }

    /// <summary>For a stroke to the right, and for one to the left.</summary>
    public required Sound[] PukeSounds { get; init; }

    public required SoundSource Audio { get; init; }
    public required Sound RetchSFX { get; init; }
    public required Sound VomitSFX { get; init; }
    public required Sound FallOverSFX { get; init; }
    public required Sound HitGroundSFX { get; init; }
    public required Sound HitFaceSFX { get; init; }
    public required Sound FailSFX { get; init; }
    public required Sound WinSFX { get; init; }

    public void OnPress(Touch touch)
    {
        if (IsHalted) return;
        RestartPaintTimer();
        if (_FirstPointerID == NoPointer) _FirstPointerID = touch.Id;
    }

    public void OnRelease(Touch touch)
    {
        if (IsHalted) return;
        RestartPaintTimer();
        if (_FirstPointerID == touch.Id) _FirstPointerID = NoPointer;
    }

    public void OnDrag(Touch touch)
    {
        if (!TakesInput) return;
        // A finger that is already dragging takes over once the first one has lifted. Its own x
        // becomes the reference, so its first step is 0 pixels long and makes no sound.
        if (_FirstPointerID == NoPointer) (_FirstPointerID, _PrevXPos) = (touch.Id, touch.Position.X);
        if (_FirstPointerID == touch.Id) SoundStroke(touch.Position.X);
        PaintBlob(touch);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        PukeGuy.TimeScale = 0;
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        PukeGuy.TimeScale = 1;
        // The scene's clip lasts 0.5 seconds, so the stream appears just after the sound at 0.4
        // and runs for a third of a second before the intro ends at 0.833.
        PukeGuy.WhenCompleted(() =>
        {
            Puke.Active = true;
            PukeGuy.Play(AfterPukeIdleAnim, loop: true);
        });
        Audio.PlayOneShot(RetchSFX);
        PlayAfter(VomitAt, Audio, VomitSFX);
        yield return Wait.Seconds(IntroSeconds);
    }

    protected override void OnUpdate()
    {
        // Nineteen of the scene's twenty clouds make 0.95, which is enough, so one may be missed.
        if (!IsPlaying || PukeCheck.CoveredShare(PukeSegments) < GOAL_THRESHOLD) return;
        HandleVictory();
        Audio.PlayOneShot(WinSFX);
    }

    protected override void HandleFailure()
    {
        base.HandleFailure();
        PlayAfter(FallOverAt, Audio, FallOverSFX);
        PlayAfter(HitGroundAt, Audio, HitGroundSFX);
        PlayAfter(FailAt, Audio, FailSFX);
        PlayAfter(HitFaceAt, Audio, HitFaceSFX);
    }

    private void SoundStroke(float x)
    {
        var wanted = PukeSounds[x > _PrevXPos ? 0 : 1];
        // From x 100 to 130 is 30 pixels to the right, enough for sound 0. Going on the same way
        // leaves it alone; a quick stroke back switches to sound 1.
        if (MathF.Abs(x - _PrevXPos) > QuickStroke && PukeSource.Clip != wanted) PukeSource.Play(wanted);
        _PrevXPos = x;
    }
}
