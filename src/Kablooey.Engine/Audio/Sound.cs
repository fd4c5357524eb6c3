namespace Kablooey.Engine;

/// <summary>An immutable clip, shared by every game in the process. Its samples are made only when somebody is to hear them.</summary>
public sealed class Sound
{
    /// <summary>Frames a second, for every clip and for the mixer's output.</summary>
    public const int SampleRate = 44100;

    private const float LongSeconds = 8;

    private readonly Func<float[]> render;
    private readonly Lock gate = new();
    private readonly Lazy<short[]>? kept;
    private readonly WeakReference<Lazy<short[]>?> borrowed = new(null);

    /// <param name="render">Makes the interleaved samples, -1 to 1, on any thread.</param>
    public Sound(int frames, Func<float[]> render, int channels = 1, bool seamless = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        this.render = render;
        Frames = frames;
        Channels = channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels));
        IsSeamless = seamless;
        kept = IsLong ? null : new Lazy<short[]>(Quantise);
    }

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>True when the end runs into the start, false when both fade to silence.</summary>
    public bool IsSeamless { get; }

    /// <summary>A long clip's samples stay in memory only while a mixer holds them.</summary>
    internal bool IsLong => Length > LongSeconds;

    /// <summary>The interleaved 16-bit samples. Blocks while they are made, so it is not for the game thread.</summary>
    public ReadOnlySpan<short> Render() => Samples().Value;

    internal Lazy<short[]> Samples()
    {
        if (kept != null)
            return kept;

        lock (gate)
        {
            if (!borrowed.TryGetTarget(out var samples))
                borrowed.SetTarget(samples = new Lazy<short[]>(Quantise));
            return samples;
        }
    }

    private short[] Quantise()
    {
        float[] source = render();
        var samples = new short[Frames * Channels];
        for (int i = 0; i < Math.Min(samples.Length, source.Length); i++)
            samples[i] = (short)MathF.Round(Math.Clamp(source[i], -1, 1) * short.MaxValue);
        return samples;
    }
}
