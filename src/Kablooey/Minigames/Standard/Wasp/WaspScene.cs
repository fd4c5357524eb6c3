/*
 * Builds the picture, sounds and clips of the wasp game and hands them to a WaspSceneController.
 * Build sets up Tarv, the hint and a WaspPrefab callback, which the controller calls for each wasp
 * it wants. Wasp makes the insect and its swat mark, whose clip makes Tarv flinch. Finale makes
 * one rig with a winning and a losing clip, kept off until the game ends.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Tarv has jam all round his mouth, and the whole orchard knows it.</summary>
public sealed class WaspScene : MinigameScene<WaspSceneController>
{
    /// <summary>Enough to keep the backdrop's edges out of the picture while a swat shakes it.</summary>
    private const double Overscan = 1.16;

    /// <summary>
    /// A swat leaves its print only inside this area, so no mark hangs in the air beside him.
    /// </summary>
    private static readonly Rect WithinTheFace = Rect.Between((-1.05, -3), (0.65, 1.1));
    private static readonly Vec2 OnTheRug = (-0.2, -2.8), OnTheBough = (-0.2, 2.8);

    private static readonly Sheet Art = Sheets.Get("Wasp");
    private static readonly Sound Buzz = Sfx.BuzzLoop, Swish = Sfx.Swish, Slap = Sfx.Slap.With(BeanVoice.Low.Oof, 0.6, at: 0.06);
    private static readonly Sound Dropping = Sfx.Snap.With(Sfx.Fall.Cut(0.6), at: 0.05);
    /// <summary>
    /// Starts when the nest lands, 0.67 seconds into the losing clip, so the scream comes at 1.17
    /// and the scramble at 1.27, around his flight at 1.2.
    /// </summary>
    private static readonly Sound Crowned = Sfx.Bonk.With(Sfx.Squelch).With(BeanVoice.Low.Scream, at: 0.5).With(Sfx.Scramble, at: 0.6);
    /// <summary>
    /// Timed to the winning clip: the bite at 1.35 comes just before the toast turns to a crust at
    /// 1.4.
    /// </summary>
    private static readonly Sound Retreat = Sfx.SadTrombone.Pitched(2).With(Sfx.Bite, at: 1.35).With(BeanVoice.Low.Yum, at: 1.8);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Jam Session", SubTitle = "Tarv", Order = 3, UnlockLevel = 0, Price = 0,
        InstructionsHeader = "Swat the wasps!", InstructionsSubtitle = "Click each one",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override WaspSceneController Build(Set set)
    {
        set.Field.Sprite(Art["close-up"], scale: Overscan);
        set.Field.Sprite(Art["nest"], (4.5, 2.55), scale: 1.15).Sway(5);
        var tarv = Jammy(set.Field.Bean(Cast.Tarv, (-0.2, -4.9), scale: 2.4));
        tarv.Cycle("besieged", 2.4, c =>
        {
            c.Like("idle").Mood(0, Mood.Worried).HandR.Move(0, (1.3, 1.15)).Sway(0, 2.4, 0.03, times: 8);
            c.HandL.Move(0, (-1.15, 1.3)).Orbit(0, 2.4, (0.14, 0.1), times: 6);
        });
        // Borrows the pose of "besieged", so that cycle is defined first.
        tarv.Clip("slapped", 0.35, c => c.Like("besieged").Mood(0, Mood.Hurt).Body.Jiggle(0, 0.35, 0.07));
        tarv.Play("besieged");
        set.Field.Sprite(Art["jar"], (-4.9, -3.9), scale: 1.5, angle: 6);

        var audio = set.Stage.AddSound();
        var orchard = set.Stage.Sprite(Art["orchard"]).Off();
        // Filled by the WaspPrefab callback below and read every frame by the hint and by Tarv's
        // eyes.
        var wasps = new List<WaspBehaviour>();
        var hint = set.Field.Group("Hint");
        Hint.Click(hint).UntilPressed();
        set.Field.EachFrame(() =>
        {
            // Picks the first wasp not yet hit, so the hint moves on when that one dies. With none
            // left Find gives null: Tarv watches nothing and the hint stays where it was.
            tarv.Watches = wasps.Find(static wasp => wasp.State != WaspBehaviour.WaspState.Dead)?.Object;
            if (tarv.Watches != null) hint.XY = tarv.Watches.XY + (0.15, -0.2);
        });

        return new()
        {
            difficultyTimeLimits = [5, 6, 6.5f, 5.6f, 4.9f, 4.2f],
            WaspPrefab = parent =>
            {
                wasps.Add(Wasp(parent, tarv));
                return wasps[^1];
            },
            Missed = at =>
            {
                audio.PlayOneShot(Swish);
                Fx.Ring(set.Field, at);
            },
            MainCamera = set.Camera, TitleAnim = hint, CutsceneBG = orchard, CutsceneAnimation = Finale(set.Stage, audio),
            LoopAudio = set.Stage.AddSound(Buzz, 0.5f), AudioOneShot = audio, SlapFace = Slap, NestFall = Dropping, NestHit = Crowned,
        };
    }

    private static Bean Jammy(Bean bean) => bean.Wear(BeanSlots.Beard, Art["jam"]).Hold(Art["toast"], scale: 0.5);

    private static WaspBehaviour Wasp(SceneObject parent, Bean tarv)
    {
        // The collider is a trigger on the outer group, while the clips move only the rig inside
        // it, so spinning or shaking the picture leaves the hit area alone.
        var wasp = parent.Group("Wasp").Ordered(2).With(new CircleCollider(0.56f) { IsTrigger = true });
        var rig = wasp.Rig("Rig");
        var body = rig.Sprite(Art["wasp"]);
        // The second wing sits in a mirrored group, so the same offset puts it on the other side.
        SceneObject[] wings = [rig.Sprite(Art["wing"], (0.08, 0.1)), rig.Group("Left").Mirrored().Sprite(Art["wing"], (0.08, 0.1))];
        rig.Cycle("wasp_fly", 0.5, c =>
        {
            c.Of(body).Rock(0, 0.5, 6);
            foreach (var wing in wings) c.Of(wing).Rock(0, 0.5, 24, times: 7);
        });
        // WaspBehaviour.Kill plays this clip by name, so the two strings must match.
        rig.Clip("wasp_dead", 1, c =>
        {
            c.Of(body).Swap(0, Art["wasp-dazed"]).Jiggle(0, 0.5, 0.4);
            foreach (var wing in wings) c.Of(wing).Turn(0.1, -40);
            c.Self.Spin(0.2, 1, 1.5);
        });
        rig.Play("wasp_fly");

        // Belongs to the parent and not to the wasp, so the mark stays where the blow fell while
        // the body drops. It is off until Kill moves it into place and turns it on.
        var swat = parent.Rig("Swat").Off();
        var print = swat.Sprite(Art["print"], angle: 20).Off();
        var swatter = swat.Sprite(Art["swatter"], angle: 28).Ordered(3);
        swat.Clip("swat", 0.3, c =>
        {
            // The swatter comes down from 1.3 to full size in 0.04 seconds, rests until 0.12, then
            // grows and fades out by 0.3.
            c.Of(swatter).Scale(0, 1.3).Scale(0.04, 1).Wait(0.12).Scale(0.3, 1.5).Fade(0.3, 0);
            c.Emit(0, Fx.Stars).Cue(0, () =>
            {
                // Tested when the clip runs, since the place of the hit is not known while the rig
                // is being built. Tarv flinches at every hit, on the face or not.
                print.Active = WithinTheFace.Contains(print.XY);
                tarv.Play("slapped", then: "besieged");
            });
        }).Play("swat");
        return wasp.Add(new WaspBehaviour { Animation = rig, SwatEffect = swat });
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        finale.Sprite(Art["jar"], (-2.3, -2.4), scale: 0.6);
        var tarv = Jammy(finale.Bean(Cast.Tarv, OnTheRug, scale: 1.05)).Wear(BeanSlots.Mask, Art["prints"]);
        var nest = finale.Sprite(Art["nest"], OnTheBough, scale: 0.9);
        // Stands in for the falling nest from the moment it lands, and moves with his head from
        // then on.
        var helmet = tarv.Head.Sprite(Art["nest-hat"]);
        var retreat = finale.Group("Retreat", (1.6, -2.95));
        var flag = retreat.Sprite(Art["flag"], (2.6, 0.3));
        // The three stand 1.15 apart, at 0, 1.15 and 2.3, just behind the flag at 2.6. Moving
        // their group carries them all.
        SceneObject[] wounded = [.. Enumerable.Range(0, 3).Select(i => retreat.Sprite(Art["wounded"], (i * 1.15, 0)))];
        SceneObject[] swarm = [.. Enumerable.Range(0, 7).Select(i => tarv.Head.Sprite(Art["flier"], (0, -0.4), 0.55, angle: i * 50))];

        // The wasps limp off under a white flag, and he has his toast at last.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(tarv).Play(0, "cheer").Play(1, "eat").Hold(1.4, Art["crust"], scale: 0.5);
            c.Of(nest).Move(0, (2.6, 2.65)).Rock(0, 2.6, 3, times: 2);
            c.Of(retreat).Show(0).MoveX(2.6, 3.3, Ease.Linear);
            c.Of(flag).Rock(0, 2.6, 14, times: 5);
            foreach (var (i, wasp) in wounded.Index()) c.Of(wasp).Rock(0, 2.6, 7, times: 5, phase: i * 0.3);
            c.Sound(0, audio, Retreat).Emit(1.4, Fx.Debris, (0, -1), size: 0.6, color: Palette.Orange)
                .Emit(2, Fx.Hearts, (-0.2, 0.4));
        });

        // The rest of the family drops in.
        finale.Clip(FailClip, 2.7, c =>
        {
            // The nest shakes until 0.3 and lands at 0.67, where it is hidden as the helmet
            // appears. The controller times the sound of the blow to the same 0.67, so change both
            // together.
            c.Of(nest).Wobble(0, 0.3, 14).Wait(0.3).MoveY(0.67, 0.7, Ease.InQuad).Hide(0.67);
            c.Of(helmet).Show(0.67).Jiggle(0.67, 1.1);
            c.Of(tarv).Play(0, "idle").Watch(0, nest).Mood(0, Mood.Confused).Mood(0.35, Mood.Shocked)
                .WearHat(0.67, null).Hold(0.67, null).Play(0.67, "land").Play(1.2, "flee")
                .Wait(1.2).MoveX(1.65, -2.8).Flip(1.2).Flip(1.65, false).MoveX(2.7, 8.5, Ease.InQuad);
            // Wasps pop out 0.05 seconds apart, from 0.75 to 1.05. The remainders vary the orbits:
            // wasp 4 gets 1.45 by 0.6. Dividing by 7.0 spreads them round the circle, where a
            // whole-number 7 would give each a phase of 0.
            foreach (var (i, wasp) in swarm.Index()) c.Of(wasp).Pop(0.75 + i * 0.05)
                .Orbit(0, 2.7, (1.2 + i % 3 * 0.25, 0.6 + i % 2 * 0.5), 4, i / 7.0);
            c.Word(0.67, "THWUMP!", (2.5, 1.2)).ShakeCamera(0.67).Emit(1.2, Fx.DustTrail, on: tarv.Object);
        });
        return finale;
    }
}
