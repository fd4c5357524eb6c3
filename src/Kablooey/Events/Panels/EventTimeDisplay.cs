/*
 * Refreshes a time label from two sources while the component is enabled: a periodic timer in
 * OnUpdate, and the event system's notice that the remaining time was modified. A subclass sets
 * DisplayEvent and implements UpdateRemainingTimeDisplay, which can use ShowTimeLeft for the text.
 */
using System.Globalization;

namespace Kablooey.Events;

/// <summary>The base of a display that counts one event's time down.</summary>
public abstract class EventTimeDisplay : Component
{
    private float _frequencyTimer;

    public Label? remainingTimeDisplay { get; init; }

    /// <summary>Seconds between two refreshes of the time; 0 for none.</summary>
    public float remainingTimeUpdateFrequency { get; init; }

    public ThemedEventTypes DisplayEvent { get; protected set; }

    protected bool IsPerpetual => ThemedEventSystem.GetEventInfo(DisplayEvent).IsPerpetualEvent;

    /// <summary>
    /// A missing or negative time counts as zero, so the label does not run below it.
    /// </summary>
    protected TimeSpan TimeLeft => ThemedEventSystem.GetRemainingEventTime(DisplayEvent) is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public abstract void UpdateRemainingTimeDisplay();

    public void OnEventTimeModified(ThemedEventTypes themedEvent, TimeSpan remaining)
    {
        if (themedEvent == DisplayEvent) UpdateRemainingTimeDisplay();
    }

    /// <summary>The format's arguments are the days, the hours and the minutes.</summary>
    protected void ShowTimeLeft(string format)
    {
        // Read once so that the three parts belong to the same moment. They are components and not
        // totals: 49.5 hours give 2 days, 1 hour and 30 minutes.
        var left = TimeLeft;
        remainingTimeDisplay?.Text = string.Format(CultureInfo.InvariantCulture, format, left.Days, left.Hours, left.Minutes);
    }

    /// <summary>
    /// An override has to call this base method, or modified times no longer reach the display.
    /// </summary>
    protected override void OnEnable() => ThemedEventSystem.AddListenerForWhenEventTimeRemainingIsModified(OnEventTimeModified);

    protected override void OnDisable() => ThemedEventSystem.RemoveListenerForWhenEventTimeRemainingIsModified(OnEventTimeModified);

    protected override void OnUpdate()
    {
        if (remainingTimeUpdateFrequency == 0 || (_frequencyTimer += Clock.Delta) < remainingTimeUpdateFrequency) return;

        _frequencyTimer = 0;
        UpdateRemainingTimeDisplay();
    }
}
