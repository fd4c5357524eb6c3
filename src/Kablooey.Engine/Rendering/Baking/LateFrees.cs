using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kablooey.Engine;

/// <summary>
/// Gives large blocks of pixel memory back on a thread of its own. A large block is unmapped as it is freed, and the system then
/// interrupts every core that runs one of the game's threads to forget the mapping: a frame that let go of a few pictures to make
/// room for new ones spent one to four and a half milliseconds on the game's thread doing so.
/// </summary>
internal static unsafe class LateFrees
{
    // Smaller blocks come from the allocator's own heap and are freed at once, as cheaply as handing them over.
    public const long SmallestLate = 128 << 10;

    private static readonly BlockingCollection<nint> Waiting = new(new ConcurrentQueue<nint>());

    static LateFrees() => new Thread(Work) { Name = "Late frees", IsBackground = true }.Start();

    /// <summary>Frees memory from <see cref="NativeMemory.Alloc(nuint)"/> of that many bytes; nothing may use it any more.</summary>
    public static void Free(void* memory, long bytes)
    {
        if (memory == null) return;
        if (bytes < SmallestLate) NativeMemory.Free(memory);
        else Waiting.Add((nint)memory);
    }

    private static void Work()
    {
        foreach (var memory in Waiting.GetConsumingEnumerable()) NativeMemory.Free((void*)memory);
    }
}
