using System.Runtime.ExceptionServices;

namespace Kablooey.Engine;

/// <summary>
/// Threads that share out the pieces of a job. The caller works too, and never waits for a thread that has not begun.
/// A piece that throws does not end the process from a helper thread: the job finishes its other pieces and the caller gets
/// the first fault, as if it had painted that piece itself, so the game can close as it does after any other fault.
/// </summary>
internal sealed class Crew : IDisposable
{
    private const int MostWorkers = 16, UsualWorkers = 8;

    private readonly Thread[] _helpers = new Thread[Size - 1];
    // Each helper is called on its own, so that a light job wakes the same few threads every time and the rest sleep on: woken at
    // random, every thread would keep spinning a while after each job, and crowd out the window system as it takes the frame.
    private readonly SemaphoreSlim[] _calls = [.. Enumerable.Range(1, Size - 1).Select(_ => new SemaphoreSlim(0))];
    private readonly ManualResetEventSlim _finished = new();
    private Job? _job;
    private ExceptionDispatchInfo? _fault;
    private int _untaken, _unfinished;
    private volatile bool _isDismissed;

    public Crew()
    {
        for (var i = 0; i < _helpers.Length; i++)
        {
            var worker = i + 1;
            (_helpers[i] = new(() => Help(worker)) { Name = "Compositor", IsBackground = true }).Start();
        }
    }

    /// <param name="worker">From 0 to below <see cref="Size"/>; no two pieces that run at once have the same.</param>
    public delegate void Job(int piece, int worker);

    // Beyond the usual number, a machine's last core is left to the window system, which takes a frame as it is painted, or the
    // last one while the next is painted.
    public static int Size { get; } = Environment.ProcessorCount <= UsualWorkers ? Environment.ProcessorCount : Math.Min(Environment.ProcessorCount - 1, MostWorkers);

    /// <summary>
    /// How many of them a job may call on, the caller included: up to <see cref="Size"/>. Waking threads costs time of its own, and
    /// on a busy machine a thread that is woken for a small piece can be kept waiting and hold up the rest; so light jobs call
    /// on fewer.
    /// </summary>
    public int Calling { get; set; } = Usual;

    /// <summary>The most that <see cref="Calling"/> is at first and for light jobs.</summary>
    public static int Usual => Math.Min(Size, UsualWorkers);

    /// <summary>Returns when every piece is done.</summary>
    /// <param name="meanwhile">What the caller does first, while the helpers begin on the pieces.</param>
    public void Share(int pieces, Job job, Action? meanwhile = null)
    {
        if (pieces <= 0)
        {
            meanwhile?.Invoke();
            return;
        }

        (_job, _unfinished) = (job, pieces);
        _finished.Reset();
        Volatile.Write(ref _untaken, pieces);
        var helping = Math.Min(Math.Clamp(Calling - 1, 0, _helpers.Length), meanwhile == null ? pieces - 1 : pieces);
        // A helper still on its way to the last call takes this one as it comes.
        for (var i = 0; i < helping; i++)
        {
            if (_calls[i].CurrentCount == 0) _calls[i].Release();
        }
        ExceptionDispatchInfo? fault;
        try
        {
            meanwhile?.Invoke();
        }
        finally
        {
            Work(0);
            _finished.Wait();
            fault = Interlocked.Exchange(ref _fault, null);
        }

        fault?.Throw();
    }

    public void Dispose()
    {
        _isDismissed = true;
        foreach (var call in _calls) call.Release();
        foreach (var helper in _helpers) helper.Join();
        foreach (var call in _calls) call.Dispose();
        _finished.Dispose();
    }

    private void Help(int worker)
    {
        var call = _calls[worker - 1];
        for (call.Wait(); !_isDismissed; call.Wait()) Work(worker);
    }

    private void Work(int worker)
    {
        while (Interlocked.Decrement(ref _untaken) is >= 0 and var piece)
        {
            try
            {
                _job!(piece, worker);
            }
            catch (Exception fault)
            {
                Interlocked.CompareExchange(ref _fault, ExceptionDispatchInfo.Capture(fault), null);
            }
            finally
            {
                if (Interlocked.Decrement(ref _unfinished) == 0) _finished.Set();
            }
        }
    }
}
