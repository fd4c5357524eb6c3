using System.Text.Json;

namespace Kablooey.Engine;

/// <summary>Lists the bundles of one platform, with the SHA-256 hash of each package and the bundles it needs.</summary>
public sealed class BundleManifest
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly OrderedDictionary<string, Entry> _entries = [];

    /// <exception cref="InvalidDataException">The text is no manifest, a name would leave its folder, or a bundle needs itself.</exception>
    public BundleManifest(string json)
    {
        foreach (var entry in Parse(json))
        {
            if (entry == null || !entry.Dependencies.Append(entry.Name).Append(entry.Hash).All(SafePath.StaysInside))
                throw new InvalidDataException($"The manifest's entry '{entry?.Name}' would leave its folder.");
            _entries[entry.Name] = entry;
        }

        if (Names.FirstOrDefault(name => AllDependenciesOf(name).Contains(name)) is { } circular)
            throw new InvalidDataException($"The bundle '{circular}' depends on itself.");
    }

    public IReadOnlyList<string> Names => _entries.Keys;

    /// <summary>The names that end in a point and a variant.</summary>
    public string[] NamesWithVariant => [.. Names.Where(name => name.Contains('.'))];

    public string? HashOf(string name) => _entries.TryGetValue(name, out var entry) ? entry.Hash : null;

    /// <summary>Direct and indirect dependencies, each once.</summary>
    public string[] AllDependenciesOf(string name)
    {
        var found = DirectDependenciesOf(name).Distinct().ToList();
        for (var i = 0; i < found.Count; i++) found.AddRange([.. DirectDependenciesOf(found[i]).Except(found)]);
        return [.. found];
    }

    private string[] DirectDependenciesOf(string name) => _entries.TryGetValue(name, out var entry) ? entry.Dependencies : [];

    private static Entry?[] Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Document>(json, Options)?.Bundles ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The manifest cannot be read. {error.Message}", error);
        }
    }

    private sealed record Document(Entry?[] Bundles);

    private sealed record Entry(string Name, string Hash, string[] Dependencies);
}
