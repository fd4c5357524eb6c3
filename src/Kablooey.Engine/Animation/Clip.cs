namespace Kablooey.Engine;

/// <summary>A named moment of a clip that the game can listen for.</summary>
public readonly record struct ClipEvent(string Name, string Text = "");

/// <summary>What a track poses: a bone or a slot by name, a scene object, or else the skeleton's own object.</summary>
internal readonly record struct ClipTarget(string? Bone = null, string? Slot = null, SceneObject? Object = null);

/// <summary>
/// Something that happens at a time. A direction only sets how an actor looks, so one at time 0 is given as soon as
/// the clip is chosen; cues and events wait until it runs.
/// </summary>
internal readonly record struct Moment(float Time, Action<Skeleton>? Act, ClipEvent? Event = null, bool IsDirection = false);

/// <summary>A finished animation, written with a <see cref="ClipWriter"/>. It never changes.</summary>
public sealed class Clip
{
    internal Clip(string name, float length, bool repeats, Track[] tracks, Moment[] moments) =>
        (Name, Length, Repeats, Tracks, Moments) = (name, length, repeats, tracks, moments);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether it loops unless told otherwise.</summary>
    public bool Repeats { get; }

    public IEnumerable<ClipEvent> Events => Moments.Select(moment => moment.Event).OfType<ClipEvent>();
    /// <summary>Listed once, for the beans that look their meshes' tracks up whenever they are dressed.</summary>
    public IReadOnlyList<DeformTrack> Deforms => field ??= [.. Tracks.OfType<DeformTrack>()];

    internal Track[] Tracks { get; }
    internal Moment[] Moments { get; }
}
