namespace Kablooey.Engine;

/// <summary>An immutable clip, shared by every game in the process. Its samples are made only when somebody is to hear them.</summary>
public sealed class Sound : IPreloadable
{
    /// <summary>Frames a second, for every clip and for the mixer's output.</summary>
    public const int SampleRate = 44100;

    private const float LongSeconds = 8;

    // Making a long clip takes several times the memory of the result, so only one is made at a time.
    private static readonly Lock LongRendering = new();

    private readonly Action<SampleBuffer> _render;
    private readonly Lock _gate = new();
    private readonly WeakReference<Lazy<short[]>?> _borrowed = new(null);
    private Lazy<short[]>? _held;
    private int _pins;

    /// <param name="render">Makes the interleaved samples, -1 to 1, on any thread.</param>
    public Sound(int frames, Func<float[]> render, int channels = 1, bool seamless = false)
        : this(frames, output => Fit(render(), output.Samples), channels, seamless) { }

    /// <param name="render">Writes them into a buffer of the clip's length, which spares a long clip an array of its own.</param>
    public Sound(int frames, Action<SampleBuffer> render, int channels = 1, bool seamless = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        _render = render;
        Frames = frames;
        Channels = channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels));
        IsSeamless = seamless;
    }

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>True when the end runs into the start, false when both fade to silence.</summary>
    public bool IsSeamless { get; }

    /// <summary>
    /// A long clip's samples stay in memory only while a scene or a mixer holds them;
    /// a short one's, until the last scene that listed it goes.
    /// </summary>
    internal bool IsLong => Length > LongSeconds;

    /// <summary>The interleaved 16-bit samples. Blocks while they are made, so it is not for the game thread.</summary>
    public ReadOnlySpan<short> Render() => Samples().Value;

    void IPreloadable.Preload()
    {
        Lazy<short[]> samples;
        lock (_gate) (_held, _pins) = (samples = Samples(), _pins + 1);

        // Music that starts a moment late is better than a scene that waits for it.
        if (IsLong) Task.Run(() => samples.Value);
        else _ = samples.Value;
    }

    void IPreloadable.Release()
    {
        lock (_gate)
        {
            if (_pins > 0 && --_pins == 0) _held = null;
        }
    }

    internal Lazy<short[]> Samples()
    {
        lock (_gate)
        {
            if (!_borrowed.TryGetTarget(out var samples)) _borrowed.SetTarget(samples = new Lazy<short[]>(IsLong ? QuantiseInTurn : Quantise));
            if (!IsLong) _held = samples;
            return samples;
        }
    }

    private static void Fit(ReadOnlySpan<float> made, Span<float> output) => made[..Math.Min(made.Length, output.Length)].CopyTo(output);

    private short[] QuantiseInTurn()
    {
        lock (LongRendering) return Quantise();
    }

    private short[] Quantise()
    {
        using var buffer = new SampleBuffer(Frames * Channels);
        _render(buffer);
        var source = buffer.Samples;
        var samples = new short[Frames * Channels];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(source[i], -1, 1) * short.MaxValue);
        return samples;
    }
}
