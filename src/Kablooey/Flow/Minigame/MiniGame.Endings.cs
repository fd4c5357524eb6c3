namespace Kablooey.Flow;

// The win and failure endings that a minigame gets unless it runs its own.
public abstract partial class MiniGame
{
    [Flags]
    public enum EndingMode { None = 0, Victory = 1, Failure = 2 }

    /// <summary>The win and failure scenes: switched off until the ending plays one of its clips.</summary>
    public Skeleton? CutsceneAnimation { get; set; }

    public string VictoryAnimation { get; set; } = "";
    public string FailureAnimation { get; set; } = "";

    /// <summary>Switched on by the ending.</summary>
    public SceneObject?[] victoryObjects { get; set; } = [];

    public SceneObject?[] failureObjects { get; set; } = [];

    /// <summary>The endings that wait out their grace period instead of an animation.</summary>
    public EndingMode useObjectGrace { get; set; }

    public float victoryObjectGracePeriod { get; set; }
    public float failureObjectGracePeriod { get; set; }

    private bool _hasEnded;

    /// <summary>Stops play and takes the playing field away.</summary>
    public void FinishGame()
    {
        if (TimerBarController.Current == null)
        {
            throw new InvalidOperationException("Can't FinishGame as TimerBarController.Instance is null/missing");
        }
        if (disableGameSceneOnFinish)
        {
            if (GameScene != null) GameScene.Active = false;
            else Log.Error("MiniGame.GameScene is null");
        }
        SetGameInteractionState(false);
        StopPlay();
    }

    protected virtual void HandleVictory() =>
        End(true, victoryObjects, VictoryAnimation, useObjectGrace.HasFlag(EndingMode.Victory), victoryObjectGracePeriod);

    protected virtual void HandleFailure() =>
        End(false, failureObjects, FailureAnimation, useObjectGrace.HasFlag(EndingMode.Failure), failureObjectGracePeriod);

    /// <summary>How an ending of a minigame's own begins: the title and the timer go and the game is over, but the field stays.</summary>
    protected void StopPlay()
    {
        TitleAnim?.Active = false;
        TimerBarController.Instance.StopAndHide();
        GameOver = true;
        GameSequenceController.Instance.ForeseeScore(this);
    }

    /// <summary>Shows a skeleton, plays one of its clips once and hands the result back when that completes.</summary>
    protected void PlayEnding(Skeleton scene, string clip, bool didWin)
    {
        scene.Object.Active = true;
        scene.Play(clip, loop: false);
        HandBackAfter(scene, didWin);
    }

    private void HandBackAfter(Skeleton scene, bool didWin) => scene.WhenCompleted(() => GoToNextGame(didWin));

    // Once only, and never against a result that the game has already come to.
    private void End(bool didWin, SceneObject?[] objects, string clip, bool useGrace, float gracePeriod)
    {
        if (_hasEnded || !TakeResult(didWin) && _result != didWin) return;
        _hasEnded = true;
        FinishGame();
        try
        {
            Skeleton? shown = null;
            foreach (var entry in objects.OfType<SceneObject>())
            {
                shown ??= entry.FindBelow<Skeleton>();
                entry.Active = true;
            }

            if (!useGrace && CutsceneAnimation != null) PlayEnding(CutsceneAnimation, clip, didWin);
            else if (!useGrace && shown != null) HandBackAfter(shown, didWin);
            else QuibbUtils.WaitToExecute(this, gracePeriod, () => GoToNextGame(didWin));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            GoToNextGame(didWin);
        }
    }
}
