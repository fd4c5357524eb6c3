namespace Kablooey.Progress;

/// <summary>Shown after each station but the last, with a marker for each one won.</summary>
public sealed class DailyChallengeSuccessPopup : Component
{
    public required IReadOnlyList<SceneObject> Nodes { get; init; }

    public void Show(int index)
    {
        Object.Active = true;
        foreach (var marker in Nodes.Take(index + 1)) marker.Active = true;
    }

    public void Hide()
    {
        foreach (var marker in Nodes) marker.Active = false;
        SFXController.Instance.PlayButtonSound();
        Object.Active = false;
    }
}

/// <summary>Shows how far the player came before a loss.</summary>
public sealed class DailyChallengeFailPopup : Component
{
    public required IReadOnlyList<DailyChallengeStation> stationSegments { get; init; }

    public bool IsActive => Object.Active;

    public void Show(int progress)
    {
        Object.Active = true;
        foreach (var (i, segment) in stationSegments.Index()) (segment.WasSuccessful, segment.IsUnlocked) = (i < progress, progress >= i);
    }

    public void Hide() => Object.Active = false;
}

/// <summary>One station in the failure popup's row.</summary>
public sealed class DailyChallengeStation : Component
{
    public required SceneObject unlockedObj { get; init; }
    public required SceneObject lockedObj { get; init; }
    public required SceneObject successObj { get; init; }
    public required SceneObject failureObj { get; init; }

    public bool IsUnlocked { set => (unlockedObj.Active, lockedObj.Active) = (value, !value); }
    public bool WasSuccessful { set => (successObj.Active, failureObj.Active) = (value, !value); }
}

/// <summary>Celebrates the fifth station. The coins are paid as it opens, so that no way of leaving it can lose them.</summary>
public sealed class DailyChallengeWinPopup : Component
{
    public const int REWARD_DEFAULT = 2500;

    public required Label RewardText { get; init; }

    public void Show()
    {
        GameSaveManager.Instance.AwardMoney(REWARD_DEFAULT, "Award", "DailyChallenge");
        GameSaveManager.Instance.SaveAheadOfPreferences();
        RewardText.Text = $"+{REWARD_DEFAULT}";
        Object.Active = true;
    }

    public void Close()
    {
        StoreController.Instance.Audio.PlayOneShot(StoreController.Instance.CashSound);
        SFXController.Instance.PlayButtonSound();
        Object.Active = false;
    }
}
