/*
 * Builds the race from scenery, a road, sound sources and a kinematic car, and hands them to the
 * controller, which moves the sign and the road's end to suit the difficulty. The player component
 * on the car then drives, moves the camera and clouds, and meets the two triggers tagged here:
 * Obstacle at the stop line and Goal at the jetty. Per-frame callbacks read that component to
 * choose the driver's mood and sound the horn. Both endings are clips on one separate rig, whose
 * car comes from the same Dress method as the one that races.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Gandry races to a Valentine's date by the lake, where the lane ends in a jetty.</summary>
public sealed class GandryValentineScene : MinigameScene<GandryValentineController>
{
    private const float RoadY = -2, TileWidth = 12, HillsWidth = 12.8f, CarScale = 1.25f, SignKerb = 0.7f;
    /// <summary>
    /// HillsPace is the share of the camera's travel by which the hills slide across the view.
    /// JettyEnd places the edge in the finale only; in the race the RoadEnd group marks it.
    /// </summary>
    private const float HillsPace = 0.35f, JettyEnd = 1.4f;

    /// <summary>Seconds of lateness after the stop line that still stop the car in time, for each difficulty.</summary>
    private static readonly float[] Slack = [0.55f, 0.45f, 0.4f, 0.34f, 0.3f, 0.26f];

    private static readonly Sheet Art = Sheets.Get("GandryValentine");
    private static readonly Sound Motor = Sfx.EngineLoop, Skid = Sfx.Skid.Cut(0.5), Toot = Sfx.CarHorn.Cut(0.25);
    private static readonly Sound Plunge = Sfx.Fall.With(BeanVoice.Middle.Whoa, 0.8, at: 0.1);
    /// <summary>
    /// The controller plays this two seconds after a failure, which matches the splash at 1.95 and
    /// the word at 2 in the fail clip. Retiming one means retiming the others.
    /// </summary>
    private static readonly Sound Sploosh = Sfx.SplashBig.With(Sfx.Bubbles, 0.6, at: 0.4).With(Sfx.Quack, at: 0.7);
    private static readonly Sound Honks = Sfx.CarHorn.Cut(0.2).Then(Sfx.CarHorn.Cut(0.2), gap: 0.08);
    private static readonly Sound Smooch = Sfx.Kiss.With(Sfx.Chime, 0.6, at: 0.15).With(BeanVoice.Middle.Aww, 0.8, at: 0.5);
    private static readonly Sound Teeter = Sfx.Creak.With(BeanVoice.High.Gasp, at: 0.3);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Brake My Heart", SubTitle = "Gandry", Order = 52, UnlockLevel = 4, Price = 400,
        Event = ThemedEventTypes.Valentines2022,
        InstructionsHeader = "Stop by the heart!", InstructionsSubtitle = "Past the line, hold the mouse button to brake",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    /// <summary>Where the jetty ends: the stop line, plus the car's stopping distance, plus the lateness allowed.</summary>
    public static float[] RoadEnds(float[] stops, float[] speeds) =>
        [.. stops.Select((stop, i) => stop + speeds[i] * (0.5f + Slack[i]))];

    protected override GandryValentineController Build(Set set)
    {
        Countryside(set);
        var road = set.Field.Group("Road", (0, RoadY));
        for (var x = -TileWidth; x < 48; x += TileWidth) road.Sprite(Art["road"], (x, 0));

        // The x of 10 is only a starting value, replaced from StopDistances at set-up. The group
        // stands SignKerb above the road, so the painted line subtracts it again to lie at road
        // level.
        var sign = road.Group("StopSign", (10, SignKerb));
        sign.Sprite(Art["cottage"], (3.4, 1.1), scale: 1.1);
        sign.Sprite(Art["line"], (0, -SignKerb)).Tagged(Tags.Obstacle).With(new BoxCollider(0.3f, 1.4f) { IsTrigger = true });
        sign.Sprite(Art["sign"]).Sway(2, 1.6);
        var hint = Hint.Hold(sign, (2.3, 1.4));

        // The x of 30 is replaced from RoadEnds at set-up. The trigger is 2 wide and centred 1.05
        // along, so its near edge lies 0.05 past the group's own x, and the car fails almost as
        // soon as its front passes the edge.
        var end = road.Group("RoadEnd", (30, 0)).Tagged(Tags.Goal)
            .With(new BoxCollider(2, 2) { IsTrigger = true, Offset = (1.05f, 0) });
        end.Sprite(Art["lake"]);
        end.Sprite(Art["swan"], (4, -0.6)).Bob((0.3, 0.05), 3).Mirrored();

        var engine = set.Stage.AddSound(Motor, 0.35f);
        // No sound is given here because Brake supplies BrakeSFX when it starts the source. Drive
        // stops this source on every frame it runs, so the horn below has a source of its own.
        var brakes = set.Stage.AddSound(null, 0.6f);
        var horn = set.Stage.AddSound();
        var clouds = set.Scenery.Group("Clouds");
        foreach (var (x, y, size) in (ReadOnlySpan<(double, double, double)>)[(-3, 2.3, 0.8), (3, 2.8, 0.6), (9, 2.1, 0.9), (15, 2.7, 0.7), (21, 2.2, 0.8)])
        {
            clouds.Sprite(Art["cloud-heart"], (x, y), scale: size).Bob((0, 0.08), 4);
        }

        var (rig, driver) = Car(set.Field, (0, RoadY), CarScale);
        // The player writes the velocity itself, and the frozen Y keeps the car at RoadY. With the
        // camera offset of -RoadY, the view therefore stays at height 0 while it looks 3.5 units
        // ahead of the car.
        var car = rig.Object.With(new Body2D { IsKinematic = true, Freeze = Freeze.Rotation | Freeze.Y })
            .With(new BoxCollider(3.2f, 1) { IsTrigger = true, Offset = (0, 0.5f) })
            .Add(new GandryValentinePlayer
            {
                MainCamera = set.Camera, CameraOffset = (3.5f, -RoadY, 0), GandryClouds = clouds,
            });

        // A press before the line only toots the horn, so the hand at the line stays until the brakes go on.
        hint.Until(() => car.IsBraking);
        rig.Object.EachFrame(() =>
        {
            if (!car.Controller.TakesInput || !Input.PointerPressed) return;
            if (!car.PastStopSign) horn.PlayOneShot(Toot, 0.5f);
        });
        // Braking is tested before the line, because a braking car is also past it and would
        // otherwise look scared instead of straining.
        driver.Object.EachFrame(() => driver.Mood = car.IsBraking ? Mood.Straining
            : car.PastStopSign ? Mood.Scared : car.Controller.HasStarted ? Mood.Determined : Mood.Love);
        // The remainder of x varies the second Sway value so that neighbours do not swing in step:
        // 2.6 gives 1.92 and 6.9 gives 1.58. A negative x has a negative remainder, yet the value
        // stays above 0.8.
        for (var x = -6.0; x < 22; x += 4.3) set.Field.Sprite(Art["verge"], (x, RoadY - 1.45)).Sway(3, 1.4 + x % 3 * 0.2);

        // Each road end allows for braking and for lateness. Braking takes one second and so
        // covers half of Speed; at difficulty 0 the end is 10 + 14 * (0.5 + 0.55) = 24.7.
        return new()
        {
            difficultyTimeLimits = [5, 5, 5, 5, 5, 5],
            MainCamera = set.Camera, StopSign = sign, Player = car, RoadEnd = end, RoadEnds = RoadEnds(GandryValentineController.StopDistances, GandryValentineController.Speeds),
            LoopAudio = engine, OneShotAudio = brakes,
            FallSFX = Plunge, CrashSFX = Sploosh, BrakeSFX = Skid, WinSFX = Honks,
            TitleAnim = hint.Object,
            CutsceneAnimation = Finale(set.Stage),
        };
    }

    private static void Countryside(Set set)
    {
        var backdrop = set.Scenery.Sprite(Art["backdrop"]).Ordered(-100);
        var hills = set.Scenery.Group("Hills", (0, RoadY + 1.7)).Ordered(-90);
        for (var k = -1; k < 3; k++) hills.Sprite(Art["hills"], (k * HillsWidth - 6.4, 0));
        backdrop.EachFrame(() =>
        {
            // The backdrop is pinned to the camera, while the hills follow it for only 65% of the
            // way. With the camera at x 10 they stand at 6.5, and so seem to have slid back by
            // 3.5.
            backdrop.Position = backdrop.Position with { X = set.Camera.Object.X, Y = set.Camera.Object.Y };
            hills.X = set.Camera.Object.X * (1 - HillsPace);
        });
    }

    /// <summary>The convertible with Gandry at the wheel, and every clip that it plays while driving.</summary>
    private static (Skeleton Rig, Bean Driver) Car(SceneObject parent, Vec2 at, double scale)
    {
        var rig = parent.Rig("Car", at, scale);
        var (body, driver, wheels) = Dress(rig.Object);
        // The player starts this cycle and the next by these shared names, on the Skeleton of its
        // own object, so both must be defined on this rig.
        rig.Cycle(GandryValentinePlayer.DriveAnim, 0.3, c =>
        {
            c.Of(body).Bob(0, 0.3, 0.04).Turn(0, 0);
            c.Of(driver).Play(0, "ride");
            c.Emit(0, Fx.Puff, (-1.8, 0.4), size: 0.3);
            foreach (var wheel in wheels) c.Of(wheel).Spin(0, 0.3, -1.5);
        });
        // The wheels get no Spin here, unlike in the drive cycle, so they look locked while the
        // body dips and sparks fly.
        rig.Cycle(GandryValentinePlayer.BrakeAnim, 0.2, c =>
        {
            c.Of(body).Turn(0, -6).Shake(0, 0.2, 0.03);
            c.Of(driver).Play(0, "ride");
            c.Emit(0, Fx.Dust, (1, 0.05), size: 0.5).Emit(0.1, Fx.Sparks, (-1, 0.05), size: 0.4);
        });
        return (rig, driver);
    }

    /// <summary>
    /// The driver is a child of the body and tilts with it, while the wheels hang on the car itself
    /// and stay on the road. Places given for the driver in a clip are therefore measured from the
    /// body.
    /// </summary>
    private static (SceneObject Body, Bean Driver, SceneObject[] Wheels) Dress(SceneObject car)
    {
        car.Sprite(Art["shadow"]);
        var body = car.Group("Body");
        body.Sprite(Art["seat"]);
        var driver = body.Bean(Cast.Gandry, (-0.35, 0.55), scale: 0.72);
        driver.HasShadow = false;
        body.Sprite(Art["car"]);
        SceneObject[] wheels = [car.Sprite(Art["wheel"], (-0.96, 0.36)), car.Sprite(Art["wheel"], (0.96, 0.36))];
        return (body, driver, wheels);
    }

    private static Skeleton Finale(SceneObject stage)
    {
        // Both clips share these objects, so each one sets its own opening places and hides what
        // it does not need at time 0.
        var finale = stage.Rig("Finale").Off();
        var ground = finale.Group("Ground", (0, RoadY)).Ordered(-10);
        ground.Sprite(Art["cottage"], (-4.4, 1.8), scale: 1.1);
        ground.Sprite(Art["road"], (-13, 0));
        ground.Sprite(Art["road"], (-7, 0));
        ground.Sprite(Art["lake"], (JettyEnd, 0));
        var swan = ground.Sprite(Art["swan"], (4.6, -0.9)).Mirrored();
        var audio = finale.Object.AddSound();

        var car = finale.Group("Car", (JettyEnd - 1.9, RoadY), scale: CarScale);
        var (body, gandry, wheels) = Dress(car);
        var roses = Art["roses"];
        var wrenna = finale.Bean(Cast.Wrenna, (-4.4, RoadY + 1.1), scale: 1.05);
        var swimmer = finale.Bean(Cast.Gandry, (JettyEnd + 2, RoadY - 1.1), scale: 1);
        swimmer.HasShadow = false;
        var ripple = finale.Sprite(Art["ripple"], (JettyEnd + 2, RoadY - 1.1));
        var floating = finale.Sprite(roses, (JettyEnd + 3.2, RoadY - 1.15), angle: -80);
        SceneObject[] splashed = [swimmer.Object, ripple, floating];

        // He stops with his nose at the edge, is kissed, swoons, and nearly tips the car in after all.
        const float rest = JettyEnd - 1.9f, door = -4.4f, beside = -3.2f;
        finale.Clip(WinClip, 3, c =>
        {
            foreach (var thing in splashed) c.Of(thing).Hide(0);
            // Times count from the start of the clip, and Wait holds a pose until its time. The
            // car thus rests at -0.5 from 0.25 to 1.5, lurches to -0.1 by 1.65, and is back at
            // -0.6 by 2.55, just as the body levels out.
            c.Of(car).MoveX(0, rest - 0.4).MoveX(0.25, rest, Ease.OutBack).Wait(1.5).MoveX(1.65, rest + 0.4, Ease.OutBack)
                .Wait(2.15).MoveX(2.55, rest - 0.1, Ease.OutBack);
            c.Of(body).Turn(0, -6).Turn(0.3, 0, Ease.OutBack).Wait(1.6).Turn(1.75, -13).Rock(1.75, 2.15, 7, times: 3)
                .Turn(2.55, 0, Ease.OutBack);
            c.Of(gandry).Play(0, "ride").Mood(0, Mood.Love).Tell(0.35, bean => bean.Hold(roses)).Play(0.35, "hold-up")
                .Mood(0.35, Mood.Joyful).Move(0.6, (-0.7, 0.75), Ease.OutBack)
                .Play(1.1, "swoon").Mood(1.1, Mood.Love).Wait(1.5).Move(1.65, (-0.35, 0.5), Ease.InQuad).Turn(1.65, 30)
                .Play(1.75, "panic").Mood(1.75, Mood.Scared).Turn(2.55, 0).Play(2.55, "phew").Mood(2.55, Mood.Love);
            // Her pull begins at 1.95, and she steps back between 2.15 and 2.55, the same span in
            // which the car rolls back, so she seems to haul it in.
            c.Of(wrenna).Move(0, (door, RoadY + 1.1)).Play(0, "walk").Move(0.8, (beside, RoadY + 0.15), Ease.OutQuad).Play(0.8, "swoon")
                .Mood(0.8, Mood.Love).Play(1.6, "startle").Mood(1.6, Mood.Shocked).Play(1.95, "pull").Mood(1.95, Mood.Straining)
                .Wait(2.15).MoveX(2.55, beside - 0.5, Ease.OutQuad).Play(2.6, "laugh").Mood(2.6, Mood.Joyful);
            c.Of(swan).MoveX(0, 5).MoveX(3, 3.6, Ease.Linear).Bob(0, 3, 0.05, times: 3);
            // Negative turns roll forwards, as in the drive cycle; the last, positive one matches
            // the car being drawn back.
            foreach (var wheel in wheels) c.Of(wheel).Spin(0, 0.25, -0.3).Wait(1.5).Spin(1.5, 1.65, -0.5).Wait(2.15).Spin(2.15, 2.55, 0.4);
            c.Sound(1, audio, Smooch).Sound(1.6, audio, Teeter);
            c.Word(1.05, "SMOOCH!", (-3.2, 2.3)).Emit(1.05, Fx.Hearts, (-2.2, 1.2)).Emit(1.3, Fx.Love, (-1.6, 1.7));
            c.Word(1.75, "WOBBLE!", (3.6, 1.3)).Emit(1.6, Fx.Sweat, (-1, 1.6)).Emit(2.6, Fx.Hearts, (-1.5, 1.5));
        });

        finale.Clip(FailClip, 2.9, c =>
        {
            // The car leaves the edge by 0.45, hangs until 1.25, then drops and is hidden at 1.95.
            // That hides the driver inside it too, which is why a separate swimmer surfaces at
            // 2.15.
            c.Of(car).MoveX(0, JettyEnd - 2.8).MoveX(0.45, JettyEnd + 1.3, Ease.OutQuad).Wait(1.25)
                .Move(1.95, (JettyEnd + 2, RoadY - 3.2), Ease.InQuad).Hide(1.95);
            c.Of(body).Turn(0.45, 6).Wait(1.25).Turn(1.95, -55, Ease.InQuad);
            c.Of(gandry).Play(0, "ride").Mood(0, Mood.Joyful).Mood(0.5, Mood.Shocked).Play(0.7, "panic").Mood(0.9, Mood.Scared);
            foreach (var wheel in wheels) c.Of(wheel).Spin(0, 1.3, -6);
            c.Of(wrenna).Move(0, (door, RoadY + 1.1)).Play(0, "wave").Mood(0, Mood.Love).Play(0.6, "startle").Mood(0.6, Mood.Shocked)
                .Play(2.1, "cry").Mood(2.1, Mood.Crying);
            c.Of(swimmer).Show(2.15).Play(2.15, "swim").Mood(2.15, Mood.Dizzy).MoveY(2.15, RoadY - 2.2).MoveY(2.45, RoadY - 1.1, Ease.OutBack);
            c.Of(ripple).Hide(0).Show(2.15).Scale(2.15, 0.3).Scale(2.9, 1.4).Fade(2.15, 1).Fade(2.9, 0.2);
            c.Of(floating).Hide(0).Show(2.3).Bob(2.3, 2.9, 0.06, times: 2);
            // This key lies at time 0 although it is written after the swimmer's later ones;
            // without it he would be in view before the car has sunk.
            c.Of(swimmer).Hide(0);
            c.Of(swan).MoveX(0, 6).Wait(2.2).MoveX(2.9, JettyEnd + 3.6, Ease.OutQuad);
            c.Word(0.7, "UH-OH!", (0, 1.9)).Emit(0.45, Fx.Dust, (JettyEnd, RoadY + 0.1));
            c.Emit(1.95, Fx.Splash, (JettyEnd + 2, RoadY - 1), size: 2).Word(2, "SPLOOSH!", (-0.6, 0.6)).ShakeCamera(2, 0.12f);
            c.Emit(2.5, Fx.Dazed, (JettyEnd + 2, RoadY + 1.2));
        });
        return finale;
    }
}
