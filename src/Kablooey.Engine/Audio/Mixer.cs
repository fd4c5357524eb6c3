using System.Collections.Concurrent;

namespace Kablooey.Engine;

/// <summary>Sums what a game is playing into stereo samples, which the sound device pulls on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = Sound.SampleRate;
    public const int Channels = 2;

    private const int BlockFrames = 256;
    private const int LongClipsKept = 1;
    private const int MostVoicesOfOneClip = 6;

    /// <summary>Just under -1 dBFS.</summary>
    private const float Ceiling = 0.89f;

    /// <summary>The limiter leaves everything below this level untouched.</summary>
    private const float Knee = 0.8f;

    private const float LimiterAttack = 1 / (0.001f * SampleRate);
    private const float LimiterRelease = 1 / (0.15f * SampleRate);
    private const float VolumeStep = 1 / (0.02f * SampleRate);

    private readonly ConcurrentQueue<MixerVoice> _arrivals = new();
    private readonly List<MixerVoice> _voices = [];
    private readonly List<Lazy<short[]>> _recentLongClips = [];
    private readonly float[] _block = new float[BlockFrames * Channels];
    private volatile float _volume = 1;
    private float _volumeNow;
    private float _limiterGain = 1;

    internal float Volume { set => _volume = value; }

    /// <summary>Fills the buffer with the next 16-bit frames, left then right. It never blocks; call it from one thread only.</summary>
    public void Read(Span<short> stereo)
    {
        while (_arrivals.TryDequeue(out var voice)) Admit(voice);

        for (int start = 0; start < stereo.Length; start += _block.Length)
        {
            var mix = _block.AsSpan(0, Math.Min(_block.Length, stereo.Length - start));
            mix.Clear();
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(mix)) _voices.RemoveAt(i);
            }

            Limit(mix, stereo[start..]);
        }
    }

    internal void Add(MixerVoice voice) => _arrivals.Enqueue(voice);

    /// <summary>Has a clip's samples made in the background, unless they are at hand.</summary>
    internal Task<short[]> Prepare(Sound sound)
    {
        var samples = sound.Samples();
        if (sound.IsLong) KeepAWhile(samples);
        return samples.IsValueCreated ? Task.FromResult(samples.Value) : Task.Run(() => samples.Value);
    }

    private void KeepAWhile(Lazy<short[]> samples)
    {
        lock (_recentLongClips)
        {
            _recentLongClips.Remove(samples);
            _recentLongClips.Add(samples);
            if (_recentLongClips.Count > LongClipsKept) _recentLongClips.RemoveAt(0);
        }
    }

    /// <summary>A clip fired on every frame would swell into a roar, so its oldest copies give way.</summary>
    private void Admit(MixerVoice arrival)
    {
        int copies = 1;
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.Sound == arrival.Sound && !voice.Loop && !voice.Stopped && ++copies > MostVoicesOfOneClip)
                voice.Stopped = true;
        }

        _voices.Add(arrival);
    }

    private void Limit(ReadOnlySpan<float> mix, Span<short> output)
    {
        for (int i = 0; i < mix.Length; i += Channels)
        {
            float peak = Math.Max(Math.Abs(mix[i]), Math.Abs(mix[i + 1]));
            float wanted = peak > Knee ? Knee / peak : 1;
            _limiterGain += (wanted - _limiterGain) * (wanted < _limiterGain ? LimiterAttack : LimiterRelease);
            _volumeNow += Math.Clamp(_volume - _volumeNow, -VolumeStep, VolumeStep);
            output[i] = (short)(Soften(mix[i] * _limiterGain) * _volumeNow * short.MaxValue);
            output[i + 1] = (short)(Soften(mix[i + 1] * _limiterGain) * _volumeNow * short.MaxValue);
        }
    }

    /// <summary>Rounds off what slips past the limiter's attack.</summary>
    private static float Soften(float sample)
    {
        const float Room = Ceiling - Knee;
        float over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(over / Room), sample);
    }
}
