namespace Kablooey.Artwork;

/// <summary>The ring of a room: four damped delay lines that feed one another.</summary>
internal static class Reverberation
{
    private const float Damping = 0.55f;
    private const float Diffusion = 0.6f;

    /// <summary>Frames; primes, so that no two echoes keep coinciding.</summary>
    private static readonly int[] Delays = [1153, 1471, 1787, 2137];
    private static readonly int[] DiffuserDelays = [223, 557];

    /// <summary>The room's answer alone, 60 dB down after <paramref name="seconds"/>.</summary>
    public static float[] Of(float[] dry, double seconds)
    {
        float[] wet = [.. dry];
        Apply(wet, seconds, loops: false);
        return wet;
    }

    /// <summary>Replaces the samples by the room's answer to them. For a loop, the end rings into the start.</summary>
    public static void Apply(Span<float> samples, double seconds, bool loops)
    {
        var lines = Array.ConvertAll(Delays, frames => new DelayLine(frames));
        var diffusers = Array.ConvertAll(DiffuserDelays, frames => new DelayLine(frames));
        float[] feedback = Array.ConvertAll(Delays, frames => (float)Math.Pow(0.001, frames / (seconds * Signal.Rate)));
        Span<float> taps = stackalloc float[Delays.Length];

        for (int i = loops ? -Math.Min(samples.Length, Signal.Frames(seconds)) : 0; i < samples.Length; i++)
        {
            float input = samples[i < 0 ? i + samples.Length : i] + Signal.Tiny;
            foreach (var diffuser in diffusers)
            {
                float delayed = diffuser.Oldest;
                float fed = input + delayed * Diffusion;
                diffuser.Push(fed);
                input = delayed - fed * Diffusion;
            }

            float sum = 0;
            for (int n = 0; n < lines.Length; n++) sum += taps[n] += (lines[n].Oldest * feedback[n] - taps[n]) * Damping;
            for (int n = 0; n < lines.Length; n++) lines[n].Push(input + taps[n] - sum / 2);
            if (i >= 0) samples[i] = (taps[0] - taps[1] + taps[2] - taps[3]) / 2;
        }
    }

    private sealed class DelayLine(int frames)
    {
        private readonly float[] _samples = new float[frames];
        private int _position;

        public float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            if (++_position == _samples.Length) _position = 0;
        }
    }
}
