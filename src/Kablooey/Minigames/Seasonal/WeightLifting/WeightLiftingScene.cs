namespace Kablooey.Minigames.Seasonal;

/// <summary>The lifting platform at the Runner Bean Games, in front of a full stand.</summary>
public sealed class WeightLiftingScene : MinigameScene<WeightLiftingController>
{
    private const double LifterSize = 1.45, FloorY = -3.05;

    /// <summary>Heights of the middle of the bar: resting on its plates, and locked out overhead.</summary>
    private const float BarOnFloor = -2.42f, BarOverhead = 0.9f;

    private const float BarChase = 14, TapKick = 0.16f;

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
    private static readonly Sound Triumph = Sfx.Ding.With(Sfx.CrowdCheer, 0.6, at: 0.1).With(Sfx.Boing, at: 0.8).With(Sfx.Clang, 0.6, at: 1.05)
        .With(Sfx.Boing.Pitched(1.3), at: 0.95).With(Sfx.Spin, at: 1.35).With(BeanVoice.Low.WooHoo, at: 1.5).With(Sfx.Applause, 0.5, at: 1.6);
    private static readonly Sound Squashed = BeanVoice.Low.Strain.Cut(0.4).With(Sfx.Creak, at: 0.2).With(Sfx.ThudHeavy, at: 0.6)
        .With(Sfx.Squish, at: 0.62).With(BeanVoice.Low.Oof, at: 0.7).With(Sfx.Whistle, 0.6, at: 1.25).With(Sfx.CrowdAww, 0.6, at: 1.5);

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
            lift.Cycle(stage, 0.9 - i * 0.12, c =>
            {
                c.Of(lifter).Play(0, stage);
                c.Of(barbell).Rock(0, c.Length, 1 + i * 1.6, times: 1 + i);
                if (i >= 2) c.Emit(0, Fx.Sweat, (0, 2.1), on: lifter.Object, size: 0.8);
            });
        }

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
            if (progress > last) kick = TapKick;
            last = progress;
            gauge.Fill.LocalScale = new Vec3(1, MathF.Max(0.001f, Maths.Clamp01(progress)), 1);
        });
        barbell.EachFrame(() =>
        {
            if (!game.HasStarted) return;
            var goal = Maths.Lerp(BarOnFloor, BarOverhead, Ease.OutSine.At(Maths.Clamp01(last)));
            height = Maths.Lerp(height, goal, 1 - MathF.Exp(-BarChase * Clock.Delta));
            kick = MathF.Max(0, kick - Clock.Delta);
            barbell.Y = height + kick * (1 - Maths.Clamp01(last) * 0.5f);
        });
        return game;
    }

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

    private static Skeleton Finale(SceneObject stage, Bean judge, GaugeParts gauge, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var lifter = finale.Bean(Cast.Scoggin, LifterPlace, LifterSize);
        LifterClips(lifter);
        var barbell = finale.Group("Barbell", (0, BarOverhead));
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
        var ten = card.Sprite(Art["card-10"], (0, 0.55));
        var nought = card.Sprite(Art["card-0"], (0, 0.55));

        // Locked out, he shows off: the plates fly off and he twirls what is left like a baton.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(lifter).Tell(0, bean => (bean.GripL, bean.GripR) = (left, right)).Play(0, "stage-overhead").Mood(0, Mood.Joyful)
                .Play(0.45, "proud").Tell(1.15, bean => bean.GripL = null).Play(1.15, "cheer").Mood(1.15, Mood.Joyful);
            c.Of(barbell).Move(0, (0, BarOverhead)).MoveY(0.15, BarOverhead + 0.25, Ease.OutBack).Wait(0.75)
                .MoveY(0.95, BarOverhead + 0.55, Ease.OutBack);
            c.Of(bar).Turn(0, 0).Wait(1.15).Spin(1.15, 2.8, 2.5);
            foreach (var (i, plate) in plates.Index())
            {
                var side = i < 2 ? -1 : 1;
                var start = 0.75 + i % 2 * 0.12;
                c.Of(plate).Wait(start).Hop(start + 0.45, (side * (3.4 + i % 2 * 0.9), FloorY - BarOverhead + 0.4), height: 1.2)
                    .Spin(start, start + 1.6, -side * 1.5).MoveX(2.8, side * 8.5, Ease.InQuad);
            }
            c.Of(gauge.Bell).Jiggle(0, 0.6, 0.3);
            c.Word(0.05, "DING!", GaugePlace + (-1.2, 3.4));
            c.Of(judge).Play(0, "startle").Tell(0.4, bean => bean.GripR = ten).Play(0.4, "hold-up").Mood(0.4, Mood.Joyful);
            c.Of(card).Show(0.4).Pop(0.4);
            c.Of(nought).Hide(0);
            c.Of(ten).Show(0);
            c.Emit(1.2, Fx.Confetti, (0, 3.2)).Emit(1.4, Fx.Sparkles, (0, 1.2));
            c.Sound(0, audio, Triumph);
        });

        // The bar wins.
        finale.Clip(FailClip, 2.6, c =>
        {
            c.Of(lifter).Tell(0, bean => (bean.GripL, bean.GripR) = (left, right)).Play(0, "stage-chest").Mood(0, Mood.Scared)
                .Play(0.58, "flattened");
            c.Of(barbell).Move(0, (0, -1.1)).Shake(0, 0.4, 0.05).MoveY(0.6, -2.35, Ease.InQuad).Rock(0.6, 2.6, 6, times: 3);
            c.Of(bar).Turn(0, 0);
            c.Word(0.62, "CLONK!", (2.6, 0.4)).ShakeCamera(0.6).Emit(0.62, Fx.Dust, (0, FloorY + 0.1), size: 2);
            c.Emit(0.9, Fx.Stars, (0, -1.8), size: 1.2).Emit(1.1, Fx.Dazed, (0, -1.7));
            c.Of(judge).Play(0, "startle").Tell(0, bean => bean.GripR = null).Play(1.2, "point").Mood(1.2, Mood.Sad)
                .Tell(1.5, bean => bean.GripR = nought).Play(1.5, "hold-up").Mood(1.5, Mood.Sad);
            c.Of(card).Show(1.5).Pop(1.5);
            c.Of(ten).Hide(0);
            c.Of(nought).Show(0);
            c.Sound(0, audio, Squashed);
        });
        return finale;
    }
}
