namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Cut a heart out of a card by dragging along its outline: the held pointer leaves snips behind it, and each stretch of the outline
/// that a snip touches is cut. Cutting every stretch wins; the time running out loses.
/// </summary>
public sealed class TeebleValentinesController : BlobPaintingGame, IReleaseHandler, IDragHandler
{
    private const double SlideDelay = 0.8, WinSoundDelay = 1, RevealDelay = 0.05;

    private ReplacedEnding _ending = null!;

    public required HeartLineSegment[] LineSegments { get; init; }

    /// <summary>Snips land only on it, as a pointer off the card cuts nothing.</summary>
    public required Collider TracingSurface { get; init; }

    public required SceneObject GameBG { get; init; }
    public required SceneObject WinBG { get; init; }
    public required SceneObject LossBG { get; init; }

    /// <summary>The first scene of the win: the heart comes free of the card.</summary>
    public required Skeleton CutsceneMid { get; init; }

    public string CutsceneMidAnimation { get; init; } = "free";

    public required SoundSource OneShotSource { get; init; }
    public required Sound[] SnipSFX { get; init; }
    public required Sound SlideSFX { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound LossSFX { get; init; }

    public bool AllCut => Array.TrueForAll(LineSegments, static segment => segment.IsCovered);

    public void OnRelease(Touch touch) => RestartPaintTimer();

    public void OnDrag(Touch touch)
    {
        if (!TakesInput) return;
        if (!OneShotSource.IsPlaying) OneShotSource.PlayOneShot(Rng.Pick(SnipSFX));
        if (TracingSurface.Contains(miniGameCamera.ScreenToWorld(touch.Position))) PaintBlob(touch);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _ending = new ReplacedEnding(this);
        (GameBG.Active, WinBG.Active, LossBG.Active, CutsceneMid.Object.Active) = (true, false, false, false);
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && AllCut) HandleVictory();
    }

    protected override void HandleVictory()
    {
        if (!_ending.Begin()) return;
        PlayAfter(SlideDelay, OneShotSource, SlideSFX);
        if (CutsceneAnimation is { } scene) scene.Object.Active = false;
        _ending.Show(CutsceneMid, CutsceneMidAnimation, State_Complete);
        GameScene?.Active = false;
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        (GameBG.Active, LossBG.Active) = (false, true);
        OneShotSource.PlayOneShot(LossSFX);
        if (CutsceneAnimation is { } scene)
        {
            scene.Visible = false;
            After(RevealDelay, () => scene.Visible = true);
        }
        base.HandleFailure();
    }

    /// <summary>The heart is free: on to the doorstep.</summary>
    private void State_Complete()
    {
        (GameBG.Active, WinBG.Active, CutsceneMid.Object.Active) = (false, true, false);
        PlayAfter(WinSoundDelay, OneShotSource, WinSFX);
        if (CutsceneAnimation is { } scene) _ending.Show(scene, VictoryAnimation, () => GoToNextGame(true), RevealDelay);
        else GoToNextGame(true);
    }
}
