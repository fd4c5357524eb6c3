/*
 * Sets up the courtyard, the juggler, the vase and the two endings, and joins them through shared
 * timings. The vase he holds and the vase in flight are separate sprites: his throw clips hide the
 * first at the moment the second is launched. A per-frame callback keeps the shadow under the
 * vase, the finale near the juggler, and his mood and walking pace in step with the play. When the
 * vase breaks, its callback shows a separate rig of shards.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The New Year courtyard, where Grubbel shows off by juggling the family's best vase. Nobody asked him to.</summary>
public sealed class GrubbelLNYScene : MinigameScene<GrubbelLNYController>
{
    /// <summary>
    /// Height is the juggler's scale in the world; the points where he holds the vase are in units
    /// of that scale, measured up from Ground.
    /// </summary>
    private const float Ground = -3.22f, Height = 1.25f;

    /// <summary>The broken vase in the failure: the size of its shards, and of its neck that comes down on his head, above his feet.</summary>
    private const float ShardSize = 1.6f, NeckSize = 1.25f, HeadTop = 3.3f;

    /// <summary>
    /// Seconds into the failure clip at which the neck arrives. Hat, squash, word, shake and sound
    /// are timed from it, so the whole beat moves with this one number.
    /// </summary>
    private const double NeckLands = 1.25;

    // The camera stands back and looks up a little, so that the top of each throw is in view.
    private const float Zoom = 1.16f, EyeLevel = 0.4f;

    /// <summary>Where he holds the vase, in his own units: as it is caught, and as it leaves him.</summary>
    private static readonly Vec2 Caught = (0, 0.95), Released = (0, (GrubbelLNYVase.HandsY - Ground) / Height);

    private static readonly Sheet Art = Sheets.Get("GrubbelLNY");
    private static readonly Sound Toss = Sfx.Toss.With(BeanVoice.Low.Hup, 0.6), Catch = Sfx.Pat.With(Sfx.Clink, 0.5);
    private static readonly Sound Smash = Sfx.Glass.With(Sfx.Crash, 0.7).With(BeanVoice.Low.UhOh, at: 0.35);
    private static readonly Sound Festive = Tunes.LunarNewYear, Gong = Sfx.Gong.With(Sfx.SadTrombone.Volume(0.5), at: 0.9);
    private static readonly Sound Bangs = Sfx.Firework.With(Sfx.ExplosionSmall.Volume(0.5), at: 0.15).With(Sfx.ExplosionSmall.Volume(0.5), at: 0.3)
        .With(BeanVoice.Low.Laugh, at: 1);
    private static readonly Sound Clonk = Sfx.Clang.With(BeanVoice.Low.Ouch, at: 0.1).With(Sfx.Dizzy, at: 0.3);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Vase Case Scenario", SubTitle = "Grubbel", Event = ThemedEventTypes.LunarNewYear2021, Order = 70, UnlockLevel = 10, Price = 700,
        InstructionsHeader = "Catch the vase!", InstructionsSubtitle = "Steer left and right with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override GrubbelLNYController Build(Set set)
    {
        (set.Camera.HalfHeight, set.Camera.Object.Y) = (Camera.UsualHalfHeight * Zoom, EyeLevel);
        // Raised and enlarged exactly as the camera is, so the backdrop fills the wider view.
        var view = set.Scenery.Group("View", (0, EyeLevel), Zoom);
        view.Sprite(Art["backdrop"]);
        // The sway differs by side, 2.17 on the left and 2.63 on the right, so the lanterns do not
        // swing in step.
        foreach (var x in (double[])[-4.6, 4.6]) view.Sprite(Art["lantern"], (x, 2.2), scale: 0.9).Sway(5, 2.4 + x * 0.05);

        var shadow = set.Field.Sprite(Art["vase-shadow"], (0, Ground));
        // The collider is in the walker's own units: at scale 0.5 it is 1.4 wide and 3 high,
        // standing on the ground.
        var walker = set.Field.Group("Juggler", (0, Ground), GrubbelLNYBean.Size).With(new BoxCollider(2.8f, 6) { Offset = (0, 3) });
        var grubbel = Juggler(walker);

        var vase = set.Field.Group("Vase", (0, GrubbelLNYVase.HandsY));
        // Kinematic, since the vase computes its own arc; as a trigger it reports the juggler
        // without being pushed by him.
        vase.With(new CircleCollider(0.45f) { IsTrigger = true }).With(new Body2D { IsKinematic = true });
        var flying = vase.Group("Flying").Off();
        flying.Sprite(Art["vase"]).Spin(160);
        var broken = vase.Rig("Broken").Off();
        Breakage(broken);
        var flight = vase.Add(new GrubbelLNYVase
        {
            Sprite = flying,
            Broke = () =>
            {
                broken.Object.Active = true;
                broken.Play("break");
            },
        });
        grubbel.Watches = vase;
        var bean = walker.Add(new GrubbelLNYBean { Anim = grubbel, Vase = flight });
        TiltGauge.Bar(set.Field, (-6, 3.3)).SetScale(Zoom);

        var finale = Finale(set.Stage);
        set.Field.EachFrame(() =>
        {
            shadow.X = vase.X;
            // Widest near the ground and small when the vase is high: 1.2 at Ground, about 0.8 at
            // the height of his hands, 0.5 at a height of 4. At scale 0 it disappears while the
            // vase is held or broken.
            shadow.SetScale(flying.Active ? Maths.Lerp(1.2f, 0.5f, Maths.Fraction(Ground, 4, vase.Y)) : 0);
            // The ending plays where he stands, but no further out than 3, since its props spread
            // to both sides.
            finale.Object.X = Maths.Clamp(walker.X, -3, 3);
            // Past this point the walk's pace and mood are set, which would otherwise override
            // those of the throwing clips.
            if (bean.State != GrubbelLNYBean.BeanState.Walking) return;
            grubbel.Mood = MathF.Abs(vase.X - walker.X) > 2 ? Mood.Scared : Mood.Happy;
            grubbel.Speed = 0.6f + 1.8f * MathF.Abs(Tilt.Lean.X);
        });

        return new()
        {
            // Each ends soon after a catch: the second, or from difficulty 3 the third.
            difficultyTimeLimits = [6.2f, 6.2f, 6.2f, 8.6f, 8.6f, 8.6f],
            MainCamera = set.Camera, Bean = bean, Nest = vase,
            TitleAnim = Hint.Tilt(set.Field, (-4.2, 1.3)).UntilTilted().Object,
            CutsceneAnimation = finale,
            Audio = set.Stage.AddSound(), TossSFX = Toss, CatchSFX = Catch, WinSFX = Festive, LossSFX = Gong,
        };
    }

    private static Bean Juggler(SceneObject walker)
    {
        // The walker is already scaled by 0.5, so this divides it out: 1.25 / 0.5 = 2.5, and 2.5 *
        // 0.5 gives Height again.
        var grubbel = walker.Bean(Cast.Grubbel, scale: Height / GrubbelLNYBean.Size);
        // Scaled by 1 / Height to cancel his own scale, so the held vase is as large as the flying
        // one.
        var held = grubbel.Sprite(Art["vase"], Caught, scale: 1 / Height);

        // Both throws share this motion: a crouch until dip, then a push up until release. The
        // held vase ends at Released, about 3.28 in his units, which is HandsY in the world, and
        // is hidden there so that the flying one can take over.
        void Heave(ClipWriter c, double dip, double release)
        {
            c.Mood(0, Mood.Joyful).Hands(0, (0.45, 0.8)).Hands(dip, (0.45, 0.6)).Hands(release, (0.45, 2.9), Ease.InQuad);
            c.Root.Squash(dip, 0.22).Squash(release, -0.1, Ease.InQuad);
            c.Of(held).Show(0).MoveY(dip, 0.6).MoveY(release, Released.Y, Ease.InQuad).Hide(release);
        }

        // Release falls on the clip's very end because the opening launch is triggered by its
        // completion. If the clip were longer, there would be a gap with no vase to see.
        grubbel.Clip("Grubbel_Throw", 0.7, c => Heave(c, dip: 0.5, release: 0.7));
        grubbel.Clip(GrubbelLNYBean.CatchClip, 0.38, c =>
        {
            Heave(c, dip: 0.15, release: 0.33);
            // Must keep the release time given above, as this event launches the flying vase.
            c.Event(0.33, GrubbelLNYBean.NestGone).Emit(0, Fx.Sparkles, Caught, size: 0.5);
        });
        // Flipped to head left, which is what the walker's code takes a positive scale to mean.
        grubbel.Cycle(GrubbelLNYBean.WalkClip, 0.6, c => c.Like("walk").Hands(0, (1.05, 1.75)).Root.Flip(0));
        grubbel.Alias(GrubbelLNYBean.ReactClip, "startle");
        grubbel.Play("Grubbel_Throw");
        return grubbel;
    }

    private static void Breakage(Skeleton rig)
    {
        var shards = Array.ConvertAll([(-0.5, 0.1), (0.45, 0.15), (0, 0.3), (-0.2, -0.05)], at => rig.Sprite(Art["shard"], (Vec2)at, 0.8));
        var rim = rig.Sprite(Art["rim"], (0.1, 0.05));
        rig.Clip("break", 0.6, c =>
        {
            foreach (var (i, shard) in shards.Index())
            {
                // Shards fly out to three times their starting x, so -0.5 lands at -1.5 and the
                // middle one drops straight. Each hops 0.2 higher than the one before, and they
                // spin in alternate directions.
                c.Of(shard).Hop(0.45, (shard.X * 3, -0.35), 0.6 + 0.2 * i).Spin(0, 0.45, i % 2 == 0 ? 1 : -1);
            }
            c.Of(rim).Bounce(0, 0.5, 0.4).Rock(0.2, 0.6, 20, 2);
            c.ShakeCamera(0).Emit(0, Fx.Debris).Emit(0, Fx.Dust, (0, -0.45)).Word(0.05, "SMASH!", (0, 1.6));
        });
    }

    private static Skeleton Finale(SceneObject stage)
    {
        // Standing at Ground makes heights in here count from his feet.
        var finale = stage.Rig("Finale", (0, Ground)).Off();
        var audio = finale.Object.AddSound();
        var grubbel = finale.Bean(Cast.Grubbel, scale: Height);
        var vase = finale.Sprite(Art["vase"], (0, 4.3), 1.1);
        var crackers = finale.Sprite(Art["crackers"], (0, 4.3)).Off();
        var envelopes = Array.ConvertAll([-2.2, -1.1, 1.2, 2.3], x => finale.Sprite(Art["envelope"], (x, 6), 0.9));
        var shards = Array.ConvertAll([-1.6, -0.6, 0.8, 1.8], x => finale.Sprite(Art["shard"], (x * 0.2, 0.2), ShardSize).Off());
        var neck = finale.Sprite(Art["neck"], (1.2, 8), NeckSize).Off();

        // The vase was full of New Year: crackers go off, envelopes rain down, and he ends up sooty and delighted.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(grubbel).Play(0, "hold-up").Mood(0, Mood.Joyful).Play(0.6, "startle").Mood(0.6, Mood.Surprised).Sooty(0.75)
                .Play(1.3, "laugh").Mood(1.3, Mood.Joyful).Play(2, "cheer");
            c.Of(vase).Wobble(0, 0.6, 10, 3);
            c.Of(crackers).Pop(0.5).Move(0.75, (0.2, 6.2), Ease.OutQuad).Spin(0.5, 0.75, 1).Hide(0.78);
            foreach (var (i, envelope) in envelopes.Index())
            {
                // Envelopes start visible above the scene, so they are hidden until 0.85. They
                // land 0.12 apart, from 1.9 to 2.26, and the last has sprung back by 2.46, within
                // the clip's 2.7.
                c.Of(envelope).Hide(0).Show(0.85).Wait(0.9 + 0.12 * i).MoveY(1.9 + 0.12 * i, 0.2, Ease.InQuad).Rock(0.9, 2.7, 25, 3).Squash(1.95 + 0.12 * i, 0.3)
                    .Squash(2.1 + 0.12 * i, 0, Ease.OutBack);
            }
            c.Emit(0.75, Fx.Sparks, (0, 5.5)).Word(0.78, "BANG!", (-2.4, 5)).Emit(0.9, Fx.Confetti, (0, 6)).ShakeCamera(0.78);
            c.Sound(0.5, audio, Bangs);
        });

        // It smashes; he goes to pieces over the pieces, and the neck of the vase, last down, lands over his head like a helmet.
        finale.Clip(FailClip, 2.5, c =>
        {
            c.Of(vase).Hide(0);
            // The rig is shared with the win clip, so this one must clear away that clip's visible
            // props.
            foreach (var envelope in envelopes) c.Of(envelope).Hide(0);
            foreach (var (i, shard) in shards.Index())
            {
                // The shards come to rest evenly spaced, at -2.4, -0.9, 0.6 and 2.1.
                c.Of(shard).Show(0).Hop(0.4, (-2.4 + 1.5 * i, 0.15), 0.9).Spin(0, 0.4, i % 2 == 0 ? 1 : -1).Squash(0.4, 0.3).Squash(0.55, 0, Ease.OutBack);
            }
            c.Of(grubbel).Play(0, "startle").Mood(0, Mood.Shocked).Play(0.45, "cry").Mood(0.45, Mood.Crying)
                .WearHat(NeckLands, Art["neck"]).Squash(NeckLands, 0.3).Squash(NeckLands + 0.25, 0, Ease.OutBack)
                .Play(NeckLands + 0.05, "dazed").Mood(NeckLands + 0.05, Mood.Dizzy);
            // The falling neck is hidden at the instant he puts on the same art as a hat, so the
            // two look like one piece that then moves with his head.
            c.Of(neck).Show(0.75).Move(NeckLands, (0, HeadTop), Ease.InQuad).Spin(0.75, NeckLands, 2).Hide(NeckLands);
            c.Emit(0, Fx.Dust, (0, 0.2)).Word(NeckLands, "CLONK!", (2.4, 4.4)).ShakeCamera(NeckLands).Emit(NeckLands + 0.05, Fx.Stars, (0, HeadTop + 0.6));
            c.Sound(NeckLands - 0.05, audio, Clonk);
        });
        return finale;
    }
}
