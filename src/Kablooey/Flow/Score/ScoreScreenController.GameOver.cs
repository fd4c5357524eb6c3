/*
 * Ends a run. PayAndOfferExtraLife pays the coins and brings up the offer, while GameOverComplete,
 * started when the last death animation finishes, waits for the show task and for an advert, then
 * revives the run or opens the progress map. The coroutines and the buttons meet through flags:
 * the advert's reward sets HasGainedExtraLife, declining sets ExtraLifeButtonSkipped, and
 * WaitForExtraLife watches both. ArmExtraLifeOffer has to run before either coroutine reads
 * IsShowingExtraLifePromptThisTime. The other methods lead on to the main menu, another game or
 * practice.
 */
namespace Kablooey.Flow;

// The third loss: coins, the offer of an extra life, and the way on to the level road.
public sealed partial class ScoreScreenController
{
    public const string ExtraLifeClip = "ANM_Score_ExtraLife";
    /// <summary>
    /// The product is cut to whole coins before the multiplier is applied, and the result is then
    /// rounded: 250 points give 18.75, cut to 18, and a multiplier of 1.5 makes that 27.
    /// </summary>
    private const float CoinsPerPoint = 0.075f;
    private const float LastChanceSeconds = 3;

    /// <summary>
    /// Set with the first offer and left set by Revive, which clears only the flags of the offer
    /// just used, so a run that was brought back gets no second offer.
    /// </summary>
    private bool HasShownExtraLifePrompt;
    private bool IsShowingExtraLifePromptThisTime;
    private bool HasGainedExtraLife;
    private bool ExtraLifeButtonSkipped;
    /// <summary>
    /// Kept so that declining can stop the sequence, which would otherwise run on and open the map
    /// again.
    /// </summary>
    private TimedTask? _gameOverTask;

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

    /// <summary>While true, <see cref="Show"/> is ignored.</summary>
    public bool IsShowingGameOver { get; private set; }

    /// <summary>The coins that a run's score is worth.</summary>
    public static int CoinsFor(int finalScore, float multiplier = 1) =>
        (int)MathF.Round(multiplier * (int)(Math.Max(0, finalScore) * CoinsPerPoint));

    /// <summary>
    /// Pays and shows the whole sum at once, with no wait, although callers yield it like the other
    /// steps. A negative score pays 0 coins.
    /// </summary>
    public IEnumerator CountCoins(int finalScore)
    {
        var save = GameSaveManager.Instance;
        var coins = CoinsFor(finalScore, save.HasCoinMultiplier ? save.GetCoinMultiplierValue() : 1);
        save.AwardMoney((ulong)coins, "Award", "Gameplay");
        CoinScore.Text = $"+{coins}";
        CoinsDoubledText.Active = save.HasCoinMultiplier;
        yield break;
    }

    /// <summary>
    /// Takes itself off the first life, so that a later clip on the same skeleton does not start
    /// another game over. AnimateDeath subscribes it by index, which is 0 when no lives are left.
    /// </summary>
    public void StartGameOverCompleteCoroutine()
    {
        Lives[0].Completed -= StartGameOverCompleteCoroutine;
        StartGameOver();
    }

    public void CustomGameOverComplete(BeanAppearance bean)
    {
        bean.OnAnimationCompleted -= CustomGameOverComplete;
        StartGameOver();
    }

    public IEnumerator GameOverComplete()
    {
        IsShowingGameOver = true;
        yield return Wait.Seconds(PostGravestoneWait);
        PauseController.Instance.HidePauseButton();
        StoreController.Instance.ShowCoinCounter();
        ExtraPointsButton?.Active = false;
        YouEarnedText.Active = true;
        yield return Wait.Seconds(EORInitialWait);

        TimerBarController.Instance.Show();
        TimerBarController.Instance.Begin(ScoreFillDuration);
        // A last chance on top of the offer's own time. It ends early once the player has gained
        // the life, and is left out when no offer was made.
        if (IsShowingExtraLifePromptThisTime) yield return WaitForExtraLife(LastChanceSeconds);
        // The show task covers paying the coins and playing the offer out, so neither the revival
        // nor the map can cut across them.
        yield return _showTask;
        yield return WhileAdvertPlays();

        TimerBarController.Instance.StopAndHide();
        // Lowered before the revival, because Show does nothing while it is true and the revived
        // run needs the screen again.
        IsShowingGameOver = false;
        if (HasGainedExtraLife) yield return Revive();
        else ShowProgressMap();
    }

    /// <summary>
    /// The reward does no more than raise a flag. GameOverComplete acts on it after the advert has
    /// closed, so the minigame is not reloaded behind the advert.
    /// </summary>
    public void PressExtraLifeButton() => OfferAdvert(() => HasGainedExtraLife = true);

    /// <summary>
    /// Works once, and goes straight to the map instead of letting the sequence finish. The task is
    /// still null if the player declines before the death animation has ended.
    /// </summary>
    public void PressNoExtraLifeButton()
    {
        if (ExtraLifeButtonSkipped) return;
        ExtraLifeButtonSkipped = true;
        RewardedAdvert.Decline();
        _gameOverTask?.Stop();
        TimerBarController.Instance.StopAndHide();
        ShowProgressMap();
    }

    public void PressExtraPointsButton() => OfferAdvert(() => progressMap?.AddExtraPoints());

    public void PressNoExtraPointsButton()
    {
        RewardedAdvert.Decline();
        progressMap?.HideExtraPoints();
    }

    public void ShowProgressMap()
    {
        if (progressMap == null)
        {
            Log.Error("ProgressMap is null, please assign before running this again");
            return;
        }
        if (!progressMap.HasInitialised) progressMap.Initialise();
        progressMap.Show(autoHide: true, hasDrag: false);
    }

    public void OnMainMenu(bool overrideFade)
    {
        if (FadeController.Instance.IsFading && !overrideFade) return;
        // Read before the fade starts, as the callback runs later and has to unload the scene that
        // was current at the press.
        var scene = Object.Scene;
        FadeController.Instance.FadeToBlack(() =>
        {
            SceneLoader.Instance.LoadScene(SceneNames.Main);
            Scenes.Unload(scene);
        });
    }

    public IEnumerator PlayAgainCoroutine()
    {
        var prompt = RatePopup.Instance;
        if (prompt.ShouldShowPopup()) prompt.OpenPopup();
        // Goes straight on if no popup was opened, and otherwise holds the new game back until the
        // player closes it.
        yield return Wait.While(() => prompt.Popup.IsOpen);
        prompt.SuppressAd = false;
        GameCloseAdComplete();
    }

    public void GameCloseAdComplete() => FadeController.Instance.FadeToBlack(() => Sequence.Initialize(Sequence.CurrentGameType, null, 0));

    public void OnPractice()
    {
        if (!FadeController.Instance.IsFading) PlaylistController.Instance.Open();
    }

    private void StartGameOver()
    {
        // Declining the offer during a long death scene has already moved on to the road.
        if (!ExtraLifeButtonSkipped) _gameOverTask = Run(GameOverComplete());
    }

    private void ArmExtraLifeOffer()
    {
        if (!HasShownExtraLifePrompt && RewardedAdvert.IsAvailable) HasShownExtraLifePrompt = IsShowingExtraLifePromptThisTime = true;
    }

    private void OfferAdvert(Action reward)
    {
        if (AdManager.IsAdvertShowing) return;
        ContinueAdButton.Active = false;
        RewardedAdvert.Show(reward);
    }

    private IEnumerator PayAndOfferExtraLife()
    {
        SwitchPointRows(false);
        YouEarnedText.Active = true;
        ShowNextCharacterCountdown();
        yield return CountCoins(Sequence.Score);
        if (!IsShowingExtraLifePromptThisTime) yield break;

        yield return Wait.Seconds(waitBeforeShowingContinueAd);
        ContinueAdButton.Active = true;
        ExtraLifeAnimator.Play(ExtraLifeClip);
        yield return WaitForExtraLife(extraShowDurationForContinueAd);
        // Jumps to the closing part of the clip, which takes the offer away: with 0.1, a 4 second
        // clip moves on to 3.6. Max keeps a clip that is already past that point from being wound
        // back.
        ExtraLifeAnimator.Time = MathF.Max(ExtraLifeAnimator.Time, ExtraLifeAnimator.Length * (1 - ExtraLifeButtonAnimTimeFromEnd));
    }

    private IWaitable WaitForExtraLife(float seconds)
    {
        // The deadline is fixed at the call, so time spent before the result is yielded counts
        // towards it.
        var end = Clock.Time + seconds;
        return Wait.Until(() => Clock.Time >= end || HasGainedExtraLife || ExtraLifeButtonSkipped);
    }

    private void ShowNextCharacterCountdown()
    {
        var player = PlayerData.Instance;
        ScoreCountdownHierarchy.Object.Active = Sequence.CurrentGameType == GameSequenceController.GameType.Normal
            && player.GetUnlockLevel() + 1 < BeanUnlockController.NumberOfBeans();
        // Pending points count as already earned: a passenger at 1000 with 700 in total and 250
        // pending leaves 50 to go.
        var toGo = player.NextUnlock.Score - player.GetTotalScore() - Preferences.GetInt(PlayerData.PendingScoreKey);
        ScoreCountdownHierarchy.Text = toGo > 0 ? $"{toGo} points to the next passenger" : "A new passenger is on the way!";
    }

    /// <summary>
    /// The life is given before BringLifeBack, which reads LivesLeft to choose the beans to wake.
    /// The screen stays up until the minigame has loaded, so the player does not see the loading.
    /// </summary>
    private IEnumerator Revive()
    {
        IsShowingExtraLifePromptThisTime = HasGainedExtraLife = false;
        Sequence.GiveLife();
        BringLifeBack();
        SceneLoader.Instance.LoadScene(Sequence.CurrentGame!);
        yield return Wait.While(() => SceneLoader.Instance.IsWorking);
        Hide();
        yield return Wait.Seconds(0.5);
    }
}
