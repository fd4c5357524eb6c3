namespace Kablooey.Foundation;

/// <summary>Work that ends later. A subscriber that arrives after the end is called at once.</summary>
public interface IAsyncOperation
{
    bool Completed { get; }
    bool HadError { get; }
    string? Error { get; }
    Exception? Exception { get; }
    bool Canceled { get; }

    event Action? OnComplete;
    event Action? OnSuccess;
    event Action<string>? OnError;

    /// <summary>Only marks the work as unwanted: it is still pending, and is settled as usual.</summary>
    void Cancel();
}

/// <summary>Work that ends later with a value.</summary>
public interface IAsyncResult<T> : IAsyncOperation
{
    T? Result { get; }
    Task<T?> Task { get; }

    event Action<T?>? OnSuccessResult;
}
