namespace Kablooey.Flow;

/// <summary>
/// The screen between minigames, which counts the score up and takes a life away, and which ends the run. It holds what the
/// scene hands it; the counting, the lives, the game over, the pledge and the sharing are each a class of their own.
/// </summary>
public sealed class ScoreScreenController : Common.Singleton<ScoreScreenController>
{
    public const int BaseWinScore = 100;
    public const string ExtraLifeClip = "ANM_Score_ExtraLife";

    private BonusTable _bonuses = null!;
    private BonusTable _penalties = null!;
    private TimedTask? _showTask;
    private bool _isFasterCued;
    private int _scoreBefore;

    public ScoreScreenController() =>
        (Counter, LifeDisplay, GameOver, Pledging, Sharing) = (new(this), new(this), new(this), new(this), new(this));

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

    public SceneObject CustomAvatarContainer { get; init; } = null!;
    public IReadOnlyList<Skeleton> Lives { get; init => field = WithoutGaps(value, nameof(Lives)); } = [];
    public IReadOnlyList<BeanAppearance> CustomLives { get; init => field = WithoutGaps(value, nameof(CustomLives)); } = [];
    public Sound? KidneyDieSFX { get; init; }

    public float waitBeforeShowingContinueAd { get; init; } = 2;
    public float extraShowDurationForContinueAd { get; init; } = 2;
    public float ExtraLifeButtonAnimTimeFromEnd { get; init; } = 0.1f;
    public float PostGravestoneWait { get; init; } = 1;
    public float EORInitialWait { get; init; }
    public float ScoreFillDuration { get; init; } = 1;

    /// <summary>Brings the offer in, counts it down and takes it away, in one clip named <see cref="ExtraLifeClip"/>.</summary>
    public Skeleton ExtraLifeAnimator { get; init; } = null!;

    public SceneObject ContinueAdButton { get; init; } = null!;
    public SceneObject? ExtraPointsButton { get; set; }
    public SceneObject YouEarnedText { get; init; } = null!;
    public Label ScoreCountdownHierarchy { get; init; } = null!;
    public ProgressMap? progressMap { get; set; }

    private PledgePanel? _pledge;
    private SharePanel? _share;

    /// <summary>Makes the pledge prompt the first time that it is wanted: few screens ever show it.</summary>
    public Func<PledgePanel> BuildPledge { get; init; } = null!;

    /// <summary>Makes the share popup and its film set the first time that they are wanted: few screens ever show them.</summary>
    public Func<SharePanel> BuildShare { get; init; } = null!;

    public PledgePanel Pledge => _pledge ??= SceneObject.Build(BuildPledge);
    public SharePanel Share => _share ??= SceneObject.Build(BuildShare);
    public SceneObject? ShareToFacebookButton { get; init; }

    public ScoreCounter Counter { get; }
    public ScoreLives LifeDisplay { get; }
    public GameOverSequence GameOver { get; }
    public PledgePrompt Pledging { get; }
    public ScoreSharing Sharing { get; }

    /// <summary>While true, <see cref="Show"/> is ignored.</summary>
    public bool IsShowingGameOver => GameOver.IsShowingGameOver;

    /// <summary>Raised as the screen comes up, with whether the run is over; the scene dresses itself for the result.</summary>
    public event Action<bool>? Shown;

    /// <summary>Raised as the screen begins to be readied ahead, while the minigame's result may not be known yet.</summary>
    public event Action? Readying;

    public bool IsVisible { get; private set; }

    /// <summary>Whether there is a score screen and it is up.</summary>
    public static bool IsShowing => Current is { IsVisible: true };

    public int ScoreMultiplier => 1;

    /// <summary>The next row of each table; -1 until set-up.</summary>
    public int PositiveScoreIdx => _bonuses?.Index ?? -1;
    public int NegativeScoreIdx => _penalties?.Index ?? -1;

    /// <summary>The score before the minigame just ended, from which the count starts.</summary>
    internal int ScoreBefore => _scoreBefore;

    /// <summary>The task that brings the screen up and counts, which the game over waits for.</summary>
    internal TimedTask? ShowingTask => _showTask;

    internal static GameSequenceController Sequence => GameSequenceController.Instance;

    public override void Init()
    {
        base.Init();
        _bonuses = new(BonusTable.BonusScorePositive);
        _penalties = new(BonusTable.BonusScoreNegative);
        LifeDisplay.SetUpLives();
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

    /// <summary>Has the screen's pictures readied over the frames before it comes up, as a minigame plays its ending.</summary>
    public void Foresee()
    {
        if (IsVisible || IsShowingGameOver) return;
        Readying?.Invoke();
        ReadyPointRows();
        SceneObject[] parts = [Background, Contents, RegularGOContainer, CustomAvatarContainer, OtherScore.Object, OtherName.Object, LevelScore.Object, LevelScoreText.Object];
        foreach (var part in parts) UiCanvas.Foresee(part);
    }

    // The rows of points are filled as they will most likely show, so that their words are baked while the ending plays: as after
    // a win, with a loss's expected, since the result may not be known yet.
    private void ReadyPointRows()
    {
        if (!Game.Current.Host.IsLive || _bonuses == null) return;
        var (won, lost) = (_bonuses.Peek(Sequence.Score), _penalties.Peek(Sequence.Score));
        LevelScore.ShowNumber(BaseWinScore);
        LevelScore.Expect(ScoreCounter.Number(0));
        OtherScore.ShowNumber(won.Points);
        OtherScore.Expect(ScoreCounter.Number(lost.Points));
        OtherName.Text = won.Label;
        OtherName.Expect(lost.Label);
    }

    public void Hide()
    {
        StoreController.Instance.HideCoinCounter();
        Contents.Active = CustomAvatarContainer.Active = Background.Active = RegularGOContainer.Active = GameOverContainer.Active = false;
        IsVisible = false;
    }

    public void OnMainMenu(bool overrideFade) => GameOver.OnMainMenu(overrideFade);

    public void PressExtraPointsButton() => GameOver.PressExtraPointsButton();

    public void PressNoExtraPointsButton() => GameOver.PressNoExtraPointsButton();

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

        GameOver.ResetDecline();
        Counter.ShowCount(_scoreBefore, Sequence.DidWin ? BaseWinScore : 0, row);
        foreach (var readied in (ReadOnlySpan<Label>)[LevelScore, OtherScore, OtherName]) readied.Expect(null);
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

    internal static IWaitable WhilePaused() => Wait.While(() => PauseController.Instance.Visible);

    internal static IWaitable WhileAdvertPlays() => Wait.While(() => AdManager.IsAdvertShowing);

    private static List<T> WithoutGaps<T>(IReadOnlyList<T?> lives, string name) where T : class
    {
        for (var i = 0; i < lives.Count; i++)
        {
            if (lives[i] == null) Log.Error($"{name} at index {i} is null");
        }
        return [.. lives.OfType<T>()];
    }

    private static void Require(Component? service, string complaint)
    {
        if (service == null) throw new InvalidOperationException(complaint);
    }

    internal void SwitchPointRows(bool on) =>
        OtherScore.Object.Active = OtherName.Object.Active = LevelScore.Object.Active = LevelScoreText.Object.Active = on;

    private IEnumerator ShowTask(bool gameOver, MiniGame? minigameFinished)
    {
        Require(GameSequenceController.Current, "Unable to show the Score Screen elements as there is no Game Sequence Controller");
        Require(GameSaveManager.Current, "Unable to show the Score Screen elements as there is no Game Save Manager");
        Require(StoreController.Current, "Unable to show the Score Screen elements as there is no Store Controller");
        Require(DataManager.Current, "Unable to shot the Score Screen elements as there is no DataManager instance");
        var row = DetermineScoreValues(gameOver, minigameFinished);
        LifeDisplay.SetupLifesVisulisation(gameOver);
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

        if (!Sequence.DidWin) LifeDisplay.AnimateDeath(gameOver);
        yield return WhilePaused();
        yield return gameOver ? GameOver.PayAndOfferExtraLife() : CountAndMoveOn(row);
    }

    private IEnumerator CountAndMoveOn(ScoreRow row)
    {
        yield return Counter.CountScores(Sequence.DidWin ? BaseWinScore : 0, row);
        yield return WhilePaused();
        yield return WhileAdvertPlays();
        if (Sequence.DidWin || !ScoreLives.UsesBeanLives)
        {
            yield return Wait.Seconds(1);
        }
        else
        {
            yield return Wait.While(() => LifeDisplay.WaitingForAnimation);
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
