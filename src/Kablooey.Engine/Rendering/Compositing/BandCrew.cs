/*
 * Paints a picture in bands of rows on several threads at once. Paint stores the picture in shared
 * fields and wakes the helpers, then caller and helpers alike run Work, which claims bands by
 * counting _untaken down. Whichever thread finishes the last band sets _finished, and only then
 * does Paint return.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Threads that share out the bands of a picture. The caller works too, and never waits for a thread that has not begun.</summary>
internal sealed unsafe class BandCrew : IDisposable
{
    private const int MostThreads = 8;

    private readonly Thread[] _helpers = new Thread[Math.Min(Environment.ProcessorCount, MostThreads) - 1];
    private readonly SemaphoreSlim _called = new(0);
    private readonly ManualResetEventSlim _finished = new();
    private readonly Band _ownBand = new();
    private List<Mark> _marks = [];
    private uint* _frame;
    private SKSizeI _size;
    private int _untaken, _unfinished;
    private volatile bool _isDismissed;

    public BandCrew()
    {
        for (var i = 0; i < _helpers.Length; i++) (_helpers[i] = new(Help) { Name = "Compositor", IsBackground = true }).Start();
    }

    public void Paint(List<Mark> marks, uint* frame, SKSizeI size)
    {
        (_marks, _size) = (marks, size);
        _frame = frame;
        _finished.Reset();
        _unfinished = (size.Height + Band.Rows - 1) / Band.Rows;
        // Written last: a helper still looping from the previous picture can claim a band as soon
        // as this is positive, and needs the other fields set.
        Volatile.Write(ref _untaken, _unfinished);
        // Permits not yet taken count too, so they never pile up beyond one for each helper.
        if (_helpers.Length - _called.CurrentCount is > 0 and var asleep) _called.Release(asleep);
        Work(_ownBand);
        _finished.Wait();
    }

    public void Dispose()
    {
        _isDismissed = true;
        _called.Release(_helpers.Length + 1);
        foreach (var helper in _helpers) helper.Join();
        _called.Dispose();
        _finished.Dispose();
    }

    private void Help()
    {
        var band = new Band();
        for (_called.Wait(); !_isDismissed; _called.Wait()) Work(band);
    }

    private void Work(Band band)
    {
        // Three bands are claimed as 2, 1, 0; a latecomer gets a negative number and leaves.
        while (Interlocked.Decrement(ref _untaken) is >= 0 and var index)
        {
            band.Paint(CollectionsMarshal.AsSpan(_marks), index * Band.Rows, _frame, _size);
            if (Interlocked.Decrement(ref _unfinished) == 0) _finished.Set();
        }
    }
}
