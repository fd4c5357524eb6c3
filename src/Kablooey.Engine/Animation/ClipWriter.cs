namespace Kablooey.Engine;

/// <summary>Writes a clip: pick a target, then chain its keys. Times are seconds from the start of the clip.</summary>
public sealed class ClipWriter
{
    private const double ShortestClip = 0.001;

    private readonly List<Track> _own = [];
    private readonly List<Track> _borrowed = [];
    private readonly List<Moment> _moments = [];
    private readonly Func<string, Clip?> _find;

    private ClipWriter(double length, Func<string, Clip?> find) => (Length, _find) = (length, find);

    public double Length { get; }

    /// <summary>The skeleton's own object.</summary>
    public Motion Self => new(this, default);

    public Motion Of(SceneObject target) => new(this, new(Object: target));
    public Motion Of(Component target) => Of(target.Object);
    public Motion Bone(string name) => new(this, new(Bone: name));
    public Motion Slot(string name) => new(this, new(Slot: name));

    /// <summary>Runs an action, such as a sound or an effect, whenever the clip passes that time.</summary>
    public ClipWriter Cue(double time, Action action) => Add(new Moment((float)time, _ => action()));

    /// <summary>A cue that is handed the skeleton, for clips that many skeletons share.</summary>
    public ClipWriter Cue(double time, Action<Skeleton> action) => Add(new Moment((float)time, action));

    /// <summary>Raises <see cref="Skeleton.EventRaised"/> whenever the clip passes that time.</summary>
    public ClipWriter Event(double time, string name, string text = "") => Add(new Moment((float)time, null, new(name, text)));

    /// <summary>
    /// Starts from another clip, fitted <paramref name="times"/> into this one. Keys written here replace its keys for the same
    /// thing.
    /// </summary>
    public ClipWriter Like(string name, int times = 1)
    {
        var other = _find(name) ?? throw new ArgumentException($"There is no clip '{name}' to borrow from.", nameof(name));
        var pace = (float)(other.Length * times / Length);
        foreach (var track in other.Tracks)
        {
            var period = track.Period == 0 && times > 1 ? other.Length * track.Pace : track.Period;
            _borrowed.Add(track with { Pace = track.Pace * pace, Period = period });
        }
        for (var i = 0; i < times; i++)
        {
            _moments.AddRange(other.Moments.Select(moment => moment with { Time = (moment.Time + i * other.Length) / pace }));
        }
        return this;
    }

    internal static Clip Write(string name, double seconds, bool repeats, Func<string, Clip?> find, Action<ClipWriter> write)
    {
        var writer = new ClipWriter(Math.Max(seconds, ShortestClip), find);
        write(writer);
        return writer.Finish(name, repeats);
    }

    internal ClipWriter Add(Moment moment)
    {
        _moments.Add(moment);
        return this;
    }

    internal void Add(Track track) => _own.Add(track);

    internal T? Find<T>(ClipTarget target, Channel channel) where T : Track
    {
        // Asked for every key written, so it searches without a query.
        foreach (var track in _own)
        {
            if (track is T match && match.Channel == channel && match.Target == target) return match;
        }
        return null;
    }

    // Without queries: every scene writes its clips while its first frame waits.
    private Clip Finish(string name, bool repeats)
    {
        var length = (float)Length;
        if (repeats)
        {
            foreach (var track in _own)
            {
                if (track is not KeyTrack { Keys: var keys } || keys[^1].Time >= length) continue;
                var first = default(ClipKey);
                for (var i = keys.Count - 1; i >= 0; i--)
                {
                    if (keys[i].Time > 0) continue;
                    first = keys[i];
                    break;
                }
                keys.Add(first with { Time = length, Ease = track.Channel >= Channel.Mirror ? Ease.Step : null });
            }
        }

        var kept = 0;
        foreach (var track in _borrowed)
        {
            if (IsKept(track)) kept++;
        }

        // Waves come after keys, each kind in the order written.
        var tracks = new Track[kept + _own.Count];
        var next = 0;
        foreach (var waves in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var track in _borrowed)
            {
                if (track is WaveTrack == waves && IsKept(track)) tracks[next++] = track;
            }
            foreach (var track in _own)
            {
                if (track is WaveTrack == waves) tracks[next++] = track;
            }
        }

        // In time order, and those of one time in the order written.
        var moments = new Moment[_moments.Count];
        for (var i = 0; i < moments.Length; i++)
        {
            var moment = _moments[i] with { Time = MathF.Min(_moments[i].Time, length) };
            var place = i;
            for (; place > 0 && moments[place - 1].Time > moment.Time; place--) moments[place] = moments[place - 1];
            moments[place] = moment;
        }

        return new(name, length, repeats, tracks, moments);
    }

    private bool IsKept(Track borrowed) => Find<KeyTrack>(borrowed.Target, borrowed.Channel) == null;
}
