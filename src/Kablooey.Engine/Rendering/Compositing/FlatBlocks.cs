namespace Kablooey.Engine;

/// <summary>The one colour that every place in each block of a picture's pixels reads, or <see cref="Texels.Mixed"/>.</summary>
internal sealed class FlatBlocks(uint[] colours, int across, int shift)
{
    public uint[] Colours => colours;

    public int Across => across;

    /// <summary>A block is 1 &lt;&lt; Shift pixels a side.</summary>
    public int Shift => shift;
}
