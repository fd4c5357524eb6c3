/*
 * Builds the mountain game: the field, the climber, a traceable path for each route, and a
 * cutscene with two endings. Build adds the parts from back to front and hands them to the
 * controller, which lights the rope while a MountainClimber moves the bean and the ring. The
 * finale is a rig kept off until an ending, and its clips share the climber, pole and flag. Some
 * clip times match sounds that the controller starts, so the two change together.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Zorrel has a flag to plant before sunset. Not every white peak is the summit.</summary>
public sealed class MountainScene : MinigameScene<MountainSceneController>
{
    private static readonly Vec2 Peak = (0, -1.9);

    private static readonly Sheet Art = Sheets.Get("Mountain");
    private static readonly Sound Tramping = Sfx.RunLoop, Planted = Sfx.Thud.With(Sfx.Twang), Unfurled = Sfx.Flap.With(Sfx.TaDa);
    private static readonly Sound Nibbled = Sfx.Crunch.Then(Sfx.Baa), Woken = Sfx.RumbleLoop.Cut(0.5), Roar = Sfx.Roar.Cut(0.8);
    /// <summary>
    /// Started at 1.55 in the fail clip, so the wink at 0.85 falls on 2.4, when the twinkle pops.
    /// </summary>
    private static readonly Sound Flung = BeanVoice.High.Scream.Cut(0.8).With(Sfx.Wink, at: 0.85);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Peak Performance", SubTitle = "Zorrel", Order = 24, UnlockLevel = 3, Price = 350,
        InstructionsHeader = "Trace the trail!", InstructionsSubtitle = "Drag along the trail, from the ring to the top",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override MountainSceneController Build(Set set)
    {
        set.Field.Sprite(Art["backdrop"]);
        set.Field.Sprite(Art["cloud"], (-4, 1.7)).Bob((0.5, 0), 9);
        set.Field.Sprite(Art["cloud"], (4.2, 1.2), scale: 0.7).Bob((0.4, 0), 7);
        Goat(set.Field, (2.35, 0.72), scale: 0.5).Head.Sway(8, 0.7);
        set.Field.Sprite(Art["goal"], MountainRoutes.Summit).Sway(4, 1.2);

        // He is drawn under the trail, so that he never hides the way ahead.
        var climber = set.Field.Bean(Cast.Zorrel, MountainRoutes.Foot, scale: 0.7);
        climber.Hold(Art["furled"], angle: -12, scale: 0.7, left: true);
        // Kept in the order of the routes, since the controller picks one by index. All three lie
        // on the field until its setup switches two of them off.
        MountainSceneController.MountainPath[] paths = [.. MountainRoutes.All.Select(points => Path(set.Field, points))];
        var ring = set.Field.Sprite(Art["ring"], MountainRoutes.Foot).Pulse(0.12, 0.6);
        climber.Object.Add(new MountainClimber(climber, ring));

        // One-shots and clip sounds get their own source, because the controller stops the
        // tramping one at each release and at both endings.
        var audio = set.Stage.AddSound();
        // Limits go in pairs, two difficulties to a route: 7.5 then 6 on the first, 8.5 then 7 on
        // the second, 8.5 then 7.2 on the third.
        return new()
        {
            difficultyTimeLimits = [7.5f, 6, 8.5f, 7, 8.5f, 7.2f],
            LineSegments = paths, DistanceToTriggerLineSegment = 0.7f,
            TitleAnim = Hint.Drag(set.Field, MountainRoutes.Foot, MountainRoutes.Foot + (1.5, 0.03)).Sized(0.8)
                .Until(() => Input.PointerHeld).Object,
            CutsceneAnimation = Finale(set.Stage, audio),
            SquirtSource = set.Stage.AddSound(Tramping), OneShotSource = audio, FlagLoseAnim = Planted, FlagWinAnim = Unfurled,
        };
    }

    /// <summary>
    /// Draws a dash at every second point and an unlit piece of rope at every one. The rope keeps
    /// the order of the points, which lets the controller and the climber use its pieces as steps
    /// along the way.
    /// </summary>
    private static MountainSceneController.MountainPath Path(SceneObject field, Vec2[] points)
    {
        var path = field.Group("Path");
        // Leans along the line from the point before to the point after. An end lacks one
        // neighbour, so the index is clamped and it uses itself: point 0 looks from 0 to 1.
        float Heading(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Angle;
        for (var i = 2; i < points.Length; i += 2) path.Sprite(Art["dash"], points[i], angle: Heading(i));
        return new(path, [.. points.Select((point, i) => path.Sprite(Art["rope"], point, angle: Heading(i)).Off())]);
    }

    private static (SceneObject Body, SceneObject Head) Goat(SceneObject parent, Vec2 at, double scale)
    {
        var body = parent.Sprite(Art["goat"], at, scale);
        return (body, body.Sprite(Art["goat-head"], (-0.65, 1.45)));
    }

    // A cut to the top, or to what looks like it.
    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        finale.Sprite(Art["summit"]);
        var yeti = finale.Group("Yeti", Peak);
        SceneObject[] arms = [yeti.Sprite(Art["yeti-arm"], (1.7, -2.5)), yeti.Group("Left").Mirrored().Sprite(Art["yeti-arm"], (1.7, -2.5))];
        var fur = yeti.Sprite(Art["yeti"]);
        var face = yeti.Sprite(Art["yeti-cross"], (0, -1.3));
        var rock = finale.Sprite(Art["peak"], Peak);
        finale.Sprite(Art["cloud-bank"], (0, -3.3)).Bob((0.15, 0), 5);

        var pole = finale.Sprite(Art["pole"], Peak + (0.45, -0.05));
        var flag = pole.Sprite(Art["flag"], (0.04, 3.2));
        var grip = pole.Group("Grip", (0, 1.3));
        var (goat, goatHead) = Goat(finale.Object, (4.6, -5.6), scale: 1.15);
        var climber = finale.Bean(Cast.Zorrel, Peak + (-0.85, -0.12), scale: 1.2);
        var twinkle = finale.Sprite(Fx.Art["sparkle"], (-4.8, 2.4), scale: 1.5);

        // A carrot on a flag is still a carrot to a goat.
        finale.Clip(WinClip, 3, c =>
        {
            c.Of(rock).Show(0);
            // The pole strikes the rock at 0.267 and the flag opens at 0.833, the moments at which
            // the controller plays its two sounds for a win.
            c.Of(pole).Shift(0, (0, 1)).Shift(0.15, (0, 1.3)).Shift(0.267, (0, 0), Ease.InQuad).Wobble(0.267, 0.9, 9).Wobble(1.9, 2.6, 12);
            c.Of(flag).Show(0.833).Scale(0.833, (0.1, 1), Ease.Step).Scale(1.05, 1, Ease.OutBack)
                .Breathe(0.833, 3, 0.04, times: 7).Swap(1.9, Art["flag-bitten"]);
            c.Of(climber).Play(0, "proud").Mood(0, Mood.Determined).Tell(0, bean => bean.GripR = grip).Tell(0.8, bean => bean.GripR = null)
                .Play(0.833, "cheer").Play(1.95, "startle").Watch(1.95, goatHead).Play(2.45, "laugh");
            // The bite is at 1.9: the goat tops its leap there, and the flag, the goat's face and
            // the sound change with it.
            c.Of(goat).Show(1.5).Wait(1.5).Move(1.9, (3.7, -0.4), Ease.OutQuad).Move(2.2, (2.15, -2.45), Ease.InQuad).Jiggle(2.2, 2.6, 0.2);
            c.Of(goatHead).Swap(1.9, Art["goat-chewing"]).Rock(2.1, 3, 7, times: 4);
            c.Emit(0.267, Fx.Dust, Peak + (0.45, 0), color: Color.White).Emit(0.833, Fx.Confetti, (0.5, 1.4))
                .Sound(1.9, audio, Nibbled);
            c.Emit(1.9, Fx.Debris, (2.2, 1.2), size: 0.6, color: Palette.Orange).Word(2.3, "MEH!", (4, 0.9), size: 0.8);
        });

        // That was no summit.
        finale.Clip(FailClip, 3, c =>
        {
            // Rises between 0.8 and 1.15, and the pole shifts up over the same span, so that it
            // seems to ride on his head.
            c.Of(yeti).Show(0).Shake(0.4, 0.8, 0.05).Wait(0.8).MoveY(1.15, 0.9, Ease.OutBack).Shake(1.55, 2.2, 0.06);
            c.Of(face).Show(0.8).Swap(1.55, Art["yeti-roar"]).Swap(2.4, Art["yeti-pleased"]);
            c.Of(fur).Jiggle(0.33, 0.8, 0.05);
            foreach (var arm in arms) c.Of(arm).Wait(1.3).Turn(1.55, 105, Ease.OutBack).Rock(1.55, 2.3, 10, times: 4).Wait(2.3).Turn(2.6, 10);
            c.Of(pole).Shift(0, (0, 1)).Shift(0.2, (0, 1.3)).Shift(0.33, (0, 0), Ease.InQuad).Wobble(0.33, 0.9, 9)
                .Wait(0.8).Shift(1.15, (0, 2.8), Ease.OutBack).Scale(1.15, 0.6).Wobble(1.55, 2.6, 14, times: 5);
            c.Of(flag).Pop(2.4).Breathe(2.4, 3, 0.04, times: 2);
            // He shrinks towards (-4.8, 2.4) and is hidden at 2.4, just where and when the twinkle
            // pops.
            c.Of(climber).Play(0, "proud").Mood(0, Mood.Joyful).Tell(0, bean => bean.GripR = grip).Tell(0.45, bean => bean.GripR = null)
                .Play(0.45, "balance").Mood(0.45, Mood.Confused).Shadow(0.8, false).Play(0.8, "fall").Mood(0.8, Mood.Shocked)
                .Wait(0.8).Hop(1.4, (-2.9, -0.9), height: 1.2).Wait(1.55).Move(2.4, (-4.8, 2.4), Ease.OutQuad)
                .Scale(2.4, 0.05, Ease.OutQuad).Spin(1.55, 2.4, 3).Hide(2.4);
            c.Of(twinkle).Pop(2.4).Spin(2.4, 3).Wait(2.7).Scale(3, 0);
            c.Sound(0.4, audio, Woken).Sound(1.55, audio, Roar).Sound(1.55, audio, Flung);
            c.Emit(0.85, Fx.Dust, (0, -2.9), size: 2.5, color: Color.White).ShakeCamera(1.55).Word(1.55, "ROAR!", (3.6, 1.3));
        });
        return finale;
    }
}
