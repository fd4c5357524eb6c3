/*
 * Searches upwards from a level for one with reward icons, then fills the ring and its labels from
 * the player's progress. OnUpdate goes round the icons found. OnFilled and TurnOff each play one
 * animation and end when it is over, so a caller can wait for them.
 */
namespace Kablooey.Progress;

/// <summary>The menu's ring: the rewards of the next level that has any, one after another, and how far off they are.</summary>
public sealed class UnlockProgress : Component
{
    public const string CompleteState = "Complete", OffState = "Off";

    private readonly List<Sprite> _unlockSprites = [];
    private float _timeSpentOnCurrentIcon;
    private int _currentUnlockIndex;

    /// <summary>How many further levels are searched for one with rewards.</summary>
    public int depthLimit { get; init; } = 50;

    public float unlockIconCycleDuration { get; init; } = 3;

    public required UiImage unlockIcon { get; init; }
    public required UiImage fillCircle { get; init; }
    public required Label percentText { get; init; }
    public required Label remainingText { get; init; }
    public required ClipMachine animator { get; init; }

    /// <summary>False when there is nothing left to show.</summary>
    public bool Populate(int nextUnlockableIndex) => AssignUnlockType(nextUnlockableIndex, depth: 0);

    public IEnumerator OnFilled() => PlayThrough(CompleteState);

    public IEnumerator TurnOff() => PlayThrough(OffState);

    protected override void OnUpdate()
    {
        _timeSpentOnCurrentIcon += Clock.Delta;
        if (_timeSpentOnCurrentIcon < unlockIconCycleDuration) return;

        _timeSpentOnCurrentIcon = 0;
        // Three icons are shown as 0, 1, 2, 0. A single icon is left alone.
        if (_unlockSprites.Count > 1) unlockIcon.Sprite = _unlockSprites[_currentUnlockIndex = (_currentUnlockIndex + 1) % _unlockSprites.Count];
    }

    private bool AssignUnlockType(int levelIndex, int depth)
    {
        // Depth counts the levels tried: from level 10 with a limit of 50, levels 10 to 59 are
        // searched, or fewer if MaxLevel comes first. On false the ring and labels keep their
        // former contents.
        if (DataManager.Instance.MaxLevel < levelIndex || depth >= depthLimit) return false;

        var rewards = DataManager.Instance.AllUnlockablesData;
        Sprite?[] icons =
        [
            .. rewards.AllCharacterBeansIncludingEvents[levelIndex].Select(bean => bean.BeanIcon),
            .. rewards.AllMinigamesIncludingEvents[levelIndex].Select(game => game.Thumbnail),
            .. rewards.AllBeanCosmeticsIncludingEvents[levelIndex].Select(part => part.Icon),
            .. rewards.AllEventManagedUnlockables[levelIndex].Values.SelectMany(items => items).Select(item => item.UnlockIcon),
        ];
        _unlockSprites.Clear();
        // Rewards without a sprite are dropped here, so a level that has only such rewards is
        // passed over like an empty one.
        _unlockSprites.AddRange(icons.OfType<Sprite>());
        (_timeSpentOnCurrentIcon, _currentUnlockIndex) = (0, 0);
        if (_unlockSprites.Count == 0) return AssignUnlockType(levelIndex + 1, depth + 1);

        var (player, goal) = (PlayerData.Instance, PlayerData.GetUnlockAtLevel(levelIndex + 1));
        fillCircle.FillAmount = player.ProgressTowards(goal);
        // The cast cuts the fraction off, so 0.999 reads 99% and 100% waits for a full ring.
        percentText.Text = $"{(int)(fillCircle.FillAmount * 100)}%";
        remainingText.Text = $"{goal.Score - player.GetTotalScore()} points to go";
        unlockIcon.Sprite = _unlockSprites[0];
        return true;
    }

    private IEnumerator PlayThrough(string state)
    {
        animator.Trigger(state);
        // Without this first wait, the second could end at once, before the trigger has taken
        // effect. The second needs the machine to leave the state by itself, or the coroutine
        // would not finish.
        yield return Wait.Until(() => animator.State == state);
        yield return Wait.While(() => animator.State == state);
    }
}
