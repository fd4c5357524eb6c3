/*
 * Runs the menu from its first frame: OpeningSequence banks pending points, sets out the cast and
 * the progress displays, fades in, and then brings the newest member by train. The steps share
 * state, so their order matters: points before unlocks, places before dancers, and the fade after
 * both. OnUpdate runs alongside, polling the back key and, once the opening is over, counting down
 * to the next fly-by. The other halves of the class handle the back key and the buttons.
 */
namespace Kablooey.Flow;

/// <summary>The menu hub. This file has what happens as it opens: pending points, the cast, the train and the fly-by.</summary>
public sealed partial class MainController : Component
{
    public const string TrainIntro = "Train - Intro", TrainDoors = "Train - Doors";
    public const string TrainDoorsClose = "Train - Doors Close", TrainOutro = "Train - Outro";
    public const string FirstLaunchKey = "FirstLaunch";

    private const double WhatsNewDelay = 1, DoorsDelay = 0.5, NameSeconds = 2, DoorsCheckInterval = 0.5, SettleSeconds = 1;
    private static readonly Vec3 PassengerPlace = new(0, 0, -0.2f);

    private EventPopupManager? eventPopupManager;
    /// <summary>
    /// Stays false until OpeningSequence ends, which keeps the plane away while the train has the
    /// stage.
    /// </summary>
    private bool updateFlythrough;
    private float flythroughTimer;

    public required ProgressMap? progressMap { get; init; }
    public required LevelProgress? levelProgress { get; init; }
    public required UnlockProgress UnlockProgress { get; init; }

    /// <summary>One for each unlock index, for the level strip.</summary>
    public required IReadOnlyList<Sprite?> BeanIcons { get; init; }

    public UiImage? NextBeanImage { get; init; }

    public required TitleSpeechBubble RukkoSpeech { get; init; }
    public required TitleSpeechBubble CharacterBubble { get; init; }
    public TitleSpeechBubble? VideoSpeech { get; init; }
    public TitleSpeechBubble? NewBubble { get; init; }

    /// <summary>In cast order.</summary>
    public required IReadOnlyList<SceneObject?> Dancers { get; init; }

    public required SceneObject DancerAnchor { get; init; }
    /// <summary>
    /// Shares its index with Dancers, so it needs an anchor for whichever of them is the newcomer.
    /// </summary>
    public required IReadOnlyList<SceneObject> TrainAnchors { get; init; }
    public required Skeleton TrainAnim { get; init; }
    public required BeanAppearance? VeduzUDezuDancer { get; init; }

    /// <summary>Told how many of the cast will stand on the platform, so that it can give them their places.</summary>
    public Action<int>? ArrangeDancers { get; init; }

    public required ClipMachine? flythroughAnimator { get; init; }
    public string flythroughTriggerParameter { get; init; } = "StartFlyBy";
    /// <summary>
    /// Seconds from the end of the opening to the first flight; flythroughBuffer is the wait after
    /// that. With 2 and 60, flights are triggered about 2, 62 and 122 seconds in.
    /// </summary>
    public float initialFlythroughBuffer { get; init; } = 2;
    public float flythroughBuffer { get; init; } = 60;

    public bool ShowWhatsNewBool { get; init; }

    protected override void OnFirstFrame() => Run(OpeningSequence());

    protected override void OnUpdate()
    {
        HandleBackKey();
        // The timer runs down only while fly-bys are enabled, because the first test cuts the
        // second one short.
        if (!updateFlythrough || (flythroughTimer -= Clock.Delta) > 0) return;
        flythroughTimer = flythroughBuffer;
        flythroughAnimator?.Trigger(flythroughTriggerParameter);
    }

    /// <summary>
    /// The flag is static and would outlive the menu, so popups are forbidden again as it goes.
    /// </summary>
    protected override void OnDestroy() => EventPopupManager.AllowPopupDisplay = false;

    private IEnumerator OpeningSequence()
    {
        var player = PlayerData.Instance;
        DataManager.Instance.RemoteVariables.LoadRemoteVariables();
        eventPopupManager = Helpers.FindObjectOfTypeInScene<EventPopupManager>(includeInactive: true);
        EventPopupManager.AllowPopupDisplay = true;
        quitConfirmationPanel?.Active = false;
        OfferAdventCalendar();
        // Has to follow OfferAdventCalendar, which takes a missing key to mean a first launch and
        // then does not open the calendar unasked.
        Preferences.SetInt(FirstLaunchKey, 1);
        // Comes before the unlocks are counted and the score is read, so that the points of the
        // last run show at once.
        CommitPendingPoints();

        var unlocked = player.CharactersUnlocked();
        var sounds = SFXController.Instance;
        // Music that is already playing is left alone, so it does not start over on the way back
        // to the menu.
        if (!sounds.IsPlayingBGM(sounds.BackgroundMusic)) sounds.PlayMusic(sounds.BackgroundMusic);
        TimerBarController.Instance.StopAndHide();
        PauseController.Instance.HidePauseButton();

        // The back key can pause a run in the last fade on its way here.
        if (PauseController.Instance.Visible) PauseController.Instance.Hide();
        progressMap?.Initialise();
        ShowDancers(unlocked);
        ShowPlayersBean();
        player.SetHasSeenNewThings();
        EnableVideo();
        ShowProgress();
        // Comes after the cast and the progress are filled in, so the player does not see them
        // change. The fade is not waited for, and Welcome starts under it.
        FadeController.Instance.FadeFromBlack();
        StoreController.Instance.ShowCoinCounter();

        // Waits for the whole arrival, so that Rukko speaks after the newcomer's name bubble has
        // gone.
        yield return Welcome(unlocked);
        if (player.GetNextUnlockMessage(false) is { Length: > 0 } message)
        {
            RukkoSpeech.Text = message;
            RukkoSpeech.Show();
        }

        yield return Wait.Seconds(SettleSeconds);
        flythroughTimer = initialFlythroughBuffer;
        updateFlythrough = true;
    }

    private void OfferAdventCalendar()
    {
        adventLogic?.InitializeData();
        // Out of season the button stays hidden, and the check for opening at launch is skipped
        // too.
        adventCalendarButton.Active = UI_AdventCalendar.IsInSeason;
        if (adventCalendarButton.Active && Preferences.Has(FirstLaunchKey)) adventLogic?.CheckForShowOnLaunch();
    }

    // Nothing may yield or flush between the two changes: they must reach the disk in one write.
    private static void CommitPendingPoints()
    {
        var points = Preferences.GetInt(PlayerData.PendingScoreKey);
        if (points <= 0) return;
        // Cleared so that the next visit to the menu does not add the same points again.
        Preferences.SetInt(PlayerData.PendingScoreKey, 0);
        PlayerData.Instance.IncrementTotalScore(points);
    }

    private void ShowDancers(int unlocked)
    {
        // Places come first, because a dancer picks the way it faces from its place when it is
        // first shown. At least one is arranged even with nothing unlocked. Dancers must not be
        // empty, since Math.Clamp throws when its upper bound is below the lower.
        ArrangeDancers?.Invoke(Math.Clamp(unlocked, 1, Dancers.Count));
        for (var i = 0; i < Dancers.Count; i++)
        {
            // Leaves out the newest, whom Welcome brings on. With 4 unlocked, dancers 0 to 2
            // appear here and dancer 3 follows.
            if (Dancers[i] is { } dancer) dancer.Active = i < unlocked - 1;
            else Log.Error($"{nameof(Dancers)} at index {i} is null");
        }
    }

    private void ShowPlayersBean()
    {
        const float FirstPose = 0.01f;
        if (VeduzUDezuDancer is not { } bean) return;
        bean.Object.Active = GameSaveManager.Instance.UseBeanInGame;
        if (!bean.Object.Active) return;

        bean.LoadBeanState(GameSaveManager.Instance.CurrentBean);
        bean.RebuildCharacter();
        bean.ApplyColorToSlots();
        bean.PlayAnimation(bean.CurrentIdleName, true);
        // Moves a hundredth of a second into the idle, so that the bean already holds its pose
        // when the menu appears.
        bean.Animation.Advance(FirstPose);
    }

    private void ShowProgress()
    {
        var score = PlayerData.Instance.GetTotalScore();
        var level = PlayerData.GetLevelForScore(score);
        // With no score Populate is not called at all, and the ring takes its off state.
        UnlockProgress.Object.Get<MultiStateOwner>().SetState(this, score > 0 && UnlockProgress.Populate(level));
        var parts = DataManager.Instance.PartCollection[BeanPartData.Type.All];
        // Parts at level 0 do not count, as they need no unlocking. With parts at levels 0 and 3,
        // the state is off at level 2 and on at level 3.
        veduzUDezuObject.SetState(this, parts.Exists(part => part.UnlockLevel > 0 && level >= part.UnlockLevel));
        levelProgress?.Populate();
    }

    /// <summary>
    /// Brings on the newest member, by train if there are still characters to unlock and a name to
    /// announce. Otherwise it simply stands in its place.
    /// </summary>
    private IEnumerator Welcome(int unlocked)
    {
        var player = PlayerData.Instance;
        var index = Math.Clamp(unlocked - 1, 0, Dancers.Count - 1);
        var name = player.GetCharacterAtLevel(player.GetUnlockLevel());
        var newcomer = Dancers[index];
        newcomer?.Active = true;
        if (newcomer == null || unlocked >= player.GetTotalCharacters() || name == "")
        {
            yield return OfferWhatsNew();
            yield break;
        }

        // Saved as a world position before the move to the train, because riding there overwrites
        // what ArrangeDancers set.
        var place = newcomer.Position;
        newcomer.SetParent(TrainAnchors[index]);
        newcomer.LocalPosition = PassengerPlace;
        yield return OfferWhatsNew();

        yield return PlayTrain(TrainIntro);
        yield return Wait.Seconds(DoorsDelay);
        yield return PlayTrain(TrainDoors);
        CharacterBubble.Text = name;
        CharacterBubble.Show();
        yield return Wait.Seconds(NameSeconds);
        CharacterBubble.Hide();

        TrainAnim.Play(TrainDoorsClose);
        while (TrainAnim.IsPlaying) yield return Wait.Seconds(DoorsCheckInterval);
        // Back to the platform before the outro, or the newcomer would ride away with the train.
        newcomer.SetParent(DancerAnchor);
        newcomer.Position = place;
        // Not waited for, so Rukko may speak while the train pulls out.
        TrainAnim.Play(TrainOutro);
    }

    private IEnumerator OfferWhatsNew()
    {
        if (!ShowWhatsNewBool) yield break;
        yield return Wait.Seconds(WhatsNewDelay);
        // Opens the news without waiting for it to close, so the train may arrive behind it.
        ShowWhatsNew();
    }

    private IWaitable PlayTrain(string clip)
    {
        TrainAnim.Play(clip);
        return Wait.While(() => TrainAnim.IsPlaying);
    }
}
