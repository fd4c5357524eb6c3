namespace Kablooey.Workbench;

// What the player has earned, for a play that should not have to earn it first.
public sealed partial class Playtest
{
    /// <summary>The player's total score, from which the level and the unlocks follow.</summary>
    public int Score
    {
        get => Preferences.GetInt(PlayerData.TotalScoreKey);
        set => Preferences.SetInt(PlayerData.TotalScoreKey, value);
    }

    /// <summary>Setting them awards or spends the difference. The real game is first stepped until it has read its save.</summary>
    public long Coins
    {
        get => Purse.Money;
        set
        {
            var change = value - Coins;
            if (change > 0) Purse.AwardMoney((ulong)change, nameof(Playtest), nameof(Playtest));
            if (change < 0) Purse.ConsumeMoney((ulong)-change, nameof(Playtest), nameof(Playtest));
        }
    }

    private GameSaveManager Purse => Setup.IsBare ? GameSaveManager.Instance : WaitFor<GameSaveManager>();

    // Only the first start is given a head start: a restart must find what the game itself has saved.
    private void GiveHeadStart()
    {
        if (Setup.Score is { } score) Score = score;
        if (Setup.Coins is { } coins) Coins = coins;
    }
}
