using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Kablooey.Artwork;

/// <summary>The game's art sheets, by file name without ".svg".</summary>
public static class Sheets
{
    private const string Folder = "Sheets/";
    private static readonly ConcurrentDictionary<string, Sheet> Known = new();

    // Seventy sheets copy from the props alone. Read afresh for each, the whole document outlived the collections that came while
    // it was searched, and every thread stood still while they moved it.
    private static readonly ConcurrentDictionary<string, Lazy<XElement>> CopiedFrom = new();

    public static IEnumerable<string> Names => typeof(Sheets).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        .Select(name => name[Folder.Length..])
        .Order(StringComparer.Ordinal);

    public static Sheet Get(string name) => Known.GetOrAdd(name, static name => new Sheet(name, () => Prepare(Source(name))));

    /// <summary>Copies in what a document uses from other sheets, and spells out its shorthand.</summary>
    public static XElement Prepare(XElement svg) => HouseStyle.Apply(SheetImports.Resolve(svg, Shared));

    /// <summary>A sheet as others copy from it: read once, and never changed.</summary>
    private static XElement Shared(string name) => CopiedFrom.GetOrAdd(name, static name => new(() => Source(name))).Value;

    /// <summary>A sheet's document as the artist wrote it.</summary>
    public static XElement Source(string name)
    {
        using var stream = typeof(Sheets).Assembly.GetManifestResourceStream(Folder + name)
            ?? throw new FileNotFoundException($"There is no sheet {name}.svg.");
        return XElement.Load(stream);
    }
}
