namespace Kablooey.Engine;

/// <summary>Clips by name, over those of an inner set. Fill it once; after that it may be shared if it names only bones and slots.</summary>
public sealed class ClipSet(ClipSet? inner = null)
{
    private readonly OrderedDictionary<string, Clip> _clips = [];

    public IEnumerable<Clip> All => (inner?.All ?? []).Where(clip => !_clips.ContainsKey(clip.Name)).Concat(_clips.Values);

    public Clip? Find(string name) => _clips.TryGetValue(name, out var clip) ? clip : inner?.Find(name);

    /// <summary>Writes a clip that plays once.</summary>
    public void Clip(string name, double seconds, Action<ClipWriter> write) => Add(ClipWriter.Write(name, seconds, false, Find, write));

    /// <summary>Writes a clip that repeats; whatever it keys glides back to its first value by the end.</summary>
    public void Cycle(string name, double seconds, Action<ClipWriter> write) => Add(ClipWriter.Write(name, seconds, true, Find, write));

    internal void Add(Clip clip) => _clips[clip.Name] = clip;
}
