/*
 * Picks the announcement whose dates include the present and fills the labels, picture and scene
 * objects from it. OnEnable sorts the announcements and decides at once; after that OnPhysicsStep
 * runs two timers, one that looks for a change of announcement and one that refreshes the
 * countdown. UpdateActiveEvent redraws only when the choice differs from _activeEvent or when
 * _hasDecided is false. A countdown that reaches zero forces a new choice without waiting for the
 * first timer.
 */
using System.Globalization;

namespace Kablooey.Events;

/// <summary>Shows whichever of its own dated announcements is on now, perhaps with a countdown. It knows nothing of the themed events.</summary>
public sealed class CountdownDisplay : Component
{
    private DisplayEvent? _activeEvent;
    /// <summary>
    /// Tells "nothing is on" from "not looked yet", as _activeEvent is null in both cases. Without
    /// it, a first look that finds nothing would leave the objects of the announcements untouched.
    /// </summary>
    private bool _hasDecided;
    private float _eventTimer, _countdownTimer;

    public enum TimeFormat { Local, Utc }

    public SceneObject? displayRoot { get; init; }
    public Label? titleDisplay { get; init; }
    public Label? messageDisplay { get; init; }
    public Label? countdownDisplay { get; init; }
    public UiImage? splashDisplay { get; init; }
    public TimeFormat timeFormat { get; init; }

    /// <summary>Both are periods in seconds.</summary>
    public float eventUpdateFrequency { get; init; } = 60;
    public float countdownUpdateFrequency { get; init; } = 60;

    /// <summary>Takes the days, hours, minutes and seconds.</summary>
    public string countdownFormat { get; init; } = "{0}D {1}H";

    public DisplayEvent[] displayEvents { get; init; } = [];

    public static DateTime GetTime(TimeFormat format)
    {
        if (format == TimeFormat.Utc) return Clock.UtcNow;
        if (format == TimeFormat.Local) return Clock.LocalNow;

        Log.Error($"Invalid Time Format '{format}'");
        return DateTime.MinValue;
    }

    public static void ToggleEventObjects(DisplayEvent announcement, bool isActive) =>
        StateGroups.Show(isActive, announcement.enableForEvent, announcement.disableForEvent);

    /// <summary>
    /// Sorts the array in place, so that the search in UpdateActiveEvent finds the earliest start
    /// first. If one announcement runs from the 1st to the 10th and another from the 5th to the
    /// 20th, the first is shown on the 7th and the second from the 10th.
    /// </summary>
    public void SortEventsForStartDate() => Array.Sort(displayEvents, (a, b) => a.startDate.Ticks.CompareTo(b.startDate.Ticks));

    public void UpdateActiveEvent()
    {
        var now = GetTime(timeFormat);
        var current = Array.Find(displayEvents,
            announcement => announcement.startDate.AsDateTime <= now && now < announcement.endDate.AsDateTime);
        if (current != _activeEvent || !_hasDecided)
        {
            // The others are switched off before the current one is switched on, so that an object
            // they share ends up as the current one wants it.
            foreach (var other in displayEvents.Where(announcement => announcement != current)) ToggleEventObjects(other, false);
            if (current != null) Present(current, now);
            (_activeEvent, _hasDecided) = (current, true);
        }
        displayRoot?.Active = current != null;
    }

    public void UpdateCountdownDisplay(bool shouldShow, TimeSpan remaining)
    {
        countdownDisplay?.Object.Active = shouldShow;
        if (!shouldShow) return;

        // These are the parts of the time and not totals: 50 hours and 30 minutes give 2, 2, 30
        // and 0, which the default format shows as "2D 2H".
        countdownDisplay?.Text =
            string.Format(CultureInfo.InvariantCulture, countdownFormat, remaining.Days, remaining.Hours, remaining.Minutes, remaining.Seconds);
    }

    protected override void OnEnable()
    {
        // Forces a full redraw after each enabling, even if the same announcement is still on.
        _hasDecided = false;
        SortEventsForStartDate();
        UpdateActiveEvent();
    }

    protected override void OnPhysicsStep()
    {
        var hasRunOut = false;
        // The timer is the second condition, so it advances only while an announcement with a
        // countdown is on.
        if (_activeEvent is { showCountdown: true } && (_countdownTimer += Clock.PhysicsDelta) >= countdownUpdateFrequency)
        {
            _countdownTimer = 0;
            var remaining = _activeEvent.endDate.AsDateTime - GetTime(timeFormat);
            hasRunOut = remaining <= TimeSpan.Zero;
            if (!hasRunOut) UpdateCountdownDisplay(true, remaining);
        }

        // The addition comes first in the condition, so time is counted on every step, including
        // one on which the countdown has run out.
        if ((_eventTimer += Clock.PhysicsDelta) < eventUpdateFrequency && !hasRunOut) return;

        _eventTimer = 0;
        UpdateActiveEvent();
    }

    /// <summary>
    /// Both timers restart here, so the new announcement gets full periods before the next check
    /// and refresh.
    /// </summary>
    private void Present(DisplayEvent announcement, DateTime now)
    {
        ToggleEventObjects(announcement, true);
        titleDisplay?.Text = announcement.title;
        messageDisplay?.Text = announcement.message;
        splashDisplay?.Sprite = announcement.splash;
        UpdateCountdownDisplay(announcement.showCountdown, announcement.endDate.AsDateTime - now);
        (_eventTimer, _countdownTimer) = (0, 0);
    }

    /// <summary>One announcement, on from its start until just before its end.</summary>
    public sealed class DisplayEvent
    {
        public string title { get; init; } = "";
        public string message { get; init; } = "";
        public Sprite? splash { get; init; }
        public SerialDateTime startDate { get; init; }
        public SerialDateTime endDate { get; init; }
        public bool showCountdown { get; init; }
        public SceneObject?[] enableForEvent { get; init; } = [];
        public SceneObject?[] disableForEvent { get; init; } = [];
    }
}
