/*
 * Draws a station from its entry and from the controller's progress, then answers clicks on it.
 * Initialize is run by the controller once the last result has been counted, and sets the locked,
 * open or won look. A click reaches StartChallenge, which refuses it or leaves the scene for the
 * minigames.
 */
namespace Kablooey.Progress;

/// <summary>One station of the daily challenge, and the button that starts its run.</summary>
public sealed class DailyChallengeNode : Component
{
    public const string SpriteFolder = "DailyChallenge/";

    private GameEntry? _entry;
    /// <summary>
    /// Not set back, so further clicks during the fade do not log a second start.
    /// </summary>
    private bool _Tapped;
    /// <summary>
    /// Locked until initialised, so an early click is refused.
    /// </summary>
    private bool _Locked = true;

    public required int Index { get; init; }
    public required UiButton Button { get; init; }
    public required SceneObject LockedGroup { get; init; }
    public required SceneObject UnlockedGroup { get; init; }
    public required SceneObject Completed { get; init; }
    public required SceneObject Failed { get; init; }
    public required SceneObject PlatformGrid { get; init; }

    /// <summary>Told of a click on the station while it is still locked.</summary>
    public Action? Refused { get; init; }

    public IEnumerator Initialize(GameEntry entry)
    {
        var challenge = DailyChallengeController.Instance;
        // OfType drops the nulls, so a name without a sprite adds no face.
        foreach (var sprite in entry.BeanAssets.Select(name => Resources.Load<Sprite>(SpriteFolder + name)).OfType<Sprite>())
        {
            challenge.PlatformBeanPrefab(PlatformGrid).Sprite = sprite;
        }

        _entry = entry;
        if (challenge.IsUnlocked(Index)) Unlock();
        else Lock();
        // Has to follow Unlock, which makes the button clickable again.
        if (challenge.IsComplete(Index)) Complete();
        // Makes this an iterator without a wait: the work is done when it is first stepped, not
        // when it is called.
        yield break;
    }

    public void StartChallenge()
    {
        if (_Locked)
        {
            Refused?.Invoke();
            return;
        }
        if (_Tapped || _entry is not { } entry) return;
        _Tapped = true;
        SFXController.Instance.PlayButtonSound();
        Analytics.Instance.Custom("Daily_Challenge_Start");
        DailyChallengeController.Instance.Leave(() =>
            GameSequenceController.Instance.Initialize(GameSequenceController.GameType.DailyChallenge, entry.GameScenes, entry.Difficulty));
    }

    public void Unlock() => SetLocked(false);

    public void Lock() => SetLocked(true);

    public void Complete()
    {
        Completed.Active = true;
        Button.Interactable = false;
    }

    public void Fail() => Failed.Active = true;

    private void SetLocked(bool locked)
    {
        _Locked = LockedGroup.Active = locked;
        UnlockedGroup.Active = !locked;

        // A locked station still takes the click, to say that it is locked.
        Button.Interactable = true;
    }
}
