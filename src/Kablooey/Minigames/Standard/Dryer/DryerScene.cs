/*
 * Builds the dryer, its hints and both endings, and wires them to a DryerSceneController that owns
 * the speed and the rules. Two dryers are made: one under the field for the intro and play, and
 * one in a group kept off until the controller cuts to an ending. During play a callback run each
 * frame turns the controller's SpinDirection and Pace into hint, needle, motor pitch, rattle and
 * mood. The sounds for the endings are timed to the clips in Finale, so the two must be changed
 * together.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Gandry's expedition to find the lost sock ends in the laundrette's biggest dryer.</summary>
public sealed class DryerScene : MinigameScene<DryerSceneController>
{
    private const float QuadrantSize = 10, NeedleSwing = 78;

    // Keeps the quadrants apart, so that a pointer resting on the line between two is not in both.
    private const float QuadrantGap = 0.02f;

    private static readonly Vec2 Middle = (0, -0.6), GaugePlace = (0, 2.55), Landing = (4.3, -3.15);
    /// <summary>
    /// The controller steps through these by index to find the neighbouring sector, so the
    /// clockwise order must stay.
    /// </summary>
    private static readonly Vec2[] CornersClockwise = [(1, 1), (1, -1), (-1, -1), (-1, 1)];

    private static readonly Sheet Art = Sheets.Get("Dryer");
    private static readonly Sound Rumble = Sfx.MotorLoop, Squeal = Sfx.Squeak.Volume(0.55), Dive = Sfx.Toss.With(BeanVoice.Middle.Hup);
    private static readonly Sound Start = Sfx.Beep, Slam = Sfx.DoorSlam.With(BeanVoice.Middle.UhOh, at: 0.15);
    /// <summary>
    /// Follows WinClip: the thud at 0.8 is the landing, the poof at 1.15 the fluff popping out, and
    /// the fanfare at 1.7 the trophy pose.
    /// </summary>
    private static readonly Sound Fluffed = Sfx.Ding.With(Sfx.Steam, 0.5, at: 0.1).With(Sfx.Thud, at: 0.8).With(Sfx.Poof, at: 1.15)
        .With(Sfx.Spark, at: 1.15).With(Sfx.TaDa, at: 1.7);
    /// <summary>
    /// Follows FailClip: the door bursts at 0.4, he hits the screen at 0.75, and the squeaks from
    /// 1.4 go with his slide down it.
    /// </summary>
    private static readonly Sound Flung = Sfx.Clatter.With(Sfx.Bang, at: 0.4).With(BeanVoice.Middle.Scream.Cut(0.4), at: 0.4)
        .With(Sfx.SplatBig, at: 0.75).With(Sfx.Squeak.Pitched(0.7).Repeat(5, 0.2, -1), 0.7, at: 1.4);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Spin Doctor", SubTitle = "Gandry", Order = 41, UnlockLevel = 11, Price = 750,
        InstructionsHeader = "Stop the spin!", InstructionsSubtitle = "Drag round in circles, along the arrows",
        RequiredAccessibilities = [],
    };

    protected override DryerSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["washing"], (-4.85, 0.62)).Spin(-140);
        set.Scenery.Sprite(Art["washing"], (-4.85, -1.5)).Spin(100);
        set.Scenery.Sprite(Art["basket"], (-4.1, -3.35));

        var audio = set.Stage.AddSound();
        var dryer = new TumbleDryer(set.Field, Middle, Art, Cast.Gandry);
        var needle = dryer.Object.Sprite(Art["needle"], GaugePlace, angle: NeedleSwing);
        // Sets the intro clip going on the drum. The controller's set-up then holds it at speed 0
        // and waits for its end, so this has to come first.
        Intro(dryer, set.Field, audio);

        // Drawn for an anticlockwise spin, and mirrored for the other.
        var hints = set.Field.Group("Hints", Middle);
        hints.Sprite(Art["arrows"]).Spin(-70);
        // The parent group is kept, so that the switching done each frame leaves the hint's own
        // until-pressed state alone.
        var clockwise = Hint.Circle(set.Field.Group("Clockwise", Middle), radius: 1.5f).UntilPressed().Object.Parent!;
        var anticlockwise = Hint.Circle(set.Field.Group("Anticlockwise", Middle), radius: -1.5f).UntilPressed().Object.Parent!;
        clockwise.Off();
        anticlockwise.Off();

        var ending = set.Stage.Group("Ending").Off();
        // The speeds are given without a sign; SetupStartState adds the direction. Starting at 240
        // of 380 gives a Pace of about 0.63, and the drum counts as stopped below 48.
        var game = new DryerSceneController
        {
            difficultyTimeLimits = [8, 7, 6.5f, 5.5f, 5, 4.5f],
            MainCamera = set.Camera, DryerAnim = dryer.Drum, SpinStartSpeed = 240, SpinMaxSpeed = 380, SpinAccel = 46,
            Quadrants = [.. CornersClockwise.Select(corner => Quadrant(set.Field, corner))],
            Braked = point =>
            {
                // The sparks go on a circle of radius 2.1 round the drum, in the pointer's
                // direction, however far out the pointer is.
                audio.PlayOneShot(Squeal);
                Fx.Sparks(set.Field, Middle + (point - Middle).Normalised * 2.1f);
            },
            TitleAnim = hints, CutsceneBG = ending, CutsceneAnimation = Finale(set.Stage, new(ending, Middle, Art, Cast.Gandry)),
            Audio = audio, LoopingAudio = set.Stage.Group("Motor").AddSound(Rumble, 0.5f),
            GameStartSFX = Start, SplatFailSFX = Flung, SuccessSFX = Fluffed,
        };
        set.Field.EachFrame(() =>
        {
            // The drag has to go against the spin, so an anticlockwise drum, with SpinDirection 1,
            // shows the clockwise hint.
            hints.LocalScale = new Vec2(game.SpinDirection, 1);
            (game.SpinDirection > 0 ? clockwise : anticlockwise).Active = game.HasStarted;
            // Pace 0 puts the needle at 78 degrees, 0.5 upright and 1 at -78. It closes part of
            // the gap each frame, so a rub makes it glide and not jump.
            needle.LocalAngle = Maths.Lerp(needle.LocalAngle, NeedleSwing * (1 - 2 * game.Pace), 15 * Clock.Delta);
            game.LoopingAudio.Pitch = 0.5f + game.Pace;
            dryer.Rattle(game.Pace);
            // The start, at about 0.63, already counts as sick. Waiting for HasStarted keeps the
            // shocked look that the intro ends on.
            if (game.HasStarted) dryer.Rider.Mood = game.Pace switch { > 0.8f => Mood.Shocked, > 0.45f => Mood.Sick, _ => Mood.Dizzy };
        });
        return game;
    }

    /// <summary>
    /// Each centre lies 5 out from Middle on both axes, and each side is 9.98, so a sector runs
    /// from 0.01 to 9.99 and neighbours stand 0.02 apart.
    /// </summary>
    private static BoxCollider Quadrant(SceneObject field, Vec2 corner) => field.Group("Quadrant", Middle + corner * (QuadrantSize / 2))
        .Add(new BoxCollider(QuadrantSize - QuadrantGap, QuadrantSize - QuadrantGap) { IsTrigger = true });

    private static void Intro(TumbleDryer dryer, SceneObject field, SoundSource audio)
    {
        var sock = dryer.Drum.Sprite(Art["sock"], (0.2, -0.5));
        var explorer = field.Bean(Cast.Gandry, Landing, scale: 1.1);
        dryer.Drum.Clip(TumbleDryer.IntroClip, 1.6, c =>
        {
            c.Of(sock).Show(0).Rock(0, 1, 12, times: 2).Hide(1);
            // He leaps at 0.55 and reaches the drum at 1, where he is hidden and the dryer's own
            // rider appears. The two times must match, or he would be seen twice or not at all.
            c.Of(explorer).Show(0).Flip(0).Play(0, "point").Mood(0, Mood.Love).Play(0.55, "fall").Shadow(0.55, false).Mood(0.55, Mood.Joyful)
                .Wait(0.55).Hop(1, Middle - (0, 1.4), height: 1.2).Turn(0.8, 35).Turn(1, 0).Hide(1);
            c.Of(dryer.Rider).Hide(0).Show(1).Jiggle(1, 1.3).Play(1.25, "fall").Mood(1.25, Mood.Shocked);
            // The door finishes closing at 1.25, the moment of the slam, the shake and the rider's
            // tumble.
            c.Of(dryer.Door).Scale(0, TumbleDryer.DoorOpen).Wait(1.05).Scale(1.25, 1, Ease.InQuad);
            c.Of(dryer.Object).Jiggle(1.25, 1.6, 0.05);
            c.Sound(0.55, audio, Dive).Sound(1.25, audio, Slam).ShakeCamera(1.25);
        }).Play(TumbleDryer.IntroClip);
    }

    private static Skeleton Finale(SceneObject stage, TumbleDryer dryer)
    {
        var finale = stage.Rig("Finale").Off();
        var needle = dryer.Object.Sprite(Art["needle"], GaugePlace, angle: NeedleSwing);
        var cracks = finale.Sprite(Art["cracks"], (0, 0.2));
        // Carries explorer, fluff and sock together, so one path moves all three. The explorer's
        // feet are 1.4 below its origin.
        var flier = finale.Group("Flier", Middle);
        var fluff = flier.Sprite(Art["fluff"], (0, 0.15));
        var explorer = flier.Bean(Cast.Gandry, (0, -1.4), scale: 1.05);
        explorer.HasShadow = false;
        // Both endings call these two poses by name, so they are defined on the explorer here.
        explorer.Clip("trophy", 0.4, c => c.Like("proud").HandR.Move(0.25, (1.25, 2.2), Ease.OutBack));
        explorer.Clip("splat", 0.1, c => c.Hands(0, (1.4, 1.9)).Feet(0, (0.75, 0.1), 30).Mood(0, Mood.KnockedOut));
        var sock = flier.Sprite(Art["sock"], (0.55, 3), scale: 0.62);

        // Out he comes, twice as fluffy, and he has the sock.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(dryer.Door).Scale(0.3, TumbleDryer.DoorOpen, Ease.OutBack);
            c.Of(dryer.Rider).Hide(0);
            // The 1.4 makes up for the feet being below the flier's origin: it stops at y -1.75,
            // which puts them at Landing's -3.15.
            c.Of(flier).Show(0).Wait(0.3).Hop(0.8, Landing + (0, 1.4), height: 1.6).Spin(0.3, 0.8, -1).Jiggle(0.8, 1.1).Jiggle(1.15, 1.6, 0.15);
            c.Of(explorer).Play(0, "dazed").Shadow(0.8, true).Play(1.15, "startle").Play(1.7, "trophy").Mood(1.7, Mood.Joyful)
                .Hold(1.7, Art["sock"], angle: 160);
            c.Of(fluff).Pop(1.15).Breathe(1.5, 2.8, 0.03, times: 3);
            c.Emit(0.1, Fx.Steam, Middle, size: 1.6, seconds: 1).Emit(0.8, Fx.Dust, Landing).Emit(1.15, Fx.Sparks, Landing + (0, 1.5), size: 2);
            c.Word(1.15, "FLOOF!", (3.5, 1.5)).Emit(1.8, Fx.Sparkles, Landing + (1.3, 2.8));
        });

        // The door gives way and he meets the inside of the screen.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Of(dryer.Object).Shake(0, 0.4, 0.14).Scale(0.38, 1.07).Scale(0.5, 1).Jiggle(0.5, 1, 0.08);
            // Starts the needle at the end that stands for full speed and lets it quiver there.
            c.Of(needle).Turn(0, -NeedleSwing).Rock(0, 2.7, 10, times: 12);
            c.Of(dryer.Drum).Spin(0, 2.7, 4);
            c.Of(dryer.Rider).Play(0, "fall").Hide(0.4);
            c.Of(dryer.Door).Wait(0.38).Scale(0.48, TumbleDryer.DoorOpen).Wobble(0.48, 1.4, 8).Turn(1.5, 14);
            // Takes over from the rider, who is hidden at the same 0.4. Growing to more than twice
            // his size by 0.75 makes him seem to fly at the viewer, and the cracks appear on that
            // beat.
            c.Of(flier).Show(0.4).Spin(0.4, 0.75, 1).Wait(0.4).Scale(0.75, (2.7, 2.1), Ease.InQuad).MoveY(0.75, 0).Jiggle(0.75, 1.1, 0.12)
                .Wait(1.4).MoveY(2.7, -5.4, Ease.InQuad).Turn(2.7, -12);
            c.Of(explorer).Play(0, "fall").Play(0.75, "splat");
            c.Of(cracks).Show(0.75);
            // The sock turns up late and drops from 3 to 1.05 above the flier's origin, coming to
            // rest on him at 1.3, just before they slide down together.
            c.Of(sock).Show(0.9).Wait(0.9).MoveY(1.3, 1.05, Ease.InQuad).Wobble(1.3, 2.2);
            c.Emit(0.4, Fx.Dust, Middle - (0, 2.4), size: 2).ShakeCamera(0.75, 0.3f).Word(0.75, "SPLAT!", (-4, 1.9), size: 1.2);
        });
        return finale;
    }
}
