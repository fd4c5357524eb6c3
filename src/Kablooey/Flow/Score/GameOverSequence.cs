/*
 * Leads a run from its last death to a revival or the progress map. The end of the death animation
 * starts GameOverComplete, which waits out the offer and any advert before it chooses. The buttons
 * do not steer that coroutine directly: they set flags that WaitForExtraLife polls, except that a
 * refusal also stops the task and opens the map itself. The offer has to be armed before these
 * coroutines reach their checks, which ScoreLives does while setting up the lives.
 */
namespace Kablooey.Flow;

/// <summary>The third loss: the coins, the offer of an extra life, and the way on to the level road, the menu or another run.</summary>
public sealed class GameOverSequence(ScoreScreenController screen)
{
    /// <summary>
    /// The product is cut to whole coins before the multiplier applies: 150 points make 11.25, so
    /// 11, and a multiplier of 2 makes that 22. A score below zero counts as 0.
    /// </summary>
    private const float CoinsPerPoint = 0.075f;
    private const float LastChanceSeconds = 3;

    /// <summary>
    /// Set when an offer is armed and never cleared, so one sequence object makes the offer once,
    /// even after a revival.
    /// </summary>
    private bool HasShownExtraLifePrompt;
    private bool IsShowingExtraLifePromptThisTime;
    private bool HasGainedExtraLife;
    private bool ExtraLifeButtonSkipped;
    /// <summary>
    /// Closes the offer to late presses once the way on has been chosen, until ResetDecline opens
    /// it again.
    /// </summary>
    private bool HasChancePassed;
    private TimedTask? _gameOverTask;

    private static GameSequenceController Sequence => GameSequenceController.Instance;

    /// <summary>While true, <see cref="ScoreScreenController.Show"/> is ignored.</summary>
    public bool IsShowingGameOver { get; private set; }

    /// <summary>The coins that a run's score is worth.</summary>
    public static int CoinsFor(int finalScore, float multiplier = 1) =>
        (int)MathF.Round(multiplier * (int)(Math.Max(0, finalScore) * CoinsPerPoint));

    /// <summary>
    /// An iterator, so nothing is paid until it is run, and each run pays again.
    /// </summary>
    public IEnumerator CountCoins(int finalScore)
    {
        var save = GameSaveManager.Instance;
        var coins = CoinsFor(finalScore, save.HasCoinMultiplier ? save.GetCoinMultiplierValue() : 1);
        save.AwardMoney((ulong)coins, "Award", "Gameplay");
        screen.CoinScore.Text = $"+{coins}";
        screen.CoinsDoubledText.Active = save.HasCoinMultiplier;
        yield break;
    }

    /// <summary>Forgets a refusal of the offer, as a new score screen comes up.</summary>
    internal void ResetDecline() => ExtraLifeButtonSkipped = HasChancePassed = false;

    public void StartGameOverCompleteCoroutine()
    {
        // Unsubscribes first, so a later completion of the same life does not start a second game
        // over. The first life is the right one because AnimateDeath picks the index from the
        // lives left, which is 0 here.
        screen.Lives[0].Completed -= StartGameOverCompleteCoroutine;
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
        yield return Wait.Seconds(screen.PostGravestoneWait);
        PauseController.Instance.HidePauseButton();
        StoreController.Instance.ShowCoinCounter();
        screen.ExtraPointsButton?.Active = false;
        screen.YouEarnedText.Active = true;
        yield return Wait.Seconds(screen.EORInitialWait);

        TimerBarController.Instance.Show();
        TimerBarController.Instance.Begin(screen.ScoreFillDuration);
        // Gives a last few seconds to answer, cut short by a reward or a refusal.
        if (IsShowingExtraLifePromptThisTime) yield return WaitForExtraLife(LastChanceSeconds);
        yield return screen.ShowingTask;
        // The reward may arrive while the advert is still on screen, so HasGainedExtraLife is read
        // only after it has closed.
        yield return ScoreScreenController.WhileAdvertPlays();

        TimerBarController.Instance.StopAndHide();
        IsShowingGameOver = false;
        HasChancePassed = true;
        if (HasGainedExtraLife) yield return Revive();
        else ShowProgressMap();
    }

    // The offer takes a moment to shrink away once its chance has passed, and the road or the next game is already on its way.
    public void PressExtraLifeButton()
    {
        if (!HasChancePassed) OfferAdvert(() => HasGainedExtraLife = true);
    }

    public void PressNoExtraLifeButton()
    {
        if (ExtraLifeButtonSkipped || HasChancePassed) return;
        ExtraLifeButtonSkipped = true;
        RewardedAdvert.Decline();
        // If the death is still playing, no task has begun for this game over; StartGameOver then
        // sees the skipped flag and starts none.
        _gameOverTask?.Stop();
        TimerBarController.Instance.StopAndHide();
        ShowProgressMap();
    }

    public void PressExtraPointsButton() => OfferAdvert(() => screen.progressMap?.AddExtraPoints());

    public void PressNoExtraPointsButton()
    {
        RewardedAdvert.Decline();
        screen.progressMap?.HideExtraPoints();
    }

    public void ShowProgressMap()
    {
        // Without a map there is nowhere to go on to, so this logs and returns instead of
        // throwing.
        if (screen.progressMap == null)
        {
            Log.Error("ProgressMap is null, please assign before running this again");
            return;
        }
        if (!screen.progressMap.HasInitialised) screen.progressMap.Initialise();
        screen.progressMap.Show(autoHide: true, hasDrag: false);
    }

    public void OnMainMenu(bool overrideFade)
    {
        if (FadeController.Instance.IsFading && !overrideFade) return;
        // Read before the fade, so the callback unloads the scene the player left, after the main
        // scene has been asked for.
        var scene = screen.Object.Scene;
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
        // Passes straight through when the popup was not opened.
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
        if (!ExtraLifeButtonSkipped) _gameOverTask = screen.Run(GameOverComplete());
    }

    /// <summary>
    /// Does nothing without an advert to show or after an earlier offer, so callers need not check
    /// either.
    /// </summary>
    internal void ArmExtraLifeOffer()
    {
        if (!HasShownExtraLifePrompt && RewardedAdvert.IsAvailable) HasShownExtraLifePrompt = IsShowingExtraLifePromptThisTime = true;
    }

    private void OfferAdvert(Action reward)
    {
        // Ignores presses while an advert is up, so a double press cannot ask for two. The reward
        // is only handed on as a callback; pressing the button grants nothing by itself.
        if (AdManager.IsAdvertShowing) return;
        screen.ContinueAdButton.Active = false;
        RewardedAdvert.Show(reward);
    }

    public IEnumerator PayAndOfferExtraLife()
    {
        screen.SwitchPointRows(false);
        screen.YouEarnedText.Active = true;
        ShowNextCharacterCountdown();
        yield return CountCoins(Sequence.Score);
        if (!IsShowingExtraLifePromptThisTime) yield break;

        yield return Wait.Seconds(screen.waitBeforeShowingContinueAd);
        screen.ContinueAdButton.Active = true;
        screen.ExtraLifeAnimator.Play(ScoreScreenController.ExtraLifeClip);
        yield return WaitForExtraLife(screen.extraShowDurationForContinueAd);
        var offer = screen.ExtraLifeAnimator;
        // An answer can end the wait early, so the clip is moved on to its closing part. With a
        // share of 0.1, a clip of 10 seconds jumps to 9, and one already at 9.5 stays there,
        // because Max never winds it back.
        offer.Time = MathF.Max(offer.Time, offer.Length * (1 - screen.ExtraLifeButtonAnimTimeFromEnd));
    }

    private IWaitable WaitForExtraLife(float seconds)
    {
        var end = Clock.Time + seconds;
        return Wait.Until(() => Clock.Time >= end || HasGainedExtraLife || ExtraLifeButtonSkipped);
    }

    private void ShowNextCharacterCountdown()
    {
        var player = PlayerData.Instance;
        var countdown = screen.ScoreCountdownHierarchy;
        // Hidden outside a normal run and when no bean is left to unlock: with 10 beans it shows
        // up to level 8.
        countdown.Object.Active = Sequence.CurrentGameType == GameSequenceController.GameType.Normal
            && player.GetUnlockLevel() + 1 < BeanUnlockController.NumberOfBeans();
        // Pending points are not yet in the total, so they come off as well. A target of 500 with
        // 430 in total and 30 pending leaves 40; zero or less shows the other message.
        var toGo = player.NextUnlock.Score - player.GetTotalScore() - Preferences.GetInt(PlayerData.PendingScoreKey);
        countdown.Text = toGo > 0 ? $"{toGo} points to the next passenger" : "A new passenger is on the way!";
    }

    private IEnumerator Revive()
    {
        // HasShownExtraLifePrompt stays set, so the revived run gets no second offer.
        IsShowingExtraLifePromptThisTime = HasGainedExtraLife = false;
        // The life must be given first, because BringLifeBack reads LivesLeft to decide which
        // beans stand up again.
        Sequence.GiveLife();
        screen.LifeDisplay.BringLifeBack();
        SceneLoader.Instance.LoadScene(Sequence.CurrentGame!);
        yield return Wait.While(() => SceneLoader.Instance.IsWorking);
        // The score screen stays up until loading is done, so the player does not see the game
        // half loaded.
        screen.Hide();
        yield return Wait.Seconds(0.5);
    }
}
