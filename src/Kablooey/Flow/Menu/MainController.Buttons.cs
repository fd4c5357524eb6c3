/*
 * Carries out what the menu's buttons ask for, and holds the controls and panels that MainScene
 * hands over. Actions that leave the menu go through Leave, which locks the given buttons and
 * departs after a fade. The others open something on top of the menu and leave the scene running.
 */
namespace Kablooey.Flow;

// What the menu's buttons do.
public sealed partial class MainController
{
    private bool _VideoEnabled;

    public required UiButton PlayButton { get; init; }
    public required UiButton VeduzUDezuButton { get; init; }
    public required UiButton DailyChallengesButton { get; init; }
    public required ChunkyButton? VideoButton { get; init; }
    public required Sprite EnabledVideoSprite { get; init; }
    public required SceneObject VideoNew { get; init; }
    public required MultiStateOwner veduzUDezuObject { get; init; }
    public required SceneObject adventCalendarButton { get; init; }

    public required PlayPracticePopup PlayPracticePopup { get; init; }
    public required SettingsController Settings { get; init; }
    public required WhatsNewController? WhatsNew { get; init; }
    public required SceneObject PromoPopup { get; init; }
    public required SceneObject? quitConfirmationPanel { get; init; }
    public SceneObject? adventCalendar { get; init; }
    public UI_AdventCalendar? adventLogic { get; init; }

    /// <summary>Starts a normal run.</summary>
    public void StartSequence()
    {
        StoreController.Instance.HideCoinCounter();
        Leave(() => GameSequenceController.Instance.Initialize(GameSequenceController.GameType.Normal, null, 0), PlayButton);
    }

    /// <summary>
    /// PlayButton is locked along with the button for this trip, so that neither can ask for a
    /// second departure during the fade.
    /// </summary>
    public void ShowVeduzUDezu() => Leave(() => SceneLoader.Instance.LoadScene(SceneNames.VeduzUDezu), PlayButton, VeduzUDezuButton);

    public void ShowDailyChallenges() =>
        Leave(() => SceneLoader.Instance.LoadScene(SceneNames.DailyChallenges), PlayButton, VeduzUDezuButton, DailyChallengesButton);

    public void ShowPlaylistEditor()
    {
        if (FadeController.Instance.IsFading) return;
        SFXController.Instance.PlayButtonSound();
        PlaylistController.Instance.Open();
    }

    public void ShowStore()
    {
        // A fade may mean the menu is already being left, so the store stays shut until it is
        // over.
        if (FadeController.Instance.IsFading) return;
        StoreController.Instance.Show(false);
        SFXController.Instance.PlayButtonSound();
    }

    public void ShowProgressMap() => progressMap?.Show(autoHide: false, hasDrag: true);

    public void ShowAdvent() => adventCalendar?.Active = true;

    public void ShowCurrentEventSummary()
    {
        // The manager is looked up in OpeningSequence. Before that, or if the scene has none, the
        // request is dropped without a warning.
        if (ThemedEventSystem.FirstActiveEvent is { } running) eventPopupManager?.EnqueueEventSummary(running.EventType);
        else Log.Warning("No active themed event currently underway to show summary of");
    }

    public void ShowWhatsNew()
    {
        // Stays shut while the promotion is up, so that the two do not overlap, and when the save
        // says there is no news to show.
        if (!PromoPopup.Active && GameSaveManager.Instance.ShowWhatsNew) WhatsNew?.Open(ShowPromoPopup);
    }

    public void ShowPromoPopup() { }

    public void OpenPromoAppStore()
    {
        GameSettings.OpenLink(GameSettings.Current.PromotionLink);
        Analytics.Instance.Custom("PromoPopupAccepted");
        PromoPopup.Active = false;
    }

    public void PlayMusicVideo()
    {
        StandardEvents.Custom("ViewVideo");
        VideoNew.Active = false;
        GameSettings.OpenLink(GameSettings.Current.MusicVideoLink);
    }

    public void QuitApplication() => Game.Current.WantsToQuit = true;

    public void KillTheUI()
    {
        // The controller sits on the menu canvas, so switching off its object takes the buttons
        // with it.
        Object.Active = false;
        StoreController.Instance.HideCoinCounter();
    }

    private void EnableVideo()
    {
        _VideoEnabled = VideoButton != null;
        // A button without an icon is left as it is, since the assignment is skipped on null.
        if (_VideoEnabled) VideoButton!.Icon?.Sprite = EnabledVideoSprite;
    }

    /// <summary>
    /// The departure is a callback because it has to wait for the fade to run. The buttons are
    /// locked before the fade starts, to close the gap in which a second click could land.
    /// </summary>
    private static void Leave(Action depart, params UiButton[] spentButtons)
    {
        SFXController.Instance.PlayButtonSound();
        Tweens.KillAll();
        foreach (var button in spentButtons) button.Interactable = false;
        FadeController.Instance.FadeOutOfScene(depart);
    }
}
