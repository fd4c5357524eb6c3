using System.Runtime.CompilerServices;

namespace Kablooey.Audio;

/// <summary>One sound as a set of interchangeable clips. It may be held in a static field, where its scene preloads the clips.</summary>
public sealed class SFXClip(params Sound?[] clips) : IEnumerable<IPreloadable>
{
    public IReadOnlyList<Sound?> audioClips { get; } = clips;
    public bool preventBackToBackClip { get; init; }
    public (float Min, float Max) pitchRange { get; init; } = (1, 1);
    public (float Min, float Max) volumeRange { get; init; } = (1, 1);

    /// <summary>What the log calls it.</summary>
    public string Name { get; init; } = nameof(SFXClip);

    /// <summary>The clip that the running game played last; -1 before the first.</summary>
    public int lastIndex
    {
        get => LastPlayed.Value;
        private set => LastPlayed.Value = value;
    }

    private StrongBox<int> LastPlayed => Game.State<History>().LastIndices.GetValue(this, static _ => new(-1));

    /// <summary>Chooses a clip, a pitch and a volume for the source. False, with the source unchanged, when there is no clip.</summary>
    public bool SetupPlaybackSource(SoundSource source)
    {
        if (audioClips is not { Count: > 0 }) return false;

        var random = Rng.Decoration;
        int index;
        do index = random.Range(0, audioClips.Count);
        while (preventBackToBackClip && audioClips.Count > 1 && index == lastIndex);
        lastIndex = index;
        if (audioClips[index] is not { } clip) return false;

        source.Clip = clip;
        source.Pitch = random.Range(pitchRange.Min, pitchRange.Max);
        source.Volume = random.Range(volumeRange.Min, volumeRange.Max);
        return true;
    }

    public override string ToString() => Name;

    IEnumerator<IPreloadable> IEnumerable<IPreloadable>.GetEnumerator() => audioClips.OfType<IPreloadable>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => audioClips.GetEnumerator();

    private sealed class History
    {
        public readonly ConditionalWeakTable<SFXClip, StrongBox<int>> LastIndices = [];
    }
}
