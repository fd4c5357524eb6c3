using System.Runtime.ExceptionServices;

namespace Kablooey.Foundation;

/// <summary>
/// What <see cref="AsyncOperation"/> and <see cref="AsyncResult{T}"/> share. A timed task yields one to wait for its end.
/// </summary>
public abstract class AsyncOutcome(Action? onComplete, Action? onSuccess, Action<string>? onError) : IWaitable, IAsyncOperation
{
    private ExceptionDispatchInfo? _subscriberFault;

    bool IWaitable.IsDone => Completed;

    public bool Completed { get; private set; }
    public bool HadError { get; private set; }
    public string? Error { get; private set; }
    public Exception? Exception { get; private set; }
    public bool Canceled { get; private set; }

    /// <summary>True from the moment the outcome is known, which is before the subscribers hear of it.</summary>
    protected bool IsSettled { get; private set; }

    public event Action? OnComplete
    {
        add
        {
            if (!Completed) onComplete += value;
            else value?.Invoke();
        }
        remove => onComplete -= value;
    }

    public event Action? OnSuccess
    {
        add
        {
            if (!Completed) onSuccess += value;
            else if (!HadError) value?.Invoke();
        }
        remove => onSuccess -= value;
    }

    public event Action<string>? OnError
    {
        add
        {
            if (!Completed) onError += value;
            else if (HadError) value?.Invoke(Error!);
        }
        remove => onError -= value;
    }

    public virtual void Cancel() => Canceled |= !Completed;

    /// <summary>
    /// Ends the work, in success when there is no error. A subscriber's exception is thrown only once the work counts as completed.
    /// </summary>
    protected void Settle(string? error = null, Exception? exception = null)
    {
        if (IsSettled) return;

        (IsSettled, HadError, Error, Exception) = (true, error is not null, error, exception);
        Notify(onComplete, subscriber => subscriber());
        if (error is null) Notify(onSuccess, subscriber => subscriber());
        else Notify(onError, subscriber => subscriber(error));
        OnSettled();
        Completed = true;

        _subscriberFault?.Throw();
        if (exception is not null) ExceptionDispatchInfo.Throw(exception);
    }

    protected virtual void OnSettled() { }

    protected void Notify<TSubscriber>(TSubscriber? subscribers, Action<TSubscriber> call) where TSubscriber : Delegate
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            try
            {
                call(subscriber);
            }
            catch (Exception fault)
            {
                _subscriberFault ??= ExceptionDispatchInfo.Capture(fault);
            }
        }
    }
}
