/*
 * Carries the value of work that ends later, to subscribers and to code that awaits a standard
 * Task. Complete and the Fail methods all go through End, which stores the value and lets the base
 * class settle; that calls the plain subscribers first, then OnSettled, which serves the typed
 * subscribers and the task. FromTask goes the other way and settles a result from a task.
 */
namespace Kablooey.Foundation;

/// <summary>The end of work that gives a value. It is settled once; later attempts change nothing.</summary>
public class AsyncResult<T>(Action? onComplete, Action? onSuccess, Action<string>? onError)
    : AsyncOutcome(onComplete, onSuccess, onError), IAsyncResult<T>
{
    private Action<T?>? onSuccessResult;
    private TaskCompletionSource<T?>? taskCompletionSource;

    /// <summary>
    /// The argument name picks the constructor; a bare null would fit both Action and
    /// Action&lt;T?&gt;.
    /// </summary>
    public AsyncResult() : this(null, onSuccess: null, null) { }

    public AsyncResult(Action? onSuccess, Action<string>? onError) : this(null, onSuccess, onError) { }

    public AsyncResult(Action<T?>? onSuccessResult, Action<string>? onError) : this(null, onSuccessResult, onError) { }

    public AsyncResult(Action? onComplete, Action<T?>? onSuccessResult, Action<string>? onError)
        : this(onComplete, onSuccess: null, onError) => this.onSuccessResult = onSuccessResult;

    public T? Result { get; private set; }

    public Task<T?> Task
    {
        get
        {
            // Created only on demand, so a failure nobody awaits leaves no faulted task behind. If
            // the work is already over, the new task is settled at once.
            taskCompletionSource ??= new TaskCompletionSource<T?>();
            if (Completed) SettleTask();
            return taskCompletionSource.Task;
        }
    }

    public event Action<T?>? OnSuccessResult
    {
        add
        {
            if (!Completed) onSuccessResult += value;
            else if (!HadError) value?.Invoke(Result);
        }
        remove => onSuccessResult -= value;
    }

    public static implicit operator Task<T?>(AsyncResult<T> result) => result.Task;

    public static AsyncResult<T> CreateAlreadyCompleted(T? result) => new AsyncResult<T>().Complete(result);

    public static AsyncResult<T> CreateAlreadyFailed(string error, T? result = default) =>
        new AsyncResult<T>().FailWithError(error, result);

    public static AsyncResult<T> FromTask(Task<T> task) => FromTask(() => task);

    /// <summary>A result that follows the task. A failure fails the result and is logged as well.</summary>
    public static AsyncResult<T> FromTask(Func<Task<T>> taskFactory)
    {
        var result = new AsyncResult<T>();
        var task = Start(taskFactory);
        // A finished task is followed right away, so the caller gets a completed result. Follow
        // throws when the task failed, hence the guard.
        if (task.IsCompleted) Log.Guard(Follow);
        else GameThread.After(task, Follow);
        return result;

        void Follow()
        {
            if (task.IsCompletedSuccessfully) result.Complete(task.Result);
            else result.FailWithException(task.Exception?.InnerException ?? new TaskCanceledException(task));
        }
    }

    public AsyncResult<T> Complete(T? result) => End(result, null, null);

    public AsyncResult<T> FailWithError(string error, T? result = default) => End(result, error, null);

    /// <summary>Fails the work, then throws the exception on to the caller.</summary>
    public AsyncResult<T> FailWithException(Exception exception, T? result = default) => End(result, exception.ToString(), exception);

    public override void Cancel()
    {
        // Cancels only a task already handed out. The work can still complete and reach its
        // subscribers, and the Try calls in SettleTask then leave the canceled task as it is.
        if (!Completed) taskCompletionSource?.TrySetCanceled();
        base.Cancel();
    }

    protected override void OnSettled()
    {
        if (!HadError) Notify(onSuccessResult, subscriber => subscriber(Result));
        SettleTask();
    }

    private static Task<T> Start(Func<Task<T>> taskFactory)
    {
        // Turns a factory that throws before returning a task into a failed task, so Follow
        // handles both failures alike.
        try
        {
            return taskFactory();
        }
        catch (Exception error)
        {
            return System.Threading.Tasks.Task.FromException<T>(error);
        }
    }

    private AsyncResult<T> End(T? result, string? error, Exception? exception)
    {
        // Set before Settle because subscribers read it, and only once, so a late attempt cannot
        // replace the value.
        if (!IsSettled) Result = result;
        Settle(error, exception);
        return this;
    }

    private void SettleTask()
    {
        if (HadError) taskCompletionSource?.TrySetException(Exception ?? new InvalidOperationException(Error));
        else taskCompletionSource?.TrySetResult(Result);
    }
}
