/*
 * Maps each profile type to one template. Lookups hand out the template itself and not a copy, so
 * a caller that means to change it must clone it first.
 */
namespace Kablooey.Data;

/// <summary>The template from which a new profile of each type is copied.</summary>
public sealed class DefaultProfilePool
{
    private readonly Dictionary<Type, DataProfile> _templates = [];

    public DefaultProfilePool(IEnumerable<PoolEntry>? entries = null) => AddProfiles(entries ?? []);

    public void AddProfiles(IEnumerable<PoolEntry> entries)
    {
        foreach (var entry in entries)
        {
            // Entries whose type name does not resolve are passed over, and a later entry for the
            // same type replaces the earlier.
            if (entry.Type.Type is { } type) _templates[type] = entry.Profile;
        }
    }

    public void AddProfile(DataProfile profile) => _templates[profile.GetType()] = profile;

    public void Clear() => _templates.Clear();

    public PoolEntry[] GetAssociations() => [.. _templates.Select(pair => new PoolEntry(new(pair.Key), pair.Value))];

    /// <summary>
    /// Matches the exact type only; a template for a base type does not serve a derived one.
    /// </summary>
    public DataProfile? GetAssociation(Type profileType) => _templates.GetValueOrDefault(profileType);

    public T? GetAssociation<T>() where T : DataProfile => GetAssociation(typeof(T)) as T;

    public sealed record PoolEntry(DataProfileType Type, DataProfile Profile);
}
