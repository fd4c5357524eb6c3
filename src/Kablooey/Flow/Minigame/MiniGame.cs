namespace Kablooey.Flow;

/// <summary>The base of every minigame: its start sequence, its time limit, its play gate and the one result it hands to the run.</summary>
public abstract partial class MiniGame : Component
{
    public const float DEFAULT_MINIGAME_CAMERA_SIZE = Camera.UsualHalfHeight;

    /// <summary>The screen size in which some layouts give their points; see <see cref="ConvertPos"/>.</summary>
    public static readonly Vec2 REFERENCE_RESOLUTION = new(960, 640);

    private bool _TrackInput;
    private bool? _result;
    private bool _hasHandedBack;
    private TimerBarController? _timer;

    /// <summary>The playing field, which <see cref="FinishGame"/> switches off.</summary>
    public SceneObject? GameScene { get; set; }

    /// <summary>What shows only during play, such as a hint: it is switched on as play starts and off as it ends.</summary>
    public SceneObject? TitleAnim { get; set; }

    public Camera miniGameCamera { get; set; } = null!;

    /// <summary>Seconds, for each difficulty.</summary>
    public float[] difficultyTimeLimits { get; set; } = [8, 8, 8, 8, 8, 8];

    public bool disableGameSceneOnFinish { get; set; } = true;

    /// <summary>Extra points for a win.</summary>
    public int AdditionalMinigameScore { get; set; }

    public bool Paused { get; set; }
    public bool GameOver { get; set; }
    public bool HasStarted { get; set; }
    public bool TrackInput => HasStarted && _TrackInput;

    /// <summary>The play gate: a minigame's own logic and timers run only while this holds.</summary>
    public bool IsPlaying => HasStarted && !IsHalted;

    /// <summary>Over, paused or behind the score screen: the gate for what already runs during the instructions.</summary>
    public bool IsHalted => GameOver || Paused || ScoreScreenController.IsShowing;

    /// <summary>The gate for input: playing, and interaction not switched off.</summary>
    public bool TakesInput => IsPlaying && TrackInput;

    /// <summary>Raised once, with the result, as it is handed to the run.</summary>
    public event Action<bool>? HandedBack;

    /// <summary>The run's difficulty, 0 to 5.</summary>
    public static int Difficulty => GameSequenceController.Instance.Difficulty;

    public static bool IsFasterShowing => GameSequenceController.Instance.FasterShowing;

    public virtual string GameNameText => Object.Scene.Name;
    public virtual string InstructionText => "";
    public float InstructionTime => DataManager.Current?.RemoteVariables.MiniGameInstructionBuffer ?? 0;

    public virtual float TimeLimit => difficultyTimeLimits.Length > 0
        ? difficultyTimeLimits[Math.Clamp(Difficulty, 0, difficultyTimeLimits.Length - 1)]
        : throw new InvalidOperationException($"Invalid difficulty value -1 for minigame '{this}'");

    /// <summary>A point of the reference resolution in screen pixels.</summary>
    public static Vec2 ConvertPos(float x, float y) => new Vec2(x / REFERENCE_RESOLUTION.X, y / REFERENCE_RESOLUTION.Y) * Screen.Size;

    public virtual void Win() => HandleVictory();

    public virtual void Fail() => HandleFailure();

    public void WinUnlessOver()
    {
        if (!GameOver) Win();
    }

    public void FailUnlessOver()
    {
        if (!GameOver) Fail();
    }

    public virtual void OnPause(bool paused)
    {
        if (paused == Paused) return;
        SFXController.Instance.PauseAudio(paused);
        Paused = paused;
    }

    /// <summary>Starts play at once, cutting the instructions short.</summary>
    public void ForceGameStartEarly()
    {
        if (HasStarted) throw new InvalidOperationException($"Can't start {this} early as it has already been started");
        MinigameIntroController.Instance.CancelIntroSequence();
        StartPlay();
    }

    /// <summary>Hands the result to the run, once. A result that the game had already come to wins over <paramref name="didWin"/>.</summary>
    public void GoToNextGame(bool didWin)
    {
        if (_hasHandedBack || !GameSequenceController.Instance.IsActiveGame(this)) return;
        _hasHandedBack = true;
        TakeResult(didWin);
        var result = _result ?? didWin;
        HandedBack?.Invoke(result);
        GameSequenceController.Instance.NextGame(result, this);
    }

    protected virtual void SetupStartState()
    {
        HasStarted = false;
        Paused = false;
        PauseController.Instance.ShowPauseButton();
        Input.MultiTouch = true;
        GameSequenceController.Instance.SetActiveGame(this);
    }

    protected virtual void SetGameInteractionState(bool state) => _TrackInput = state;

    /// <summary>A cut-scene before the instructions.</summary>
    protected virtual IEnumerator DisplayPreInstructionIntro() { yield break; }

    /// <summary>A cut-scene between the instructions and play.</summary>
    protected virtual IEnumerator DisplayPostIntructionIntro() { yield break; }

    protected virtual void StartGameState()
    {
        _timer = TimerBarController.Instance;
        _timer.Show();
        _timer.Begin(TimeLimit);
        _timer.OnTimeOut += HandleTimeOut;
        TitleAnim?.Active = true;
        HasStarted = true;
        Analytics.Instance.LevelStart(GameNameText, null);
    }

    /// <summary>Games won by lasting out override this to win instead.</summary>
    protected virtual void HandleTimeOut() => FailUnlessOver();

    protected override void OnFirstFrame() => Run(StartSequence());

    protected override void OnDestroy()
    {
        _timer?.OnTimeOut -= HandleTimeOut;
        Input.MultiTouch = false;
    }

    /// <summary>Calls back after some game time, unless the minigame is gone by then.</summary>
    protected void After(double seconds, Action callback) => TweenDelay.Wait(this, seconds, callback);

    /// <summary>Plays a sound once after some game time, unless the minigame is gone by then.</summary>
    protected void PlayAfter(double seconds, SoundSource source, Sound sound, float volume = 1) =>
        After(seconds, () => source.PlayOneShot(sound, volume));

    /// <summary>
    /// Notes the first result: that of the first ending played, or of the first hand-back. Not <see cref="GameOver"/>, which games
    /// with endings of their own set before they come to their result; nor a call of <see cref="Win"/>, which a game may decline.
    /// </summary>
    private bool TakeResult(bool didWin)
    {
        if (_result != null) return false;
        _result = didWin;
        return true;
    }

    private static bool IsHeldUp() =>
        ScoreScreenController.IsShowing || IsFasterShowing || PauseController.Instance.Visible || AdManager.IsAdvertShowing;

    private IEnumerator StartSequence()
    {
        SetupStartState();
        SetGameInteractionState(false);
        var record = PlaylistController.Instance.GetMinigameWithSceneName(GameNameText);
        if (record != null) MinigameIntroController.Instance.ForeseeIntro(record);
        yield return Wait.While(IsHeldUp);
        yield return DisplayPreInstructionIntro();

        if (record != null)
        {
            yield return MinigameIntroController.Instance.StartIntroSequence(record);
        }
        else
        {
            Log.Error($"Unable to find Scene definition for the current scene '{GameNameText}'. Unable to show game instructions");
        }
        if (HasStarted) yield break;

        yield return DisplayPostIntructionIntro();
        if (!HasStarted) StartPlay();
    }

    private void StartPlay()
    {
        SetGameInteractionState(true);
        StartGameState();
    }
}
