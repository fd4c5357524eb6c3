namespace Kablooey.Foundation;

/// <summary>The end of work that gives no value. It is settled once; later attempts change nothing.</summary>
public class AsyncOperation(Action? onComplete, Action? onSuccess, Action<string>? onError) : AsyncOutcome(onComplete, onSuccess, onError)
{
    public AsyncOperation() : this(null, null, null) { }

    public AsyncOperation(Action? onSuccess, Action<string>? onError) : this(null, onSuccess, onError) { }

    public static AsyncOperation CreateAlreadyCompleted() => new AsyncOperation().Complete();

    public static AsyncOperation CreateAlreadyFailed(string error) => new AsyncOperation().FailWithError(error);

    public AsyncOperation Complete() => End(null, null);

    public AsyncOperation FailWithError(string error) => End(error, null);

    /// <summary>Fails the work, then throws the exception on to the caller.</summary>
    public AsyncOperation FailWithException(Exception exception) => End(exception.ToString(), exception);

    private AsyncOperation End(string? error, Exception? exception)
    {
        Settle(error, exception);
        return this;
    }
}
