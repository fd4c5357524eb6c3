namespace Kablooey.Minigames;

/// <summary>
/// Which items have settled in which places. An item settles once and a place takes one item, so that an item judged again in a
/// later step, or over a second place, neither counts twice nor fills two places.
/// </summary>
public sealed class Settlements<TItem, TPlace> where TItem : notnull where TPlace : notnull
{
    private readonly Dictionary<TItem, TPlace> _placeOf = [];
    private readonly HashSet<TPlace> _taken = [];

    /// <summary>Items settled so far.</summary>
    public int Count => _placeOf.Count;

    public bool HasSettled(TItem item) => _placeOf.ContainsKey(item);

    public bool IsTaken(TPlace place) => _taken.Contains(place);

    public TPlace? PlaceOf(TItem item) => _placeOf.GetValueOrDefault(item);

    /// <summary>Settles the item there, and says so; false, changing nothing, when the item has settled or the place is taken.</summary>
    public bool TrySettle(TItem item, TPlace place)
    {
        if (HasSettled(item) || !_taken.Add(place)) return false;
        _placeOf.Add(item, place);
        return true;
    }

    public void Clear()
    {
        _placeOf.Clear();
        _taken.Clear();
    }
}
