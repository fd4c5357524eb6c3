namespace Kablooey.Engine;

/// <summary>One clip sounding in the mixer. The game thread sets the controls; everything else belongs to the device's thread.</summary>
internal sealed class MixerVoice(Sound sound, Task<short[]> rendering, double startFrame)
{
    /// <summary>Frames that the gain takes to travel from 0 to 1: about 6 ms, too slow to click and too quick to hear.</summary>
    private const float RampFrames = 256;

    public volatile float Volume;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Held;
    public volatile bool Stopped;

    private double _position = startFrame;
    private float _gain;
    private bool _begun;

    public Sound Sound => sound;

    /// <summary>Adds the next frames to a stereo buffer; false once there is nothing more to hear.</summary>
    public bool MixInto(Span<float> stereo)
    {
        if (!rendering.IsCompletedSuccessfully) return !rendering.IsCompleted && !Stopped;

        bool stopped = Stopped;
        bool silenced = stopped || Held;
        bool loop = Loop;
        float target = silenced ? 0 : Volume;
        float step = Pitch;
        short[] samples = rendering.Result;
        int frames = sound.Frames;
        int channels = sound.Channels;

        // A clip that fades in by itself keeps its attack.
        if (!_begun && _position == 0 && !sound.IsSeamless) _gain = target;
        _begun = true;

        for (int i = 0; i < stereo.Length; i += 2, _position += step)
        {
            if (silenced && _gain == 0) return !stopped;
            if (_position >= frames)
            {
                if (!loop) return false;
                _position %= frames;
            }

            _gain += Math.Clamp(target - _gain, -1 / RampFrames, 1 / RampFrames);
            int frame = (int)_position;
            float level = _gain / short.MaxValue;
            if (!loop && sound.IsSeamless) level *= Math.Min(1, (frames - frame) / RampFrames);

            float between = (float)(_position - frame);
            int here = frame * channels;
            int next = frame + 1 < frames ? here + channels : 0;
            stereo[i] += float.Lerp(samples[here], samples[next], between) * level;
            stereo[i + 1] += float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between) * level;
        }

        return true;
    }
}
