namespace Kablooey.Desktop;

/// <summary>
/// Gives back, on a spare thread, the memory of scenes that are gone. Play makes so little garbage that the collector would
/// hardly ever look at old objects by itself.
/// </summary>
internal sealed class Housekeeping : IDisposable
{
    private const long GrowthWorthTidying = 6 << 20;
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly Timer _timer;
    private long _leastResident, _leastManaged, _leastHeldFree;

    public Housekeeping()
    {
        NativeHeap.KeepLean();
        _timer = new(_ => Tidy(), null, Interval, Interval);
    }

    public void Dispose() => _timer.Dispose();

    private void Tidy()
    {
        // Freed memory stays resident until it is handed back, and a scene that is let go frees a lot without the process growing.
        var hasGrown = HasGrown(ref _leastResident, Environment.WorkingSet);
        if (HasGrown(ref _leastHeldFree, NativeHeap.HeldFreeBytes) || hasGrown) NativeHeap.Trim();
        if (HasGrown(ref _leastManaged, GC.GetTotalMemory(forceFullCollection: false)))
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <param name="least">The lowest reading since this last said yes.</param>
    private static bool HasGrown(ref long least, long bytes)
    {
        var hasGrown = bytes - least >= GrowthWorthTidying;
        if (hasGrown || bytes < least) least = bytes;
        return hasGrown;
    }
}
