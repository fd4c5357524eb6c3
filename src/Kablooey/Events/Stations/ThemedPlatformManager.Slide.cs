/*
 * Replaces one menu station with another, at once or by sliding both. BeginStationTransition
 * records the change in transitionHandlerData and leaves the state at IsTransitioning; OnUpdate
 * then moves the stations through PlaceStations until CompleteTransition puts the old one away and
 * sets the music. One change runs at a time: a new one first settles the running one through
 * CutTransitionShort.
 */
namespace Kablooey.Events;

// A change of station waits until the new one's pictures are baked, so that it never shows a hole.
public sealed partial class ThemedPlatformManager
{
    private TransitionHandlerData transitionHandlerData = new();

    public enum TransitionState { IsTransitioning, Idle }

    public enum StationTransitionType { TransitionLeft, TransitionRight, ImmediateChange, WaitAFrameThenTransition }

    public float transitionAnimDuration { get; init; } = 0.4f;
    public Vec3 leftTransitionNodePoint { get; init; } = (-36, 0, 0);
    public Vec3 centerTransitionNodePoint { get; init; }
    public Vec3 rightTransitionNodePoint { get; init; } = (36, 0, 0);
    public TransitionState currentTransitionState { get; private set; } = TransitionState.Idle;

    /// <summary>
    /// With no incoming station, or one without a StationView, there is nothing to wait for, so the
    /// change counts as ready.
    /// </summary>
    private bool IsIncomingReady => transitionHandlerData.stationTransitioningOn?.Find<StationView>()?.IsReady ?? true;

    protected override void OnUpdate()
    {
        if (currentTransitionState == TransitionState.Idle || !IsIncomingReady) return;

        var slide = transitionHandlerData;
        // Ends in a later frame than it began, even if the station is ready at once.
        if (slide.selectedTransition == StationTransitionType.WaitAFrameThenTransition && slide.BeganOnFrame == Clock.Frame) return;
        // Time counts only once the incoming station is ready, so a long wait takes nothing off
        // the slide.
        slide.timeSpentTransitioning += Clock.Delta;
        var slides = slide.selectedTransition is StationTransitionType.TransitionLeft or StationTransitionType.TransitionRight;
        var progress = slide.timeSpentTransitioning / transitionAnimDuration;
        // After 0.2 of 0.4 seconds progress is 0.5, and a leftward slide has the old station at x
        // -18 and the new one at 18. Past 1, or for a type that does not slide, the change ends.
        if (slides && progress <= 1) PlaceStations(progress);
        else CompleteTransition();
    }

    private void BeginStationTransition(StationTransitionType type, SceneObject? off, SceneObject? on, Sound? music, Action? callback = null)
    {
        if (off == on) return;
        // Reads the running change, so it must come before transitionHandlerData is replaced. The
        // station it keeps stands in for the caller's, and may be the incoming one itself.
        if (currentTransitionState == TransitionState.IsTransitioning) off = CutTransitionShort();

        transitionHandlerData = new()
        {
            selectedTransition = type,
            stationTransitioningOff = off,
            stationTransitioningOn = on,
            newBGMToPlay = music,
            onTransitionCompleteCallback = callback,
            BeganOnFrame = Clock.Frame,
        };
        currentTransitionState = TransitionState.IsTransitioning;
        // Placed and hidden before it is switched on, so that it does not show at its last
        // position.
        PlaceStations(0);
        on?.Active = true;
        if (music != null) Speakers.Prepare([music]);

        // If A still waits for an unready B and the player turns back to A, both are now A and the
        // change ends here. It also ends here, ready or not, when no active station is there to
        // keep in view.
        var hasNothingToReplace = off == on || off is not { Active: true };
        if (hasNothingToReplace || type == StationTransitionType.ImmediateChange && IsIncomingReady) CompleteTransition();
    }

    /// <summary>Puts one of the two stations away, so that it is not left standing half in view, and returns the other.</summary>
    private SceneObject? CutTransitionShort()
    {
        var (off, on) = (transitionHandlerData.stationTransitioningOff, transitionHandlerData.stationTransitioningOn);
        var (kept, dropped) = IsIncomingReady ? (on, off) : (off, on);
        dropped?.Active = false;
        return kept;
    }

    private void PlaceStations(float progress)
    {
        var slide = transitionHandlerData;
        // Types that do not slide use the leftward nodes too, but only at progress 0: the old
        // station in the centre, the new one hidden.
        var (exit, entry) = slide.selectedTransition == StationTransitionType.TransitionRight
            ? (rightTransitionNodePoint, leftTransitionNodePoint)
            : (leftTransitionNodePoint, rightTransitionNodePoint);
        slide.stationTransitioningOff?.LocalPosition = Vec3.Lerp(centerTransitionNodePoint, exit, progress);
        slide.stationTransitioningOn?.LocalPosition = Vec3.Lerp(entry, centerTransitionNodePoint, progress);

        // The rim of a station that waits at its node would show at the edge of the screen.
        slide.stationTransitioningOn?.BranchHidden = progress == 0;
    }

    private void CompleteTransition()
    {
        var (off, on) = (transitionHandlerData.stationTransitioningOff, transitionHandlerData.stationTransitioningOn);
        currentTransitionState = TransitionState.Idle;
        on?.LocalPosition = centerTransitionNodePoint;
        on?.BranchHidden = false;
        // After a turn back to the kept station both are the same object, which has to stay on.
        if (off != on) off?.Active = false;
        KeepPlaying(transitionHandlerData.newBGMToPlay ?? SFXController.Instance.DefaultMusicClip);
    }

    private sealed class TransitionHandlerData
    {
        public StationTransitionType selectedTransition { get; init; } = StationTransitionType.ImmediateChange;
        public float timeSpentTransitioning { get; set; }
        public Sound? newBGMToPlay { get; init; }
        public SceneObject? stationTransitioningOff { get; init; }
        public SceneObject? stationTransitioningOn { get; init; }
        public Action? onTransitionCompleteCallback { get; init; }
        public long BeganOnFrame { get; init; }
    }
}
