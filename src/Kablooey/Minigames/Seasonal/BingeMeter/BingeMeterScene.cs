/*
 * Builds the set of the eating game and gives the controller the pieces that it works with. Build
 * makes a one-second clip that widens the diner and raises the gauge together, and a ClipMachine
 * whose blend value picks the pose, so a single number from empty to full moves both. A handler
 * run in each frame reads that number back to choose the diner's mood, and it shares the time of
 * the last bite with the Fed callback. Finale lays a second table for a second diner on a rig that
 * starts switched off and holds the win and fail clips.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The harvest table, laid for one. Grubbel has been looking forward to this all year.</summary>
public sealed class BingeMeterScene : MinigameScene<BingeMeterController>
{
    private const string Blend = BingeMeterController.DefaultBlendParameter;
    private const float Hungry = 0.3f, DinerSize = 1.8f, GaugeSize = 0.8f;

    private static readonly Vec2 DinerPlace = (0.9, -2.35), GaugePlace = (-5.15, -0.2), PiePlace = (0.9, -1.75);
    private static readonly Vec2 Mouth = (1.25, -0.55), TablePlace = (0, -1.55);

    private static readonly Sheet Art = Sheets.Get("BingeMeter");
    private static readonly SFXClip Gobble = new(Sfx.Munch, Sfx.Chomp.Volume(0.8), Sfx.Crunch.Volume(0.7)) { Name = "Gobble" };
    private static readonly Sound Forkful = Sfx.Clink.Volume(0.35), Rumble = Sfx.TummyRumble.Volume(0.8);
    /// <summary>
    /// The offsets follow WinClip, which starts this sound at 0: the twang at 0.9 goes with the
    /// button flying off, the bonk at 1.35 with its landing and the burp at 1.8 with the yellow
    /// puff. Retime the two together.
    /// </summary>
    private static readonly Sound Stuffed = Sfx.Gulp.Then(Sfx.Inflate.Cut(0.5)).With(Sfx.Twang, at: 0.9).With(Sfx.Ricochet, 0.7, at: 1.0)
        .With(Sfx.Bonk, at: 1.35).With(Sfx.Burp, at: 1.8).With(BeanVoice.Low.Laugh, at: 2.1);
    /// <summary>
    /// Static fields are initialised in textual order, so Rumble has to stay above this one. The
    /// splat at 1.15 meets the moment in FailClip when he hits the pie.
    /// </summary>
    private static readonly Sound Starved = Rumble.With(BeanVoice.Low.Grumble, at: 0.4).With(Sfx.Whoosh, at: 0.95)
        .With(Sfx.SplatBig, at: 1.15).With(Sfx.Dizzy, 0.7, at: 1.5);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Second Helpings", SubTitle = "Grubbel", Order = 50, UnlockLevel = 3, Price = 350,
        Event = ThemedEventTypes.Thanksgiving2021,
        InstructionsHeader = "Keep him fed!", InstructionsSubtitle = "Click fast!",
        RequiredAccessibilities = [MinigameAccesibilityOptions.RapidTapping],
    };

    protected override BingeMeterController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);

        // The diner stands at the origin of this group, so scaling the group swells him about
        // DinerPlace while his own animations play on inside it.
        var belly = set.Field.Group("Belly", DinerPlace);
        var diner = belly.Bean(Cast.Grubbel, default, DinerSize);
        diner.Play("idle");
        Lay(set.Field);

        var meter = set.Field.Rig("Meter");
        var gauge = Gauge(meter.Object);
        meter.Clip(Blend, 1, c =>
        {
            // Time in this clip stands for fullness, and linear easing keeps the two in
            // proportion: at a blend of 0.5 the gauge has a height scale of 0.4 and the belly is
            // at (0.99, 1.005).
            c.Of(gauge).Scale(0, (GaugeSize, 0)).Scale(1, (GaugeSize, GaugeSize), Ease.Linear);
            c.Of(belly).Scale(0, (0.86, 1.04)).Scale(1, (1.12, 0.97), Ease.Linear);
        });
        var animator = meter.Object.Add(new ClipMachine(meter, Blend).Blend(Blend, Blend));

        var audio = set.Stage.AddSound();
        // Minus infinity makes the time since the last bite infinite, so he isn't chewing before
        // the first one.
        var lastBite = double.NegativeInfinity;
        diner.Object.EachFrame(() =>
        {
            var full = animator.GetFloat(Blend);
            // A bite counts for a quarter of a second, whatever the fullness; after that he is
            // hungry below 0.3, and 0.3 itself is already Yum. The mood is set anew in each frame,
            // so one set elsewhere on this diner would not last.
            diner.Mood = Clock.Time - lastBite < 0.25 ? Mood.Chewing : full < Hungry ? Mood.Hungry : Mood.Yum;
        });

        return new()
        {
            difficultyTimeLimits = [6, 6, 6, 6, 6, 6],
            mainAnimator = animator,
            inputSFX = Gobble,
            Fed = _ =>
            {
                lastBite = Clock.Time;
                audio.PlayOneShot(Forkful);
                diner.Play("eat", loop: false, then: "idle");
                Fx.Debris(set.Field, Mouth).Tinted(Palette.Orange).Sized(0.5);
            },
            TitleAnim = Hint.ClickFast(set.Field, (3, 0.6)).Object,
            CutsceneAnimation = Finale(set.Stage, audio),
        };
    }

    /// <summary>The table and what is on it, in front of the diner. Returns the pie.</summary>
    private static SceneObject Lay(SceneObject parent)
    {
        var table = parent.Group("Table");
        table.Sprite(Art["table"], TablePlace);
        table.Sprite(Art["turkey"], (4.3, -1.45), scale: 1.1);
        table.Sprite(Art["gravy"], (-1.75, -1.6));
        table.Sprite(Art["plate"], (-3.1, -1.75), scale: 0.8);
        foreach (var x in (double[])[-1.75, 4.3]) Fx.Steam(table, (x, -1)).Sized(0.45);
        return table.Sprite(Art["pie"], PiePlace);
    }

    private static SceneObject Gauge(SceneObject parent)
    {
        parent.Sprite(Art["gauge"], GaugePlace, GaugeSize);
        // The fill starts 2.29 * 0.8 = 1.832 below the gauge, at y = -2.032, because the blend
        // clip scales its height up from 0 about that point.
        var fill = parent.Sprite(Art["gauge-fill"], GaugePlace - (0, 2.29f * GaugeSize), GaugeSize);
        parent.Sprite(Art["gauge-cap"], GaugePlace, GaugeSize);
        return fill;
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var belly = finale.Group("Belly", DinerPlace);
        var diner = belly.Bean(Cast.Grubbel, default, DinerSize);
        var belt = belly.Sprite(Art["belt"], (0, 1.25)).Off();
        // The button hangs on the rig and not in the belly group, so that the swelling doesn't
        // stretch its flight. The added 1.25 lines it up with the belt.
        var button = finale.Sprite(Art["button"], DinerPlace + (0, 1.25)).Off();
        var pie = Lay(finale.Object);
        var face = finale.Sprite(Art["mash"], PiePlace + (0, 0.1), scale: 0.9).Off();

        // Not a crumb left, and then the belt gives way.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Stuffed));
            c.Of(pie).Scale(0, 1).Scale(0.3, (1.1, 0.6)).Hide(0.35);
            // Starts from the belly's scale at a full blend, so that the cut from play to finale
            // doesn't jump.
            c.Of(belly).Scale(0, (1.12, 0.97)).Scale(0.8, (1.42, 0.93), Ease.OutBack).Jiggle(0.8, 1.2, 0.1)
                .Scale(1.0, (1.3, 1), Ease.OutBack);
            c.Of(belt).Show(0).Scale(0.85, (1.2, 1)).Hide(0.9);
            c.Of(diner).Play(0, "eat").Mood(0, Mood.Chewing).Mood(0.55, Mood.Surprised).Play(0.9, "startle")
                .Mood(1.8, Mood.Content).Play(1.8, "laugh");
            c.Of(button).Show(0.9).Hop(1.35, (4.2, -0.9), height: 2.2).Spin(0.9, 1.35, 3).Hop(1.8, (5.6, -1.9), height: 0.8);
            c.Word(0.9, "PING!", (-1.4, 1.8)).Emit(1.35, Fx.Stars, (4.2, -0.9)).Word(1.4, "BONK!", (4.4, 0.6), size: 0.8);
            c.Emit(1.8, Fx.Puff, Mouth, color: Palette.Yellow).Word(1.85, "BURP!", (-0.9, 1.2));
        });

        // Too weak to lift the fork, he goes face first into the pie.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Starved));
            // Starts from the belly's scale at an empty blend. Wait takes a time in the clip, not
            // a length: he lies still until 2, then lifts by 8 degrees up to 2.5.
            c.Of(belly).Scale(0, (0.86, 1.04)).Wobble(0, 0.9, 6).Turn(0.9, 0).Turn(1.15, -38, Ease.InQuad).Move(1.15, DinerPlace + (0, -0.5), Ease.InQuad)
                .Wait(2).Turn(2.5, -30);
            c.Of(diner).Play(0, "queasy").Mood(0, Mood.Hungry).Mood(0.5, Mood.Sad).Mood(1.15, Mood.KnockedOut).Play(1.15, "dazed");
            c.Of(pie).Wait(1.15).Scale(1.2, (1.3, 0.5));
            c.Of(face).Show(1.15).Scale(1.15, 0.4).Scale(1.3, 1, Ease.OutBack);
            c.Word(0.3, "GRUMBLE...", (-1.6, 1.5), size: 0.7).ShakeCamera(1.15).Word(1.2, "SPLAT!", (3.2, 0.8));
            c.Emit(1.15, Fx.Splat, PiePlace, color: Palette.Orange).Emit(1.5, Fx.Dazed, (0.9, -0.4));
        });
        return finale;
    }
}
