/*
 * Offers the callbacks of TimedTaskExtensions as plain static calls, passing every argument on
 * unchanged, so their behaviour is decided there.
 */
namespace Kablooey.Foundation;

public static partial class QuibbUtils
{
    /// <inheritdoc cref="TimedTaskExtensions.WaitToExecute"/>
    public static TimedTask? WaitToExecute(Component owner, float duration, Action? callback, bool useRealtime = false) =>
        owner.WaitToExecute(duration, callback, useRealtime);

    public static TimedTask ExecuteAtEndOfFrame(Component owner, Action? callback) => owner.ExecuteAtEndOfFrame(callback);

    /// <summary>
    /// The condition is tested before the first wait and then once a frame; the callback runs the
    /// same way whether the condition held or the time ran out.
    /// </summary>
    public static TimedTask ExecuteOnConditionOrAfterTime(
        Component owner, Func<bool> condition, float maxDuration, Action? callback, bool useRealtime = false) =>
        owner.ExecuteOnConditionOrAfterTime(condition, maxDuration, callback, useRealtime);

    /// <inheritdoc cref="TimedTaskExtensions.CallbackAfterOperation_CR"/>
    public static IEnumerator CallbackAfterOperation_CR(object? operation, Action? callback) =>
        TimedTaskExtensions.CallbackAfterOperation_CR(operation, callback);
}
