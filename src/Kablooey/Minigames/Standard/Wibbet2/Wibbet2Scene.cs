/*
 * Builds the set for the trampoline game: the burning building, the ground, the jumper with its
 * physics, the trampoline and both endings. Build wires them together through Wibbet2Behavior,
 * which moves the jumper, and Wibbet2SceneController, which moves the trampoline and times the
 * ending sounds. Figure holds the jumper's moves and the failure ending on one skeleton, while
 * Rescue is a separate rig for the win. The clips share their time constants with the controller,
 * so picture and sound stay in step only if both use them.
 */
using static Kablooey.Minigames.Standard.Wibbet2Behavior;
using static Kablooey.Minigames.Standard.Wibbet2SceneController;

namespace Kablooey.Minigames.Standard;

/// <summary>The candle shop is doing a roaring trade, and the ambulance crew are new to the job.</summary>
public sealed class Wibbet2Scene : MinigameScene<Wibbet2SceneController>
{
    /// <summary>The jumper's origin is this far above its feet, so that it stays in view at the top of its arc.</summary>
    private const float Waist = 1.15f;

    private const float JumperScale = 0.75f, LandingY = -1.3f, OffStage = 14;

    private static readonly Vec3 Ledge = (-4.75, 1.45, -4);

    private static readonly Sheet Art = Sheets.Get("Wibbet2");
    private static readonly Sound Fire = Sfx.FireLoop.Volume(0.5), Boing = Sfx.Boing, Thud = Sfx.ThudHeavy;
    private static readonly Sound Crushed = Sfx.Squish.With(Sfx.SqueakyToy);
    private static readonly Sound Drive = Sfx.EngineRev, Land = Sfx.Thud, Fold = Sfx.Snap.Then(BeanVoice.High.Oof), Wheels = Sfx.Squeak;
    private static readonly Sound Leap = BeanVoice.High.Whee;
    private static readonly Sound Beeper = Sfx.BeepHigh.Repeat(4, 0.25), Siren = Sfx.SirenLoop;

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Bounce Back", SubTitle = "Wibbet", Order = 42, UnlockLevel = 12, Price = 800,
        InstructionsHeader = "Catch every bounce!", InstructionsSubtitle = "Drag the trampoline left and right",
        RequiredAccessibilities = [],
    };

    protected override Wibbet2SceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        foreach (var window in (Vec2[])[(-5.75, 0.55), (-5.75, -1.15), (-4.6, -1.15), (-5.5, 2.6), (-4.4, 2.6)])
        {
            set.Scenery.Sprite(Art["flame"], window).Sway(5, 0.5).Pulse(0.08, 0.37);
        }
        Fx.Smoke(set.Scenery, (-4.9, 3)).AtOrder(0);

        var audio = set.Stage.AddSound();
        // The box is 2 high and centred one below GroundY, so its top edge lies at GroundY.
        set.Field.Group("Ground", (0, GroundY - 1)).Tagged(Tags.Obstacle).Add(new BoxCollider(30, 2) { IsTrigger = true });
        var shadow = set.Field.Sprite(Art["shadow"], (Ledge.X, GroundY + 0.05));
        var trampoline = Trampoline(set.Field);

        var jumper = set.Field.Group("Jumper", Ledge);
        // The figure has to be the jumper's first child, because Wibbet2Behavior takes its
        // skeleton from Children[0].
        var figure = Figure(jumper, audio);
        // Kinematic until LaunchTowards releases it, so gravity does not pull the jumper off the
        // ledge during the wait.
        var body = jumper.Add(new Body2D { IsKinematic = true, Freeze = Freeze.Rotation });
        // The circle's centre is 0.8 below the origin and its radius is 0.35, so its lowest point
        // is at -1.15, level with the feet.
        jumper.Add(new CircleCollider(0.35f) { IsTrigger = true, Offset = (0, 0.35 - Waist) });
        jumper.Add(new Wibbet2Behavior
        {
            Target = [set.Field.Group("Nearest", (-3.2, LandingY)), set.Field.Group("Farthest", (4.8, LandingY))],
            Bounced = () => figure.Play(WibbetJumpAnim, then: WibbetFallLoop),
        });
        // The shadow shows only while physics moves the jumper, so not on the ledge or after a
        // halt. It shrinks with height: scale 1.13 at the landing height of -1.3, about 0.72 at
        // the apex of 2.76.
        jumper.EachFrame(() =>
        {
            (shadow.Active, shadow.X) = (!body.IsKinematic, jumper.X);
            shadow.SetScale(1 - 0.1f * jumper.Y);
        });

        return new()
        {
            // Each bounce takes nearly two seconds, and there is one more for every difficulty.
            difficultyTimeLimits = [6, 8, 10, 12, 14, 16],
            WibbetAnim = figure, MainCamera = set.Camera, Trampoline = trampoline, Audio = audio,
            FireLoopSFX = Fire, BounceSFX = Boing, GroundHitSFX = Thud, CrushedSFX = Crushed, DriveSFX = Drive,
            StretcherLandSFX = Land, StretcherFoldSFX = Fold,
            AmblampsReverse = set.Stage.AddSound(Beeper), AmblampsSiren = set.Stage.AddSound(Siren, 0.5f),
            TrampolineSource = set.Stage.AddSound(Wheels, 0.3f),
            TitleAnim = Hint.Drag(set.Field, (3.2, -2.35), (0, -2.35)).UntilPressed().Object,
            CutsceneAnimation = Rescue(set.Stage),
        };
    }

    private static SceneObject Trampoline(SceneObject field)
    {
        // It starts at 3.2, while the first jump comes down at 0, outside its reach of 1.6 to
        // either side, so the player must move it at once. The height of 0 is replaced in
        // SetupStartState.
        var rig = field.Rig("Trampoline", (3.2, 0));
        var frame = rig.Sprite(Art["trampoline"], (0, -0.5));
        // The trigger sits on the rig and shrinks with the scale set by difficulty: a half-width
        // of 1.6 becomes 0.8 at scale 0.5. The clip below jiggles only the frame sprite, so the
        // catching area stays still.
        rig.Object.Tagged(Tags.Goal).Add(new BoxCollider(Rect.Between((-1.6, -0.1), (1.6, 0.2))) { IsTrigger = true });
        return rig.Clip(TrampolineAnim, 0.5, c => c.Emit(0, Fx.Stars, (0, 0.25), size: 0.6).Of(frame).Jiggle(0, 0.5, 0.3)).Object;
    }

    private static Skeleton Figure(SceneObject jumper, SoundSource audio)
    {
        var figure = jumper.Rig("Figure");
        // The pivot lies 0.9 above the feet, so the somersault turns about the body and not about
        // the jumper's origin.
        var pivot = figure.Group("Pivot", (0, -0.25));
        var bean = pivot.Bean(Cast.Wibbet, (0, 0.25 - Waist), JumperScale);
        // Being part of the figure, the ambulance takes its positions from where the jumper lies,
        // so it finds him wherever he lands.
        var ambulance = figure.Sprite(Art["ambulance"], (OffStage, -0.12));
        bean.HasShadow = false;
        bean.Play("panic");

        figure.Clip(WibbetJumpAnim, 0.9, c =>
        {
            c.Of(bean).Play(0, "float").Mood(0, Mood.Joyful).Jiggle(0, 0.4, -0.3, 1);
            // After the full turn the angle steps back to 0; left at -360, the next jump would
            // have no turn to make.
            c.Of(pivot).Wait(0.1).Turn(0.8, -360).Turn(0.81, 0, Ease.Step);
            c.Sound(0.1, audio, Leap, 0.5f);
        });
        figure.Cycle(WibbetFallLoop, 0.5, c => c.Of(bean).Play(0, "fall").Mood(0, Mood.Scared).Rock(0, 0.5, 5));
        // Wibbet2Behavior calls Controller.Win when this clip completes, so its length sets how
        // long the win waits. The rise to 7 takes him out at the top, and Rescue brings him down
        // from above.
        figure.Clip(LastBounceAnim, 0.6, c =>
        {
            c.Of(bean).Play(0, "hold-up").Mood(0, Mood.Joyful).Squash(0.12, 0.4).Squash(0.22, -0.3);
            c.Of(pivot).MoveY(0.12, -0.45).MoveY(0.6, 7, Ease.OutSine);
        });

        // He is quite all right until help arrives.
        return figure.Clip(FallClip, 2.9, c =>
        {
            // HitGround puts the origin at GroundY. Raising the pivot to 0.9 cancels the bean's
            // offset of -0.9, which sets the feet on the ground instead of 1.15 below it.
            c.Of(pivot).MoveY(0, Waist - 0.25);
            c.Of(bean).Play(0, "dazed").Shadow(0, true).Jiggle(0, 0.4, 0.6, 1.5).Play(0.45, "wave")
                .Mood(0.45, Mood.Happy).Mood(0.95, Mood.Shocked)
                .Play(1.12, "flattened");
            // It backs over him to 1.2 by 1.15 s, rolls on to 0.9, pulls forward to 3.3 by 1.95 s
            // and pauses, then drives away from 2.25 s.
            c.Of(ambulance).Show(ReversingStarts).Wait(ReversingStarts).MoveX(ReversingEnds, 1.2, Ease.Linear).MoveX(1.35, 0.9, Ease.OutQuad)
                .Bounce(1.1, 1.45, 0.35).Wobble(1.1, 1.9, -7).Wait(1.55).MoveX(1.95, 3.3).Wait(CulpritLeaves).MoveX(2.9, OffStage, Ease.InQuad);
            c.Emit(0, Fx.Dust, size: 1.5).ShakeCamera(0).ShakeCamera(ReversingEnds).Word(ReversingEnds, "SQUISH!", (0, 3.4));
            c.Emit(1.9, Fx.Alarm, (1.2, 2.7), on: ambulance).Emit(CulpritLeaves, Fx.Puff, (1.9, 0.4), size: 0.6);
        });
    }

    // Saved without a scratch, he is packed for the journey all the same.
    private static Skeleton Rescue(SceneObject stage)
    {
        var finale = stage.Rig("Rescue").Off();
        var trolley = finale.Sprite(Art["trolley"], (-1.3, GroundY));
        // As a child of the trolley, the bean rides, shrinks and vanishes with it; its height of 8
        // is measured from the trolley.
        var bean = trolley.Bean(Cast.Wibbet, (0, 8), JumperScale);
        var head = trolley.Sprite(Art["mattress"], (-0.3, 0.85)).Mirrored();
        var foot = trolley.Sprite(Art["mattress"], (0.3, 0.85));
        var ambulance = finale.Sprite(Art["ambulance"], (3.2, GroundY));
        bean.HasShadow = false;

        return finale.Clip(WinClip, 2.9, c =>
        {
            // The trolley is hidden at 1.96, just after its hop into the ambulance ends and before
            // the ambulance leaves at 2.05.
            c.Of(trolley).MoveX(0, 2.8).MoveX(0.45, -1.3, Ease.OutBack).Jiggle(StretcherLands, 1.2, 0.15)
                .Wait(1.5).Hop(1.95, (2.7, GroundY + 0.4), 0.5).Scale(1.95, 0.65).Hide(1.96);
            c.Of(bean).Play(0, "hold-up").Mood(0, Mood.Joyful).Wait(0.3).MoveY(StretcherLands, 0.9, Ease.InQuad)
                .Wait(StretcherFolds - 0.05).Scale(StretcherFolds + 0.05, (0.62, 1.3)).Mood(StretcherFolds, Mood.Surprised).Mood(1.3, Mood.Wink);
            // The two halves start to close as the bean lands at 0.75 and meet at 0.9, when the
            // bean is squeezed to 0.62 of its width.
            c.Of(head).Wait(StretcherLands).Turn(StretcherFolds + 0.05, -84, Ease.InQuad).Wobble(0.9, 1.4, 6);
            c.Of(foot).Wait(StretcherLands).Turn(StretcherFolds + 0.05, 84, Ease.InQuad).Wobble(0.9, 1.4, -6);
            c.Of(ambulance).MoveX(0, 5).MoveX(0.3, 3.2, Ease.OutQuad).Jiggle(1.9, 2.2, 0.1).Wait(RescueLeaves).MoveX(2.9, 10, Ease.InBack);
            c.Word(StretcherFolds, "SNAP!", (-2.4, 1.2)).Emit(StretcherFolds, Fx.Stars, (-1.3, -0.4)).Emit(2.3, Fx.Puff, (1.2, -2.7));
            c.Emit(2.3, Fx.Hearts, (1.8, -1.2));
        });
    }
}
