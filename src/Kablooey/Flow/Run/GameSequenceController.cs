namespace Kablooey.Flow;

/// <summary>Drives a run: a chain of minigames with three lives, a score and a difficulty that rises every third game.</summary>
public sealed partial class GameSequenceController : Common.Singleton<GameSequenceController>
{
    public enum GameType { Normal, Playlist, DailyChallenge }

    public const int BASE_LIVES = 3;
    public const int HighestDifficulty = 5;
    private const int GamesPerDifficulty = 3;
    private const int NotNoted = -1;

    private MiniGame? _activeGame;
    private bool _hasForeseenScore;
    private int _losses;
    private bool _isFirstGame = true;
    private int _totalScoreBefore = NotNoted;
    private int _unrewardedPointsBefore = NotNoted;

    public bool DebugMode { get; set; }

    /// <summary>The game loops in rising tempo.</summary>
    public IReadOnlyList<Sound> GameLoopMUS { get; init; } = [];

    public string AudioBank => "audio/sfx/static";
    public string MusicBank => "audio/music";

    public GameType CurrentGameType { get; private set; }

    /// <summary>The scene name of the minigame loaded last.</summary>
    public string? CurrentGame { get; private set; }

    public int Score { get; set; }

    /// <summary>0 to 5.</summary>
    public int Difficulty { get; private set; }

    /// <summary>The minigames asked for so far in this run.</summary>
    public int RoundCount { get; private set; }

    public int LivesLeft => BASE_LIVES - _losses;
    public bool DidWin { get; private set; }

    public bool Paused
    {
        get;
        set
        {
            field = value;
            if (_activeGame.IsAlive()) _activeGame.OnPause(value);
        }
    }

    public int TotalScoreBeforePlayedMinigames =>
        _totalScoreBefore != NotNoted ? _totalScoreBefore : _totalScoreBefore = PlayerData.Instance.GetTotalScore();

    public int UnrewardedPointsBeforePlayedMinigames =>
        _unrewardedPointsBefore != NotNoted ? _unrewardedPointsBefore : _unrewardedPointsBefore = Preferences.GetInt(PlayerData.PendingScoreKey);

    /// <summary>Starts a run. <paramref name="games"/> is a daily challenge's set of scene names.</summary>
    public void Initialize(GameType type, IReadOnlyList<string>? games, int difficulty)
    {
        CurrentGameType = type;
        RoundCount = 0;
        PrepareGames(games ?? []);
        if (_openingOrder.Count == 0 && _pool is not { Count: > 0 })
        {
            TurnAwayEmptyRun();
            return;
        }

        Reset();
        Scenes.Load(SceneNames.ScoreScreen);
        FadeController.Instance.FadeFromBlack();
        Difficulty = difficulty;
        SFXController.Instance.PlayMusic(GameLoopMUS[0]);
        _totalScoreBefore = PlayerData.Instance.GetTotalScore();
        _unrewardedPointsBefore = Preferences.GetInt(PlayerData.PendingScoreKey);
        NextGame(true, null);
    }

    /// <summary>Takes the result of the minigame just ended and moves the run on.</summary>
    public void NextGame(bool didWin, MiniGame? minigameFinished)
    {
        StoreController.Instance.HideCoinCounter();
        DidWin = didWin;
        if (CurrentGameType == GameType.DailyChallenge && (!didWin || RoundCount >= _openingOrder.Count))
        {
            EndDailyChallenge(didWin);
            return;
        }

        if (!string.IsNullOrWhiteSpace(CurrentGame)) CountResult(CurrentGame, didWin);
        if (LivesLeft <= 0)
        {
            Analytics.Instance.GameOver(CurrentGame, new Dictionary<string, object> { ["Score"] = Score, ["GameCount"] = RoundCount });
            ScoreScreenController.Instance.Show(true, minigameFinished);
            return;
        }

        if (didWin) SFXController.Instance.PlayVictoryClip();
        else SFXController.Instance.PlayFailureClip();
        CurrentGame = GetNextMiniGame();
        if (!_isFirstGame) ScoreScreenController.Instance.Show(false, minigameFinished);
        EndInterstitial();
        _isFirstGame = false;
    }

    public void GiveLife() => _losses--;

    public void SetActiveGame(MiniGame game) => (_activeGame, _hasForeseenScore) = (game, false);

    /// <summary>False for a minigame whose run has been abandoned while its ending still plays.</summary>
    public bool IsActiveGame(MiniGame game) => _activeGame == game;

    /// <summary>Abandons the run and returns to the menu.</summary>
    public void Quit() => Leave(SceneNames.Main);

    protected override void OnUpdate()
    {
        if (_activeGame is { HasStarted: true } game && (game.GameOver || TimerBarController.Instance.TimeLeft == null)) ForeseeScore(game);
        if (!Input.KeyPressed(Key.Escape) || !CanPause) return;
        if (Paused) PauseController.Instance.Hide();
        else PauseController.Instance.Show();
    }

    /// <summary>
    /// Has the score screen readied over the frames of a minigame's ending, once for each minigame: it comes up as the ending is
    /// over, and would otherwise unpack all of its pictures in its first frame. Many games end in ways of their own, but each is
    /// over, or has its timer stopped, as its ending begins, and a frame later this is done for it.
    /// </summary>
    internal void ForeseeScore(MiniGame game)
    {
        if (_hasForeseenScore || game != _activeGame) return;
        _hasForeseenScore = true;
        ScoreScreenController.Current?.Foresee();
    }

    protected override void OnApplicationPaused(bool paused)
    {
        if (CanPause && !ScoreScreenController.IsShowing) PauseController.Instance.Show();
    }

    // An advert and a quit in progress each hold the clock themselves, and must not have it released under them.
    // A run whose last life is gone has nothing left to pause: its game-over screen leads on by itself.
    private bool CanPause => _activeGame.IsAlive() && LivesLeft > 0 && !PauseController.Instance.IsQuitting && !AdManager.IsAdvertShowing;

    private void CountResult(string game, bool didWin)
    {
        var data = new Dictionary<string, object> { ["Difficulty"] = Difficulty, ["Score"] = Score };
        if (didWin)
        {
            Analytics.Instance.LevelComplete(game, data);
            return;
        }
        _losses++;
        Analytics.Instance.LevelFail(game, data);
    }

    private void EndInterstitial()
    {
        if (RoundCount % GamesPerDifficulty == 0 && !_isFirstGame && CurrentGameType != GameType.DailyChallenge)
        {
            Difficulty = Math.Min(Difficulty + 1, HighestDifficulty);
            if (Difficulty < HighestDifficulty) ScoreScreenController.Instance.CueFaster();
        }
        Run(LoadWhenFree(CurrentGame!));
        RoundCount++;
    }

    private void EndDailyChallenge(bool won)
    {
        var lastGame = CurrentGame ?? "";
        if (won) DailyChallengeController.WonLastChallenge = true;
        else DailyChallengeController.FailedLastChallenge = true;
        Leave(SceneNames.DailyChallenges);
        Analytics.Instance.Custom("Daily_Challenge_Complete", new Dictionary<string, object> { ["Value"] = won ? 1 : 0, ["Game"] = lastGame });
    }

    private void TurnAwayEmptyRun()
    {
        Log.Error("Unable to find a minigame that can be played next from the collection");
        Leave(SceneNames.Main);
        SpeechBubblePopup.Instance.OpenPopup("Nothing to play!", "Every game is switched off. Allow some in the settings, or pick a playlist.");
    }

    private void Leave(string sceneName)
    {
        Reset();
        SFXController.Instance.StopAudio();
        Run(LoadWhenFree(sceneName));
    }

    // The loader drops a request while it is busy, and a run that lost one would never go on.
    private static IEnumerator LoadWhenFree(string sceneName)
    {
        yield return Wait.While(() => SceneLoader.Instance.IsWorking);
        SceneLoader.Instance.LoadScene(sceneName);
    }

    private void Reset()
    {
        Paused = DidWin = false;
        CurrentGame = null;
        _activeGame = null;
        Score = Difficulty = RoundCount = _losses = 0;
        _isFirstGame = true;
        TimerBarController.Instance.StopAndHide();
        PauseController.Instance.HidePauseButton();
        if (Scenes.Named(SceneNames.ScoreScreen) is { } scoreScreen) Scenes.Unload(scoreScreen);
    }
}
