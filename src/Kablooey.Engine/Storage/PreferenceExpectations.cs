namespace Kablooey.Engine;

/// <summary>The keys whose values the game knows the kind of, so that anything else found in the file counts as damage.</summary>
internal sealed class PreferenceExpectations
{
    private readonly Dictionary<string, int> _leastInts = [];

    /// <summary>Set once the file has been read, after which an expectation would come too late to matter.</summary>
    public bool IsSealed { get; set; }

    public void ExpectInt(string key, int least)
    {
        if (IsSealed) throw new InvalidOperationException($"The preference '{key}' was described after the file had been read.");
        _leastInts[key] = least;
    }

    public bool Allows(string key, object value) =>
        !_leastInts.TryGetValue(key, out var least) || (value is int whole && whole >= least);
}
