namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Santa fidgets for two to four loops of his idle, then holds still and glows for a moment: a click inside that moment wins,
/// a click outside it loses, and no click loses at the time-out.
/// </summary>
public sealed class SantaHoliday2017Controller : MiniGame, IPressHandler
{
    public const string IdleAnimation = "Idle", MissAnimation = "Idle_negative", HitAnimation = "Onehit";

    private const double RevealDelay = 0.05, LoseDelay = 1.1;

    /// <summary>Seconds that the glow lasts, by difficulty.</summary>
    private static readonly float[] InputWindow = [1, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f];

    private ReplacedEnding? _ending;
    private int _IdleCounter;
    private int _IdleGoal;
    private bool _ButterZone;
    private bool _Dead;
    private bool _hasHit;

    public required Skeleton Santa { get; init; }
    public required SantaGlow SantaMat { get; init; }

    /// <summary>Tinted black behind the failure.</summary>
    public required SceneObject Background { get; init; }

    public required SoundSource Audio { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound LoseSFX { get; init; }
    public required Sound ShineSFX { get; init; }
    public required Sound SlideSFX { get; init; }

    public bool IsGlowing => _ButterZone;

    public void OnPress(Touch touch)
    {
        if (!TrackInput || _Dead) return;
        if (!_ButterZone)
        {
            StopTasks();
            _Dead = true;
            Audio.PlayOneShot(SlideSFX);
            PlayOnce(MissAnimation, Fail);
            return;
        }
        _hasHit = true;
        _Dead = true;
        PlayOnce(HitAnimation, Win);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Santa.Play(IdleAnimation, loop: true);
        Santa.TimeScale = 0;
        Santa.Completed += CountIdle;
        _IdleGoal = Rng.Range(2, 5);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Santa.TimeScale = 1;
    }

    /// <summary>A click that found the glow wins, even if the time runs out while Santa takes the hit.</summary>
    protected override void HandleTimeOut()
    {
        if (!_hasHit) FailUnlessOver();
    }

    protected override void HandleVictory()
    {
        if (GameOver) return;
        Audio.PlayOneShot(WinSFX);
        ShowEnding(VictoryAnimation, true);
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        StopTasks();

        // Only this minigame's own tweens: the run's overlays keep theirs.
        SantaMat.KillTweens();
        this.KillTweens();
        PlayAfter(LoseDelay, Audio, LoseSFX);
        ShowEnding(FailureAnimation, false);
        After(RevealDelay, () => Background.Tinted(Color.Black));
    }

    private void CountIdle()
    {
        if (_Dead) return;
        if (++_IdleCounter < _IdleGoal) return;
        Santa.Completed -= CountIdle;
        Santa.TimeScale = 0;
        Run(Window());
    }

    private IEnumerator Window()
    {
        var window = InputWindow[Difficulty];
        _ButterZone = true;
        Audio.PlayOneShot(ShineSFX);
        Tweens.Float(SantaMat, 0, 1, window / 2, fade => SantaMat.TextureFade = fade)
            .Then(() => Tweens.Float(SantaMat, 1, 0, window / 2, fade => SantaMat.TextureFade = fade));
        yield return Wait.Seconds(window);
        _ButterZone = false;
    }

    private void PlayOnce(string animation, Action then)
    {
        Santa.Completed -= CountIdle;
        Santa.TimeScale = 1;
        Santa.Play(animation, loop: false);
        Santa.WhenCompleted(then);
    }

    private void ShowEnding(string clip, bool didWin)
    {
        _ending ??= new ReplacedEnding(this);
        if (!_ending.Begin()) return;
        _ending.Show(CutsceneAnimation!, clip, () => GoToNextGame(didWin), RevealDelay);
        After(RevealDelay, () => GameScene?.Active = false);
    }
}
