namespace Kablooey.Engine;

/// <summary>
/// The keys of one target in one clip. Each says what to have reached by a time, setting out from the key before it of
/// the same kind, or from the rest pose at time 0. Places and angles are local; scales are multiples of the rest scale.
/// </summary>
public sealed partial class Motion
{
    private const double PopSeconds = 0.25;

    // Room for the keys of a typical chain, so that writing them does not grow the list again and again.
    private const int KeysUsually = 6;

    private readonly ClipWriter _clip;
    private readonly ClipTarget _target;
    private float _start;

    internal Motion(ClipWriter clip, ClipTarget target) => (_clip, _target) = (clip, target);

    /// <summary>Keeps still until this time whatever is keyed next.</summary>
    public Motion Wait(double until)
    {
        _start = (float)until;
        return this;
    }

    public Motion Move(double time, Vec2 to, Ease? ease = null) => MoveX(time, to.X, ease).MoveY(time, to.Y, ease);
    public Motion MoveX(double time, double x, Ease? ease = null) => Key(Channel.X, time, x, ease);
    public Motion MoveY(double time, double y, Ease? ease = null) => Key(Channel.Y, time, y, ease);

    /// <summary>Moves to an offset from its rest position.</summary>
    public Motion Shift(double time, Vec2 offset, Ease? ease = null) =>
        Key(Channel.X, time, offset.X, ease, fromRest: true).Key(Channel.Y, time, offset.Y, ease, fromRest: true);

    /// <summary>Flies in an arc from its last place, landing at that time.</summary>
    public Motion Hop(double time, Vec2 to, double height = 1)
    {
        var takeOff = MathF.Max(_start, Keys(Channel.Y).FindLast(key => key.Time < time).Time);
        return Move(time, to, Ease.Linear).Bounce(takeOff, time, height);
    }

    /// <summary>Degrees anticlockwise.</summary>
    public Motion Turn(double time, double angle, Ease? ease = null) => Key(Channel.Angle, time, angle, ease);

    public Motion Scale(double time, double scale, Ease? ease = null) => Scale(time, (scale, scale), ease);
    public Motion Scale(double time, Vec2 scale, Ease? ease = null) =>
        Key(Channel.ScaleX, time, scale.X, ease).Key(Channel.ScaleY, time, scale.Y, ease);

    /// <summary>0.3 is three tenths flatter, and wider to match; below 0 it stretches.</summary>
    public Motion Squash(double time, double amount, Ease? ease = null) => Key(Channel.Squash, time, amount, ease);

    /// <summary>Curls a bone, with its meshes and children, by degrees to the right.</summary>
    public Motion Bend(double time, double degrees, Ease? ease = null) => Key(Channel.Bend, time, degrees, ease);

    /// <summary>Fades a slot, or an object with everything under it.</summary>
    public Motion Fade(double time, double alpha, Ease? ease = null) => Key(Channel.Alpha, time, alpha, ease);

    /// <summary>Multiplies the colours of a slot, or of an object and everything under it.</summary>
    public Motion Tint(double time, Color tint, Ease? ease = null) =>
        Key(Channel.Red, time, tint.R, ease).Key(Channel.Green, time, tint.G, ease).Key(Channel.Blue, time, tint.B, ease);

    /// <summary>Mirrors it left to right, or with false stops doing so.</summary>
    public Motion Flip(double time, bool flipped = true) => Key(Channel.Mirror, time, flipped ? -1 : 1, Ease.Step);

    public Motion Hide(double time) => Key(Channel.Shown, time, 0, Ease.Step);

    /// <summary>
    /// Unless a <see cref="Hide"/> comes first, it is hidden until then; an object is also hidden in the clips that never show it.
    /// </summary>
    public Motion Show(double time)
    {
        if (_clip.Find<KeyTrack>(_target, Channel.Shown) == null)
        {
            _target.Object?.BranchHidden = true;
            Hide(0);
        }
        return Key(Channel.Shown, time, 1, Ease.Step);
    }

    /// <summary>Shows it, springing up from nothing.</summary>
    public Motion Pop(double time) => Show(time).Scale(time, 0, Ease.Step).Scale(time + PopSeconds, 1, Ease.OutBack);

    /// <summary>Shows another sprite from that time on.</summary>
    public Motion Swap(double time, Sprite? sprite)
    {
        var track = _clip.Find<SpriteTrack>(_target, Channel.Picture) ?? Begin(new SpriteTrack([]) { Target = _target, Channel = Channel.Picture });
        track.Keys.Insert(After(track.Keys, (float)time), ((float)time, sprite));
        return this;
    }

    /// <summary>Offsets each vertex of the slot's mesh of that name; no offsets is its rest shape.</summary>
    public Motion Deform(double time, string mesh, Vec2[]? offsets, Ease ease = Ease.InOutSine)
    {
        var track = _clip.Find<DeformTrack>(_target, Channel.Bend) ?? Begin(new DeformTrack(mesh) { Target = _target, Channel = Channel.Bend });
        track.Keys.Insert(After(track.Keys, (float)time), ((float)time, offsets, ease));
        return this;
    }

    /// <summary>Tells the target's skeleton to play one of its own clips.</summary>
    public Motion Play(double time, string clip, bool? loop = null, double speed = 1) => Direct(time, actor =>
    {
        if (actor.Current?.Name != clip || !actor.Loops) actor.Play(clip, loop);
        actor.Speed = (float)speed;
    });

    /// <summary>Gives the target's skeleton a direction. One at time 0 holds from the moment the clip is chosen, even if it is frozen.</summary>
    public Motion Direct(double time, Action<Skeleton> direct)
    {
        var actor = _target.Object?.Get<Skeleton>();
        _clip.Add(new Moment((float)time, own => direct(actor ?? own), IsDirection: true));
        return this;
    }

    private Motion Key(Channel channel, double time, double value, Ease? ease, bool fromRest = false)
    {
        var keys = Keys(channel);
        var place = After(keys, (float)time);
        if (place == 0) throw new ArgumentOutOfRangeException(nameof(time), "A key cannot come before the clip begins.");
        if (keys[place - 1] is var last && last.Time < _start && _start <= (float)time) keys.Insert(place++, last with { Time = _start });
        keys.Insert(place, new((float)time, (float)value, fromRest, ease));
        return this;
    }

    private List<ClipKey> Keys(Channel channel) =>
        (_clip.Find<KeyTrack>(_target, channel) ?? Begin(new KeyTrack(new(KeysUsually) { new(0, 0, FromRest: true, null) }) { Target = _target, Channel = channel })).Keys;

    /// <summary>Where a key at that time goes: after every key that is not later.</summary>
    // A loop rather than a search with a lambda: a scene's clips are written while its first frame waits.
    private static int After(List<ClipKey> keys, float time)
    {
        var place = keys.Count;
        while (place > 0 && keys[place - 1].Time > time) place--;
        return place;
    }

    private static int After(List<(float Time, Sprite? Sprite)> keys, float time)
    {
        var place = keys.Count;
        while (place > 0 && keys[place - 1].Time > time) place--;
        return place;
    }

    private static int After(List<(float Time, Vec2[]? Offsets, Ease Ease)> keys, float time)
    {
        var place = keys.Count;
        while (place > 0 && keys[place - 1].Time > time) place--;
        return place;
    }

    private T Begin<T>(T track) where T : Track
    {
        _clip.Add(track);
        return track;
    }
}
