/*
 * Follows the player's score towards the next reward of one event. ShowDetailsForEvent picks the
 * event and must come first; it loads the remaining rewards and writes the texts. After that
 * OnUpdate runs two independent timers, one that rewrites the texts when the score or the unlock
 * records have changed, and one that cycles through the icons of the rewards due next. When no
 * reward is left, OnPanelClose asks the owner to take the panel down.
 */
using System.Globalization;

namespace Kablooey.Events;

/// <summary>Tells how many points one event's next reward needs, and previews it.</summary>
public class EventUnlockDisplay : Component
{
    private List<EventUnlockableDetails> _nextEventUnlocks = [];
    private List<Sprite> _unlockPreviewSprites = [];
    private int _previewIndex;
    /// <summary>
    /// The progress for which the texts were last written, compared with the current one in
    /// OnUpdate.
    /// </summary>
    private (int Score, int Records) _shownFor;
    private float _textUpdateTimer, _iconUpdateTimer;

    /// <summary>The event has no reward left.</summary>
    public event Action? OnPanelClose;

    public Label? descriptionDisplay { get; init; }
    public Label? requiredPointsDisplay { get; init; }
    public UiImage? iconPreviewDisplay { get; init; }

    /// <summary>Both formats take the event's name and the points still needed.</summary>
    public string descriptionFormat { get; init; } = "NEXT {0} REWARD IN:";
    public string requiredPointsFormat { get; init; } = "{1} POINTS";

    /// <summary>Both are periods in seconds; 0 for never.</summary>
    public float textUpdateFrequency { get; init; } = 0.2f;
    public float iconPreviewUpdateFrequency { get; init; } = 1;

    public ThemedEventTypes DisplayEvent { get; private set; }

    // The texts depend on nothing else, so they are not built again until one of these changes.
    private static (int Score, int Records) Progress =>
        (PlayerData.Instance.GetTotalScore(), ThemedEventManager.GetPreviouslyUnlockedItems().Count);

    public static void UpdateTextElement(Label? widget, string format, string eventName, int points) =>
        widget?.Text = string.Format(CultureInfo.InvariantCulture, format, eventName, points);

    /// <summary>False when the event has no reward left.</summary>
    public virtual bool ShowDetailsForEvent(ThemedEventTypes themedEvent)
    {
        (DisplayEvent, _textUpdateTimer, _iconUpdateTimer) = (themedEvent, 0, 0);
        // Removes the icon of the event shown before, which would otherwise stay if the new
        // rewards have no icons.
        iconPreviewDisplay?.Sprite = null;
        if (!IdentifyNextUnlockables()) return false;

        ShowTexts();
        return true;
    }

    public bool IdentifyNextUnlockables()
    {
        _nextEventUnlocks = ThemedEventManager.GetRemainingEventItems(DisplayEvent);
        // Null when the list is empty, which becomes the false result below.
        var nextLevel = _nextEventUnlocks.FirstOrDefault()?.levelsRequiredUntilUnlock;
        // Takes the rewards that share the first one's level: levels 5, 5 and 8 give the first
        // two. This relies on the list being in order of level.
        var next = _nextEventUnlocks.TakeWhile(reward => reward.levelsRequiredUntilUnlock == nextLevel);
        _unlockPreviewSprites = [.. next.Select(reward => reward.GreyedOutIcon).OfType<Sprite>()];
        (_previewIndex, _iconUpdateTimer) = (0, iconPreviewUpdateFrequency);
        return nextLevel != null;
    }

    /// <summary>-1 when there is no next reward, or no level for it.</summary>
    public int GetPointsRemainingToNextUnlocks() =>
        _nextEventUnlocks is [var next, ..] && ThemedEventManager.GetUnlockLevelForEventItem(next.unlockType, next.itemId) is { } due
            ? PlayerData.GetScoreForLevel(due.UserLevelUnlockedAt) - PlayerData.Instance.GetTotalScore()
            : -1;

    protected override void OnUpdate()
    {
        // The timer comes first because the call advances it, and the progress is then read only
        // once a period.
        if (IsDue(ref _textUpdateTimer, textUpdateFrequency) && Progress != _shownFor)
        {
            // Zero or less means that the reward is reached or that its level is unknown, and only
            // then are the rewards loaded again. A reward due at 1500 points gives 300 at a score
            // of 1200 and 0 at 1500.
            if (GetPointsRemainingToNextUnlocks() <= 0 && !IdentifyNextUnlockables())
            {
                Log.Info($"No more unlock rewards could be found for {DisplayEvent}, panel should be hidden");
                OnPanelClose?.Invoke();
                return;
            }
            ShowTexts();
        }

        // The check for an empty list also protects the remainder below from a division by zero.
        if (_unlockPreviewSprites.Count == 0 || !IsDue(ref _iconUpdateTimer, iconPreviewUpdateFrequency)) return;

        // The index moves before the icon is set, so three icons appear in the order 1, 2, 0,
        // while a single one stays at 0.
        _previewIndex = (_previewIndex + 1) % _unlockPreviewSprites.Count;
        iconPreviewDisplay?.Sprite = _unlockPreviewSprites[_previewIndex];
    }

    private static bool IsDue(ref float timer, float period)
    {
        if (period <= 0 || (timer += Clock.Delta) < period) return false;

        // Keeps the surplus so that the rhythm does not drift: with a period of 0.2, a timer at
        // 0.25 goes on from 0.05. A long frame still counts as one turn.
        timer %= period;
        return true;
    }

    private void ShowTexts()
    {
        // An event without a display name is shown by its enum name.
        var (name, points) = (ThemedEventManager.GetDisplayNameForEvent(DisplayEvent) ?? DisplayEvent.ToString(),
            GetPointsRemainingToNextUnlocks());
        UpdateTextElement(descriptionDisplay, descriptionFormat, name, points);
        UpdateTextElement(requiredPointsDisplay, requiredPointsFormat, name, points);
        _shownFor = Progress;
    }
}
