using System.Diagnostics.CodeAnalysis;

namespace Kablooey.Data;

/// <summary>The layers of a profile file, outermost first.</summary>
public sealed class DataProcessingBlock
{
    [AllowNull]
    public DataProcessorBase[] Processors { get; set => field = [.. value?.OfType<DataProcessorBase>() ?? []]; } = [];
}
