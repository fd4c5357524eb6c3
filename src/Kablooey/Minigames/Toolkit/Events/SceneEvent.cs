namespace Kablooey.Minigames;

/// <summary>An event with one value that a scene binds its listeners to, so that the rules need not know who listens.</summary>
public class SceneEvent<T>
{
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void Invoke(T value) => _listeners?.Invoke(value);
}
