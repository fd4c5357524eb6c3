/*
 * Wraps the stream it is given in a gzip stream; disposing that wrapper in the inherited
 * CloseStream is what writes the end of the compressed data.
 */
using System.IO.Compression;

namespace Kablooey.Data;

/// <summary>A gzip layer.</summary>
public sealed class CompressionProcessor : DataProcessorBase
{
    public CompressionLevel Compression { get; set; } = CompressionLevel.Fastest;

    public override Stream LoadData(Stream input) => new GZipStream(input, CompressionMode.Decompress, leaveOpen: true);

    public override Stream SaveData(Stream output) => new GZipStream(output, Compression, leaveOpen: true);
}
