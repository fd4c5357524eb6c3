/*
 * Sets up the wire-matching game and its two endings around a guitarist. Build makes Korrow and
 * the sound source first, because the fuse box's callbacks use them to react to a join or a short
 * circuit. It then passes the wire ends to the controller, along with a finale rig that holds both
 * endings. WriteGig adds the win clip with a cast of its own, while WriteShock adds the failure
 * clip and animates the Korrow already on the field.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The curtain is up, and the inside of Korrow's amplifier is in pieces.</summary>
public sealed class WireScene : MinigameScene<WireSceneController>
{
    /// <summary>
    /// Both endings count their big moment from this delay, so the picture moves along with the
    /// ending sound if it changes. Times written as plain numbers, such as 1.5 or Hush, do not.
    /// </summary>
    private const double PowerOn = WireSceneController.EndingSoundDelay;

    private static readonly Sheet Art = Sheets.Get("Wire");
    private static readonly Sound Humming = Sfx.HumLoop, Joined = Sfx.Latch.With(Sfx.Ding, 0.6);
    private static readonly Sound Shorted = Sfx.Zap.With(BeanVoice.Low.UhOh, at: 0.2);
    /// <summary>
    /// The last voice comes 1.4 s into the sound and the "EH?" 1.9 s into the clip, so they meet
    /// when the sound starts 0.5 s in.
    /// </summary>
    private static readonly Sound Chord = Sfx.Twang.With(Sfx.Twang.Pitched(1.5)).With(Sfx.Twang.Pitched(0.5)).With(Sfx.Cymbal, 0.6)
        .With(Sfx.WhooshBig, at: 0.15).With(BeanVoice.High.Whee, 0.7, at: 0.3).With(BeanVoice.High.Huh, at: 1.4);
    /// <summary>
    /// Poof at 1 and Splat at 1.45 belong to the singeing at 1.5 and the tomato's hit at 1.95, the
    /// same half second apart. Shift sound and clip together.
    /// </summary>
    private static readonly Sound Fried = Sfx.Electrocute.Cut(1).With(Sfx.Poof, at: 1).With(Sfx.Toss, at: 1.1).With(Sfx.Splat, at: 1.45)
        .With(Sfx.RimShot, 0.7, at: 1.65);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Power Chord", SubTitle = "Korrow", Order = 6, UnlockLevel = 0, Price = 0,
        InstructionsHeader = "Match the wires!", InstructionsSubtitle = "Drag each end to the same shape",
    };

    protected override WireSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["box"], (1.5, -0.35));
        var korrow = Guitarist(set.Field, (-4.7, -3), scale: 1.3);
        korrow.Mood = Mood.Worried;

        var audio = set.Stage.AddSound();
        var box = new WireFuseBox(set.Field, Art, onJoined: () => korrow.Play("nod", then: "proud"), onShorted: () =>
        {
            korrow.Play("startle");
            audio.PlayOneShot(Shorted);
        });
        var tops = box.Tops();
        var hint = set.Field.Group("Hint");
        // The search waits until the hint is shown, because the ends are built switched off and
        // have no partners yet. It points from the first active top to its own bottom; with no
        // active top, First would throw.
        hint.WhenShown(() =>
        {
            var first = tops.First(top => top.Object.Active);
            Hint.Drag(hint, first.Object.XY, first.Bottom.Object.XY).UntilPressed();
        });

        var frontOfStage = set.Stage.Sprite(Art["stage"]).Ordered(10).Off();
        var finale = set.Stage.Rig("Finale").Off();
        // One above the stage sprite's 10, so the finale is drawn over it.
        finale.Object.Ordered(11);
        WriteGig(finale);
        WriteShock(finale, korrow);
        // The failure clip animates the Korrow on the field, so the game scene has to stay on
        // after the finish; hence disableGameSceneOnFinish is false.
        return new()
        {
            difficultyTimeLimits = [6, 4.5f, 6, 5, 6, 5.2f],
            MainCamera = set.Camera, WireTops = tops, WireBottoms = box.Bottoms(),
            WireSymbols = [Art["heart"], Art["star"], Art["triangle"], Art["square"]],
            Audio = audio, DragAudio = set.Stage.AddSound(Humming, 0.5f), ConnectSFX = Joined, WinSFX = Chord, FailSFX = Fried,
            TitleAnim = hint, CutsceneBG = frontOfStage, CutsceneAnimation = finale, disableGameSceneOnFinish = false,
        };
    }

    private static Bean Guitarist(SceneObject parent, Vec2 at, double scale)
    {
        var korrow = parent.Bean(Cast.Korrow, at, scale);
        var guitar = korrow.Belly.Sprite(Art["guitar"], (0, -0.2), angle: 14).Sway(3, 0.8);
        // The grips are points on the guitar, so the hands follow its sway. The left one also
        // bobs, which makes the strumming.
        korrow.GripR = guitar.Group("Frets", (1, 0.16));
        korrow.GripL = guitar.Group("Strings", (-0.82, 0.44)).Bob((0, 0.08), 0.3);
        return korrow;
    }

    // One chord clears the hall, but for a listener who did not quite catch it.
    private static void WriteGig(Skeleton finale)
    {
        // Hush is when the chord dies away: the stack and woofers stop shaking, Korrow stands idle
        // and the ear trumpet appears.
        const double Floor = -2.8, Hush = 1.7;
        var scene = finale.Group("Gig");
        var stack = scene.Sprite(Art["stack"], (-4.5, Floor));
        SceneObject[] woofers = [stack.Sprite(Art["woofer"], (0, 1.14)), stack.Sprite(Art["woofer"], (0, 3.2))];
        // The four blasts lie on the same spot and are told apart only by their start times in the
        // clip.
        SceneObject[] blasts = [.. Enumerable.Range(0, 4).Select(_ => scene.Sprite(Art["blast"], (-3.2, -0.6)))];
        var korrow = Guitarist(scene, (-1.7, Floor), scale: 1.4);
        Bean[] fans = [scene.Bean(Cast.Jubbo, (1.9, Floor + 0.2)), scene.Bean(Cast.Wrenna, (5.2, Floor + 0.2))];
        var granny = scene.Bean(Cast.Krimble, (3.6, Floor - 0.3), scale: 1.2);
        var trumpet = scene.Sprite(Art["ear-trumpet"], (2.85, -1.1), scale: 1.2);
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(scene).Show(0);
            c.Of(stack).Squash(PowerOn, 0.15).Squash(PowerOn + 0.1, 0).Shake(PowerOn, Hush, 0.06);
            foreach (var woofer in woofers) c.Of(woofer).Jiggle(PowerOn, Hush, 0.3, times: 6);
            c.Of(korrow).Play(0, "proud").Play(PowerOn, "boogie").Mood(PowerOn, Mood.Joyful).Play(Hush, "idle").Mood(Hush, Mood.Smug)
                .Mood(2.1, Mood.Shocked);
            foreach (var (i, blast) in blasts.Index())
            {
                // Blasts leave 0.2 s apart and last 0.6 s, so the fourth is gone 1.2 s after
                // PowerOn.
                var start = PowerOn + 0.2 * i;
                c.Of(blast).Show(start).Wait(start).MoveX(start + 0.6, 7.5, Ease.Linear).Scale(start + 0.6, 2.2).Hide(start + 0.6);
            }
            foreach (var (i, fan) in fans.Index())
            {
                // Timed to the first blast, which covers 10.7 units in 0.6 s: after 0.25 s it is
                // near x = 1.3, just short of the first fan at 1.9. The second fan, further off,
                // goes 0.15 s later.
                var hit = PowerOn + 0.25 + 0.15 * i;
                c.Of(fan).Flip(0).Play(0, "clap").Play(hit, "fall").Shadow(hit, false).Wait(hit).Hop(hit + 0.9, (10, 2), height: 1.5)
                    .Spin(hit, hit + 0.9, -1);
            }
            c.Of(granny).Flip(0).Play(0, "idle").Mood(0, Mood.Sleepy).Wobble(0.8, Hush, 8).Mood(1.9, Mood.Confused);
            c.Of(trumpet).Pop(Hush);
            c.ShakeCamera(PowerOn, 0.25f).Word(PowerOn, "BWAAANG!", (-0.6, 1.9)).Word(1.9, "EH?", (4.2, 1.3), size: 0.9);
        });
    }

    // He plays it anyway, and the review arrives by air.
    private static void WriteShock(Skeleton finale, Bean korrow)
    {
        // Fixed points on the field's Korrow, who is not part of the finale rig; if he is moved in
        // Build, these and the arc must move too.
        Vec2 belly = (-4.75, -1.6), nose = (-4.6, -0.7);
        var arc = finale.Sprite(Art["arc"], (-2.75, -1.2));
        var tomato = finale.Sprite(Art["tomato"], (3, -4.2));
        finale.Clip(FailClip, 2.8, c =>
        {
            // He is zapped from PowerOn to 1.5, then singed, and dazed from 1.95, the moment the
            // tomato reaches his nose.
            c.Of(korrow).Play(0, "proud").Mood(0, Mood.Determined).Play(PowerOn, "zapped").WearHat(PowerOn, Art["frizz"])
                .Play(1.5, "singed").Sooty(1.5).Jiggle(1.95, 2.4).Play(1.95, "dazed");
            c.Of(arc).Show(PowerOn).Shake(PowerOn, 1.5, 0.1).Hide(1.5);
            // Thrown at 1.5 from below the stage, the tomato lands on the nose at 1.95, flattens,
            // and slides down to -1.2 by the clip's end.
            c.Of(tomato).Show(1.5).Wait(1.5).Hop(1.95, nose, height: 2.2).Spin(1.5, 1.95, 1).Squash(2, 0.4).MoveY(2.8, -1.2, Ease.InQuad);
            c.Word(PowerOn, "YEOWW!", (-0.4, 0.3), size: 1.3).ShakeCamera(PowerOn).Emit(PowerOn, Fx.Crackle, belly, size: 1.7, seconds: 1);
            c.Emit(1.5, Fx.Puff, belly, size: 1.5, color: Palette.Grey).Emit(1.95, Fx.Splash, nose, color: Palette.Red);
            c.Emit(1, Fx.Smoke, (0.6, 0.4), size: 1.6, color: Palette.Grey).Emit(1.2, Fx.Smoke, (3.4, -0.6), size: 1.6, color: Palette.Grey);
        });
    }
}
