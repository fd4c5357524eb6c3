using System.Collections;

namespace Kablooey.Events;

/// <summary>An event's summary: its splash, texts, time left and rewards, with a marker that travels to the newest one unlocked.</summary>
public class EventSummaryDisplay : EventTimeDisplay, IReusableDisplay
{
    public const string ITEM_UNLOCK_SHOWN_PREF = "UNLOCK_SHOWN_{0}_{1}";

    private readonly List<SceneObject> _instantiatedVisualisers = [];

    /// <summary>The content is ready.</summary>
    public event Action? OnPanelEnable;

    /// <summary>The marker has reached a new reward, which is about to be announced.</summary>
    public event Action? OnPreItemDisplayUnlock;

    public event Action<EventSummaryDisplay, ThemedEventTypes, EventUnlockableDetails>? OnEventItemDisplayUnlocked;

    public Label? titleDisplay { get; init; }
    public Label? descriptionDisplay { get; init; }
    public UiImage? splashImageDisplay { get; init; }
    public SceneObject? eventVisualiserParent { get; init; }

    /// <summary>Templates of objects with a <see cref="SummaryUnlockVisualiser"/>.</summary>
    public Func<SceneObject, SceneObject>? unlockedVisualiser { get; init; }
    public Func<SceneObject, SceneObject>? lockedVisualiser { get; init; }

    /// <summary>Seconds between the marker's arrival and the announcement.</summary>
    public float rewardCallbackDelay { get; init; } = 0.75f;

    public SceneObject? progressMarker { get; init; }
    public Vec3 markerPlacementOffset { get; init; }
    public float markerLerpTime { get; init; } = 2;
    public Curve markerLerpCurve { get; init; } = Curve.Identity;
    public Curve markerLerpScaleCurve { get; init; } = Curve.Constant(1);

    /// <summary>Kept centred on the marker.</summary>
    public UiScrollView? adjustDisplayScroll { get; init; }

    public string remainingTimeFormat { get; init; } = "{0}D {1}H remaining!";

    private static bool WasAnnounced(ThemedEventTypes themedEvent, EventUnlockableDetails reward) =>
        Preferences.GetInt(KeyOf(themedEvent, reward)) == 1;

    public string GetItemPrefKey(EventUnlockableDetails reward) => KeyOf(DisplayEvent, reward);

    /// <summary>The steps that fill and animate the panel.</summary>
    public virtual IEnumerator ShowDetailsForEvent(ThemedEventTypes themedEvent)
    {
        DisplayEvent = themedEvent;
        if (ThemedEventManager.GetProgressSummaryDetailsForEvent(themedEvent) is not { } details) yield break;

        titleDisplay?.Text = details.title;
        descriptionDisplay?.Text = details.message;
        splashImageDisplay?.Sprite = details.splashImage;
        UpdateRemainingTimeDisplay();
        CleanupVisualisers();
        InstantiateVisualisers(themedEvent, ThemedEventManager.GetSortedEventItems(themedEvent), out var start, out var end, out var unlocked);
        yield return Wait.EndOfFrame;

        // The marker and the scrolling need the entries in their places, and the row would only put them there later in this step.
        eventVisualiserParent?.Find<UiLayout>()?.Arrange();
        OnPanelEnable?.Invoke();
        var anchor = end ?? start;
        progressMarker?.Active = anchor != null;
        if (progressMarker is null || anchor is null) yield break;

        progressMarker.SetParent(anchor);
        if (start != null && end != null) yield return Travel(progressMarker, start, end);
        else SetMarkerPosition(anchor.Position);
        if (unlocked != null) yield return Announce(unlocked);
    }

    /// <param name="start">The entry of the last reward announced before.</param>
    /// <param name="end">The entry of <paramref name="unlocked"/>, the last reward that is new. All new ones now count as announced.</param>
    public virtual void InstantiateVisualisers(
        ThemedEventTypes themedEvent, IEnumerable<EventUnlockableDetails> rewards,
        out SceneObject? start, out SceneObject? end, out EventUnlockableDetails? unlocked)
    {
        (start, end, unlocked) = (null, null, null);
        foreach (var reward in rewards.OrderBy(reward => reward.levelsRequiredUntilUnlock))
        {
            var isUnlocked = ThemedEventManager.HasUnlockedItem(reward.unlockType, reward.itemId, themedEvent, out _);
            var entry = AddEntry(isUnlocked ? unlockedVisualiser : lockedVisualiser, reward);
            if (!isUnlocked) continue;

            if (WasAnnounced(themedEvent, reward)) start = entry;
            else (end, unlocked) = (entry, reward);
            Preferences.SetInt(KeyOf(themedEvent, reward), 1);
        }
    }

    public virtual void Reset()
    {
        CleanupVisualisers();
        Object.Active = false;
    }

    public override void UpdateRemainingTimeDisplay()
    {
        remainingTimeDisplay?.Object.Active = !IsPerpetual;
        if (!IsPerpetual) ShowTimeLeft(remainingTimeFormat);
    }

    public void SetMarkerPosition(Vec3 worldPosition)
    {
        if (progressMarker is null) return;

        progressMarker.Position = worldPosition + markerPlacementOffset;
        if (adjustDisplayScroll != null) QuibbUtils.CenterScrollElement(adjustDisplayScroll, progressMarker, true);
    }

    public void CleanupVisualisers()
    {
        progressMarker?.SetParent(Object);
        foreach (var entry in _instantiatedVisualisers.Where(entry => entry.IsAlive())) ObjectPool.Current?.Despawn(entry);
        _instantiatedVisualisers.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        progressMarker?.Active = false;
    }

    private static string KeyOf(ThemedEventTypes themedEvent, EventUnlockableDetails reward) =>
        string.Format(null, ITEM_UNLOCK_SHOWN_PREF, themedEvent, reward.itemId);

    private SceneObject? AddEntry(Func<SceneObject, SceneObject>? template, EventUnlockableDetails reward)
    {
        if (template is null || ObjectPool.Instance.Spawn(template, parent: eventVisualiserParent) is not { } entry) return null;

        // A used entry comes back from the pool in its old place in the row.
        entry.SiblingIndex = int.MaxValue;
        entry.Get<SummaryUnlockVisualiser>().DisplayElementUnlock(reward);
        _instantiatedVisualisers.Add(entry);
        return entry;
    }

    private IEnumerator Travel(SceneObject marker, SceneObject start, SceneObject end)
    {
        SetMarkerPosition(start.Position);
        for (var timer = 0f; timer < markerLerpTime;)
        {
            yield return Wait.EndOfFrame;
            timer += Clock.Delta;
            var progress = Maths.Clamp01(timer / markerLerpTime);
            SetMarkerPosition(start.Position + (end.Position - start.Position) * markerLerpCurve.At(progress));
            marker.SetScale(markerLerpScaleCurve.At(progress));
        }
    }

    private IEnumerator Announce(EventUnlockableDetails unlocked)
    {
        OnPreItemDisplayUnlock?.Invoke();
        yield return Wait.Seconds(rewardCallbackDelay);
        OnEventItemDisplayUnlocked?.Invoke(this, DisplayEvent, unlocked);
    }
}
