namespace Kablooey.Foundation;

/// <summary>Callbacks that run later, in a timed task that ends with the component's object.</summary>
public static class TimedTaskExtensions
{
    /// <summary>With no duration, calls back at once and starts no task.</summary>
    public static TimedTask? WaitToExecute(this Component owner, float duration, Action? callback, bool useRealtime = false)
    {
        if (duration > 0)
            return owner.Run(CallbackAfterOperation_CR(useRealtime ? Wait.RealSeconds(duration) : Wait.Seconds(duration), callback));

        callback?.Invoke();
        return null;
    }

    public static TimedTask ExecuteAtEndOfFrame(this Component owner, Action? callback) =>
        owner.Run(CallbackAfterOperation_CR(Wait.EndOfFrame, callback));

    public static TimedTask ExecuteAfterFrames(this Component owner, int frameCount, Action? callback)
    {
        var checks = 0;
        return owner.Run(CallbackAfterOperation_CR(Wait.Until(() => checks++ >= frameCount), callback));
    }

    public static TimedTask ExecuteOnConditionOrAfterTime(
        this Component owner, Func<bool> condition, float maxDuration, Action? callback, bool useRealtime = false) =>
        owner.Run(WaitForConditionOrTime_CR(condition, maxDuration, useRealtime, callback));

    /// <summary>The operation is anything that a timed task can yield.</summary>
    public static IEnumerator CallbackAfterOperation_CR(object? operation, Action? callback)
    {
        yield return operation;
        callback?.Invoke();
    }

    private static IEnumerator WaitForConditionOrTime_CR(Func<bool> condition, float maxDuration, bool useRealtime, Action? callback)
    {
        for (var timer = 0f; timer < maxDuration && !condition(); timer += useRealtime ? Clock.RealDelta : Clock.Delta) yield return null;
        callback?.Invoke();
    }
}
