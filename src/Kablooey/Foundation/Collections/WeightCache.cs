namespace Kablooey.Foundation;

/// <summary>Remembers each item's weight, so that a weighted choice works it out only once.</summary>
public sealed class WeightCache<T>(WeightCache<T>.WeightCalculationDel? calculator = null) where T : notnull
{
    /// <summary>Works out an item's weight; true when the answer may be remembered.</summary>
    public delegate bool WeightCalculationDel(T item, out float weight);

    private readonly Dictionary<T, float> cachedWeights = [];
    private WeightCalculationDel? calculatorCallback = calculator;

    public WeightCache(WeightCalculationDel? calculator, IEnumerable<T> items) : this(calculator) => CalculateItemWeights(items);

    public float GetItemWeight(T item)
    {
        if (cachedWeights.TryGetValue(item, out var weight)) return weight;
        if (calculatorCallback is not null && calculatorCallback(item, out weight)) cachedWeights[item] = weight;
        return weight;
    }

    public void CalculateItemWeights(IEnumerable<T> items)
    {
        foreach (var item in items) GetItemWeight(item);
    }

    public void SetCalculatorCallback(WeightCalculationDel? calculator) => calculatorCallback = calculator;

    public void Clear() => cachedWeights.Clear();

    public bool RemoveEntry(T item) => cachedWeights.Remove(item);
}
