/*
 * Builds the barbell game and links its picture to the controller's meter. The controller reports
 * progress each frame while the game is played; a listener stores it and fills the gauge, and a
 * handler on the barbell eases the bar towards the matching height. The lifter holds grips that
 * belong to the barbell, so his hands follow it. The names in Stages tie together the lifter's
 * clips, the rig's cycles and the controller's list of stages. Finale adds a separate lifter and
 * barbell for the ending but keeps the game's judge and gauge.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The lifting platform at the Runner Bean Games, in front of a full stand.</summary>
public sealed class WeightLiftingScene : MinigameScene<WeightLiftingController>
{
    private const double LifterSize = 1.45, FloorY = -3.05;

    /// <summary>Heights of the middle of the bar: resting on its plates, and locked out overhead.</summary>
    private const float BarOnFloor = -2.42f, BarOverhead = 0.9f;

    /// <summary>
    /// BarChase is the rate at which the bar closes in on its goal. TapKick is both a height and a
    /// time, because the kick wears off at one unit a second: 0.16 high, gone after 0.16 seconds.
    /// </summary>
    private const float BarChase = 14, TapKick = 0.16f;

    /// <summary>Seconds into the win: the bar leaves his hands, and lands beside the gauge.</summary>
    private const double TossAt = 0.85, LandAt = 1.45;

    /// <summary>Seconds into the failure: the bar sinks to his knees, flattens him, and its runaway plate reaches the judge.</summary>
    private const double SinkAt = 0.9, FlatAt = 1.2, ToeAt = 1.9;

    private const float FlatBar = -2.35f, SmallPlateRadius = 0.47f;

    private static readonly Vec2 TossedTo = (3.8, FlatBar);

    private static readonly Vec2 LifterPlace = (0, FloorY), JudgePlace = (-4.75, FloorY), GaugePlace = (4.75, -2.6);
    private static readonly Vec2 GripL = (-0.62, 0), GripR = (0.62, 0);

    /// <summary>The lift in its stages, from the floor to overhead.</summary>
    private static readonly string[] Stages = ["stage-floor", "stage-knees", "stage-chest", "stage-overhead"];

    private static readonly Sheet Art = Sheets.Get("WeightLifting");
    private static readonly Sound Chalk = Sfx.Clap.Volume(0.6).Then(Sfx.Poof.Volume(0.5)).Then(Sfx.Clap.Volume(0.6), gap: 0.12)
        .With(BeanVoice.Low.Hmm.Volume(0.5), at: 0.75);
    private static readonly SFXClip Heave = new(
        Sfx.Clank.Volume(0.35).With(BeanVoice.Low.Hup.Cut(0.2).Volume(0.45)),
        Sfx.Clink.Volume(0.35).With(BeanVoice.Low.Strain.Cut(0.22).Volume(0.4)),
        Sfx.Clank.Pitched(1.15).Volume(0.35).With(BeanVoice.Low.Oof.Cut(0.2).Volume(0.4)))
    {
        Name = "Heave", preventBackToBackClip = true, pitchRange = (0.92f, 1.12f),
    };
    /// <summary>
    /// The delays repeat the moments of the winning clip as plain numbers: 0.85 is TossAt and 1.45
    /// is LandAt. Anyone who moves those constants has to move these too, or picture and sound
    /// drift apart.
    /// </summary>
    private static readonly Sound Triumph = Sfx.Ding.With(Sfx.CrowdCheer, 0.6, at: 0.1).With(BeanVoice.Low.Hup, at: 0.85)
        .With(Sfx.Whoosh, at: 0.9).With(Sfx.ThudHeavy, at: 1.45).With(Sfx.Crash, 0.6, at: 1.47).With(Sfx.Ding.Pitched(1.2), 0.7, at: 1.5)
        .With(Sfx.Boing, at: 1.52).With(BeanVoice.High.Whoa, at: 1.55).With(Sfx.Applause, 0.5, at: 2.0).With(BeanVoice.Low.WooHoo, at: 2.2);
    /// <summary>
    /// Timed in the same way to the failing clip: the thud at 1.2 is FlatAt and the bonk at 1.9 is
    /// ToeAt.
    /// </summary>
    private static readonly Sound Squashed = BeanVoice.Low.Strain.Cut(0.4).With(Sfx.Creak, at: 0.3).With(Sfx.Creak.Pitched(0.85), at: 0.95)
        .With(BeanVoice.Low.Strain.Cut(0.3), at: 1.0).With(Sfx.ThudHeavy, at: 1.2).With(Sfx.Squish, at: 1.22).With(BeanVoice.Low.Oof, at: 1.3)
        .With(Sfx.Rattle.Cut(0.5), 0.6, at: 1.35).With(Sfx.Bonk, at: 1.9).With(BeanVoice.High.Ouch, at: 1.92).With(Sfx.Whistle, 0.6, at: 2.15)
        .With(Sfx.CrowdAww, 0.6, at: 2.2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Clean and Jerky", SubTitle = "Scoggin", Order = 49, UnlockLevel = 2, Price = 300,
        Event = ThemedEventTypes.AthleticsCarnival2021,
        InstructionsHeader = "Lift it!", InstructionsSubtitle = "Click fast to get the bar over your head",
        RequiredAccessibilities = [MinigameAccesibilityOptions.RapidTapping],
    };

    protected override WeightLiftingController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["cloud"], (-2.6, 2.9)).Drift(-0.15);
        set.Scenery.Sprite(Art["cloud"], (3.2, 3.1), scale: 0.7).Drift(-0.1);
        foreach (var (x, phase) in ((double, double)[])[(-5.9, 0), (-3.2, 0.3), (2.7, 0.6), (5.6, 0.9)])
        {
            set.Scenery.Group("Pennant", (x, -0.95)).Sprite(Art["pennant"], (0, 0.7)).Sway(6 + phase * 3, 1.4 + phase);
        }
        set.Scenery.Sprite(Art["platform"], (0, FloorY));
        var gauge = Gauge(set.Scenery);
        var judge = set.Scenery.Bean(Cast.Tarv, JudgePlace, scale: 1.05);
        judge.Hold(Art["whistle"], angle: -20, scale: 0.8);
        judge.Play("idle");

        var audio = set.Stage.AddSound();
        var lift = set.Field.Rig("Lift");
        var lifter = lift.Bean(Cast.Scoggin, LifterPlace, LifterSize);
        var barbell = Barbell(lift.Object, (0, BarOnFloor));
        var (left, right) = (barbell.Group("Grip L", GripL), barbell.Group("Grip R", GripR));
        LifterClips(lifter);
        // His hands are free at the start so that he can clap, and they take the bar at 0.8, when
        // he goes down into the first stage.
        lift.Clip("Intro", 1.5, c =>
        {
            c.Of(lifter).Tell(0, bean => (bean.GripL, bean.GripR) = (null, null)).Play(0, "clap").Mood(0, Mood.Determined)
                .Play(0.8, "stage-floor").Tell(0.8, bean => (bean.GripL, bean.GripR) = (left, right));
            c.Emit(0.15, Fx.Puff, (0.15, 1.35), on: lifter.Object, size: 0.7, color: Color.White)
                .Emit(0.55, Fx.Puff, (-0.1, 1.4), on: lifter.Object, size: 0.6, color: Color.White);
            c.Of(judge).Play(0.9, "nod");
        });
        foreach (var (i, stage) in Stages.Index())
        {
            // Each later stage runs faster and shakes harder: the cycle shrinks from 0.9 to 0.54
            // while the rocking grows from 1 to 5.8, and from the chest upwards he sweats as well.
            lift.Cycle(stage, 0.9 - i * 0.12, c =>
            {
                c.Of(lifter).Play(0, stage);
                c.Of(barbell).Rock(0, c.Length, 1 + i * 1.6, times: 1 + i);
                if (i >= 2) c.Emit(0, Fx.Sweat, (0, 2.1), on: lifter.Object, size: 0.8);
            });
        }

        // A click is worth less at the higher difficulties: leaving the drain aside, 0.25 fills
        // the meter in four clicks and 0.06 in seventeen. The order of Stages matters, as the
        // controller picks one by share of progress: with four stages, 0.6 falls in the third,
        // stage-chest.
        var game = new WeightLiftingController
        {
            difficultyTimeLimits = [5, 5, 5, 5, 6.5f, 6.5f],
            inputStrength = [0.25f, 0.25f, 0.15f, 0.15f, 0.06f, 0.06f],
            mainAnimator = lift, progressAnimations = Stages,
            audioSource = audio, introAudio = Chalk, inputSFX = Heave,
            TitleAnim = Hint.ClickFast(set.Field, (2.9, -0.4)).Object,
            CutsceneAnimation = Finale(set.Stage, judge, gauge, audio),
        };

        // The bar follows the meter smoothly, jumps a little at every click and lies on the floor while the meter is below it.
        var (height, kick, last) = (BarOnFloor, 0f, 0f);
        game.onGamePlaying.AddListener(playing => judge.Watches = playing ? barbell : null);
        game.onProgressChanged.AddListener(progress =>
        {
            // The meter is reported after both the click and the drain, so a rise during play
            // means that a click has outweighed the drain of that frame.
            if (progress > last) kick = TapKick;
            last = progress;
            // The meter can fall below 0, so it is clamped, and the minimum of 0.001 keeps the
            // scale from reaching zero.
            gauge.Fill.LocalScale = new Vec3(1, MathF.Max(0.001f, Maths.Clamp01(progress)), 1);
        });
        barbell.EachFrame(() =>
        {
            if (!game.HasStarted) return;
            // The easing lifts the bar fastest at first: with the meter at 0.5 it has covered
            // about 0.71 of the way, to a height near -0.07.
            var goal = Maths.Lerp(BarOnFloor, BarOverhead, Ease.OutSine.At(Maths.Clamp01(last)));
            // The share covered depends on the time passed, so the motion looks alike at different
            // frame rates; at 60 frames a second it is about 0.21 of the gap each frame.
            height = Maths.Lerp(height, goal, 1 - MathF.Exp(-BarChase * Clock.Delta));
            kick = MathF.Max(0, kick - Clock.Delta);
            barbell.Y = height + kick * (1 - Maths.Clamp01(last) * 0.5f);
        });
        return game;
    }

    /// <summary>
    /// Gives a bean the four poses of the lift. The lifter in the game and the one in the finale
    /// each need their own call. From floor to overhead he straightens from a squash of 0.14 to a
    /// stretch of -0.07, while the cycles get shorter and the shaking stronger.
    /// </summary>
    private static void LifterClips(Bean lifter)
    {
        lifter.Cycle("stage-floor", 0.6, c =>
        {
            c.Mood(0, Mood.Determined).Feet(0, (0.8, 0.14), 24);
            c.Body.Shift(0, (0, -0.34)).Squash(0, 0.14).Bend(0, 6).Shake(0, 0.6, 0.008);
        });
        lifter.Cycle("stage-knees", 0.5, c =>
        {
            c.Mood(0, Mood.Straining).Feet(0, (0.74, 0.13), 18);
            c.Body.Shift(0, (0, -0.22)).Squash(0, 0.08).Shake(0, 0.5, 0.014);
        });
        lifter.Cycle("stage-chest", 0.4, c =>
        {
            c.Mood(0, Mood.Straining).Feet(0, (0.66, 0.12), 12);
            c.Body.Shift(0, (0, -0.08)).Squash(0, -0.02).Shake(0, 0.4, 0.02);
        });
        lifter.Cycle("stage-overhead", 0.3, c =>
        {
            c.Mood(0, Mood.Shocked).Feet(0, (0.6, 0.12), 8).Glance(0, (0, 1));
            c.Body.Squash(0, -0.07).Shake(0, 0.3, 0.026);
            c.FootL.Shake(0, 0.3, 0.02);
            c.FootR.Shake(0, 0.3, 0.02);
        });
    }

    private static SceneObject Barbell(SceneObject parent, Vec2 at)
    {
        var barbell = parent.Group("Barbell", at);
        foreach (var side in (int[])[-1, 1])
        {
            barbell.Sprite(Art["plate-small"], (side * 2.62, 0));
            barbell.Sprite(Art["plate-big"], (side * 2.12, 0));
        }
        barbell.Sprite(Art["bar"]);
        return barbell;
    }

    private sealed record GaugeParts(SceneObject Fill, SceneObject Bell);

    private static GaugeParts Gauge(SceneObject parent)
    {
        var gauge = parent.Group("Gauge", GaugePlace, scale: 0.86);
        gauge.Sprite(Art["gauge"]);
        var fill = gauge.Group("Fill", (0, 0.12));
        fill.Sprite(Art["gauge-fill"]);
        fill.LocalScale = new Vec3(1, 0.001f, 1);
        var bell = gauge.Group("Bell", (0, 4.9));
        bell.Sprite(Art["bell"]);
        return new(fill, bell);
    }

    /// <summary>
    /// The judge and the gauge belong to the game's own scenery and are only borrowed by the clips;
    /// the lifter, barbell and card are made anew in a rig that starts switched off.
    /// </summary>
    private static Skeleton Finale(SceneObject stage, Bean judge, GaugeParts gauge, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var lifter = finale.Bean(Cast.Scoggin, LifterPlace, LifterSize);
        LifterClips(lifter);
        var barbell = finale.Group("Barbell", (0, BarOverhead));
        // The order matters: the left side and its small plate come first, so plates[0] is the
        // outer plate at -2.62 that the failing clip sends rolling.
        var plates = new List<SceneObject>();
        foreach (var side in (int[])[-1, 1])
        {
            plates.Add(barbell.Sprite(Art["plate-small"], (side * 2.62, 0)));
            plates.Add(barbell.Sprite(Art["plate-big"], (side * 2.12, 0)));
        }
        var bar = barbell.Group("Bar");
        bar.Sprite(Art["bar"]);
        var (left, right) = (bar.Group("Grip L", GripL), bar.Group("Grip R", GripR));
        var card = finale.Group("Card", JudgePlace + (1.25, 1.1)).Off();
        // Both numbers sit in the same place on the card, so each clip hides one and shows the
        // other at its start.
        var ten = card.Sprite(Art["card-10"], (0, 0.55));
        var nought = card.Sprite(Art["card-0"], (0, 0.55));

        // Locked out, he shows off: he tosses the bar aside like a toy, and it lands so hard that it bounces the judge off his
        // feet, who comes down holding up a ten all the same.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(lifter).Tell(0, bean => (bean.GripL, bean.GripR) = (left, right)).Play(0, "stage-overhead").Mood(0, Mood.Joyful)
                .Play(0.45, "proud").Mood(0.45, Mood.Smug).Tell(TossAt, bean => (bean.GripL, bean.GripR) = (null, null))
                .Play(TossAt, "throw").Squash(TossAt, -0.1).Squash(TossAt + 0.15, 0, Ease.OutBack).Play(LandAt, "proud")
                .Mood(LandAt, Mood.Smug).Play(2.2, "cheer").Mood(2.2, Mood.Joyful);
            // The bar dips as a wind-up until TossAt, the moment his hands let go, then flies
            // until LandAt and bounces until 1.95. Letting go later would drag his arms along with
            // it.
            c.Of(barbell).Move(0, (0, BarOverhead)).MoveY(0.15, BarOverhead + 0.25, Ease.OutBack).Wait(0.6)
                .MoveY(TossAt, BarOverhead - 0.3, Ease.InOutSine).Hop(LandAt, TossedTo, height: 2.2).Bounce(LandAt, LandAt + 0.5, 0.35, times: 2);
            c.Of(bar).Turn(0, 0).Wait(TossAt).Spin(TossAt, LandAt, 1);
            c.Of(gauge.Bell).Jiggle(0, 0.6, 0.3).Jiggle(LandAt, LandAt + 0.6, 0.4);
            c.Word(0.05, "DING!", GaugePlace + (-1.2, 3.4)).ShakeCamera(LandAt).Word(LandAt, "THOOM!", (3.6, 0.5))
                .Emit(LandAt, Fx.Dust, TossedTo + (0, -0.5), size: 2.4);
            c.Of(judge).Play(0, "startle").Play(LandAt, "startle").Mood(LandAt, Mood.Shocked).Tell(2.1, bean => bean.GripR = ten)
                .Play(2.1, "hold-up").Mood(2.1, Mood.Joyful);
            c.Of(judge.Object).Wait(LandAt).Hop(2.1, JudgePlace, height: 1.6).Squash(2.1, 0.2).Squash(2.25, 0, Ease.OutBack);
            c.Of(card).Show(2.1).Pop(2.1);
            c.Of(nought).Hide(0);
            c.Of(ten).Show(0);
            c.Emit(2.1, Fx.Confetti, (0, 3.2)).Emit(2.2, Fx.Sparkles, (0, 1.2));
            c.Sound(0, audio, Triumph);
        });

        // The bar wins: he totters about under it, sinks in two creaking stages and is flattened, and a plate that rolls off
        // runs over the judge's toe before he can show his nought.
        finale.Clip(FailClip, 2.6, c =>
        {
            c.Of(lifter).Tell(0, bean => (bean.GripL, bean.GripR) = (left, right)).Play(0, "stage-chest").Mood(0, Mood.Scared)
                .Play(SinkAt, "stage-floor").Mood(SinkAt, Mood.Straining).Play(FlatAt, "flattened").Mood(FlatAt, Mood.KnockedOut);
            // Lifter and barbell get the same sway, so that he stays under the bar while he
            // totters.
            c.Of(lifter.Object).Sway(0, SinkAt, 0.35, times: 2).Move(SinkAt, LifterPlace);
            // The bar gives way twice: from -1.1 to -1.75 by 1.0, then down to FlatBar at 1.2,
            // when he is flattened.
            c.Of(barbell).Move(0, (0, -1.1)).Sway(0, SinkAt, 0.35, times: 2).Rock(0, SinkAt, 9, times: 2).MoveY(SinkAt + 0.1, -1.75, Ease.OutBack)
                .MoveY(FlatAt, FlatBar, Ease.InQuad);
            c.Of(bar).Turn(0, 0);
            // The outer plate on his left, in the bar's own units: it rolls on the floor to the judge's toe and bounces back off it.
            var rolling = FloorY + SmallPlateRadius - FlatBar;
            // The plate is placed relative to the barbell, which has come down to -2.35 before the
            // plate moves at 1.3. So rolling is -3.05 + 0.47 + 2.35 = -0.23, which puts the
            // plate's centre one radius above the floor. It reaches the toe at -3.75 and then
            // bounces back to -3.4.
            c.Of(plates[0]).Wait(FlatAt + 0.1).Hop(FlatAt + 0.35, (-3.0, rolling), height: 0.5).MoveX(ToeAt, JudgePlace.X + 1.0, Ease.InQuad)
                .Spin(FlatAt + 0.1, ToeAt, 1.5).Hop(2.3, (-3.4, rolling), height: 0.4).Spin(ToeAt, 2.3, -0.3);
            c.Word(FlatAt + 0.02, "CLONK!", (2.6, 0.4)).ShakeCamera(FlatAt).Emit(FlatAt + 0.02, Fx.Dust, (0, FloorY + 0.1), size: 2);
            c.Emit(FlatAt + 0.3, Fx.Stars, (0, -1.8), size: 1.2).Emit(FlatAt + 0.5, Fx.Dazed, (0, -1.7));
            c.Of(judge).Play(0, "startle").Tell(0, bean => bean.GripR = null).Play(ToeAt, "hurt").Mood(ToeAt, Mood.Hurt)
                .Tell(2.15, bean => bean.GripR = nought).Play(2.15, "hold-up").Mood(2.15, Mood.Sad);
            c.Of(judge.Object).Wait(ToeAt).Hop(ToeAt + 0.3, JudgePlace, height: 0.6);
            c.Word(ToeAt, "OW!", JudgePlace + (1.7, 2.7), size: 0.7).Emit(ToeAt, Fx.Stars, JudgePlace + (0.9, 0.3), size: 0.6);
            c.Of(card).Show(2.15).Pop(2.15);
            c.Of(ten).Hide(0);
            c.Of(nought).Show(0);
            c.Sound(0, audio, Squashed);
        });
        return finale;
    }
}
