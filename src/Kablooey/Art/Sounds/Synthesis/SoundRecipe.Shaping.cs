namespace Kablooey.Artwork;

// Envelopes, wobbles and filters. A list of values is a glide through them, evenly spaced over the sound.
public sealed partial class SoundRecipe
{
    private const double FlatSharpness = 0.707;

    private enum Pass { Low, Band, High }

    /// <summary>Starts at full strength and dies away; the steeper, the more percussive.</summary>
    public SoundRecipe Decay(double steepness = 4) => Edit(samples =>
    {
        double floor = Math.Exp(-steepness), fall = Math.Exp(-steepness / samples.Length), level = 1;
        for (int i = 0; i < samples.Length; i++, level *= fall) samples[i] *= (float)(level - floor);
    });

    /// <summary>Grows to its loudest at <paramref name="peak"/> (0 to 1 of its length) and falls away: a whoosh.</summary>
    public SoundRecipe Swell(double peak = 0.5) => Edit(samples =>
    {
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / samples.Length;
            double level = time < peak ? time / peak : (1 - time) / (1 - peak);
            samples[i] *= (float)(level * level);
        }
    });

    /// <summary>Fades in and out over the seconds given.</summary>
    public SoundRecipe Fade(double attack, double release) => Edit(samples => Signal.Fade(samples, attack, release));

    /// <summary>Any envelope, as levels from 0 to 1.</summary>
    public SoundRecipe Shape(params double[] levels) => Edit(samples =>
    {
        var level = Glide.OfLevel(levels, samples.Length);
        for (int i = 0; i < samples.Length; i++) samples[i] *= (float)level.Next();
    });

    /// <summary>Flutters the loudness by a depth of 0 to 1, so many times a second. From about 25 it is a growl.</summary>
    public SoundRecipe Tremolo(double depth, params double[] perSecond) => Edit(samples =>
    {
        var rate = Glide.OfPitch(perSecond, samples.Length);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++, phase += rate.Next() * Math.Tau / Signal.Rate)
            samples[i] *= (float)(1 - depth * (0.5 - 0.5 * Math.Cos(phase)));
    });

    /// <summary>Wobbles the pitch so many times a second, by a depth in semitones (up to about 8).</summary>
    public SoundRecipe Vibrato(double perSecond, params double[] semitones) => Resized(Frames, (source, result) =>
    {
        var depth = Glide.OfLevel(semitones, Frames);
        double turn = perSecond * Math.Tau / Signal.Rate;
        double framesPerSemitone = (Signal.Semitones(1) - 1) / turn;
        for (int i = 0; i < Frames; i++)
            result[i] = Signal.At(source, i - depth.Next() * framesPerSemitone * Math.Sin(i * turn), wraps: false);
    });

    /// <summary>Overdrives it: 2 is warm, 10 is harsh.</summary>
    public SoundRecipe Drive(double amount) => Edit(samples =>
    {
        float gain = (float)amount * 0.5f / Math.Max(Signal.Loudness(samples), 1e-6f);
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * gain);
    }, keepsSeam: true);

    /// <summary>Muffles what lies above the frequency.</summary>
    public SoundRecipe LowPass(params double[] hertz) => Filter(Pass.Low, FlatSharpness, hertz);

    /// <summary>Thins out what lies below the frequency.</summary>
    public SoundRecipe HighPass(params double[] hertz) => Filter(Pass.High, FlatSharpness, hertz);

    /// <summary>Keeps what lies near the frequency. Sharpness 1 is airy, 5 hollow, 20 whistles.</summary>
    public SoundRecipe BandPass(double sharpness, params double[] hertz) => Filter(Pass.Band, sharpness, hertz);

    /// <summary>A low-pass with a vocal peak: swept, it says "wah" or squelches.</summary>
    public SoundRecipe Wah(params double[] hertz) => Filter(Pass.Low, 4, hertz);

    private SoundRecipe Filter(Pass pass, double sharpness, double[] hertz) => Edit(samples =>
    {
        const int TuningInterval = 16;
        Resonator filter = default;
        filter.Tune(hertz[0], sharpness);

        // A loop's filter must start in the state that the loop's end leaves it in.
        for (int i = 0; _seamless && i < samples.Length; i++) filter.Feed(samples[i]);

        var cutoff = Glide.OfPitch(hertz, samples.Length / TuningInterval);
        for (int i = 0; i < samples.Length; i++)
        {
            if (hertz.Length > 1 && i % TuningInterval == 0) filter.Tune(cutoff.Next(), sharpness);
            filter.Feed(samples[i]);
            samples[i] = pass == Pass.Low ? filter.Low : pass == Pass.Band ? filter.Band : filter.High;
        }
    }, keepsSeam: hertz[0] == hertz[^1]);
}
