using System.Runtime.CompilerServices;

namespace Kablooey.Engine;

/// <summary>One thing about a <see cref="Posable"/> that a clip can drive.</summary>
internal enum Channel { X, Y, Angle, Bend, ScaleX, ScaleY, Squash, Red, Green, Blue, Alpha, Mirror, Shown, Picture }

/// <summary>Something that clips pose: a bone, a slot or a scene object.</summary>
public abstract class Posable
{
    internal const int Channels = (int)Channel.Picture + 1;
    private const float BulgePerSquash = 0.7f;

    // Kept in the object rather than in arrays of their own: a bean has some eighty posables. The rest pose is not kept: bones
    // and slots rest as their data says, and only a scene object, whose rest is read from it, keeps one of its own.
    private Values _now;
    private Values _before;

    private protected Posable() => _now = UsualRest;

    /// <summary>Unscaled, untinted and shown; nothing moved, turned or bent.</summary>
    private protected static Values UsualRest { get; } = Usual();

    /// <summary>A bit for each channel that the playing clip drives.</summary>
    internal int Driven { get; set; }

    /// <summary>The driven channels, and those of the last clip that are still on their way back to rest.</summary>
    internal int Held { get; private set; }

    /// <summary>Whether the clip has put <see cref="Picture"/> in place of its own.</summary>
    internal bool IsSwapped => this[Channel.Picture] > 0;

    internal Sprite? Picture { get; set; }

    internal ref float this[Channel channel] => ref _now[(int)channel];

    private protected Vec2 Stretch => new(
        this[Channel.ScaleX] * this[Channel.Mirror] * MathF.Max(0, 1 + BulgePerSquash * this[Channel.Squash]),
        this[Channel.ScaleY] * (1 - this[Channel.Squash]));

    private protected Color Tint => new(this[Channel.Red], this[Channel.Green], this[Channel.Blue], this[Channel.Alpha]);

    internal static int Bit(Channel channel) => 1 << (int)channel;

    internal virtual float Rest(Channel channel) => UsualRest[(int)channel];

    /// <summary>Takes over the driven channels and remembers the pose to fade from.</summary>
    internal void TakeHold()
    {
        Capture(Driven & ~Held);
        Held |= Driven;
        _before = _now;
    }

    internal void LetGo() => Held = Driven;

    internal virtual void ReturnToRest() => _now = UsualRest;

    /// <summary>Drops what the clips of its last skeleton left in it.</summary>
    private protected void Forget() => (Driven, Held, Picture, _before) = (0, 0, null, default);

    /// <summary>Mixes in the pose from before the clip; the channels that only switch are left alone.</summary>
    internal void FadeIn(float weight)
    {
        ref var angle = ref _before[(int)Channel.Angle];
        angle = this[Channel.Angle] - Maths.AngleBetween(angle, this[Channel.Angle]);
        for (var i = 0; i < (int)Channel.Mirror; i++) _now[i] = Maths.Mix(_before[i], _now[i], weight);
    }

    /// <summary>Hands the held channels to whatever is being posed.</summary>
    internal virtual void Commit() { }

    /// <summary>Reads the rest values of channels that a clip is about to drive.</summary>
    private protected virtual void Capture(int channels) { }

    private protected void ReturnTo(in Values rest) => _now = rest;

    private static Values Usual()
    {
        var usual = new Values();
        foreach (var channel in (ReadOnlySpan<Channel>)[Channel.ScaleX, Channel.ScaleY, Channel.Red, Channel.Green, Channel.Blue])
        {
            usual[(int)channel] = 1;
        }
        usual[(int)Channel.Alpha] = usual[(int)Channel.Mirror] = usual[(int)Channel.Shown] = 1;
        return usual;
    }

    [InlineArray(Channels)]
    private protected struct Values
    {
        private float _first;
    }
}
