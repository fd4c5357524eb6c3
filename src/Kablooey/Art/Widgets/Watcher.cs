namespace Kablooey.Artwork;

/// <summary>Keeps a look in step with a state: calls <paramref name="show"/> when enabled and whenever the state has changed.</summary>
public sealed class Watcher<T>(Func<T> read, Action<T> show) : Component
{
    private T _shown = default!;

    protected override void OnEnable() => show(_shown = read());

    protected override void OnLateUpdate()
    {
        var state = read();
        if (!EqualityComparer<T>.Default.Equals(state, _shown)) show(_shown = state);
    }
}
