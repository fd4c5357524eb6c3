namespace Kablooey.Minigames.Seasonal;

/// <summary>The burn times, in seconds, that one difficulty hands out to the burgers, each once.</summary>
public sealed class ThruppSummerGameDifficulty
{
    public List<float> burnLengths { get; init; } = [];

    /// <summary>How many burgers the set-up would lay for this row: one more than the lengths left.</summary>
    public int NumberOfPatties => burnLengths.Count + 1;

    /// <summary>Takes one of the lengths left, at random; null once none is left.</summary>
    public float? RandomBurnLength()
    {
        if (burnLengths.Count == 0) return null;
        var length = burnLengths[Rng.Range(0, burnLengths.Count)];
        burnLengths.Remove(length);
        return length;
    }
}
