/*
 * Assembles the level road's screen and returns its working parts as a ProgressMapView. Country,
 * track, signs and walker hang from the scroll content and move with it, while the title, goal,
 * countdown and exit button hang from the canvas and stay put. Build creates everything switched
 * off, then calls Stage, which ties music, sounds and effects to the map's events and to its
 * walking state. Button handlers and watchers hold the map and read it when they run.
 */
using static Kablooey.Progress.BiomeSegment;

namespace Kablooey.Progress;

/// <summary>The objects of the level road: the country, the track with its bean, and the readouts over them.</summary>
public static class RoadTemplate
{
    /// <summary>
    /// The wheel step below is this same length, so a change here also changes how far the wheel
    /// moves the road.
    /// </summary>
    public const float ElementSpacing = 360;

    /// <summary>The track's height from the middle of the screen.</summary>
    private const float TrackY = -232;

    public static readonly Sheet Art = Sheets.Get("Road");

    /// <summary>Behind a reward that has come: white, fading out from a third of the way.</summary>
    public static readonly Burst Rays = new(12, 7.5f, 360, Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0), 0.3f);

    /// <summary>Behind the next sign: gold, fading out over its outer part.</summary>
    public static readonly Burst Glow = new(12, 7.5f, 190, Color.Rgb(0xfff3a8), Color.Rgb(0xffd24a).WithAlpha(0), 0.6f);

    private static readonly Sound Counting = Sfx.Blip.Volume(0.45).Every(0.07);
    private static readonly Sound Gain = Sfx.PowerUp;

    private static readonly BiomeType[] Journey =
    [
        BiomeType.Park_Day, BiomeType.Suburban, BiomeType.Beach, BiomeType.Desert, BiomeType.Mohave,
        BiomeType.Forest, BiomeType.Snow, BiomeType.Space, BiomeType.Park_Night,
    ];

    public static ProgressMapView Build(ProgressMap map)
    {
        var canvas = map.Object.Canvas(Layers.ProgressMap).Off();
        var horizon = canvas.Wash(Color.Clear).Object.Add(new Horizon());

        // A viewport with no width lets either end of the road come to the middle of the screen.
        var page = canvas.Page("Road");
        var viewport = page.Area("Viewport");
        var content = viewport.Area("Content").Get<UiRect>();
        var scrollView = page.Add(new UiScrollView
        {
            Viewport = viewport.Get<UiRect>(), Content = content, Horizontal = true, IsElastic = false, WheelStep = ElementSpacing,
        });
        scrollView.Scrolled += map.ScrollEvent_ScrollBiome;

        var country = content.Object.Child("Country");
        var track = content.Object.Child("Track", (0, TrackY));
        // Starts with no width; the view hands it out as RoadLine to be sized.
        var line = FromLeft(track.Pill(Palette.Slate, size: (0, 34)).Get<UiRect>());
        var (gain, completed) = (Bar(track, Palette.Yellow), Bar(track, Palette.Green));
        var start = track.Child("Start");
        start.Icon(Art["start"], (-150, 96), 280);
        start.Disc(Palette.Green, size: 58).Caption("1", (0, 2), size: 30);
        // Made after the bars and before the walker, which puts the signs over the track and under
        // the bean.
        var elements = track.Child("Elements");
        // Bean, score and gain heading all hang from this object, so they travel as one. The
        // scroller also snaps to it, and it wins a tie with a sign.
        var walker = track.Child("Walker");
        var bean = walker.Diorama((0, 14), zoom: 0.66f).PlayerBean();
        var score = walker.Counter(Icons.Star, "0", (0, -90), (196, 56)).Label;

        var title = canvas.Ribbon("", Palette.Teal, At.Top(14), width: 380);
        title.Object.Add(new Watcher<int>(() => PlayerData.GetLevelForScore(map.SettledScore), level => title.Text = $"LEVEL {level}"));
        var goal = canvas.Counter(Icons.Flag, "0", At.TopRight(), (216, 76));
        var timer = canvas.Area("Countdown", At.TopLeft(), (112, 112));
        var timeLeft = timer.Ring(Palette.Yellow, size: 112);
        timer.RoundButton(Icons.Home, Palette.Orange, size: 76, onClick: PopupTemplates.WithSound(map.Hide));

        var exit = canvas.BackButton(PopupTemplates.WithSound(map.Hide)).Object;
        var offer = RoadPanels.Offer(canvas, map);
        // Made after the readouts and the offer so that the popup lies over them. It stays empty
        // until the view's NewUnlockPopup is first read.
        var unlocking = canvas.Page("Unlocking");
        // A sign in the middle has scale 1, and one 520 or more away has 0.85. With a snap speed
        // of 6, a frame of a sixtieth of a second covers a tenth of the distance left.
        var view = new ProgressMapView
        {
            ContentCanvas = canvas.Add(new UiGroup()),
            TimerObject = timer, TimerImage = timeLeft, ExitButtonObject = exit,
            Scroller = page.Add(new ScrollShrink
            {
                edgeShrinkProximity = 520, minScale = 0.85f, maxScale = 1, snapSpeed = 6, scaleCurve = Curve.Smooth((0, 1), (1, 0)),
                focusAdditionalObjects = [walker],
            }),
            ScrollContent = content, RoadLine = line, ProgressBar = gain, CompletedProgressBar = completed,
            ElementParent = elements, MapElementPrefab = RoadSigns.Plain,
            Bean = bean, BeanCameraObject = walker, BeanScoreText = score, EndTargetScoreText = goal.Label,
            ExtraPointsContent = offer, BuildNewUnlockPopup = () => RoadPanels.Unlock(unlocking, map),
            Biomes = new() { biomeHolders = [Holder(country), Holder(country), Holder(country)], biomeOrder = Journey, Horizon = horizon },
        };
        // Has to come after the view is filled, since Stage takes the canvas, walker, timer and
        // bean from it.
        Stage(map, view, goal);
        return view;
    }

    /// <summary>The music, and the show that goes with points coming in.</summary>
    private static void Stage(ProgressMap map, ProgressMapView view, Chip goal)
    {
        // Here content is the group over the whole canvas, used for fading, and not the scroll
        // content of Build.
        var (content, walker) = (view.ContentCanvas, view.BeanCameraObject);
        // The counting sound repeats until stopped, so it has its own source; stopping it leaves
        // the gain sound on the other one alone.
        var (audio, counting) = (content.Object.AddSound(), content.Object.AddSound(Counting));
        map.VisibilityChanged += isUp =>
        {
            SFXController.Instance.PlayMusic(isUp ? Tunes.LevelRoad : SFXController.Instance.BackgroundMusic);
            // Copied only when visibility changes, so the timer object must already be on or off
            // when the map raises the event.
            goal.Object.Active = view.TimerObject.Active;
            content.Alpha = 0;
            // Unscaled time lets the fade finish even while the game's clock is slowed or stopped.
            content.FadeTo(1, 0.2).Unscaled();
        };

        var gained = walker.Heading("", (150, 110), size: 56).Off();
        gained.Object.PopsIn().Sway(5, period: 0.9);
        map.PointsCommitted += points =>
        {
            gained.Text = $"+{points}";
            // A commit of 120 shows "+120" with a sound; zero or less hides the heading and stays
            // silent. The heading then remains until the bean starts to walk.
            gained.Object.Active = points > 0;
            if (points > 0) audio.PlayOneShot(Gain);
        };
        walker.Add(new Watcher<bool>(() => map.IsWalking, isWalking =>
        {
            // Runs on both changes: it ends the counting when the walk is over, and clears any
            // earlier run before a new one starts.
            counting.Stop();
            if (!isWalking) return;

            counting.Play();
            gained.Object.Active = false;
            // The trail checks the map itself and ends with the walk, so nothing has to be kept to
            // stop it.
            Fx.DustTrail(view.Bean.Object).Until(() => !map.IsWalking);
        }));
    }

    /// <summary>
    /// Each holder gets its own data for all the biomes, so any holder can show any part of the
    /// journey.
    /// </summary>
    private static BiomeSegment Holder(SceneObject country) =>
        country.Child("Biome").Add(new BiomeSegment { biomeData = [.. Biome.All.Select(biome => new BiomeData(biome.Type, biome.Build))] });

    private static UiRect Bar(SceneObject track, Color colour)
    {
        const float Height = 22, ArtHeight = 32;
        // The border shrinks with the art: 15.5 × 22 / 32 is about 10.7, just under half the bar's
        // height of 22, so the two ends fit without overlapping. The constants are floats, which
        // keeps the division from rounding down to zero.
        var image = new UiImage(Skin.Dyed("bar", colour)) { Border = 15.5f, BorderScale = Height / ArtHeight, BlocksPointer = false };
        return FromLeft(track.Area("Bar", size: (0, Height)).Add(image).Rect);
    }

    private static UiRect FromLeft(UiRect rect)
    {
        // With the pivot on the left edge, a change of width moves only the right end, and the
        // start of the bar stays where it is.
        rect.Pivot = Anchor.Left;
        return rect;
    }
}
