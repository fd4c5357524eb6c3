using static Kablooey.Progress.BiomeSegment;

namespace Kablooey.Progress;

/// <summary>Keeps the pictures of a few biomes baked, off the game thread, and frees the others: all nine would be a lot of memory.</summary>
public sealed class BiomeArt
{
    private readonly Task?[] _bakes = new Task?[(int)BiomeType.Count];

    public bool IsAllReady => Array.TrueForAll(_bakes, static bake => bake?.IsCompleted != false);

    public bool IsReady(BiomeType type) => !Game.Current.Host.IsLive || _bakes[(int)type]?.IsCompleted == true;

    public void HoldOnly(ReadOnlySpan<BiomeType> wanted)
    {
        if (!Game.Current.Host.IsLive) return;

        for (var i = 0; i < _bakes.Length; i++)
        {
            var isWanted = false;
            foreach (var type in wanted) isWanted |= (int)type == i;
            if (isWanted == (_bakes[i] != null)) continue;

            var sheet = Biome.All[i].Art;
            if (_bakes[i] is { } bake) GameThread.After(bake, sheet.Release);
            _bakes[i] = isWanted ? Task.Run(sheet.Preload) : null;
        }
    }
}
