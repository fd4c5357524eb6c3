using System.Diagnostics;

namespace Kablooey.Workbench;

/// <summary>Times frames, and counts what the game's thread allocates during them.</summary>
internal sealed class FrameMeter
{
    private const int FramesBetweenMemoryReadings = 15;

    private readonly List<double> _milliseconds = [];
    private long _began;
    private long _allocatedBefore;
    private long _allocated;
    private long _peakBytes;

    public long BytesPerFrame => (long)Math.Ceiling((double)_allocated / _milliseconds.Count);
    public long PeakMegabytes => _peakBytes >> 20;

    public void BeginFrame() => (_allocatedBefore, _began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void EndFrame()
    {
        var time = Stopwatch.GetElapsedTime(_began);
        _allocated += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        if (_milliseconds.Count % FramesBetweenMemoryReadings == 0) _peakBytes = Math.Max(_peakBytes, Environment.WorkingSet);
        _milliseconds.Add(time.TotalMilliseconds);
    }

    /// <summary>The time in milliseconds within which that share (0..1) of the frames were done.</summary>
    public double Percentile(double share) => _milliseconds.Order().ElementAt((int)Math.Ceiling(share * _milliseconds.Count) - 1);
}
