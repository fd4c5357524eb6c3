/*
 * Lays out a drive past level crossings and hands the car, camera and crossings to the controller.
 * One group of crossings is built for each difficulty and left switched off until the controller
 * activates the one it needs. Each crossing gets its clips from a CrossingRig, while a GandryGate
 * on the same object holds the rig that plays them. The roadside is a short strip that follows the
 * road markings and wraps round, so it can pass for a long road.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Her Majesty is out for an autumn drive, and has never stopped for anything in her life.</summary>
public sealed class Boomgates2Scene : MinigameScene<Boomgates2SceneController>
{
    private const float RoadY = -2, VergeLength = 12;

    private static readonly Vec2 CarPlace = (-4.2, -2.3);

    /// <summary>Where the crossings stand, for each difficulty.</summary>
    private static readonly double[][] Layouts = [[7.5], [9.5, 22], [11, 26], [13, 28, 45], [14, 32, 48], [16, 33, 53]];

    private static readonly Sheet Art = CrossingRig.Art;
    private static readonly Sound Motor = Sfx.EngineLoop, Bell = Sfx.Ding.Cut(0.5).Every(0.8), Brakes = Sfx.Skid.Cut(0.35);
    /// <summary>
    /// Rev uses Brakes, and static fields are initialised in the order written, so Brakes must stay
    /// above it.
    /// </summary>
    private static readonly Sound Express = Sfx.TrainToot.With(Sfx.TrainPass.Cut(1.4), 0.8), Rev = Sfx.EngineRev.Cut(0.7).Then(Brakes);
    private static readonly Sound Horns = Sfx.CarHorn.With(Sfx.CarHorn.Pitched(1.3), at: 0.5).With(Sfx.TruckHorn, at: 1).With(Sfx.Honk, at: 1.7);
    private static readonly Sound Wreck =
        Sfx.WoodBreak.With(Sfx.Crash, at: 0.84).With(BeanVoice.High.Scream.Cut(0.8), at: 1).With(Sfx.Thud, at: 1.85);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Royal Wait", SubTitle = "Marrock", Order = 44, UnlockLevel = 13, Price = 850,
        InstructionsHeader = "Mind the barriers!", InstructionsSubtitle = "Click to brake when you see a crossing",
        RequiredAccessibilities = [],
    };

    protected override Boomgates2SceneController Build(Set set)
    {
        var environment = set.Field.Group("Environment");
        // The two offsets cancel, so the rig stands at CarPlace whatever CrashPlace is, while its
        // parent's origin lies CrashPlace away from it.
        var rig = set.Field.Group("Car", CarPlace - GandryCar.CrashPlace).Rig("Skeleton", GandryCar.CrashPlace);
        _ = new RoyalCar(rig);
        // The motor must be on the same object as the GandryCar, because the controller finds the
        // engine sound through Player.Object.
        rig.Object.With(new BoxCollider(3, 1) { IsTrigger = true }).AddSound(Motor, 0.4f);
        var car = rig.Object.Add(new GandryCar
        {
            Environment = environment, BaseSpeed = 3.4f, Audio = set.Stage.AddSound(),
            CrashSFX = Wreck, TrainSFX = Express, BrakeSFX = Brakes, CarHornsSFX = Horns, CarRevSFX = Rev,
        });
        Countryside(set, rig);

        // This query is lazy and creates objects as it runs. It is enumerated once, when Lines is
        // filled; a second pass would build a second set of crossings.
        var lines = Layouts.Select(layout =>
        {
            var line = environment.Group("Crossings").Off();
            foreach (var x in layout) Crossing(line, x);
            return line;
        });
        return new()
        {
            difficultyTimeLimits = [10, 11, 10, 11, 10.5f, 10],
            Player = car, MainCamera = set.Camera, Lines = [.. lines], Gates = [environment.Group("Bell").AddSound(Bell, 0.25f)],
            TitleAnim = Hint.Mouse(set.Field, (-4.2, 1.7)).UntilPressed().Object,
        };
    }

    private static void Countryside(Set set, Skeleton car)
    {
        // The win pulls the camera far back, so the backdrop keeps to the view and the road is long.
        var backdrop = set.Scenery.Sprite(Art["backdrop"]).Ordered(-100);
        backdrop.EachFrame(() =>
        {
            backdrop.X = set.Camera.Object.X;
            // Scale is 1 at the usual view and grows with it, so a view twice as high gets a
            // backdrop twice as large.
            backdrop.SetScale(set.Camera.HalfHeight / Camera.UsualHalfHeight);
        });
        var markings = set.Scenery.Group("Markings").With(new GandryLine());
        var verge = set.Scenery.Group("Verge").Ordered(-50);
        // Five strips, at x = -6, 6, 18, 30 and 42.
        for (var x = -VergeLength / 2; x < 48; x += VergeLength)
        {
            verge.Sprite(Art["road"], (x, RoadY));
            verge.Sprite(Art["tree"], (x - 4, -0.5));
            verge.Sprite(Art["topiary"], (x + 0.5, -0.8));
            verge.Sprite(Art["tree"], (x + 3.6, 0.1), scale: 0.75).Mirrored();
            verge.Sprite(Art["flowers"], (x - 1, -3.45));
            // The ponds are staggered in depth: y is -5.75, -7.25, -8.75, -7.25 and -8.75 from
            // left to right.
            verge.Sprite(Art["pond"], (x + 2, -6.5 - x % 24 / 8));
        }
        verge.EachFrame(() =>
        {
            // The strip stays between -12 and 0: with the markings at -13 it is at -1. Once the
            // winning clip reaches RoyalCar.JamReachedAt, it holds its last position.
            if (car.ClipName != GandryCar.WinAnim || car.Time < RoyalCar.JamReachedAt) verge.X = -Maths.Wrap(-markings.X, VergeLength);
        });
    }

    private static void Crossing(SceneObject line, double x)
    {
        var rig = line.Rig("Crossing", (x, RoadY));
        var crossing = new CrossingRig(rig.Object);
        // The cycle lasts exactly one blink of Flash, 0.8 s, so the lamp keeps its rhythm across
        // repeats.
        rig.Cycle(GandryGate.IdleAnim, 0.8, crossing.Flash);
        rig.Clip(GandryGate.TrainAnim, 1.1, c =>
        {
            crossing.Flash(c);
            // Each of the seven cars starts 0.08 × 0.74 s after the one before. The last is gone
            // at 1.48 × 0.74, about 1.095, just inside the clip's 1.1 s; a longer run needs a
            // longer clip.
            crossing.RunTrain(c, 0, 0.74);
            c.ShakeCamera(0.25, 0.05f);
        });
        rig.Clip(GandryGate.GateUpAnim, 0.25, c =>
        {
            c.Of(crossing.Boom).Scale(0.25, CrossingRig.Raised, Ease.OutBack);
            c.Of(crossing.Lamp).Swap(0, Art["lamp-go"]);
        });
        rig.Cycle(GandryGate.GateUpIdleAnim, 1, c =>
        {
            // The boom is set to its raised pose at time 0, the pose in which the previous clip
            // leaves it, so there is no jump between them.
            c.Of(crossing.Boom).Scale(0, CrossingRig.Raised).Rock(0, 1, 2);
            c.Of(crossing.Lamp).Swap(0, Art["lamp-go"]);
        });
        rig.Object.Tagged(Tags.Goal).With(new BoxCollider(3.4f, 2) { IsTrigger = true }).Add(new GandryGate { Anim = rig });
    }
}
