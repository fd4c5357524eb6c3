namespace Kablooey.Artwork;

// Layers, sequences, repeats and loops.
public sealed partial class SoundRecipe
{
    /// <summary>Mixes in another sound at a relative volume, starting <paramref name="at"/> seconds in.</summary>
    public SoundRecipe With(SoundRecipe other, double volume = 1, double at = 0)
    {
        int start = Signal.Frames(at);
        int frames = Math.Max(Frames, start + other.Frames);
        return new(frames, () =>
        {
            float[] first = RenderFaded();
            float[] second = Signal.Scale(other.RenderFaded(), (float)volume);
            var mix = new float[frames];
            Signal.Add(mix, first, 0);
            Signal.Add(mix, second, start);
            return Signal.Level(mix, Math.Max(Signal.Loudness(first), Signal.Loudness(second)));
        });
    }

    /// <summary>Follows it with another sound after a gap in seconds; a negative gap overlaps them.</summary>
    public SoundRecipe Then(SoundRecipe next, double gap = 0) => With(next, at: Math.Max(0, Seconds + gap));

    /// <summary>Starts it several times, so many seconds apart, each time shifted by some semitones and scaled by a gain.</summary>
    public SoundRecipe Repeat(int times, double every, double semitones = 0, double gain = 1) =>
        Copies([.. Enumerable.Range(0, times).Select(i => new Copy(i * every, semitones * i, Math.Pow(gain, i)))]);

    /// <summary>Strews copies unevenly over some seconds, each up to so many semitones off: bubbles, debris, applause.</summary>
    public SoundRecipe Scatter(int count, double over, double semitones = 5)
    {
        var noise = new NoiseStream(count + Frames);
        var copies = new Copy[count];
        for (int i = 0; i < count; i++)
            copies[i] = new(i == 0 ? 0 : (i + 0.6 * noise.Next()) * over / count, noise.Next() * semitones, 0.4 + 0.6 * noise.NextUnit());
        return Copies(copies);
    }

    /// <summary>Adds echoes so many seconds apart, each quieter by the feedback, until they are too faint to matter.</summary>
    public SoundRecipe Echo(double delay = 0.12, double feedback = 0.35)
    {
        const double Faintest = 0.02;
        return Repeat(1 + (int)(Math.Log(Faintest) / Math.Log(Math.Min(feedback, 0.9))), delay, gain: feedback);
    }

    /// <summary>Lets it ring on in a room for some seconds.</summary>
    public SoundRecipe Room(double seconds = 0.6, double wet = 0.3) => Resized(Frames + Signal.Frames(seconds), (source, result) =>
    {
        Signal.Add(result, Signal.Fade(source), 0);
        Signal.Add(result, Signal.Fade(Reverberation.Of(result, seconds * 1.5), outSeconds: seconds / 2), 0, (float)wet);
    });

    /// <summary>Makes a steady sound seamless by blending its last tenth of a second into its start. Do this last.</summary>
    public SoundRecipe Looped()
    {
        int overlap = Math.Min(Signal.Frames(0.1), Frames / 4);
        int frames = Frames - overlap;
        return Resized(frames, (source, loop) =>
        {
            Array.Copy(source, loop, frames);
            double likeness = Math.Max(-0.5, Correlation(source.AsSpan(0, overlap), source.AsSpan(frames)));
            for (int i = 0; i < overlap; i++)
            {
                // Ends that are alike add up by amplitude and unlike ones by power; either way the level must hold.
                double rise = (double)i / overlap, fall = 1 - rise;
                double level = Math.Sqrt(rise * rise + fall * fall + 2 * rise * fall * likeness);
                loop[i] = (float)((source[i] * rise + source[frames + i] * fall) / level);
            }
        }, loops: true);
    }

    /// <summary>Makes a seamless rhythm that starts over every so many seconds, its tail ringing into the next round. Do this last.</summary>
    public SoundRecipe Every(double seconds) =>
        Resized(Signal.Frames(seconds), (source, loop) => Signal.Add(loop, Signal.Fade(source), 0), loops: true);

    private static double Correlation(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double both = 0, first = Signal.Tiny, second = Signal.Tiny;
        for (int i = 0; i < a.Length; i++)
        {
            both += a[i] * b[i];
            first += a[i] * a[i];
            second += b[i] * b[i];
        }

        return both / Math.Sqrt(first * second);
    }

    private SoundRecipe Copies(Copy[] copies)
    {
        int FramesOf(Copy copy) => (int)(Frames / Signal.Semitones(copy.Semitones));

        return Resized(copies.Max(copy => Signal.Frames(copy.At) + FramesOf(copy)), (source, mix) =>
        {
            Signal.Fade(source, inSeconds: 0.0003, outSeconds: 0.004);
            foreach (var copy in copies)
                Signal.Add(mix, copy.Semitones == 0 ? source : Signal.Resample(source, FramesOf(copy)), Signal.Frames(copy.At),
                    (float)copy.Gain);
        });
    }

    private readonly record struct Copy(double At, double Semitones, double Gain);
}
