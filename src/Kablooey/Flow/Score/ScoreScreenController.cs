namespace Kablooey.Flow;

/// <summary>The screen between minigames, which counts the score up and takes a life away, and which ends the run.</summary>
public sealed partial class ScoreScreenController : Common.Singleton<ScoreScreenController>
{
    public const int BaseWinScore = 100;

    private BonusTable _bonuses = null!;
    private BonusTable _penalties = null!;
    private TimedTask? _showTask;
    private bool _isFasterCued;
    private int _scoreBefore;

    public SceneObject Contents { get; init; } = null!;
    public SceneObject Background { get; init; } = null!;
    public SceneObject RegularGOContainer { get; init; } = null!;
    public SceneObject GameOverContainer { get; init; } = null!;
    public Label TotalScore { get; init; } = null!;
    public Label LevelScore { get; init; } = null!;
    public Label LevelScoreText { get; init; } = null!;
    public Label OtherScore { get; init; } = null!;
    public Label OtherName { get; init; } = null!;
    public SceneObject CoinsDoubledText { get; init; } = null!;
    public Label CoinScore { get; init; } = null!;
    public Label BestScoreText { get; init; } = null!;
    public SoundSource Audio { get; init; } = null!;
    public SoundSource LoopAudio { get; init; } = null!;

    /// <summary>Raised as the screen comes up, with whether the run is over; the scene dresses itself for the result.</summary>
    public event Action<bool>? Shown;

    public bool IsVisible { get; private set; }

    /// <summary>Whether there is a score screen and it is up.</summary>
    public static bool IsShowing => Current is { IsVisible: true };

    public int ScoreMultiplier => 1;

    /// <summary>The next row of each table; -1 until set-up.</summary>
    public int PositiveScoreIdx => _bonuses?.Index ?? -1;
    public int NegativeScoreIdx => _penalties?.Index ?? -1;

    private static GameSequenceController Sequence => GameSequenceController.Instance;

    public override void Init()
    {
        base.Init();
        _bonuses = new(BonusTable.BonusScorePositive);
        _penalties = new(BonusTable.BonusScoreNegative);
        SetUpLives();
        if (ShareToFacebookButton != null) ShareToFacebookButton.Active = false;
        else Log.Error("ShareToFacebookButton is null");
        Hide();
    }

    public void Show(bool gameOver, MiniGame? minigameFinished)
    {
        if (IsShowingGameOver) return;
        PauseController.Instance.HidePauseButton();
        if (_showTask is { IsDone: false }) Log.Error("Attempting to show the Score Screen but there is already another Show operation running");
        else _showTask = Run(ShowTask(gameOver, minigameFinished));
    }

    public void Hide()
    {
        StoreController.Instance.HideCoinCounter();
        Contents.Active = CustomAvatarContainer.Active = Background.Active = RegularGOContainer.Active = GameOverContainer.Active = false;
        IsVisible = false;
    }

    public void CueFaster() => _isFasterCued = true;

    public ScoreRow NextPositive() => _bonuses.Next(Sequence.Score);

    public ScoreRow NextNegative() => _penalties.Next(Sequence.Score);

    /// <summary>Adds the minigame's points to the run, stores them as pending progress and brings the screen up.</summary>
    public ScoreRow DetermineScoreValues(bool gameOver, MiniGame? minigameFinished)
    {
        _scoreBefore = Sequence.Score;
        var row = Sequence.DidWin ? NextPositive() : gameOver ? new("", 0) : NextNegative();
        var earned = Sequence.DidWin ? BaseWinScore + (minigameFinished?.AdditionalMinigameScore ?? 0) : 0;
        Sequence.Score = Math.Max(0, _scoreBefore + earned + row.Points);
        if (Sequence.CurrentGameType != GameSequenceController.GameType.DailyChallenge)
        {
            Preferences.SetInt(PlayerData.PendingScoreKey, Sequence.Score + Sequence.UnrewardedPointsBeforePlayedMinigames);
            Preferences.Flush();
        }

        ExtraLifeButtonSkipped = false;
        ShowCount(_scoreBefore, Sequence.DidWin ? BaseWinScore : 0, row);
        SwitchPointRows(true);
        CoinsDoubledText.Active = ContinueAdButton.Active = false;
        IsVisible = Contents.Active = Background.Active = true;
        RegularGOContainer.Active = !gameOver;
        GameOverContainer.Active = gameOver;
        CoinScore.Object.Active = BestScoreText.Object.Active = Sequence.CurrentGameType == GameSequenceController.GameType.Normal;
        BestScoreText.Text = $"Best {Math.Max(PlayerData.Instance.GetHighScore(), Sequence.Score)}";
        StoreController.Instance.ShowCoinCounter();
        Shown?.Invoke(gameOver);
        return row;
    }

    private static IWaitable WhilePaused() => Wait.While(() => PauseController.Instance.Visible);

    private static IWaitable WhileAdvertPlays() => Wait.While(() => AdManager.IsAdvertShowing);

    private static void Require(Component? service, string complaint)
    {
        if (service == null) throw new InvalidOperationException(complaint);
    }

    private void SwitchPointRows(bool on) =>
        OtherScore.Object.Active = OtherName.Object.Active = LevelScore.Object.Active = LevelScoreText.Object.Active = on;

    private IEnumerator ShowTask(bool gameOver, MiniGame? minigameFinished)
    {
        Require(GameSequenceController.Current, "Unable to show the Score Screen elements as there is no Game Sequence Controller");
        Require(GameSaveManager.Current, "Unable to show the Score Screen elements as there is no Game Save Manager");
        Require(StoreController.Current, "Unable to show the Score Screen elements as there is no Store Controller");
        Require(DataManager.Current, "Unable to shot the Score Screen elements as there is no DataManager instance");
        var row = DetermineScoreValues(gameOver, minigameFinished);
        SetupLifesVisulisation(gameOver);
        yield return null;
        yield return WhilePaused();

        var bubble = ExtraLifeController.Instance;
        yield return Wait.While(() => bubble.Visible);
        if (bubble.EarnedExtraLife)
        {
            bubble.EarnedExtraLife = false;
            Sequence.GiveLife();
            Require(SceneLoader.Instance, "Can't reload minigame after earning extra life as there is no scene loader");
            SceneLoader.Instance.LoadScene(Sequence.CurrentGame!);
            yield return Wait.Seconds(0.5);
            Hide();
            yield break;
        }

        if (!Sequence.DidWin) AnimateDeath(gameOver);
        yield return WhilePaused();
        yield return gameOver ? PayAndOfferExtraLife() : CountAndMoveOn(row);
    }

    private IEnumerator CountAndMoveOn(ScoreRow row)
    {
        yield return CountScores(Sequence.DidWin ? BaseWinScore : 0, row);
        yield return WhilePaused();
        yield return WhileAdvertPlays();
        if (Sequence.DidWin || !UsesBeanLives)
        {
            yield return Wait.Seconds(1);
        }
        else
        {
            yield return Wait.While(() => WaitingForAnimation);
            yield return Wait.Seconds(0.2);
        }

        // The next minigame loads behind this screen; on a slow machine it may need a moment more.
        yield return Wait.While(() => SceneLoader.Instance.IsWorking);
        yield return WhilePaused();
        if (_isFasterCued) Sequence.ShowFaster();
        _isFasterCued = false;
        yield return WhileAdvertPlays();
        Hide();
    }
}
