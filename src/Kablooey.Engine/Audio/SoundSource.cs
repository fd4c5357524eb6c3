namespace Kablooey.Engine;

/// <summary>Plays one clip at a time and any number of one-shots over it. All of them end when its object is deactivated.</summary>
public sealed class SoundSource : Component
{
    private const float HighestPitch = 8;

    private readonly List<Playback> _playbacks = [];
    private Playback? _main;
    private float _startTime;

    /// <summary>What <see cref="Play()"/> plays. Changing it stops the old clip.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value) _main?.Stop();
            field = value;
        }
    }

    /// <summary>0 to 1; like the pitch, it applies at once to the clip and to the one-shots.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, HighestPitch) : 0; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Keeps playing while <see cref="Speakers.Paused"/> is set.</summary>
    public bool IgnoresGlobalPause { get; set; }

    /// <summary>True while the clip or a one-shot is under way. <see cref="Pause"/> makes it false; the global pause does not.</summary>
    public bool IsPlaying => _playbacks.Exists(static playback => !playback.IsOver && !playback.IsPaused);

    /// <summary>Seconds into the clip. Setting it jumps there, or chooses where the next <see cref="Play()"/> starts.</summary>
    public float Time
    {
        get => _main is { IsOver: false } ? (float)_main.Time : _startTime;
        set
        {
            _startTime = value > 0 ? value : 0;
            if (_main is not { IsOver: false, IsPaused: var wasPaused }) return;
            StartClip(Clip!).IsPaused = wasPaused;
        }
    }

    internal bool CanPlay => Enabled && !IsDestroyed && Object.IsActiveInScene;

    /// <summary>Starts the clip over. Without a clip, or on an inactive object, nothing happens.</summary>
    public void Play()
    {
        if (Clip == null || !CanPlay) return;
        StartClip(Clip);
        Announce(Clip);
    }

    public void Play(Sound? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a sound once, over whatever else is playing.</summary>
    public void PlayOneShot(Sound? sound, float volumeScale = 1)
    {
        if (sound == null || !CanPlay) return;
        Start(sound, volumeScale > 0 ? volumeScale : 0, isOneShot: true, startTime: 0);
        Announce(sound);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var playback in _playbacks) playback.Stop();
        _playbacks.Clear();
        _startTime = 0;
    }

    /// <summary>Holds what is playing now, until <see cref="Resume"/>.</summary>
    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();

    // A paused application may not be stepped, so the device is told now.
    protected internal override void OnApplicationPaused(bool paused)
    {
        foreach (var playback in _playbacks)
        {
            if (!playback.IsOver) playback.UpdateVoice();
        }
    }

    private Playback StartClip(Sound clip)
    {
        _main?.Stop();
        _main = Start(clip, volumeScale: 1, isOneShot: false, MathF.Min(_startTime, clip.Length));
        _startTime = 0;
        return _main;
    }

    private Playback Start(Sound sound, float volumeScale, bool isOneShot, float startTime)
    {
        _playbacks.RemoveAll(static playback => playback.IsOver);
        _playbacks.Add(new Playback(this, sound, volumeScale, isOneShot, startTime));
        return _playbacks[^1];
    }

    private void SetPaused(bool paused)
    {
        foreach (var playback in _playbacks) playback.IsPaused = paused;
    }

    private void Announce(Sound sound) => Game.State<PlaybackList>().Started?.Invoke(sound, this);
}
