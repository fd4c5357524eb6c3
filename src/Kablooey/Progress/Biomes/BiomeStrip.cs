using static Kablooey.Progress.BiomeSegment;

namespace Kablooey.Progress;

/// <summary>Lays three holders edge to edge under the view, so that the biomes, all of one width, follow one another without end.</summary>
public sealed class BiomeStrip
{
    /// <summary>The first biome begins at the screen's left edge when the start of the road is in the middle.</summary>
    private const float LeftMargin = -Screen.Width / 2f;

    private const int NotLaidOut = -1;

    /// <summary>How far beyond the screen's edges art is baked ahead, in pixels.</summary>
    private const float Foresight = 1400;

    private readonly BiomeArt _art = new();
    private int _first = NotLaidOut;

    public required BiomeSegment[] biomeHolders { get; init; }
    public required BiomeType[] biomeOrder { get; init; }
    public required Horizon Horizon { get; init; }

    public bool IsArtReady => _art.IsAllReady;

    private float Width => biomeHolders[0].GetBiomeWidth(biomeOrder[0]);

    /// <summary>The biome at a distance along the road.</summary>
    public BiomeType BiomeAt(float x) => TypeOf(SegmentAt(x));

    /// <summary>Readies what will be seen when the road opens at <paramref name="centre"/>, and lets the rest go.</summary>
    public void Prepare(float centre)
    {
        HoldArt(centre, 0);
        Horizon.Forget();
    }

    /// <summary>Keeps up with the view, however far it has jumped.</summary>
    public void Follow(float centre)
    {
        HoldArt(centre, Foresight);
        Horizon.Face(BiomeAt(centre), (centre - LeftMargin) / Width - SegmentAt(centre), _art);

        var first = SegmentAt(centre + LeftMargin);
        if (first == _first) return;

        // Each biome's left edge laps over the one before it, so they are drawn in road order.
        for (var segment = first; segment < first + biomeHolders.Length; segment++)
        {
            var holder = biomeHolders[segment % biomeHolders.Length];
            if (_first == NotLaidOut) holder.Initialise(TypeOf(segment), segment - first);
            else holder.SetBiomeActive(TypeOf(segment));
            holder.Object.LocalPosition = (LeftMargin + segment * Width, holder.Object.LocalPosition.Y);
            holder.Object.SiblingIndex = segment - first;
        }
        _first = first;
    }

    public void ReleaseArt() => _art.HoldOnly([]);

    private int SegmentAt(float x) => Math.Max(0, (int)((x - LeftMargin) / Width));

    private BiomeType TypeOf(int segment) => biomeOrder[segment % biomeOrder.Length];

    private void HoldArt(float centre, float foresight)
    {
        var (from, to) = (SegmentAt(centre + LeftMargin - foresight), SegmentAt(centre - LeftMargin + Biome.Overlap + foresight));
        Span<BiomeType> wanted = stackalloc BiomeType[to - from + 1];
        for (var i = 0; i < wanted.Length; i++) wanted[i] = TypeOf(from + i);
        _art.HoldOnly(wanted);
    }
}
