namespace Kablooey.Services;

/// <summary>One playing house advert. It runs on real time, and ends by itself, by its close button or by the back key.</summary>
public sealed class HouseAdvertController : Component
{
    public const int Seconds = 5;

    private int _steps;

    public event Action? Clicked;

    /// <summary>With whether it was watched to its end.</summary>
    public event Action<bool>? Ended;

    /// <summary>With the whole seconds left, each time that changes.</summary>
    public event Action<int>? Counted;

    /// <summary>Seconds since it began.</summary>
    public float Time => (float)_steps / Clock.StepsPerSecond;

    public void Click() => Clicked?.Invoke();

    public void Close() => End(watched: false);

    // Late, so that the screens beneath still see an advert playing when they hear the same back key.
    protected override void OnLateUpdate()
    {
        if (_steps % Clock.StepsPerSecond == 0) Counted?.Invoke(Seconds - _steps / Clock.StepsPerSecond);
        _steps++;
        if (Time >= Seconds) End(watched: true);
        else if (Input.KeyPressed(Key.Escape)) Close();
    }

    private void End(bool watched)
    {
        if (!Object.IsActiveInScene) return;
        Object.Destroy();
        Ended?.Invoke(watched);
    }
}
