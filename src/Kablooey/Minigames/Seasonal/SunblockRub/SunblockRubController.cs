namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Rub cream over a figure one side at a time: each side is a surface that rubbing clears, and clearing one turns the figure over
/// to show the next. Clearing every side wins; the time running out loses.
/// </summary>
public sealed class SunblockRubController : MinigameDrawTextureBase
{
    private FrozenIntro _intro = null!;

    /// <summary>The index of the side being rubbed.</summary>
    public int textureProgress { get; private set; }

    public bool isFlipping { get; private set; }

    /// <summary>Shown for the intro, which plays on the cut-scene skeleton.</summary>
    public required SceneObject introAnimationRoot { get; init; }

    public string introAnimationName { get; init; } = "";
    public string flipAnimationName { get; init; } = "";
    public string flippedAnimationName { get; init; } = "";

    /// <summary>The figure, which turns over between two sides.</summary>
    public required Skeleton gameplayAnimator { get; init; }

    public SoundSource? introAudio { get; init; }
    public Sound? introSFX { get; init; }

    /// <summary>Raised as a side is finished and the figure begins to turn over.</summary>
    public Action? Flipped { get; init; }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        (isFlipping, textureProgress) = (false, 0);
        for (var i = 0; i < drawTextures.Count; i++) drawTextures[i].Object.Active = i == 0;
        introAnimationRoot.Active = false;
        GameScene?.Active = false;

        var intro = CutsceneAnimation ?? gameplayAnimator;
        intro.Play(introAnimationName, loop: false);
        _intro = new FrozenIntro(intro);
        _intro.Freeze();
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        introAnimationRoot.Active = true;
        yield return _intro.Play(introAudio, introSFX);
        introAnimationRoot.Active = false;
        GameScene?.Active = true;
    }

    protected override void UpdateGameplayLogic()
    {
        var surface = drawTextures[textureProgress];
        if (surface.IsComplete)
        {
            if (CheckComplete()) Win();
            else TurnOver(surface);
            audioPainting.Stop();
            wasMouseDownLastFrame = false;
        }
        else if (!isFlipping)
        {
            base.UpdateGameplayLogic();
        }
    }

    protected override bool CheckComplete()
    {
        foreach (var surface in drawTextures)
        {
            if (!surface.IsComplete) return false;
        }
        return true;
    }

    /// <summary>The figure has turned over: the next side comes up to be rubbed.</summary>
    public void OnFlipAnimationComplete()
    {
        isFlipping = false;
        gameplayAnimator.Play(flippedAnimationName, loop: true);
        drawTextures[textureProgress].Object.Active = true;
    }

    private void TurnOver(DrawTexture finished)
    {
        finished.Object.Active = false;
        isFlipping = true;
        textureProgress++;
        gameplayAnimator.WhenCompleted(OnFlipAnimationComplete);
        gameplayAnimator.Play(flipAnimationName, loop: false);
        Flipped?.Invoke();
    }
}
