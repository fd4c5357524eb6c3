namespace Kablooey.Artwork;

/// <summary>
/// Where a recipe starts. The first argument is seconds; a list of frequencies is a glide through them, evenly spaced in time.
/// <code>static readonly Sound Boing = Synth.Sine(0.5, 180, 420).Vibrato(14, 4, 0).Decay();</code>
/// </summary>
public static partial class Synth
{
    /// <summary>Pure and round: whistles, bloops, thumps.</summary>
    public static SoundRecipe Sine(double seconds, params double[] hertz) => Oscillator(seconds, hertz, (phase, _) => SineAt(phase));

    /// <summary>Soft and hollow.</summary>
    public static SoundRecipe Triangle(double seconds, params double[] hertz) =>
        Oscillator(seconds, hertz, (phase, _) => 1 - 4 * Math.Abs((phase + 0.25f) % 1 - 0.5f));

    /// <summary>Bright and brassy: horns, engines, insects. Usually wants a filter.</summary>
    public static SoundRecipe Saw(double seconds, params double[] hertz) => Oscillator(seconds, hertz, SawAt);

    /// <summary>Reedy and electronic: beeps and buzzers.</summary>
    public static SoundRecipe Square(double seconds, params double[] hertz) =>
        Oscillator(seconds, hertz, (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    /// <summary>A train of clicks, so many a second. Through a band-pass it is a creak, a zip or a ratchet.</summary>
    public static SoundRecipe Clicks(double seconds, params double[] perSecond) =>
        Oscillator(seconds, perSecond, (phase, step) => phase < 8 * step ? SineAt(phase / (8 * step)) : 0);

    /// <summary>White noise: air, water, steam and every kind of crash, once filtered.</summary>
    public static SoundRecipe Noise(double seconds) => Source(seconds, samples =>
    {
        var noise = new NoiseStream(samples.Length);
        for (int i = 0; i < samples.Length; i++) samples[i] = noise.Next();
    });

    /// <summary>Tiny snaps at random, about so many a second: fire, crunching, gravel, rain.</summary>
    public static SoundRecipe Crackle(double seconds, params double[] perSecond) => Source(seconds, samples =>
    {
        const float SnapDecay = 0.985f;
        var noise = new NoiseStream(samples.Length + 1);
        var density = Glide.OfPitch(perSecond, samples.Length);
        float snap = 0.5f;
        for (int i = 0; i < samples.Length; i++)
        {
            if (noise.NextUnit() * Signal.Rate < density.Next()) snap = 0.2f + MathF.Pow(noise.NextUnit(), 2);
            samples[i] = noise.Next() * (snap = snap * SnapDecay + Signal.Tiny);
        }
    });

    /// <summary>A held tone built from the levels of its harmonics, the fundamental first.</summary>
    public static SoundRecipe Harmonics(double seconds, double hertz, params double[] levels) => Source(seconds, samples =>
    {
        for (int i = 0; i < levels.Length; i++) AddPartial(samples, hertz * (i + 1), levels[i], fall: 0);
    });

    internal static float SawAt(float phase, float step)
    {
        // The jump is rounded over two samples; a sheer one would fold back as whistles out of tune.
        float edge = phase < step ? phase / step - 1 : phase > 1 - step ? (phase - 1) / step + 1 : 0;
        return 2 * phase - 1 - edge * Math.Abs(edge);
    }

    private static float SineAt(float phase) => MathF.Sin(phase * MathF.Tau);

    private static SoundRecipe Oscillator(double seconds, double[] hertz, Func<float, float, float> wave) => Source(seconds, samples =>
    {
        var pitch = Glide.OfPitch(hertz, samples.Length);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double step = pitch.Next() / Signal.Rate;
            samples[i] = wave((float)phase, (float)step);
            phase += step;
            if (phase >= 1) phase--;
        }
    });

    private static SoundRecipe Source(double seconds, Action<float[]> fill) => new(Signal.Frames(seconds), () =>
    {
        var samples = new float[Signal.Frames(seconds)];
        fill(samples);
        return Signal.Level(samples);
    });
}
