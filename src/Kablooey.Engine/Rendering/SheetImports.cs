using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kablooey.Engine;

/// <summary>
/// Replaces each <c>use href="Sheet#id"</c> by a copy of that group, so that a composed backdrop bakes as one sprite. The sheets
/// copied from are only read, so the reader may hand out one document to every thread each time.
/// </summary>
public sealed partial class SheetImports
{
    private const int DeepestNesting = 8;
    private static readonly string[] Placing = ["href", "x", "y", "transform"];

    // A sheet that many others copy from is best read once and kept: its groups are then found by id without a search.
    private static readonly ConditionalWeakTable<XElement, Dictionary<string, XElement>> Indexes = [];

    private readonly Func<string, XElement> _readSheet;
    private readonly Dictionary<string, Dictionary<string, XElement>> _sheets = [];
    private readonly Dictionary<string, XElement> _definitions = [];

    private SheetImports(Func<string, XElement> readSheet) => _readSheet = readSheet;

    public static XElement Resolve(XElement svg, Func<string, XElement> readSheet)
    {
        var imports = new SheetImports(readSheet);
        imports.ResolveWithin(svg, sheetName: "", depth: 0);
        if (imports._definitions.Count > 0) svg.AddFirst(new XElement(svg.Name.Namespace + "defs", imports._definitions.Values));
        return svg;
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();

    private void ResolveWithin(XElement element, string sheetName, int depth)
    {
        foreach (var use in element.Descendants(element.Name.Namespace + "use").ToList())
        {
            var target = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value ?? "";
            if (target.StartsWith('#')) target = sheetName + target;
            if (target.Split('#') is not [{ Length: > 0 } sheet, var id]) continue;
            if (depth == DeepestNesting) throw new InvalidDataException($"\"{target}\" uses itself.");

            var copy = Copy(sheet, id);
            ResolveWithin(copy, sheet, depth + 1);
            use.ReplaceWith(Place(copy, use));
        }
    }

    /// <summary>A group's own transform only lays it out on its sheet, so the use's placing replaces it.</summary>
    private static XElement Place(XElement copy, XElement use)
    {
        var shift = $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})";
        copy.SetAttributeValue("transform", $"{use.Attribute("transform")?.Value} {shift}".Trim());
        foreach (var attribute in use.Attributes().Where(attribute => !Placing.Contains(attribute.Name.LocalName)))
        {
            copy.SetAttributeValue(attribute.Name, attribute.Value);
        }

        return copy;
    }

    /// <summary>Copies an element without its ids, and with it the gradients and clips that it refers to.</summary>
    private XElement Copy(string sheet, string id)
    {
        if (!_sheets.TryGetValue(sheet, out var ids)) _sheets[sheet] = ids = Indexes.GetValue(_readSheet(sheet), Index);
        var original = ids.GetValueOrDefault(id);
        var copy = new XElement(original ?? throw new InvalidDataException($"The sheet \"{sheet}\" has no \"{id}\"."));
        copy.DescendantsAndSelf().Attributes("id").Remove();
        foreach (var attribute in copy.DescendantsAndSelf().Attributes().Where(attribute => attribute.Value.StartsWith("url(")))
        {
            attribute.Value = Reference().Replace(attribute.Value, match => $"url(#{Define(sheet, match.Groups[1].Value)})");
        }

        return copy;
    }

    private static Dictionary<string, XElement> Index(XElement source)
    {
        var ids = new Dictionary<string, XElement>();
        foreach (var element in source.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id) ids.TryAdd(id, element);
        }

        return ids;
    }

    private string Define(string sheet, string id)
    {
        var name = $"{sheet}-{id}";
        if (!_definitions.ContainsKey(name))
        {
            _definitions[name] = Copy(sheet, id);
            _definitions[name].SetAttributeValue("id", name);
        }

        return name;
    }
}
