/*
 * Sets up the surfer, the water and the sounds for KorrowAustralianSummerController, and the clips
 * for its endings. During play the controller turns the rider group, and a callback in each frame
 * reads that angle back to drive mood, sweat, spray, surf volume and the fin. Finale holds a clip
 * for winning and two for losing, the second of which the controller starts by name once the first
 * is over.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Korrow catches the wave of the summer, with a fin for company.</summary>
public sealed class KorrowAustralianSummerScene : MinigameScene<KorrowAustralianSummerController>
{
    /// <summary>
    /// Passed to the controller as failurePartTwoAnimation and used as the clip's name in Finale;
    /// the controller leaves the game when this clip completes.
    /// </summary>
    public const string FailPartTwo = "negative_2";

    private const double Size = 1.12, BoardScale = 0.62, WaterLine = -2.62;

    private static readonly Vec2 Swell = (0, -2.28), OnBoard = (0, 0.14), Ball = (2.3, -2.6);

    private static readonly Sheet Art = Sheets.Get("KorrowAustralianSummer");
    private static readonly Sound Surf = Sfx.SeaLoop.With(Sfx.WindLoop, 0.4).Looped();
    private static readonly Sound Leap = Sfx.Splash.With(Sfx.WhooshBig, 0.7);
    private static readonly Sound Bite = Sfx.Chomp.With(Sfx.BalloonPop, at: 0.05).With(Sfx.Deflate, 0.8, at: 0.15)
        .With(Sfx.SplashBig, at: 0.6).With(BeanVoice.Middle.Laugh, at: 0.5);
    private static readonly Sound Wipeout = BeanVoice.Middle.Whoa.With(Sfx.Whoosh, at: 0.2).With(Sfx.SplashBig, at: 0.72).With(Sfx.Bonk, at: 1.05);
    private static readonly Sound Dumped = Sfx.Wave.With(Sfx.SplashBig, at: 0.4).With(Sfx.Pluck, at: 1).With(BeanVoice.Middle.Ouch, at: 1.05);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Wave Goodbye", SubTitle = "Korrow", Event = ThemedEventTypes.AmericanSummer2021, Order = 56, UnlockLevel = 5, Price = 450,
        InstructionsHeader = "Stay on the board!", InstructionsSubtitle = "Steer left and right with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override KorrowAustralianSummerController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var far = set.Scenery.Sprite(Art["fin"], (4.6, -0.75), scale: 0.45);
        // Drifts between 3.5 and 5.7, taking about 9 seconds for a full pass there and back.
        far.EachFrame(() => far.X = 4.6f + 1.1f * MathF.Sin(Clock.Time * 0.7f));

        // The swell's bob and sway act on this outer group, and the controller writes the angle of
        // the inner one, so neither motion overwrites the other.
        var swell = set.Field.Group("Swell", Swell).Bob((0, 0.12), 1.6).Sway(2.5, 2.3);
        var rider = swell.Group("Rider");
        var korrow = rider.Bean(Cast.Korrow, OnBoard, Size);
        korrow.HasShadow = false;
        korrow.Cycle("surf", 0.8, c =>
        {
            c.Like("balance").Body.Flex(0, 0.8, 4).Breathe(0, 0.8, 0.03);
            // Ends on the squash it started with, so that the cycle repeats without a jump.
            c.Root.Squash(0, 0.05).Squash(0.4, -0.03).Squash(0.8, 0.05);
            c.HandL.Orbit(0, 0.8, (0.12, 0.28));
            c.HandR.Orbit(0, 0.8, (-0.12, 0.28), phase: 0.5);
        }).Play("surf");
        rider.Sprite(Art["board"], scale: BoardScale);
        var spray = rider.Sprite(Art["spray"], (-1.7, -0.1), scale: 0.6).Pulse(0.15, 0.3);
        set.Field.Sprite(Art["ball"], Ball, scale: 0.7).Bob((0, 0.08), 1.3).Sway(12, 2.1);
        set.Field.Sprite(Art["sea-front"], (0, WaterLine - 0.4)).Bob((0.3, 0.05), 2.4);
        // In each frame it goes 3 percent of the way to its target, which lies 4.8 from the centre
        // for the slightest lean and 2.6 at the tipping point. A positive angle is a lean to the
        // left, hence the minus sign on the target.
        var fin = set.Field.Sprite(Art["fin"], (-4, WaterLine - 0.15), scale: 0.8);
        var sweat = Fx.Sweat(korrow.Object, (0, 2.2));

        var surf = set.Stage.AddSound(Surf);
        surf.PlayOnEnable = true;
        set.Field.EachFrame(() =>
        {
            // The lean as a share of the fall: the controller fails him past 0.5 * 60 = 30
            // degrees, so 15 degrees gives 0.5. Using its constants keeps the warning signs in
            // step if the limit changes.
            var peril = MathF.Abs(rider.Angle) / (KorrowAustralianSummerController.TippingPoint * KorrowAustralianSummerController.DegreesPerLean);
            // The moods change at about 10.5 and 21 degrees. He starts at 9 to 13.2 degrees, so he
            // may look worried from the first frame.
            korrow.Mood = peril > 0.7f ? Mood.Shocked : peril > 0.35f ? Mood.Worried : Mood.Joyful;
            korrow.TimeScale = 0.7f + 1.8f * peril;
            sweat.Rate = peril * 8;
            spray.LocalScale = Vec2.One * (0.45f + 0.5f * peril);
            surf.Volume = 0.35f + 0.65f * peril;
            // The fin closes in on the side that he leans to.
            fin.X = Maths.Lerp(fin.X, MathF.Sign(rider.Angle) * -(4.8f - 2.2f * peril), 0.03f);
            fin.LocalAngle = 4 * MathF.Sin(Clock.Time * 5);
        });
        TiltGauge.Bar(set.Field, (-5.15, 3.05));

        return new()
        {
            Korrow = rider,
            failurePartTwoAnimation = FailPartTwo,
            TitleAnim = Hint.Tilt(set.Field, (-4.1, 1.4)).UntilTilted().Object,
            CutsceneAnimation = Finale(set.Stage),
            sharkJumpAudioSource = set.Stage.AddSound(Leap), sharkBiteAudioSource = set.Stage.AddSound(Bite),
            waveSplashAudioSource = set.Stage.AddSound(Dumped),
        };
    }

    private static Skeleton Finale(SceneObject stage)
    {
        // Kept off during play. The rider, the board and the ball are new copies at the places
        // they have on the field, so the change of scene doesn't move them.
        var finale = stage.Rig("Finale").Off();
        var audio = finale.Object.AddSound();
        var rider = finale.Group("Rider", Swell);
        var korrow = rider.Bean(Cast.Korrow, OnBoard, Size);
        korrow.HasShadow = false;
        var board = rider.Sprite(Art["board"], scale: BoardScale);
        var ball = finale.Sprite(Art["ball"], Ball, scale: 0.7);
        var shark = finale.Sprite(Art["shark"], (2.3, -5), scale: 0.85, angle: 70);
        // A child of the shark, so that it travels in his jaws. It is shown at 0.7, the moment the
        // whole ball is hidden, which makes the one seem to become the other.
        var flat = shark.Sprite(Art["ball-flat"], (1.6, -0.1), scale: 0.9, angle: -20).Off();
        var crab = finale.Sprite(Art["crab"], (2.9, -2.45), scale: 0.8).Off();
        finale.Sprite(Art["sea-front"], (0, WaterLine - 0.4));
        var fin = finale.Sprite(Art["fin"], (-6, WaterLine - 0.15), scale: 0.8);
        var wave = finale.Sprite(Art["wave"], (-14, -3.9));

        // The shark goes for him and gets the beach ball, which goes for the shark.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(rider).Bob(0, 2.7, 0.1, 3).Wait(1.9).MoveX(2.7, -7.5, Ease.InQuad);
            c.Of(korrow).Play(0, "cheer").Mood(0, Mood.Joyful).Play(0.55, "duck").Mood(0.55, Mood.Shocked).Play(1, "laugh").Mood(1, Mood.Joyful)
                .Play(1.9, "cheer");
            c.Of(ball).Bob(0, 0.7, 0.08, 1).Hide(0.7);
            // The leap ends at 0.63 and the bite falls at 0.7, the same times as SharkJumps and
            // SharkBites in the controller, which plays those two sounds. Change them together.
            c.Of(shark).Move(0.63, (2.3, -2.4), Ease.OutQuad).Turn(0.63, 20).Wait(0.63).Move(0.7, (2.3, -1.6)).Turn(0.7, 0)
                .Shake(0.7, 1.1).Wait(1.1).Turn(1.35, -60).Move(1.6, (2.9, -5.5), Ease.InQuad);
            c.Of(flat).Show(0.7).Wobble(0.7, 1.5, 20, 3);
            c.Of(board).Rock(0, 2.7, 6, 3);
            c.Sound(0, audio, Sfx.Cheer.Volume(0.4));
            c.Emit(0.63, Fx.Splash, (2.3, -2.4)).Word(0.72, "POP!", (3.9, 1.4)).ShakeCamera(0.72);
            c.Emit(1.6, Fx.Splash, (2.9, -2.5)).Emit(2, Fx.Sparkles, (-2, 0.5));
        });

        // He goes flying, and the board comes down after him.
        finale.Clip(FailClip, 1.35, c =>
        {
            c.Of(rider).Turn(0, 24).Turn(0.3, 38, Ease.InQuad);
            // He lands at 0.72 and the board at 1.05, where the Wipeout sound has its splash and
            // its bonk.
            c.Of(korrow).Play(0, "panic").Mood(0, Mood.Shocked).Wait(0.25).Hop(0.72, (2.6, -3.6), height: 2.6).Spin(0.25, 0.72, 1.25);
            c.Of(board).Wait(0.3).Hop(1.05, (2.2, -0.2), height: 2.2).Spin(0.3, 1.05, 1.5).Turn(1.05, 0);
            c.Of(fin).MoveX(1.35, -2.5);
            c.Sound(0, audio, Wipeout).Emit(0.72, Fx.Splash, (2.6, -2.4)).Word(0.74, "SPLOOSH!", (3.7, 1.7));
        });

        // The wave he was riding catches up, and leaves him planted with a crab for a hat.
        finale.Clip(FailPartTwo, 1.6, c =>
        {
            // The wave waits out of view at -14 and crosses between 0.45 and 0.9, which hides the
            // changes made at 0.6.
            c.Of(wave).Move(0.45, (-1.5, -3.9), Ease.InQuad).Move(0.9, (14, -3.9), Ease.InQuad);
            c.Of(fin).MoveX(0.45, -1).MoveX(0.9, 8, Ease.InQuad);
            // Turned upside down at 0 while hidden and shown only at 0.6, so he seems to have been
            // planted there by the wave.
            c.Of(korrow).Hide(0).Move(0, (1.6, 1.0)).Turn(0, 180).Show(0.6).Play(0, "panic").Mood(0, Mood.Shocked).Jiggle(0.6, 1.6, 0.2, 4);
            // Starts from (2.2, -0.2), where the first losing clip dropped the board, so that the
            // two clips join.
            c.Of(board).Move(0, (2.2, -0.2)).Wait(0.45).Move(0.6, (-0.6, -0.15)).Turn(0.6, -12).Rock(0.6, 1.6, 8, 2);
            // Lands on him at 1.2, shortly after the pluck at 1 and the cry at 1.05 in the Dumped
            // sound.
            c.Of(crab).Show(0.9).Pop(0.9).Hop(1.2, (1.6, -1.05), height: 0.7).Rock(1.2, 1.6, 12, 2);
            c.ShakeCamera(0.45).Emit(0.45, Fx.Splash, (0, -1.5)).Word(0.5, "KER-SPLASH!", (-1, 1.2)).Emit(1.2, Fx.Stars, (1.6, -0.85));
        });
        return finale;
    }
}
