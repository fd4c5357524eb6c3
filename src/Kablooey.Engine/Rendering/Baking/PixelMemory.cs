using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kablooey.Engine;

/// <summary>
/// Memory for unpacked pictures. A large block is mapped afresh when it is allocated and unmapped when it is freed: the first
/// touch of each page of it then costs the system a fault, most of the time that unpacking a picture takes, and unmapping it
/// interrupts every core that runs one of the game's threads. A frame that let go of a few pictures to make room for new ones
/// spent one to four and a half milliseconds on the game's thread doing so. So large blocks given back are kept a moment for the
/// next picture of about their size, as when one minigame's backdrop gives way to the next, and the rest are freed on a thread
/// of their own.
/// </summary>
internal static unsafe class PixelMemory
{
    // Smaller blocks come from the allocator's own heap, which reuses them as cheaply as this could.
    private const long SmallestKept = 128 << 10;

    // A block is lent only to a picture that it is at most this share larger than, so that little of it lies unused.
    private const double MostSpareShare = 0.25;

    // Few, and briefly: a block kept is memory that nothing uses.
    private const long MostKeptBytes = 4 << 20;
    private const long KeptMilliseconds = 1000;

    private static readonly List<(nint Memory, long Bytes, long Since)> Kept = [];
    private static long _keptBytes;
    private static readonly BlockingCollection<nint> Unwanted = new(new ConcurrentQueue<nint>());

    static PixelMemory() => new Thread(FreeUnwanted) { Name = "Pixel memory", IsBackground = true }.Start();

    /// <summary>At least <paramref name="bytes"/>; <paramref name="bytes"/> is set to how many the block has.</summary>
    public static void* Rent(ref long bytes)
    {
        if (bytes >= SmallestKept)
        {
            lock (Kept)
            {
                var best = -1;
                for (var i = 0; i < Kept.Count; i++)
                {
                    var room = Kept[i].Bytes;
                    if (room >= bytes && room <= bytes * (1 + MostSpareShare) && (best < 0 || room < Kept[best].Bytes)) best = i;
                }

                if (best >= 0)
                {
                    var (memory, room, _) = Kept[best];
                    Kept.RemoveAt(best);
                    _keptBytes -= room;
                    bytes = room;
                    return (void*)memory;
                }
            }
        }

        return NativeMemory.Alloc((nuint)bytes);
    }

    /// <summary>Gives back a block from <see cref="Rent"/> of that many bytes; nothing may use it any more.</summary>
    public static void GiveBack(void* memory, long bytes)
    {
        if (memory == null) return;
        if (bytes < SmallestKept)
        {
            NativeMemory.Free(memory);
            return;
        }

        lock (Kept)
        {
            var now = Environment.TickCount64;
            Kept.Add(((nint)memory, bytes, now));
            _keptBytes += bytes;
            // The oldest go first, and any kept too long.
            while (Kept.Count > 0 && (_keptBytes > MostKeptBytes || now - Kept[0].Since > KeptMilliseconds))
            {
                Unwanted.Add(Kept[0].Memory);
                _keptBytes -= Kept[0].Bytes;
                Kept.RemoveAt(0);
            }
        }
    }

    private static void FreeUnwanted()
    {
        foreach (var memory in Unwanted.GetConsumingEnumerable()) NativeMemory.Free((void*)memory);
    }
}
