using System.Collections.Concurrent;

namespace Kablooey.Engine;

/// <summary>Carries out writes strictly in order, on the spot or off the game thread, and brings their outcomes back to it.</summary>
public sealed class WriteQueue(bool inBackground)
{
    private readonly Lock _gate = new();
    private readonly ConcurrentQueue<(Action<Exception?> Listener, Exception? Error)> _outcomes = new();
    private Task _last = Task.CompletedTask;
    private bool _isClosed;

    /// <summary>Any thread may add. <paramref name="done"/> is given the error, or null, by a later <see cref="Report"/>.</summary>
    public void Add(Action write, Action<Exception?>? done = null)
    {
        lock (_gate)
        {
            if (inBackground && !_isClosed) _last = _last.ContinueWith(_ => Run(write, done), TaskScheduler.Default);
            else Run(write, done);
        }
    }

    /// <summary>Blocks until everything added so far has been written or has failed.</summary>
    public void Wait()
    {
        Task pending;
        lock (_gate) pending = _last;
        pending.Wait();
    }

    /// <summary>Tells the listeners of finished writes, on the calling thread.</summary>
    public void Report()
    {
        while (_outcomes.TryDequeue(out var outcome)) outcome.Listener(outcome.Error);
    }

    /// <summary>Finishes what is queued. Whatever is added later, as the game closes, is written on the spot.</summary>
    internal void Close()
    {
        lock (_gate)
        {
            _last.Wait();
            _isClosed = true;
        }

        Report();
    }

    private void Run(Action write, Action<Exception?>? done)
    {
        Exception? failure = null;
        try
        {
            write();
        }
        catch (Exception error)
        {
            failure = error;
        }

        if (done != null) _outcomes.Enqueue((done, failure));
    }
}
