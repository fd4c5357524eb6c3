using static Kablooey.Progress.ProgressMapElement;

namespace Kablooey.Progress;

// Committing points, and walking the bean past the rewards that they bring.
public sealed partial class ProgressMap
{
    private const float PauseBeforeOffer = 0.5f;

    private bool _isPaused;

    public float progressBarDuration { get; init; } = 1.25f;
    public float progressBarDurationAdditonalPerSegment { get; init; } = 0.5f;
    public float preProgressBarDelay { get; init; } = 1.25f;

    /// <summary>The share of the current level's span that an advert is worth.</summary>
    public float additionalScorePercentage { get; init; } = 0.2f;

    public float previewTime { get; init; } = 1;

    /// <summary>Where the view is during the preview: 0 on the bean, 1 on the next reward.</summary>
    public Curve advancedPreviewCurve { get; init; } = Curve.Constant(0);

    /// <inheritdoc cref="advancedPreviewCurve"/>
    public Curve beginnerPreviewCurve { get; init; } = Curve.Straight((0, 1), (1, 0));

    public int useAdvancedCurveAfterLevel { get; init; } = 2;

    /// <summary>Raised with the points as they are added to the total.</summary>
    public event Action<int>? PointsCommitted;

    /// <summary>The total that the road shows. It lags the stored one until the bean has walked there, so as to spoil nothing.</summary>
    public int SettledScore { get; private set; }

    public int ExtraPointsToAdd { get; private set; }

    /// <summary>The element that the bean is heading for, or whose popup is open.</summary>
    public ProgressMapElement? NextUnlockable { get; private set; }

    public bool IsWalking { get; private set; }

    /// <summary>The level id of the first reward not yet shown as won.</summary>
    public int? NextLevelIndex => FirstNotWon()?.LevelIndex;

    public void HideExtraPoints()
    {
        View.ProgressBar.Width = 0;
        View.ExtraPointsContent.Active = false;
    }

    public void AddExtraPoints() => StartScoreTask(AddExtraPointsTask());

    public void IdentifyNextUnlockableByScore(float score)
    {
        if (NextUnlockable == null)
        {
            HeadFor(_elements.Find(element => element.DisplayState != ElementState.Completed && element.LevelScore >= score));
        }
    }

    private void ProgressLevelScore() => StartScoreTask(LevelScoreTask());

    private void StartScoreTask(IEnumerator steps)
    {
        _scoreTask?.Stop();
        _scoreTask = Run(steps);
    }

    private IEnumerator LevelScoreTask()
    {
        var current = PlayerData.Instance.GetTotalScore();
        var target = Plus(current, Preferences.GetInt(PlayerData.PendingScoreKey));

        // Nothing may come between these two: they reach the disk in one write.
        Preferences.SetInt(PlayerData.PendingScoreKey, 0);
        Commit(target - current);
        _levelPlayScore = 0;

        var isAdvanced = PlayerData.GetLevelForScore(current) > useAdvancedCurveAfterLevel;
        yield return PreviewEndUnlockable(current, target, isAdvanced ? advancedPreviewCurve : beginnerPreviewCurve);
        yield return ProgressScore(current, target);
        yield return Wait.Seconds(PauseBeforeOffer);

        var index = PlayerData.Instance.GetUnlockLevel();
        var span = PlayerData.GetScoreForLevel(index + 1) - PlayerData.GetScoreForLevel(index);
        ExtraPointsToAdd = Math.Max(0, (int)MathF.Floor(additionalScorePercentage * span));
        ShowBars(PositionOf(target), PositionOf(Plus(target, ExtraPointsToAdd)));
        _hasUpdatedProgressBar = View.ExtraPointsContent.Active = true;
    }

    private IEnumerator AddExtraPointsTask()
    {
        _hasUpdatedProgressBar = View.ExtraPointsContent.Active = false;
        var player = PlayerData.Current ?? throw new NullReferenceException("Can't add Extra Points, PLayerData.Instance is null/missing");
        var score = player.GetTotalScore();
        var end = Plus(score, ExtraPointsToAdd);
        CreditEvents(score, end);
        Commit(ExtraPointsToAdd);
        UpdateStartTargetElementIndex(score, end);
        View.EndTargetScoreText.ShowNumber(end);

        yield return Wait.While(() => AdManager.IsAdvertShowing);
        yield return ProgressScore(score, end);
        _hasUpdatedProgressBar = true;
    }

    private void Commit(int points)
    {
        PlayerData.Instance.IncrementTotalScore(points);
        PointsCommitted?.Invoke(points);
    }

    private IEnumerator PreviewEndUnlockable(int currentScore, int totalScore, Curve curve)
    {
        var reached = ElementsReachedBy(currentScore);
        if (reached == _elements.Count) yield break;

        SetElementFocused(reached);
        var from = View.CompletedProgressBar.Width;
        var to = _elements[Math.Min(ElementsReachedBy(totalScore), _elements.Count - 1)].X;
        for (var timer = 0f; timer < previewTime;)
        {
            timer += Clock.Delta;
            var x = Maths.Mix(from, to, curve.At(Maths.Clamp01(timer / previewTime)));
            if (x > Scroller.Centre.X + 1 && (int)(x / elementSpacing) is var ahead && ahead < _elements.Count) SetElementFocused(ahead);
            CentreOn(x);
            yield return null;
        }
    }

    private IEnumerator ProgressScore(int startingScore, int targetScore)
    {
        yield return null;
        MarkElements(startingScore);
        if (ElementsReachedBy(startingScore) < _elements.Count) yield return Walk(startingScore, targetScore);

        SettledScore = targetScore;
        StandAt(targetScore);
        SetElementFocused(ElementsReachedBy(targetScore));
        TargetElement?.RefreshVisuals();
    }

    private void MarkElements(int score)
    {
        var nextLevel = PlayerData.GetLevelForScore(score);
        foreach (var element in _elements)
        {
            if (element.LevelIndex <= nextLevel + 1) element.SetFocus(true, refreshVisuals: false);
            element.SetElementState(element.LevelIndex < nextLevel ? ElementState.Completed : ElementState.Current);
        }
    }

    private IEnumerator Walk(int startingScore, int targetScore)
    {
        var (from, to) = (PositionOf(startingScore), PositionOf(targetScore));
        var duration = progressBarDuration + progressBarDurationAdditonalPerSegment * LevelsBetween(startingScore, targetScore);
        ShowBars(from, to);
        CentreOn(from);

        // In the window the first reward on the way is readied while the walk is about to begin.
        if (Game.Current.Host.IsLive && FirstNotWon() is { } first && first.LevelScore <= targetScore) View.NewUnlockPopup?.Foresee(first);
        yield return Wait.Seconds(preProgressBarDelay);

        HeadFor(FirstNotWon());
        for (var timer = 0f; timer < duration;)
        {
            IsWalking = to > from;
            timer += Clock.Delta;
            var t = Maths.Clamp01(timer / duration);
            var x = t < 1 ? Maths.Mix(from, to, t) : to;

            // The counter never shows less than the reward beside the bean has cost.
            var passed = (int)(x / elementSpacing);
            var counted = startingScore + (int)((targetScore - startingScore) * (double)t);
            View.BeanScoreText.ShowNumber(Math.Clamp(passed > 0 ? _elements[passed - 1].LevelScore : 0, counted, targetScore));
            ShowBars(x, to);
            CentreOn(x);

            // A fast walk passes several rewards in one frame, and each must have its popup.
            while (NextUnlockable is { } next && next.X <= x && next.LevelScore <= targetScore)
            {
                ShowUnlockPopup(next);
                yield return Wait.While(() => _isPaused);
                HeadFor(FirstNotWon());
            }
            yield return null;
        }
        IsWalking = false;
    }

    private ProgressMapElement? FirstNotWon() => _elements.Find(static element => element.DisplayState != ElementState.Completed);

    private void HeadFor(ProgressMapElement? element)
    {
        NextUnlockable = element;
        element?.SetFocus(true, refreshVisuals: false);
        element?.SetElementState(ElementState.Current);
    }

    private void ShowUnlockPopup(ProgressMapElement element)
    {
        (_isPaused, IsWalking) = (true, false);
        SettledScore = element.LevelScore;
        foreach (var other in _elements) other.SetElementState(other.DisplayState);
        if (View.NewUnlockPopup is { } popup) popup.Open(element, ClosedNewUnlock);
        else ClosedNewUnlock();
    }

    private void ClosedNewUnlock()
    {
        _isPaused = false;
        NextUnlockable?.RefreshVisuals(ElementState.Completed);
        NextUnlockable = null;
    }
}
