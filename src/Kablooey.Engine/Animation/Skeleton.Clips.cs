namespace Kablooey.Engine;

public partial class Skeleton
{
    private readonly ClipSet _ownClips = new();

    /// <summary>Adds a clip of this skeleton's own that plays once. It hides a shared clip of the same name.</summary>
    public Skeleton Clip(string name, double seconds, Action<ClipWriter> write) => Add(name, seconds, repeats: false, write);

    /// <summary>Adds a clip that repeats; whatever it keys glides back to its first value by the end.</summary>
    public Skeleton Cycle(string name, double seconds, Action<ClipWriter> write) => Add(name, seconds, repeats: true, write);

    /// <summary>Gives a clip another name, and perhaps another length.</summary>
    public Skeleton Alias(string name, string clip, double? seconds = null) =>
        Add(name, seconds ?? LengthOf(clip), FindClip(clip)?.Repeats ?? false, writer => writer.Like(clip));

    public Clip? FindClip(string name) => _ownClips.Find(name) ?? Data.Clips.Find(name);

    /// <summary>In seconds; 0 when there is no such clip.</summary>
    public float LengthOf(string name) => FindClip(name)?.Length ?? 0;

    private Skeleton Add(string name, double seconds, bool repeats, Action<ClipWriter> write)
    {
        _ownClips.Add(ClipWriter.Write(name, seconds, repeats, FindClip, write));
        return this;
    }
}
