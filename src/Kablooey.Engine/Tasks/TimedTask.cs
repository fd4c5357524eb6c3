/*
 * Runs a coroutine as a stack of iterators, of which only the top one moves. Advance steps it
 * until it yields a pause or an unfinished waitable, and Sleep notes when to go on. ResumeAt then
 * counts the time down and calls Advance again.
 */
using System.Collections;

namespace Kablooey.Engine;

/// <summary>A sequence of steps spread over frames, started with <see cref="Component.Run"/>.</summary>
public sealed class TimedTask : IWaitable
{
    // Sixty float steps do not add up to exactly one second.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator> _steps = new();
    /// <summary>
    /// A task started at count 2 is done once the count reads 3, even if the object is active again
    /// by then.
    /// </summary>
    private readonly int _deactivations;
    private bool _ended;
    private ResumePoint _point;
    private long _sleptInFrame;
    private double _secondsLeft;
    private bool _isRealTime;
    private IWaitable? _awaited;

    internal TimedTask(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _deactivations = owner.Object.Deactivations;
        _steps.Push(steps);
    }

    /// <summary>Finished, stopped, failed, or cut off with its object.</summary>
    public bool IsDone => _ended || Owner.IsDoomed || Owner.Object.Deactivations != _deactivations;

    /// <summary>What ended the task, if it threw. It has been logged.</summary>
    public Exception? Failure { get; private set; }

    internal Component Owner { get; }

    public void Stop() => _ended = true;

    internal void ResumeAt(ResumePoint point)
    {
        // A task that fell asleep earlier in this frame must not wake in its Update, or yielding
        // null would pass no frame.
        if (point != _point || point == ResumePoint.Update && _sleptInFrame == Clock.Frame) return;
        // A wait of 0.05 s with deltas of 0.02 leaves 0.03, 0.01, then -0.01 and ends there; the
        // excess is not carried over.
        _secondsLeft -= _isRealTime ? Clock.RealDelta : Clock.Delta;
        if (_secondsLeft <= Tolerance) Advance();
    }

    internal void Advance()
    {
        try
        {
            while (!IsDone && _awaited is not { IsDone: false })
            {
                _awaited = null;
                var steps = _steps.Peek();
                if (!steps.MoveNext())
                {
                    _steps.Pop();
                    _ended |= _steps.Count == 0;
                    continue;
                }

                var yielded = steps.Current;
                if (yielded is IEnumerator nested and not IWaitable)
                {
                    _steps.Push(nested);
                    continue;
                }
                // Anything but a Wait gives null here, meaning zero seconds at Update, so an
                // unfinished waitable is tested again at each later Update.
                Sleep(yielded as Wait);
                _awaited = yielded as IWaitable;
                if (_awaited == null) return;
            }
        }
        catch (Exception exception)
        {
            _ended = true;
            Failure = exception;
            Log.Error(exception);
        }
    }

    private void Sleep(Wait? wait)
    {
        _point = wait?.Point ?? ResumePoint.Update;
        _secondsLeft = wait?.Length ?? 0;
        _isRealTime = wait?.IsRealTime ?? false;
        _sleptInFrame = Clock.Frame;
    }
}
