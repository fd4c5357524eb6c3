/*
 * Plays shared sounds through three sources on its own object and through pooled sources for sets
 * of clips. OnAttach creates the three sources, and it must run before Init, which configures the
 * backup source, fills the name lookup and prepares the fixed clips. The static methods find the
 * controller through Instance and lead to PlayPooled, which takes a source from the pool, lets the
 * SFXClip set it up and starts it. RecycleSFX on that source then sends it back when the sound
 * ends.
 */
namespace Kablooey.Audio;

/// <summary>Plays the music and the sounds that belong to no scene of their own: buttons, verdicts and sets of clips.</summary>
public sealed class SFXController : Common.Singleton<SFXController>
{
    private const float MusicVolume = 0.5f;

    /// <summary>
    /// Stays empty until Init builds it from sfxNamedLibrary, so PlayNamedAudio finds no name
    /// before then.
    /// </summary>
    private Dictionary<string, SFXClip> sfxLookup = [];

    public SoundSource Audio { get; private set; } = null!;

    /// <summary>For what must be heard while the game is paused or an advert holds the sound.</summary>
    public SoundSource AudioBackup { get; private set; } = null!;

    public SoundSource Music { get; private set; } = null!;

    public IReadOnlyList<Sound> VictoryClips { get; init; } = Jingles.Victories;
    public IReadOnlyList<Sound> FailureClips { get; init; } = Jingles.Failures;
    public Sound FasterClip { get; init; } = Jingles.Faster;
    public Sound ButtonPress { get; init; } = Sfx.Click;
    public Sound TitleMusicClip { get; init; } = Tunes.Title;
    public Sound DefaultMusicClip { get; init; } = Tunes.Station;
    public IReadOnlyList<SFXMapping> sfxNamedLibrary { get; init; } = [];
    public Func<SceneObject, SceneObject>? sfxSourcePrefab { get; init; } = SFXTemplates.PooledSource;

    /// <summary>The menu's music: that of the player's themed station, if it has any.</summary>
    public Sound BackgroundMusic => ThemedPlatformManager.StationBGM ?? DefaultMusicClip;

    /// <summary>
    /// True means that a pooled source was started. A null clip, a missing controller or a failed
    /// setup is logged and gives false, so a caller may ignore the result.
    /// </summary>
    public static bool PlaySFXClip(SFXClip? clip)
    {
        if (clip == null) return Fail("Unable to play specific SFX clip, clip was null");
        return Instance is { } controller ? controller.PlayPooled(clip) : Fail($"Unable to play SFX '{clip}', instance doesn't exist");
    }

    public static bool PlayNamedAudio(string name)
    {
        if (Instance is not { } controller) return Fail($"Unable to play SFX '{name}', instance doesn't exist");
        return controller.sfxLookup.TryGetValue(name, out var clip)
            ? PlaySFXClip(clip)
            : Fail($"Can't play SFX '{name}', no SFX with that name");
    }

    public override void Init()
    {
        base.Init();
        // PauseAudio sets a pause on all speakers; this exempts the source behind button clicks
        // and ignorePause sounds.
        AudioBackup.IgnoresGlobalPause = true;
        sfxLookup = GeneicMappingUtility.ToDictionary(sfxNamedLibrary);
        Speakers.Prepare([TitleMusicClip, ButtonPress, DefaultMusicClip, FasterClip, .. VictoryClips, .. FailureClips]);
    }

    public void PlayButtonSound() => AudioBackup.PlayOneShot(ButtonPress);

    public void PlayVictoryClip() => Audio.PlayOneShot(Rng.Decoration.Pick(VictoryClips));

    public void PlayFailureClip() => Audio.PlayOneShot(Rng.Decoration.Pick(FailureClips));

    public void PlayFaster() => Audio.PlayOneShot(FasterClip);

    /// <summary>
    /// The flag only chooses the source: AudioBackup keeps sounding through a pause, while Audio is
    /// halted by PauseAudio.
    /// </summary>
    public void PlayOneShot(Sound? clip, float volume = 1, bool ignorePause = false) => (ignorePause ? AudioBackup : Audio)
        .PlayOneShot(clip, volume);

    /// <summary>Starts from the beginning, even if that music is playing already.</summary>
    public void PlayMusic(Sound? clip)
    {
        // Set on each start, so a volume that other code gave the Music source does not carry over
        // to the next tune.
        Music.Volume = MusicVolume;
        Music.Play(clip);
    }

    /// <summary>
    /// Both tests count: a clip that is assigned but not playing gives false, and so does another
    /// tune that is playing.
    /// </summary>
    public bool IsPlayingBGM(Sound? clip) => Music.Clip == clip && Music.IsPlaying;

    /// <summary>Pooled sources and the backup source play on.</summary>
    public void StopAudio()
    {
        Log.Info("Stop Audio Called");
        Audio.Stop();
        Music.Stop();
    }

    public void PauseAudio(bool pause)
    {
        Log.Info(pause ? "Pause Audio Called" : "Resume Audio Called");
        // AudioBackup is left out on purpose, since its sounds must go on during a pause.
        foreach (var source in (ReadOnlySpan<SoundSource>)[Audio, Music])
        {
            if (pause) source.Pause();
            else source.Resume();
        }
        Speakers.Paused = pause;
    }

    /// <summary>A source from the pool, which returns there by itself once it has played.</summary>
    public SoundSource? GetNextSFXSource()
    {
        if (ObjectPool.Instance is not { } pool)
        {
            Log.Warning("Object Pool Instance is null, is the application closing?");
            return null;
        }

        if (sfxSourcePrefab == null)
        {
            Log.Error("Can't generate next SFX source object, SFX Source prefab is null");
            return null;
        }

        if (pool.Spawn(sfxSourcePrefab, default, Vec3.Zero, Object) is not { } spawned)
        {
            Log.Error("Was unable to retrieve the next Audio Source element from the pool for use");
            return null;
        }

        spawned.Active = true;
        // An object that comes back from the pool may already carry this component. Adding a
        // second would have two monitors despawn the same object.
        spawned.GetOrAddComponent<RecycleSFX>();
        return spawned.Get<SoundSource>();
    }

    protected override void OnAttach()
    {
        Audio = Object.AddSound();
        AudioBackup = Object.AddSound();
        Music = Object.Add(new SoundSource { Loop = true });
    }

    /// <summary>
    /// Gives back false so that a caller can log and return in a single expression.
    /// </summary>
    private static bool Fail(string message)
    {
        Log.Error(message);
        return false;
    }

    private bool PlayPooled(SFXClip clip)
    {
        // GetNextSFXSource has already logged the reason, so nothing is added here.
        if (GetNextSFXSource() is not { } source) return false;

        // A reused source must be silent before it gets a new clip and pitch.
        source.Stop();
        // False when the set is empty or the entry drawn from it is null. The source has been
        // taken from the pool by then, so the failure path below has to hand it back.
        if (clip.SetupPlaybackSource(source))
        {
            source.Play();
            return true;
        }

        // A source that never plays would never recycle itself.
        ObjectPool.Instance.Despawn(source.Object);
        return Fail($"Failed to setup the SFX Source to playback the clip '{clip}'");
    }

    /// <summary>A row of the named library.</summary>
    public sealed class SFXMapping(string name, SFXClip clip) : GenericMapping<string, SFXClip>(name, clip);
}
