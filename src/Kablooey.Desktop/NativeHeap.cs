using System.Runtime.InteropServices;

namespace Kablooey.Desktop;

/// <summary>
/// Left to itself, Linux's allocator gives each thread a heap of its own and keeps freed pictures in it for good, which comes to
/// hundreds of megabytes. Other systems hand large blocks back by themselves.
/// </summary>
public static unsafe class NativeHeap
{
    // The allocator's numbers for its settings.
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaLimit = -8;

    private const int MostHeaps = 2;
    // A block this large, such as a sprite's unpacked pixels, gets pages of its own that go back as soon as it is freed, instead of
    // leaving a hole among the small blocks that outlive it.
    private const int LargeBlockBytes = 128 << 10;
    // Free memory at the top of a heap goes back once there is this much of it. For the heaps other than the first this is the
    // only way back: a trim hands back the pages between blocks in use, but not their tops, and the painting threads' heaps
    // otherwise keep a few megabytes each for good.
    private const int SlackBytes = 1 << 20;

    public static void KeepLean()
    {
        var set = (delegate* unmanaged[Cdecl]<int, int, int>)Find("mallopt");
        if (set == null) return;
        set(ArenaLimit, MostHeaps);
        set(MapThreshold, LargeBlockBytes);
        set(TrimThreshold, SlackBytes);
    }

    // What the allocator reports of itself: ten counts of bytes or blocks, of which this one is the free bytes in its heaps.
    private const int FreeBytesAt = 8;

    private struct Report
    {
        public fixed ulong Counts[10];
    }

    /// <summary>
    /// The bytes freed but still held in the allocator's heaps, where a picture or a scene that is gone leaves them; 0 where this
    /// cannot be told.
    /// </summary>
    public static long HeldFreeBytes
    {
        get
        {
            var read = (delegate* unmanaged[Cdecl]<Report>)Find("mallinfo2");
            if (read == null) return 0;
            var report = read();
            return (long)report.Counts[FreeBytesAt];
        }
    }

    /// <summary>Hands back the free pages that lie between blocks in use.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)Find("malloc_trim");
        if (trim != null) trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
