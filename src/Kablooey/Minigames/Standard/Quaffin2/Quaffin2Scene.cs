/*
 * Builds the laundry, its dryer and three dials, and the clips for the intro and both endings,
 * then hands them to a Quaffin2Controller. Intro leaves its clip frozen until the controller
 * releases it. During play a frame callback on the controls reads the controller's Pace and
 * GameOver to drive the motor, the rattle and the rider's mood, and another on each face keeps its
 * lamp and arrow up to date. Finale uses a second dryer of its own, so its clips leave the one in
 * play untouched.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Quaffin enchants the laundry to do itself, and it starts with him.</summary>
public sealed class Quaffin2Scene : MinigameScene<Quaffin2Controller>
{
    private const double DryerSize = 0.86;
    /// <summary>
    /// Two reaches make 2.16, just under the spacing, so neighbouring dials don't overlap.
    /// </summary>
    private const float KnobSpacing = 2.2f, KnobReach = 1.08f;

    private static readonly Vec2 Drum = (-3.7, -0.85), Console = (2.6, -0.5), Rug = (1.9, -3.05);

    private static readonly Sheet Art = Sheets.Get("Quaffin2");
    private static readonly Sound SlowTurn = Sfx.Tick.Volume(0.6), FastTurn = Sfx.Ratchet.Cut(0.15), Notch = Sfx.Blip.Volume(0.3);
    /// <summary>
    /// The cues follow IntroClip: magic at 0.55 as he points, the slurp at 1 as he falls, the slam
    /// at 1.6 as the door shuts.
    /// </summary>
    private static readonly Sound Spell = Sfx.Wink.With(Sfx.Magic.Cut(0.6), at: 0.55).With(Sfx.Slurp, at: 1).With(BeanVoice.Low.Whoa, at: 1)
        .With(Sfx.DoorSlam, at: 1.6);
    private static readonly Sound Motor = Sfx.MotorLoop, Solved = Sfx.Ding, Hop = Sfx.Cork.With(BeanVoice.Tiny.Whee, at: 0.1);
    /// <summary>
    /// The controller plays this 0.95 seconds after victory, so the giggle at 0.9 comes at 1.85 in
    /// WinClip, just after he turns joyful at 1.8.
    /// </summary>
    private static readonly Sound Dressed = Sfx.Poof.With(BeanVoice.Tiny.Huh, at: 0.35).With(BeanVoice.Tiny.Giggle, at: 0.9);
    /// <summary>
    /// Played at the moment of failure, so its times are those of FailClip: at 0.7 he lands on the
    /// rug, at 1.15 comes the puff, at 1.6 the word, and at 2.1 and 2.35 the tongue goes out and is
    /// back.
    /// </summary>
    private static readonly Sound Frogged = Sfx.SplatBig.With(Sfx.Squelch, at: 0.7).With(Sfx.Poof, at: 1.15).With(Sfx.Croak, at: 1.6)
        .With(Sfx.Lick, at: 2.1).With(Sfx.Gulp, at: 2.35);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Spell Cycle", SubTitle = "Quaffin", Order = 45, UnlockLevel = 13, Price = 850,
        InstructionsHeader = "Switch it off!", InstructionsSubtitle = "Drag every dial round until it points up",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override Quaffin2Controller Build(Set set)
    {
        var calm = set.Scenery.Sprite(Art["backdrop"]);
        var bewitched = set.Scenery.Sprite(Art["bewitched"]).Off();
        var controls = set.Field.Group("Controls", Console).Off();
        controls.Sprite(Art["console"]);
        var dryer = new TumbleDryer(set.Field, Drum, Art, Cast.Quaffin, DryerSize);
        var intro = set.Field.Group("Intro");
        Intro(dryer, intro);

        foreach (var place in (Vec2[])[(-2.4, 2.55), (0.1, 2.7), (2.2, 2.45)])
        {
            controls.Sprite(Art["sock-bat"], place).Bob((0.3, 0.14), 1.1).Sway(14, 0.5);
        }
        Fx.Bubbles(controls, (-4.9, 3.05)).Tinted(Palette.Pink);
        Vec2[] places = [(-KnobSpacing, 0), (0, 0), (KnobSpacing, 0)];
        // The faces double as KnobShadows, in the same order as the knobs. Switching one off takes
        // its lamp and arrow along, as they are its children.
        SceneObject[] faces = [.. places.Select(place => controls.Sprite(Art["face"], place))];
        Quaffin2Knob[] knobs = [.. faces.Select(face => Knob(controls, face, set.Camera))];

        var game = new Quaffin2Controller
        {
            difficultyTimeLimits = [5, 6, 7, 6, 6.5f, 5.5f],
            IntroGroup = intro, IntroBG = calm, GameGroup = controls, GameBG = bewitched, Knobs = knobs, KnobShadows = faces,
            DryerAnim = dryer.Drum, SpinMaxSpeed = 480, SpinAccel = 240,
            TitleAnim = Hint.Circle(set.Field, Console + places[0], radius: 0.6f).UntilPressed().Object,
            CutsceneAnimation = Finale(set.Stage),
            Audio = set.Stage.AddSound(), DialCorrect = Notch, DialTurn1 = SlowTurn, DialTurn2 = FastTurn,
            TShirt = Dressed, Ding = Solved, Wink = Spell, Splat = Frogged,
        };
        var motor = controls.AddPlayingSound(Motor);
        motor.Volume = 0.3f;
        controls.EachFrame(() =>
        {
            // Half pitch at a standstill, 1.5 at full speed.
            motor.Pitch = 0.5f + game.Pace;
            dryer.Rattle(game.GameOver ? 0 : game.Pace);
            // GameOver is tested first, so he turns dizzy whatever the speed. Shock begins above
            // 0.95 of the limit, or 456 of 480 degrees a second.
            dryer.Rider.Mood = game.GameOver ? Mood.Dizzy : game.Pace > 0.95f ? Mood.Shocked : Mood.Worried;
        });
        return game;
    }

    /// <summary>A dial, the lamp that lights when it is right, and an arrow to the dial that it drives.</summary>
    private static Quaffin2Knob Knob(SceneObject controls, SceneObject face, Camera camera)
    {
        // Lamp and arrow hang on the face and not on the knob, so they don't turn with the dial.
        var link = face.Sprite(Art["link"], (0, -1.22)).Off();
        var lamp = face.Sprite(Art["lamp-lit"], (0, 1.42)).Off();
        var knob = controls.Sprite(Art["knob"], face.LocalPosition).With(new CircleCollider(KnobReach))
            .Add(new Quaffin2Knob { WorldCam = camera });
        face.EachFrame(() =>
        {
            // Looked up in the frame callback because SetupStartState sets the links after this
            // method has run.
            link.Active = knob.LinkedKnob != null;
            // Mirrors the arrow: 1 when the driven dial is to the right, -1 when it is to the
            // left.
            if (knob.LinkedKnob is { } driven) link.LocalScale = new Vec2(Maths.Sign(driven.Object.X - face.X), 1);
            // Must come before the lamp is updated. The lamp still holds the last frame's state,
            // so the sparkles appear just as the dial becomes upright.
            if (knob.IsUpright && !lamp.Active) Fx.Sparkles(face, lamp.LocalPosition.XY).Sized(0.7);
            lamp.Active = knob.IsUpright;
        });
        return knob;
    }

    private static void Intro(TumbleDryer dryer, SceneObject intro)
    {
        var wizard = intro.Bean(Cast.Quaffin, Rug, scale: 1.3).Hold(Art["wand"], angle: -30);
        dryer.Drum.Clip(TumbleDryer.IntroClip, 1.9, c =>
        {
            // At 1.45 this wizard hides and the rider in the drum shows, so two beans pass for
            // one.
            c.Of(wizard).Flip(0).Play(0, "wink").Play(0.55, "point").Play(1, "fall").Shadow(1, false).Wait(0.9).MoveX(1.05, Rug.X + 0.4)
                .Wait(1.05).Hop(1.45, Drum - (0, 1.2), height: 0.8).Scale(1.45, 0.68).Turn(1.25, 50).Turn(1.45, 0).Hide(1.45);
            c.Of(dryer.Rider).Hide(0).Show(1.45).Play(1.45, "fall").Jiggle(1.45, 1.8);
            c.Of(dryer.Door).Wait(0.8).Scale(1, TumbleDryer.DoorOpen, Ease.OutBack).Wait(1.45).Scale(1.6, 1, Ease.InQuad);
            c.Of(dryer.Object).Jiggle(0.7, 1.1, 0.1).Jiggle(1.6, 1.9, 0.06);
            c.Emit(0.6, Fx.Sparkles, Rug + (-2.2, 2.4), on: intro).Emit(0.7, Fx.Stars, Drum, on: intro, size: 2).ShakeCamera(1.6);
        }).Play(TumbleDryer.IntroClip);
        // Holds the clip at its start until DisplayPreInstructionIntro sets the scale to 1.
        dryer.Drum.TimeScale = 0;
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var dryer = new TumbleDryer(finale.Object, Drum, Art, Cast.Quaffin, DryerSize);
        var voice = finale.Object.AddSound();
        var puddle = finale.Sprite(Art["puddle"], Rug);
        var wizard = finale.Bean(Cast.Quaffin, Drum - (0, 1));
        var shirt = finale.Sprite(Art["shirt"], Drum);
        var frog = finale.Sprite(Art["frog"], Rug, scale: 1.15);
        var tongue = frog.Sprite(Art["tongue"], (0.1, 1.12), angle: 32);
        var fly = finale.Sprite(Art["sock-bat"], Rug + (2.75, 2.95));

        // He has shrunk in the wash, and his shirt has not.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(dryer.Rider).Hide(0);
            c.Of(dryer.Door).Scale(0.2, TumbleDryer.DoorOpen, Ease.OutBack);
            c.Of(dryer.Object).Jiggle(0.45, 0.9, 0.08);
            c.Of(wizard).Scale(0, 0.78).Play(0, "cheer").Shadow(0, false).Hop(0.55, Rug, height: 1.6).Shadow(0.55, true).Play(0.95, "idle")
                .Mood(0.95, Mood.Surprised).Jiggle(0.95, 1.3).Mood(1.8, Mood.Joyful).Bounce(1.8, 2.7, 0.4, times: 3);
            // Grows from half to full size in the air and lands on him at 0.95, the controller's
            // TShirtDelay. The bounce repeats his numbers, so the two move as one.
            c.Of(shirt).Show(0.45).Scale(0, 0.5).Wait(0.45).Scale(0.95, 1).Hop(0.95, Rug, height: 3).Spin(0.45, 0.95, -1).Jiggle(0.95, 1.3)
                .Bounce(1.8, 2.7, 0.4, times: 3);
            c.Cue(0, () => voice.Play(Hop));
            c.Emit(0, Fx.Puff, Console + (1, 0.6), size: 2).Emit(0.1, Fx.Steam, Drum, seconds: 1.5).Emit(0.95, Fx.Dust, Rug, size: 1.5);
            c.Word(1.2, "SHRUNK!", Rug + (2.2, 3.2)).Emit(1.8, Fx.Sparkles, Rug + (0, 2), size: 1.5);
        });

        // The spell boils over and leaves him with new tastes.
        finale.Clip(FailClip, 2.9, c =>
        {
            c.Of(dryer.Rider).Hide(0);
            c.Of(dryer.Door).Scale(0.1, TumbleDryer.DoorOpen).Wobble(0.1, 1, 10);
            c.Of(dryer.Object).Jiggle(0, 0.7, 0.16);
            // He hides at 1.2 as the frog pops up in his place, under cover of the puff at 1.15.
            c.Of(wizard).Play(0, "fall").Stain(0, Palette.Green).Shadow(0, false).Scale(0.7, 1.2).Hop(0.7, Rug, height: 2.4).Play(0.7, "queasy")
                .Jiggle(0.7, 1.1).Hide(1.2);
            c.Of(puddle).Pop(0.65);
            c.Of(frog).Pop(1.2).Breathe(1.55, 1.95, 0.1, times: 2).Jiggle(2.35, 2.9, 0.15);
            // A width of 0 keeps the tongue in until 2.05; it is full length at 2.17 and back at
            // 2.35. The fly sets off at 2.17 and hides at 2.33, just before the tongue is in.
            c.Of(tongue).Show(2.05).Scale(0, (0, 1)).Wait(2.05).Scale(2.17, 1).Scale(2.35, (0, 1)).Hide(2.35);
            c.Of(fly).Show(0).Shift(0, (2.5, 1)).Shift(2, (0, 0)).Rock(0, 2.2, 16, times: 7).Wait(2.17).Move(2.35, Rug + (0.1, 1.3)).Hide(2.33);
            c.Emit(0, Fx.Splat, Drum, size: 2.4, color: Palette.Green).Emit(0, Fx.Puff, Console + (1, 0.6), size: 2).ShakeCamera(0, 0.25f);
            c.Emit(0.7, Fx.Splash, Rug, color: Palette.Green).Emit(1.15, Fx.Puff, Rug + (0, 1.4), size: 2.2, color: Palette.Purple);
            c.Word(1.6, "RIBBIT!", Rug + (-1.2, 4.3));
        });
        return finale;
    }
}
