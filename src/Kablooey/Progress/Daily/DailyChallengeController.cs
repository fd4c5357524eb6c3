/*
 * Takes up the result of the last run in Init, begins or keeps the day's set, and then lets the
 * stations draw themselves. The set, its date and the count of stations won live in Preferences,
 * and the stations read that count through IsUnlocked and IsComplete, so a result has to be
 * counted before they are initialised. OnUpdate runs the countdown and the Escape key. The ways
 * out of the scene go through Leave, which lets one through.
 */
namespace Kablooey.Progress;

/// <summary>Runs the day's challenge: five stations to be won in order, with any loss sending the player back to the first.</summary>
public sealed class DailyChallengeController : Common.Singleton<DailyChallengeController>
{
    public const string DateKey = "DailyChallenge.Date", ProgressKey = "DailyChallenge.Progress", CurrentKey = "DailyChallenge.Current";
    private const float SecondsBeforeFadeIn = 0.75f;

    private DailyChallengeManifest _Manifest = null!;
    /// <summary>
    /// No remaining time equals -1, so the first frame writes the label.
    /// </summary>
    private long _secondsShown = -1;
    private bool _isLeaving;

    public required string ChallengeManifest { get; init; }
    public required Func<SceneObject, UiImage> PlatformBeanPrefab { get; init; }
    public required IReadOnlyList<DailyChallengeNode> Nodes { get; init; }
    public required Label RefreshText { get; init; }
    public required DailyChallengeFailPopup FailedPopup { get; init; }
    public required DailyChallengeSuccessPopup ProgressPopup { get; init; }
    public required Label ProgressText { get; init; }
    public required DailyChallengeWinPopup WinPopup { get; init; }
    public required SceneObject IntroPopup { get; init; }

    /// <summary>Set by the run controller, and taken up by the next visit.</summary>
    public static bool WonLastChallenge
    {
        get => Game.State<LastRun>().Won;
        set => Game.State<LastRun>().Won = value;
    }

    /// <inheritdoc cref="WonLastChallenge"/>
    public static bool FailedLastChallenge
    {
        get => Game.State<LastRun>().Failed;
        set => Game.State<LastRun>().Failed = value;
    }

    /// <summary>The stations won so far in today's set.</summary>
    public int StationsWon => Math.Clamp(Preferences.GetInt(ProgressKey), 0, Nodes.Count);

    public override void Init()
    {
        base.Init();
        LoadManifestJSON();
        StoreController.Instance.ShowCoinCounter();
        // Copied and then cleared, so that one result is counted once and not again on the next
        // visit.
        var (won, failed) = (WonLastChallenge, FailedLastChallenge);
        WonLastChallenge = FailedLastChallenge = false;

        var set = StoredSet();
        // A missing set comes first, so a result that arrives after the stored day has passed is
        // dropped.
        if (set == null) set = Begin(Rng.Pick(_Manifest.Sets));
        else if (won) CountWin();
        else if (failed) CountFailure(set);
        // Zip stops at the shorter list, so a station without an entry is left uninitialised and
        // locked.
        foreach (var (node, entry) in Nodes.Zip(set.Nodes)) Run(node.Initialize(entry));
    }

    public void LoadManifestJSON() => _Manifest = DailyChallengeManifest.Parse(ChallengeManifest);

    /// <summary>
    /// With 2 stations won, indexes 0 to 2 are unlocked and 0 and 1 are complete, which leaves 2 to
    /// be played.
    /// </summary>
    public bool IsUnlocked(int idx) => StationsWon >= idx;

    public bool IsComplete(int idx) => idx < StationsWon;

    public void BackToMain()
    {
        SFXController.Instance.PlayButtonSound();
        Leave(() => SceneLoader.Instance.LoadScene(SceneNames.Main));
    }

    /// <summary>Fades out and goes on. Only the first way out that is asked for is taken.</summary>
    public void Leave(Action next)
    {
        if (_isLeaving) return;
        _isLeaving = true;
        StoreController.Instance.HideCoinCounter();
        FadeController.Instance.FadeOutOfScene(next);
    }

    public void CloseIntroPopup()
    {
        IntroPopup.Active = false;
        SFXController.Instance.PlayButtonSound();
    }

    public void CloseProgressPopup() => ProgressPopup.Hide();

    public void CloseFailPopup()
    {
        FailedPopup.Hide();
        SFXController.Instance.PlayButtonSound();
    }

    protected override void OnFirstFrame() => this.WaitToExecute(SecondsBeforeFadeIn, () =>
    {
        // The player may have left during the wait, and a fade in would then work against the fade
        // out.
        if (!_isLeaving) FadeController.Instance.FadeFromBlack();
    });

    protected override void OnUpdate()
    {
        ShowTimeUntilMidnight();
        if (!Input.KeyPressed(Key.Escape) || SceneLoader.Instance.IsWorking || SharedPopups.CloseTopmost()) return;
        // Tested before the popups are closed; otherwise one key press would close a popup and
        // leave the scene as well.
        if (!IntroPopup.Active && !FailedPopup.IsActive) BackToMain();
        if (IntroPopup.Active) CloseIntroPopup();
        if (FailedPopup.IsActive) CloseFailPopup();
    }

    /// <summary>Null on a new day, and when the stored date or set makes no sense.</summary>
    private GameSet? StoredSet() => TimeUtils.TryParseDateTime(Preferences.GetString(DateKey), out var chosen)
        && Clock.LocalNow.Date <= chosen.Date
        ? _Manifest.Sets.ElementAtOrDefault(Preferences.GetInt(CurrentKey, _Manifest.DefaultSet))
        : null;

    /// <summary>
    /// Also run after a loss, with the same set. StoredSet uses the saved id as an index into the
    /// manifest's sets.
    /// </summary>
    private GameSet Begin(GameSet set)
    {
        Preferences.SetString(DateKey, TimeUtils.SerialisedNowLocal);
        Preferences.SetInt(CurrentKey, set.ID);
        Preferences.SetInt(ProgressKey, 0);
        IntroPopup.Active = true;
        return set;
    }

    private void CountWin()
    {
        // Winning index 2 of 5 gives 2 to go and stores 3. Index 4 gives 0 to go, opens the win
        // popup and stores 5; a win after that gives -1 and returns, so the reward is not paid
        // again.
        var station = StationsWon;
        var toGo = Nodes.Count - station - 1;
        if (toGo < 0) return;
        ProgressText.Text = $"{toGo} Stations to go!";
        if (toGo == 0) WinPopup.Show();
        else ProgressPopup.Show(station);
        Preferences.SetInt(ProgressKey, station + 1);
    }

    private void CountFailure(GameSet set)
    {
        // Read before Begin sets the progress to 0, since the cross and the popup need the station
        // that was lost.
        var station = StationsWon;
        if (station >= Nodes.Count) return;
        Nodes[station].Fail();
        FailedPopup.Show(station);
        Begin(set);
    }

    private void ShowTimeUntilMidnight()
    {
        var now = Clock.LocalNow;
        var left = Common.Utils.AddWithinCalendar(now.Date, TimeSpan.FromDays(1)) - now;
        // The label changes once a second, not once a frame. At 21:30:15.4 there are 8984 whole
        // seconds left, shown as 2h 29m 44s.
        if ((long)left.TotalSeconds == _secondsShown) return;
        _secondsShown = (long)left.TotalSeconds;
        RefreshText.ShowTicking($"{left.Hours}h {left.Minutes}m {left.Seconds}s");
    }

    private sealed class LastRun
    {
        public bool Won, Failed;
    }
}
