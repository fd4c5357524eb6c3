namespace Kablooey.Engine.Tests;

public sealed unsafe class PixelMemoryTests
{
    // Blocks are made of the pages of blocks given back, in pieces of whatever size: none may take a page from one still in use,
    // leave a page of its own unmapped, or come back shorter than asked.
    [Fact]
    public void BlocksMadeOfOnesGivenBackAreWholeAndLeaveTheRestAlone()
    {
        var movesPages = PixelMemory.MovesPages;
        var random = new Random(4711);
        var reused = 0;
        var live = new List<(nint Memory, long Bytes, ulong Mark)>();
        for (var turn = 0; turn < 300; turn++)
        {
            if (live.Count > 0 && (live.Count >= 6 || random.Next(3) == 0))
            {
                var gone = random.Next(live.Count);
                PixelMemory.GiveBack((void*)live[gone].Memory, live[gone].Bytes);
                live.RemoveAt(gone);
                continue;
            }

            // From the allocator's heap, kept pages and fresh ones, at sizes that are and are not whole pages.
            // Other tests give back pictures at the same time, so each block is marked with words that no picture holds.
            long asked = (random.Next(4) == 0 ? random.Next(1, 16 << 10) : random.Next(16 << 10, 9 << 17)) * sizeof(ulong);
            var bytes = asked;
            var memory = PixelMemory.Rent(ref bytes);
            Assert.True(bytes >= asked);
            // Pages that were kept come with what they held, and never with what a block in use holds.
            var words = new Span<ulong>(memory, (int)(bytes / sizeof(ulong)));
            var (first, last) = (words[0], words[^1]);
            Assert.True(live.TrueForAll(block => block.Mark != first && block.Mark != last), "A block came with the pages of one in use.");
            if (first != 0 && asked >= 128 << 10) reused++;
            var mark = 0x600D_F00D_0000_0000UL | (uint)turn;
            words.Fill(mark);
            live.Add(((nint)memory, bytes, mark));

            foreach (var (other, otherBytes, otherMark) in live)
                Assert.Equal(-1, new ReadOnlySpan<ulong>((void*)other, (int)(otherBytes / sizeof(ulong))).IndexOfAnyExcept(otherMark));
        }

        foreach (var (memory, bytes, _) in live) PixelMemory.GiveBack((void*)memory, bytes);
        Assert.Equal(movesPages, PixelMemory.MovesPages);
        if (movesPages) Assert.InRange(reused, 20, 300);
    }
}
