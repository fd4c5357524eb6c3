namespace Kablooey.Progress;

/// <summary>The level road, where a run's points become the player's total. This file shows and hides it.</summary>
public sealed partial class ProgressMap : Component
{
    /// <summary>Seconds; after that the road opens on plain colours and the scenery follows.</summary>
    private const float LongestWaitForArt = 1;

    private ProgressMapView? _view;
    private TimedTask? _showTask;
    private TimedTask? _scoreTask;
    private bool _autoHide;
    private bool _dragEnabled;
    private bool _hasUpdatedProgressBar;
    private float _autoHideTimer;

    /// <summary>Called at the first set-up, so that a map which is never used costs one object.</summary>
    public required Func<ProgressMap, ProgressMapView> BuildView { get; init; }

    public float autoHideDuration { get; init; } = 1.5f;

    /// <summary>Raised with true as the road comes up and with false as a browsed one goes.</summary>
    public event Action<bool>? VisibilityChanged;

    public bool IsShowing { get; private set; }

    public ProgressMapView View => _view ??= SceneObject.Build(() => BuildView(this));

    public ScrollShrink Scroller => View.Scroller;

    private bool IsShowPending => _showTask is { IsDone: false };

    public void Show(bool autoHide, bool hasDrag)
    {
        if (!HasInitialised) return;
        if (IsShowPending)
        {
            Log.Error("Attempting to show the Progress Map again");
            return;
        }

        Object.Active = true;
        _autoHide = autoHide;
        _dragEnabled = hasDrag && !autoHide;
        _showTask = Run(ShowTask());
    }

    public void Hide()
    {
        _showTask?.Stop();
        if (_view != null) UiCanvas.StopForeseeing(_view.ContentCanvas.Object);
        if (!IsShowing) return;

        IsShowing = false;
        _movementStartElementIndex = _targetElementIndex = None;
        Scroller.UnsubscribeToOnFocusedChanged(SetElementFocused);
        if (!_autoHide)
        {
            SwitchContent(false);
            VisibilityChanged?.Invoke(false);
            return;
        }

        View.ContentCanvas.Interactable = false;
        FadeController.Instance.FadeToBlack(() =>
        {
            if (this.IsAlive()) SwitchContent(false);
            ScoreScreenController.Current?.OnMainMenu(overrideFade: true);
        });
    }

    public void SetElementFocused(int elementIndex)
    {
        foreach (var element in _elements) element.SetFocus(element.ElementIndex == elementIndex, refreshVisuals: true);
    }

    /// <summary>Brings the scenery and the elements in line with where the road now stands.</summary>
    public void ScrollEvent_ScrollBiome(Vec2 ignored = default)
    {
        if (!HasInitialised || !IsShowing) return;

        var centre = Scroller.Centre.X;
        var reach = Screen.Width + CullingMargin;
        View.Biomes.Follow(centre);

        // Those leaving go first, so that those arriving can have their faces.
        foreach (var isArriving in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var element in _elements)
            {
                var isNear = MathF.Abs(element.X - centre) <= reach;
                if (element.Object.Active != isNear && isNear == isArriving) element.Object.Active = isNear;
            }
        }
        Scroller.ScaleItems();
    }

    protected override void OnUpdate()
    {
        if (!IsShowing || AdManager.IsAdvertShowing) return;

        if (_dragEnabled && _scoreTask is not { IsDone: false })
        {
            // The scroller only knows the active elements, which a jump has left behind.
            ScrollEvent_ScrollBiome();
            Scroller.UpdateScroller();
        }
        if (!_autoHide || !_hasUpdatedProgressBar) return;

        _autoHideTimer -= Clock.Delta;
        View.TimerImage.FillAmount = _autoHideTimer / autoHideDuration;
        if (_autoHideTimer <= 0) Hide();
    }

    protected override void OnDisable() => _showTask = _scoreTask = null;

    protected override void OnDestroy() => _view?.Biomes.ReleaseArt();

    private IEnumerator ShowTask()
    {
        yield return Wait.Until(() => _hasFinishedInitialising);

        var total = PlayerData.Instance.GetTotalScore();
        var end = Plus(total, _levelPlayScore);
        SettledScore = total;
        UpdateStartTargetElementIndex(total, end);
        StandAt(total);
        var impatientAt = Clock.RealTime + LongestWaitForArt;
        yield return Wait.Until(() => View.Biomes.IsArtReady && _firstIconsRead.IsCompleted || Clock.RealTime >= impatientAt);

        // Browsed from the menu, the road opens a few frames later with its scenery unpacked and the bean dressed, where its
        // first frame would otherwise do it all. After a run it opens at once, its score already counting.
        DressBean();
        if (!_autoHide)
        {
            View.Biomes.Follow(Scroller.Centre.X);
            var content = View.ContentCanvas.Object;
            UiCanvas.Foresee(content);
            yield return null;
            yield return Wait.Until(() => UiCanvas.IsForeseen(content) || Clock.RealTime >= impatientAt);
            UiCanvas.StopForeseeing(content);
        }

        IsShowing = true;
        SwitchContent(true);
        View.ExtraPointsContent.Active = false;
        View.EndTargetScoreText.ShowNumber(end);
        View.TimerImage.FillAmount = 1;
        View.TimerObject.Active = _autoHide;
        View.ExitButtonObject.Active = !_autoHide;
        _autoHideTimer = autoHideDuration;
        _hasUpdatedProgressBar = false;

        Scroller.UnsubscribeToOnFocusedChanged(SetElementFocused);
        Scroller.SubscribeToOnFocusedChanged(SetElementFocused);
        Scroller.SetScrollEnabled(_dragEnabled);
        ScrollEvent_ScrollBiome();
        SetElementFocused(Math.Max(0, _movementStartElementIndex));
        VisibilityChanged?.Invoke(true);
        if (_autoHide) ProgressLevelScore();
    }

    private void DressBean()
    {
        View.Bean.LoadBeanState(GameSaveManager.Instance.CurrentBean.Clone());
        View.Bean.RebuildCharacter();
        View.Bean.ApplyColorToSlots();
        View.Bean.Show(true);
        View.Bean.SetWalking("Dance");
    }

    private void SwitchContent(bool on)
    {
        var content = View.ContentCanvas;
        content.Object.Active = content.Interactable = View.BeanCameraObject.Active = on;
        if (!on) View.Biomes.Prepare(PositionOf(SettledScore));
    }
}
