/*
 * Builds the pictures, sounds and animations of a three-way fork and hands them to
 * PathChoiceController, which decides the game. Build gives each entry of Paths a sprite with a
 * press box, a PathChoiceButton and two sets of marks, all switched off until the controller shows
 * one set when play starts. An entry's index is its path number in both the button and
 * pathOptions, so these must stay in step. Intro and Finale make the rigs for before and after
 * play, with clips timed to the sounds in the static fields.
 */
using static Kablooey.Artwork.BodyShape;

namespace Kablooey.Minigames.Seasonal;

/// <summary>A fork in a lane among the clover, where a leprechaun with a sack of gold has just given Korrow the slip.</summary>
public sealed class PathChoiceScene : MinigameScene<PathChoiceController>
{
    private const string IntroClip = "intro";
    private const double KorrowSize = 1.15, LeprechaunSize = 0.62;

    private static readonly Vec2 Fork = (0, -1.6), KorrowPlace = (-4.7, -3.35);

    /// <summary>
    /// Each path's mouth, the point its bend leans towards and its far end, left to right, as its picture draws it, and the box in
    /// which a press chooses it.
    /// </summary>
    private static readonly (string Art, Vec2 From, Vec2 Bend, Vec2 To, Vec2 Centre, Vec2 Size)[] Paths =
    [
        ("path-left", (-0.3, -1.55), (-2.49, -1.37), (-4, 0.28), (-2.5, -0.55), (3.8, 2.1)),
        ("path-middle", (0, -1.6), (0.33, -0.48), (0.02, 0.54), (0, -0.45), (1.2, 2.3)),
        ("path-right", (0.3, -1.55), (2.49, -1.37), (4, 0.28), (2.5, -0.55), (3.8, 2.1)),
    ];

    /// <summary>
    /// Values of t on a path's curve, 0 at its mouth and 1 at its far end. They are not shares of
    /// its length, so even steps here need not look even on the ground.
    /// </summary>
    private static readonly double[] CoinSpots = [0.12, 0.36, 0.6, 0.84], PrintSpots = [0.3, 0.56, 0.82];

    private static readonly Sheet Art = Sheets.Get("PathChoice");

    private static readonly CastMember Leprechaun = new("Leprechaun", Kidney, Color.Rgb(0xffd9b8), "Bright", "Grin", "Bushy")
    {
        Hair = Palette.Orange,
    };

    /// <summary>
    /// Cued to the clip in Intro: the giggle at 1.05 as the leprechaun reaches the fork, the poof
    /// at 1.45 as he shrinks away, the skid at 1.6 as Korrow stops. Move a time here and its key
    /// there together.
    /// </summary>
    private static readonly Sound Chase = Sfx.Step.Repeat(9, 0.16).With(BeanVoice.Tiny.Giggle, at: 1.05).With(Sfx.Poof, at: 1.45)
        .With(Sfx.Skid, 0.7, at: 1.6).With(BeanVoice.Middle.Huh, at: 1.95);
    private static readonly Sound Choose = Sfx.StepSoft.With(Sfx.Rustle, 0.6);
    private static readonly Sound Found = Sfx.Tiptoe.Repeat(4, 0.24).With(BeanVoice.Tiny.Eek, at: 1.05).With(Sfx.Boing, at: 1.1)
        .With(Sfx.Coins, at: 1.35).With(BeanVoice.Middle.Cheer, at: 1.55).With(Sfx.Thud, at: 2.05);
    /// <summary>
    /// Follows the fail clip: five steps of 0.18 fill the 0.9 of walking, the punch at 1.12 meets
    /// the glove at full stretch, and the thud at 1.75 is Korrow's landing.
    /// </summary>
    private static readonly Sound Tricked = Sfx.Step.Repeat(5, 0.18).With(Sfx.Creak.Cut(0.3), at: 0.95).With(Sfx.Spring, at: 1.02)
        .With(Sfx.Punch, at: 1.12).With(BeanVoice.Middle.Ouch, at: 1.15).With(BeanVoice.Tiny.Laugh, at: 1.5).With(Sfx.Thud, at: 1.75);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Pot Luck", SubTitle = "Korrow", Event = ThemedEventTypes.StPatties2021, UnlockLevel = 9, Order = 66, Price = 650,
        InstructionsHeader = "Follow the trail!", InstructionsSubtitle = "Click the path with the leprechaun's marks",
    };

    protected override PathChoiceController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Sheets.Get("Props")["cloud"], (-1.6, 2.7), scale: 0.55).Drift(0.12, edge: 8);
        set.Scenery.Sprite(Art["bush"], (5.3, -1.9), scale: 0.8).Sway(2, 3);

        var audio = set.Stage.AddSound();
        // As long as Paths, so the loop fills every slot. An unfilled one would keep null arrays,
        // on which the controller's Show would throw.
        var options = new PathChoiceController.SpawnOption[Paths.Length];
        foreach (var (i, path) in Paths.Index())
        {
            var way = set.Field.Sprite(Art[path.Art], Fork);
            // The offset is taken from the sprite's own place: the left box, centred on (-2.5,
            // -0.55), gets (-2.5, 1.05). The three boxes meet at x = -0.6 and 0.6 without
            // overlapping, so widening one would let a press fall on two paths.
            way.Add(new BoxCollider((float)path.Size.X, (float)path.Size.Y) { Offset = path.Centre - Fork, IsTrigger = true });
            // The button runs Pressed before it reports the choice, so winning and losing presses
            // get the same answer. Pressed is given no touch, hence the question to the camera.
            way.Add(new PathChoiceButton
            {
                Path = i,
                Pressed = () =>
                {
                    audio.PlayOneShot(Choose);
                    Fx.Ring(set.Field, set.Camera.PointerInWorld());
                },
            });
            options[i] = new() { easyObjects = Marks(way, path, "coin", CoinSpots), hardObjects = Marks(way, path, "print", PrintSpots) };
        }

        set.Field.Sprite(Art["bush"], (-6.2, -2.9), scale: 0.75).Sway(3, 2.5);
        // Same place, size, pose and mood as Korrow has at the end of the intro, so that nothing
        // jumps when play takes over.
        var korrow = set.Field.Bean(Cast.Korrow, KorrowPlace, KorrowSize);
        korrow.Play("think");
        korrow.Mood = Mood.Confused;
        korrow.Object.EachFrame(() => korrow.LooksAt = set.Camera.PointerInWorld());

        var intro = Intro(set.Stage);
        return new()
        {
            difficultyTimeLimits = [5, 5, 4.5f, 4.5f, 4, 4],
            introRoot = intro.Object, introAnimators = [intro], audioSource = audio, introAudio = Chase,
            pathOptions = options,
            CutsceneAnimation = Finale(set.Stage, audio),
        };
    }

    /// <summary>Gold coins, or small green boot prints, strewn along a path's bend; they shrink into the distance.</summary>
    private static SceneObject?[] Marks(SceneObject path, (string Art, Vec2 From, Vec2 Bend, Vec2 To, Vec2 Centre, Vec2 Size) way, string art, double[] spots)
    {
        return [.. spots.Index().Select(spot =>
        {
            var (i, t) = spot;
            var (from, bend, to) = (way.From, way.Bend, way.To);
            var u = (float)(1 - t);
            // The curve's direction at t: its derivative without the constant factor 2, which does
            // not change an angle.
            var heading = ((bend - from) * u + (to - bend) * (float)t).Angle;
            // The three prints step 0.12, -0.12 and 0.12 off the line, like left and right feet;
            // coins stay on it.
            var side = art == "print" ? (i % 2 == 0 ? 0.12 : -0.12) : 0;
            var across = Vec2.FromAngle(heading + 90) * (float)side;
            // A quadratic Bézier curve, made relative to the path sprite. For the middle path's
            // third coin, t = 0.6 and u = 0.4 give about (0.17, -0.29), and taking off Fork leaves
            // (0.17, 1.31).
            var at = from * (u * u) + bend * (2 * u * (float)t) + to * (float)(t * t) + across - Fork;
            // Coins shrink from about 0.93 at t = 0.12 to 0.54 at 0.84. A heading of 90, straight
            // up, leaves a print unturned. Marks start off because the winning path is drawn only
            // in StartGameState.
            var mark = path.Sprite(Art[art], at, scale: 1 - 0.55 * t, angle: art == "print" ? heading - 90 : 0).Off();
            return art == "coin" ? mark.Pulse(0.06, 0.8) : mark;
        })];
    }

    /// <summary>
    /// Both rigs take him from here so that he looks the same in each. The hat is a worn item,
    /// which lets the win clip remove it.
    /// </summary>
    private static Bean LeprechaunOn(SceneObject parent, Vec2 at)
    {
        var leprechaun = parent.Bean(Leprechaun, at, LeprechaunSize);
        leprechaun.WearHat(Art["hat"]);
        return leprechaun;
    }

    /// <summary>The leprechaun dashes to the fork with Korrow after him, and vanishes.</summary>
    private static Skeleton Intro(SceneObject stage)
    {
        var intro = stage.Rig("Intro");
        var leprechaun = LeprechaunOn(intro.Object, (-7.5, -2.9));
        leprechaun.Hold(Art["sack"], scale: 0.9);
        var korrow = intro.Bean(Cast.Korrow, (-8.2, KorrowPlace.Y), KorrowSize);
        intro.Clip(IntroClip, 2.4, c =>
        {
            c.Of(leprechaun).Play(0.02, "run").Move(0, (-7.5, -2.9)).Move(1.05, (-0.1, -1.9), Ease.Linear).Mood(0, Mood.Sneaky)
                .Play(1.05, "wink").Squash(1.3, 0).Squash(1.42, 0.3).Scale(1.45, 0.05, Ease.InBack).Hide(1.46);
            c.Emit(1.45, Fx.Puff, (-0.1, -1.4), color: Palette.Green).Emit(1.5, Fx.Sparkles, (-0.1, -1.4));
            // A move's time is when it ends, and Wait holds him until 0.25, so he sets off behind
            // the leprechaun and arrives at 1.6.
            c.Of(korrow).Play(0.02, "run").Move(0, (-8.2, KorrowPlace.Y)).Wait(0.25).MoveX(1.6, KorrowPlace.X, Ease.OutQuad)
                .Play(1.6, "startle").Mood(1.6, Mood.Surprised).Play(1.95, "think").Mood(1.95, Mood.Confused);
            c.Emit(1.6, Fx.Dust, KorrowPlace + (0.5, 0));
        });
        // The clip is chosen here because the controller gives FrozenIntro the skeleton and the
        // sound, but no clip name.
        intro.Play(IntroClip, loop: false);
        return intro;
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        // One rig serves both endings, so it holds the props of both, and each clip hides at 0
        // those it must not show. A prop added for one needs hiding in the other.
        var finale = stage.Rig("Finale").Off();
        var pot = finale.Sprite(Art["pot"], (2.3, -2.95));
        var trick = finale.Sprite(Art["pot-shut"], (1.9, -2.95));
        var glove = finale.Sprite(Art["glove"], (1.9, -2.6), angle: 72);
        var lid = finale.Sprite(Art["lid"], (1.9, -2.56));
        var rock = finale.Sprite(Art["rock"], (4.7, -3.3), scale: 0.9);
        var hat = finale.Sprite(Art["hat"], (2.3, -1.2), scale: 0.6);
        var leprechaun = LeprechaunOn(finale.Object, (2.3, -2.4));
        var korrow = finale.Bean(Cast.Korrow, (-3.6, -3.35), KorrowSize);

        // He creeps up on the leprechaun napping on his gold, who leaps so high that the pot is left behind.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Sound(0, audio, Found);
            c.Of(trick).Hide(0);
            c.Of(glove).Hide(0);
            c.Of(lid).Hide(0);
            c.Of(rock).Hide(0);
            c.Of(hat).Hide(0).Show(1.05).Wait(1.05).Hop(1.9, (0.9, -3.2), height: 3).Spin(1.05, 1.9, 2);
            c.Of(leprechaun).Play(0, "sleep").Mood(0, Mood.Asleep).Play(1.05, "startle").Mood(1.05, Mood.Shocked).WearHat(1.05, null)
                .Wait(1.05).Hop(1.55, (3.2, 0.6), height: 1).Play(1.55, "fall").Hop(2.05, (4.6, -3.25), height: 0.4)
                .Play(2.05, "sulk").Mood(2.05, Mood.Angry);
            c.Of(korrow).Play(0, "tiptoe").Mood(0, Mood.Sneaky).MoveX(1, 0.4).Play(1, "point").Mood(1, Mood.Smug)
                .Hold(1.3, Art["pot"], scale: 0.55).Play(1.3, "hold-up").Mood(1.3, Mood.Joyful).Jiggle(1.3, 1.7, 0.2);
            // Goes at 1.3, just as Korrow is given a pot to hold, so that one pot seems to change
            // hands.
            c.Of(pot).Hide(1.3);
            c.Emit(0.2, Fx.Sparkles, (2.3, -2.6)).Emit(1.35, Fx.Coins, (0.5, 0.2)).Emit(1.9, Fx.Coins, (0.5, 0.2));
            c.Word(1.4, "JACKPOT!", (-2.8, 1.4)).Emit(2.05, Fx.Dust, (4.6, -3.25));
        });

        // The pot on the wrong path is a trap: a boxing glove on a spring.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Sound(0, audio, Tricked);
            c.Of(pot).Hide(0);
            c.Of(hat).Hide(0);
            c.Of(glove).Hide(0).Show(1).Scale(1, 0.1).Scale(1.12, 1.1, Ease.OutBack).Wait(1.4).Scale(1.8, 1).Rock(1.8, 2.8, 6, times: 4);
            c.Of(lid).Wait(1).Hop(1.5, (3.3, -3.2), height: 1.6).Spin(1, 1.5, 1.5).Jiggle(1.5, 1.9, 0.2);
            c.Of(korrow).Play(0, "walk").Mood(0, Mood.Happy).MoveX(0.9, 0.15).Play(0.9, "idle").Mood(0.9, Mood.Love)
                .Mood(1.1, Mood.Hurt).Play(1.12, "fall").Wait(1.12).Hop(1.75, (-3.3, -3.35), height: 1.4).Spin(1.12, 1.75, -1)
                .Play(1.75, "dazed").Mood(1.75, Mood.Dizzy);
            // He was built beside the pot for the win, so he is moved to the rock while hidden,
            // and appears there at 1.3.
            c.Of(leprechaun).Hide(0).Move(0, (4.7, -2.9)).Show(1.3).Squash(1.3, 0.3).Squash(1.45, 0)
                .Hold(1.3, Art["sack"], scale: 0.9).Play(1.3, "laugh").Mood(1.3, Mood.Joyful);
            c.Word(1.12, "BOING!", (0.2, 0.6)).Emit(1.12, Fx.Impact, (0.4, -1.8)).ShakeCamera(1.12);
            c.Emit(1.3, Fx.Puff, (4.7, -2.4), color: Palette.Green).Emit(1.75, Fx.Stars, (-3.3, -1.2)).Emit(1.75, Fx.Dust, (-3.3, -3.35));
        });
        return finale;
    }
}
