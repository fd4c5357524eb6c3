namespace Kablooey.Data;

/// <summary>The player's coins, the multiplier a purchase may have set, and the adverts watched for free coins today.</summary>
public sealed class Wallet(Action save)
{
    private const string CoinMultiplierKey = "CoinMultiplier";
    private const long SecondsPerDay = 24 * 60 * 60;

    public long Money { get; private set; }

    /// <summary>The adverts watched for free coins since the last daily reset.</summary>
    public int FreeMoneyCount { get; private set; }

    /// <summary>The last daily reset, in UTC unix seconds; 0 for never.</summary>
    public long LastFreeMoneyTime { get; private set; }

    public bool HasCoinMultiplier => GetCoinMultiplierValue() > 1;

    public float GetCoinMultiplierValue() => MathF.Max(1, Preferences.GetFloat(CoinMultiplierKey, 1));

    public void AwardMoney(ulong moneyToAdd, string itemType, string itemID)
    {
        Money = long.CreateSaturating((Int128)Money + moneyToAdd);
        Analytics.Instance.ItemAcquired(AcquisitionType.Soft, itemID, moneyToAdd, itemID, Money, itemType, null, null, InCoins([]));
        save();
        StoreController.Current?.UpdateCoinCounter();
    }

    /// <summary>False, with nothing changed, when the player cannot afford it.</summary>
    public bool ConsumeMoney(ulong amount, string forWhat, string itemType, Dictionary<string, object>? additional = null)
    {
        if ((Int128)Money < amount) return false;

        Money -= (long)amount;
        save();
        StoreController.Current?.UpdateCoinCounter();
        Analytics.Instance.ItemSpent(AcquisitionType.Soft, forWhat, amount, forWhat, Money, itemType, null, null, InCoins(additional ?? []));
        return true;
    }

    public void FreeMoneyVideoWatched()
    {
        FreeMoneyCount++;
        save();
        RefreshFreeMoneyTimer();
    }

    /// <summary>
    /// Starts the count of free coins afresh once a UTC midnight has passed. A reset stored as later than now, by a clock that has
    /// been set back since, is moved to now, so that it holds the count until the next midnight at most.
    /// </summary>
    public void RefreshFreeMoneyTimer()
    {
        var now = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        if (LastFreeMoneyTime > now)
        {
            LastFreeMoneyTime = now;
            save();
        }

        if (LastFreeMoneyTime != 0)
        {
            var nextMidnight = (LastFreeMoneyTime + SecondsPerDay) / SecondsPerDay * SecondsPerDay;
            if (now < nextMidnight) return;
            FreeMoneyCount = 0;
        }

        LastFreeMoneyTime = now;
        save();
    }

    /// <summary>What a save file or a new player starts with; asks for no save.</summary>
    internal void Restore(long money, int freeMoneyCount, long lastFreeMoneyTime) =>
        (Money, FreeMoneyCount, LastFreeMoneyTime) = (money, freeMoneyCount, lastFreeMoneyTime);

    private static Dictionary<string, object> InCoins(Dictionary<string, object> eventData)
    {
        eventData["Currency"] = "Money";
        return eventData;
    }
}
