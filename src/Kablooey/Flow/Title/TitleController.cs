/*
 * Runs the title screen from black to the start of the game. Opening hides what other scenes may
 * have left up, waits for the remote variables and fades in; Begin then starts the music, the logo
 * and the slide of the start button together. StartSequence leaves for the main scene.
 */
namespace Kablooey.Flow;

/// <summary>The title screen: waits for the remote variables, sets the logo off and offers the start button.</summary>
public sealed class TitleController : Component
{
    /// <summary>Seconds from the start of the logo's animation to its bang.</summary>
    public const double PopTime = 1.875;

    private const float OpeningPause = 0.75f, SlideSeconds = 0.5f;
    private static readonly Vec2 BelowScreen = (0, -555);

    public required UiRect StartContainer { get; init; }
    public required UiButton StartButton { get; init; }
    public required Skeleton Anim { get; init; }
    public required Sound TitlePop { get; init; }

    public void StartSequence()
    {
        SFXController.Instance.PlayButtonSound();
        // Stops the title's own tweens before the fade begins; the other way round, this call
        // could stop the fade too.
        Tweens.KillAll();
        StartButton.Interactable = false;
        FadeController.Instance.FadeToBlack(() => SceneLoader.Instance.LoadScene(SceneNames.Main));
    }

    public void OnAuthenticationSuccess(bool success)
    {
        if (!success || Preferences.Has(LeaderboardController.FirstTimeRunKey)) return;
        Log.Info("[GC] Loading scores from Leaderboard");
        LeaderboardController.Instance.Initialize("HighScore");
    }

    protected override void OnFirstFrame() => Run(Opening());

    protected override void OnUpdate()
    {
        // Escape closes one thing at a time: a shared popup first, then the calendar, and only
        // with neither open does it quit.
        if (!Input.KeyPressed(Key.Escape) || SharedPopups.CloseTopmost()) return;
        if (UI_AdventCalendar.instance is { Object.Active: true } calendar) calendar.ClosePanel();
        else Game.Current.WantsToQuit = true;
    }

    private IEnumerator Opening()
    {
        Input.MultiTouch = false;
        TimerBarController.Instance.Hide();

        // After a reset the title follows the menu, whose coin counter would otherwise stay up.
        StoreController.Instance.HideCoinCounter();
        StartContainer.AnchoredPosition = BelowScreen;
        yield return Wait.Seconds(OpeningPause);
        yield return Wait.Until(() => DataManager.Instance.RemoteVariables.HasBeenFetched);
        FadeController.Instance.FadeFromBlack(Begin);
    }

    private void Begin()
    {
        // The fade calls back later, when this component may already be gone.
        if (!this.IsAlive()) return;
        var sounds = SFXController.Instance;
        // Music that is already playing is left alone, so it does not start over.
        if (!sounds.IsPlayingBGM(sounds.TitleMusicClip)) sounds.PlayMusic(sounds.TitleMusicClip);
        StartContainer.SlideYTo(0, SlideSeconds);
        Anim.TimeScale = 1;
        // Counted from the moment the logo is set going, so that the sound meets its bang.
        TweenDelay.Wait(this, PopTime, () => sounds.PlayOneShot(TitlePop, 1, ignorePause: false));
    }
}
