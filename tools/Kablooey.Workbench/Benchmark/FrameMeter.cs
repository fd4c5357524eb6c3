using System.Diagnostics;

namespace Kablooey.Workbench;

/// <summary>Times frames, and counts what the game's thread allocates during them.</summary>
internal sealed class FrameMeter
{
    private const double StutterMilliseconds = 33;

    // Room for a minute of frames from the start, so that the meter's own list does not grow within the frames it counts.
    private readonly List<double> _milliseconds = new(60 * 60);
    private long _began;
    private TimeSpan _stepTime;
    private int _collectionsBefore;
    private long _allocatedBefore;
    private long _allocated;

    public long BytesPerFrame => (long)Math.Ceiling((double)_allocated / _milliseconds.Count);

    /// <summary>A line for each frame that a player would have noticed, saying where its time went.</summary>
    public List<string> Stutters { get; } = [];

    public void BeginFrame() =>
        (_collectionsBefore, _allocatedBefore, _began) = (GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread(),
            Stopwatch.GetTimestamp());

    public void EndStep() => _stepTime = Stopwatch.GetElapsedTime(_began);

    public void EndFrame()
    {
        var time = Stopwatch.GetElapsedTime(_began);
        _allocated += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        _milliseconds.Add(time.TotalMilliseconds);
        if (time.TotalMilliseconds <= StutterMilliseconds) return;

        var collection = GC.CollectionCount(0) > _collectionsBefore ? ", with a garbage collection" : "";
        var scenes = string.Join(", ", Scenes.Loaded.Select(scene => scene.Name));
        Stutters.Add($"frame {Clock.Frame} took {time.TotalMilliseconds:0} ms, its step {_stepTime.TotalMilliseconds:0}{collection} ({scenes})");
    }

    /// <summary>The time in milliseconds within which that share (0..1) of the frames were done.</summary>
    public double Percentile(double share) => _milliseconds.Order().ElementAt((int)Math.Ceiling(share * _milliseconds.Count) - 1);
}
