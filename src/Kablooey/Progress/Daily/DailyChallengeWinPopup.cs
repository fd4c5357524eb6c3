namespace Kablooey.Progress;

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
