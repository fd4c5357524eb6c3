/*
 * Collects the child stations that carry a ThemedPlatformHandler, and switches between them for
 * the arrows, for the stored preference and for events that start. Requests to change station go
 * through TrySwitchToEventPlatform, which updates the selection and the preference and hands the
 * two scene objects to BeginStationTransition. A null selection stands for defaultTrainPlatform.
 * Init registers for event starts before it reads the preference, because a start heard during
 * registration may change it.
 */
namespace Kablooey.Events;

/// <summary>Keeps the menu's stations, which are its children, and shows the one that the player prefers.</summary>
public sealed partial class ThemedPlatformManager : Core.Singleton<ThemedPlatformManager>
{
    private const string PreferenceKey = "UserPreferredPlatform";

    private readonly List<ThemedPlatformHandler> themedPlatformHandlers = [];
    private ThemedPlatformHandler? currentlySelectedEventPlatform;
    /// <summary>
    /// True only while Init registers its listener; a start heard then sets the preference, and
    /// leaves the switch and the arrows to Init.
    /// </summary>
    private bool _isHearingReplay;
    private long _newPlayerFrame = -1;

    public SceneObject? defaultTrainPlatform { get; init; }
    public SceneObject? goToPrevStationBtn { get; init; }
    public SceneObject? goToNextStationBtn { get; init; }

    public static ThemedEventTypes PreferredPlatform
    {
        get => (ThemedEventTypes)Preferences.GetInt(PreferenceKey, 0);
        set => Preferences.SetInt(PreferenceKey, (int)value);
    }

    public static Sound StationBGM => MusicOf(PreferredPlatform);

    public ThemedEventTypes? SelectedEventPlatformType => currentlySelectedEventPlatform?.EventType;

    public override void Init()
    {
        base.Init();
        foreach (var child in Object.Children)
        {
            if (child.Find<ThemedPlatformHandler>() is not { } station) continue;
            // The first child for an event wins; a later one with the same event is left out, so
            // an index or a search by event has one answer.
            if (GetStationIndex(station.EventType) < 0) themedPlatformHandlers.Add(station);
        }

        _isHearingReplay = true;
        ThemedEventSystem.AddListenerForWhenEventStartsThisSession(OnNewEventStarted);
        _isHearingReplay = false;

        TrySwitchToEventPlatform(PreferredPlatform, StationTransitionType.ImmediateChange);
        // Needed when the switch is refused because the preferred event has no station here: the
        // default platform is then the one to show.
        ShownStation?.Active = true;
        KeepPlaying(StationBGM);
        RefreshArrows();
    }

    /// <summary>No event stands for the plain station, and leaves the preference as it is.</summary>
    public bool TrySwitchToEventPlatform(ThemedEventTypes? themedEvent, StationTransitionType transitionType)
    {
        // False means that nothing changed: the station is already selected, or the event has none
        // here. True means that a change was accepted, though it may still be waiting or sliding.
        if (SelectedEventPlatformType == themedEvent) return false;
        var station = themedPlatformHandlers.Find(station => station.EventType == themedEvent);
        if (themedEvent != null && station == null) return false;

        // ShownStation is worked out from the selection, so the old one has to be read before the
        // selection changes.
        var leaving = ShownStation;
        currentlySelectedEventPlatform = station;
        if (station != null) PreferredPlatform = station.EventType;
        BeginStationTransition(transitionType, leaving, ShownStation, station == null ? null : MusicOf(station.EventType));
        return true;
    }

    public void GoToPreviousTrainStation() =>
        TrySwitchToEventPlatform(GetPreviousStationToTransitionTo(), StationTransitionType.TransitionRight);

    public void GoToNextTrainStation() => TrySwitchToEventPlatform(GetNextStationToTransitionTo(), StationTransitionType.TransitionLeft);

    public ThemedEventTypes? GetNextStationToTransitionTo() => NearestSeenStation(direction: 1);

    public ThemedEventTypes? GetPreviousStationToTransitionTo() => NearestSeenStation(direction: -1);

    public int GetStationIndex(ThemedEventTypes? themedEvent) => themedPlatformHandlers.FindIndex(station => station.EventType == themedEvent);

    public bool CanTransitionToEventPlatform(ThemedEventTypes themedEvent) => ThemedEventSystem.HasSeenEventBefore(themedEvent);

    public void OnNewEventStarted(ThemedEventTypes themedEvent, ThemedEventTriggerType triggerType, int timesThisEventHasBeenPlayed)
    {
        if (!_isHearingReplay) RefreshArrows();
        if (triggerType != ThemedEventTriggerType.StartedForFirstTime) return;

        // The scheduler tells every new listener of the same starts again, and the player may have chosen a station since.
        if (!Game.State<HeardStarts>().Add((themedEvent, timesThisEventHasBeenPlayed))) return;

        // Only for a new player does the plain station's own event start, and then all the others start with it.
        if (themedEvent == ThemedEventTypes.DefaultPlatform) _newPlayerFrame = Clock.Frame;
        else if (_newPlayerFrame == Clock.Frame) return;

        // Stored even if the event has no station here; MusicOf then still goes by it, while the
        // default platform stays in view.
        PreferredPlatform = themedEvent;
        if (!_isHearingReplay) TrySwitchToEventPlatform(themedEvent, StationTransitionType.ImmediateChange);
    }

    protected override void OnDestroy()
    {
        ThemedEventSystem.RemoveListenerForWhenEventStartsThisSession(OnNewEventStarted);
        base.OnDestroy();
    }

    private SceneObject? ShownStation => currentlySelectedEventPlatform?.Object ?? defaultTrainPlatform;

    private static Sound MusicOf(ThemedEventTypes themedEvent) =>
        ThemedEventManager.GetTrainStationBGMForEvent(themedEvent) ?? SFXController.Instance.DefaultMusicClip;

    /// <summary>
    /// Leaves a tune that is already playing alone, so that a change between stations with the same
    /// music does not start it over.
    /// </summary>
    private static void KeepPlaying(Sound music)
    {
        if (!SFXController.Instance.IsPlayingBGM(music)) SFXController.Instance.PlayMusic(music);
    }

    /// <summary>
    /// Walks the ring of stations from the shown one and returns the first whose event has been
    /// seen. The last step comes back to the start, so if no other qualifies the answer is the
    /// current selection, and TrySwitchToEventPlatform then does nothing. With no stations the loop
    /// is skipped.
    /// </summary>
    private ThemedEventTypes? NearestSeenStation(int direction)
    {
        var count = themedPlatformHandlers.Count;
        var shown = GetStationIndex(SelectedEventPlatformType);
        // With 4 stations and none selected, shown is -1: a step forward gives (-1 + 1 + 4) % 4 =
        // 0, the first. Backward has to start from 4, which gives (4 - 1 + 4) % 4 = 3, the last;
        // from -1 it would give 2.
        var start = shown < 0 && direction < 0 ? count : shown;
        for (var steps = 1; steps <= count; steps++)
        {
            var themedEvent = themedPlatformHandlers[(start + direction * steps + count) % count].EventType;
            if (CanTransitionToEventPlatform(themedEvent)) return themedEvent;
        }
        return SelectedEventPlatformType;
    }

    private void RefreshArrows()
    {
        // One direction is enough to test, since both walk the whole ring and find another station
        // or fail together.
        var hasChoice = GetNextStationToTransitionTo() != SelectedEventPlatformType;
        goToPrevStationBtn?.Active = hasChoice;
        goToNextStationBtn?.Active = hasChoice;
    }

    private sealed class HeardStarts : HashSet<(ThemedEventTypes Event, int Season)>;
}
