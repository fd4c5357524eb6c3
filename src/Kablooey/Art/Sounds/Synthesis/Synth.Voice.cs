/*
 * Synthesizes a voice by sending a buzz and some noise through three parallel resonators, two of
 * which follow the mouth shapes. Voice turns letters into shapes, and Speak glides through their
 * formants and levels while it fills the samples. Each letter is a point and not a stretch of
 * time, so repeating one holds it: "yaaay" over 2 seconds has four legs of half a second.
 */
namespace Kablooey.Artwork;

public static partial class Synth
{
    /// <summary>
    /// A wordless voice that slides through the mouth shapes given, evenly spaced: the vowels a e i o u, @ (as in "uh"), the
    /// glides w y r l, m and n (hummed), b d g (a closed mouth), h (breath) and a space (silence). "yaaay", "hhaa", "mmm".
    /// The higher the voice, the smaller the throat: 110 Hz is a giant, 300 a bean, 600 a chick.
    /// </summary>
    public static SoundRecipe Voice(double seconds, string mouth, params double[] hertz)
    {
        // Done outside the lambda, so that an unknown letter throws from this call and not during
        // rendering.
        var shapes = Array.ConvertAll(mouth.ToCharArray(), MouthShape.Of);
        return Source(seconds, samples => Speak(samples, shapes, hertz));
    }

    private static void Speak(float[] samples, MouthShape[] shapes, double[] hertz)
    {
        const int TuningInterval = 32;
        const double PlainVoiceHertz = 150;
        const double ThirdFormant = 2700;
        const double Unsteadiness = 0.012;

        // Scales the formants by the average pitch: 150 Hz gives 1, and 300 Hz about 1.2, which
        // moves the first formant of 'a' from 760 to about 910 Hz.
        double throat = Math.Clamp(Math.Pow(hertz.Average() / PlainVoiceHertz, 0.26), 0.75, 1.6);
        // The extra one counts the tuning at sample 0: 100 samples are tuned at 0, 32, 64 and 96.
        int tunings = samples.Length / TuningInterval + 1;
        var pitch = Glide.OfPitch(hertz, samples.Length);
        var openness = Glide.OfPitch([.. shapes.Select(shape => shape.FirstFormant * throat)], tunings);
        var tongue = Glide.OfPitch([.. shapes.Select(shape => shape.SecondFormant * throat)], tunings);
        var voicing = Glide.OfLevel([.. shapes.Select(shape => shape.Voicing)], samples.Length);
        var breath = Glide.OfLevel([.. shapes.Select(shape => shape.Breath)], samples.Length);
        var noise = new NoiseStream(samples.Length);
        Resonator first = default, second = default, third = default;
        third.Tune(ThirdFormant * throat, 8);
        double phase = 0.5, waver = 0;

        for (int i = 0; i < samples.Length; i++)
        {
            if (i % TuningInterval == 0)
            {
                first.Tune(openness.Next(), 4);
                second.Tune(tongue.Next(), 7);
            }

            double step = pitch.Next() * (1 + waver) / Signal.Rate;
            // The pitch glide stays below 0.45 of the rate, so a step is less than one cycle and a
            // single subtraction is enough.
            if ((phase += step) >= 1)
            {
                phase--;
                // Changes once a cycle and leans back towards zero; the sum of its steps cannot
                // exceed 0.0072 / (1 - 0.8), or 3.6% of the pitch.
                waver = waver * 0.8 + noise.Next() * Unsteadiness * 0.6;
            }

            float air = noise.Next() * (float)breath.Next();
            float source = SawAt((float)phase, (float)step) * (float)voicing.Next() + air;
            first.Feed(source);
            second.Feed(source);
            third.Feed(source);
            // Between two formants the lower band lags and the upper one leads, so the second is
            // subtracted to keep them from cancelling there.
            samples[i] = first.Band + 0.12f * first.Low - 0.9f * second.Band + 0.35f * third.Band;
        }

        // Short sounds get a shorter release: 0.2 seconds fade out over 0.06 instead of 0.08.
        Signal.Fade(samples, inSeconds: 0.012, outSeconds: Math.Min(0.08, 0.3 * samples.Length / Signal.Rate));
    }

    /// <summary>
    /// Formants are in hertz before throat scaling; Voicing is the level of the buzz and Breath
    /// that of the noise.
    /// </summary>
    private readonly record struct MouthShape(double FirstFormant, double SecondFormant, double Voicing = 1, double Breath = 0.04)
    {
        public static MouthShape Of(char letter) => letter switch
        {
            'a' => new(760, 1220),
            'e' => new(520, 1850),
            'i' => new(310, 2250),
            'o' => new(500, 850),
            'u' => new(320, 780),
            '@' => new(590, 1250),
            'w' => new(280, 600, 0.55),
            'y' => new(260, 2300, 0.6),
            'r' => new(420, 1250, 0.8),
            'l' => new(340, 1100, 0.6),
            'm' => new(230, 420, 0.45, 0),
            'n' => new(240, 1450, 0.35, 0),
            'b' => new(200, 700, 0.04, 0),
            'd' => new(220, 1750, 0.04, 0),
            'g' => new(220, 2100, 0.04, 0.03),
            'h' => new(680, 1450, 0, 0.55),
            ' ' => new(500, 1400, 0, 0),
            _ => throw new ArgumentException($"There is no mouth shape '{letter}'; use a e i o u @ w y r l m n b d g h or a space."),
        };
    }
}
