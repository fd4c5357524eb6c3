/*
 * Runs the candle game from its intro clip to its ending. The intro coroutine spawns the row once
 * the clip is over, so the candle list is empty until then. The candles do their own warming and
 * call back through two events: one makes a hiss when a finger arrives, the other checks whether
 * an unlit candle remains. When none does, the timer bar is stopped and the win follows after a
 * short pause. Both endings ask the same ReplacedEnding to begin, and show nothing if it refuses.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>A row of candles, each lit by holding a finger over it. Light the last before the time runs out.</summary>
public sealed class RukkoValentines2019Controller : MiniGame
{
    private readonly List<RukkoValentines2019Candle> candleInstances = [];
    private ReplacedEnding? _ending;
    private float lastCandleHeldTime;

    /// <summary>The cut-scene before the instructions, with its one clip.</summary>
    public required Skeleton introAnimation { get; init; }

    public string IntroClip { get; init; } = "intro";

    public required SceneObject victoryCutscene { get; init; }

    /// <summary>Its clip's completion ends the win.</summary>
    public required Skeleton krimblePositiveAnimation { get; init; }

    public required Skeleton negativeAnimation { get; init; }

    public int[] difficultyCandleCounts { get; init; } = [1, 2, 3, 4, 5, 6];
    public float postLastCandleHangTime { get; init; } = 0.5f;

    /// <summary>Builds one candle under the given parent.</summary>
    public required Func<SceneObject, RukkoValentines2019Candle> candlePrefab { get; init; }

    /// <summary>The left end of the row; the candles share its <see cref="candlePlacementWidth"/> evenly.</summary>
    public required SceneObject candlePlacementBounds { get; init; }

    public float candlePlacementWidth { get; init; } = 8;
    public required SceneObject candleParent { get; init; }
    public required SoundSource candleHissAudioSource { get; init; }
    public required SoundSource candleLitAudioSource { get; init; }
    public float candleHissPlayDelay { get; init; } = 0.2f;

    public IReadOnlyList<RukkoValentines2019Candle> Candles => candleInstances;
    public int CandlesLit => candleInstances.Count(candle => candle.IsLit);

    private ReplacedEnding Ending => _ending ??= new(this);

    public void SpawnCandles(int count)
    {
        // Dividing by count + 1 leaves a gap at both ends, so no candle stands on the edge. With a
        // width of 9.2 and three candles the step is 2.3, which puts them 2.3, 4.6 and 6.9 from
        // the left end.
        var step = candlePlacementWidth / (count + 1);
        for (var i = 1; i <= count; i++)
        {
            var world = candlePlacementBounds.ToWorld(new Vec3(step * i, 0, 0));
            var candle = candlePrefab(candleParent);
            candle.Controller = this;
            // Only X is taken from the bounds. Y and Z are zero, so the candles stand on the
            // parent's own base line whatever height the bounds have.
            candle.Object.LocalPosition = new(candleParent.ToLocal(world).X, 0, 0);
            candle.OnCandleLit += HandleCandleLit;
            candle.OnPointerOnCandle += HandleCandleHeld;
            candleInstances.Add(candle);
        }
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        introAnimation.Object.Active = true;
        introAnimation.Play(IntroClip, loop: false);
        introAnimation.Time = 0;
        yield return introAnimation.Completion();
        introAnimation.Object.Active = false;
        // Difficulty is the index, so it must lie within the array: with the default counts, 2
        // gives three candles.
        SpawnCandles(difficultyCandleCounts[Difficulty]);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var candle in candleInstances)
        {
            candle.OnCandleLit -= HandleCandleLit;
            candle.OnPointerOnCandle -= HandleCandleHeld;
            candle.Object.Destroy();
        }
        candleInstances.Clear();
    }

    protected override void HandleVictory()
    {
        if (!Ending.Begin()) return;
        FinishGame();
        victoryCutscene.Active = true;
        Ending.Show(krimblePositiveAnimation, WinClip, () => GoToNextGame(true));
    }

    protected override void HandleFailure()
    {
        if (!Ending.Begin()) return;
        FinishGame();
        Ending.Show(negativeAnimation, FailClip, () => GoToNextGame(false));
    }

    private static string WinClip => MinigameScene.WinClip;
    private static string FailClip => MinigameScene.FailClip;

    // A candle that lights once the game is over changes nothing: the result is already given.
    private void HandleCandleLit(RukkoValentines2019Candle candle)
    {
        if (GameOver) return;
        PlayCandleSound(candleLitAudioSource);
        // A candle sets isLit before it raises the event, so the one just lit already counts here
        // and the last one gets past this test.
        if (candleInstances.Exists(other => !other.IsLit)) return;
        TimerBarController.Instance.StopAndHide();
        After(postLastCandleHangTime, WinUnlessOver);
    }

    private void HandleCandleHeld()
    {
        // A skipped hiss leaves lastCandleHeldTime alone, so the delay runs from the last hiss
        // played, and a finger sweeping along the row still sets one off now and then.
        if (Clock.Time <= lastCandleHeldTime + candleHissPlayDelay) return;
        lastCandleHeldTime = Clock.Time;
        PlayCandleSound(candleHissAudioSource);
    }

    private static void PlayCandleSound(SoundSource source)
    {
        if (source.IsPlaying) source.Stop();
        source.Play();
    }
}
