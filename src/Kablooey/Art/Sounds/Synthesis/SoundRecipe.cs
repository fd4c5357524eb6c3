namespace Kablooey.Artwork;

/// <summary>
/// How to make a sound; assigning it to a <see cref="Sound"/> adds the fades and the peak limit. Every recipe starts at the same
/// loudness and keeps it through filters, envelopes and layering, so only <see cref="Volume"/> makes one quieter than the rest.
/// </summary>
public sealed partial class SoundRecipe
{
    private readonly Func<float[]> _render;
    private readonly bool _seamless;

    internal SoundRecipe(int frames, Func<float[]> render, bool seamless = false)
    {
        Frames = frames;
        _render = render;
        _seamless = seamless;
    }

    public double Seconds => (double)Frames / Signal.Rate;

    internal int Frames { get; }

    public static implicit operator Sound(SoundRecipe recipe) => new(recipe.Frames, recipe.Master, seamless: recipe._seamless);

    public static implicit operator SoundRecipe(Sound sound) => new(sound.Frames, () => Mono(sound), sound.IsSeamless);

    /// <summary>Scales the loudness: 0.5 is 6 dB down.</summary>
    public SoundRecipe Volume(double gain) => new(Frames, () => Signal.Scale(Render(), (float)gain), _seamless);

    /// <summary>Plays it faster and higher (above 1) or slower and lower; 2 is an octave.</summary>
    public SoundRecipe Pitched(double ratio)
    {
        int frames = (int)(Frames / ratio);
        return new(frames, () => Signal.Resample(Render(), frames, _seamless), _seamless);
    }

    /// <summary>Keeps the first seconds, fading out over the last quarter of them.</summary>
    public SoundRecipe Cut(double seconds) =>
        Resized(Signal.Frames(seconds), (source, cut) =>
        {
            Array.Copy(source, cut, Math.Min(source.Length, cut.Length));
            Signal.Fade(cut, outSeconds: seconds / 4);
        });

    /// <summary>A fresh array of <see cref="Frames"/> samples that the caller may change.</summary>
    internal float[] Render() => _render();

    /// <summary>As a piece of something longer, where a sheer end would click.</summary>
    internal float[] RenderFaded() => Signal.Fade(Render(), inSeconds: 0.0003, outSeconds: 0.004);

    private static float[] Mono(Sound sound)
    {
        var source = sound.Render();
        var samples = new float[sound.Frames];
        for (int i = 0; i < source.Length; i++)
            samples[i / sound.Channels] += source[i] / (float)(short.MaxValue * sound.Channels);
        return samples;
    }

    private float[] Master()
    {
        const double SubsonicHertz = 25;
        float[] samples = HighPass(SubsonicHertz).Render();
        return Signal.LimitPeak(_seamless ? samples : Signal.Fade(samples));
    }

    private SoundRecipe Edit(Action<float[]> change, bool keepsSeam = false) => new(Frames, () =>
    {
        float[] samples = Render();
        float loudness = Signal.Loudness(samples);
        change(samples);
        return Signal.Level(samples, loudness);
    }, _seamless && keepsSeam);

    private SoundRecipe Resized(int frames, Action<float[], float[]> fill, bool loops = false) => new(frames, () =>
    {
        float[] source = Render();
        float loudness = Signal.Loudness(source);
        var result = new float[frames];
        fill(source, result);
        return Signal.Level(result, loudness);
    }, loops);
}
