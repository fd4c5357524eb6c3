namespace Kablooey.Artwork;

/// <summary>Arithmetic on runs of samples, shared by effects and music.</summary>
internal static class Signal
{
    public const int Rate = Sound.SampleRate;

    /// <summary>The loudness that every recipe starts at, as the RMS of its loudest tenth of a second: about -14 dBFS.</summary>
    public const float StandardLoudness = 0.2f;

    /// <summary>-1.5 dBFS, which leaves room for the peaks between samples.</summary>
    public const float Ceiling = 0.84f;

    private const int LoudnessHop = Rate / 40;
    private const int HopsInWindow = 4;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Semitones(double count) => Math.Pow(2, count / 12);

    /// <summary>
    /// How loud the loudest moment seems: deep bass counts for less and treble for more, as they do to the ear. A click that
    /// would reach the ceiling before it seemed loud is judged by its peak.
    /// </summary>
    public static float Loudness(ReadOnlySpan<float> samples, int stride = 1)
    {
        const float BassPole = 120 * MathF.Tau / Rate;
        const float TreblePole = 1800 * MathF.Tau / Rate;
        Span<float> hops = stackalloc float[HopsInWindow];
        float bass = 0, body = 0, peak = 0, loudest = 0;
        for (int start = 0, hop = 0; start < samples.Length; start += LoudnessHop * stride, hop++)
        {
            float energy = 0;
            int end = Math.Min(samples.Length, start + LoudnessHop * stride);
            for (int i = start; i < end; i += stride)
            {
                float sample = samples[i] + Tiny;
                bass += (sample - bass) * BassPole;
                body += (sample - body) * TreblePole;
                float heard = sample - bass + (sample - body);
                energy += heard * heard;
                if (Math.Abs(sample) > peak) peak = Math.Abs(sample);
            }

            hops[hop % HopsInWindow] = energy;
            loudest = Math.Max(loudest, hops[0] + hops[1] + hops[2] + hops[3]);
        }

        return Math.Max(MathF.Sqrt(loudest / (LoudnessHop * HopsInWindow)), peak * StandardLoudness / Ceiling);
    }

    /// <summary>Added inside feedback loops, whose dying tails would otherwise sink into slow subnormal numbers.</summary>
    public const float Tiny = 1e-12f;

    public static float[] Level(float[] samples, float loudness = StandardLoudness)
    {
        float now = Loudness(samples);
        return now > 1e-9f ? Scale(samples, loudness / now) : samples;
    }

    public static float[] Scale(float[] samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>Adds <paramref name="part"/> from frame <paramref name="at"/>; what runs past the end comes in at the start.</summary>
    public static void Add(float[] mix, float[] part, int at, float gain = 1)
    {
        int position = at % mix.Length;
        foreach (float sample in part)
        {
            mix[position] += sample * gain;
            if (++position == mix.Length) position = 0;
        }
    }

    public static float[] Fade(float[] samples, double inSeconds = 0.001, double outSeconds = 0.008)
    {
        int rise = Math.Min(Frames(inSeconds), samples.Length);
        int fall = Math.Min(Frames(outSeconds), samples.Length);
        for (int i = 0; i < rise; i++) samples[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++) samples[^(i + 1)] *= (float)i / fall;
        return samples;
    }

    public static float[] LimitPeak(float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak > Ceiling ? Scale(samples, Ceiling / peak) : samples;
    }

    /// <summary>The value between two samples; outside the run it is silence, or the other end when it wraps.</summary>
    public static float At(float[] samples, double position, bool wraps)
    {
        int index = (int)Math.Floor(position);
        return float.Lerp(Sample(index), Sample(index + 1), (float)(position - index));

        float Sample(int i) =>
            (uint)i < samples.Length ? samples[i] : wraps ? samples[(i % samples.Length + samples.Length) % samples.Length] : 0;
    }

    public static float[] Resample(float[] samples, int frames, bool wraps = false)
    {
        var result = new float[frames];
        double step = (double)samples.Length / frames;
        for (int i = 0; i < frames; i++) result[i] = At(samples, i * step, wraps);
        return result;
    }
}
