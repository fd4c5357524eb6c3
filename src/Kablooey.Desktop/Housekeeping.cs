using System.Diagnostics;

namespace Kablooey.Desktop;

/// <summary>
/// Gives back, on a spare thread, the memory of scenes that are gone. Play makes so little garbage that the collector would
/// hardly ever look at old objects by itself.
/// </summary>
internal sealed class Housekeeping : IDisposable
{
    private const long GrowthWorthTidying = 6 << 20;
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    // The collector's own thread for collecting beside the game ends after some seconds without work. The next such collection
    // then runs in its stead, with every thread stopped, for 15 to 20 milliseconds; so one is asked for before that can happen.
    private static readonly TimeSpan HelperKeptWithin = TimeSpan.FromSeconds(8);

    private readonly Timer _timer;
    private readonly Stopwatch _sinceBesideTheGame = Stopwatch.StartNew();
    private long _leastResident, _leastManaged, _leastHeldFree, _lastBesideTheGame;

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
        if (HasGrown(ref _leastManaged, GC.GetTotalMemory(forceFullCollection: false)) || IsHelperIdle())
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private bool IsHelperIdle()
    {
        var last = GC.GetGCMemoryInfo(GCKind.Background).Index;
        if (last != _lastBesideTheGame)
        {
            _lastBesideTheGame = last;
            _sinceBesideTheGame.Restart();
        }

        return _sinceBesideTheGame.Elapsed >= HelperKeptWithin;
    }

    /// <param name="least">The lowest reading since this last said yes.</param>
    private static bool HasGrown(ref long least, long bytes)
    {
        var hasGrown = bytes - least >= GrowthWorthTidying;
        if (hasGrown || bytes < least) least = bytes;
        return hasGrown;
    }
}
