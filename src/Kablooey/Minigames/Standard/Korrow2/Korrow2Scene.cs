/*
 * Builds the street, the railway and the controller that runs them. The backdrop, the walker and
 * the rushing train hang from a group on the camera, while the crossings, triggers and scenery
 * stay in the world, so moving the camera walks him past them. Walker, Train, Crossing and Signal
 * each make one kind of thing for Build to place. Clips that the controller or a gate plays are
 * named by constants of those classes, so a rename there carries through to here.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Korrow, nose in his phone, is on his way to the ice-cream stall across the line.</summary>
public sealed partial class Korrow2Scene : MinigameScene<Korrow2SceneController>
{
    private const float WalkerX = -2.8f, PavementY = -2.95f, RailY = -1.6f, FarSideY = -0.85f, SafeWidth = 2.4f;

    private static readonly Sheet Art = Sheets.Get("Korrow2");
    private static readonly Sound Barrier = Sfx.Ratchet, GreenLight = Sfx.Correct, Halt = Sfx.Squeak;
    private static readonly Sound Rush = Sfx.TrainToot.With(Sfx.WhooshBig), Hit = Sfx.Punch.With(Sfx.Clang, 0.6);
    private static readonly Sound Aftermath =
        BeanVoice.Middle.Scream.Cut(0.9).With(Sfx.Boing, at: 1.1).With(Sfx.BoingSmall, at: 1.5).With(Sfx.Ding, at: 1.9);
    private static readonly Sound Treat =
        Sfx.Pop.Repeat(4, 0.18).With(BeanVoice.Middle.Wow, at: 0.8).With(Sfx.Gulp, at: 1.6).With(Sfx.Freeze, at: 1.9);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Sundae Crossing", SubTitle = "Korrow", Order = 30, UnlockLevel = 6, Price = 500,
        InstructionsHeader = "Use the crossing!", InstructionsSubtitle = "Click to stop him on the striped mat",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override Korrow2SceneController Build(Set set)
    {
        // The depth of 10 cancels the camera's own -10, which puts the carried things at depth 0
        // with the rest of the field.
        var view = set.Camera.Object.Group("Carried", (0, 0, 10));
        view.Sprite(Art["backdrop"]).Ordered(-100);
        view.Sprite(Art["cloud"], (2, 2.4)).Ordered(-99).Drift(-0.25);
        set.Scenery.Ordered(-50);
        // Seven lengths of track, from -4.8 to 24, reach beyond the end of the pavement at 15.5.
        for (var x = -4.8; x < 28; x += 4.8) set.Scenery.Sprite(Art["line"], (x, RailY));
        for (var i = 0; i < 4; i++) set.Scenery.Sprite(Art["terrace"], (-3.6 + i * 8.4, -0.35));

        var audio = set.Stage.AddSound();
        var train = view.Rig("Train");
        var cars = Train(train.Object, (7, RailY)).Ordered(10);
        // The cars cross from 7 to -21 in 0.95 seconds. They are hidden whenever the clip is not
        // playing, so they never stand parked in view.
        train.Clip(Korrow2SceneController.RushAnim, 0.95, c => c.Of(cars).MoveX(0.95, -21, Ease.Linear).Bob(0, 0.95, 0.04, times: 8))
            .Object.EachFrame(() => cars.BranchHidden = !train.IsPlaying);

        var korrow = Walker(view, () => audio.PlayOneShot(Halt));
        korrow.Object.EachFrame(() =>
        {
            // He shrinks as he climbs the screen, from 1.1 on the pavement to 0.85 on the far
            // side; halfway, at -1.9, the scale is 0.975.
            korrow.Object.SetScale(Maths.Lerp(1.1f, 0.85f, Maths.Fraction(PavementY, FarSideY, korrow.Object.Y)));
            if (train.IsPlaying) korrow.Mood = Mood.Shocked;
        });
        // The group's own x is the point from which the controller measures the time limit, and
        // the collider's offset puts its near edge there.
        var deathZone = set.Field.Group("End of the pavement", (15.5, PavementY)).With(new Korrow2DeathZone());
        deathZone.Add(new BoxCollider(1, 0.5f) { IsTrigger = true, Offset = (0.5, 0) });
        deathZone.Sprite(Art["roadworks"], (2, -0.1));
        // It is 40 wide, from -10 to 30, so he meets it wherever he crosses. Its lower edge lies
        // at FarSideY.
        set.Field.Group("Goal", (10, FarSideY + 0.5)).With(new BoxCollider(40, 1) { IsTrigger = true }).Add<Korrow2Goal>();

        // The gates stand 2.5 apart with safe zones 2.4 wide, so their zones do not overlap; the
        // controller leaves one of them active.
        return new()
        {
            MainCamera = set.Camera, KorrowAnim = korrow, TravelVector = Vec2.Right, AwayVector = (0, 0.45),
            DeathZone = deathZone, Gates = [.. ((double[])[5.5, 8, 10.5]).Select(x => Crossing(set.Field, x))], TrainRush = train,
            CutsceneAnimation = Finale(set.Stage, () => audio.PlayOneShot(Treat)),
            Audio = audio, GateSFX = Barrier, GreenSFX = GreenLight, TrainWhooshSFX = Rush, TrainHitSFX = Hit, GutsBounceSFX = Aftermath,
        };
    }

    private static Bean Walker(SceneObject view, Action onHalt)
    {
        var korrow = view.Bean(Cast.Korrow, (WalkerX, PavementY));
        // The Goal tag marks the walker, not the finish: a gate looks for it to tell that he is in
        // its safe zone.
        korrow.Object.Ordered(30).Tagged(Tags.Goal).Add(new CircleCollider(0.2f) { IsTrigger = true });
        korrow.Hold(Art["phone"]);
        // Two walk cycles make one loop, so its length must stay twice that of the walk or the
        // steps would break at the seam.
        korrow.Cycle("scroll", korrow.LengthOf("walk") * 2, c =>
        {
            c.Like("walk", 2).Mood(0, Mood.Smug);
            c.HandR.Move(0, (1.05, 1.2));
        });
        // The controller judges his position when this clip completes, so its length is also the
        // pause before the verdict.
        korrow.Clip(Korrow2SceneController.TurnAnim, 0.6, c => c.Like("startle").Cue(0, onHalt).Emit(0, Fx.Dust));
        korrow.Cycle(Korrow2SceneController.WalkAwayAnim, korrow.LengthOf("walk"), c => c.Like("walk").Mood(0, Mood.Hungry));
        korrow.Play("scroll");
        return korrow;
    }

    private static SceneObject Train(SceneObject parent, Vec2 nose)
    {
        // The cars trail to the right of the nose, so a caller places the front of the train and
        // moves it leftwards.
        var train = parent.Group("Cars", nose);
        train.Sprite(Art["engine"], (2.15, 0));
        for (var i = 0; i < 2; i++) train.Sprite(Art["carriage"], (6.2 + i * 4.3, 0));
        return train;
    }

    private static Korrow2Gate Crossing(SceneObject field, double x)
    {
        var crossing = field.Group("Crossing", (x, PavementY)).With(new BoxCollider(SafeWidth, 0.6f) { IsTrigger = true });
        crossing.Sprite(Art["crossing"]);
        crossing.Sprite(Art["stall"], (0, 2.5), scale: 0.85);
        var back = Signal(crossing, (-1.15, 1.85), scale: 0.8);
        back.Object.Mirrored();
        back.Play(Korrow2Gate.GreenLightOpenTransition);
        // Stops the opening clip at its first frame, with the boom still down, until the gate sets
        // the scale back to 1.
        back.TimeScale = 0;
        var front = Signal(crossing, (1.55, 0.55), scale: 1.1);
        front.Object.Ordered(20);
        front.Play(Korrow2Gate.RedLightIdle);
        var gate = crossing.Add(new Korrow2Gate { FrontGate = front, BackGate = back });
        // The arrow goes once he first steps into the zone, even if he then walks on without a
        // click.
        Hint.Arrow(crossing, (0, 0.3)).AtOrder(25).Until(() => gate.InSafeZone);
        return gate;
    }

    private static Skeleton Signal(SceneObject crossing, Vec2 at, double scale)
    {
        var signal = crossing.Rig("Signal", at, scale);
        var boom = signal.Sprite(Art["boom"], (0, 0.6));
        signal.Sprite(Art["post"]);
        var lamp = signal.Sprite(Art["lamp-stop"], (0, 2));
        signal.Cycle(Korrow2Gate.RedLightIdle, 0.8, c => c.Of(lamp).Pulse(0, 0.8, 0.08));
        signal.Cycle(Korrow2Gate.GreenLightIdle, 0.8, c => c.Of(lamp).Swap(0, Art["lamp-go"]));
        signal.Clip(Korrow2Gate.GreenLightOpenTransition, 0.35, c =>
        {
            c.Of(lamp).Swap(0.05, Art["lamp-go"]).Jiggle(0.05, 0.35);
            c.Of(boom).Turn(0.35, -80, Ease.OutBack);
        });
        // Starts in the pose that ends the transition, lamp changed and boom at -80, so the change
        // of clip shows no jump.
        return signal.Clip(Korrow2Gate.GreenLightOpen, 0.5, c =>
        {
            c.Of(lamp).Swap(0, Art["lamp-go"]);
            c.Of(boom).Turn(0, -80).Wobble(0, 0.5, 3);
        });
    }
}
