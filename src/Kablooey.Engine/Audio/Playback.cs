namespace Kablooey.Engine;

/// <summary>One playing of a clip as the rules see it: counted in steps, and mirrored to the mixer if there is one.</summary>
internal sealed class Playback
{
    private readonly SoundSource _source;
    private readonly Sound _sound;
    private readonly float _volumeScale;
    private readonly bool _isOneShot;
    private readonly MixerVoice? _voice;

    public Playback(SoundSource source, Sound sound, float volumeScale, bool isOneShot, float startTime)
    {
        (_source, _sound, _volumeScale, _isOneShot, Time) = (source, sound, volumeScale, isOneShot, startTime);
        Game.State<PlaybackList>().Add(this);
        if (Game.Current.Host.Mixer is not { } mixer) return;

        _voice = new MixerVoice(sound, mixer.Prepare(sound), (double)startTime * Sound.SampleRate);
        UpdateVoice();
        mixer.Add(_voice);
    }

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    public bool IsPaused { get; set; }
    public bool IsOver { get; private set; }

    private bool Loops => _source.Loop && !_isOneShot;
    private bool IsHeld => IsPaused || Speakers.Paused && !_source.IgnoresGlobalPause || !Game.Current.HasFocus;

    public void Stop()
    {
        if (IsOver) return;
        IsOver = true;
        _voice?.Stopped = true;
    }

    public void Advance()
    {
        if (!_source.CanPlay) Stop();
        if (IsOver) return;

        UpdateVoice();
        if (IsHeld) return;

        Time += Clock.RealDelta * _source.Pitch;
        if (Loops) Time %= _sound.Length;

        // The voice is not stopped: the device runs a little behind, and must be let finish.
        IsOver = Time >= _sound.Length;
    }

    public void UpdateVoice()
    {
        if (_voice == null) return;
        _voice.Volume = _source.Volume * _volumeScale;
        _voice.Pitch = _source.Pitch;
        _voice.Loop = Loops;
        _voice.Held = IsHeld || _source.Pitch == 0;
    }
}
