/*
 * Builds the garden, the vines and both endings for a controller that spawns the vines and judges
 * the swipes. Vine is passed to that controller as a factory: it makes a bone chain with an idle
 * and a cut clip for every variant, and the controller picks the variant and the place. Build also
 * connects the feedback, with a Cut callback for effects and poses, and a per-frame callback that
 * keeps the marker, the hint and the bean's gaze on the active vine. Victory and Failure are
 * separate rigs that start their own sound when shown.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The rose arbour on Valentine's evening. Teeble waits on the far side with flowers; the vines have other ideas.</summary>
public sealed class WrennaValentines2019Scene : MinigameScene<WrennaValentines2019Controller>
{
    /// <summary>The variants of the vine: each sways and falls in its own way, and is dressed with its own roses.</summary>
    public const int VineVariants = 3;

    /// <summary>Bones from the beam down, and the distance between two.</summary>
    public const int BonesPerVine = 10;

    /// <summary>
    /// Ten bones have nine gaps, so the last one hangs 5.04 below the beam, at about -1.99. With
    /// the tip another 0.5 down, the vine ends a little above the floor at -3.
    /// </summary>
    public const float BoneSpacing = 0.56f;

    private const float Floor = -3f, BeamY = 3.05f, WrennaSize = 1.05f;

    private static readonly Vec2 WrennaPlace = (-5.1, Floor), TeeblePlace = (4.95, Floor);
    /// <summary>
    /// With a width of 6, the vines stand between x = -2.6 and 3.4, which keeps them clear of the
    /// two beans at -5.1 and 4.95.
    /// </summary>
    private static readonly Vec2 PlacementCentre = (0.4, 0);
    private const float PlacementWidth = 6f;

    private static readonly Color Next = Color.Rgb(0xb4c4b4), Behind = Color.Rgb(0x7f8f99);

    private static readonly Sheet Art = Sheets.Get("WrennaValentines2019");
    private static readonly Sound Snip = Sfx.Snip.With(Sfx.Rustle.Cut(0.2), 0.5).With(Sfx.Swish, 0.4);
    private static readonly Sound Swoosh = Sfx.Swish.Volume(0.35);
    private static readonly Sound Reunion = Sfx.RunLoop.Cut(0.8).Volume(0.6).With(BeanVoice.High.WooHoo, at: 0.2).With(Sfx.Boing, at: 1.05)
        .With(Sfx.Kiss, at: 1.2).With(Sfx.Chime, 0.7, at: 1.3).With(Sfx.Whoosh, 0.5, at: 1.45).With(Sfx.Bonk, at: 2.0)
        .With(BeanVoice.High.Giggle, at: 2.15);
    private static readonly Sound Snared = Sfx.Whip.With(Sfx.Rustle, 0.8, at: 0.1).With(BeanVoice.High.Whoa, at: 0.55).With(Sfx.SlideUp, 0.6, at: 0.6)
        .With(Sfx.Clank, at: 1.05).With(Sfx.Creak, 0.6, at: 1.4).With(BeanVoice.High.Aww, at: 1.7).With(Sfx.SadTrombone, 0.6, at: 1.9);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Hedge Your Bets", SubTitle = "Wrenna", Order = 88, UnlockLevel = 16, Price = 1000,
        Event = ThemedEventTypes.Valentines2022,
        InstructionsHeader = "Cut through the vines!", InstructionsSubtitle = "Drag across the glowing vine, one after another",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override WrennaValentines2019Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Fx.Love(set.Scenery, (4.9, -0.2)).Sized(0.6);
        Arbour(set.Scenery);

        var audio = set.Stage.AddSound();
        // The snip has a source of its own because the controller stops it and changes its pitch
        // at each cut. Swooshes and endings go through the other source, so they are neither cut
        // off nor detuned by that.
        var cutter = set.Stage.AddSound(Snip);
        var listener = set.Stage.Add(new SwipeEventListener());
        var bounds = set.Field.Group("Vine places", PlacementCentre);

        var wrenna = set.Field.Bean(Cast.Wrenna, WrennaPlace, WrennaSize).Hold(Art["shears"], angle: 20);
        wrenna.Object.Ordered(30);
        wrenna.Play("idle");
        var sweetheart = set.Field.Bean(Cast.Teeble, TeeblePlace, 0.95).Hold(Art["bouquet"], left: true);
        sweetheart.Object.Ordered(30);
        sweetheart.Play("wave");
        sweetheart.Mood = Mood.Love;
        sweetheart.Watches = wrenna.Object;
        set.Field.Sprite(Art["hedge"], (0, Floor - 0.35)).Ordered(25);

        // The group is moved along x every frame while the sprite inside it bobs and pulses, so
        // the two motions do not overwrite each other.
        var marker = set.Field.Group("Marker", (0, BeamY - 0.75)).Ordered(28);
        marker.Sprite(Art["marker"]).Bob((0, 0.12), 0.7).Pulse(0.12, 0.7);
        var hint = set.Field.Group("Hint spot", (0, 0.2));
        // Three variants, each plain and mirrored, give six set-ups, just enough for the six vines
        // of the hardest level. Asking for a seventh vine would make the set-up fail unless
        // VineVariants grows too. The time limit rises with difficulty because there are more
        // vines to cut.
        var game = new WrennaValentines2019Controller
        {
            difficultyTimeLimits = [4, 4.5f, 5, 5.5f, 6, 6.5f],
            vinePrefab = Vine,
            vineAnimationCount = VineVariants,
            vinePlacementBounds = bounds,
            vinePlacementWidth = PlacementWidth,
            swipeEventListener = listener,
            activeVineTint = Color.White, nextVineColour = Next, backgroundVineColour = Behind,
            vineCutAudioSource = cutter,
            TitleAnim = Hint.Swipe(hint, (-1.3, 0.3), (1.3, -0.3)).UntilPressed().Object,
            victoryAnimation = Victory(set.Stage, audio),
            failureAnimation = Failure(set.Stage, audio),
        };
        var effects = set.Field.Group("Effects").Ordered(35);
        game.Cut = (vine, at) =>
        {
            Fx.Debris(effects, at).Tinted(Palette.Green).Sized(0.6);
            Fx.Word(effects, at + (0.7, 0.6), "SNIP!").Sized(0.55);
            // The controller calls Cut before it moves activeVineIndex on, so the index is still
            // that of the vine being cut. With three vines, indices 0 and 1 give "point" and index
            // 2 gives "cheer".
            wrenna.Play(game.activeVineIndex + 1 < game.vineInstances.Count ? "point" : "cheer", loop: false, then: "idle");
            wrenna.HandR.PunchScale((0.3, -0.2, 0), 0.25, swings: 2);
        };

        // Starting at -1 keeps the determined look, which lasts 0.4 seconds after a press, from
        // showing when the clock is still near 0.
        var pressedAt = -1.0;
        wrenna.Object.EachFrame(() =>
        {
            var active = game.ActiveVine;
            // After the last cut the active vine stays the same while it falls, so IsCut is what
            // takes the marker away before the game is over.
            marker.Active = active is { IsCut: false } && game.HasStarted && !game.GameOver;
            if (active != null)
            {
                // The position is followed even while the marker is hidden, so the hint is already
                // over the first vine before play starts.
                marker.X = hint.X = active.Object.X;
                wrenna.Watches = active.Object;
            }
            if (Input.PointerPressed && game.TakesInput)
            {
                pressedAt = Clock.Time;
                audio.PlayOneShot(Swoosh);
            }
            wrenna.Mood = game.GameOver ? Mood.Joyful : Clock.Time - pressedAt < 0.4 ? Mood.Determined : Mood.Happy;
        });
        return game;
    }

    private static void Arbour(SceneObject scenery)
    {
        scenery.Sprite(Art["post"], (-6.1, BeamY - 0.2));
        scenery.Sprite(Art["post"], (6.1, BeamY - 0.2));
        scenery.Sprite(Art["beam"], (0, BeamY + 0.1));
        foreach (var (x, rose) in ((double, string)[])[(-5.6, "rose"), (-3.3, "rose-pink"), (-0.6, "rose"), (2.4, "rose-pink"), (5.4, "rose")])
        {
            // The period depends on x, from 2.32 for the leftmost rose to 2.87 for the rightmost,
            // so they sway out of step.
            scenery.Sprite(Art[rose], (x, BeamY + 0.3), scale: 0.9).Sway(6, 2.6 + x * 0.05);
        }
    }

    /// <summary>One vine: a chain of bones from the beam down, each carrying a piece of stem.</summary>
    public static WrennaValentines2019Vine Vine(SceneObject parent)
    {
        // The controller replaces x and depth after this call but keeps y, so the height of the
        // beam has to be set here.
        var rig = parent.Rig("Vine", (0, BeamY));
        // Over the garden; among themselves the vines go by depth, the first to cut in front.
        rig.Object.Ordered(10);
        var bones = new SceneObject[BonesPerVine];
        var roses = new List<(int Variant, SceneObject Rose)>();
        var at = rig.Object;
        for (var i = 0; i < BonesPerVine; i++)
        {
            // Each bone is a child of the one above, so turning or moving a bone carries the rest
            // of the chain with it. Both clips below depend on that. The first bone sits on the
            // beam itself, without the spacing.
            at = bones[i] = at.Group($"{WrennaValentines2019Vine.VINE_BONE_PREFIX}{i + 1:00}", i == 0 ? default : (0, -BoneSpacing));
            at.Sprite(Art[$"stem-{i % 3 + 1}"]);
            for (var variant = 1; variant <= VineVariants; variant++)
            {
                // Variant 1 has its roses on indices 2, 5 and 8, variant 2 on 1, 4 and 7, and
                // variant 3 on 3, 6 and 9. No two variants share a bone, and the bone at the beam
                // stays bare.
                if ((i + variant) % 3 != 0 || i == 0) continue;
                var rose = at.Sprite(Art[variant == 2 ? "rose-pink" : "rose"], ((i + variant) % 2 == 0 ? 0.12 : -0.12, -0.3), scale: 0.75);
                roses.Add((variant, rose));
            }
        }
        bones[^1].Sprite(Art["tip"], (0, -0.5));

        for (var variant = 1; variant <= VineVariants; variant++)
        {
            var (swing, period) = (2.0 + variant, 2.0 + 0.45 * variant);
            // Index of the first bone to fall: 4, 5 or 6 by variant. The bones above it remain as
            // a stump.
            var cutAt = 3 + variant;
            var side = variant % 2 == 0 ? 1 : -1;
            rig.Cycle(WrennaValentines2019Vine.ClipName(WrennaValentines2019Vine.VINE_IDLE_FORMATTER, variant), period, c =>
            {
                // The phase grows with the index, so the sway runs down the vine as a wave; the
                // top bone swings less, at 0.6 of the rest.
                for (var i = 0; i < BonesPerVine; i++) c.Of(bones[i]).Rock(0, period, swing * (i == 0 ? 0.6 : 1), phase: 0.08 * i * variant);
            });
            rig.Clip(WrennaValentines2019Vine.ClipName(WrennaValentines2019Vine.VINE_CUT_FORMATTER, variant), 0.6, c =>
            {
                for (var i = 0; i < cutAt; i++)
                {
                    // The stump kicks to one side, swings back past the middle and settles at 0.
                    // Turns add up along the chain: in variant 1 the four bones turn 10, 12, 14
                    // and 16 degrees, which makes 52 at the cut end.
                    c.Of(bones[i]).Turn(0, 0).Turn(0.12, side * (10 + 2 * i), Ease.OutQuad).Turn(0.35, -side * 4).Turn(0.6, 0, Ease.OutBack);
                }
                // The first key repeats the offset the bone was built with, so the fall begins
                // without a jump. Moving this one bone takes the whole lower part along, and it
                // stays opaque for the first half of the clip.
                c.Of(bones[cutAt]).Move(0, (0, -BoneSpacing)).Move(0.6, (side * 0.8, -BoneSpacing - 5.5), Ease.InQuad)
                    .Turn(0, 0).Turn(0.6, side * 50).Fade(0.3, 1).Fade(0.6, 0);
                c.Of(bones[cutAt - 1]).Squash(0, 0).Squash(0.08, 0.25).Squash(0.25, 0, Ease.OutBack);
            });
        }

        var vine = rig.Object.Add(new WrennaValentines2019Vine
        {
            vineSkeleton = rig,
            Dress = variant =>
            {
                // The roses of all the variants exist on every vine, and this leaves visible just
                // those of the given one.
                foreach (var (own, rose) in roses) rose.Active = own == variant;
            },
        });
        return vine;
    }

    // Through at last, Wrenna flies into Teeble's arms, and his flowers come down on her head.
    private static Skeleton Victory(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Victory").Off();
        // This is (3.9, -3), just left of Teeble. Wrenna runs to 0.9 short of it by 0.85 and
        // covers the rest with a hop that lands at 1.1, when Teeble startles.
        Vec2 meet = TeeblePlace + (-1.05, 0);
        var teeble = finale.Bean(Cast.Teeble, TeeblePlace, 0.95);
        var wrenna = finale.Bean(Cast.Wrenna, WrennaPlace, WrennaSize);
        var flowers = finale.Sprite(Art["bouquet"], TeeblePlace + (0.75, 1.1), scale: 1.1);
        var heart = finale.Sprite(Art["big-heart"], (TeeblePlace.X - 0.5, 1.7)).Off();
        finale.Sprite(Art["hedge"], (0, Floor - 0.35));
        // Tied to the rig being shown, because the last vine still has to fall between the final
        // cut and the ending.
        finale.Object.WhenShown(() => audio.PlayOneShot(Reunion));
        teeble.Watches = wrenna.Object;
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(wrenna).Play(0, "run").Mood(0, Mood.Love).Move(0, WrennaPlace).Move(0.85, meet - (0.9, 0), Ease.InQuad)
                .Hop(1.1, meet, height: 0.9).Play(1.1, "cheer").Squash(1.1, 0.3).Squash(1.3, 0, Ease.OutBack)
                .Mood(2.0, Mood.Dizzy).Play(2.0, "dazed").Mood(2.4, Mood.Joyful).Play(2.4, "laugh");
            c.Of(teeble).Play(0, "wave").Mood(0, Mood.Love).Play(1.1, "startle").Mood(1.1, Mood.Surprised).Mood(1.3, Mood.Love)
                .Play(1.35, "cheer").Squash(1.1, -0.2).Squash(1.3, 0, Ease.OutBack);
            // The flowers stay put until the collision, then come down at 2.0 above the meeting
            // point. The dizzy look, the stars and the bonk in the Reunion sound use the same
            // time.
            c.Of(flowers).Move(0, TeeblePlace + (0.75, 1.1)).Wait(1.15).Hop(2.0, meet + (0, 2.55), height: 2.4).Spin(1.15, 2.0, 2)
                .Bounce(2.0, 2.7, 0.1, times: 2);
            c.Of(heart).Pop(1.3).Pulse(1.5, 2.7, 0.12, times: 3);
            c.Emit(1.15, Fx.Hearts, meet + (0.5, 1.6), size: 1.3).Word(1.2, "SMOOCH!", (1.2, 0.9));
            c.Emit(2.0, Fx.Stars, meet + (0, 2.4)).Word(2.05, "BONK!", meet + (-2.8, 2.9), size: 0.7);
        });
        return finale;
    }

    // The vines she left standing grab her by the ankle and hang her from the arbour.
    private static Skeleton Failure(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Failure").Off();
        // Wrenna and the tangle share a group so that hauling her up and turning her over moves
        // both, while her own poses play inside it.
        var caught = finale.Group("Caught", WrennaPlace + (0.6, 0));
        var wrenna = caught.Bean(Cast.Wrenna, default, WrennaSize);
        var tangle = caught.Sprite(Art["tangle"], (0, 0.4), scale: 1.1).Off();
        var lash = finale.Group("Lash", (-4.5, BeamY));
        lash.Sprite(Art["stem-1"], (0, 0), scale: 1.4);
        lash.Sprite(Art["stem-2"], (0, -0.8), scale: 1.4);
        lash.Sprite(Art["stem-3"], (0, -1.6), scale: 1.4);
        var shears = finale.Sprite(Art["shears"], WrennaPlace + (1.4, 1.2), angle: 20);
        var teeble = finale.Bean(Cast.Teeble, TeeblePlace, 0.95);
        teeble.Watches = caught;
        finale.Sprite(Art["hedge"], (0, Floor - 0.35));
        finale.Object.WhenShown(() => audio.PlayOneShot(Snared));
        finale.Clip(FailClip, 2.7, c =>
        {
            // The stems hang from the group's origin at the beam, so scaling y makes the lash
            // shoot down and then reel in. At 0.35 the lowest piece is 0.56 below the beam, at
            // about 2.49, close to where the caught group ends at 2.2.
            c.Of(lash).Scale(0, (1, 0)).Scale(0.3, (1, 1.5), Ease.OutBack).Scale(0.6, (1, 0.9)).Scale(1.1, (1, 0.35), Ease.OutBack);
            c.Of(tangle).Show(0.3).Scale(0.3, 0.4).Scale(0.45, 1, Ease.OutBack);
            c.Of(wrenna).Play(0, "startle").Mood(0, Mood.Shocked).Mood(0.55, Mood.Scared).Play(0.55, "panic").Mood(1.3, Mood.Dizzy)
                .Play(1.3, "dazed").Mood(1.8, Mood.Sad).Play(1.8, "sulk");
            // The keys at 0.55 hold her upright on the ground until the yank. By 1.1 she hangs
            // upside down at x = -4.5, straight below the lash, and rocks from there.
            c.Of(caught).Move(0, WrennaPlace + (0.6, 0)).Wait(0.55).Move(1.1, (-4.5, 2.2), Ease.OutBack).Turn(0.55, 0).Turn(1.1, 180, Ease.OutBack)
                .Rock(1.1, 2.7, 9, times: 3);
            // The shears hit the ground at 1.05, together with the clank in the Snared sound and
            // the dust.
            c.Of(shears).Wait(0.6).Hop(1.05, (-3.2, Floor + 0.1), height: 0.8).Spin(0.6, 1.05, 1.5).Turn(1.05, 0);
            c.Of(teeble).Play(0, "wave").Mood(0, Mood.Love).Mood(0.6, Mood.Shocked).Play(0.6, "startle").Mood(1.6, Mood.Worried).Play(1.6, "shrug");
            c.Word(0.3, "WHIP!", (-1.6, -0.4), size: 0.8).Word(0.8, "YANK!", (-0.7, 2.4)).Emit(1.05, Fx.Dust, (-3.2, Floor + 0.1));
            c.Word(1.1, "CLANK!", (-2.2, -2.5), size: 0.6).Emit(1.4, Fx.Dazed, (-4.5, 1.0));
        });
        return finale;
    }
}
