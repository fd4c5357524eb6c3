namespace Kablooey.Engine;

// These are added on top of the keys, between two times. A phase is a part of a cycle, 0..1.
public sealed partial class Motion
{
    private const double ShakesPerSecond = 17;

    /// <summary>Floats up and down.</summary>
    public Motion Bob(double from, double to, double height, double times = 1, double phase = 0) =>
        Wave(Channel.Y, WaveShape.Sine, from, to, height, times, phase);

    /// <summary>Slides right and left.</summary>
    public Motion Sway(double from, double to, double width, double times = 1, double phase = 0) =>
        Wave(Channel.X, WaveShape.Sine, from, to, width, times, phase);

    /// <summary>Tips one way and the other.</summary>
    public Motion Rock(double from, double to, double degrees, double times = 1, double phase = 0) =>
        Wave(Channel.Angle, WaveShape.Sine, from, to, degrees, times, phase);

    /// <summary>Curls a bone one way and the other.</summary>
    public Motion Flex(double from, double to, double degrees, double times = 1, double phase = 0) =>
        Wave(Channel.Bend, WaveShape.Sine, from, to, degrees, times, phase);

    /// <summary>Squashes and stretches evenly.</summary>
    public Motion Breathe(double from, double to, double amount = 0.04, double times = 1, double phase = 0) =>
        Wave(Channel.Squash, WaveShape.Sine, from, to, amount, times, phase);

    /// <summary>Grows and shrinks.</summary>
    public Motion Pulse(double from, double to, double amount = 0.1, double times = 1) =>
        Wave(Channel.ScaleX, WaveShape.Sine, from, to, amount, times).Wave(Channel.ScaleY, WaveShape.Sine, from, to, amount, times);

    /// <summary>Squashes and wobbles to rest like a jelly: for landings and hits.</summary>
    public Motion Jiggle(double from, double to, double amount = 0.3, double times = 2.5) =>
        Wave(Channel.Squash, WaveShape.DyingSine, from, to, amount, times);

    /// <summary>Rocks less and less until it is still.</summary>
    public Motion Wobble(double from, double to, double degrees = 15, double times = 3) =>
        Wave(Channel.Angle, WaveShape.DyingSine, from, to, degrees, times);

    /// <summary>Leaps up and comes down again.</summary>
    public Motion Bounce(double from, double to, double height, double times = 1, double phase = 0) =>
        Wave(Channel.Y, WaveShape.Arcs, from, to, height, times, phase);

    /// <summary>Goes round an oval, clockwise from its top.</summary>
    public Motion Orbit(double from, double to, Vec2 radii, double times = 1, double phase = 0) =>
        Sway(from, to, radii.X, times, phase).Bob(from, to, radii.Y, times, phase + 0.25);

    public Motion Shake(double from, double to, double strength = 0.06)
    {
        var shakes = Math.Ceiling((to - from) * ShakesPerSecond);
        return Wave(Channel.X, WaveShape.Jitter, from, to, strength, shakes)
            .Wave(Channel.Y, WaveShape.Jitter, from, to, strength / 2, shakes * 0.7);
    }

    /// <summary>Whole turns anticlockwise at an even pace; it stays turned.</summary>
    public Motion Spin(double from, double to, double turns = 1) => Wave(Channel.Angle, WaveShape.Ramp, from, to, turns * 360, 1);

    private Motion Wave(Channel channel, WaveShape shape, double from, double to, double size, double times, double phase = 0)
    {
        Begin(new WaveTrack(shape, (float)from, (float)to, (float)size, (float)times, (float)phase) { Target = _target, Channel = channel });
        return this;
    }
}
