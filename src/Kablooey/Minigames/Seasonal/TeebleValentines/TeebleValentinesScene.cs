/*
 * Builds the card-cutting scene: a heart outline computed from a formula is dotted with trigger
 * circles, and a pair of scissors follows the pointer over it. Snips are painted into a trail on
 * the card, and the controller wins once every circle is covered. A win plays the clip from Freed
 * and then the finale's winning clip, while a loss goes straight to the finale's losing clip. Card
 * surface, trail and circles are all children of the card, so outline points, which are relative
 * to the heart's middle, serve directly as their positions.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Valentine's Day, and Teeble has left the card to the last minute. The heart has to be cut out before the doorbell.</summary>
public sealed class TeebleValentinesScene : MinigameScene<TeebleValentinesController>
{
    /// <summary>
    /// Must equal the controller's default CutsceneMidAnimation, because Build does not set that
    /// property.
    /// </summary>
    public const string FreeClip = "free";

    /// <summary>
    /// Must stay above zero, as the controller's test for a finished cut is true of an empty array
    /// and would win at once.
    /// </summary>
    private const int Segments = 30;
    /// <summary>
    /// These work together with Segments: thirty circles 0.48 wide span about 14.4 units of
    /// outline, so a larger heart, fewer segments or a smaller radius opens gaps between them.
    /// </summary>
    private const float HeartScale = 0.14f, HeartLift = 2.5f, SegmentRadius = 0.24f, CutterSize = 0.95f;

    /// <summary>
    /// CutArea has to contain the heart, since drags outside it paint nothing. The outline reaches
    /// about 2.24 sideways and 2.03 up and down, against half sizes of 2.4 and 2.2.
    /// </summary>
    private static readonly Vec2 CardPlace = (1.45, -0.3), CutArea = (4.8, 4.4), CutRadii = (0.12, 0.085);
    private static readonly Vec2 CrafterPlace = (-4.35, -3.15), CutterRest = (4.7, 1.6);
    private static readonly Vec2 SuitorPlace = (-0.7, -3.2), BelovedPlace = (2.5, -3.2), Doorstep = (3.75, -3.1);

    private static readonly Sheet Art = Sheets.Get("TeebleValentines");
    private static readonly Sound[] Snips = [Sfx.Snip, Sfx.Snip.Pitched(1.15), Sfx.Snip.Pitched(0.9).Volume(0.9)];
    private static readonly Sound Poised = Sfx.Click.Pitched(1.4).Volume(0.5);
    private static readonly Sound Cut = Sfx.Blip.Pitched(1.3).Volume(0.25);
    private static readonly Sound Slide = Sfx.SlideUp.With(Sfx.Sparkle, 0.7, at: 0.2);
    /// <summary>
    /// The controller starts this 1 second after the finale begins, so offsets count from there:
    /// the kiss falls near the clip's 1.05 beat and the thud soon after his fall at 1.6.
    /// </summary>
    private static readonly Sound Smooch = Sfx.Kiss.With(BeanVoice.High.Giggle, 0.7, at: 0.15).With(Sfx.Boing, 0.8, at: 0.45)
        .With(Sfx.Thud, at: 0.75).With(Sfx.Chime, 0.6, at: 0.9);
    /// <summary>
    /// Played as soon as the game is lost, so offsets run nearly level with the losing clip: the
    /// rip at 0.6 meets its word, and the door slams just after she is gone at 2.05.
    /// </summary>
    private static readonly Sound Torn = Sfx.Stretch.With(Sfx.Rip, at: 0.6).With(BeanVoice.Low.Gasp, at: 0.85)
        .With(Sfx.SadTrombone, 0.6, at: 1.3).With(Sfx.DoorSlam, 0.7, at: 2.1).With(Sfx.RainLoop.Cut(1.2), 0.5, at: 1.4);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Cut to the Heart", SubTitle = "Teeble", Order = 83, UnlockLevel = 14, Price = 900,
        Event = ThemedEventTypes.Valentines2022,
        InstructionsHeader = "Cut out the heart!", InstructionsSubtitle = "Drag along the dotted line",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    /// <summary>A point of the heart's outline, from the dip at its top round to the right and back, relative to its middle.</summary>
    public static Vec2 OnHeart(float share)
    {
        // A share of 1 is one full turn, so shares beyond 0 to 1 wrap round. Share 0 gives the dip
        // at (0, 1.05), 0.25 the right edge at (2.24, 0.91) and 0.5 the tip at (0, -2.03).
        var a = share * MathF.Tau;
        var x = 16 * MathF.Pow(MathF.Sin(a), 3);
        var y = 13 * MathF.Cos(a) - 5 * MathF.Cos(2 * a) - 2 * MathF.Cos(3 * a) - MathF.Cos(4 * a);
        // The lift is added before scaling. The raw curve runs from -17 to about 11.9, and adding
        // 2.5 makes that nearly even about zero.
        return new Vec2(x, y + HeartLift) * HeartScale;
    }

    /// <summary>Points of the outline an equal walk apart, starting at the dip.</summary>
    public static IEnumerable<Vec2> EvenlyRound(int count)
    {
        // Equal steps of share cover unequal distances, so the curve is first measured in short
        // chords; lengths[i] is the distance walked from the dip to sample i.
        const int Samples = 720;
        var lengths = new float[Samples + 1];
        for (var i = 1; i <= Samples; i++) lengths[i] = lengths[i - 1] + Vec2.Distance(OnHeart((i - 1f) / Samples), OnHeart((float)i / Samples));
        var sample = 0;
        for (var n = 0; n < count; n++)
        {
            // Dividing by count, not count - 1, keeps the last point from landing on the first, as
            // the outline is closed. It also keeps wanted below the full length, so the search
            // stops before the end of the array. Since wanted only grows, sample never has to go
            // back.
            var wanted = lengths[Samples] * n / count;
            while (lengths[sample + 1] < wanted) sample++;
            // Takes the sample just before the wanted distance, so a point is off by less than one
            // of the 720 steps.
            yield return OnHeart((float)sample / Samples);
        }
    }

    protected override TeebleValentinesController Build(Set set)
    {
        var audio = set.Stage.AddSound();
        var room = set.Scenery.Group("Room");
        room.Sprite(Art["backdrop-room"]);
        room.Sprite(Art["pens"], (-2.45, -3.05), scale: 0.85);
        room.Sprite(Art["glue"], (5.0, -3.1), scale: 0.85);
        room.Sprite(Art["glitter"], (5.8, -3.12), scale: 0.8);
        var crafter = room.Bean(Cast.Teeble, CrafterPlace, scale: 1.3);
        crafter.Play("think");
        // Door and rain start hidden and are handed over as the win and loss backgrounds, which
        // the controller swaps in for the room.
        var door = set.Scenery.Group("Door").Off();
        door.Sprite(Art["backdrop-door"]);
        var rain = set.Scenery.Group("Rain").Off();
        rain.Sprite(Art["backdrop-rain"]);

        var card = set.Field.Sprite(Art["card"], CardPlace);
        var surface = card.Add(new BoxCollider(CutArea.X, CutArea.Y) { IsTrigger = true });
        // Slit reaches full opacity at depth 0.1 and its final colour at 0.42, the depth passed as
        // steady. Moving either ramp past that means moving SlitSteadyDepth too.
        var cuts = card.Group("Cuts").Add(new PaintTrail(CutArea, CutRadii, Slit) { SteadyDepth = SlitSteadyDepth });
        HeartLineSegment[] segments = [.. EvenlyRound(Segments).Select(at => Segment(card, at, audio))];

        var cutter = set.Field.Group("Scissors", CutterRest, CutterSize).Ordered(30);
        var upper = cutter.Group("Upper");
        upper.Sprite(Art["blade-under"]);
        var lower = cutter.Group("Lower");
        lower.Sprite(Art["blade"]);
        cutter.Sprite(Art["screw"]);
        // The scissors click through a source of their own, because the controller starts a new
        // snip only while the shared one is silent.
        cutter.Add(new Scissors(lower, upper, CutterRest, cutter.AddSound(), Poised));
        crafter.Watches = cutter;
        // The arms are tried in order, so untouched comes first, and the bounds are exclusive: a
        // share of exactly 0.5 is already Happy.
        set.Field.EachFrame(() => crafter.Mood = PukeCheck.CoveredShare(segments) switch
        {
            0 => Mood.Worried,
            < 0.5f => Mood.Determined,
            < 0.9f => Mood.Happy,
            _ => Mood.Love,
        });

        // The hint drags from the dip to a share of 0.14, about (1.02, 2.02), up the right-hand
        // lobe, and goes once the pointer is held. Time limits shrink from 9 to 5.5 across the
        // difficulties.
        return new()
        {
            difficultyTimeLimits = [9, 8.2f, 7.4f, 6.7f, 6.1f, 5.5f],
            PaintHolder = cuts, PaintInterval = 0.01f, LineSegments = segments, TracingSurface = surface,
            GameBG = room, WinBG = door, LossBG = rain,
            CutsceneMid = Freed(set.Stage, crafter),
            OneShotSource = audio, SnipSFX = Snips, SlideSFX = Slide, WinSFX = Smooch, LossSFX = Torn,
            TitleAnim = Hint.Drag(card, OnHeart(0), OnHeart(0.14f)).Until(() => Input.PointerHeld).Object,
            CutsceneAnimation = Finale(set.Stage),
        };
    }

    /// <summary>Where <see cref="Slit"/> stops changing, once the cut is dark.</summary>
    public const float SlitSteadyDepth = 0.42f;

    /// <summary>A slit in the card, with the paper's pale edge along it.</summary>
    public static Color Slit(Vec2 at, float depth) =>
        Color.Lerp(Color.Rgb(0xfff4f7), Palette.Ink, Maths.Fraction(0.32f, 0.42f, depth)).WithAlpha(Maths.Fraction(0, 0.1f, depth));

    private static HeartLineSegment Segment(SceneObject card, Vec2 at, SoundSource audio)
    {
        // The collider goes on before the segment, which looks it up in OnCreate.
        var segment = card.Group("Segment", at).With(new CircleCollider(SegmentRadius) { IsTrigger = true }).Add<HeartLineSegment>();
        var dot = segment.Object.Sprite(Art["dot"]).Pulse(0.15, 0.8);
        // The callback hangs on the dot, so switching the dot off also keeps the blip from
        // sounding again on later frames.
        dot.EachFrame(() =>
        {
            if (!segment.IsCovered) return;
            dot.Active = false;
            audio.PlayOneShot(Cut);
        });
        return segment;
    }

    /// <summary>The heart lifts out of the card and flies to Teeble, while the card drops away.</summary>
    private static Skeleton Freed(SceneObject stage, Bean crafter)
    {
        var scene = stage.Rig("Freed").Off();
        // The holed card and the loose heart lie where the playable card was, so the swap does not
        // show.
        var card = scene.Sprite(Art["card-hole"], CardPlace);
        var heart = scene.Sprite(Art["heart"], CardPlace + (0, 0.02));
        scene.Clip(FreeClip, 1.1, c =>
        {
            // The heart wobbles free until 0.4, hops clear by 0.6, then shrinks to 0.3 on its way
            // to Teeble, arriving at 1.05, just before the clip ends.
            c.Of(heart).Squash(0, 0).Squash(0.12, 0.25).Squash(0.24, -0.1, Ease.OutBack).Squash(0.4, 0)
                .Hop(0.6, CardPlace + (-0.3, 0.9), height: 0.6).Spin(0.2, 0.6, 1).Scale(0.6, 1.12, Ease.OutBack)
                .Move(1.05, CrafterPlace + (0.8, 2.1), Ease.InQuad).Scale(1.05, 0.3, Ease.InQuad);
            c.Of(card).Wait(0.25).Move(1.1, CardPlace + (0.6, -6.5), Ease.InQuad).Turn(1.1, -28);
            // This is the bean from the room, not a copy in this rig, so the room has to stay
            // active while the clip runs, as the controller sees to.
            c.Of(crafter).Play(0, "startle").Mood(0, Mood.Surprised).Play(0.55, "cheer").Mood(0.55, Mood.Joyful);
            c.Word(0.05, "SNIP!", CardPlace + (2.3, 2.2)).Emit(0.25, Fx.Sparkles, CardPlace, size: 1.6);
        });
        return scene;
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var suitor = finale.Bean(Cast.Teeble, SuitorPlace, scale: 1.25);
        var beloved = finale.Bean(Cast.Wrenna, BelovedPlace, scale: 1.15);
        beloved.FlipX = true;
        // Whole heart and halves share one rig and both endings, so each clip begins by hiding
        // what it does not use.
        var heart = finale.Sprite(Art["heart"], SuitorPlace + (0.9, 2), scale: 0.35);
        var left = finale.Sprite(Art["heart-left"], SuitorPlace + (0.9, 2), scale: 0.35);
        var right = finale.Sprite(Art["heart-right"], SuitorPlace + (0.9, 2), scale: 0.35);

        // She is so pleased that he is bowled over, for good.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(left).Hide(0);
            c.Of(right).Hide(0);
            // He walks in from 1.4 to the left while the heart starts 1.4 left of its own spot, so
            // it seems carried. Wait(1.3) keeps him upright until the fall, which then takes 0.3.
            c.Of(suitor).Move(0, SuitorPlace - (1.4, 0)).Play(0, "walk").Mood(0, Mood.Happy).Move(0.5, SuitorPlace)
                .Play(0.5, "hold-up").Mood(0.5, Mood.Love).Mood(1.05, Mood.Shocked).Stain(1.05, Color.Rgb(0xff7aa8))
                .Wait(1.3).Turn(1.6, 88, Ease.InQuad).Move(1.6, SuitorPlace + (-0.9, 0.45), Ease.InQuad).Shadow(1.3, false)
                .Mood(1.6, Mood.Dizzy).Jiggle(1.6, 2.0, 0.12);
            c.Of(heart).Show(0).Move(0, SuitorPlace + (-0.5, 2)).Move(0.5, SuitorPlace + (0.9, 2)).Scale(0.5, 1)
                .Scale(0.75, 1.6, Ease.OutBack).Wobble(0.75, 1.0, 10).Move(1.05, BelovedPlace + (-0.75, 1.5), Ease.InOutSine)
                .Scale(1.05, 1.1);
            // Her hop ends at 0.95, just ahead of the kiss at 1.05, and the second one at 1.7
            // carries her back a little after he has toppled.
            c.Of(beloved).Play(0, "idle").Mood(0, Mood.Surprised).Play(0.6, "startle").Mood(0.6, Mood.Love)
                .Hop(0.95, BelovedPlace - (1.05, 0), height: 0.45).Play(1.05, "hold").Wait(1.3).Hop(1.7, BelovedPlace - (0.7, 0), height: 0.3)
                .Play(1.7, "cheer").Mood(1.7, Mood.Joyful);
            c.Word(1.05, "SMOOCH!", (0.9, 1.6)).Emit(1.05, Fx.Hearts, SuitorPlace + (0.6, 2.3), size: 1.3).ShakeCamera(1.6)
                .Emit(1.6, Fx.Dust, SuitorPlace + (-1, 0.1)).Emit(1.7, Fx.Love, SuitorPlace + (-1.9, 0.9), seconds: 1);
        });

        // Half a heart each: the cut was never finished, and a tug finishes it for him.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Of(heart).Hide(0);
            // Until 0.45 both halves have identical keys and pass for one heart; they part by 0.7.
            // This half stays with him and droops, while the other leaves with her.
            c.Of(left).Show(0).Move(0, SuitorPlace + (1.05, 1.15)).Scale(0, 1.3).Scale(0.4, 1.45, Ease.OutBack).Shake(0.45, 0.6, 0.04)
                .Move(0.7, SuitorPlace + (0.6, 1.1), Ease.OutQuad).Turn(0.7, 18).Wait(1.2).Turn(1.5, 40).Move(1.5, SuitorPlace + (0.65, 0.8));
            c.Of(right).Show(0).Move(0, SuitorPlace + (1.05, 1.15)).Scale(0, 1.3).Scale(0.4, 1.45, Ease.OutBack).Shake(0.45, 0.6, 0.04)
                .Move(0.7, SuitorPlace + (1.75, 1.2), Ease.OutQuad).Turn(0.7, -22).Wait(1.35).Move(2.05, Doorstep + (0, 1.6)).Hide(2.05);
            c.Of(suitor).Play(0, "hold").Mood(0, Mood.Worried).Mood(0.7, Mood.Shocked).Play(1.1, "cry").Mood(1.1, Mood.Crying);
            // She and her half move from 1.35 to 2.05 and vanish together at the doorstep, so
            // their times must change as one. The slam at 2.15 comes after both are hidden.
            c.Of(beloved).Play(0, "pull").Mood(0, Mood.Determined).Move(0, BelovedPlace - (0.8, 0)).Play(0.7, "startle")
                .Mood(0.7, Mood.Surprised).Play(1.0, "shrug").Mood(1.0, Mood.Bored).Wait(1.35).Flip(1.35, false)
                .Play(1.35, "walk").Move(2.05, Doorstep).Hide(2.05);
            c.Word(0.6, "RIIIP!", (1.6, 1.5), size: 0.9).Emit(0.6, Fx.Debris, SuitorPlace + (1.2, 1.9), color: Color.Rgb(0xff6f98))
                .Emit(1.3, Fx.Rain, SuitorPlace + (0, 3.2), seconds: 1.4).Word(2.15, "SLAM!", Doorstep + (0.2, 2.6), size: 0.8);
        });
        return finale;
    }
}
