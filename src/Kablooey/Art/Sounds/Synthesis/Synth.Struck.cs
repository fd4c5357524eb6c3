namespace Kablooey.Artwork;

// Things that are struck or plucked, and die away by themselves over the seconds given.
public static partial class Synth
{
    /// <summary>The natural logarithm of how far a ring has fallen when its time is up: about 38 dB.</summary>
    private const double RingFall = 4.4;

    /// <summary>A small, sweet bell.</summary>
    public static SoundRecipe Bell(double seconds, double hertz) =>
        Struck(seconds, hertz, (1, 1), (2, 0.35), (3.01, 0.18), (4.17, 0.16), (5.43, 0.08));

    /// <summary>A hollow wooden knock.</summary>
    public static SoundRecipe Wood(double seconds, double hertz) =>
        Struck(seconds, hertz, (1, 1), (1.58, 0.45), (2.57, 0.5), (4.1, 0.3), (6.3, 0.15));

    /// <summary>The clang of a pan or a pipe; high and short, the clink of glass or a coin.</summary>
    public static SoundRecipe Metal(double seconds, double hertz) =>
        Struck(seconds, hertz, (1, 1), (1.012, 0.5), (1.47, 0.7), (2.09, 0.8), (2.56, 0.6), (3.39, 0.6), (4.21, 0.4), (5.87, 0.35), (7.3, 0.2));

    /// <summary>Any struck thing, from its partials as multiples of the pitch. The higher ones die sooner.</summary>
    public static SoundRecipe Struck(double seconds, double hertz, params (double Ratio, double Level)[] partials) =>
        Source(seconds, samples =>
    {
        foreach (var (ratio, level) in partials) AddPartial(samples, hertz * ratio, level, RingFall * Math.Pow(ratio, 0.6));
        Signal.Fade(samples, inSeconds: 0.0005, outSeconds: seconds / 4);
    });

    /// <summary>A plucked string; brightness runs from 0, a thumb, to 1, a pick.</summary>
    public static SoundRecipe Pluck(double seconds, double hertz, double brightness = 0.5) => Source(seconds, samples =>
    {
        const int Overtones = 14;
        const double PluckedAt = 0.18;
        for (int n = 1; n <= Overtones; n++)
            AddPartial(samples, hertz * n, Math.Sin(n * Math.PI * PluckedAt) / Math.Pow(n, 2.2 - 1.5 * brightness), RingFall * (0.7 + 0.3 * n));
        Signal.Fade(samples, inSeconds: 0.002, outSeconds: seconds / 4);
    });

    private static void AddPartial(float[] samples, double hertz, double level, double fall)
    {
        const double HighestHertz = 15000;
        const double InaudibleFall = 12;
        if (hertz > HighestHertz || level == 0) return;

        // A damped sine by recurrence: two multiplications a sample.
        double angle = hertz * Math.Tau / Signal.Rate;
        double decay = Math.Exp(-fall / samples.Length);
        double a = 2 * decay * Math.Cos(angle), b = decay * decay;
        double now = 0, before = -level * Math.Sin(angle) / decay;
        int end = fall > InaudibleFall ? (int)(samples.Length * InaudibleFall / fall) : samples.Length;
        for (int i = 0; i < end; i++)
        {
            samples[i] += (float)now;
            (now, before) = (a * now - b * before, now);
        }
    }
}
