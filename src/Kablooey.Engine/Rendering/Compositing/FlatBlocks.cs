namespace Kablooey.Engine;

/// <summary>Which blocks of a picture's pixels every place in them reads as one colour: 1 for those, 0 for the rest.</summary>
internal sealed class FlatBlocks(byte[] flat, int across, int shift)
{
    public byte[] Flat => flat;

    public int Across => across;

    /// <summary>A block is 1 &lt;&lt; Shift pixels a side.</summary>
    public int Shift => shift;
}
