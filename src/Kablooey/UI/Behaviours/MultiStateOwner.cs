namespace Kablooey.UI;

/// <summary>Keeps its object active or not by the votes of any number of owners.</summary>
public sealed class MultiStateOwner : Component
{
    private readonly Dictionary<object, bool> states = [];

    /// <summary>Active unless someone votes against, or only if someone votes for.</summary>
    public enum Comparison { AND, OR }

    public Comparison comparison { get; init; }

    public void SetState(object owner, bool state)
    {
        states[owner] = state;
        CountVotes();
    }

    public void ClearState(object owner)
    {
        if (states.Remove(owner)) CountVotes();
    }

    public void SelfState(bool state) => SetState(this, state);

    protected override void OnEnable() => CountVotes();

    private void CountVotes()
    {
        if (IsDestroyed || Game.Current.IsQuitting) return;
        Object.Active = comparison switch
        {
            Comparison.AND => !states.ContainsValue(false),
            Comparison.OR => states.ContainsValue(true),
            _ => throw new ArgumentException($"Unknown comparison {comparison}"),
        };
    }
}
