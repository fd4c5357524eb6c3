/*
 * Builds the menu scene: the station, the cast and train, the dialogs, the buttons and, last, the
 * MainController that ties them together. Controls made before the controller reach it through
 * lambdas over a local that is filled at the end. The controller in turn calls back through
 * ArrangeDancers, which takes places from CastFormation and moves the dancers, the player's bean
 * and the tip of Rukko's speech. PointAt keeps the bubbles at their speakers as places and sizes
 * change.
 */
using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Flow;

/// <summary>The menu hub: a railway station that fills with the cast, and the buttons round its edges.</summary>
public sealed class MainScene : SceneDefinition
{
    /// <summary>
    /// Given to both the cast and the train, so that they are layered in relation to each other.
    /// </summary>
    private const int CastOrder = 10;
    // Where Rukko's speech points, in bean sizes: beside the top of his head.
    private const float SpeechTipHeight = 2.2f, ButtonSize = 104, BesidePlay = 190;

    /// <summary>Screen pixels kept clear between a bubble and the station's name board above it.</summary>
    private const float UnderTheBoard = 10;

    public override string Name => SceneNames.Main;

    public override IEnumerable<IPreloadable> Assets =>
        [.. AssetsOf(typeof(TrainRig)), .. AssetsOf(typeof(FlyBy)), CreditsTemplate.CurtainCallSound, .. ProgressTemplates.Assets, Thumbnails.Shown];

    public override void Build(SceneObject stage)
    {
        // Filled near the end of Build. Callbacks made before then must stay lambdas, which read
        // it when clicked; a method group such as menu.QuitApplication would bind to null here.
        MainController menu = null!;
        var camera = stage.Camera();
        var canvas = stage.Canvas(Layers.MenuButtons, "Menu");
        StationTemplates.Build(stage, canvas);
        EventTemplates.Panels(stage);
        EventTemplates.Banner(canvas, At.TopLeft(24, 116), () => menu.ShowCurrentEventSummary());
        var calendar = AdventTemplate.Build(stage);

        var platform = stage.Group("Cast").Ordered(CastOrder);
        // The list keeps the order of Cast.All, which the controller relies on when it turns an
        // unlock count into an index. They start switched off, so a bean is not made until its
        // dancer is shown.
        var dancers = Cast.All.Select((member, i) => platform.Group(member.Name).Off().Add(new Dancer(member, i))).ToList();
        var playersBean = platform.PlayerBean().Off();
        var train = new TrainRig(stage, dancers.Count, CastOrder);
        var nameBubble = MenuDialogs.Bubble(canvas, "Name", widest: 320, textSize: 48, closeTimeout: 0);
        var rukkoSpeech = MenuDialogs.Bubble(canvas, "Rukko's speech", widest: 440, textSize: 28, closeTimeout: 5);
        // Captured by the watcher in PointAt and by ArrangeDancers, so setting it there moves the
        // bubble.
        var speechTip = Vec2.Zero;
        PointAt(nameBubble, camera, () => (0.45, 0.62));
        PointAt(rukkoSpeech, camera, () => speechTip);
        rukkoSpeech.Object.Clickable(rukkoSpeech.OKPressed);

        var dialogs = stage.Canvas(Layers.MenuDialogs, "Menu dialogs");
        var playOrPractise = MenuDialogs.PlayOrPractise(dialogs);
        EventTemplates.NextReward(playOrPractise.Object, At.Bottom(16));
        var promotion = MenuDialogs.Promotion(dialogs, () => menu.OpenPromoAppStore());
        var quit = MenuDialogs.QuitConfirmation(dialogs, () => menu.QuitApplication());
        var overlays = stage.Canvas(Layers.Settings, "Settings and news");
        var settings = SettingsTemplates.Settings(overlays);

        canvas.RoundButton(Icons.Gear, Palette.Sky, At.TopLeft(24, 20), 84, settings.Show).Object.Name = "Settings";
        canvas.RoundButton(Icons.Power, Palette.Red, At.TopLeft(120, 20), 84, WithSound(() => quit.Active = true)).Object.Name = "Leave";
        var play = canvas.Button("PLAY", Palette.Green, At.Bottom(16), (320, 108), playOrPractise.Open, Icons.Play);
        play.Object.Pulses(0.025f);

        // Puts the row's inner end 190 left of the middle. PLAY is 320 wide and reaches 160, which
        // leaves a gap of 30; the row on the right mirrors this.
        var left = canvas.Row(At.BottomRight(Screen.Width / 2 + BesidePlay, 18), spacing: 16);
        var video = Square(left, "Video", Icons.Video, Palette.Red, () => menu.PlayMusicVideo());
        // Without a link there is nothing to open, so the button is hidden.
        video.Object.Active = GameSettings.Current.MusicVideoLink != "";
        var dressUp = Square(left, "Dress up", Icons.Shirt, Palette.Pink, () => menu.ShowVeduzUDezu());
        Square(left, "Store", Icons.Shop, Palette.Yellow, () => menu.ShowStore());

        var right = canvas.Row(At.BottomLeft(Screen.Width / 2 + BesidePlay, 18), spacing: 16);
        var daily = Square(right, "Daily", Icons.Calendar, Palette.Orange, () => menu.ShowDailyChallenges());
        Square(right, "Map", Icons.Map, Palette.Teal, WithSound(() => menu.ShowProgressMap()));
        // Off until OfferAdventCalendar has checked the season.
        var advent = Square(right, "Advent", Icons.Gift, Palette.Red, WithSound(() => menu.ShowAdvent())).Off();
        var more = canvas.RoundButton(Icons.Star, Palette.Purple, At.TopLeft(216, 20), 84, WithSound(() => promotion.Active = true));
        (more.Object.Name, more.Object.Active) = ("More", GameSettings.Current.PromotionLink != "");
        CrossPromoTemplate.Place(canvas, At.BottomLeft(24, 130));

        // To someone who has never played, everything is new.
        var hasFinishedARun = PlayerData.Instance.GetHighScore() > 0;

        // The ring says how far the next reward is, so a click on it goes to the road that shows the way there.
        var nextUnlock = ProgressTemplates.UnlockRing(canvas, At.TopRight(24, 116));
        nextUnlock.Object.Clickable(WithSound(() => menu.ShowProgressMap()));
        // From here on the lambdas above have a controller to call, and the play popup gets the
        // same one.
        menu = playOrPractise.mainController = canvas.Add(new MainController
        {
            PlayButton = play, VeduzUDezuButton = dressUp, DailyChallengesButton = daily, adventCalendarButton = advent.Object,
            adventLogic = calendar, adventCalendar = calendar.Object,
            VideoButton = video, EnabledVideoSprite = Icons.Video, VideoNew = video.Object.Badge(size: 56),
            veduzUDezuObject = dressUp.Object.Add<MultiStateOwner>(),
            PlayPracticePopup = playOrPractise, Settings = settings, PromoPopup = promotion, quitConfirmationPanel = quit,
            WhatsNew = SettingsTemplates.WhatsNew(overlays), ShowWhatsNewBool = hasFinishedARun,
            progressMap = ProgressTemplates.Map(stage), UnlockProgress = nextUnlock,
            levelProgress = ProgressTemplates.LevelStrip(canvas, At.Top(24)), BeanIcons = [.. Cast.All.Select(member => member.Icon)],
            RukkoSpeech = rukkoSpeech, CharacterBubble = nameBubble,
            Dancers = dancers.ConvertAll(dancer => dancer.Object), DancerAnchor = platform, VeduzUDezuDancer = playersBean,
            TrainAnchors = train.Anchors, TrainAnim = train.Animation,
            flythroughAnimator = FlyBy.Build(stage), flythroughTriggerParameter = FlyBy.Trigger,
            ArrangeDancers = count =>
            {
                // The player's bean counts as one more. With 4 unlocked and the bean in use,
                // For(5) returns one row at size 0.82 with X of about -4.1, 4.1, -2.05, 2.05 and
                // 0; the dancers take the first four and the bean the middle.
                var (places, size) = CastFormation.For(count + (GameSaveManager.Instance.UseBeanInGame ? 1 : 0));
                for (var i = 0; i < count; i++) dancers[i].StandAt(places[i], size);
                // When the bean is not in use this is the newest dancer's place, and
                // ShowPlayersBean keeps the bean hidden.
                playersBean.Object.Position = places[^1];
                playersBean.Object.SetScale(size);
                // The offset is in bean sizes, so it shrinks with the crowd. At size 0.82 it is
                // about (0.62, 1.8) from the feet of the first dancer.
                speechTip = places[0].XY + new Vec2(0.75f, SpeechTipHeight) * size;
            },
        });
    }

    private static ChunkyButton Square(SceneObject row, string text, Sprite icon, Color colour, Action onClick) =>
        row.SquareButton(icon, colour, size: ButtonSize, onClick: onClick, text: text);

    /// <summary>
    /// Keeps the tip of a bubble's tail at a place in the world. Where its words would reach the station's name board, the bubble
    /// comes down to stay under it, and its tail points a little lower on the speaker.
    /// </summary>
    private static void PointAt(TitleSpeechBubble bubble, Camera camera, Func<Vec2> place)
    {
        // From the tip of the tail to the bubble's bottom left corner, which is its pivot: 28 to
        // the left and 36 up.
        Vec2 tipToCorner = (-28, 36);
        var rect = bubble.Object.Get<UiRect>();
        // Watches the size as well as the place, because new words change the height and with it
        // the limit under the board.
        bubble.Object.Add(new Watcher<(Vec2, Vec2)>(() => (place(), rect.Size), now =>
        {
            var (tip, size) = now;
            var corner = camera.WorldToScreen(tip).XY + tipToCorner;
            // The highest the bottom edge may go with the top still clear of the board. With the
            // board's edge at 600 and a bubble 120 high, that is 600 - 10 - 120 = 470, so a corner
            // at 500 comes down to 470.
            var highest = camera.WorldToScreen(new Vec2(0, StationDesign.NameBoard.Bottom)).Y - UnderTheBoard - size.Y;
            rect.AnchoredPosition = corner with { Y = MathF.Min(corner.Y, highest) };
        }));
    }
}
