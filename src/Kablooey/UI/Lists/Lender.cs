namespace Kablooey.UI;

/// <summary>
/// Keeps what showed a row of a long list that scrolled out of view, for the row that scrolls in, so that the list needs only a
/// screenful of cards, tiles or signs. A row that comes back before its own has been lent on gets that one back, which shows it
/// already; any other row gets the spare that has waited longest. <typeparamref name="TKey"/> is what a spare last showed.
/// </summary>
public sealed class Lender<TItem, TKey>(Func<TItem, TKey?> lastShown, Func<TItem, bool>? canLend = null)
    where TItem : class
    where TKey : class
{
    private const int None = -1;

    private readonly List<TItem> _spares = [];

    /// <summary>The spares waiting, those that can no longer be lent included.</summary>
    public int SpareCount => _spares.Count;

    /// <summary>Takes back what has left the view. It keeps showing its row until it is lent on.</summary>
    public void TakeBack(TItem item) => _spares.Add(item);

    /// <summary>
    /// The spare that last showed <paramref name="row"/>, else the first other that can be lent; null when none can, for the
    /// caller to build one.
    /// </summary>
    public TItem? Lend(TKey row)
    {
        var (own, other) = (None, None);
        for (var i = 0; i < _spares.Count && own == None; i++)
        {
            var spare = _spares[i];
            if (canLend?.Invoke(spare) == false) continue;
            if (EqualityComparer<TKey>.Default.Equals(lastShown(spare), row)) own = i;
            else if (other == None) other = i;
        }

        var chosen = own != None ? own : other;
        if (chosen == None) return null;
        var lent = _spares[chosen];
        _spares.RemoveAt(chosen);
        return lent;
    }

    /// <summary>Drops the spares that match, such as those whose row is about to be destroyed with them.</summary>
    public void Forget(Predicate<TItem> match) => _spares.RemoveAll(match);

    public void Clear() => _spares.Clear();
}
