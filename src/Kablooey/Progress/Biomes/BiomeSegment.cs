namespace Kablooey.Progress;

/// <summary>One of the three holders of the road's scenery. It can show any biome, from its own position rightwards.</summary>
public sealed class BiomeSegment : Component
{
    private readonly Dictionary<BiomeType, UiRect> _biomes = [];
    private UiRect? _activeBiomeObject;

    public enum BiomeType { Invalid = -1, Park_Day, Suburban, Desert, Park_Night, Snow, Mohave, Forest, Beach, Space, Count }

    public required IReadOnlyList<BiomeData> biomeData { get; init; }

    public int BiomeIndex { get; private set; }

    public float ActiveBiomeWidth => _activeBiomeObject?.Width ?? 0;

    public void Initialise(BiomeType type, int biomeIndex)
    {
        BiomeIndex = biomeIndex;
        SetBiomeActive(type);
    }

    /// <summary>A type that it has no background for leaves it blank.</summary>
    public void SetBiomeActive(BiomeType type)
    {
        _activeBiomeObject = Background(type) ?? _activeBiomeObject;
        foreach (var (other, background) in _biomes) background.Object.Active = other == type;
    }

    public float GetBiomeWidth(BiomeType type) => Background(type)?.Width ?? 0;

    /// <summary>Each is built once, when it is first asked for.</summary>
    private UiRect? Background(BiomeType type) => _biomes.GetValueOrDefault(type) ?? BuildBackground(type);

    private UiRect? BuildBackground(BiomeType type)
    {
        if (biomeData.FirstOrDefault(data => data.BiomeType == type) is not { } data) return null;
        return _biomes[type] = SceneObject.Build(() => data.BiomePrefab(Object).Off());
    }

    /// <summary>A biome and the template of its background.</summary>
    public sealed record BiomeData(BiomeType BiomeType, Func<SceneObject, UiRect> BiomePrefab);
}
