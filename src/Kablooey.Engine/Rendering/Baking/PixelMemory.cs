using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kablooey.Engine;

/// <summary>
/// Memory for unpacked pictures. A large block is mapped afresh when it is allocated and unmapped when it is freed: the first
/// touch of each page of it then costs the system a fault, most of the time that unpacking a picture takes, and unmapping it
/// interrupts every core that runs one of the game's threads. A frame that let go of a few pictures to make room for new ones
/// spent one to four and a half milliseconds on the game's thread doing so. So large blocks given back are kept a moment for the
/// next pictures, as when one minigame's backdrop gives way to the next, and the rest are freed on a thread of their own.
/// <para>
/// Where the system can move pages from one place to another, as Linux can, a new block is made of the pages of those kept,
/// whatever their sizes, and only the rest of it is fresh. The ending of a minigame, whose pictures take the place of its play's,
/// unpacks ten to fifteen megabytes in a frame; its backdrop of 1920x1080 so took 0.8 to 1.2 ms instead of 1.7 to 3.3, and the
/// slowest frames of the busiest endings came in 11.1 ms instead of 17.7 (Bacon), 9.5 instead of 11.1 (Toast2) and 6.5 instead
/// of 12.4 (Mountain). Elsewhere, and once the system has refused a move, a kept block is lent whole, to a picture of about its
/// size.
/// </para>
/// </summary>
internal static unsafe partial class PixelMemory
{
    // Smaller blocks come from the allocator's own heap, which reuses them as cheaply as this could.
    private const long SmallestKept = 128 << 10;

    // Lent whole, a block goes only to a picture that it is at most this share larger than, so that little of it lies unused.
    private const double MostSpareShare = 0.25;

    // Briefly, and no more than a backdrop or two: a block kept is memory that nothing uses.
    private const long KeptMilliseconds = 1000;
    private static readonly long MostKeptBytes = Pages.CanMove ? 12 << 20 : 4 << 20;

    private static readonly List<(nint Memory, long Bytes, long Since)> Kept = [];
    private static long _keptBytes;
    private static readonly BlockingCollection<(nint Memory, long Bytes)> Unwanted = new(new ConcurrentQueue<(nint, long)>());

    static PixelMemory() => new Thread(FreeUnwanted) { Name = "Pixel memory", IsBackground = true }.Start();

    /// <summary>Whether new blocks are made of the pages of those given back: where the system can, until it ever refuses.</summary>
    public static bool MovesPages => Pages.CanMove && !Pages.HasFailed;

    /// <summary>At least <paramref name="bytes"/>; <paramref name="bytes"/> is set to how many the block has.</summary>
    public static void* Rent(ref long bytes)
    {
        if (bytes < SmallestKept) return NativeMemory.Alloc((nuint)bytes);
        if (MovesPages) return Assemble(ref bytes);
        if (LendWhole(ref bytes) is var kept && kept != null) return kept;
        if (!Pages.CanMove) return NativeMemory.Alloc((nuint)bytes);

        // After a refused move new blocks are still mapped: where pages can move, the freeing thread unmaps every block.
        bytes = Pages.RoundUp(bytes);
        return (void*)Pages.Map(bytes);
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
                Unwanted.Add((Kept[0].Memory, Kept[0].Bytes));
                _keptBytes -= Kept[0].Bytes;
                Kept.RemoveAt(0);
            }
        }
    }

    // The smallest kept block that has room for so many bytes and not much more, if any.
    private static void* LendWhole(ref long bytes)
    {
        lock (Kept)
        {
            var best = -1;
            for (var i = 0; i < Kept.Count; i++)
            {
                var room = Kept[i].Bytes;
                if (room >= bytes && room <= bytes * (1 + MostSpareShare) && (best < 0 || room < Kept[best].Bytes)) best = i;
            }

            if (best < 0) return null;
            var (memory, whole, _) = Kept[best];
            Kept.RemoveAt(best);
            _keptBytes -= whole;
            bytes = whole;
            return (void*)memory;
        }
    }

    // A fresh block, as much of it as they cover made of the pages of those kept, the last given back first since its pages are
    // the likeliest still to be in the cores' caches.
    private static void* Assemble(ref long bytes)
    {
        var length = Pages.RoundUp(bytes);
        var block = Pages.Map(length);
        lock (Kept)
        {
            for (long done = 0; done < length && Kept.Count > 0;)
            {
                var (memory, room, since) = Kept[^1];
                var moved = Math.Min(room, length - done);
                if (!Pages.Move(memory, moved, block + (nint)done))
                {
                    // A refused move may already have unmapped the part that it was to fill.
                    Pages.MapAgain(block, done, length);
                    break;
                }

                _keptBytes -= moved;
                if (moved == room) Kept.RemoveAt(Kept.Count - 1);
                else Kept[^1] = (memory + (nint)moved, room - moved, since);
                done += moved;
            }
        }

        bytes = length;
        return (void*)block;
    }

    private static void FreeUnwanted()
    {
        foreach (var (memory, bytes) in Unwanted.GetConsumingEnumerable())
        {
            if (Pages.CanMove) Pages.Unmap(memory, bytes);
            else NativeMemory.Free((void*)memory);
        }
    }

    /// <summary>Memory mapped by pages, which Linux can move from one place to another without copying what they hold.</summary>
    private static partial class Pages
    {
        private const int Size = 4 << 10;
        private const int ReadAndWrite = 0x3, PrivateAndAnonymous = 0x22, InThatPlace = 0x10, MayMove = 0x1, ToThatPlace = 0x2;
        private static int _hasFailed;

        public static bool CanMove { get; } = OperatingSystem.IsLinux() && Environment.SystemPageSize == Size && CanMap();

        public static bool HasFailed => Volatile.Read(ref _hasFailed) != 0;

        public static long RoundUp(long bytes) => (bytes + Size - 1) / Size * Size;

        /// <summary>Fresh memory, wherever the system likes or, in place of what is there, at <paramref name="place"/>.</summary>
        public static nint Map(long length, nint place = 0)
        {
            var memory = Mmap(place, (nuint)length, ReadAndWrite, PrivateAndAnonymous | (place == 0 ? 0 : InThatPlace), -1, 0);
            return memory == -1 ? throw new OutOfMemoryException($"No memory could be mapped for {length} bytes.") : memory;
        }

        /// <summary>Maps the part of a block of <paramref name="length"/> from <paramref name="start"/> on anew.</summary>
        public static void MapAgain(nint block, long start, long length)
        {
            try
            {
                Map(length - start, block + (nint)start);
            }
            catch (OutOfMemoryException)
            {
                Unmap(block, length);
                throw;
            }
        }

        public static void Unmap(nint memory, long length) => Munmap(memory, (nuint)length);

        /// <summary>
        /// Moves the pages from <paramref name="from"/> to <paramref name="to"/>, in place of those there; the first place is left
        /// unmapped. Should the system ever refuse, no move is tried again: what refuses one, such as a process that has as many
        /// mappings as the system allows, would refuse the next.
        /// </summary>
        public static bool Move(nint from, long length, nint to)
        {
            if (HasFailed) return false;
            if (Mremap(from, (nuint)length, (nuint)length, MayMove | ToThatPlace, to) == to) return true;
            Volatile.Write(ref _hasFailed, 1);
            return false;
        }

        // A system library that lacks the calls leaves pictures to the allocator, as elsewhere.
        private static bool CanMap()
        {
            try
            {
                var page = Mmap(0, Size, ReadAndWrite, PrivateAndAnonymous, -1, 0);
                if (page == -1) return false;
                var isMovable = Mremap(page, Size, Size, 0, 0) == page;
                return Munmap(page, Size) == 0 && isMovable;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                return false;
            }
        }

        [LibraryImport("libc", EntryPoint = "mmap")]
        private static partial nint Mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

        [LibraryImport("libc", EntryPoint = "munmap")]
        private static partial int Munmap(nint address, nuint length);

        [LibraryImport("libc", EntryPoint = "mremap")]
        private static partial nint Mremap(nint from, nuint length, nuint newLength, int flags, nint to);
    }
}
