namespace Kablooey.Minigames.Seasonal;

/// <summary>Dunk each cookie in the milk, then put it on the plate: every wet cookie on the plate wins.</summary>
public sealed class UlboHoliday2018Controller : MiniGame
{
    private static readonly int[] DifficultyNumberOfCookies = [1, 2, 3, 4, 5, 6];

    private ReplacedEnding? _ending;

    public int[] difficultyNumberOfCookies { get; init; } = DifficultyNumberOfCookies;
    public int currentDifficulty { get; private set; }

    public required IPointerFriendlyBoundingBox milkBoundingBox { get; init; }
    public required IPointerFriendlyBoundingBox destinationPlateBox { get; init; }

    /// <summary>Every cookie of the scene, in order; those past the difficulty's count are hidden.</summary>
    public List<UlboHoliday2018Cookie> cookies { get; init; } = [];

    public List<UlboHoliday2018Cookie> cookiesOnDestinationPlate { get; } = [];

    public required Skeleton victoryCutscene { get; init; }
    public required Skeleton failureCutscene { get; init; }

    public bool collectedAllCookies { get; private set; }

    /// <summary>Game time at which the win is due.</summary>
    public double timeAllCookiesCollected { get; private set; }

    /// <summary>Seconds between the last cookie reaching the plate and the win.</summary>
    public float gameEndDelay { get; init; } = 0.5f;

    public int CookiesNeeded => difficultyNumberOfCookies[currentDifficulty];

    private ReplacedEnding Ending => _ending ??= new(this);

    public void CookieCollected(UlboHoliday2018Cookie cookie)
    {
        cookiesOnDestinationPlate.Add(cookie);
        cookie.CookieCollected();
    }

    /// <summary>Arms the win once the plate holds enough cookies.</summary>
    public void CheckCookiesOnDestinationPlate()
    {
        if (cookiesOnDestinationPlate.Count < CookiesNeeded) return;
        collectedAllCookies = true;
        timeAllCookiesCollected = Clock.Time + gameEndDelay;
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        GameScene?.Active = true;
        victoryCutscene.Object.Active = failureCutscene.Object.Active = false;
        currentDifficulty = Math.Clamp(Difficulty, 0, difficultyNumberOfCookies.Length - 1);
        for (var i = 0; i < cookies.Count; i++) cookies[i].Object.Active = i < CookiesNeeded;
        milkBoundingBox.CalculateBoundaries();
        destinationPlateBox.CalculateBoundaries();
    }

    protected override void SetGameInteractionState(bool state)
    {
        base.SetGameInteractionState(state);
        foreach (var cookie in cookies) cookie.CookieDragger.Enabled = state;
    }

    protected override void OnLateUpdate()
    {
        if (!HasStarted || GameOver || Paused || ScoreScreenController.IsShowing) return;
        foreach (var cookie in cookies)
        {
            if (!cookie.Object.Active) continue;
            var (x, y) = cookie.Object.XY;
            if (milkBoundingBox.PointIsWithinBoundary(x, y)) cookie.CookieDipped();
            if (destinationPlateBox.PointIsWithinBoundary(x, y) && !cookie.IsBeingDragged && cookie.CookieIsWet
                && !cookiesOnDestinationPlate.Contains(cookie))
            {
                CookieCollected(cookie);
            }
        }

        // Armed once, as the last cookie lands: checking again every frame would push the win back for ever.
        if (collectedAllCookies && Clock.Time > timeAllCookiesCollected) Win();
        else if (!collectedAllCookies) CheckCookiesOnDestinationPlate();
    }

    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        if (collectedAllCookies) Win();
        else Fail();
    }

    protected override void HandleVictory()
    {
        if (!EndGame()) return;
        Ending.Show(victoryCutscene, VictoryAnimation, () => GoToNextGame(true));
    }

    protected override void HandleFailure()
    {
        if (!EndGame()) return;
        Ending.Show(failureCutscene, FailureAnimation, () => GoToNextGame(false));
    }

    private bool EndGame()
    {
        if (!Ending.Begin()) return false;
        miniGameCamera.HalfHeight = DEFAULT_MINIGAME_CAMERA_SIZE;
        SetGameInteractionState(false);
        GameScene?.Active = false;
        return true;
    }
}
